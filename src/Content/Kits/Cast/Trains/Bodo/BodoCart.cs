using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Bodo's cart: a low tray with places for four shapes, and a ladder to ride on at the back.</summary>
public sealed class BodoCart : Vehicle
{
    const int Places = 4;

    const float ShapeSpacing = 0.42f;
    const float FirstShape = -0.73f;
    const float StepHeight = 0.2f;

    /// <summary>The tray's end boards, a little beyond the first and the last place.</summary>
    const float FrontBoard = FirstShape - 0.32f, BackBoard = FirstShape + (Places - 1) * ShapeSpacing + 0.23f;
    const float LadderZ = BackBoard + 0.17f;

    public BodoCart(Node parent, Vector3 at = default) : base(parent, "ShapeCart", at, LadderZ + 0.23f - (FrontBoard - 0.11f))
    {
        const float TrayLength = BackBoard - FrontBoard, TrayMiddle = (BackBoard + FrontBoard) / 2;
        Body.Show(RunningGear.Flatbed(Length, Wood, Cream)
            .Box(Coral, 0.07f, 0.13f, TrayLength + 0.03f, 0.03f).At(0.42f, FloorHeight + 0.02f, TrayMiddle).Mirror()
            .Box(Coral, 0.9f, 0.16f, 0.07f, 0.03f).At(0, FloorHeight + 0.04f, FrontBoard).Repeat(2, z: TrayLength)
            .Box(Cream, 0.4f, 0.03f, 0.37f, 0.015f).At(0, FloorHeight, FirstShape).Repeat(Places, z: ShapeSpacing)
            .Add(Ladder()).At(-0.46f, StepHeight, LadderZ)
            .Box(DarkWood, 0.4f, 0.2f, 0.22f, 0.05f).At(0.12f, FloorHeight + 0.1f, LadderZ));
        AddAxles(0.18f, Cream, Coral, -0.66f, 0.48f);

        ShapeSpots = AddRow("ShapeSpot", Places, new(0, FloorHeight, FirstShape), ShapeSpacing);
        LadderStep = Body.AddChild("LadderStep", new(-0.58f, StepHeight, LadderZ));
    }

    /// <summary>On the floor, front to back.</summary>
    public IReadOnlyList<Node> ShapeSpots { get; }

    /// <summary>Where a rider's feet go.</summary>
    public Node LadderStep { get; }

    static Sculpt Ladder() => new Sculpt()
        .Capsule(Yellow, new(0, 0, 0.13f), new(0, 0.8f, 0.13f), 0.03f).MirrorZ()
        .Bow(Yellow, 0.13f, 0.03f, 0, 180).Sideways().At(0, 0.8f, 0)
        .Capsule(Yellow, new(0, 0.24f, -0.12f), new(0, 0.24f, 0.12f), 0.022f).Repeat(3, y: 0.22f)
        .Box(Slate, 0.3f, 0.05f, 0.32f, 0.02f).At(-0.07f, -0.025f, 0);
}
