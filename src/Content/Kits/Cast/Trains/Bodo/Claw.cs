using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>A four-fingered grab that hangs from its origin, for shapes about 0.3 wide.</summary>
public sealed class Claw
{
    const float Seconds = 0.35f;
    const float FoldedDegrees = 8;
    const float OpenDegrees = 52;

    /// <summary>Each flag closes the fingers as far as its shape allows.</summary>
    static readonly (string Flag, float Degrees)[] Grips =
    [
        ("GrabCubeGameplay", 33), ("GrabCylinderGameplay", 29), ("GrabPyramidGameplay", 22),
        ("GrabCylinder", 29), ("GrabPyramid", 22),
    ];

    readonly Node[] fingers;

    public Claw(Node parent)
    {
        Root = parent.AddPart("Claw", Vector3.Zero, new Sculpt()
            .Ball(Coral, 0.1f)
            .Cone(Slate, 0.11f, 0.06f, 0.1f).At(0, -0.1f, 0));
        Hold = Root.AddChild("Hold", new(0, -0.33f, 0));
        fingers = [.. Enumerable.Range(0, 4).Select(AddFinger)];

        Animator = Root.Add(new Animator());
        Animator.Add(Spread("Retract", FoldedDegrees)).On("Retract").Fade(Seconds);
        var open = Animator.Triggered(Spread("Extend", OpenDegrees)).Fade(Seconds);
        foreach (var (flag, degrees) in Grips)
        {
            Animator.Add(Spread(flag, degrees)).When(flag, true, "Extend", "Retract").Fade(Seconds / 3);
            open.When(flag, false, flag);
        }
    }

    public Node Root { get; }

    /// <summary>The middle of a held shape.</summary>
    public Node Hold { get; }

    /// <summary>With the triggers Extend and Retract, and a Grab flag for each kind of shape.</summary>
    public Animator Animator { get; }

    Node AddFinger(int index)
    {
        var knuckle = Root.AddChild("Knuckle", angles: new(0, 45 + 90 * index, 0));
        return knuckle.AddPart("Finger", new(0.07f, -0.12f, 0), new Sculpt()
            .Tube(Steel, [Vector3.Zero, new(0.09f, -0.12f, 0), new(-0.04f, -0.25f, 0)], 0.036f, 0.026f));
    }

    Motion Spread(string name, float degrees)
    {
        var motion = Motion.Once(name);
        foreach (var finger in fingers) motion.Pose(finger, 0, 0, degrees);
        return motion;
    }
}
