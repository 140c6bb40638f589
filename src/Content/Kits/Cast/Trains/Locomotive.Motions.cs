/*
 * Builds the motions that the engines share and hands them to the animator. The constructor calls
 * AddMotions once Face, Body and Animator exist, since the motions bind to those nodes as they are
 * built. Lasting and passing motions share the first layer, while the lift has its own, so that
 * face and body carry on while the engine rises. The lift writes to Hoist, hops and rearing to
 * Frame, and rocking and squashing to Body, which keeps them from overwriting one another.
 */
namespace TrundleBay.Content;

public abstract partial class Locomotive
{
    const string Idle = "Idle";

    void AddMotions(float idleSeconds)
    {
        Animator.Add(Idling(idleSeconds));
        // Nothing here leads back to Idle, so each of these holds until another trigger takes
        // over.
        Motion[] lasting = [Showering(), InTheWind(), Tickled(), LookingDown(), Sleeping()];
        Motion[] passing = [Happy(), Rearing(), Dizzy(), Giggling(), Jumping(), ShakingOff(), Waking(), Farewell()];
        foreach (var motion in lasting) Animator.Triggered(motion);
        // Each plays once and then goes to Idle, whatever lasting motion it broke into; a scene
        // that wants that one back must trigger it again.
        foreach (var motion in passing) Animator.Triggered(motion).Then(Idle);

        // Coming down from the lift is all that ends the wary look at it.
        Animator.Add(Motion.Once("Relieved", 1).LaughingEyes(Face).Squash(Body, 1, 1.05f, 0.95f, 1)).On("Relax").Then(Idle);
        AddLift();
    }

    /// <summary>
    /// LiftUp starts from 0 and LiftDown from LiftHeight, both without a fade, so they must be
    /// triggered in turn: a second LiftUp would start again from the rails.
    /// </summary>
    void AddLift()
    {
        var lift = Animator.AddLayer();
        // Moves nothing, and so leaves Hoist where it was built until the first LiftUp.
        lift.Add(Motion.Once("Grounded"));
        lift.Triggered(Motion.Once("LiftUp", LiftSeconds).MoveY(Hoist, 0, LiftHeight)).Fade(0)
            .At(0, () => Simmer(true)).AtEnd(onLifted.Raise);
        lift.Triggered(Motion.Once("LiftDown", LiftSeconds).MoveY(Hoist, LiftHeight, 0)).Fade(0)
            .At(0, () =>
            {
                // Crosses from this layer to the first, where it starts Relieved as the descent
                // begins, not when it ends.
                Animator.SetTrigger("Relax");
                Simmer(false);
            });
    }

    /// <summary>
    /// The eyes turn aside at 2 s and come back just before the end, with the second blink hiding
    /// the return. For 3.9 seconds the blinks fall at 0.975 and 3.05, and the return runs from 3 to
    /// 3.15. The keys stay in order only while seconds is above 3.05.
    /// </summary>
    Motion Idling(float seconds) => Motion.Loop(Idle, seconds)
        .Squash(Body, 1, 1.025f, 1, 1.025f, 1)
        .Sway(Face.Head, 2, 5, 3)
        .Blinks(Face, seconds * 0.25f, seconds - 0.85f)
        .Look(Face, (2, 0, 0, 0), (2.15f, 0, -18, 0), (seconds - 0.9f, 0, -18, 0), (seconds - 0.75f, 0, 0, 0));

    Motion Showering() => Motion.Loop("Water", 0.7f).LaughingEyes(Face).Laugh(Face)
        .Pose(Face.Head, 16, 0, 0).Sway(Face.Head, 0, 0, 9).Squash(Body, 0.95f, 0.91f, 0.95f);

    /// <summary>Rocked back on its springs by the blower, with its face turned a little aside and fluttering.</summary>
    Motion InTheWind() => Motion.Loop("Wind", 0.5f).Gasp(Face).LaughingEyes(Face)
        .Scale(Face.Gasp, (0, 1.3f, 1, 1), (0.25f, 1.8f, 1.2f, 1), (0.5f, 1.3f, 1, 1))
        .Pose(Body, 7, 0, 0).Sway(Body, 1.5f, 0, 0, cycles: 2)
        .Pose(Face.Head, 15, -10, 0).Sway(Face.Head, 3, 4, 0, cycles: 4);

    Motion Tickled() => Motion.Loop("BubbleReact", 0.9f).WideEyes(Face).Laugh(Face)
        .Look(Face, (0, 12, -12, 0), (0.45f, 12, 12, 0), (0.9f, 12, -12, 0))
        .Sway(Body, 0, 4, 5, cycles: 2).Sway(Face.Head, 0, 10, 0);

    /// <summary>
    /// A negative turn about x lowers the nose, here by 14 degrees, and the eyes drop 20 more.
    /// </summary>
    Motion LookingDown() => Motion.Loop("LookDown", 3).Smile(Face)
        .Pose(Face.Head, -14, 8, 0).Sway(Face.Head, 0, 6, 2).Look(Face, (0, -20, 0, 0))
        .Blinks(Face, 1.6f).Squash(Body, 1, 1.02f, 1);

    /// <summary>
    /// The mouth is widest at 1.5 s, as the body swells, and both end as they began, so that the
    /// loop joins without a jump.
    /// </summary>
    Motion Sleeping() => Motion.Loop("Sleep", 3).SleepingEyes(Face).Gasp(Face)
        .Scale(Face.Gasp, (0, 0.5f, 0.45f, 1), (1.5f, 0.8f, 0.9f, 1), (3, 0.5f, 0.45f, 1))
        .Pose(Face.Head, -10, 0, 9).RotateX(Face.Head, 0, 6, 0).Squash(Body, 0.94f, 1.01f, 0.94f);

