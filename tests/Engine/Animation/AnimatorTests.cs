/*
 * Checks the animator by building small motion graphs on one shared joint, then reading back the
 * state name, the joint's pose or the list of events heard. The constructor makes the joint one
 * unit up, and a test adds its own Animator to it. Time moves either straight through Advance,
 * where the frame length matters, or through the inherited Run, which plays stage frames.
 */
namespace TrundleBay.Tests;

public sealed class AnimatorTests : StageTest
{
    readonly Node joint;
    readonly List<string> heard = [];

    public AnimatorTests() => joint = new("Joint", at: new(0, 1, 0));

    [Fact]
    public void TriggersWaitForTheirTransitionAndAreFollowedInTheOrderSet()
    {
        var animator = joint.Add(new Animator());
        animator.Add(Motion.Loop("Idle", 1)).On("Stop");
        animator.Triggered(Motion.Loop("Walk", 1));
        animator.Add(Motion.Once("Trip", 1)).On("Trip", from: "Walk").ThenBack();

        animator.SetTrigger("Trip");
        // Trip can be entered from Walk alone, so in Idle the trigger finds no way out and stays
        // pending.
        animator.Advance(0.1f);
        Assert.Equal("Idle", animator.StateName);

        // Walk opens the way for the waiting Trip, so Idle, Walk and Trip follow one another
        // within a tenth of a second.
        animator.SetTrigger("Walk");
        Run(0.1f);
        Assert.Equal("Trip", animator.StateName);
        Run(1);
        Assert.Equal("Walk", animator.StateName);

        // Both are taken in turn, Walk and then Stop, which ends in Idle. Taken the other way
        // round they would end in Walk.
        animator.SetTrigger("Walk");
        animator.SetTrigger("Stop");
        Run(0.1f);
        Assert.Equal("Idle", animator.StateName);
    }

    [Theory]
    [InlineData(1, 3.7f)]
    [InlineData(4, 0.9f)]
    [InlineData(225, 1 / 60f)]
    public void EventsFireOncePerPassHoweverLongTheFrame(int frames, float seconds)
    {
        var animator = joint.Add(new Animator());
        // The end event is registered before the one at 0, yet "start" must be heard first: time
        // decides, not the order of registration.
        animator.Add(Motion.Once("Start", 1)).AtEnd(Hear("end")).At(0, Hear("start")).Then("Tick");
        animator.Add(Motion.Loop("Tick", 1).At(0.5f, Hear("tick")));

        // The three rows play 3.7, 3.6 and 3.75 seconds. Start takes the first second, so Tick
        // passes its middle at 1.5, 2.5 and 3.5, three times in each row.
        for (int i = 0; i < frames; i++) animator.Advance(seconds);

        Assert.Equal(["start", "end", "tick", "tick", "tick"], heard);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void AJointThatIsNoLongerKeyedIsLeftAlone(bool relaxes, float endsAt)
    {
        var animator = joint.Add(new Animator { Relaxes = relaxes });
        // Keys are offsets from the joint's resting height of 1, so Rise ends at 1 + 2 = 3. Its
        // 0.51 seconds end between two frames, and the last key must still be met to four
        // decimals.
        animator.Add(Motion.Once("Rise", 0.51f).MoveY(joint, 0, 2)).Then("Free");
        animator.Add(Motion.Once("Free"));

        Run(1);
        Assert.Equal(endsAt, joint.LocalPosition.Y, 4);

        // Free has no keys for the joint, so a position set from outside must survive further
        // frames, relaxed or not.
        joint.LocalPosition = Vector3.UnitX;
        Run(0.1f);
        Assert.Equal(Vector3.UnitX, joint.LocalPosition);
    }

    [Fact]
    public void ALayerFadesInOverTheOneBeneathAndHandsBack()
    {
        var animator = joint.Add(new Animator { Speed = 2 });
        animator.Add(Motion.Once("Lean").Pose(joint, 0, 20, 0));
        var gestures = animator.AddLayer();
        gestures.Add(Motion.Once("Look").Pose(joint, 0, 60, 0)).When("Curious", true).Fade(1);
        // This condition is the way back out of Look; without it the layer would hold the joint at
        // 60 after the flag falls.
        animator["None"].When("Curious", false);
        animator.Advance(0);

        animator.SetFlag("Curious", true);
        // At double speed this is half a second of the one second fade, hence half way from 20 to
        // 60.
        animator.Advance(0.25f);
        Assert.Equal(40, joint.Angles.Y, 2);

        animator.SetFlag("Curious", false);
        animator.Advance(1);
        Assert.Equal(20, joint.Angles.Y, 2);
    }

    [Fact]
    public void APanelThatHidesItselfStartsAfreshWhenShownAgain()
    {
        var animator = joint.Add(new Animator());
        animator.Add(Motion.Once("Shown").MoveY(joint, 1));
        animator.Triggered(Motion.Once("Hide", 0.5f).MoveY(joint, 1, 0)).AtEnd(() => joint.SetActive(false));

        animator.SetTrigger("Hide");
        Run(1);
        // Hide ends at offset 0, which is the resting height of 1.
        Assert.Equal((false, 1f), (joint.IsActive, joint.LocalPosition.Y));

        joint.SetActive(true);
        // Shown holds offset 1, so the height is 2 again and nothing of Hide remains.
        Run(0.1f);
        Assert.Equal(("Shown", 2f), (animator.StateName, joint.LocalPosition.Y));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var animator = joint.Add(new Animator { Relaxes = true });
        animator.Add(Motion.Loop("Idle", 1).Sway(joint, 0, 10, 0).At(0.5f, () => { }));
        animator.Triggered(Motion.Once("Hop", 0.5f).MoveY(joint, 0, 1, 0).Squash(joint, 1, 0.8f, 1)).ThenBack();
        // An unmeasured first round takes the one-time allocations out of the count.
        Hop();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Hop();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Hop()
        {
            animator.SetTrigger("Hop");
            // Two seconds cover the half second hop, the way back and Idle's event.
            for (int i = 0; i < 20; i++) animator.Advance(0.1f);
        }
    }

    Action Hear(string what) => () => heard.Add(what);
}
