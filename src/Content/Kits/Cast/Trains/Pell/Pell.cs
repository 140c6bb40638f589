/*
 * Builds Pell from the measures that the base constructor needs for the face, smoke and shared
 * motions, then adds bodywork, wheels, arms and goggles. The goggles come after the base
 * constructor has run, because they hang on Face.Head and take a further layer of Animator, which
 * lets them move during any other motion.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Pell, the small quick mechanic. The triggers Ready and Unready pull the goggles down and push them up.</summary>
public sealed class Pell : Locomotive
{
    const float BoilerRadius = 0.33f;
    const float BoilerHeight = 0.74f;

    /// <summary>How far up the forehead the goggles rest, in degrees.</summary>
    const float GogglesUp = 56;

    /// <summary>
    /// These follow the bodywork below and must change with it. The funnel is 0.46 long and leans
    /// back 32 degrees from (0.72, 0.68) in y and z, so its mouth is at about (1.11, 0.92), where
    /// Chimney puts the smoke. The bolt spots lie about 0.01 outside the boiler, cab wall and
    /// window.
    /// </summary>
    static readonly Plan Measures = new()
    {
        Length = 1.8f,
        Height = 1.25f,
        Head = new(0, 0.8f, -0.44f),
        HeadRadius = 0.44f,
        Looks = new(Skin: Blue.Lighter(0.3f), Iris: Blue.Darker(0.15f), Nose: Orange, Collar: Orange, Lashes: true),
        Chimney = new(0, 1.12f, 0.92f),
        IdleSeconds = 3.9f,
        BoltSpots =
        [
            new(-0.34f, 0.72f, 0), new(-0.4f, 0.68f, 0.28f), new(-0.4f, 0.68f, 0.56f),
            new(-0.43f, 0.96f, 0.28f), new(-0.43f, 0.96f, 0.56f),
        ],
    };

    public Pell(Node parent, Vector3 at = default) : base(parent, "Pell", at, Measures)
    {
        Body.Show(RunningGear.Underframe(Length, Orange)
            .Cylinder(Blue, BoilerRadius, 0.5f, 0, sides: 18).AlongZ().At(0, BoilerHeight, 0)
            .Add(Fittings.Cab(Blue, Orange, Paper, 0.78f, 0.68f, 0.6f)).At(0, 0.5f, 0.42f)
            .Add(Lightning()).At(0.39f, 0.68f, 0.42f).Mirror()
            .Add(Fittings.Funnel(Steel, Orange, 0.06f, 0.46f)).Turn(x: 32).At(0, 0.72f, 0.68f)
            .Bow(Blue, 0.2f, 0.035f, 10, 170).Scale(1, 1, 2.4f).Sideways().At(0.36f, 0.16f, -0.4f).Mirror());

        AddAxles(0.16f, Orange, Paper, -0.4f);
        AddAxles(0.29f, Orange, Paper, 0.3f);
        Arms = new WeldingArms(Body, new(0, 1.27f, 0.42f));
        AddGoggles();
    }

    /// <summary>
    /// Has an animator of its own, so its triggers go there and not to the engine's.
    /// </summary>
    public WeldingArms Arms { get; }

    static Sculpt Lightning() => new Sculpt()
        .Extrude(Yellow, [(-2.4f, 0), (0.3f, 0.9f), (0.1f, 0.2f), (2.4f, 0.4f), (-0.3f, -0.8f), (-0.1f, -0.1f)], 0.4f, 0.06f)
        .Scale(0.1f).Sideways();

    void AddGoggles()
    {
        var eyepiece = new Sculpt()
            .Lathe(Orange, [(0.42f, -0.25f), (0.45f, 0.12f), (0.35f, 0.12f), (0.35f, -0.25f)], 0.05f, sides: 14)
            .Scale(1, 1, 1.1f);
        // Modelled in place over the eyes, about the middle of the head, so that turning the node
        // slides the goggles over the skull.
        var goggles = Face.Head.AddPart("Goggles", Vector3.Zero, new Sculpt()
            .Add(eyepiece).AlongZ().Turn(x: 12, y: -22).At(TrainFace.OnSkin(27, 17) * 0.98f).Mirror()
            .Cylinder(Slate, 1.025f, 0.2f, 0.04f, sides: 22).Turn(x: 17));
        var lenses = goggles.AddPart("Lenses", Vector3.Zero, new Sculpt()
            .Dome(Sky, 0.36f, sides: 14).Scale(1, 0.3f, 1.1f).AlongZ().Turn(x: 12, y: -22)
            .At(TrainFace.OnSkin(27, 17) * 1.02f).FadeTo(White).Mirror());
        // Motions turn the goggles from this angle: 0 leaves them on the forehead, and -GogglesUp
        // brings them to 56 - 56 = 0, over the eyes.
        goggles.LocalAngles = new(GogglesUp, 0, 0);

        // Over the eyes the glass is left out, so that they show through.
        var layer = Animator.AddLayer();
        // Has a single pose, so the fade of 0.4 s is what carries the goggles back up.
        layer.Add(Motion.Once("Unready").Pose(goggles, 0, 0, 0).Active(lenses, true)).On("Unready").Fade(0.4f);
        layer.Triggered(Motion.Once("Ready", 0.6f)
            .RotateX(goggles, 0, 8, -GogglesUp - 5, -GogglesUp).Active(lenses, (0, true), (0.3f, false)));
    }
}