    /// <summary>
    /// Starts close to the sleeping pose, with the head low and the body sunk. The yawn is widest
    /// at 0.6 s, before the eyes open at 0.8.
    /// </summary>
    Motion Waking() => Motion.Once("WakeUp", 1.5f).Gasp(Face)
        .Scale(Face.Gasp, (0, 0.7f, 0.7f, 1), (0.6f, 1.4f, 1.5f, 1), (1.2f, 0.8f, 0.8f, 1))
        .EyesShut(Face, (0, 0.8f), (1.12f, 1.2f))
        .RotateX(Face.Head, -6, 14, 16, -3, 0).Squash(Body, 0.96f, 1.1f, 1.12f, 0.95f, 1);

    /// <summary>
    /// The three lists have seven values each and must stay in step: the body is squashed to 0.9 on
    /// the ground and stretched to 1.07 at the top of both hops.
    /// </summary>
    Motion Happy() => Motion.Once("Happy", 1.5f).LaughingEyes(Face).Laugh(Face)
        .MoveY(Frame, 0, 0, 0.14f, 0, 0.14f, 0, 0).Squash(Body, 1, 0.9f, 1.07f, 0.9f, 1.07f, 0.93f, 1)
        .RotateZ(Face.Head, 0, 0, 14, 0, -14, 0, 0);

    /// <summary>Up on the back wheels, like a pony.</summary>
    Motion Rearing()
    {
        const float Degrees = 17;
        // Frame turns about its origin at the middle of the engine, which would push the tail
        // below the rails. This lifts it by as much as a point 0.36 of the length behind the
        // middle would sink: for a length of 1.8, 0.292 * 0.648, or about 0.19.
        float rise = MathF.Sin(Degrees * Maths.ToRadians) * Length * 0.36f;
        return Motion.Once("Funny1", 1.7f).Wink(Face).Laugh(Face)
            .RotateX(Frame, 0, 0, Degrees, Degrees * 0.8f, Degrees, 0, 0).MoveY(Frame, 0, 0, rise, rise * 0.8f, rise, 0, 0)
            .Squash(Body, 1, 0.92f, 1.04f, 1, 1.04f, 0.9f, 1);
    }

    /// <summary>Rolls the eyes right round, and the head after them.</summary>
    Motion Dizzy() => Motion.Once("Funny2", 2).WideEyes(Face).Gasp(Face)
        .Sway(Face.Left.Pupil, 15, 0, 0, cycles: 3).Sway(Face.Left.Pupil, 0, 15, 0, cycles: 3, lag: 0.25f)
        .Sway(Face.Right.Pupil, 15, 0, 0, cycles: 3).Sway(Face.Right.Pupil, 0, -15, 0, cycles: 3, lag: 0.25f)
        .Sway(Face.Head, 9, 0, 0, cycles: 2).Sway(Face.Head, 0, 0, 16, cycles: 2, lag: 0.25f).Sway(Body, 0, 0, 5, cycles: 2);

    Motion Giggling() => Motion.Once("Giggle", 1.2f).LaughingEyes(Face)
        .Squash(Body, 1, 0.94f, 1.03f, 0.94f, 1.03f, 0.94f, 1.03f, 0.95f, 1)
        .Pose(Face.Head, -6, 0, -10).Sway(Face.Head, 5, 0, 0, cycles: 4).Sway(Body, 0, 2, 0, cycles: 2);

    /// <summary>
    /// Off the rails from 0.2 to 0.74 s, nose up on the way and down after the top. The last key of
    /// the turn matches the landing, so that the wheels come down level.
    /// </summary>
    Motion Jumping() => Motion.Once("Jump", 1.1f).WideEyes(Face).Laugh(Face)
        .Move(Frame, (0.2f, 0, 0, 0), (0.48f, 0, 0.45f, 0), (0.74f, 0, 0, 0))
        .Rotate(Frame, (0.2f, 0, 0, 0), (0.38f, 8, 0, 0), (0.6f, -5, 0, 0), (0.74f, 0, 0, 0))
        .Squash(Body, 1, 0.82f, 1.14f, 1.04f, 0.84f, 1.04f, 1);

    /// <summary>Out from under an arch, it shakes itself like a wet dog.</summary>
    Motion ShakingOff() => Motion.Once("Exit", 0.8f).LaughingEyes(Face).Smile(Face)
        .RotateZ(Body, 0, 8, -8, 7, -5, 2, 0).RotateZ(Face.Head, 0, 16, -18, 14, -10, 4, 0)
        .RotateY(Face.Head, 0, -20, 22, -18, 12, -5, 0).Squash(Body, 1, 0.95f, 1.04f, 0.96f, 1.03f, 1);

    /// <summary>The end of a mission: a lean in to meet a hug or a fist, then a hop for joy.</summary>
    Motion Farewell() => Motion.Once("SceneEnd", 2.8f).LaughingEyes(Face).Laugh(Face)
        .Move(Body, (0, 0, 0, 0), (0.3f, 0, 0, 0.05f), (0.6f, 0, 0, -0.12f), (1.3f, 0, 0, -0.1f), (1.6f, 0, 0, 0))
        .Rotate(Face.Head, (0, 0, 0, 0), (0.6f, -8, 0, 14), (1.3f, -6, 0, 18), (1.7f, 10, 0, -8), (2.8f, 0, 0, 0))
        .Move(Frame, (1.7f, 0, 0, 0), (1.92f, 0, 0.2f, 0), (2.14f, 0, 0, 0), (2.32f, 0, 0.12f, 0), (2.5f, 0, 0, 0));
}
