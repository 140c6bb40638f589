/*
 * Describes the duck and the chicken as a Breed each and hands them to AnimalRig.Build, which
 * makes the joints, the second wing and leg, and the motions. Neither sets a Wheelbase, and that
 * absence is what makes the rig treat them as birds: wings on the body, two legs and a hinged
 * lower beak. Places of joints are on a standing bird about one unit tall, while shapes and skulls
 * are measured from their own joint.
 */
namespace TrundleBay.Content;

/// <summary>The animals. The farm's five all answer every trigger of <see cref="AnimalRig"/>.</summary>
public static partial class Animals
{
    /// <summary>The height at which a farm animal fits a train's seat.</summary>
    public const float SeatedHeight = 0.48f;

    /// <summary>
    /// The foot is 0.036 thick with its middle 0.182 below the leg's joint, so its sole is 0.2
    /// down, which is just the joint's height. Change one and the duck floats or sinks.
    /// </summary>
    public static Animal Duck(Node? parent, Vector3 at = default, float height = SeatedHeight)
    {
        var (down, bill) = (Palette.Yellow, Color.Hex(0xFF8A2B));
        // Its centre is 0.1 above the body's joint, so the body leans from low down, near the
        // legs.
        var trunk = new Egg(new(0, 0.1f, 0.04f), new(0.3f, 0.25f, 0.35f));
        var skull = new Egg(new(0, 0.2f, -0.02f), new(0.265f, 0.245f, 0.245f));
        // The jaw's joint is given on the standing bird, so the rig takes off the head's: (0,
        // 0.645, -0.28) becomes (0, 0.115, -0.17). That is behind the middle of the upper bill at
        // z -0.27, so the lower half swings open from its back end.
        return AnimalRig.Build("Duck", parent, at, height, new()
        {
            Body = new(new(0, 0.26f, 0), new Sculpt().Ball(down, trunk, 16).Spot(down.Lighter(0.5f), trunk, 0, -8, 40)),
            Head = new(new(0, 0.53f, -0.11f), new Sculpt()
                .Ball(down, skull, 18)
                .Ball(bill, 0.135f, 0.042f, 0.14f, sides: 12).At(0, 0.145f, -0.27f)
                .Lens(bill, 0.075f, 0.055f, 0.06f).At(0, 0.162f, -0.25f)
                .Cheeks(down, skull, 56, -15)
                .Capsule(down, new(0, 0.42f, -0.02f), new(0, 0.51f, -0.07f), 0.018f, 0.03f, sides: 6)
                .Capsule(down, new(0, 0.42f, 0), new(0, 0.49f, 0.04f), 0.016f, 0.025f, sides: 6)),
            Skull = skull,
            Eyes = (34, 12, 0.064f),
            Jaw = new(new(0, 0.645f, -0.28f), new Sculpt()
                .Ball(Color.Lerp(bill, Palette.Coral, 0.4f), 0.105f, 0.03f, 0.115f, sides: 8).At(0, -0.005f, -0.09f)),
            Flap = new(new(0.26f, 0.48f, 0), Wing(Color.Lerp(down, bill, 0.22f))),
            Tail = new(new(0, 0.4f, 0.27f), new Sculpt()
                .Capsule(down, Vector3.Zero, new(0, 0.15f, 0.15f), 0.15f, 0.045f, sides: 8)),
            Leg = new(new(0.12f, 0.2f, 0), new Sculpt()
                .Capsule(bill, Vector3.Zero, new(0, -0.17f, 0), 0.032f, sides: 5)
                .Extrude(bill, [(-0.03f, -0.05f), (0.03f, -0.05f), (0.11f, 0.17f), (0, 0.2f), (-0.11f, 0.17f)], 0.036f, 0)
                .AlongZ().At(0, -0.182f, 0)),
        });
    }

