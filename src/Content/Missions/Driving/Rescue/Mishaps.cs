using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// Where animals get stuck: a mud hole, a bramble bush or a cleft between rocks. Each is on a knoll nearly as high as
/// the level gangway, which also lets an animal behind the track be seen over the train.
/// </summary>
static class Mishaps
{
    const float PerchHeight = 0.55f;

    /// <summary>Above the feet of whoever is stuck in it.</summary>
    const float MudLevel = 0.14f;

    /// <summary>From the animal to the end of the gangway.</summary>
    const float Gap = 0.75f;

    static readonly Color Mud = Color.Hex(0xA06A3F), WetMud = Color.Hex(0x7A4B32), MudBubble = Mud.Lighter(0.3f);
    static readonly Color KnollTop = Grass.Lighter(0.1f);
    static readonly Color Bramble = Color.Hex(0x2F9460), Stone = Color.Hex(0x97A3BF);

    static readonly (float X, float Z, float Radius)[] PuddleLobes =
        [(-0.3f, 0.05f, 0.44f), (0.3f, 0.05f, 0.42f), (0.62f, -0.22f, 0.24f), (-0.15f, -0.38f, 0.26f), (-0.76f, -0.16f, 0.17f)];

    /// <summary>Measured from the animal's feet.</summary>
    static readonly Prop[] Traps = [new("Mud", MudHole()), new("Brambles", Brambles()), new("Rocks", Rocks())];

    static readonly (float, float)[] KnollSlope =
        [(1.6f, -0.02f), (1.42f, 0.14f), (1.25f, 0.5f), (1.08f, 0.85f), (0.9f, 0.98f), (0.6f, 1), (0, 1)];

    static readonly Prop Knoll = new("Knoll", new Sculpt()
        .Lathe(Color.Lerp(Green, Grass, 0.55f), KnollSlope, sides: 32).FadeTo(KnollTop));

    const float InFrontX = -3.9f, InFrontSize = 1.2f;

    /// <summary>Above this share of its height the knoll is its top, where the grass is lit and the slope begins.</summary>
    const float KnollShoulder = 0.95f;

    /// <summary>The share of the picture's height kept clear between what is stuck in front and the bottom edge.</summary>
    const float EdgeMargin = 0.025f;

    /// <param name="z">How far out from the track, toward the camera: see <see cref="InFrontZ"/>.</param>
    public static AnimalStuckArea AddInFront(Node stop, float z) => Add(stop, new(InFrontX, 0, z), InFrontSize);

    public static AnimalStuckArea AddBehind(Node stop) => Add(stop, new(-4.05f, 0, 2.9f), size: 1.7f);

    /// <summary>
    /// As far out from the track as an animal stuck in front of it may be, for every one of the traps and the top of its
    /// knoll to keep the margin above the bottom edge of the picture while the train stands there. Each vertex, moved out
    /// along the world's z, crosses the plane through the lens at the bottom edge at one distance; the nearest decides.
    /// </summary>
    /// <param name="eye">The camera at the stop, from the stop's origin.</param>
    /// <param name="view">The vertical field of view, in degrees, on the screen that sees the least height.</param>
    public static float InFrontZ((Vector3 At, Quaternion Turn) eye, float view)
    {
        var back = eye.Turn.Inverted;
        float slope = (1 - 2 * EdgeMargin) * MathF.Tan(view / 2 * Maths.ToRadians);
        var outward = Vector3.Transform(Vector3.Forward, back);
        var perch = new Vector3(InFrontX, PerchHeight, 0);
        var rim = KnollSlope.Where(step => step.Item2 >= KnollShoulder)
            .Select(step => new Vector3(0, (step.Item2 - 1) * PerchHeight, -step.Item1 * KnollDepth(InFrontSize)));
        var points = Traps.SelectMany(trap => trap.Mesh.Positions).Select(vertex => vertex * InFrontSize).Concat(rim);
        return points.Select(point => Vector3.Transform(perch + point - eye.At, back))
            .Max(point => -(point.Y + slope * point.Z) / (outward.Y + slope * outward.Z));
    }

    /// <param name="size">Enlarges the trap and its animal, to make them the first thing seen however far off they are.</param>
    static AnimalStuckArea Add(Node stop, Vector3 at, float size)
    {
        float side = MathF.Sign(at.Z);
        float gangwayEnd = at.Z - side * Gap;
        RescueTrain.AddCraneBounds(stop, gangwayEnd, aimZ: gangwayEnd);
        AddMeadow(stop, at, size);

        var perch = stop.AddChild("Stuck area", at.WithY(PerchHeight)).Scaled(size).Tagged(Tags.Animal);
        return perch.Add(new AnimalStuckArea
        {
            animals = Strays.OfEachKind,
            onboardingAnimals = Strays.FirstPair,
            areaObjects = [.. Traps.Select(trap => trap.Place(perch))],
            charTouchPosition = perch.AddChild("Aim", Vector3.Up * (RescueTrain.GangwayHeight - PerchHeight) / size),
            animalJumpPoint = perch.AddChild("Take-off", new(0, 0, -side * 0.3f / size)),
            col = perch.AddCollider(new(1.6f, 1.4f, 1), new(0, 0.3f, 0)),
        });
    }

    static float KnollDepth(float size) => 0.3f + 0.55f * size;

