using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>What the crane missions' scenes share. Their line runs toward -z at x 0, and is seen from -x.</summary>
static class Roadside
{
    /// <summary>Behind the arrival station, wherever that comes to stand.</summary>
    const float TreeLine = 7;

    /// <summary>The country beside the line.</summary>
    /// <param name="start">The z at which the camera sets out.</param>
    /// <param name="end">The lowest z that it reaches.</param>
    /// <param name="bare">The x between which no flowers grow.</param>
    /// <param name="shore">The x of the water's edge, if the line runs by the sea.</param>
    /// <param name="brink">The x at which the ground breaks off on the camera's side, if it does.</param>
    public static Node AddCountry(
        Node parent, float start, float end, (float From, float To) bare,
        float? shore = null, int seed = 1, float? brink = null) =>
        new Landscape
        {
            Span = (-start, -end),
            Front = brink + 1 ?? -6,
            Brink = brink,
            TreeLine = TreeLine,
            Shore = shore,
            Clearings = [Rect.Between(new(-1000, bare.From), new(1000, bare.To))],
            CloudHeights = (6, 16),
            Seed = seed,
        }.Build(parent.AddChild("Country", angles: new(0, 90, 0)));

    /// <summary>Dust from the wheels on the camera's side, at these places along the vehicle.</summary>
    public static ParticleController AddDust(Vehicle vehicle, params float[] places) => vehicle.Root.Add(new ParticleController
    {
        particles = [.. places.Select(z => WheelDust(vehicle, z))],
    });

    /// <summary>A bang of confetti from each of these places.</summary>
    public static ParticleController AddConfetti(Node parent, params Vector3[] places) =>
        parent.Add(new ParticleController { particles = [.. places.Select(at => Effects.Confetti(parent, at))] });

    /// <summary>Small and white: sandy lumps beside a heap of corn look like more to count.</summary>
    static Emitter WheelDust(Vehicle vehicle, float z)
    {
        var dust = Effects.Dust(vehicle.Root, new(-Vehicle.Width / 2, 0, z));
        (dust.Look, dust.Size) = (ParticleLooks.Cloud, (0.2f, 0.32f));
        return dust;
    }
}
