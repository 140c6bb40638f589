/*
 * Assembles the engine on what its base class sets up from the measures: a body sculpt, a cap
 * carried by the head, the axles and a beacon. The front is toward -z. The cap and the beacon are
 * parts of their own because they move apart from the body, the beacon on an endless motion that
 * starts with the constructor's last call.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Vantor, the long rescue engine, with a peaked cap and a turning beacon.</summary>
public sealed class Vantor : Locomotive
{
    /// <summary>
    /// Repeats positions that the constructor's sculpt also uses, so change both together. The
    /// funnel stands at y = 1.12 and is 0.3 high, which gives the chimney's 1.42 at the same z, and
    /// the first three bolts lie just outside the boiler's side at x = -0.4.
    /// </summary>
    static readonly Plan Measures = new()
    {
        Length = 2.8f,
        Height = 1.45f,
        Head = new(0, 0.84f, -0.92f),
        HeadRadius = 0.48f,
        Looks = new(Skin: Purple.Lighter(0.25f), Iris: Sea, Nose: Yellow, Collar: Paper),
        Chimney = new(0, 1.42f, -0.12f),
        IdleSeconds = 4.3f,
        BoltSpots =
        [
            new(-0.44f, 0.76f, -0.35f), new(-0.44f, 0.76f, -0.03f), new(-0.44f, 0.76f, 0.29f),
            new(-0.45f, 0.76f, 0.66f), new(-0.45f, 0.76f, 1),
        ],
    };

    public Vantor(Node parent, Vector3 at = default) : base(parent, "Vantor", at, Measures)
    {
        Body.Show(RunningGear.Underframe(Length, Paper)
            .Box(Purple, 0.8f, 0.68f, 1.5f, 0.28f).At(0, 0.82f, -0.1f)
            .Box(Paper, 0.94f, 0.09f, 1.95f, 0.04f).At(0, 0.5f, 0.3f)
            .Add(Fittings.Cab(Purple, Paper, Paper, 0.86f, 0.88f, 0.8f)).At(0, 0.5f, 0.84f)
            .Add(Fittings.Funnel(Purple.Darker(), Paper, 0.1f, 0.3f)).At(0, 1.12f, -0.12f)
            .Add(Lifebuoy()).AlongX().At(0.4f, 0.82f, -0.04f).Mirror()
            .Add(Fittings.Star(Yellow, 0.16f)).At(0.43f, 0.75f, 0.84f).Mirror()
            .Cylinder(Slate, 0.18f, 0.08f).At(0, 1.54f, 0.84f));
        // The cap goes into a fresh sculpt as one piece, so that the tilt and the lift move all of
        // it and not just its last shape.
        Face.Head.AddPart("Hat", Vector3.Zero, new Sculpt().Add(PeakedCap()).Turn(x: 10).At(0, 0.82f, 0.04f));

        AddAxles(0.17f, Paper, Purple, -0.85f);
        AddDrivingAxles(0.235f, Paper, Purple, -0.25f, 0.3f, 0.85f);
        AddBeacon();
    }

    /// <summary>A striped ring, lying flat.</summary>
    static Sculpt Lifebuoy() => new Sculpt()
        .Torus(Paper, 0.16f, 0.058f, sides: 12)
        .Cylinder(Coral, 0.066f, 0.09f, 0, sides: 6).AlongZ().At(0.158f, 0, 0).Around(4);

    static Sculpt PeakedCap() => new Sculpt()
        .Cylinder(Purple.Darker(), 0.66f, 0.24f, 0, sides: 16).At(0, 0.08f, 0)
        .Lathe(Paper, [(0.6f, 0.16f), (0.9f, 0.42f), (0, 0.6f)], 0.05f, sides: 16)
        .Cylinder(Purple.Darker(0.55f), 0.62f, 0.08f, 0.035f, sides: 16).Turn(x: -8).At(0, -0.04f, -0.36f)
        .Add(Fittings.Star(Yellow, 0.1f)).Scale(2).Turn(y: 90).At(0, 0.28f, -0.78f);

    void AddBeacon()
    {
        var beacon = Body.AddPart("Beacon", new(0, 1.58f, 0.84f), new Sculpt()
            .Lathe(Coral, [(0.15f, 0), (0.14f, 0.28f), (0, 0.28f)], 0.12f)
            .Ball(Yellow.Lighter(0.5f), 0.07f, 0.08f, 0.06f).At(0, 0.12f, 0.11f).MirrorZ());
        // A layer of its own lets the beacon turn alongside the engine's other motions. As 360
        // degrees looks the same as 0, the loop has no visible seam.
        Animator.AddLayer().Add(Motion.Loop("Beacon", 1.2f).Straight().RotateY(beacon, 0, 360));
    }
}
