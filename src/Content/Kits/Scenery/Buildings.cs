/*
 * Models the houses, barn, lighthouse and windmill out of simple solids. The builders chain Sculpt
 * calls and small helpers for gables, doors and windows; a modifier such as At, Turn or FadeTo
 * acts on the piece just added, so the order of calls matters. Still buildings become a Prop,
 * which makes its mesh on first use and keeps it, while Windmill places its nodes at once because
 * its sails must move.
 */
using static TrundleBay.Content.Palette;
using static TrundleBay.Engine.Outline;

namespace TrundleBay.Content;

/// <summary>The houses of the bay. Their doors face -z.</summary>
public static class Buildings
{
    public static readonly IReadOnlyList<Prop> Cottages =
    [
        Cottage(Cream, Coral), Cottage(Paper, Blue), Cottage(Pink.Lighter(0.5f), Purple), Cottage(Yellow.Lighter(0.55f), Orange),
    ];

    /// <summary>4 wide, 4 high and 3.6 deep.</summary>
    public static readonly Prop Barn = new("Barn", BarnBody(), new(5.4f, 5), boxy: true);

    /// <summary>7.5 high, on a rock of radius 2.4.</summary>
    public static readonly Prop Lighthouse = new("Lighthouse", new Sculpt()
        .Add(Nature.Hill(Grass)).Scale(2, 0.8f, 2)
        .Cylinder(Sand, 2.9f, 0.4f, bevel: 0.15f, sides: 20).At(0, -0.1f, 0)
        .Add(Stripes(count: 5, bottom: 1.05f, top: 0.65f, height: 4.8f)).At(0, 0.6f, 0)
        .Cylinder(Slate, 0.95f, 0.2f, sides: 14).At(0, 5.5f, 0)
        .Cylinder(Yellow.Lighter(0.3f), 0.52f, 0.85f, sides: 12).At(0, 6, 0)
        .Cone(Coral, 0.85f, 0.05f, 0.85f, sides: 14).At(0, 6.8f, 0)
        .Ball(Yellow, 0.15f, sides: 8).At(0, 7.3f, 0)
        .Add(Door(Blue)).Scale(0.8f).At(0, 0.7f, -0.98f));

    /// <summary>2.4 wide, 3 high and 2.2 deep.</summary>
    public static Prop Cottage(Color wall, Color roof) => new("Cottage", new Sculpt()
        .Add(Gabled(wall, roof, width: 2.4f, depth: 2.2f, eaves: 1.6f, ridge: 2.7f))
        .Box(Wood, 0.36f, 0.9f, 0.36f).At(0.7f, 2.55f, 0.3f)
        .Add(Door(roof)).At(-0.5f, 0, -1.1f)
        .Add(Window()).At(0.52f, 0.9f, -1.1f)
        .Add(Window()).Turn(y: 90).At(-1.2f, 0.9f, 0).Mirror()
        .Add(Porthole(0.24f)).At(0, 1.9f, -1.1f), new(3.5f, 3.3f), boxy: true);

    /// <summary>
    /// Must stay above StationClock, whose initialiser reads it: static fields are set in textual
    /// order, and a later one would still be zero there. The z of -1.3 is the front wall of the
    /// cross gable, which is 1.9 deep and centred at -0.35: -0.35 - 0.95 = -1.3.
    /// </summary>
    static readonly Vector3 ClockPlace = new(0, 2.4f, -1.3f);

    /// <summary>The clock face over a station house's door, as a box in the house's space.</summary>
    public static readonly Bounds StationClock = ClockFace(White).ToMesh().Bounds.Transformed(Matrix4x4.CreateTranslation(ClockPlace));

