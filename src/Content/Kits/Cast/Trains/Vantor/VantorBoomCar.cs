using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// The middle car of the rescue train: a turntable with a telescopic gangway, which rests pointing backward.
/// Its mount is turned half round, so that the platform's local yaw is 90 over the -x side and 270 over the other.
/// </summary>
public sealed class VantorBoomCar : Vehicle
{
    /// <summary>Each segment slides along its local z between these.</summary>
    public const float SegmentIn = 0.08f;
    public const float SegmentOut = 0.85f;

    const int SegmentCount = 3;
    const float PlankLength = 0.95f;
    const float BoomHeight = 0.2f;

    public VantorBoomCar(Node parent, Vector3 at = default) : base(parent, "BoomCar", at, 1.7f)
    {
        Body.Show(RunningGear.Flatbed(Length, Purple, Paper)
            .Cylinder(Slate, 0.36f, 0.1f, 0).At(0, FloorHeight + 0.03f, -0.25f));
        AddAxles(0.18f, Paper, Purple, -0.45f, 0.45f);

        var mount = Body.AddChild("Crane", new(0, FloorHeight, -0.25f), new(0, 180, 0));
        Platform = mount.AddPart("Platform", Vector3.Zero, new Sculpt()
            .Cylinder(Paper, 0.43f, 0.17f, 0.05f).Turn(x: 90).At(0, 0, 0.15f)
            .Cylinder(Pink, 0.34f, 0.08f, 0.035f).Turn(x: 90).At(0, 0, 0.25f));
        Platform.LocalAngles = new(-90, 180, 0);
        Seat = mount.AddChild("Seat", new(0, 0.29f, 0));

        Boom = Platform.AddPart("Boom", new(0, 0, BoomHeight), Plank(0));
        Boom.LocalAngles = new(90, 0, 0);
        var segments = new Node[SegmentCount];
        for (int i = 0; i < SegmentCount; i++)
            segments[i] = (i == 0 ? Boom : segments[i - 1]).AddPart("Segment", new(0, 0, SegmentIn), Plank(i + 1));
        Segments = segments;
        Tip = segments[^1].AddChild("Tip", new(0, 0, PlankLength));
        Landing = segments[^1].AddChild("Landing", new(0, 0.04f, PlankLength - 0.15f));
    }

    /// <summary>Stands at Euler angles (270, yaw, 0), so its z is up.</summary>
    public Node Platform { get; }

    /// <summary>Points along its +z, and rests at local angles (90, 0, 0).</summary>
    public Node Boom { get; }

    /// <summary>From the boom outward, each carried by the one before.</summary>
    public IReadOnlyList<Node> Segments { get; }
    public Node Tip { get; }

    /// <summary>On the end of the gangway, where an animal jumps on and off.</summary>
    public Node Landing { get; }

    /// <summary>In the middle of the turntable: the head of the gangway, and the fourth seat.</summary>
    public Node Seat { get; }

    /// <summary>One length of the gangway, small enough to slide within those before it.</summary>
    static Sculpt Plank(int depth)
    {
        float half = 0.36f - depth * 0.04f;
        float thickness = 0.13f - depth * 0.022f;
        return new Sculpt()
            .Box(depth % 2 == 0 ? Orange : Yellow, half * 2, thickness, PlankLength, 0.025f).At(0, 0, PlankLength / 2)
            .Box(Coral, half * 2 + 0.03f, thickness + 0.03f, 0.07f, 0.025f).At(0, 0, PlankLength - 0.03f)
            .Box(Paper, 0.036f, 0.1f, PlankLength * 0.6f, 0.015f)
            .At(half - 0.02f, thickness / 2, PlankLength * 0.68f).Mirror();
    }
}
