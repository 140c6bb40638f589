/*
 * Gives the animator the child's gestures, greetings and sign motions, on top of the moves that
 * Animate adds first. A motion is built up in layers: helpers such as Hold, Face and Crouch set a
 * base, and further turns of the same joints combine with it. The helpers change the motion they
 * are given, so loops over the arms can ignore what they return. What follows a motion is set
 * where it is added: the previous activity, Idle, or the sign's holding loop.
 */
namespace TrundleBay.Content;

sealed partial class ChildRig
{
    // The left arm while it holds the sign up.
    static readonly Vector3 SignShoulder = new(0, 32, 82);
    /// <summary>
    /// The rig's constructor turns the grip by the inverse of shoulder times elbow, so a change
    /// here keeps the sign upright. That holds only while the arm is at exactly these angles and
    /// the hips and torso are not turned.
    /// </summary>
    static readonly Vector3 SignElbow = new(0, 0, 30);

    /// <summary>Gestures go back to whatever the child was doing.</summary>
    void AddGestures(Animator animator)
    {
        Motion[] gestures =
        [
            Hooray(), Shrug(), Wave("WaveLeft", leftArm), Wave("WaveRight", rightArm), CrossHands(), Wink(), Smile(),
            Bashful(), Twirl(), Giggle(),
        ];
        // Hint is kept out of this list because it loops, and so has no end from which to go back.
        foreach (var gesture in gestures) animator.Triggered(gesture).ThenBack();
        animator.Triggered(Hint()).Fade(0.25f);
        animator.Triggered(Dance()).Then(Idle);
    }

    /// <summary>How a child meets a train. The hug and the bump land on the beats of their sounds.</summary>
    void AddGreetings(Animator animator)
    {
        var hug = Face(Motion.Once("Hug", 2), Mouth.Smile, beaming: true)
            .RotateX(torso, 0, -12, -12, -12, 0).Pose(head, 8, 25, 12).Sway(hips, 0, 0, 5, cycles: 2)
            .RotateX(leftLeg.Lower, 0, -20, -80, -80, 0);
        foreach (var arm in arms)
        {
            // A positive turn about y goes to the child's right, so the side's sign brings both
            // arms inward: 52 for the left and -52 for the right. They close by 0.45 seconds and
            // stay closed until 1.7.
            var round = Vector3.UnitY * arm.Side * 52;
            Hold(hug, arm, 0, 92, 22).Rotate(arm.Upper, (0.15f, 0), (0.45f, round), (1.7f, round), (2, 0));
        }
        animator.Triggered(hug).Then(Idle);

        // The blow lands at 0.7 seconds, a key that the right shoulder, elbow, torso and hips
        // share. Move it in all four, or the arm will straighten before or after the body lunges.
        animator.Triggered(Hold(Face(Motion.Once("FistBump", 1.5f), Mouth.Grin), leftArm, -15, 30, 40)
            .Rotate(rightArm.Upper, (0, 0, 0, -20), (0.5f, -45, 0, -35), (0.7f, 100, 0, -8), (0.95f, 92, 0, -8),
                (1.25f, 20, 0, -110))
            .Rotate(rightArm.Lower, (0, 20, 0, 0), (0.5f, 120, 0, 0), (0.7f, 0))
            .Rotate(torso, (0, 0), (0.5f, 6, 25, 0), (0.7f, -10, -25, 0), (1.25f, 4, 0, 0))
            .Move(hips, (0.5f, 0), (0.7f, 0, 0.05f, -0.07f), (0.95f, 0, 0, -0.05f), (1.4f, 0))).Then(Idle);

        // Keys are evenly spread, and the first equals the last so that the loop has no jump. The
        // hop adds to the drop that Crouch works out: at 35 degrees the hips start about 0.022
        // low, and halfway through they are about 0.128 up.
        var cheer = Crouch(Face(Motion.Loop("Cheer", 0.6f), Mouth.Grin, beaming: true), 35, 0, 10, 0, 35)
            .MoveY(hips, 0, 0.07f, 0.13f, 0.07f, 0);
        foreach (var arm in arms) Hold(cheer, arm, 0, 115, 0, across: 22).RotateZ(arm.Lower, Times([40, 5, 40], arm.Side));
        animator.Triggered(Bouncing(cheer, 1));
    }

