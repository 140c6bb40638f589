/*
 * Draws the live particles by one of two routes: Submit gives a camera's draw list one mesh per
 * particle, while Paint writes the same meshes into a canvas's screen mesh. Both take pose and
 * colour from the shared helpers, so a change there shows in both. Neither route alters the
 * particles.
 */
namespace TrundleBay.Engine;

public sealed partial class Emitter
{
    public Emitter() => SortingLayer = SortingLayer.Effects;

    protected internal override void Submit(DrawList list)
    {
        // Under a canvas Paint does the drawing, so submitting here too would show the particles
        // twice.
        if (Count == 0 || Node.GetAbove<Canvas>() is not null) return;

        var towardCamera = Turn.Look(list.View.Forward, list.View.Up);
        // A particle whose Remaining was set to 0 through Live stays listed until the next move,
        // so it is skipped here.
        foreach (ref readonly var particle in Live)
            if (particle.Remaining > 0) list.Add(Look.Mesh, Look.Material, PoseOf(particle, towardCamera), ColorOf(particle));
    }

    /// <summary>Under a canvas, the particles are drawn flat among its elements instead of by a camera.</summary>
    internal void Paint(ScreenMesh screen, float alpha)
    {
        var tint = Look.Material.Color.WithAlpha(Look.Material.Color.A * alpha);
        foreach (ref readonly var particle in Live)
        {
            if (particle.Remaining > 0)
                screen.AddMesh(PoseOf(particle, Quaternion.Identity), Look.Mesh, Look.Material.Texture, ColorOf(particle) * tint);
        }
    }

    Matrix4x4 PoseOf(in Particle particle, Quaternion towardCamera)
    {
        // Emit has already multiplied the scale into particles left in the world. At scale 2, a
        // drawn size of 0.2 becomes 0.4 either way, once only.
        float size = particle.Size * (CarriesParticles ? Scale : 1) * (SizeOverLife?.At(particle.Age) ?? 1);
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(TurnOf(particle, towardCamera));
        matrix.Translation = ToWorld(particle.Position);
        return matrix;
    }

    Color ColorOf(in Particle particle)
    {
        var color = EndColor is { } end ? Color.Lerp(particle.Color, end, particle.Age) : particle.Color;
        return color.WithAlpha(color.A * (AlphaOverLife?.At(particle.Age) ?? 1));
    }

    /// <summary>
    /// A carried particle's velocity is in the emitter's space, so Motion brings it into the world
    /// first.
    /// </summary>
    Quaternion TurnOf(in Particle particle, Quaternion towardCamera) => Look.Facing switch
    {
        ParticleFacing.Camera => towardCamera * Turn.About(Vector3.Forward, particle.Angle),
        ParticleFacing.Motion =>
            Turn.Look(CarriesParticles ? Vector3.TransformNormal(particle.Velocity, Node.WorldMatrix) : particle.Velocity),
        _ => Turn.About(particle.Axis, particle.Angle),
    };
}
