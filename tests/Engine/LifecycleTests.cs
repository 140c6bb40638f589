/*
 * Checks when the stage calls its components, sequences, events and scene changes. Witness writes
 * its callbacks into the test's one list, along with whatever the test itself adds, and the order
 * of that list is what gets compared. Frames run when a test asks for them, so what is in the list
 * before RunFrames happened at once.
 */
namespace TrundleBay.Tests;

public sealed class LifecycleTests : StageTest
{
    readonly List<string> calls = [];

    sealed class Witness(string name, List<string> calls) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnFirstRun() => Note("first");
        /// <summary>
        /// The delta is noted because inside a step the clock shows the fixed step, not the length
        /// of the frame.
        /// </summary>
        protected override void OnStep() => Note($"step {Clock.Delta:F2}");
        protected override void OnLateFrame() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        protected override void OnFrame()
        {
            Note("frame");
            EachFrame?.Invoke();
        }

        /// <summary>
        /// Trimming lets a witness with an empty name note the bare call.
        /// </summary>
        void Note(string call) => calls.Add($"{name} {call}".Trim());
    }

    /// <summary>
    /// Has no callbacks of its own, for tests that just need an owner.
    /// </summary>
    sealed class Idle : Component;

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        // A frame of 0.05 seconds has room for two steps of 0.02.
        Host.FrameSeconds = 0.05f;
        new Node("Camera").Add(new Camera());
        var witness = new Node("a", at: new(0, 0, 5)).Add(new Witness("", calls));
        // The pointer needs a collider to hit; this one stands straight ahead of the camera, under
        // the press at the middle of the display.
        witness.Node.AddCollider(Vector3.One);
        witness.Node.Add(new PointerRelay()).onDown.Bind(_ => calls.Add("pointer"));
        witness.Node.Add(new Animator()).Add(Motion.Once("Pose", 1)).At(0, () => calls.Add("animator"));
        witness.Node.TweenValue(0, 1, 0.01f, _ => calls.Add("tween"));
        witness.After(0, () => calls.Add("delayed"));
        // Asked for before the first frame, the destruction still waits for the end of that frame,
        // so the other phases come first.
        witness.Node.Destroy();
        Touches.Press(0, new(Display.Width / 2f, Display.Height / 2f));

        // The second frame must add nothing, as the node is gone by then.
        RunFrames(2);

        Assert.Equal(
            [
                "create", "enable", "first", "step 0.02", "step 0.02", "pointer", "frame", "delayed", "tween", "animator",
                "late", "disable", "destroy",
            ],
            calls);
    }

    [Fact]
    public void ABuildIsWholeBeforeAnyCallbackAndRunsInTheBuildersOrder()
    {
        Node sleeper = null!;
        Stage.Build(() =>
        {
            var root = new Node("root");
            root.Add(new Witness("a", calls));
            root.Add(new Witness("disabled", calls) { Enabled = false });
            sleeper = root.AddChild("sleeper");
            sleeper.Add(new Witness("sleeper", calls));
            sleeper.SetActive(false);
            root.Add(new Witness("early", calls) { RunOrder = -1 });
            // Nothing may be called while the builder runs, so a component can count on its
            // siblings once its callbacks begin.
            Assert.Empty(calls);
        });
        RunFrames();
        // Created inactive, the sleeper gets its first callbacks here, and without waiting for a
        // frame.
        sleeper.SetActive(true);

        // RunOrder puts the witness that was added last in front. All are created before one is
        // enabled, and the disabled one is created but not enabled.
        Assert.Equal(
            ["early create", "a create", "disabled create", "early enable", "a enable", "early first", "a first"], calls[..7]);
        Assert.Equal(["sleeper create", "sleeper enable"], calls[^2..]);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        var node = new Node("a");
        node.Add(new Witness("broken", calls) { EachFrame = () => throw new InvalidOperationException("derailed") });
        node.Add(new Witness("sound", calls));

        RunFrames();

        // The exception must have been logged exactly once.
        Assert.Equal(1, Host.Excuse("derailed"));
        Assert.Contains("sound frame", calls);
    }

    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    public void SequencesEndWithTheirObjectsActivityAndDelayedCallsWithItsLife(
        string fate, bool sequenceEnds, bool callComes)
    {
        // The owner sits on a child while two of the fates befall its parent, so they have to
        // reach down the tree.
        var owner = new Node("parent").AddChild("child").Add(new Idle());
        owner.Run(Steps());
        owner.After(1, () => calls.Add("called"));
        // A sequence runs up to its first wait as soon as it is started.
        Assert.Equal(["begun"], calls);

        // Deactivation is undone at once, which still ends the sequence: being active again
        // doesn't bring it back. Disabling the component alone lets it go on.
        if (fate == "disable") owner.Enabled = false;
        else if (fate == "deactivate") owner.Node.Parent!.SetActive(false).SetActive(true);
        else owner.Node.Parent!.Destroy();
        // 59 frames fall just short of the one second that both are waiting for, and the next
        // frame completes it.
        RunFrames(59);
        Assert.Equal(["begun"], calls);
        RunFrames();

        Assert.Equal(sequenceEnds, calls.Contains("ended"));
        Assert.Equal(callComes, calls.Contains("called"));

        IEnumerable<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.Seconds(1);
            calls.Add("ended");
        }
    }

    [Fact]
    public void RemovingAllListenersSparesTheBoundOnesAndTheRaiseInProgress()
    {
        var rang = new GameEvent();
        // The first listener clears the list in the middle of a raise. That raise still reaches
        // "added", and the second one finds just the bound listeners.
        rang.Bind(rang.RemoveAllListeners);
        rang.Bind(() => calls.Add("bound"));
        rang.AddListener(() => calls.Add("added"));

        rang.Raise();
        rang.Raise();

        Assert.Equal(["bound", "added", "bound"], calls);
    }

    [Fact]
    public void AHeldSceneWaitsThenReplacesAllButSurvivors()
    {
        var (guest, survivor) = (new Node("guest").Add(new Idle()), new Node("survivor") { Survives = true });
        SceneLoader.Register("Next", () => _ = new Node("newcomer"));
        SceneLoader.Loaded.AddListener(calls.Add);

        // The sound device looks ahead over the two frames that a change holds up: its first picture, and the build.
        var load = SceneLoader.Load("Next", hold: true);
        Assert.True(SceneLoader.IsAboutToStall);
        // Held back, the scene gets ready but doesn't replace anything, however many frames pass.
        RunFrames(10);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.True(guest.Exists());
        Assert.False(SceneLoader.IsAboutToStall);

        load.MayActivate = true;
        Assert.True(SceneLoader.IsAboutToStall);
        // One frame is enough to swap the scenes once the load may activate.
        RunFrames();
        Assert.False(SceneLoader.IsAboutToStall);
        Assert.Null(guest.IfExists());
        // The survivor keeps its place ahead of what the new scene builds.
        Assert.Equal([survivor, Stage.Find("newcomer")!], Stage.Roots);
        Assert.Equal(["Next"], calls);
    }
}