    /// <summary>The gap in the fence by which the animal strayed, and what grows round about.</summary>
    static void AddMeadow(Node stop, Vector3 knoll, float size)
    {
        const float FenceZ = 5.6f;
        float x = knoll.X;
        var scatter = stop.Add(new Scatter());
        Props.Fence(scatter, new(-16, 0, FenceZ), new(x - 2.6f, 0, FenceZ));
        Props.Fence(scatter, new(x + 1.6f, 0, FenceZ), new(6, 0, FenceZ));
        Props.HayBale.Place(scatter, new(x + 5.5f, 0, 6.8f), yaw: 25);
        Nature.Bush.Place(scatter, new(x - 5.6f, 0, 4f));
        Nature.Bush.Place(scatter, new(x + 7.6f, 0, 3.8f), scale: 1.2f);
        Nature.Rock.Place(scatter, new(x - 3.9f, 0, -2), scale: 0.7f);

        Knoll.Place(stop, knoll).Scaled(new Vector3(1.2f * size, PerchHeight, KnollDepth(size)));
        for (int i = 0; i < 70; i++)
        {
            var at = new Vector3(Rng.Range(-12f, 12f), 0, i % 2 == 0 ? Rng.Range(-4f, -1.1f) : Rng.Range(1.2f, 7));
            var plant = i % 3 == 0 ? Rng.Pick(Nature.Flowers) : Nature.Tuft;
            if (Vector3.Distance(at, knoll) > 1.8f * size) plant.Place(scatter, at, Rng.Range(-30f, 30f), Rng.Range(0.9f, 1.3f));
        }
    }

    /// <summary>A puddle on a grassy bank, deep enough to hide an animal's legs.</summary>
    static Sculpt MudHole() => new Sculpt()
        .Lathe(KnollTop, [(1.25f, -0.12f), (1.12f, 0.04f), (1, MudLevel - 0.03f), (0, MudLevel - 0.02f)], sides: 32)
        .Scale(1.1f, 1, 0.76f)
        .Add(Puddle(WetMud, margin: 0.05f)).At(0, MudLevel - 0.02f, 0)
        .Add(Puddle(Mud, margin: 0)).At(0, MudLevel - 0.01f, 0)
        .Dome(MudBubble, 0.07f, sides: 10).At(0.72f, MudLevel, -0.2f)
        .Dome(MudBubble, 0.045f, sides: 8).At(0.56f, MudLevel, -0.34f)
        .Dome(MudBubble, 0.055f, sides: 8).At(-0.25f, MudLevel, -0.48f)
        .Add(Reed()).Turn(z: 6).At(-1.05f, 0, 0.1f).Mirror()
        .Add(Reed()).Scale(0.75f).Turn(z: 22).At(-1.12f, 0, 0).Mirror();

    static Sculpt Puddle(Color color, float margin)
    {
        var puddle = new Sculpt();
        foreach (var (x, z, radius) in PuddleLobes)
            puddle.Cylinder(color, radius + margin, 0.02f, bevel: 0, sides: 18).Scale(1.25f, 1, 1).At(x, 0, z);
        return puddle;
    }

    static Sculpt Reed() => new Sculpt()
        .Capsule(Bramble, default, new(0, 0.75f, 0), 0.018f, sides: 4)
        .Capsule(DarkWood, new(0, 0.48f, 0), new(0, 0.68f, 0), 0.05f, sides: 6);

    /// <summary>High at the sides, and low in front and behind, where the animal shows and the gangway comes.</summary>
    static Sculpt Brambles() => new Sculpt()
        .Add(Leaves(0.42f)).At(0.66f, 0.2f, 0.05f).Mirror()
        .Add(Leaves(0.27f)).At(1.05f, 0.02f, -0.15f).Mirror()
        .Add(Leaves(0.27f)).At(0.42f, 0.04f, -0.42f).Mirror()
        .Add(Leaves(0.24f)).At(0, -0.02f, -0.52f)
        .Bow(Bramble, 0.5f, 0.035f, 0, 180).Turn(x: -90, z: 12).At(0, 0.26f, -0.05f)
        .Add(Berries()).At(0.45f, 0.14f, -0.66f)
        .Add(Berries()).At(-0.3f, 0.08f, -0.68f)
        .Add(Berries()).At(0.78f, 0.42f, -0.3f).Mirror();

    static Sculpt Leaves(float radius) => new Sculpt().Ball(Bramble, radius, sides: 10).FadeTo(GrassShade.Lighter(0.15f));

    static Sculpt Berries() => new Sculpt().Ball(Coral, 0.05f, sides: 6).At(0, 0.05f, 0).Around(3, Vector3.UnitZ);

    /// <summary>Two boulders lean in from either side, and wedge the animal between them.</summary>
    static Sculpt Rocks() => new Sculpt()
        .Add(Boulder(0.6f, 0.8f, 0.66f)).Turn(y: 15, z: 14).At(0.6f, 0.22f, -0.05f)
        .Add(Boulder(0.62f, 0.64f, 0.66f)).Turn(y: -20, z: -16).At(-0.6f, 0.15f, -0.08f)
        .Add(Boulder(0.5f, 0.36f, 0.36f)).Turn(y: 15, z: 8).At(0.2f, 0.06f, -0.52f)
        .Add(Boulder(0.38f, 0.3f, 0.34f)).Turn(y: -20).At(-0.26f, 0.03f, -0.56f)
        .Add(Boulder(0.34f, 0.28f, 0.34f)).Turn(y: 40).At(1.05f, 0.02f, -0.25f).Mirror();

    static Sculpt Boulder(float width, float height, float depth) => new Sculpt()
        .Box(Stone, width, height, depth, round: MathF.Min(width, height) * 0.36f, steps: 2).FadeTo(Stone.Lighter(0.5f));
}
