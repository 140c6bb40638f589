/*
 * Tests changing scenes behind the curtain, a single SceneTransition that stays across scenes.
 * LoadScene closes the curtain, loads once it covers the screen, and opens it again. Scene names
 * are registered with builders that only note the name in built, which shows what was loaded and
 * how often. The curtain also carries skills or a progress bar, chosen by the destination, and
 * clicking home leads through the same path with music and reports added.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;
using static TrundleBay.GameFrame.SceneTransition;

namespace TrundleBay.Tests;

public sealed class SceneChangeTests : StageTest
{
    readonly List<string> built = [];

    public SceneChangeTests()
    {
        Host.StartServices();
        foreach (string name in Enum.GetNames<Scenes>()) SceneLoader.Register(name, () => built.Add(name));
    }

    static SceneTransition TheCurtain => instance!;

    /// <summary>
    /// An icon scaled down to zero is still active but can't be seen, so both conditions are
    /// needed.
    /// </summary>
    static int SkillsShown => TheCurtain.skillIcons.Count(skill => skill.icon.IsActive && skill.icon.LocalScale.X > 0);

    void Travel(Scenes scene)
    {
        LoadScene(scene);
        Player.WaitUntil(() => !TheCurtain.isLoadingScene, "the scene");
        Player.WaitBehindCurtain(scene);
    }

    [Theory]
    [InlineData(TransitionAnimation.BlocksWithCharacter, true), InlineData(TransitionAnimation.BlocksWithCharacter, false)]
    [InlineData(TransitionAnimation.FadeOut, true), InlineData(TransitionAnimation.FadeOut, false)]
    public void TheSceneChangesOnlyBehindAClosedCurtainWhichThenClearsAway(
        TransitionAnimation animation, bool inBackground)
    {
        (TheCurtain.transitionAnimation, TheCurtain.loadSceneAsync) = (animation, inBackground);
        bool covered = false;
        // Records the state at the very moment of loading, which can't be seen afterwards. For the
        // block animation the left half must also have reached the middle of the screen, anchor
        // 0.5.
        SceneLoader.Loaded.AddListener(_ => covered = TheCurtain.canvasGroup.Alpha == 1 && Ui.IsOver(Display.Size / 2)
            && (animation == TransitionAnimation.FadeOut || TheCurtain.blockTransitionL.AnchorMax.X == 0.5f));

        Travel(Scenes.BodoSortShapes);
        Run(1);
        Assert.True(covered);
        Assert.Equal(0, TheCurtain.canvasGroup.Alpha);
        // An invisible curtain must let input through to the scene, and its camera and runner must
        // stop working.
        Assert.False(Ui.IsOver(Display.Size / 2) || TheCurtain.charCamera.IsRunning || TheCurtain.currentAnimator.IsRunning);
    }

    [Fact]
    public void ColourAndRunnerNeverRepeat()
    {
        // Without a duration, thirty changes take little simulated time, and the last check makes
        // sure of that.
        TheCurtain.transitionDuration = 0;
        var looks = Enumerable.Range(0, 30).Select(_ =>
        {
            Travel(Scenes.MissionStation);
            return (Color: randomColor, Runner: TheCurtain.currentAnimator);
        }).ToList();

        // Compares neighbours only: a look may come back later, but not twice in a row. The thirty
        // changes together must show exactly three colours.
        Assert.All(looks.Zip(looks.Skip(1)), pair =>
            Assert.True(pair.First.Color != pair.Second.Color && pair.First.Runner != pair.Second.Runner));
        Assert.Equal(3, looks.DistinctBy(look => look.Color).Count());
        Assert.True(Clock.Now < 5, "Without a duration there is no curtain to wait for.");
    }

    [Fact]
    public void AMissionGetsItsBarAndTheStationFiveSkillsEachTime()
    {
        // The station comes twice, with a mission between, so skills left over or not shown again
        // would give a count other than five.
        Scenes[] route = [Scenes.MissionStation, Scenes.GrundCountCorns, Scenes.MissionStation, Scenes.UlmaCountAndRide];
        foreach (var scene in route)
        {
            LoadScene(scene);
            // Long enough for the curtain's contents to appear, while it is still closed. Steps
            // count by their place on the screen, as hidden ones may exist outside it.
            Run(2.5f);
            int steps = TheCurtain.Node.AllBelow<ProgressIcon>().Count(step => Display.Area.Contains(step.Node.Position.XY));
            Assert.Equal(scene == Scenes.MissionStation ? (5, 0) : (0, MissionLevels.Steps), (SkillsShown, steps));
            Player.WaitBehindCurtain(scene);
        }
    }

    [Fact]
    public void LeavingWhileTheBannerShowsGivesTheCurtainItsOwnBar()
    {
        SavedData.SetInt(MissionLevels.GrundKey, 4);
        var banner = Stage.Build(() => Canvas.Create("HUD").AddLevelBanner(Scenes.GrundCountCorns));
        banner.ShowNotification();
        Run(1);

        LoadScene(Scenes.GrundCountCorns);
        Run(2.5f);
        var bar = ProgressStatusDisplay.activeProgressBar!;
        var steps = bar.progressIcons.Select(icon => icon.status);
        Assert.False(ProgressNotification.isNotification);
        Assert.True(bar.progressBarDisplay.Node.IsWithin(TheCurtain.Node));
        // The curtain shows the saved level 4, four steps done and the fifth current, rather than
        // the step the banner was about to complete. Its colour must not be the banner's violet
        // either.
        Assert.Equal([.. Enumerable.Repeat(ProgressIcon.ProgressStatus.COMPLETED, 4), ProgressIcon.ProgressStatus.CURRENT], steps);
        Assert.NotEqual(ProgressNotification.COLOR_VIOLET, bar.bgImage.Color);
        Player.WaitBehindCurtain(Scenes.GrundCountCorns);
    }

    [Fact]
    public void ARequestDuringAChangeLoadsNothingMore()
    {
        LoadScene(Scenes.BodoSortShapes);
        Run(1);
        LoadScene(Scenes.MissionStation);
        // Ten seconds would be enough for a queued second request to load its scene, so a single
        // entry proves it was dropped.
        Run(10);
        Assert.Equal([nameof(Scenes.BodoSortShapes)], built);
    }

    [Fact]
    public void ALaterCurtainOnlyHandsOverItsSettings()
    {
        var kept = TheCurtain;
        var copy = Stage.Build(() =>
        {
            var later = Curtain.Add();
            (later.transitionDuration, later.loadSceneAsync) = (3, false);
            return later;
        });
        RunFrames();
        // The first curtain stays the instance and takes over duration and loading mode; the later
        // one is destroyed, so there are never two.
        Assert.Equal((kept, true, 3f, false), (TheCurtain, copy.IsDestroyed, kept.transitionDuration, kept.loadSceneAsync));
    }

    [Fact]
    public void WithoutACurtainTheSceneStillChanges()
    {
        TheCurtain.Node.DestroyNow();
        LoadScene(Scenes.Intro);
        RunFrames(2);
        Assert.Equal([nameof(Scenes.Intro)], built);
    }

    [Fact]
    public void GoingToTheStationTellsEachListenerOnceAndPicksTheMusicByWhereItStarts()
    {
        int reports = 0;
        SceneLoader.LoadNow(nameof(Scenes.Intro));
        SceneLoaderWrapper.onMissionStationLoad.AddListener(() => reports++);

        // The first trip starts in the intro and the second at the station, which explains the
        // different music. The listener is added only once, and a count of 1 after two trips shows
        // that it isn't called again.
        foreach (var sting in new[] { MusicTracks.TransitionFromIntro, MusicTracks.TransitionGeneral })
        {
            Player.Click(Stage.Build(() => new MissionHud()).Home);
            Run(1.5f);
            Assert.Equal((sting, FXState.Muted), (AudioController.instance!.activeTrack, AudioController.instance.fxState));
            Player.WaitBehindCurtain(Scenes.MissionStation);
        }

        Assert.Equal(1, reports);
        Assert.Single(Host.LogLines, line => line.StartsWith("TrackEventOnce") && line.Contains("IntroComplete"));
    }

    /// <summary>
    /// The animation lasts two seconds. Waiting for its end gives 2; the timer leaves out the
    /// trimmed half second and gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(true, 2), InlineData(false, 1.5f)]
    public void TheSplashHoldsTheIntroUntilItsAnimationEndsOrItsTrimmedTimerDoes(bool onCompletion, float seconds)
    {
        var logo = new Node("Logo").Add(new Animator());
        logo.Add(Motion.Once("Logo", 2));
        logo.Node.Add(new IntroScreenController
        {
            skeletonAnimation = logo,
            animationName = "Logo",
            loadOnAnimationCompleteEvent = onCompletion,
            trimDuration = 0.5f,
        });

        Player.WaitForScene(nameof(Scenes.Intro));
        Assert.Equal(seconds, Clock.Now, 0.06f);
    }
}
