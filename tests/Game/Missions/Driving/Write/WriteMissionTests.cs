/*
 * Plays the ride-and-write mission on a simulated screen and checks driving, saved progress,
 * reported events and screen layout. Launch stores the word and level and then starts the scene;
 * PlayUntil lets WritePlaythrough take turns until a wanted moment, after which a test makes its
 * own touches or reads the state. The layout tests hook into FrameEnded and gather faults while
 * the play goes on, because an overlap may last only a few frames. Badge and Pixels turn discs and
 * meshes into screen rectangles for them.
 */
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using TrundleBay.Playthroughs;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public class WriteMissionTests : PublisherTest
{
    /// <summary>
    /// Looked up at each use, so after another launch it gives the controller that is current then.
    /// </summary>
    static PellGameController Mission => PellGameController.instance!;

    /// <summary>
    /// The band runs from 340 to 380, both ends included, around 360, the middle of a screen 720
    /// high. One pixel above it drives forward and one below it backward.
    /// </summary>
    [Theory]
    [InlineData(381, 1)]
    [InlineData(380, 0)]
    [InlineData(340, 0)]
    [InlineData(339, -1)]
    public void TheHalvesOfTheScreenDriveAndTheBandBetweenDoesNot(int y, int direction)
    {
        Launch();
        using var finger = Player.Press(new Vector2(600, y), clumsiness: 0);
        // Long enough for the speed to settle at 15 either way. Going backward, the train has by
        // then come to its stop 5 past the start point, though trainSpeed still reads -15.
        Run(2);
        Assert.Equal(direction * 15, Mission.trainSpeed, 0.1f);

        // The start point is 20 along the path.
        if (direction < 0) Assert.Equal(25, Mission.dstTravelled, 0.01f);
    }

    /// <summary>
    /// The values cover a negative index, one above the highest index launched here (4), the
    /// largest int, which overflows if anything is added to it, and text that is no number.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("5")]
    [InlineData("2147483647")]
    [InlineData("pig")]
    public void ASavedWordThatDoesNotExistIsTheFirst(string saved)
    {
        Host.Launch(Scenes.PellRideAndWrite, (PellGameController.ActiveLevelKey, saved), (MissionLevels.PellKey, saved));
        Assert.Same(Mission.words[0], Mission.activeWord);
        // Playing to the end shows that the bad value does no harm later either, such as when the
        // next word is worked out from it.
        WritePlaythrough.Finish(Player);
    }

    [Fact]
    public void WritingAnEarlierWordAgainKeepsTheLevel()
    {
        Launch(word: 0, level: 3);
        PlayUntil(() => Mission.activeWord.IsLastLetter());
        // The word to play next moves from 0 to 1, while the level, already at 3, must not fall
        // back to it.
        Assert.Equal(1, SavedData.GetInt(PellGameController.ActiveLevelKey, 0));
        Assert.Equal(3, SavedData.GetInt(MissionLevels.PellKey, 0));

        Player.Click(Mission.homeButton);
        Run(5);
        // Progress is reported with the level reached, 3, but the exit with the word being played,
        // 0.
        Assert.Contains("Tunneling/Progress_Pell/Difficulty_3", Events);
        Assert.Contains("Missions/Exit/PellRideAndWrite_Difficulty_0", Events);
    }

    [Fact]
    public void ALetterEndsOnceAndLeavingReportsTheNext()
    {
        Launch(word: 2, level: 2);
        PlayUntil(() => Mission.state == PellGameState.TransitionFromWriting);
        // The sequence is already running in this state, so this second call must change nothing.
        // If it counted, the active letter would be 2 instead of 1.
        Mission.StartLetterCompleteSequence();
        Run(4);
        Assert.Equal(1, Mission.activeWord.GetActiveLetterId());
        Assert.Equal(1, ProgressDisplay.instance!.activeNodeId);

        Player.Click(Mission.homeButton);
        Run(5);
        // The position in the event is the index of the letter now active, so leaving after the
        // first letter reports 1.
        Assert.Contains("Missions/PellRideAndWrite_Difficulty_2_ExitLevel/ExitAt_1", Events);
    }

    [Fact]
    public void RailsAppearOnlyJustAheadAndAreMergedOnceEach()
    {
        Launch();
        PlayUntil(() => Mission.state == PellGameState.Writing);
        var letter = Mission.activeWord.GetActiveLetter()!;
        // Inactive pieces have to be included, since the rails are hidden until the train comes
        // near.
        var pieces = letter.letterRailParent.AllBelow<RailPart>(includeInactive: true);
        Player.Wait(4);
        Player.Tap(letter.letterNodes[1]);
        Player.Wait(6);

        // The train drives to the tapped star and stops there, which gives the checks below a
        // fixed place to count from.
        Assert.Equal(letter.letterNodes[1].pathDistanceValue, Mission.dstTravelled, 0.5f);
        Assert.DoesNotContain(pieces, piece => piece.Node.IsActive);
        // Pieces are laid ahead of the train by trackOffset, so those up to that distance count as
        // passed.
        var passed = pieces.Where(piece => piece.distIndexForPath < Mission.dstTravelled + Mission.activeWord.trackOffset);
        // The merged mesh must hold just the triangles of the passed pieces: one merged twice
        // would raise the sum and one missed would lower it.
        Assert.Equal(
            passed.Sum(piece => piece.meshRenderer.Mesh!.TriangleCount),
            letter.letterRailParent.Require<CombineParent>().letterRenderer.Mesh!.TriangleCount);
    }

    [Fact]
    public void AStrayFingerNeverBacksTheTrainOutOfTheLetter()
    {
        Launch();
        PlayUntil(() => Mission.state == PellGameState.Writing);
        float start = Mission.activeWord.GetActiveLetter()!.letterNodes[0].pathDistanceValue;
        Player.Wait(4);
        // The finger rests on track 7 before the first star, outside the letter; the train may
        // give way by no more than 0.6.
        Player.Hold(Mission.activeWord.bezierPath.PointAt(start - 7), 3);
        Assert.Equal(start, Mission.dstTravelled, 0.6f);
    }

    [Fact]
    public void ACrossingHoldsTheTrainAndTapsHurryOnlyWalkingAnimals()
    {
        Launch();
        PlayUntil(() => Mission.state == PellGameState.AnimalCrossing);
        var crossing = Mission.activeWord.Node.GetBelow<AnimalCrossingController>()!;
        var (leader, last) = (crossing.animals[0], crossing.animals[^1]);
        Player.Tap(leader);
        // The animals have not set off yet, so the tap leaves the speed at 4.
        Assert.Equal(4, last.speed);

        Player.WaitUntil(() => leader.state == RoadAnimalState.Moving, "the first animal to set off");
        Player.Tap(leader);
        // The tap lands on the first animal but the speed is read from the last, which shows that
        // it passes along the herd: 4 * 1.15 = 4.6.
        Assert.Equal(4 * 1.15f, last.speed, 0.001f);

        float stoppedAt = Mission.dstTravelled;
        // A finger this high would drive the train forward. It stays down to the end of the test,
        // so the train is being urged on for the whole wait.
        using var finger = Player.Press(Spot.Screen(0.5f, 0.9f));
        Player.WaitUntil(() => crossing.state == TrafficState.GREEN, "the green light");
        // Compared exactly: while the light is red the train may not creep at all.
        Assert.Equal(stoppedAt, Mission.dstTravelled);
        Assert.True(crossing.greenLight.IsActive && !crossing.redLight.IsActive);
        Player.Wait(5);
        Assert.All(crossing.animals, animal => Assert.True(animal.IsDestroyed));
    }

    [Fact]
    public void TheNextWordCanBeLeftBackwardAndThenWritten()
    {
        // Set before the launch so that the whole mission runs in the longest steps the clock
        // allows, where skipping past a point is most likely.
        Host.FrameSeconds = Clock.LongestFrame;
        Launch();
        PlayUntil(() => EndPopUp.instance!.NextButton.Node.IsActive);
        Player.Click(EndPopUp.instance!.NextButton);
        Player.WaitUntil(() => Mission.activeWord == Mission.words[1], "the second word");
        // A fifth of the way up the screen lies in the half that drives backward; eight seconds of
        // it take the train back into the first word.
        Player.Hold(Spot.Screen(0.5f, 0.2f), 8);
        Assert.Same(Mission.words[0], Mission.activeWord);

        WritePlaythrough.Finish(Player);
        // Going back must not count as progress lost or gained: with two words written the level
        // is 2.
        Assert.Equal(2, SavedData.GetInt(MissionLevels.PellKey, 0));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void AtTheFarmTheLevelBannerLeavesTheTrainInSight(int width, int height)
    {
        // The size is set before the launch, so the scene is laid out for this shape from its
        // first frame.
        Display.Resize(width, height);
        Launch();
        Player.Repeat(() => WritePlaythrough.TakeTurn(Player, Mission), () => ProgressNotification.isNotification, "the banner", patience: 600);
        Run(1);
        var banner = ProgressNotification.instance!.Rect.ScreenRect;
        var train = Pixels(Mission.train.Node);
        Assert.True(train.Intersection(banner).IsEmpty, $"the banner {banner} covers the train {train}");
    }

    /// <summary>
    /// A written letter is still in view when the strip comes back and swells the letter's disc: the strip keeps off its
    /// print and its barrier, which stays whole in the picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void TheStripKeepsClearOfAWrittenLetterAndItsBarrier(int width, int height)
    {
        Display.Resize(width, height);
        Launch(word: 2);
        var discs = ProgressDisplay.instance!.progressNodes;
        List<string> faults = [];
        // Runs after each frame and only notes faults, so one run reports them all. The same fault
        // tends to recur frame after frame, so the message drops repeats and stops at 12.
        Player.FrameEnded += () =>
        {
            if (Mission.state != PellGameState.TransitionFromWriting || Mission.activeWord.GetActiveLetter() is not { } letter) return;
            var (print, barrier) = (Pixels(letter.letterRailParent), Pixels(letter.barierAnimator.Node));
            if (Sight.Overhang(print) > 0 || Sight.Overhang(barrier) > 0) faults.Add($"{letter.name}: {print} or {barrier} is cut");
            foreach (var disc in discs.Where(disc => disc.Node.IsActive))
            {
                var badge = Badge(disc);
                if (!badge.Intersection(print).IsEmpty) faults.Add($"{letter.name}: {badge} over the print {print}");
                if (!badge.Intersection(barrier).IsEmpty) faults.Add($"{letter.name}: {badge} over the barrier {barrier}");
            }
        };
        PlayUntil(() => Mission.activeWord.IsLastLetter());
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(12)));
    }

    /// <summary>
    /// While the popup shows and the word is read out, letter by letter or at once, each letter keeps clear of the top of
    /// the screen, of the popup's stars and of the letters beside it, with room to spare, even as it swells.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void TheWordIsReadOutClearOfTheEdgeTheStarsAndItself(int width, int height)
    {
        Display.Resize(width, height);
        foreach (int word in (int[])[4, 0])
        {
            Launch(word);
            var faults = WatchTheReading();
            // Either button ends the wait, because the popup can also show the home button alone.
            PlayUntil(() => EndPopUp.instance!.NextButton.Node.IsActive || EndPopUp.instance.HomeButton.Node.IsActive);
            Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(12)));
        }
    }

    /// <summary>Each letter that comes within a hundredth of the picture's height of what it should keep clear of.</summary>
    List<string> WatchTheReading()
    {
        List<string> faults = [];
        var strip = ProgressDisplay.instance!;
        // The strip's height at launch is the mark for its resting place; once it rises above that
        // it is leaving, and the checks stop.
        float rest = strip.Rect.AnchoredY;
        Player.FrameEnded += () =>
        {
            // Until the strip slides away over the top.
            if (EndPopUp.instance is not { IsShowing: true } popUp || strip.Rect.AnchoredY > rest) return;
            float room = 0.01f * Display.Height;
            var word = Mission.activeWord.Node.Name;
            var discs = strip.progressNodes.Where(disc => disc.Node.IsActive).Select(Badge).ToList();
            var stars = popUp.stars.Where(star => star.IsActive).Select(star => star.Require<Picture>().Rect.ScreenRect).ToList();
            foreach (var (i, disc) in discs.Index())
            {
                // Only the disc is widened, by 7.2 pixels on a screen 720 high. Touching a star or
                // neighbour with this wider rectangle means that the gap is too small.
                var around = Rect.Between(disc.Min - new Vector2(room), disc.Max + new Vector2(room));
                if (around.Max.Y > Display.Height) faults.Add($"{word}: letter {i} comes within {Display.Height - disc.Max.Y:0} px of the top");
                if (stars.Exists(star => !around.Intersection(star).IsEmpty)) faults.Add($"{word}: letter {i} comes near a star");
                // Looking only at the disc before compares each neighbouring pair once.
                if (i > 0 && !around.Intersection(discs[i - 1]).IsEmpty) faults.Add($"{word}: letter {i} comes near letter {i - 1}");
            }
        };
        return faults;
    }

    /// <summary>Where a disc of the strip lies on the screen, with its ring.</summary>
    static Rect Badge(ProgressNode disc) => Around(disc.Node.AllBelow<Picture>().SelectMany(picture => Corners(picture.Rect.ScreenRect)));

    /// <summary>The screen's pixels around every vertex that a thing draws.</summary>
    static Rect Pixels(Node thing) => Around(thing.AllBelow<MeshRenderer>().Where(renderer => renderer.Mesh is not null)
        .SelectMany(renderer => renderer.Mesh!.Positions.Select(point => Vector3.Transform(point, renderer.Node.WorldMatrix)))
        .Select(point => Camera.Main.WorldToScreen(point).XY));

    /// <summary>
    /// Two opposite corners are enough to give back an upright rectangle.
    /// </summary>
    static Vector2[] Corners(Rect rect) => [rect.Min, rect.Max];

    /// <summary>
    /// The smallest upright rectangle that holds the points. Aggregate throws on an empty list, so
    /// whatever is measured must draw something.
    /// </summary>
    static Rect Around(IEnumerable<Vector2> points)
    {
        var all = points.ToList();
        return Rect.Between(all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The saved values go in with the launch because the mission reads them as it starts; the
    /// frames that follow let it set itself up before a test touches it.
    /// </summary>
    void Launch(int word = 0, int level = 0)
    {
        Host.Launch(Scenes.PellRideAndWrite, (PellGameController.ActiveLevelKey, word), (MissionLevels.PellKey, level));
        RunFrames(5);
    }

    /// <summary>
    /// Play goes on turn by turn until the condition holds, with a patience of 600.
    /// </summary>
    void PlayUntil(Func<bool> done) => Player.Repeat(() => WritePlaythrough.TakeTurn(Player, Mission), done, "the moment", 600);
}
