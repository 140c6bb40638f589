/*
 * Gives the joints of an animal their motions and gathers these in the one Animator that Build
 * puts on the root. Animate is the way in, and it needs a finished rig, since it reads the joints
 * and eyes that the constructor has set. Each motion is a list of tracks that the calls add to in
 * place; Resting, Seated, Flapping and Stretching add a shared part to a motion they are given and
 * hand it back. The signs kept with each leg and flap let one set of angles serve left and right,
 * front and back.
 */
namespace TrundleBay.Content;

sealed partial class AnimalRig
{
    /// <summary>
    /// Jump and JumpStart name this as what follows them, so it must be the name of the resting
    /// loop.
    /// </summary>
    const string Idle = "Idle";

    Animator Animate()
    {
        var animator = new Animator { Relaxes = true };

        // Each animal has its own pace, so that a herd never blinks in unison.
        float pace = Rng.Range(2.8f, 4f);
        // The pace is drawn once and used for standing and sitting alike.
        animator.Triggered(Resting(Motion.Loop(Idle, pace))).On("Stop");
        animator.Triggered(Walk());
        animator.Triggered(Dangle());
        // Ends in the same Seated pose that the Sitting loop holds, and its squash ends at 1, so
        // the change between them does not show. The name given to Then must match that loop's.
        animator.Triggered(Seated(Motion.Once("SitDown", 0.45f)).Squash(whole, 1.1f, 0.8f, 1.06f, 1)).Then("Sitting");
        animator.Add(Resting(Seated(Motion.Loop("Sitting", pace))));
        animator.Triggered(Leap()).Fade(0.06f).Then(Idle);
        animator.Triggered(Bounce()).Fade(0.06f).Then(Idle);
        // These three go back instead of naming Idle, so they do not settle which motion comes
        // after them.
        animator.Triggered(Struggle()).ThenBack();
        animator.Triggered(Call()).ThenBack();
        animator.Triggered(Wiggle()).ThenBack();

        // These leave the legs alone, so that they suit a sitting duck as well as a standing one.
        var fidgets = animator.AddLayer();
        fidgets.Triggered(LookAround()).Then("None");
        fidgets.Triggered(WingFlap()).Then("None");
        return animator;
    }

    /// <summary>
    /// The blink comes 2.2 seconds in, which must stay under the shortest pace of 2.8 or it would
    /// fall outside the loop. Cycles are whole numbers, so that each sway ends where it began.
    /// </summary>
    Motion Resting(Motion motion) => eyes.Blink(motion, at: 2.2f)
        .Squash(body, 1, 1.035f, 1, 1.035f, 1).Sway(head, 0, 8, 4).Sway(head, 2, 0, 0, cycles: 2).Sway(tail, 0, 14, 0, cycles: 3);

    Motion Walk()
    {
        // The body rises twice in a loop, once for each of the two steps that the legs make.
        var motion = Motion.Loop("Walk", isBird ? 0.4f : 0.5f)
            .MoveY(whole, 0, 0.04f, 0, 0.04f, 0).Sway(whole, 0, 0, isBird ? 9 : 3, lag: 0.25f)
            .Sway(head, 4, 0, 0, cycles: 2).Sway(head, 0, 0, isBird ? -6 : 3, lag: 0.25f).Sway(tail, 0, 22, 0);
        // The beats pair the legs crosswise: left fore and right hind have 1, right fore and left
        // hind have -1.
        foreach (var (leg, beat, _) in legs) motion.Sway(leg, beat * 36, 0, 0);
        // The sway is added to the pose, so a flap moves between 0 and 20 degrees outward and
        // never into the body.
        foreach (var (flap, side) in flaps) motion.Pose(flap, 0, 0, side * 10).Sway(flap, 0, 0, side * 10, cycles: 2);
        return motion;
    }

    /// <summary>Carried through the air, flapping and pedalling.</summary>
    Motion Dangle()
    {
        var motion = Flapping(Motion.Loop("InAir", 0.5f), cycles: 2)
            .Pose(body, 12, 0, 0).Sway(whole, 0, 0, 4).Gape(jaw, 0.7f);
        // Around a pose of -15, each leg swings from -50 to 20 degrees.
        foreach (var (leg, beat, _) in legs) motion.Pose(leg, -15, 0, 0).Sway(leg, beat * 35, 0, 0);
        return motion;
    }

    Motion Seated(Motion motion)
    {
        // Legs hang from the whole and not from the body, so they must be lowered apart from it.
        // For a leg of 0.25 the joint sinks from 0.25 to 0.1125, and at 72 degrees the leg reaches
        // only 0.077 below it. Reach sends forelegs forward and hind legs back.
        foreach (var (leg, _, reach) in legs)
        {
            motion.Pose(leg, reach * 72, 0, 0).Move(leg, (0, 0, legLength * -0.55f, reach * -0.1f));
        }
        return motion.MoveY(body, legLength * -0.6f);
    }

