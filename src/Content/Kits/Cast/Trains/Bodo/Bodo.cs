using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Bodo, the stout hauler. He wears his funnel as a top hat, and carries a crane on his back.</summary>
public sealed class Bodo : Locomotive
{
    static readonly Plan Measures = new()
    {
        Length = 2.2f,
        Height = 1.35f,
        Head = new(0, 0.86f, -0.62f),
        HeadRadius = 0.51f,
        Looks = new(Skin: Color.Lerp(Coral, Cream, 0.3f), Iris: Blue, Nose: Yellow, Collar: Cream) { Blush = Coral },
        Chimney = new(0, 1.72f, -0.55f),
        IdleSeconds = 5.3f,
        BoltSpots =
        [
            new(-0.47f, 0.72f, -0.08f), new(-0.47f, 0.72f, 0.2f), new(-0.47f, 0.72f, 0.48f),
            new(-0.47f, 0.72f, 0.76f), new(-0.3f, 1.03f, 0.55f),
        ],
    };

    static readonly Vector3 PlateMiddle = new(0.435f, 0.71f, 0.34f), BadgeMiddle = PlateMiddle with { X = 0.46f };

    /// <summary>The square, circle and triangle on the -x side of <see cref="Vehicle.Body"/>, as a box in its space.</summary>
    public static readonly Bounds ShapeBadge =
        ShapeBadges().ToMesh().Bounds.Transformed(Matrix4x4.CreateTranslation(BadgeMiddle * new Vector3(-1, 1, 1)));

    public Bodo(Node parent, Vector3 at = default) : base(parent, "Bodo", at, Measures)
    {
        Body.Show(RunningGear.Underframe(Length, Cream)
            .Box(Coral, 0.9f, 0.5f, 1.45f, 0.2f).At(0, 0.7f, 0.27f)
            .Box(Cream, 0.95f, 0.08f, 1.5f, 0.04f).At(0, 0.5f, 0.27f)
            .Add(Fittings.Plate(Cream, 0.86f, 0.24f, 0.06f)).At(PlateMiddle).Mirror()
            .Add(ShapeBadges()).At(BadgeMiddle).Mirror()
            .Cylinder(Yellow, 0.085f, 0.08f).AlongZ().At(0.27f, 0.27f, -1.05f).Mirror());
        Face.Head.AddPart("Hat", Vector3.Zero, new Sculpt()
            .Add(Fittings.Funnel(Slate, Yellow, 0.13f, 0.4f).Cylinder(Slate, 0.27f, 0.05f, 0.02f).At(0, 0.03f, 0))
            .Scale(1.95f).Turn(x: 6).At(0, 0.88f, 0.06f));
        Smoke.Node.SetParent(Face.Head);

        AddDrivingAxles(0.235f, Cream, Coral, -0.52f, 0.05f, 0.62f);
        Crane = new BodoCrane(Frame, new(0, 0.93f, 0.62f));
    }

    public BodoCrane Crane { get; }

    /// <summary>A square, a circle and a triangle, for what he hauls.</summary>
    static Sculpt ShapeBadges() => new Sculpt()
        .Box(Blue, 0.04f, 0.14f, 0.14f, 0.02f).At(0, 0, -0.25f)
        .Cylinder(Green, 0.08f, 0.04f, 0.015f, sides: 12).AlongX()
        .Extrude(Orange, [(-0.1f, -0.07f), (0.1f, -0.07f), (0, 0.1f)], 0.04f, 0.012f).Sideways().At(0, 0, 0.25f);
}
