/*
 * Dresses the shared ChildRig as two characters and makes the sign that either can hold. Kabo and
 * Ysa each fill an Outfit with sculpts and hand it to ChildRig.Build, which hangs the pieces on
 * its joints and adds the motions. Every piece is therefore modelled from its own joint, with
 * lengths taken from the rig's constants. AddSign works on a finished child, through its grip.
 */
namespace TrundleBay.Content;

/// <summary>Kabo and Ysa. Both answer every trigger of <see cref="ChildRig"/>.</summary>
public static class Children
{
    /// <summary>From the knee down to the sole.</summary>
    const float Sole = ChildRig.ThighLength - ChildRig.LegLength;

    static readonly Egg Skull = ChildRig.Skull;
    static readonly Vector3 Elbow = new(0, -ChildRig.UpperArmLength, 0);
    /// <summary>
    /// Measured from the elbow, this is -0.105, which is 0.035 short of the middle of the fist. The
    /// rig's fist reaches up to -0.093, so the two overlap without a gap.
    /// </summary>
    static readonly Vector3 Wrist = new(0, 0.035f - ChildRig.ForearmLength, 0);
    static readonly Vector3 Knee = new(0, -ChildRig.ThighLength, 0);

    /// <summary>A boy with a mop of curls, in dungarees.</summary>
    public static Child Kabo(Node? parent, Vector3 at = default, float height = 1)
    {
        var skin = Color.Hex(0xCB8E62);
        var hair = Color.Hex(0x573638);
        var (denim, shirt) = (Palette.Blue.Darker(0.12f), Palette.Yellow);
        return ChildRig.Build("Kabo", parent, at, height, new(
            skin,
            hair,
            Curls(hair),
            Torso: Dungarees(denim, shirt),
            UpperArm: new Sculpt()
                .Capsule(skin, Vector3.Zero, Elbow, 0.031f, sides: 7)
                .Capsule(shirt, Vector3.Zero, Elbow * 0.5f, 0.043f, sides: 8),
            Forearm: new Sculpt().Capsule(skin, Vector3.Zero, Wrist, 0.031f, 0.028f, sides: 7),
            Thigh: new Sculpt().Capsule(denim, Vector3.Zero, Knee, 0.058f, 0.05f, sides: 8),
            Shin: new Sculpt()
                .Lathe(denim, [(0.047f, -0.08f), (0.05f, 0)], sides: 8)
                .Cylinder(denim.Lighter(0.5f), 0.056f, 0.03f, 0, sides: 10).At(0, -0.08f, 0)
                .Add(Shoe(Palette.Coral, Palette.White))));
    }

    /// <summary>A girl with two bunches, in a raincoat and boots.</summary>
    public static Child Ysa(Node? parent, Vector3 at = default, float height = 1)
    {
        var skin = Color.Hex(0xFFD3B0);
        var hair = Color.Hex(0xB85C32);
        // The yellow of the boots also colours the coat's buttons and the ties of the bunches.
        var (coat, boots) = (Palette.Coral, Palette.Yellow);
        return ChildRig.Build("Ysa", parent, at, height, new(
            skin,
            hair,
            Fringe(hair),
            Torso: Raincoat(coat, boots),
            UpperArm: new Sculpt().Capsule(coat, Vector3.Zero, Elbow, 0.04f, 0.037f, sides: 8),
            Forearm: new Sculpt()
                .Capsule(coat, Vector3.Zero, Wrist * 0.7f, 0.037f, sides: 8)
                .Cylinder(Palette.Paper, 0.043f, 0.024f, 0, sides: 10).At(Wrist * 0.9f),
            Thigh: new Sculpt().Capsule(Palette.Purple, Vector3.Zero, Knee, 0.044f, 0.038f, sides: 8),
            Shin: new Sculpt()
                .Lathe(Palette.Purple, [(0.037f, -0.04f), (0.038f, 0)], sides: 8)
                .Cone(boots, 0.043f, 0.052f, 0.11f, 0, sides: 10).At(0, -0.085f, 0)
                .Add(Shoe(boots, Palette.Orange)))
        {
            // Modelled for the +x side only. The rig hangs it twice and mirrors the second with a
            // negative x scale, whose sign also steers its swing.
            Bunch = new Sculpt()
                .Ball(boots, 0.036f, sides: 8).At(0.012f, 0.004f, 0)
                .Lathe(hair, [(0, -0.2f), (0.036f, -0.17f), (0.06f, -0.11f), (0.055f, -0.06f), (0.03f, -0.02f), (0, 0)])
                .Turn(z: 28).At(0.03f, 0.026f, 0),
        });
    }