    /// <summary>
    /// The toes run 0.196 below the leg's joint and are 0.024 thick about their middle, which adds
    /// up to the joint's height of 0.22 and puts them on the ground.
    /// </summary>
    public static Animal Chicken(Node? parent, Vector3 at = default, float height = SeatedHeight)
    {
        var (feathers, comb, beak) = (Color.Hex(0xE8914A), Color.Hex(0xF2434F), Palette.Yellow);
        var trunk = new Egg(new(0, 0.12f, 0.03f), new(0.32f, 0.28f, 0.34f));
        // Cheeks and eyes are placed on this egg by angles, but the beak, the comb and the ring of
        // nine neck feathers have fixed places and must be moved by hand if it changes.
        var skull = new Egg(new(0, 0.17f, -0.02f), new(0.225f, 0.235f, 0.215f));
        // The two red wattles belong to the jaw, not the head, so they swing along when the beak
        // opens.
        return AnimalRig.Build("Chicken", parent, at, height, new()
        {
            Body = new(new(0, 0.3f, 0), new Sculpt().Ball(feathers, trunk, 16)),
            Head = new(new(0, 0.57f, -0.12f), new Sculpt()
                .Ball(Palette.Paper, skull, 18)
                .Ball(Palette.Paper, 0.085f, 0.12f, 0.055f, sides: 8).Turn(x: 26).At(0, 0.005f, -0.17f).Around(9)
                .Cone(beak, 0.068f, 0, 0.15f, 0.02f, sides: 10).Scale(1, 1, 0.75f).AlongZ().At(0, 0.16f, -0.29f)
                .Cheeks(Palette.Paper, skull, 58, -13)
                .Ball(comb, 0.04f, 0.08f, 0.06f, sides: 8).Turn(x: -35).At(0, 0.41f, -0.14f)
                .Ball(comb, 0.045f, 0.105f, 0.07f, sides: 8).At(0, 0.46f, -0.04f)
                .Ball(comb, 0.04f, 0.085f, 0.06f, sides: 8).Turn(x: 35).At(0, 0.42f, 0.07f)),
            Skull = skull,
            Eyes = (35, 14, 0.058f),
            Jaw = new(new(0, 0.69f, -0.3f), new Sculpt()
                .Cone(Palette.Orange, 0.05f, 0, 0.12f, 0.02f, sides: 8).Scale(1, 1, 0.6f).AlongZ().At(0, 0, -0.08f)
                .Ball(comb, 0.03f, 0.055f, 0.03f, sides: 8).At(0.022f, -0.065f, -0.06f).Mirror()),
            Flap = new(new(0.28f, 0.53f, 0.02f), Wing(Color.Hex(0xC96B35))),
            Tail = new(new(0, 0.48f, 0.26f), new Sculpt()
                .Ball(Color.Hex(0xC96B35), 0.06f, 0.2f, 0.09f, sides: 8).Turn(x: 18).At(0, 0.17f, 0.05f)
                .Ball(Palette.Straw, 0.055f, 0.17f, 0.08f, sides: 8).Turn(x: 42, y: 35).At(0.06f, 0.11f, 0.11f).Mirror()
                .Ball(feathers, 0.06f, 0.15f, 0.08f, sides: 8).Turn(x: 70).At(0, 0.04f, 0.14f)),
            Leg = new(new(0.11f, 0.22f, 0), new Sculpt()
                .Capsule(beak, Vector3.Zero, new(0, -0.195f, 0), 0.024f, sides: 6)
                .Capsule(beak, new(0, -0.196f, 0.05f), new(0, -0.196f, -0.12f), 0.024f, sides: 6)
                .Capsule(beak, new(0, -0.196f, 0), new(0.07f, -0.196f, -0.09f), 0.022f, sides: 6).Mirror()),
        });
    }

    /// <summary>
    /// A left wing, hanging from a shoulder at the origin. Most of it lies below the joint, so that
    /// a turn about z lifts it outward: at the 80 degrees of Flapping, the middle of the larger
    /// ball goes from (0.05, -0.11) to about (0.12, 0.03).
    /// </summary>
    static Sculpt Wing(Color color) => new Sculpt()
        .Ball(color, 0.05f, 0.19f, 0.14f, sides: 10).Turn(x: -38, z: 12).At(0.05f, -0.11f, 0.05f)
        .Ball(color, 0.04f, 0.15f, 0.07f, sides: 8).Turn(x: -76, z: 12).At(0.035f, -0.07f, 0.12f);
}