    /// <summary>The shape of a jump whose flight is the scene's doing.</summary>
    Motion Leap() => Stretching(Flapping(Motion.Once("Jump", 0.8f), cycles: 3), 0, 50, 50, 20, 0)
        .Squash(whole, 0.8f, 1.16f, 1.05f, 1, 1).RotateX(whole, 0, 20, 4, -12, 0).Gape(jaw, 0, 0.7f, 0.7f, 0);

    /// <summary>A jump for joy on the spot.</summary>
    Motion Bounce() => eyes.Beam(Stretching(Flapping(Motion.Once("JumpStart", 1), cycles: 4), 0, 0, 55, 55, 0, 0))
        .Move(whole, (0.15f, 0), (0.25f, 0, 0.42f, 0), (0.45f, 0, 0.7f, 0), (0.65f, 0, 0.42f, 0), (0.76f, 0))
        .Squash(whole, 1, 0.72f, 1.2f, 1.05f, 1, 1.1f, 0.78f, 1.05f, 1)
        .RotateX(head, 0, 18, 10, -8, 0).Gape(jaw, 0, 0.8f, 0.8f, 0);

    /// <summary>Tugs to get free, and sags back.</summary>
    Motion Struggle()
    {
        // Each list of keys below has eight entries, so they line up: the tall stretches go with a
        // raised head, and the sag to 0.86 with a dropped head and a shut mouth.
        var motion = Flapping(Motion.Once("Stuck", 1.7f), cycles: 6)
            .Squash(whole, 1, 1.16f, 0.92f, 1.18f, 1.14f, 0.86f, 0.92f, 1).RotateZ(whole, 0, 11, -11, 11, -11, 0, 0, 0)
            .RotateX(head, 0, 20, 8, 22, 20, -18, -14, 0).Gape(jaw, 0, 0.8f, 0, 0.8f, 0.8f, 0, 0, 0);
        foreach (var (leg, beat, _) in legs) motion.Sway(leg, beat * 22, 0, 0, cycles: 5);
        return motion;
    }

    /// <summary>Lifts its head and calls twice.</summary>
    Motion Call() => Motion.Once("CustomIdle01", 1.5f)
        .RotateX(head, 0, -8, 28, 14, 30, 22, 0).Gape(jaw, 0, 0, 1, 0.1f, 1, 0.8f, 0)
        .Squash(body, 1, 0.94f, 1.07f, 1, 1.07f, 1.04f, 1).Sway(tail, 18, 0, 0, cycles: 3);

    /// <summary>
    /// The head hangs from the body, so its yaw of -12 nearly undoes the body's 12 and the face
    /// stays forward. Three hops match the three sways.
    /// </summary>
    Motion Wiggle() => eyes.Beam(Flapping(Motion.Once("CustomIdle02", 1.4f), cycles: 2))
        .Sway(body, 0, 12, 7, cycles: 3).Sway(head, 0, -12, 9, cycles: 3, lag: 0.1f).Sway(tail, 0, 35, 0, cycles: 7)
        .MoveY(whole, 0, 0.06f, 0, 0.06f, 0, 0.06f, 0);

    Motion WingFlap() => Flapping(Motion.Once("WingFlap", 1), cycles: 4)
        .RotateX(head, 0, 14, 14, 0).Gape(jaw, 0, 0.7f, 0, 0.7f, 0);

    /// <summary>
    /// The pairs 52, 55 and -52, -55 make a long look that still drifts a little, instead of a
    /// frozen head.
    /// </summary>
    Motion LookAround() => Motion.Once("LookAround", 1.6f)
        .RotateY(head, 0, 52, 55, 0, -52, -55, 0).RotateZ(head, 0, 4, 10, 0, -4, -10, 0);

    /// <summary>
    /// A bird's wings swing between 42 and 118 degrees, a beast's ears between -10 and 34.
    /// </summary>
    Motion Flapping(Motion motion, float cycles)
    {
        var (lift, beat) = isBird ? (80, 38) : (12, 22);
        foreach (var (flap, side) in flaps) motion.Pose(flap, 0, 0, side * lift).Sway(flap, 0, 0, side * beat, cycles);
        return motion;
    }

    /// <summary>
    /// Angles are given for the forelegs: 50 becomes -50 on a hind leg. Each leg gets a new array,
    /// so the caller's stays as it was.
    /// </summary>
    Motion Stretching(Motion motion, params float[] degrees)
    {
        foreach (var (leg, _, reach) in legs) motion.RotateX(leg, Array.ConvertAll(degrees, angle => angle * reach));
        return motion;
    }
}
