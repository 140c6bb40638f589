/*
 * Builds an engine by handing fixed measures to the Locomotive constructor, then dressing the
 * nodes inherited from it. The base constructor runs first, so Body, Face and Frame are there to
 * build on. The front is at -z.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Grund, the low builder's engine, with a hard hat and a digger arm.</summary>
public sealed class Grund : Locomotive
{
    /// <summary>
    /// Chimney matches the top of the funnel that the constructor stands at y 0.78: 0.78 + 0.52 =
    /// 1.3. Move both together.
    /// </summary>
    static readonly Plan Measures = new()
    {
        Length = 2,
        Height = 1.15f,
        Head = new(0, 0.78f, -0.55f),
        HeadRadius = 0.44f,
        Looks = new(Skin: Yellow.Lighter(0.1f), Iris: GrassShade, Nose: Orange, Collar: Slate),
        Chimney = new(0.3f, 1.3f, 0.02f),
        IdleSeconds = 5,
        BoltSpots =
        [
            new(-0.44f, 0.66f, -0.1f), new(-0.44f, 0.66f, 0.16f), new(-0.44f, 0.66f, 0.42f),
            new(-0.44f, 0.66f, 0.68f), new(-0.38f, 0.94f, 0.29f),
        ],
    };

    public Grund(Node parent, Vector3 at = default) : base(parent, "Grund", at, Measures)
    {
        Body.Show(RunningGear.Underframe(Length, Orange)
            .Box(Yellow, 0.84f, 0.42f, 1.24f, 0.13f).At(0, 0.62f, 0.25f)
            .Box(Slate, 0.94f, 0.09f, 1.3f, 0.04f).At(0, 0.45f, 0.25f)
            .Add(Stripes(4)).At(0.415f, 0.63f, 0.06f).Mirror()
            .Add(Fittings.Funnel(Slate, Steel, 0.05f, 0.52f)).At(0.3f, 0.78f, 0.02f)
            .Extrude(Steel, [(-0.2f, 0), (0.1f, 0), (0.1f, 0.17f), (-0.06f, 0.17f)], 0.9f, 0.025f)
            .Sideways().At(0, 0.04f, -0.82f));
        // The head is modelled with a radius of 1 and scaled by HeadRadius, so 0.7 here is about
        // 0.31 on the engine.
        Face.Head.AddPart("Hat", Vector3.Zero, new Sculpt().Add(HardHat()).Turn(x: 14).At(0, 0.7f, 0.02f));

        AddDrivingAxles(0.2f, Orange, Cream, -0.45f, 0.07f, 0.59f);
        // Stands on Frame, not Body, so that the arm keeps its shape when the body squashes.
        Digger = new DiggerArm(Frame, new(0, 0.82f, 0.4f));
    }

    public DiggerArm Digger { get; }

    /// <summary>A row of slanting warning stripes from the origin backward, facing +x.</summary>
    static Sculpt Stripes(int count) => new Sculpt()
        .Extrude(Slate, [(-0.1f, -0.09f), (0, -0.09f), (0.1f, 0.09f), (0, 0.09f)], 0.04f, 0.01f)
        .Sideways().Repeat(count, z: 0.19f);

    /// <summary>
    /// The brim's half-length is 0.92 * 1.1 = 1.01, and it sits 0.1 forward, so it juts 1.11 over
    /// the face but 0.91 behind.
    /// </summary>
    static Sculpt HardHat() => new Sculpt()
        .Dome(Orange, 0.84f, sides: 18).Scale(1, 0.85f, 1)
        .Cylinder(Orange, 0.92f, 0.1f, 0.05f, sides: 18).Scale(1, 1, 1.1f).At(0, 0.03f, -0.1f)
        .Bow(Orange.Lighter(), 0.76f, 0.12f, 20, 165, sides: 6).Scale(1, 0.88f, 1.4f).Sideways()
        .Cylinder(Slate, 0.21f, 0.22f, 0.04f, sides: 10).AlongZ().At(0, 0.33f, -0.78f)
        .Dome(Paper, 0.16f, sides: 10).Scale(1, 0.5f, 1).AlongZ().At(0, 0.33f, -0.88f);
}
