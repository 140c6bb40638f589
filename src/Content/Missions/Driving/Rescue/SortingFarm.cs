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
    /// How far left of the middle of the picture the pens lie, to leave the bottom right corner of a narrow screen to the
    /// speed gauge, which comes in as the train sets off.
    /// </summary>
    const float GaugeRoom = 0.6f;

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
    static readonly Prop House = Buildings.Cottage(Cream, Purple);
    static readonly Prop Paving = new("Farmyard", new Sculpt()
        .Box(Sand, 8.4f, 0.03f, 3.4f, round: 0.001f)
        .Cylinder(Sand, 1.7f, 0.028f, bevel: 0, sides: 28).At(4.2f, 0, 0).Mirror());

    /// <param name="middle">Where the middle of the picture falls on the pens while the train stands at the farm. Each pen sends
    /// the engine as far ahead of it as the stop is, so that the pen is in the middle while its passenger gets off, with
    /// the pens of the others in view either side.</param>
    public static void Build(Node station, RescueStop stop, float middle)
    {
        float row = middle - GaugeRoom, engineFromMiddle = StopX - middle;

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

        var sign = yard.AddChild("Sign", new(0, 0.3f, -PenDepth / 2 - 0.44f), new(52, 0, 0));
        sign.Show(new Sculpt().Cylinder(paint, 0.47f, 0.08f, bevel: 0, sides: 24).AlongZ());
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
