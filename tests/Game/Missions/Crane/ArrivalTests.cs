/*
 * Checks how an arrival plays its character's script and by which rule it completes. Begin builds
 * the arrival around the one animator that the constructor made, counts completions through
 * onComplete and starts it. The tests then run the clock and compare the count, the position and
 * the sounds with what the script should have reached by then.
 */
using TrundleBay.Content;
using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class ArrivalTests : StageTest
{
    readonly Animator animator;
    int completions;

    public ArrivalTests() => animator = new Node("Child").Add(new Animator());

    [Fact]
    public void AScriptPlaysInOrderWithItsSoundsAndThenCompletesOnce()
    {
        var audio = Sounds.AddAudioController(new Node("Audio"));
        var mark = new Node("Mark", at: new(2, 0, 0));
        var arrival = Begin(CompleteBy.ArrivalCharState, new(CharAnim.Run, 1, mark), new(CharAnim.Hug), new(CharAnim.FistBump));

        // The run to the mark at 2 takes one second, so after half of it the child is at 1 and
        // faces the way it runs.
        Run(0.5f);
        AssertNear(new(1, 0, 0), animator.Node.Position, tolerance: 0.05f);
        AssertNear(Vector3.Right, animator.Node.Forward);

        var greetings = new[] { ("Hug", SoundFX.YsaBodoHug, 0.2f), ("FistBump", SoundFX.KaboGrundHighFive, 0.7f) };
        foreach (var (anim, sound, delay) in greetings)
        {
            Player.WaitUntil(() => animator.IsTriggerSet(anim), anim, patience: 1);
            // Each sound follows its motion by a set delay, bracketed here by 0.05 seconds: the
            // hug is silent at 0.15 and heard at 0.25.
            Run(delay - 0.05f);
            Assert.False(audio.GlobalSoundFXIsPlaying(sound));
            Run(0.1f);
            Assert.True(audio.GlobalSoundFXIsPlaying(sound));
        }

        Assert.Equal(0, completions);
        Run(2);
        Assert.Equal((1, ArrivalState.Completed), (completions, arrival.state));
        AssertNear(mark.Position, animator.Node.Position);
    }

    [Fact]
    public void TheTimerIgnoresTheCharacterAndStartsAfreshWhenCancelled()
    {
        var arrival = Begin(CompleteBy.Timer);
        Run(4);
        arrival.CancelArrival();
        // The 4 seconds before the cancel and the 4 after it must not count. The timer then runs
        // out between 4.9 and 6.9 seconds after the second start.
        Run(4);
        arrival.BeginArrival();
        Run(4.9f);
        Assert.Equal(0, completions);
        Run(2);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AnOverrideReplacesOnlyTheMotionsThatItLists()
    {
        var (cheer, twirl) = (Motion.Loop("Cheer", 1), Motion.Loop("Twirl", 2));
        animator.Triggered(cheer);
        var overrides = new AnimationClipOverrides { (cheer, null) };
        // Setting a name that is in the list replaces its motion, while setting one that is not,
        // such as Hug, is ignored and reads back as null.
        overrides["Cheer"] = overrides["Hug"] = twirl;
        Begin(CompleteBy.ExternalCall).arrivalCharacter!.cheerAnimationOverride = overrides;
        RunFrames();

        Assert.Null(overrides["Hug"]);
        Assert.Same(twirl, animator["Cheer"].Motion);
    }

    Arrival Begin(CompleteBy rule, params ActionData[] script)
    {
        var spot = new Node("Arrival");
        var child = animator.Node.Add(new ArrivalCharacter { characterController = animator, animSequence = [.. script] });
        var arrival = spot.Add(new Arrival { arrivalTarget = spot, completeBy = rule, arrivalCharacter = child });
        // The count is bound before the arrival begins, so that no completion can be missed.
        arrival.onComplete.Bind(() => completions++);
        arrival.Init();
        arrival.BeginArrival();
        return arrival;
    }
}