    /// <summary>Puts a round sign on a stick into a child's fist, and returns it with the middle of its face.</summary>
    public static (Node Sign, Node Face) AddSign(Child child)
    {
        const float Radius = 0.2f;

        // Few enough that Ysa, holding it up, still stays within a character's triangles.
        const int RimSides = 16;
        // The stick runs from -0.07 to 0.3, where it meets the lower edge of the disc, 0.5 - 0.2.
        // Its ends scale with this height but not with Radius, so check that they still meet when
        // either changes.
        var middle = Vector3.UnitY * 0.5f;
        var sign = child.Grip.AddPart("Sign", Vector3.Zero, new Sculpt()
            .Capsule(Palette.Wood, middle * -0.14f, middle * 0.6f, 0.016f)
            .Cylinder(Palette.Paper, Radius, 0.024f, 0, sides: RimSides).AlongZ().At(middle)
            .Torus(Palette.Blue, Radius, 0.022f, sides: RimSides).AlongZ().At(middle));
        // The disc is 0.012 thick on each side of its middle, so this node floats 0.008 in front
        // of the paper, toward -z. As a child of the sign it turns with it.
        return (sign, sign.AddChild("Face", middle - Vector3.UnitZ * 0.02f));
    }

    /// <summary>
    /// Heights are measured from the knee, where Sole is -0.17. The sole is 0.022 thick and centred
    /// 0.011 higher, so its underside is exactly there: hips at 0.29, less 0.12 and 0.17, puts the
    /// feet at zero.
    /// </summary>
    static Sculpt Shoe(Color upper, Color sole) => new Sculpt()
        .Dome(upper, 0.056f, sides: 12).Scale(1, 1.2f, 1.45f).At(0, Sole + 0.018f, -0.022f)
        .Cylinder(sole, 0.059f, 0.022f, 0, sides: 12).Scale(1, 1, 1.45f).At(0, Sole + 0.011f, -0.022f);

    /// <summary>
    /// Scale affects only the newest shape, so shirt and denim are each flattened by the same 0.85.
    /// The denim ends at 0.125, above the shirt's lower edge at 0.1, which leaves no gap at the
    /// waist.
    /// </summary>
    static Sculpt Dungarees(Color denim, Color shirt) => new Sculpt()
        .Lathe(shirt, [(0.126f, 0.1f), (0.12f, 0.19f), (0.1f, 0.26f), (0.06f, 0.3f), (0, 0.31f)], sides: 14)
        .Scale(1, 1, 0.85f)
        .Lathe(denim, [(0, -0.055f), (0.08f, -0.045f), (0.124f, 0), (0.135f, 0.06f), (0.131f, 0.125f), (0, 0.125f)], sides: 14)
        .Scale(1, 1, 0.85f)
        .Box(denim, 0.13f, 0.12f, 0.05f, 0.02f).Turn(x: 7).At(0, 0.16f, -0.086f)
        .Box(denim.Lighter(0.5f), 0.06f, 0.045f, 0.02f, 0.01f).Turn(x: 7).At(0, 0.14f, -0.108f)
        .Tube(denim, [new(0.048f, 0.2f, -0.094f), new(0.07f, 0.3f, -0.05f), new(0.07f, 0.3f, 0.05f), new(0.045f, 0.2f, 0.1f),
            new(0.035f, 0.11f, 0.104f)], 0.014f, sides: 5).Mirror()
        .Lens(Palette.Orange, 0.016f, 0.016f, 0.01f).At(0.045f, 0.197f, -0.11f).Mirror();

