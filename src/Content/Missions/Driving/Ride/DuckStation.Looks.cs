/*
 * Furnishes the looks a station can wear. Build gives each of Village, Farm, Orchard, Harbour and
 * Fair a hidden node of its own to fill. Each first calls AddPlatform for paving and tubs in its
 * colours, then sets its scenery behind the track, where z is positive. Props used here are
 * modelled once in static fields and placed from there, while the big wheel and balloons are made
 * in place because they move.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

// The five places. The boards and the train hide what is low between x = -3.5 and 3.5, so tall things go there.
static partial class DuckStation
{
    static readonly Color[] Festive = [Coral, Yellow, Blue, Green, Purple, Orange];

    static readonly Prop Tub = new("Tub", new Sculpt()
        .Cone(Wood, 0.26f, 0.33f, 0.32f, sides: 12).At(0, 0.16f, 0)
        .Dome(GrassShade, 0.29f, sides: 10).FadeTo(Grass).Scale(1, 0.5f, 1).At(0, 0.3f, 0), new(0.9f));

    static readonly Prop House = Buildings.StationHouse(Cream, Coral);

    /// <summary>
    /// The bands fall at 0.8, 1.88 and 2.96, so the top one covers the seam where the dome meets
    /// the wall at 3.
    /// </summary>
    static readonly Prop Silo = new("Silo", new Sculpt()
        .Cylinder(Steel, 0.85f, 3, sides: 16).At(0, 1.5f, 0)
        .Torus(Paper, 0.86f, 0.05f, sides: 16).At(0, 0.8f, 0).Repeat(3, y: 1.08f)
        .Dome(Blue, 0.9f, sides: 16).At(0, 3, 0), new(2.4f));

    static readonly Prop Beehive = new("Beehive", new Sculpt()
        .Cylinder(Wood, 0.3f, 0.3f, sides: 8).At(0, 0.15f, 0)
        .Torus(Straw, 0.26f, 0.1f, sides: 12).At(0, 0.4f, 0).Repeat(2, y: 0.16f)
        .Dome(Straw, 0.29f, sides: 12).At(0, 0.62f, 0)
        .Ball(DarkWood, 0.08f, sides: 6).At(0, 0.42f, -0.31f), new(0.9f));

    static readonly Prop[] BeachHuts = [.. new[] { Blue, Coral, Yellow, Green }.Select(BeachHut)];

    static readonly Prop Parasol = new("Parasol", new Sculpt()
        .Capsule(White, default, new(0, 1.7f, 0), 0.035f, sides: 6)
        .Dome(Orange, 0.9f, sides: 12).FadeTo(Yellow).Scale(1, 0.4f, 1).At(0, 1.35f, 0), new(2));

    static readonly Prop[] Stalls = [Stall(Coral, Yellow), Stall(Blue, Pink)];

    static void Village(Node look)
    {
        AddPlatform(look, Color.Lerp(Cream, Pink, 0.35f), Color.Lerp(Cream, Coral, 0.35f), Nature.Daisy);
        House.Place(look, new(-0.6f, 0, 6.6f));
        Buildings.Cottages[1].Place(look, new(-6.6f, 0, 6), -15);
        Buildings.Cottages[2].Place(look, new(8.6f, 0, 6.4f), 15);
        Props.Lamp.Place(look, new(-4.3f, 0, 1.4f));
        Props.Bench.Place(look, new(-5.4f, 0, 1.6f));
        Props.Bench.Place(look, new(6, 0, 1.8f));
        AddFence(look);
    }

    static void Farm(Node look)
    {
        AddPlatform(look, Color.Lerp(Paper, Orange, 0.22f), Color.Lerp(Paper, Wood, 0.5f), Nature.Poppy);
        Buildings.Barn.Place(look, new(-1, 0, 7));
        Silo.Place(look, new(-4.3f, 0, 7));
        // Two bales lie on the ground, and the third rests midway between them, 0.75 up.
        foreach (var at in (Vector3[])[new(5.8f, 0, 4.5f), new(6.75f, 0, 4.5f), new(6.27f, 0.75f, 4.5f)])
            Props.HayBale.Place(look, at);
        Animals.Cow(look, new(-5.4f, 0, 3.6f), 1.4f).Root.LocalAngles = new(0, -50, 0);
        Animals.Sheep(look, new(-7, 0, 3.4f), 1).Root.LocalAngles = new(0, -30, 0);
        AddFence(look);
    }

    static void Orchard(Node look)
    {
        AddPlatform(look, Color.Lerp(Paper, Purple, 0.25f), Color.Lerp(Paper, Purple, 0.42f), Nature.Buttercup);
        Buildings.Windmill(look, new(-0.6f, 0, 7.2f), scale: 0.72f);
        // The yaw comes from x, so that copies of one model face different ways yet stand the same
        // on each build: -7.5 gives -150 degrees, 6.4 gives 128.
        foreach (float x in (float[])[-7.5f, -4.4f, 6.4f]) Nature.BlossomTree.Place(look, new(x, 0, 5), x * 20, 1.1f);
        foreach (float x in (float[])[-9.6f, -6, 3, 8.8f]) Nature.AppleTree.Place(look, new(x, 0, 7), x * 20, 1.15f);
        foreach (float x in (float[])[-5.4f, -4.5f, 5.4f]) Beehive.Place(look, new(x, 0, 2));
    }

    static void Harbour(Node look)
    {
        AddPlatform(look, Sky.Lighter(0.55f), Sky.Lighter(0.15f), Nature.Violet);
        // The disc of radius 1 is stretched to reach from z = 1.2 to 8.4, under the huts,
        // lighthouse and boat. Being centred on the ground, it shows only 0.02 of its thickness.
        look.Show(new Sculpt().Cylinder(Sand, 1, 0.04f, bevel: 0.01f, sides: 24).Scale(11, 1, 3.6f).At(0, 0, 4.8f));
        Buildings.Lighthouse.Place(look, new(-0.8f, 0, 7.4f), scale: 0.58f);
        // Each x takes the hut of the same index, so there may be no more places than BeachHuts
        // has colours.
        foreach (var (i, x) in new[] { -8.2f, -6.2f, 5.4f, 7.6f }.Index()) BeachHuts[i].Place(look, new(x, 0, 5.6f), x * 2);
        Parasol.Place(look, new(-5.4f, 0, 2.6f));
        Props.Sailboat(look, new(-3.6f, 0.15f, 7), Purple, 1.05f);
    }

    static void Fair(Node look)
    {
        AddPlatform(look, Color.Lerp(Paper, Green, 0.22f), Color.Lerp(Paper, Green, 0.42f), Nature.Poppy);
        AddBigWheel(look, new(-0.8f, 0, 7.4f));
        Stalls[0].Place(look, new(-5.3f, 0, 3.6f), -12);
        Stalls[1].Place(look, new(6.2f, 0, 3.8f), 12);
        foreach (float x in (float[])[-3.9f, 3, -8, 8.6f]) AddBalloons(look, new(x, 0, 5.5f));
    }

    /// <summary>
    /// The line z = 2.5 passes behind the village's benches and lamp, and in front of the farm's
    /// animals and bales.
    /// </summary>
    static void AddFence(Node look) => Props.Fence(look.Add(new Scatter()), new(-9, 0, 2.5f), new(9, 0, 2.5f));

    /// <summary>
    /// The bands stand 0.02 proud of the walls, to z = -0.67, so the faces don't coincide. The door
    /// at -0.68 has to stay in front of them.
    /// </summary>
    static Prop BeachHut(Color paint) => new("Beach hut", new Sculpt()
        .Add(Buildings.Gabled(Paper, paint, width: 1.3f, depth: 1.3f, eaves: 1.5f, ridge: 2))
        .Box(paint.Lighter(0.4f), 1.34f, 0.2f, 1.34f).At(0, 0.25f, 0).Repeat(3, y: 0.45f)
        .Add(Buildings.Door(paint)).At(0, 0, -0.68f), new(2.1f), boxy: true);

    /// <summary>
    /// The wares run from x = -0.56 to 0.56 in five steps of place, centred on the counter, and
    /// sink 0.01 into its top at 0.83.
    /// </summary>
    static Prop Stall(Color paint, Color wares) => new("Stall", new Sculpt()
        .Box(Paper, 1.7f, 0.75f, 0.7f).At(0, 0.38f, 0)
        .Box(paint, 1.8f, 0.1f, 0.8f).At(0, 0.78f, 0)
        .Capsule(Wood, new(0.8f, 0.8f, 0.1f), new(0.8f, 1.8f, 0.1f), 0.04f, sides: 6).Mirror()
        .Ball(wares, 0.13f, sides: 8).At(-0.56f, 0.95f, -0.1f).Repeat(5, x: 0.28f)
        .Add(Buildings.Awning(paint, stripes: 7)).Scale(1.15f, 1.2f, 1.6f).At(0, 1.85f, 0), new(2.4f, 1.4f), boxy: true);

    /// <summary>
    /// Both the turn and the second argument of Rock follow from x, so that bunches differ and
    /// don't sway in step: x = -8 gives 1.2, and x = 3 gives 2.3.
    /// </summary>
    static void AddBalloons(Node look, Vector3 at)
    {
        var balloons = look.AddChild("Balloons", at, new(0, at.X * 40, 0));
        balloons.Show(Props.Balloons(
            0.26f, (Coral, new(-0.35f, 2.5f, 0)), (Yellow, new(0.05f, 2.9f, 0.1f)), (Blue, new(0.35f, 2.4f, -0.1f))));
        balloons.Rock(degrees: 3, 2 + at.X / 10);
    }

    static void AddBigWheel(Node look, Vector3 at)
    {
        // The lowest gondola reaches 0.68 below its pin, so it clears the ground by 2.5 - 1.7 -
        // 0.68 = 0.12. Raise Hub along with Radius.
        const float Hub = 2.5f, Radius = 1.7f, Seconds = 30;
        look.AddPart("Stand", at, new Sculpt().Capsule(Purple, new(1.1f, 0, 0.3f), new(0, Hub, 0.3f), 0.1f, sides: 6).Mirror());
        var wheel = look.AddPart("Big wheel", at + Vector3.Up * Hub, new Sculpt()
            .Torus(Paper, Radius, 0.06f, sides: 24).AlongZ()
            .Capsule(Paper, default, new(0, Radius, 0), 0.04f, sides: 5).Around(Festive.Length, Vector3.UnitZ)
            .Ball(Yellow, 0.25f, sides: 10));
        wheel.Spin(Vector3.Back, Seconds);

        foreach (var (i, paint) in Festive.Index())
        {
            // Pins share the spokes' division of the circle, 60 degrees apart for six colours, so
            // each sits at a spoke's end, 0.2 in front of the rim.
            var pin = Turn.Euler(0, 0, 360f * i / Festive.Length) * new Vector3(0, Radius, -0.2f);
            // Turning against the wheel at the same rate cancels its rotation and keeps the
            // gondola upright. Both spins must use the same Seconds.
            wheel.AddPart("Gondola", pin, new Sculpt()
                .Dome(paint, 0.3f, sides: 10).Scale(1, 0.6f, 1).At(0, -0.15f, 0)
                .Capsule(Paper, default, new(0, -0.5f, 0), 0.03f, sides: 4)
                .Dome(paint, 0.3f, sides: 10).Turn(z: 180).At(0, -0.38f, 0))
                .Spin(Vector3.Forward, Seconds);
        }
    }
}