    void AddSignWork(Animator animator)
    {
        // Raising and changing the sign both lead to this loop by name. It has no trigger of its
        // own.
        const string Holding = "HoldSign";
        animator.Triggered(WithSign(Motion.Once("RaiseSign", 0.5f), Mouth.Grin).MoveY(hips, 0, 0.06f, 0, 0))
            .Fade(0.3f).Then(Holding);
        animator.Add(Breathing(WithSign(Motion.Loop(Holding, 3), Mouth.Smile)).Sway(grip, 0, 0, 3).Sway(head, 0, 5, 3));

        // The sign is edge on, or turned away, while its number changes.
        animator.Triggered(WithSign(Motion.Once("ChangeSign", 0.8f), Mouth.Grin).RotateY(grip, 0, 360).MoveY(hips, 0, 0.05f, 0))
            .Fade(0.08f).Then(Holding);

        animator.Triggered(Hold(Hold(Motion.Once("LowerSign", 0.7f), leftArm, 0, 48, 0, across: 30), rightArm, 0, Hang, 12)
            .Pose(leftArm.Lower, 0, 0, 30).RotateX(head, 0, -12, 0)).Fade(0.6f).Then(Idle);
    }

    /// <summary>
    /// Both turns have a single key, which keeps the left arm still for the whole motion, as the
    /// grip requires. Callers may move the hips or turn the grip, but turning the torso would tilt
    /// the sign.
    /// </summary>
    Motion WithSign(Motion motion, Mouth mouth) => Akimbo(Face(motion, mouth), rightArm)
        .Rotate(leftArm.Upper, (0, SignShoulder)).Rotate(leftArm.Lower, (0, SignElbow)).Pose(head, 0, -6, 9);

    Motion Hooray()
    {
        // Seven angles over 1.1 seconds fall about 0.18 apart. The knees bend 45 degrees at 0.18,
        // before the leap starts at 0.25, and 40 degrees at 0.92, after the landing at 0.82. The
        // arms below also have seven values, to keep step with these.
        var motion = Crouch(Face(Motion.Once("CorrectResponse", 1.1f), Mouth.Grin, beaming: true), 0, 45, 0, 25, 0, 40, 0)
            .Move(hips, (0.25f, 0), (0.53f, 0, 0.24f, 0), (0.82f, 0));
        foreach (var arm in arms)
        {
            Hold(motion, arm, 0, 0, 0, across: 24).RotateZ(arm.Upper, Times([20, 25, 122, 128, 122, 80, 30], arm.Side));
        }
        return Bouncing(motion, 2);
    }

    /// <summary>A gentle "not that one".</summary>
    Motion Shrug()
    {
        var motion = Face(Motion.Once("WrongResponse", 1.3f), Mouth.Oh)
            .RotateY(head, 0, 24, -24, 20, -14, 0).Pose(head, -4, 0, 8).Squash(torso, 1, 0.94f, 0.94f, 1);
        return Both(motion, 5, 35, 85, across: -50);
    }

    /// <summary>
    /// The other arm's side is the negative of this one's, so the minus sign hangs it outward. When
    /// the left arm waves, the right gets -22, which is outward on that side, and the body leans
    /// away from the wave.
    /// </summary>
    Motion Wave(string name, Limb arm) => Waving(Face(Motion.Once(name, 1.3f), Mouth.Grin), arm, cycles: 3)
        .Pose(Other(arm).Upper, 0, 0, arm.Side * -Hang).Pose(torso, 0, 0, arm.Side * 6).Pose(head, 0, 0, arm.Side * 9);

    /// <summary>
    /// The forearms fold inward about z, which Hold cannot do, as it bends the elbow about x. The
    /// shoulders differ by 16 degrees so that one forearm lies higher than the other.
    /// </summary>
    Motion CrossHands() => Face(Motion.Once("CrossHands", 1.4f), Mouth.Smile, beaming: true)
        .Pose(leftArm.Upper, 68, 0, 8).Pose(leftArm.Lower, 0, 0, -98)
        .Pose(rightArm.Upper, 52, 0, -8).Pose(rightArm.Lower, 0, 0, 98)
        .Pose(torso, 6, 14, 0).RotateX(head, 0, 10, -6, 10, 6).Pose(rightLeg.Upper, 12, 0, -10);

