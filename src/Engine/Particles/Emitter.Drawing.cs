namespace TrundleBay.Engine;

public sealed partial class Emitter
{
    public Emitter() => SortingLayer = SortingLayer.Effects;

    protected internal override void Submit(DrawList list)
    {
        if (Count == 0) return;

        var towardCamera = Turn.Look(list.View.Forward, list.View.Up);
        float scale = CarriesParticles ? Scale : 1;
        foreach (ref readonly var particle in Live)
        {
            if (particle.Remaining <= 0) continue;

            float age = particle.Age;
            float size = particle.Size * scale * (SizeOverLife?.At(age) ?? 1);
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(TurnOf(particle, towardCamera));
            matrix.Translation = ToWorld(particle.Position);
            var color = EndColor is { } end ? Color.Lerp(particle.Color, end, age) : particle.Color;
            list.Add(Look.Mesh, Look.Material, matrix, color.WithAlpha(color.A * (AlphaOverLife?.At(age) ?? 1)));
        }
    }

    Quaternion TurnOf(in Particle particle, Quaternion towardCamera) => Look.Facing switch
    {
        ParticleFacing.Camera => towardCamera * Turn.About(Vector3.Forward, particle.Angle),
        ParticleFacing.Motion =>
            Turn.Look(CarriesParticles ? Vector3.TransformNormal(particle.Velocity, Node.WorldMatrix) : particle.Velocity),
        _ => Turn.About(particle.Axis, particle.Angle),
    };
}
