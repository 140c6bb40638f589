using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;
using static TrundleBay.DrivingMissions.SortingAnimal;

namespace TrundleBay.Content;

/// <summary>The sorting station: five signed pens in front of the track, and their farm behind it.</summary>
static class SortingFarm
{
    public const float PensZ = -2.15f;

    /// <summary>Narrow enough for a picture that holds one pen in its middle to hold two more either side of it.</summary>
    const float PenWidth = 1.26f, PenDepth = 1.7f, PenSpacing = 1.4f;

    const float FloorHeight = 0.05f;
    const float GangwayEnd = -1.45f, AimingZ = -6;

    /// <summary>Where the engine stops.</summary>
    const float StopX = -RescueStop.REGULAR_STOP_POS;

    /// <summary>
    /// The share of the picture's height kept clear between the pens and the edges of the picture, and between their signs
    /// and the speed gauge, which comes in at the bottom right corner as the train sets off.
    /// </summary>
    const float EdgeMargin = 0.025f;

    const float SignTilt = 52, SignRadius = 0.47f;

    /// <summary>The range of half views within which the farm's view is sought, in degrees, and how finely.</summary>
    const float NarrowestHalfView = 10, WidestHalfView = 40;

    const int HalvingSteps = 30;
    static readonly Vector3 SignAt = new(0, 0.3f, -PenDepth / 2 - 0.44f);

    /// <summary>From left to right. The kinds of the early levels are in the middle.</summary>
    static readonly (SortingAnimal Kind, Color Paint, Prop Yard)[] Pens =
    [
        Yard(Sheep, Purple, Grass.Lighter(0.3f)), Yard(Pig, Coral, Wood.Lighter(0.2f)), Yard(Duck, Blue, Glass),
        Yard(Chicken, Orange, Straw), Yard(Cow, Green, GrassShade.Lighter(0.3f)),
    ];

    /// <summary>Those by the sign fill first, so that nobody jumps onto anybody.</summary>
    static readonly Vector3[] Spots =
        [new(-0.35f, 0, -0.36f), new(0.35f, 0, -0.36f), new(-0.28f, 0, 0.38f), new(0.28f, 0, 0.38f)];

    static readonly Material Unlit = new() { Lit = false };
    static readonly Mesh SignMesh = Sign(Paper).ToMesh();
    static readonly Prop House = Buildings.Cottage(Cream, Purple);
    static readonly Prop Paving = new("Farmyard", new Sculpt()
        .Box(Sand, 8.4f, 0.03f, 3.4f, round: 0.001f)
        .Cylinder(Sand, 1.7f, 0.028f, bevel: 0, sides: 28).At(4.2f, 0, 0).Mirror());