    Motion Wink()
    {
        var motion = Akimbo(Hold(Face(Motion.Once("Wink", 1.1f), Mouth.Grin), rightArm, 50, 35, 75), leftArm)
            .RotateZ(head, 0, -13, -13, 0).Pose(torso, 0, 0, -4);
        eyes.Wink(motion, from: 0.2f, to: 0.85f);
        return motion;
    }

    /// <summary>
    /// The mouth is a grin because Mouth.Smile is the one worn at rest, for which Face changes
    /// nothing.
    /// </summary>
    Motion Smile() => Akimbo(Akimbo(Face(Motion.Once("Smile", 1.5f), Mouth.Grin), leftArm), rightArm)
        .Pose(head, 6, 0, 0).Sway(head, 0, 0, 8).MoveY(hips, 0, 0.02f, 0);

    /// <summary>Hands behind her back, twisting on the spot.</summary>
    Motion Bashful() => Both(Motion.Once("Cute01", 1.8f), -42, 14, 20, across: -25)
        .Sway(hips, 0, 22, 0, cycles: 2).Pose(head, -8, 0, 12).Pose(rightLeg.Lower, -35, 0, 0);

    /// <summary>
    /// The spin ends at 360 degrees, the same heading as 0, so she finishes facing front.
    /// </summary>
    Motion Twirl() => Bouncing(Both(Face(Motion.Once("Cute02", 1.3f), Mouth.Smile, beaming: true), 0, 78, 10), 2)
        .Rotate(hips, (0, 0), (0.2f, 0, -20, 0), (1.1f, 0, 360, 0)).MoveY(hips, 0, 0.04f, 0.04f, 0)
        .RotateX(leftLeg.Lower, 0, -70, -70, 0).Pose(head, 6, 0, -8);

    Motion Giggle() => Bouncing(Both(Face(Motion.Once("Giggle", 1.4f), Mouth.Grin, beaming: true), 62, 10, 62, across: 22), 6)
        .Sway(torso, 4, 0, 0, cycles: 6).Sway(head, 5, 0, 0, cycles: 6, lag: 0.2f).RotateZ(head, 0, 9, -9, 0);

    /// <summary>Looks down at the gap, points to it, and looks up to see whether the player has understood.</summary>
    Motion Hint() => Akimbo(Breathing(Motion.Loop("Hint", 3.2f)), leftArm)
        .Rotate(rightArm.Upper, (0, 5, 0, -Hang), (0.5f, 62, 25, -30), (2, 62, 25, -30), (2.6f, 5, 0, -Hang))
        .RotateX(rightArm.Lower, 12, 45, 0, 45, 0, 45, 0, 10, 12, 12, 12)
        .Rotate(head, (0, 0), (0.5f, -14, 24, 0), (1.3f, -14, 24, 0), (1.7f, 5, 0, 7), (2.7f, 5, 0, 7), (3.2f, 0));

    Motion Dance()
    {
        // Nine heights make four hops, two to each sway of the hips. The four cycles given to
        // Bouncing below match them.
        var motion = Face(Motion.Once("Win", 1.8f), Mouth.Grin, beaming: true)
            .MoveY(hips, 0, 0.09f, 0, 0.09f, 0, 0.09f, 0, 0.09f, 0)
            .Sway(hips, 0, 0, 9, cycles: 2).Sway(head, 0, 0, 8, cycles: 2, lag: 0.1f);
        foreach (var arm in arms) Hold(motion, arm, 0, 82, 15, across: 20).Sway(arm.Upper, 0, 0, 34, cycles: 2);
        // The pose is signed by side but the sway is not, so one leg goes out as the other comes
        // in. Each stays between 0 and 18 degrees outward.
        foreach (var leg in legs) motion.Pose(leg.Upper, 0, 0, leg.Side * 9).Sway(leg.Upper, 0, 0, 9, cycles: 2);
        return Bouncing(motion, 4);
    }

    Limb Other(Limb arm) => arm == leftArm ? rightArm : leftArm;

    /// <summary>A fist on the hip.</summary>
    static Motion Akimbo(Motion motion, Limb arm) => Hold(motion, arm, -8, 55, 10).Pose(arm.Lower, 0, 0, arm.Side * -80);
}
