/*
 * Builds Ulma in the same order as the base class needs: Measures go to the base constructor,
 * which makes the face, smoke and motions, and then the bodywork, hat and wheels are added to the
 * nodes it made. The static methods only shape pieces, each about its own origin, and the
 * constructor sizes and places them.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Ulma, the farm's steam engine: a round boiler, a tall funnel and a straw hat.</summary>
public sealed class Ulma : Locomotive
{
    const float BoilerRadius = 0.37f;
    const float BoilerHeight = 0.81f;

    /// <summary>
    /// Chimney is the funnel's mouth, 1.1 + 0.75 = 1.85 up, and the bolt spots lie about 0.01
    /// outside the boiler, cab wall and window, so moving any of those means changing these.
    /// </summary>
    static readonly Plan Measures = new()
    {
        Length = 2.3f,
        Height = 1.45f,
        Head = new(0, 0.84f, -0.68f),
        HeadRadius = 0.47f,
        Looks = new(Skin: Color.Lerp(Green, Grass, 0.75f), Iris: DarkWood, Nose: Yellow, Collar: Yellow, Lashes: true),
        Chimney = new(0, 1.85f, 0.08f),
        IdleSeconds = 4.6f,
        BoltSpots =
        [
            new(-0.38f, 0.8f, -0.14f), new(-0.38f, 0.8f, 0.16f), new(-0.43f, 0.74f, 0.52f),
            new(-0.43f, 0.74f, 0.8f), new(-0.46f, 1.1f, 0.66f),
        ],
    };

    public Ulma(Node parent, Vector3 at = default) : base(parent, "Ulma", at, Measures)
    {
        Body.Show(RunningGear.Underframe(Length, Coral)
            .Cylinder(Green, BoilerRadius, 0.9f, 0, sides: 18).AlongZ().At(0, BoilerHeight, 0)
            .Cylinder(Yellow, BoilerRadius + 0.025f, 0.07f, 0.02f, sides: 18).AlongZ().At(0, BoilerHeight, 0.28f)
            .Add(Fittings.Funnel(Green.Darker(), Yellow, 0.115f, 0.75f)).At(0, 1.1f, 0.08f)
            .Add(Fittings.Cab(Green, Yellow, Coral, 0.84f, 0.82f, 0.64f)).At(0, 0.54f, 0.66f)
            .Box(Yellow, 0.9f, 0.07f, 0.72f, 0.03f).At(0, 0.57f, 0.66f)
            .Add(Daisy()).Scale(0.24f).AlongX().At(0.42f, 0.77f, 0.66f).Mirror()
            .Add(Cowcatcher()).At(0, 0.06f, -0.88f));
        // Hung on the head and not on Body, so that the hat nods and tilts with the face.
        Face.Head.AddPart("Hat", Vector3.Zero, new Sculpt().Add(StrawHat()).Turn(x: 12, z: -6).At(0, 0.84f, 0.06f));

        AddAxles(0.16f, Coral, Cream, -0.58f);
        // Places run from front to back, since the rods reach from the first to the last. The
        // axles are 0.65 apart and the wheels 0.54 across, which leaves 0.11 between them.
        AddDrivingAxles(0.27f, Coral, Cream, -0.05f, 0.6f);
    }

    /// <summary>
    /// The point reaches 0.88 + 0.34 = 1.22 ahead of the middle, a little past the coupling at
    /// 1.15.
    /// </summary>
    static Sculpt Cowcatcher() => new Sculpt()
        .Tube(Yellow, [new(-0.36f, 0.03f, -0.04f), new(0, 0.03f, -0.34f), new(0.36f, 0.03f, -0.04f)], 0.04f, sides: 5)
        .Capsule(Yellow, new(0.08f, 0.04f, -0.25f), new(0.07f, 0.26f, -0.16f), 0.032f, sides: 5).Mirror()
        .Capsule(Yellow, new(0.25f, 0.04f, -0.14f), new(0.22f, 0.26f, -0.12f), 0.032f, sides: 5).Mirror();

    /// <summary>
    /// The coral band narrows from 0.62 to 0.585 to stay just outside the crown, which tapers too;
    /// a narrower band would sink into the straw.
    /// </summary>
    static Sculpt StrawHat() => new Sculpt()
        .Lathe(Straw, [(0, -0.03f), (0.8f, -0.03f), (1.04f, 0.06f), (1, 0.13f), (0.55f, 0.06f)], 0.05f, sides: 18)
        .Lathe(Straw, [(0.6f, 0.05f), (0.52f, 0.56f), (0, 0.6f)], 0.25f, sides: 18)
        .Cone(Coral, 0.62f, 0.585f, 0.22f, 0, sides: 18).At(0, 0.19f, 0)
        .Add(Daisy()).Scale(0.5f).Turn(x: -75, y: 45).At(-0.45f, 0.28f, -0.45f);

    /// <summary>One unit across, lying flat.</summary>
    static Sculpt Daisy() => new Sculpt()
        .Lathe(White, [(0.2f, 0), (0, 0.07f)], sides: 8).At(0.3f, 0, 0).Around(6)
        .Dome(Yellow, 0.18f, sides: 8).At(0, 0.02f, 0);
}
