namespace TrundleBay.Content;

// Angles: +x swings a limb forward and leans the body or head back; +y turns to the child's right;
// +z times a limb's side lifts it outward.
sealed partial class ChildRig
{
    const string Idle = "Idle";

    /// <summary>How far the arms hang from the body when they have nothing to do.</summary>
    const float Hang = 22;

    Animator Animate()
    {
        var animator = new Animator { Relaxes = true };
        AddMoves(animator);
        AddGestures(animator);
        AddGreetings(animator);
        AddSignWork(animator);
        animator.AddLayer().Triggered(eyes.Blink(Motion.Once("Blink", 0.2f), 0)).Fade(0).Then("None");
        return animator;
    }

    void AddMoves(Animator animator)
    {
        animator.Triggered(Standing(Motion.Loop(Idle, 3.6f))).On("Stop").Fade(0.22f);
        animator.Triggered(Stride(Motion.Loop("Walk", 0.7f), swing: 28, elbow: 15, bounce: 0.012f));
        var run = Stride(Motion.Loop("Run", 0.44f), swing: 48, elbow: 75, bounce: 0.04f);
        animator.Triggered(Face(run, Mouth.Grin).Pose(torso, -8, 0, 0).Pose(head, 10, 0, 0));
        animator.Triggered(Shuffle("RotateL", 1)).Then(Idle);
        animator.Triggered(Shuffle("RotateR", -1)).Then(Idle);

        // The wind-up lasts as long as the boy waits before he leaps.
        var windUp = Both(Crouch(Motion.Once("Jump", 0.6f), 0, 30, 52, 58, 0), 0, Hang, 15);
        foreach (var arm in arms) windUp.RotateX(arm.Upper, 0, -35, -60, -55, 110);
        animator.Triggered(windUp).Then("Airborne");
        animator.Add(Airborne(Motion.Loop("Airborne", 0.5f)));
        animator.Triggered(Both(Crouch(Motion.Once("Land", 0.36f), 30, 50, 20, 0), 30, 50, 20).Squash(hips, 1, 0.9f, 1.03f, 1))
            .Fade(0.05f).Then(Idle);

        animator.Triggered(OnLadder(Motion.Loop("LadderIdle", 2.4f)));
        animator.Triggered(Both(Crouch(Motion.Once("LadderJumpDown", 0.25f), 0, 45, 0), -30, 40, 10))
            .Fade(0.08f).Then("Airborne");
    }

    Motion Standing(Motion motion)
    {
        foreach (var arm in arms) Hold(motion, arm, 0, Hang, 12).Sway(arm.Upper, 0, 0, arm.Side * 3, cycles: 2, lag: 0.1f);
        return Breathing(motion).Pose(head, 4, 0, 0).Sway(head, 0, 7, 3).Sway(torso, 0, 0, 1.5f, lag: 0.2f);
    }

    Motion Stride(Motion motion, float swing, float elbow, float bounce)
    {
        foreach (var leg in legs)
        {
            motion.Sway(leg.Upper, leg.Side * swing, 0, 0).Pose(leg.Upper, swing * 0.2f, 0, 0);
            motion.Sway(leg.Lower, leg.Side * swing * 0.7f, 0, 0, lag: 0.3f).Pose(leg.Lower, swing * -0.7f, 0, 0);
        }
        foreach (var arm in arms) Hold(motion, arm, 0, Hang + 4, elbow).Sway(arm.Upper, arm.Side * -swing, 0, 0);
        return Bouncing(motion, 2).MoveY(hips, 0, bounce, 0, bounce, 0)
            .Sway(torso, 0, swing * -0.18f, 0).Sway(head, 0, swing * 0.15f, 2);
    }

    /// <summary>Two quick steps on the spot, with the head leading round.</summary>
    Motion Shuffle(string name, float side) => Both(Motion.Once(name, 0.45f), 0, 35, 20)
        .RotateY(head, 0, side * -40, side * -25, 0).RotateY(torso, 0, side * -22, 0)
        .RotateX(leftLeg.Upper, 0, 35, 0, 0).RotateX(leftLeg.Lower, 0, -55, 0, 0)
        .RotateX(rightLeg.Upper, 0, 0, 35, 0).RotateX(rightLeg.Lower, 0, 0, -55, 0);

    Motion Airborne(Motion motion)
    {
        foreach (var arm in arms) Hold(motion, arm, 10, 118, 10).Sway(arm.Upper, 0, 0, arm.Side * 10);
        return Bouncing(Face(motion, Mouth.Grin), 1)
            .Pose(leftLeg.Upper, 50, 0, 6).Pose(leftLeg.Lower, -70, 0, 0)
            .Pose(rightLeg.Upper, -12, 0, -6).Pose(rightLeg.Lower, -45, 0, 0);
    }

    /// <summary>Holds on with the right hand, leans out and waves with the left.</summary>
    Motion OnLadder(Motion motion) => Waving(Hold(Face(motion, Mouth.Grin), rightArm, 40, 70, 45), leftArm, cycles: 4)
        .Pose(torso, 0, 0, -7).Pose(leftLeg.Upper, 10, 0, 16).Sway(leftLeg.Lower, 12, 0, 0, cycles: 2).Sway(head, 0, 14, 4);

    Motion Breathing(Motion motion) => motion.Squash(torso, 1, 1.025f, 1, 1.025f, 1);

    Motion Bouncing(Motion motion, float cycles)
    {
        foreach (var bunch in bunches) motion.Sway(bunch, 0, 0, bunch.LocalScale.X * 18, cycles, lag: 0.3f);
        return motion;
    }

    /// <summary>Bends the knees through evenly spread angles, and lowers the hips so that the feet stay down.</summary>
    Motion Crouch(Motion motion, params float[] degrees)
    {
        foreach (var leg in legs) motion.RotateX(leg.Upper, degrees).RotateX(leg.Lower, Times(degrees, -1.5f));
        return motion.RotateX(torso, Times(degrees, -0.4f)).RotateX(head, Times(degrees, 0.3f))
            .MoveY(hips, Array.ConvertAll(degrees, Drop));

        static float Drop(float bend) => ThighLength * (MathF.Cos(bend * Maths.ToRadians) - 1);
    }

    Motion Face(Motion motion, Mouth mouth, bool beaming = false)
    {
        if (beaming) eyes.Beam(motion);
        return mouth == Mouth.Smile ? motion : motion.Active(mouths[(int)Mouth.Smile], false).Active(mouths[(int)mouth], true);
    }

    Motion Both(Motion motion, float forward, float outward, float bend, float across = 0) =>
        Hold(Hold(motion, leftArm, forward, outward, bend, across), rightArm, forward, outward, bend, across);

    /// <summary>Poses an arm: raised forward and outward, bent at the elbow, and swung across the chest.</summary>
    static Motion Hold(Motion motion, Limb arm, float forward, float outward, float bend, float across = 0) =>
        motion.Pose(arm.Upper, forward, arm.Side * across, arm.Side * outward).Pose(arm.Lower, bend, 0, 0);

    static Motion Waving(Motion motion, Limb arm, float cycles) => Hold(motion, arm, 0, 110, 0, across: 16)
        .Pose(arm.Lower, 0, 0, arm.Side * 16).Sway(arm.Lower, 0, 0, 26, cycles).Sway(arm.Upper, 0, 0, 7, cycles, lag: -0.1f);

    static float[] Times(float[] values, float factor) => Array.ConvertAll(values, value => value * factor);
}
