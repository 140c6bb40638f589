/*
 * Plays the counting mission, in which Grund's arm loads heaps of items into his car stop by stop.
 * Launch starts the scene with a saved level and a kind of item, LaunchAndStop also waits until an
 * item can be chosen, and PlayUntil plays on until a condition holds. The tests of rules read the
 * mission between touches. The tests of the picture hang a check on FrameEnded, collect what they
 * find in lists while the mission plays, and assert at the end, so that a failure names each
 * place.
 */
using TrundleBay.Content;
using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using TrundleBay.Playthroughs;

namespace TrundleBay.Tests;

public sealed class CountingMissionTests : PublisherTest
{
    GrundMissionController mission = null!;

    /// <summary>
    /// This follows the mission to its active stop, so after a move it gives another heap. Keep the
    /// item itself in a variable if it is needed later.
    /// </summary>
    PickableHolder Heap => mission.GetActiveStop().pickableHolder;

    /// <summary>
    /// A negative level and one that is not a number both give 2 stops with 4 items. A level far
    /// too high is held to the longest run, 5 stops with 30 items.
    /// </summary>
    [Theory]
    [InlineData("-3", 2, 4)]
    [InlineData("many", 2, 4)]
    [InlineData("2", 3, 12)]
    [InlineData("2147483647", 5, 30)]
    public void TheSavedLevelDecidesTheStopsAndWhereTheyEnd(string saved, int stops, int items)
    {
        Launch(saved);
        Assert.Equal(stops, mission.missionStops.Count(stop => stop.Node.IsActive));
        Assert.Equal(items, Stage.All<Pickable>().Count);
        Assert.Equal(stops + 1, ProgressDisplay.instance!.progressNodes.Count);
        // The arrival is placed 15 beyond the last stop that is in use, towards negative Z, so a
        // shorter level also ends sooner.
        Assert.Equal(mission.missionStops[stops - 1].Node.Position.Z - 15, Arrival.instance!.Node.Position.Z);
    }

    [Fact]
    public void OnTheFirstLevelTheArmLoadsOneItemByItselfAndThenHintsAtTheOther()
    {
        Launch("0");
        Player.WaitUntil(() => Heap.pickables[0].colorHint.hintActive && mission.AwaitsChoice, "a hint");
        // In twenty seconds without a touch the arm must not take the second item as well: one
        // stays in the heap and the number stays at 1.
        Run(20);
        Assert.Single(Heap.pickables);
        Assert.Equal("1", mission.charYsa.numberText.Text);
    }

    [Fact]
    public void AnItemThatIsHeldWaitsInTheBucketUntilTheFlashingCarIsTouched()
    {
        LaunchAndStop("1");
        var item = Heap.pickables[1];
        // Holding the item for longer than a tap makes the arm stop with it and wait to be led.
        // The tap on the other item must then change nothing.
        Player.Hold(item, seconds: 3);
        Player.Tap(Heap.pickables[0]);
        Run(3);
        Assert.True(mission.AwaitsCarry);
        Assert.Same(item, mission.activePickable);
        Assert.True(mission.dumper.Require<MaterialColorHints>().hints[0].hintActive);

        // Far off to the right and high above the car is near enough.
        Player.Tap(mission.dumper.Position + new Vector3(0, 0.4f, -1));
        Run(4);
        Assert.True(item.dropped);
        Assert.InRange(item.Node.Position.Z - mission.dumper.Position.Z, -0.5f, 0.5f);
    }

    [Fact]
    public void AnItemThatTheLoadSqueezesOutIsNotLeftHangingInTheSky()
    {
        LaunchAndStop("1");
        var item = Heap.pickables[0];
        Player.Tap(item);
        Player.WaitUntil(() => item.dropped, "the drop");
        Run(2);
        // The item has settled in the car by now, and this throws it out as a squeeze from the
        // load would. Two seconds later it must have fallen below the car.
        item.rb.Velocity = Vector3.Up * 9;
        Run(2);

        Assert.True(item.Node.Position.Y < mission.dumper.Position.Y);
    }