    /// <summary>
    /// The three buttons climb by 0.07 and move back by 0.0135 each time to follow the narrowing
    /// coat. At height 0.19 the coat's front is about 0.102 from the axis and the button is at
    /// 0.103. A new outline needs a new step.
    /// </summary>
    static Sculpt Raincoat(Color coat, Color trim) => new Sculpt()
        .Lathe(coat, [(0, -0.06f), (0.16f, -0.06f), (0.172f, -0.05f), (0.172f, -0.035f), (0.135f, 0.1f), (0.11f, 0.22f),
            (0.08f, 0.285f), (0, 0.31f)], sides: 18)
        .Scale(1, 1, 0.88f)
        .Lens(trim, 0.017f, 0.017f, 0.01f).At(0, 0.05f, -0.13f).Repeat(3, y: 0.07f, z: 0.0135f)
        .Box(coat.Lighter(0.45f), 0.06f, 0.055f, 0.02f, 0.01f).Turn(x: 14, y: -40).At(0.1f, 0.015f, -0.102f).Mirror()
        .Lens(Palette.Paper, 0.05f, 0.03f, 0.014f, sides: 10).Turn(x: 35, y: -20, z: 25).At(0.042f, 0.262f, -0.074f).Mirror()
        .Ball(coat.Darker(0.1f), 0.105f, 0.075f, 0.06f, sides: 10).At(0, 0.235f, 0.1f);

    static Sculpt Curls(Color hair)
    {
        (float Yaw, float Pitch)[] curls =
        [
            (19, 50), (54, 41), (84, 24), (121, 2), (159, -12), (70, 72), (112, 42), (154, 30),
        ];
        // The mop has the skull's own radii but sits 0.035 higher and further back. It covers the
        // crown and the back of the head, while its front stops at -0.15, behind the face at
        // -0.185.
        var mop = new Sculpt().Ball(hair, new Egg(Skull.Center + new Vector3(0, 0.035f, 0.035f), Skull.Radii), sides: 12);
        // On places the newest shape only, so it must directly follow the tuft, and Mirror comes
        // last to copy the tuft once it is in place.
        foreach (var (yaw, pitch) in curls) mop.Tuft(hair, 0.067f).On(Skull, yaw, pitch, 0.006f).Mirror();
        return mop;
    }

    /// <summary>
    /// The cap is 6% larger than the skull, but its shift back leaves its front at about -0.16,
    /// behind the face at -0.185. The flower is a sculpt of its own, so that On sets its petals and
    /// centre on the head as one shape, lifted 0.046 to clear the hair.
    /// </summary>
    static Sculpt Fringe(Color hair) => new Sculpt()
        .Ball(hair, new Egg(Skull.Center + new Vector3(0, 0.028f, 0.036f), Skull.Radii * 1.06f), sides: 18)
        .Ball(hair, 0.135f, 0.07f, 0.05f, sides: 12).Turn(z: 22).On(Skull, -24, 46, -0.008f)
        .Ball(hair, 0.1f, 0.06f, 0.05f, sides: 12).Turn(z: -35).On(Skull, 46, 41, -0.008f)
        .Lens(hair, 0.05f, 0.085f, 0.03f, sides: 10).On(Skull, 76, 20, -0.004f).Mirror()
        .Add(new Sculpt().Lens(Palette.White, 0.014f, 0.014f, 0.008f, sides: 6).At(0, 0.019f, 0).Around(5, Vector3.UnitZ)
            .Lens(Palette.Yellow, 0.012f, 0.012f, 0.014f)).On(Skull, 42, 40, 0.046f);
}