    /// <summary>5.4 wide, 3.9 high and 2.2 deep, with a clock over the door and striped awnings.</summary>
    public static Prop StationHouse(Color wall, Color roof) => new("Station house", new Sculpt()
        .Add(Gabled(wall, roof, width: 2, depth: 5, eaves: 1.9f, ridge: 2.8f)).Turn(y: 90)
        .Add(Gabled(wall, roof, width: 1.7f, depth: 1.9f, eaves: 2.8f, ridge: 3.6f)).At(0, 0, -0.35f)
        .Box(wall.Darker(0.2f), 5.1f, 0.3f, 2.1f).At(0, 0.15f, 0)
        .Box(Wood, 0.4f, 0.9f, 0.4f).At(1.8f, 2.9f, 0.2f)
        .Add(Door(roof)).Scale(1.3f).At(0, 0, -1.3f)
        .Add(ClockFace(roof)).At(ClockPlace)
        .Add(Window()).Scale(1.2f).At(1.68f, 0.95f, -1).Mirror()
        .Add(Awning(roof, stripes: 5)).At(1.68f, 1.55f, -1.22f).Mirror()
        .Add(Window()).Turn(y: 90).At(-2.5f, 1.1f, 0).Mirror(), new(6.8f, 3.6f), boxy: true);

    /// <summary>6.5 high, with turning sails.</summary>
    public static Node Windmill(Node parent, Vector3 at, float yaw = 0, float scale = 1)
    {
        // The door leans by 7 degrees to lie against the tower, whose radius shrinks by 0.45 over
        // a height of 3.8, a slope of about 6.8 degrees.
        var mill = new Prop("Windmill", new Sculpt()
            .Cone(Paper, 1.25f, 0.8f, 3.8f, sides: 14).At(0, 1.9f, 0)
            .Dome(Coral, 0.98f, sides: 14).At(0, 3.7f, 0)
            .Add(Door(Coral)).Turn(x: 7).At(0, 0, -1.22f)
            .Add(Porthole(0.22f)).At(0, 2.2f, -0.98f), new(3.4f)).Place(parent, at, yaw, scale);
        var sail = new Sculpt()
            .Box(Wood, 0.12f, 2.4f, 0.12f).At(0, 1.2f, 0)
            .Box(Cream, 0.62f, 1.7f, 0.07f).At(0.33f, 1.5f, 0);
        // A node of its own, so that Spin turns the sails and not the tower. At z -1.25 they clear
        // the cap of radius 0.98, and the capsule reaches 0.5 back into the cap as an axle.
        var sails = mill.AddPart("Sails", new(0, 3.95f, -1.25f), new Sculpt()
            .Add(sail).Around(4, Vector3.UnitZ)
            .Capsule(Coral, default, new(0, 0, 0.5f), 0.2f, sides: 8));
        sails.Spin(Vector3.Back, seconds: 14);
        return mill;
    }

    /// <summary>A sloping canopy of stripes 0.24 wide, centred on the origin.</summary>
    public static Sculpt Awning(Color color, int stripes)
    {
        const float Stripe = 0.24f;
        var awning = new Sculpt();
        // Centres the row for odd and even counts: five stripes stand at x -0.48 to 0.48, four at
        // -0.36 to 0.36. Dividing by 2 instead of 2f would shift even counts by half a stripe.
        for (int i = 0; i < stripes; i++)
            awning.Box(i % 2 == 0 ? color : Paper, Stripe, 0.09f, 0.62f)
                .Turn(x: -28).At((i - (stripes - 1) / 2f) * Stripe, 0, 0);
        return awning;
    }

    /// <summary>Walls and a roof whose ridge runs along z.</summary>
    public static Sculpt Gabled(Color wall, Color roof, float width, float depth, float eaves, float ridge)
    {
        const float Overhang = 0.26f, Thickness = 0.24f;
        // The drip carries the wall's slope on past the eaves, so the overhang stays in line with
        // the gable. For a cottage 2.4 wide with eaves 1.6 and ridge 2.7, half is 1.2, reach 1.46
        // and drip 1.6 - 0.26 * 1.1 / 1.2 = 1.36. The width must be above zero, as half is a
        // divisor.
        float half = width / 2, reach = half + Overhang, drip = eaves - Overhang * (ridge - eaves) / half;
        return new Sculpt()
            .Extrude(wall, Symmetric((half, 0), (half, eaves), (0, ridge)), depth, bevel: 0.05f)
            .Extrude(roof,
                Symmetric((0, ridge - 0.02f), (reach, drip), (reach, drip + Thickness), (0, ridge + Thickness)),
                depth + 2 * Overhang, bevel: 0.05f, round: 0.1f)
            .FadeTo(roof.Lighter(0.2f));
    }

