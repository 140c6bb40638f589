using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The far distance, for a camera that looks along +z: hills, clouds and the glitter of the sea.</summary>
public static class Skyline
{
    public const float CloudDepth = 100;

    static readonly Material Vapour = new() { Lit = false, Fogged = false };
    static readonly Color CloudShade = Color.Hex(0xD9EDFF);

    /// <summary>About 4 wide.</summary>
    static readonly Mesh CloudMesh = new Sculpt()
        .Ball(CloudShade, 2, 0.42f, 0.8f, sides: 12).FadeTo(White)
        .Dome(White, 1, sides: 16).Scale(1, 1.2f, 0.6f).At(-0.15f, 0.1f, 0)
        .Dome(White, 0.68f, sides: 12).At(0.95f, 0.1f, 0)
        .Dome(White, 0.52f, sides: 12).At(-1.2f, 0.1f, 0)
        .ToMesh();

    /// <summary>A cloud about 4 wide, times its scale.</summary>
    public static Node Cloud(Node parent, Vector3 at, float scale = 1)
    {
        var cloud = parent.AddChild("Cloud", at).Scaled(scale);
        cloud.Add(new MeshRenderer { Mesh = CloudMesh, Material = Vapour });
        return cloud;
    }

    /// <summary>A bank of clouds that drifts slowly to and fro.</summary>
    public static void AddClouds(Node parent, (float From, float To) span, (float Low, float High) heights, Random chance)
    {
        const float Drift = 30, Spacing = 24;
        var bank = parent.AddChild("Clouds");
        for (float x = span.From - Drift; x < span.To; x += Spacing * chance.Range(0.7f, 1.3f))
            Cloud(bank, new(x, chance.Range(heights.Low, heights.High), CloudDepth + chance.Range(0, 25)), chance.Range(2, 3.6f));
        bank.Drift(new(Drift, 0, 0), seconds: 90);
    }

    /// <summary>A range of hills of about one size. At a spacing above 2 they stand apart, like islands.</summary>
    public static void AddHills(
        Node parent, (float From, float To) span, float z, Vector3 size, Color color, Random chance, float spacing = 1.25f)
    {
        var hills = parent.AddChild("Hills").Add(new Scatter());
        var mesh = Nature.Hill(color).ToMesh();
        for (float x = span.From; x < span.To; x += size.X * spacing * chance.Range(0.8f, 1.2f))
        {
            var stretch = Matrix4x4.CreateScale(size * new Vector3(chance.Range(0.8f, 1.2f), chance.Range(0.6f, 1.25f), 1));
            hills.Add(mesh, stretch * Matrix4x4.CreateTranslation(x, -0.2f, z + size.Z * chance.Range(0, 0.8f)));
        }
    }

    /// <summary>Pale streaks on the water, in two shoals that slide past each other.</summary>
    public static void AddRipples(
        Node parent, (float From, float To) span, (float Near, float Far) depth, float level, Random chance)
    {
        var streak = new Sculpt().Dome(Sea.Lighter(0.65f), 1, sides: 6).Scale(0.9f, 0.05f, 0.14f).ToMesh();
        foreach (float slide in (float[])[-0.9f, 0.9f])
        {
            var shoal = parent.AddChild("Ripples").Add(new Scatter());
            for (float x = span.From; x < span.To; x += 2.5f)
                shoal.Add(streak, Matrix4x4.CreateScale(chance.Range(0.6f, 1.5f))
                    * Matrix4x4.CreateTranslation(x, level, chance.Range(depth.Near, depth.Far)), Vapour);
            shoal.Node.Drift(new(slide, 0, 0), 3 + slide / 2);
        }
    }
}