    /// <summary>
    /// How the farm is framed on the narrowest screen: the field of view, and how far left of the middle of the picture
    /// the pens lie. Two pictures decide it, both seen from where the camera stands back at the farm. The first is that of
    /// the levels that begin there, before the train has moved, in which every pen must keep the margin from the left edge
    /// and from the gauge in the bottom right corner. The last is the one that the child watches once every animal is
    /// home, in which the mission slides the camera to hold every pen and the whole train, which stands at the pen of the
    /// last one home: at either end of the row. Each is as large as it can be, measured on the models' own vertices; the
    /// one that needs the wider view decides, and the pens lie as near the gauge as the first picture lets them. On the
    /// widest screen, the view is the narrowest that keeps the pens and the train the margin above the bottom edge in
    /// both pictures.
    /// </summary>
    /// <param name="eye">Where the camera stands back at the farm, and which way it is turned.</param>
    /// <param name="middle">Where the middle of that picture meets the row of pens.</param>
    /// <param name="gaugeReach">How far the gauge reaches in from the right edge, as a share of the picture's height.</param>
    /// <param name="train">Every vertex of the train in the world, with its root at <paramref name="trainX"/>.</param>
    public static (float NarrowView, float WideView, float GaugeRoom) Fit(
        (Vector3 At, Quaternion Turn) eye, float middle, float gaugeReach, IReadOnlyList<Vector3> train, float trainX)
    {
        var back = eye.Turn.Inverted;
        Vector3 Seen(Vector3 point) => Vector3.Transform(point - eye.At, back);

        var sign = Matrix4x4.CreateFromQuaternion(Turn.Euler(SignTilt, 0, 0)) with { Translation = SignAt };
        var pens = Pens.Index().SelectMany(pen => pen.Item.Yard.Mesh.Positions
                .Concat(SignMesh.Positions.Select(vertex => Vector3.Transform(vertex, sign)))
                .Select(point => Seen(point + new Vector3(middle + (pen.Index - Pens.Length / 2) * PenSpacing, 0, PensZ))))
            .ToList();
        var finales = ((int[])[0, Pens.Length - 1]).Select(end =>
        {
            var shift = Vector3.UnitX * (StopX + (end - Pens.Length / 2) * PenSpacing - trainX);
            return pens.Concat(train.Select(point => Seen(point + shift))).ToList();
        }).ToList();

        // Each edge of the picture is a plane through the lens, at a slope across the depth. Sliding the row left, or the
        // camera right, moves every point in the camera's axes by the slide times the camera's view of the world's left:
        // so each point bounds the slide, the most that keeps it inside the left plane and the least that keeps it inside
        // the right one.
        var left = Vector3.Transform(Vector3.Left, back);
        float aspect = Display.NarrowestAspect;
        float Most(Vector3 point, float slope) => (point.X + slope * point.Z) / -(left.X + slope * left.Z);
        float Least(Vector3 point, float slope) => (point.X - slope * point.Z) / -(left.X - slope * left.Z);
        float Slope(float half, float reach) => (aspect - 2 * (reach + EdgeMargin)) * half;

        (float Most, float Least) Opening(float half) =>
            (pens.Min(point => Most(point, Slope(half, 0))), pens.Max(point => Least(point, Slope(half, gaugeReach))));

        (float Most, float Least) Both(List<Vector3> points, float half) =>
            (points.Min(point => Most(point, Slope(half, 0))), points.Max(point => Least(point, Slope(half, 0))));

        // Where the view is narrowest the one slide that holds the last picture is the mission's, which leaves it as far
        // from the left edge as from the right on every screen.
        var closing = finales.Select(points =>
        {
            float half = Narrowest(view => Both(points, view));
            var room = Both(points, half);
            return (Half: half, Points: points.Select(point => point + left * (room.Most + room.Least) / 2));
        }).ToList();

        // The train sets off forward, and the pens leave the first picture by its left edge: they lie as far right as
        // the gauge lets them, to stay whole the longest.
        float view = MathF.Max(Narrowest(Opening), closing.Max(picture => picture.Half));
        float gaugeRoom = Opening(view).Least;
        float low = pens.Select(point => point + left * gaugeRoom).Concat(closing.SelectMany(picture => picture.Points))
            .Max(point => -point.Y / ((1 - 2 * EdgeMargin) * point.Z));
        return (Degrees(view), Degrees(low), gaugeRoom);

        static float Degrees(float half) => 2 * MathF.Atan(half) / Maths.ToRadians;
    }

    /// <summary>The tangent of the narrowest half view that leaves room for a slide, found by halving the range.</summary>
    static float Narrowest(Func<float, (float Most, float Least)> room)
    {
        var (narrow, wide) = (MathF.Tan(NarrowestHalfView * Maths.ToRadians), MathF.Tan(WidestHalfView * Maths.ToRadians));
        for (int i = 0; i < HalvingSteps; i++)
        {
            float half = (narrow + wide) / 2;
            var (most, least) = room(half);
            if (most >= least) wide = half;
            else narrow = half;
        }

        return wide;
    }