    public static Sculpt Door(Color color) => new Sculpt()
        .Extrude(color.Darker(0.12f), Symmetric((0.3f, 0), (0.3f, 0.85f), (0.2f, 1.06f), (0, 1.13f)), 0.14f)
        .Ball(Yellow, 0.05f, sides: 6).At(0.17f, 0.5f, -0.08f);

    /// <summary>
    /// Frame, pane and bars are 0.1, 0.13 and 0.16 thick about one centre, so each stands proud of
    /// the one before. Placed on a wall's face, half of it sinks in.
    /// </summary>
    public static Sculpt Window() => new Sculpt()
        .Box(White, 0.66f, 0.66f, 0.1f)
        .Box(Sky, 0.52f, 0.52f, 0.13f, round: 0.02f).FadeTo(Glass)
        .Box(White, 0.05f, 0.58f, 0.16f, round: 0.02f)
        .Box(White, 0.58f, 0.05f, 0.16f, round: 0.02f);

    static Sculpt Porthole(float radius) => new Sculpt()
        .Cylinder(White, radius, 0.1f, sides: 10).AlongZ()
        .Cylinder(Sky, radius * 0.72f, 0.14f, bevel: 0.01f, sides: 10).AlongZ();

    static Sculpt ClockFace(Color rim) => new Sculpt()
        .Cylinder(rim, 0.48f, 0.12f, sides: 18).AlongZ()
        .Cylinder(White, 0.39f, 0.16f, sides: 18).AlongZ()
        .Capsule(Ink, new(0, 0, -0.09f), new(0, 0.28f, -0.09f), 0.03f, sides: 4)
        .Capsule(Ink, new(0, 0, -0.09f), new(-0.2f, 0, -0.09f), 0.03f, sides: 4);

    static Sculpt Stripes(int count, float bottom, float top, float height)
    {
        var tower = new Sculpt();
        // The counter is a float so that i / count is a fraction; an int would give 0 for each
        // band's start. With count 5, bottom 1.05, top 0.65 and height 4.8, the first band runs
        // from radius 1.05 at height 0 to 0.97 at 0.96, where the next begins.
        for (float i = 0; i < count; i++)
            tower.Lathe(i % 2 == 0 ? Paper : Coral, [Ring(i / count), Ring((i + 1) / count)], sides: 14);
        return tower;

        (float, float) Ring(float share) => (float.Lerp(bottom, top, share), height * share);
    }

    static Sculpt BarnBody()
    {
        var red = Coral.Darker(0.08f);
        // The door's layers share the centre z -1.8 and grow thicker, 0.12, 0.16, 0.2 and 0.21, so
        // each shows in front of the last and the crossed braces do not flicker. Mirror and
        // MirrorZ turn the one side window into four.
        return new Sculpt()
            .Extrude(red, Symmetric((2, 0), (2, 2), (1.3f, 3.2f), (0, 3.8f)), 3.6f, bevel: 0.05f)
            .Extrude(Paper,
                Symmetric((0, 3.78f), (1.28f, 3.18f), (2.15f, 1.7f), (2.38f, 1.82f), (1.45f, 3.4f), (0, 4.06f)),
                4, bevel: 0.05f, round: 0.1f)
            .Box(Paper, 2.2f, 1.95f, 0.12f).At(0, 0.97f, -1.8f)
            .Box(red.Darker(0.15f), 0.9f, 1.66f, 0.16f).At(0.5f, 0.95f, -1.8f).Mirror()
            .Box(Paper, 0.11f, 1.82f, 0.2f).Turn(z: 27).At(0.5f, 0.95f, -1.8f).Mirror()
            .Box(Paper, 0.11f, 1.82f, 0.21f).Turn(z: -27).At(0.5f, 0.95f, -1.8f).Mirror()
            .Add(Porthole(0.38f)).At(0, 2.75f, -1.8f)
            .Add(Window()).Turn(y: 90).At(-2, 1.1f, 0.8f).Mirror().MirrorZ();
    }
}
