using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// Grund's tipper car: an open tub, whose near side is a board with posts above it. Its floor stands high in it, so that the
/// first few items lie where they are seen over the near side, and a full load heaps up above the walls.
/// </summary>
public sealed class GrundTipper : Vehicle
{
    /// <summary>The room inside the tub, which stands on the floor.</summary>
    public static readonly Vector3 TubSize = new(0.8f, 0.18f, 1.06f);

    /// <summary>How far the tub's floor stands above the car's deck, which its walls go down to.</summary>
    const float Bed = 0.16f;

    public GrundTipper(Node parent, Vector3 at = default) : base(parent, "Tipper", at, 1.36f)
    {
        const float Flare = 10;
        var (x, y, z) = (TubSize.X / 2 + 0.02f, TubSize.Y, TubSize.Z / 2 + 0.02f);
        float middle = (y - Bed) / 2;
        Body.Show(RunningGear.Flatbed(Length, Slate, Orange));
        Tub = Body.AddChild("Tub", new(0, FloorHeight + Bed, 0));
        Tub.AddPart("Bed", Vector3.Zero, new Sculpt().Box(Slate, 2 * x, Bed, 2 * z, 0.02f).At(0, -Bed / 2, 0));
        Skip = Tub.AddPart("Skip", Vector3.Zero, new Sculpt()
            .Box(Slate, 0.06f, y + Bed, 2 * z + 0.06f, 0.025f).Turn(z: -Flare).At(x, middle, 0)
            .Box(Yellow, 0.06f, Bed + 0.07f, 2 * z + 0.06f, 0.025f).At(0.02f - x, (0.04f - Bed) / 2, 0)
            .Capsule(Yellow, new(0.02f - x, -Bed, -z), new(-x - 0.03f, y, -z), 0.03f, sides: 6).Repeat(3, z: z)
            .Box(Slate, 2 * x, y + Bed, 0.06f, 0.025f).Turn(x: Flare).At(0, middle, z).MirrorZ()
            .Capsule(Orange, new(x + 0.03f, y, -z - 0.03f), new(x + 0.03f, y, z + 0.03f), 0.05f, sides: 8).Mirror()
            .Capsule(Orange, new(-x - 0.03f, y, z + 0.03f), new(x + 0.03f, y, z + 0.03f), 0.05f, sides: 8).MirrorZ());
        Cage = Tub.AddPart("Cage", new(0, -Bed, 0), CageBars(x, 1.8f * (y + Bed), z)).SetActive(false);
        AddAxles(0.18f, Orange, Cream, -0.3f, 0.3f);
    }

    /// <summary>Its origin is the middle of the floor.</summary>
    public Node Tub { get; }

    /// <summary>The tub's usual walls.</summary>
    public Node Skip { get; }

    /// <summary>Taller walls of bars, for a load that bounces. Switched off until a scene wants them.</summary>
    public Node Cage { get; }

    static Sculpt CageBars(float x, float height, float z)
    {
        var rail = new Sculpt()
            .Capsule(Yellow, new(x, 0, -z), new(x, 0, z), 0.028f, sides: 6).Mirror()
            .Capsule(Yellow, new(-x, 0, z), new(x, 0, z), 0.028f, sides: 6).MirrorZ();
        return new Sculpt()
            .Add(rail).At(0, height / 3, 0).Repeat(3, y: height / 3)
            .Capsule(Orange, new(x, 0, -z), new(x, height, -z), 0.04f, sides: 6).Repeat(3, z: z).Mirror();
    }
}
