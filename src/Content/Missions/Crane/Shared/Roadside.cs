using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>What the crane missions' scenes share. Their line runs toward -z at x 0, and is seen from -x.</summary>
public static class Roadside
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

    /// <summary>A square packing case, for goods or for a child to stand on.</summary>
    public static Prop Crate(float width, float height) => new("Crate", new Sculpt()
        .Box(Wood.Lighter(0.3f), width - 0.03f, height - 0.01f, width - 0.03f, round: 0.02f).At(0, height / 2, 0)
        .Box(Wood, width, height / 4, width, round: 0.02f).At(0, height / 8, 0).Repeat(2, y: 0.75f * height)
        .Box(Sand, 0.82f * width, 0.03f, 0.25f * width, round: 0.01f).At(0, height - 0.008f, -0.28f * width)
        .Repeat(3, z: 0.28f * width)
        .Box(Wood, width / 6, height - 0.02f, width / 6, round: 0.015f).At(0.41f * width, height / 2, 0.41f * width).Around(4),
        new(width * 1.6f), boxy: true);

    /// <summary>Dust from the wheels on the camera's side, at these places along the vehicle.</summary>
    public static ParticleController AddDust(Vehicle vehicle, params float[] places) => vehicle.Root.Add(new ParticleController
    {
        particles = [.. places.Select(z => Effects.Dust(vehicle.Root, new(-Vehicle.Width / 2, 0, z)))],
    });

    /// <summary>A bang of confetti from each of these places.</summary>
    public static ParticleController AddConfetti(Node parent, params Vector3[] places) =>
        parent.Add(new ParticleController { particles = [.. places.Select(at => Effects.Confetti(parent, at))] });
}
