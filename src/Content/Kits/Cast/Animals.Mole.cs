/*
 * Builds a molehill and the mole inside it from sculpted parts, and adds an animator to the root
 * to move them. The body node carries the head and both paws, so scaling that one node takes the
 * whole mole in or out of the ground. Appear and Disappear are triggered; Peek and Hidden are
 * added without a trigger and follow them by name.
 */
namespace TrundleBay.Content;

public static partial class Animals
{
    /// <summary>A molehill, whose owner pops out of it on "Appear" and dives back on "Disappear".</summary>
    public static Animal Mole(Node? parent, Vector3 at = default, float height = 1)
    {
        var (fur, muzzle) = (Color.Hex(0x75668A), Color.Hex(0xF0D9D0));
        // The trunk is measured from the body's origin and rests on the ground, as its centre and
        // half height are both 0.33. The skull is measured from the neck at 0.54, so it starts at
        // 0.44 and sinks 0.22 into the trunk.
        var trunk = new Egg(new(0, 0.33f, 0), new(0.33f, 0.33f, 0.3f));
        var skull = new Egg(new(0, 0.16f, 0), new(0.29f, 0.26f, 0.265f));
        var root = new Node("Mole", parent, at);
        var figure = root.AddChild("Figure").Scaled(height);
        var hill = figure.AddPart("Hill", Vector3.Zero, Molehill());
        var body = figure.AddPart("Body", Vector3.Zero, new Sculpt()
            .Ball(fur, trunk, 16).Spot(muzzle, trunk, 0, -4, 36));
        var head = body.AddPart("Head", new(0, 0.54f, -0.02f), new Sculpt()
            .Ball(fur, skull, 20)
            .Capsule(muzzle, new(0, 0.11f, -0.17f), new(0, 0.15f, -0.32f), 0.14f, 0.07f, sides: 12)
            .Ball(Palette.Coral.Lighter(0.25f), 0.072f, 0.058f, 0.058f, sides: 12).At(0, 0.18f, -0.38f)
            .Grin(0.07f).Turn(x: -48).At(0, 0.052f, -0.305f)
            .Box(Palette.White, 0.034f, 0.05f, 0.018f, 0.008f).At(0.018f, 0.068f, -0.328f).Mirror()
            .Capsule(Palette.Paper, new(0.07f, 0.14f, -0.3f), new(0.24f, 0.17f, -0.31f), 0.006f, sides: 4).Mirror()
            .Capsule(Palette.Paper, new(0.07f, 0.12f, -0.3f), new(0.23f, 0.08f, -0.31f), 0.006f, sides: 4).Mirror()
            .Cheeks(muzzle, skull, 52, -6));
        var eyes = new Eyes(head, skull, yaw: 29, pitch: 24, size: 0.058f);
        var (left, right) = (Paw(1), Paw(-1));

        var animator = root.Add(new Animator { Relaxes = true });
        animator.Add(Motion.Once("Hidden").Active(body, false)).Fade(0);
        // The first key of the body equals the last key of Disappear. At that scale the top of the
        // skull, 0.96 up, comes down to 0.048, below the hill's rim at 0.2.
        animator.Triggered(Motion.Once("Appear", 0.4f)
            .Scale(body, (0, 0.6f, 0.05f, 0.6f), (0.16f, 0.88f, 1.25f, 0.88f), (0.28f, 1.06f, 0.92f, 1.06f), (0.4f, 1))
            .Squash(hill, 1, 1.3f, 0.9f, 1).RotateZ(left, 0, 70, 40).RotateZ(right, 0, -70, -40)).Fade(0).Then("Peek");
        animator.Add(eyes.Blink(Motion.Loop("Peek", 1.6f), at: 1)
            .Sway(head, 0, 14, 6).Pose(left, 0, 0, 40).Sway(left, 0, 0, 25, cycles: 4));
        animator.Triggered(eyes.Beam(Motion.Once("Disappear", 0.45f))
            .Scale(body, (0, 1), (0.18f, 0.94f, 1.14f, 0.94f), (0.45f, 0.6f, 0.05f, 0.6f))
            .Squash(hill, 1, 1, 1.2f, 1).Pose(left, 0, 0, 70).Pose(right, 0, 0, -70)).Then("Hidden");
        animator.Restart();
        return new(root, animator, Features.Enliven(figure, 1.5f, 1.5f));

        // The shape is modelled for +x and mirrored by a negative x scale. That does not mirror
        // the node's turns, so the motions give the right paw angles of opposite sign.
        Node Paw(float side) => body.AddPart("Paw", new(side * 0.26f, 0.44f, -0.12f), new Sculpt()
            .Capsule(fur, Vector3.Zero, new(0.1f, -0.04f, -0.07f), 0.065f, sides: 8)
            .Ball(Palette.Pink, 0.085f, 0.085f, 0.04f, sides: 10).At(0.16f, -0.05f, -0.11f)
            .Capsule(Palette.Paper, new(0.21f, 0, -0.11f), new(0.27f, 0, -0.12f), 0.02f, 0.012f, sides: 6).Repeat(3, y: -0.05f))
            .Scaled(new Vector3(side, 1, 1));
    }

    /// <summary>
    /// The dark disc, 0.32 in radius, reaches past the lathe's inner end at 0.28 and so closes the
    /// hole.
    /// </summary>
    static Sculpt Molehill() => new Sculpt()
        .Lathe(Palette.DarkWood, [(0.6f, 0), (0.44f, 0.17f), (0.35f, 0.2f), (0.28f, 0.08f)], 0.06f, sides: 16)
        .FadeTo(Palette.Wood)
        .Cylinder(Palette.DarkWood.Darker(0.7f), 0.32f, 0.1f, 0, sides: 12).At(0, 0.05f, 0)
        .Ball(Palette.Wood, 0.09f, 0.065f, 0.08f, sides: 8).At(0.42f, 0.16f, 0.05f).Around(7)
        .Ball(Palette.DarkWood, 0.06f, 0.05f, 0.06f, sides: 6).At(0.2f, 0.03f, 0.58f).Around(5);
}