    [Fact]
    public void TheArmSoundsOnlyWhileItMoves()
    {
        LaunchAndStop("1");
        var audio = AudioController.instance!;
        bool Sounding() =>
            audio.GlobalSoundFXIsPlaying(SoundFX.GrundArmRotation) || audio.GlobalSoundFXIsPlaying(SoundFX.GrundArmExtension);

        // Shortly after the stop the arm is still on the move, and three seconds later it is at
        // rest. Either of its two sounds counts as sounding.
        Run(0.2f);
        Assert.True(Sounding());
        Run(3);
        Assert.False(Sounding());
    }

    [Fact]
    public void TheHighestItemIsTakenWhateverIsTouched()
    {
        LaunchAndStop("1");
        var (touched, raised) = (Heap.pickables[0], Heap.pickables[1]);
        // A hundredth is enough to make this the highest item, so the arm takes it although the
        // other one is touched.
        raised.Node.Position += Vector3.Up * 0.01f;
        Player.Tap(touched);
        Assert.Same(raised, mission.activePickable);
    }

    [Fact]
    public void AFullRunIsReportedAndLeavesOnlyWhatFitsInTheCar()
    {
        Launch("3", ItemKind.BeachBall);
        PlayUntil(() => mission.missionState == GrundMissionState.Arrival);
        Run(1);

        // This level has twenty beach balls, of which the first five vanish as they settle.
        Assert.Equal(15, mission.dumper.Children.Count);
        Assert.Equal(4, ProgressDisplay.instance!.activeNodeId);
        Assert.Single(Events, "Missions/Complete/GrundCountCorns");
        // The progress report names 4 after a run that began with 3 as the saved level.
        Assert.Single(Events, "Tunneling/Progress_Grund/Difficulty_4");
        Assert.Single(Events, report => report.StartsWith("Missions/GrundCountCorns_timer/Grund/"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void GoingHomeIsReportedExceptNearTheEndAndLeavesNothingSounding(int stop, bool reported)
    {
        Launch("4");
        PlayUntil(() => mission.posId == stop);
        Run(0.1f);
        Player.Click(mission.homeButton.Require<Button>());
        Player.WaitBehindCurtain(Scenes.MissionStation);

        Assert.Equal(reported, Events.Contains($"Missions/GrundCountCorns_Difficulty_4_ExitLevel/ExitAt_{stop}"));
        // Only looping sounds are looked for, since a single sound ends by itself while a loop
        // would play on into the next scene.
        Assert.DoesNotContain(AudioController.instance!.fxSources, source => source is { IsPlaying: true, Loop: true });
    }

    [Fact]
    public void YsaComesBackToTheGroundThoughTheWindowWasResized()
    {
        LaunchAndStop("1");
        Player.WaitUntil(() => mission.charYsa.IsPosing, "her pose");
        // The window changes shape while she is up in her pose, so a height worked out from the
        // old picture would not bring her back to exactly zero at the next stop.
        Display.Resize(1680, 720);
        PlayUntil(() => mission.posId == 2);
        Assert.Equal(0, mission.charYsa.Node.Position.Y, 0.001f);
    }

    /// <summary>While the train works at a stop, she is whole in the picture beside and on her crate, and nothing passes in front.</summary>
    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void YsaIsInFullViewAtEveryStopAndNothingPassesInFrontOfHer(int width, int height)
    {
        Display.Resize(width, height);
        Launch("2");
        var ysa = mission.charYsa;
        float worstOverhang = 0;
        List<string> hidden = [];
        Player.FrameEnded += () =>
        {
            if (mission.missionState != GrundMissionState.GamePlay || mission.posId < 1) return;
            var stop = mission.GetActiveStop();
            var crateSide = stop.ysaPosition + GrundMissionController.YsaSideStep;
            // Frames in which she is neither posing nor within 0.05 of her place beside the crate
            // are passed over, as she is then on her way between places.
            if (!ysa.IsPosing && Vector2.Distance(ysa.Node.Position.XZ, crateSide.XZ) > 0.05f) return;

            var (her, near) = Sight.Of(ysa.Node);
            worstOverhang = MathF.Max(worstOverhang, Sight.Overhang(her));
            var (train, trainNear) = Sight.Of(stop.train);
            // Overlap alone is no fault: the train hides her only if its nearest point is closer
            // to the camera than hers.
            if (!her.Intersection(train).IsEmpty && trainNear < near) hidden.Add($"stop {mission.posId} at {Clock.Now:F1} s");
        };
        PlayUntil(() => mission.missionState == GrundMissionState.Arrival);

        Assert.Equal(0, worstOverhang);
        Assert.Empty(hidden);
    }

    /// <summary>
    /// Each of the four other trains waits whole in the picture, and when the heap is loaded it passes behind Grund and his
    /// car, so that what was just counted stays in sight.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void TheOtherTrainWaitsInFullViewAndPassesBehindGrundAndHisCar(int width, int height)
    {
        Display.Resize(width, height);
        Launch("3");
        var digger = mission.trainMover.Node;
        Dictionary<int, float> cut = [];
        HashSet<int> hidden = [];
        Player.FrameEnded += () =>
        {
            // Before the first stop and after the last there is no waiting train to judge.
            if (mission.posId < 1 || mission.missionState == GrundMissionState.Arrival) return;
            var stop = mission.GetActiveStop();
            var (train, trainNear) = Sight.Of(stop.train);
            var (grund, grundNear) = Sight.Of(digger);
            if (!train.Intersection(grund).IsEmpty && trainNear < grundNear) hidden.Add(mission.posId);

            // It waits from the train's arrival until the arm is back at rest.
            bool waiting = mission.missionState == GrundMissionState.GamePlay && mission.state != DiggerState.Empty;
            float overhang = Sight.Overhang(train);
            // The worst overhang is kept for each stop, so a failure shows where the train was cut
            // off and by how much.
            if (waiting && overhang > 0) cut[mission.posId] = MathF.Max(cut.GetValueOrDefault(mission.posId), overhang);
        };
        PlayUntil(() => mission.missionState == GrundMissionState.Arrival);

        Assert.Empty(hidden);
        Assert.Empty(cut);
    }

    /// <summary>
    /// A moment after each item drops, while the number is up, most of it shows above the car's near wall: not only a tip
    /// between the posts. The first items of a long level vanish once they settle, so each is seen before that.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void WhatWasJustCountedShowsAboveTheNearWallOfTheCar(int width, int height)
    {
        const float Glance = 1.5f;
        Display.Resize(width, height);
        List<string> hidden = [];
        foreach (var load in (ItemKind[])[ItemKind.Corn, ItemKind.Brick])
        {
            Launch("4", load);
            var tub = mission.dumper.Parent!;
            // The wall's corners are brought into the space of the tub, where the near wall is
            // whatever lies beyond half the tub's width on the negative X side. Kept in that
            // space, they can be placed on the screen again wherever the car has moved to.
            var wall = Stage.All<RollOverCar>().Single().dumperCar!.AllBelow<MeshRenderer>()
                .SelectMany(part => part.Mesh!.Positions.Select(vertex => tub.ToLocal(Vector3.Transform(vertex, part.Node.WorldMatrix))))
                .Where(point => point.X < -GrundTipper.TubSize.X / 2).ToList();
            Dictionary<Pickable, float> dropped = [];
            List<Pickable> order = [];
            Player.FrameEnded += Glimpse;
            PlayUntil(() => mission.missionState == GrundMissionState.Arrival);
            // The check is taken off before the next load is launched; otherwise two would run at
            // once, the old one with the wall and lists of the earlier mission.
            Player.FrameEnded -= Glimpse;
            // This makes sure that all thirty items were noticed, so that an empty list of faults
            // means something.
            Assert.Equal(30, dropped.Count);

            void Glimpse()
            {
                foreach (var item in Stage.All<Pickable>().Where(item => item.dropped && !dropped.ContainsKey(item)))
                {
                    dropped[item] = Clock.Now;
                    order.Add(item);
                }

                foreach (var item in dropped.Keys.Where(item => Clock.Now >= dropped[item] + Glance).ToList())
                {
                    // A time that never comes marks the item as judged. Its key has to stay, or
                    // the loop above would take it for a newly dropped one.
                    dropped[item] = float.PositiveInfinity;
                    var seen = wall.ConvertAll(point => Camera.Main.WorldToScreen(tub.ToWorld(point)));
                    float share = ShareAbove(Sight.Vertices(item.Node).ToList(), seen);
                    if (share < 0.5f) hidden.Add($"{load} {order.IndexOf(item) + 1}: {share:P0}");
                }
            }
        }

        Assert.Empty(hidden);

        // The wall's top is straight, so on the screen it runs straight from its highest point at one end to that at the
        // other. The screen's y rises upward.
        static float ShareAbove(List<Vector3> item, List<Vector3> wall)
        {
            float left = wall.Min(point => point.X), right = wall.Max(point => point.X);
            var (from, to) = (Top(left), Top(right));
            // If the wall's top runs from (100, 200) to (300, 240), it is at 220 where x is 200,
            // so a corner at 230 there counts as showing. The result is the share of the item's
            // corners that do.
            return item.Count(point => point.Y > from.Y + (to.Y - from.Y) * (point.X - from.X) / (to.X - from.X)) / (float)item.Count;

            // Several corners lie near each end, some at the foot of the wall, so the highest of
            // those within 10 of the end is taken.
            Vector3 Top(float end) => wall.Where(point => MathF.Abs(point.X - end) < 10).MaxBy(point => point.Y);
        }
    }

    /// <summary>
    /// When the train stands at a stop, every item of the heap shows all but a sliver of itself, where a neighbour leans
    /// over it, the long heaps of the last level included, so that each can be counted and tapped.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void EveryItemOfAHeapShowsNearlyAllOfItself(int width, int height)
    {
        const float NearlyAll = 0.95f;
        Display.Resize(width, height);
        List<string> hidden = [];
        foreach (var load in Enum.GetValues<ItemKind>())
        {
            Launch("4", load);
            for (int stop = 1; stop <= mission.lastStop; stop++)
            {
                // The heap is measured once the arm awaits a choice, which is when the child has
                // to count and tap.
                PlayUntil(() => mission.posId == stop && mission.AwaitsChoice);
                var items = Heap.pickables.Select(item => item.Node).ToList();
                // The least visible item decides, since a heap that is clear on the whole may
                // still have one item that is hard to tap.
                float least = Sight.ShownShares(items).Min();
                if (least < NearlyAll) hidden.Add($"at stop {stop}, of {items.Count} {load} items one shows {least:P0}");
            }
        }

        Assert.Empty(hidden);
    }

    [Fact]
    public void OncomingTrainsTakeTurnsAcrossPlays()
    {
        Launch("1");
        var shown = Oncoming();
        // The scene is loaded afresh, yet the second play must go on with the next two trains, so
        // the turn has to be remembered beyond the scene.
        SceneLoader.LoadNow(nameof(Scenes.GrundCountCorns));
        RunFrames(2);
        Assert.Equal(["Ulma", "Pell", "Bodo", "Vantor"], [.. shown, .. Oncoming()]);

        static string[] Oncoming() => [.. Stage.All<OpposingTrainPicker>().Select(picker => picker.activeAnimator.Node.Name)];
    }

    [Fact]
    public void ANumberWithoutAVoiceLineIsAnError()
    {
        // Twelve has a voice line of its own. Both 0 and 13 fall back to one, each logging an
        // error, which makes the two that are excused below.
        Assert.Equal([VO.One, VO.Twelve, VO.One], new[] { 0, 12, 13 }.Select(CharYsa.GetVOEnumFromNumber));
        Assert.Equal(2, Host.Excuse("No enum for given number, defaulting to one"));
    }

    /// <summary>
    /// This returns before the train has reached a stop. A test that touches the heap needs
    /// LaunchAndStop.
    /// </summary>
    void Launch(string saved, ItemKind load = ItemKind.Corn) => mission = CountingPlaythrough.Launch(Player, saved, load);

    void LaunchAndStop(string saved)
    {
        Launch(saved);
        Player.WaitUntil(() => mission.AwaitsChoice, "the first stop");
    }

    /// <summary>
    /// The mission is looked up at each act, so after another Launch the playing goes on with the
    /// new one. It also plays through the drives, so the condition may lie several stops ahead.
    /// </summary>
    void PlayUntil(Func<bool> done) =>
        Player.Repeat(() => CountingPlaythrough.Act(Player, mission), done, "progress", patience: 300);
}
