/*
 * Builds the duck and the chicken out of simple shapes and hands them to AnimalRig.Build as
 * separate parts: body, head, jaw, flap, tail and leg. Each method first picks its colours and two
 * eggs, one for the trunk and one for the skull, then models the parts round them. Wing and Cheeks
 * make the pieces that both birds share. Faces point toward -z and tails toward +z, and the height
 * the caller asks for is passed on beside the parts rather than worked into their measurements.
 */
namespace TrundleBay.Content;

/// <summary>The animals. The farm's five all answer every trigger of <see cref="AnimalRig"/>.</summary>
public static partial class Animals
{
    /// <summary>The height at which a farm animal fits a train's seat.</summary>
    public const float SeatedHeight = 0.48f;

    static readonly Color Gullet = Color.Hex(0x9C3550);

    /// <summary>
    /// The flap and the leg are modelled on the +x side only. Each part is written as a pivot
    /// followed by shapes measured from it, so moving a pivot carries its shapes along: the jaw
    /// hinges at height 0.645, and the lower bill lies 0.09 in front of that.
    /// </summary>
    public static Animal Duck(Node? parent, Vector3 at = default, float height = SeatedHeight)
    {
        // The bill's colour also paints the legs and feet and is mixed into the wings by 22
        // percent, so a change here shows in all of them.
        var (down, bill) = (Palette.Yellow, Color.Hex(0xFF8A2B));
        var trunk = new Egg(new(0, 0.1f, 0.04f), new(0.3f, 0.25f, 0.35f));
        // One egg serves the head's ball, the cheeks and the rig's Skull, which keeps what is laid
        // on the face in step with the head's surface when its size changes.
        var skull = new Egg(new(0, 0.2f, -0.02f), new(0.265f, 0.245f, 0.245f));
        return AnimalRig.Build("Duck", parent, at, height, new()
        {
            Body = new(new(0, 0.26f, 0), new Sculpt().Ball(down, trunk, 16).Spot(down.Lighter(0.5f), trunk, 0, -8, 40)),
            Head = new(new(0, 0.53f, -0.11f), new Sculpt()
                .Ball(down, skull, 18)
                .Ball(bill, 0.135f, 0.042f, 0.14f, sides: 12).At(0, 0.145f, -0.27f)
                .Ball(bill, 0.07f, 0.055f, 0.07f, sides: 8).At(0, 0.165f, -0.235f)
                .Add(Cheeks(down, skull, 52, -14))
                .Capsule(down, new(0, 0.42f, -0.02f), new(0, 0.51f, -0.07f), 0.018f, 0.03f, sides: 6)
                .Capsule(down, new(0, 0.42f, 0), new(0, 0.49f, 0.04f), 0.016f, 0.025f, sides: 6)),
            Skull = skull,
            Eyes = (31, 13, 0.058f),
            Jaw = new(new(0, 0.645f, -0.28f), new Sculpt().Ball(bill.Darker(0.12f), 0.105f, 0.03f, 0.115f, sides: 10).At(0, -0.005f, -0.09f)),
            Flap = new(new(0.26f, 0.48f, 0), Wing(Color.Lerp(down, bill, 0.22f))),
            Tail = new(new(0, 0.4f, 0.27f), new Sculpt().Capsule(down, Vector3.Zero, new(0, 0.15f, 0.17f), 0.14f, 0.035f, sides: 10)),
            Leg = new(new(0.12f, 0.2f, 0), new Sculpt()
                .Capsule(bill, Vector3.Zero, new(0, -0.17f, 0), 0.028f, sides: 6)
                .Extrude(bill, [(-0.03f, -0.05f), (0.03f, -0.05f), (0.11f, 0.17f), (0, 0.2f), (-0.11f, 0.17f)], 0.036f, 0.014f)
                .AlongZ().At(0, -0.182f, 0)),
        });
    }

