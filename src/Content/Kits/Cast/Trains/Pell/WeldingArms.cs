using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Pell's two arms. They ride small and folded on the roof, and swing out and grow to reach the rails ahead.</summary>
public sealed class WeldingArms
{
    const float UpperLength = 1.35f;
    const float ForeLength = 1.3f;
    const float UnfoldSeconds = 1.4f;

    static readonly ArmPose Folded = new(Scale: 0.45f, Spread: 0, Raise: 140, Bend: -148);
    static readonly ArmPose Flung = new(Scale: 1, Spread: 35, Raise: 70, Bend: -40);
    static readonly ArmPose Working = new(Scale: 1, Spread: 12, Raise: 6, Bend: -72);

    readonly Arm[] arms;

    internal WeldingArms(Node body, Vector3 at)
    {
        Root = body.AddChild("Arms", at);
        arms = [AddArm(-1), AddArm(1)];
        Torches = [arms[0].Torch, arms[1].Torch];

        Animator = Root.Add(new Animator());
        Animator.Add(Through("Folded", 0, Folded));
        Animator.Triggered(Through("Unfold", UnfoldSeconds, Folded, Flung, Working)).Then("Activate");
        Animator.Triggered(Welding());
        Animator.Triggered(Through("Fold", 1, Working, Flung, Folded));
        Animator.Triggered(Through("HookUp", 2, Folded, Flung, Flung with { Bend = -85 }, Flung));
    }

    public Node Root { get; }

    /// <summary>With the triggers Unfold, Fold, Activate, and HookUp, which holds them high after a flourish.</summary>
    public Animator Animator { get; }

    /// <summary>The two tips, where sparks fly.</summary>
    public IReadOnlyList<Node> Torches { get; }

    Arm AddArm(int side)
    {
        var upper = Root.AddPart("UpperArm", new(0.27f * side, 0.04f, 0), new Sculpt()
            .Ball(Slate, 0.17f)
            .Capsule(Orange, Vector3.Zero, new(0, 0, -UpperLength), 0.075f, 0.065f));
        var fore = upper.AddPart("Forearm", new(0, 0, -UpperLength), Fittings.Hinge(Slate, 0.13f, 0.2f)
            .Capsule(Orange, Vector3.Zero, new(0, 0, -0.55f), 0.07f)
            .Capsule(Steel, new(0, 0, -0.5f), new(0, 0, -1), 0.042f)
            .Cone(Blue, 0.12f, 0.06f, 0.24f).AlongZ().At(0, 0, 0.25f - ForeLength)
            .Cone(Yellow, 0.055f, 0.015f, 0.15f, 0.01f).AlongZ().At(0, 0, 0.07f - ForeLength));
        return new(side, upper, fore, fore.AddChild("Torch", new(0, 0, -ForeLength)));
    }

    /// <summary>The torches dab at the rails in turn.</summary>
    Motion Welding()
    {
        var motion = Keyed(Motion.Loop("Activate", 0.5f), [Working]);
        foreach (var arm in arms) motion.Sway(arm.Upper, 3 * arm.Side, 0, 0).Sway(arm.Fore, 4 * arm.Side, 0, 0, lag: 0.25f);
        return motion;
    }

    Motion Through(string name, float seconds, params ArmPose[] poses) => Keyed(Motion.Once(name, seconds), poses);

    Motion Keyed(Motion motion, ArmPose[] poses)
    {
        float step = motion.Seconds / Math.Max(1, poses.Length - 1);
        foreach (var arm in arms)
        {
            // The forearm turns in by more than the upper arm turns out, which brings the torch back over the rail.
            motion.Scale(arm.Upper, Keys(pose => new(pose.Scale)))
                .Rotate(arm.Upper, Keys(pose => new(pose.Raise, -pose.Spread * arm.Side, 0)))
                .Rotate(arm.Fore, Keys(pose => new(pose.Bend, pose.Spread * 2 * arm.Side, 0)));
        }
        return motion;

        MotionKey[] Keys(Func<ArmPose, Vector3> value) => [.. poses.Select((pose, i) => new MotionKey(i * step, value(pose)))];
    }

    sealed record Arm(int Side, Node Upper, Node Fore, Node Torch);

    /// <summary>In degrees: out to the side, the upper arm above level, and the forearm against it.</summary>
    sealed record ArmPose(float Scale, float Spread, float Raise, float Bend);
}