    /// <param name="middle">Where the middle of the picture falls on the pens while the train stands at the farm. Each pen sends
    /// the engine as far ahead of it as the stop is, so that the pen is in the middle while its passenger gets off, with
    /// the pens of the others in view either side.</param>
    /// <param name="gaugeRoom">How far left of the middle the row lies, to leave the bottom right corner to the gauge.</param>
    public static void Build(Node station, RescueStop stop, float middle, float gaugeRoom)
    {
        float row = middle - gaugeRoom, engineFromMiddle = StopX - middle;

        // Here a finger in the outer bands shunts the train, and must not turn the gangway back over the passengers.
        RescueTrain.AddCraneBounds(station, GangwayEnd, AimingZ);
        foreach (var (place, (kind, paint, yard)) in Pens.Index())
            AddPen(station, stop, kind, paint, yard, row + (place - Pens.Length / 2) * PenSpacing, engineFromMiddle);

        var farm = station.AddChild("Farm", new(row, 0, 0));
        var scatter = farm.Add(new Scatter());
        Paving.Place(scatter, new(0, 0, PensZ - 0.3f));
        Buildings.Barn.Place(scatter, new(-2.2f, 0, 6.6f), scale: 0.75f);
        House.Place(scatter, new(-7.2f, 0, 5.6f), yaw: -20, scale: 0.9f);
        Buildings.Windmill(farm, new(4.4f, 0, 7), yaw: -5, scale: 0.62f);
        Props.Fence(scatter, new(-11, 0, 3), new(-3.4f, 0, 3));
        Props.Fence(scatter, new(-0.4f, 0, 3), new(9, 0, 3));
        Props.HayBale.Place(scatter, new(1.7f, 0, 5.6f), yaw: 15);
        Nature.AppleTree.Place(scatter, new(7.6f, 0, 5), scale: 0.9f);
        for (int i = 0; i < 26; i++)
        {
            float x = (i % 2 == 0 ? -1 : 1) * Rng.Range(5.7f, 14);
            Rng.Pick([Nature.Tuft, .. Nature.Flowers]).Place(scatter, new(x, 0, Rng.Range(-4.5f, -1.2f)), scale: 1.2f);
        }
    }

    static void AddPen(Node station, RescueStop stop, SortingAnimal kind, Color paint, Prop look, float x, float engineFromMiddle)
    {
        // The pen's own object is where the engine stands to set a passenger down in it. The crane then stands a little
        // short of the gate, and reaches ahead to it.
        var pen = station.AddChild($"{kind} pen", new(x + engineFromMiddle, 0, PensZ)).Tagged(Tags.AnimalPen);
        var yard = look.Place(pen, Vector3.Left * engineFromMiddle);
        pen.AddCollider(new(PenSpacing - 0.05f, 0.6f, PenDepth + 0.8f), yard.LocalPosition + new Vector3(0, 0.3f, -0.4f));

        var sign = yard.AddChild("Sign", SignAt, new(SignTilt, 0, 0));
        sign.Show(Sign(paint));
        sign.AddChild("Paper", new(0, 0, -0.03f))
            .Show(new Sculpt().Cylinder(Paper, 0.41f, 0.05f, bevel: 0, sides: 24).AlongZ(), Unlit);

        pen.Add(new PointerRelay()).onDown.Bind(_ => sign.PunchScale(new(0.2f), 0.5f));
        pen.Add(new SortingPen
        {
            stop = stop,
            type = kind,
            animalPositions = [.. Spots.Select(spot => yard.AddChild("Spot", spot.WithY(FloorHeight)))],
            animalIcons = Strays.Portraits,
            animalIconSlot = sign.AddChild("Icon", new(0, 0, -0.08f)).Add(new Sprite { Height = 0.64f, SortingOrder = 1 }),
            animalIconOutlines = Strays.Portraits,
            animalIconOutline = sign.AddChild("Outline", new(0, 0, -0.07f)).Add(new Sprite { Height = 0.7f, Color = Ink }),
        });
    }

    static Sculpt Sign(Color paint) => new Sculpt().Cylinder(paint, SignRadius, 0.08f, bevel: 0, sides: 24).AlongZ();

    /// <summary>A floor and a low fence, with a gap toward the track for the gangway.</summary>
    static (SortingAnimal, Color, Prop) Yard(SortingAnimal kind, Color paint, Color floor)
    {
        const float Side = PenWidth / 2, End = PenDepth / 2, Gate = 0.56f;
        var post = new Sculpt().Box(Paper, 0.16f, 0.44f, 0.16f, round: 0.07f, steps: 1).At(0, 0.2f, 0);
        return (kind, paint, new("Yard", new Sculpt()
            .Box(floor, PenWidth, 2 * FloorHeight, PenDepth)
            .Add(post).At(Side, 0, -End).Repeat(2, z: PenDepth).Mirror()
            .Box(paint, 0.09f, 0.3f, PenDepth).At(Side, 0.15f, 0).Mirror()
            .Box(paint, PenWidth, 0.3f, 0.09f).At(0, 0.15f, -End)
            .Box(paint, Side - Gate, 0.3f, 0.09f).At((Side + Gate) / 2, 0.15f, End).Mirror()));
    }
}