    /// <summary>
    /// The toes lie 0.196 below a hip that is 0.22 high and have a radius of 0.024, so their
    /// undersides come to 0.22 - 0.196 - 0.024 = 0, the ground. Change the three together, or the
    /// bird floats or sinks.
    /// </summary>
    public static Animal Chicken(Node? parent, Vector3 at = default, float height = SeatedHeight)
    {
        // The comb's colour also paints the wattles, which hang from the jaw and so move with it,
        // and the beak's paints the legs. The head is Paper, not feathers, which is why the cheeks
        // are mixed from Paper.
        var (feathers, comb, beak) = (Color.Hex(0xE8914A), Color.Hex(0xF2434F), Palette.Yellow);
        var trunk = new Egg(new(0, 0.12f, 0.03f), new(0.32f, 0.28f, 0.34f));
        var skull = new Egg(new(0, 0.17f, -0.02f), new(0.225f, 0.235f, 0.215f));
        return AnimalRig.Build("Chicken", parent, at, height, new()
        {
            Body = new(new(0, 0.3f, 0), new Sculpt().Ball(feathers, trunk, 16)),
            Head = new(new(0, 0.57f, -0.12f), new Sculpt()
                .Ball(Palette.Paper, skull, 18)
                .Add(new Sculpt().Ball(Palette.Paper, 0.08f, 0.115f, 0.05f, sides: 8).Turn(x: 32).At(0, -0.005f, -0.185f).Around(9))
                .Cone(beak, 0.068f, 0, 0.15f, 0.02f, sides: 10).Scale(1, 1, 0.75f).AlongZ().At(0, 0.16f, -0.29f)
                .Add(Cheeks(Palette.Paper, skull, 54, -10))
                .Ball(comb, 0.04f, 0.08f, 0.06f, sides: 8).Turn(x: -35).At(0, 0.41f, -0.14f)
                .Ball(comb, 0.045f, 0.105f, 0.07f, sides: 8).At(0, 0.46f, -0.04f)
                .Ball(comb, 0.04f, 0.085f, 0.06f, sides: 8).Turn(x: 35).At(0, 0.42f, 0.07f)),
            Skull = skull,
            Eyes = (32, 14, 0.052f),
            Jaw = new(new(0, 0.69f, -0.3f), new Sculpt()
                .Cone(Palette.Orange, 0.05f, 0, 0.12f, 0.02f, sides: 8).Scale(1, 1, 0.6f).AlongZ().At(0, 0, -0.08f)
                .Ball(comb, 0.03f, 0.055f, 0.03f, sides: 8).At(0.022f, -0.065f, -0.06f).Mirror()),
            Flap = new(new(0.28f, 0.53f, 0.02f), Wing(Color.Hex(0xC96B35))),
            Tail = new(new(0, 0.48f, 0.26f), new Sculpt()
                .Ball(Color.Hex(0xC96B35), 0.06f, 0.2f, 0.09f, sides: 8).Turn(x: 18).At(0, 0.17f, 0.05f)
                .Ball(Palette.Cream, 0.055f, 0.17f, 0.08f, sides: 8).Turn(x: 42, y: 35).At(0.06f, 0.11f, 0.11f).Mirror()
                .Ball(feathers, 0.06f, 0.15f, 0.08f, sides: 8).Turn(x: 70).At(0, 0.04f, 0.14f)),
            Leg = new(new(0.11f, 0.22f, 0), new Sculpt()
                .Capsule(beak, Vector3.Zero, new(0, -0.195f, 0), 0.024f, sides: 6)
                .Capsule(beak, new(0, -0.196f, 0.05f), new(0, -0.196f, -0.12f), 0.024f, sides: 6)
                .Capsule(beak, new(0, -0.196f, 0), new(0.07f, -0.196f, -0.09f), 0.022f, sides: 6).Mirror()),
        });
    }

    /// <summary>
    /// Measured from the shoulder and leaning out toward +x: one broad ball, and two narrower ones
    /// turned further back as feather tips.
    /// </summary>
    static Sculpt Wing(Color colour) => new Sculpt()
        .Ball(colour, 0.05f, 0.16f, 0.14f, sides: 10).Turn(x: -25, z: 10).At(0.045f, -0.11f, 0.03f)
        .Ball(colour, 0.04f, 0.13f, 0.065f, sides: 8).Turn(x: -72, z: 10).At(0.035f, -0.09f, 0.13f)
        .Ball(colour, 0.04f, 0.12f, 0.06f, sides: 8).Turn(x: -48, z: 10).At(0.05f, -0.17f, 0.12f);

    /// <summary>
    /// Mixing 45 percent of coral into the coat makes the blush suit each bird. Pass the same egg
    /// as the head's ball, or the spots leave its surface. One cheek is placed by yaw and pitch,
    /// and the mirror adds the other.
    /// </summary>
    static Sculpt Cheeks(Color coat, Egg skull, float yaw, float pitch) =>
        new Sculpt().Spot(Color.Lerp(coat, Palette.Coral, 0.45f), skull, yaw, pitch, 11).Mirror();
}
