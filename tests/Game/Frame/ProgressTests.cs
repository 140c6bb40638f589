/*
 * Tests the displays of mission progress: the node strip, the looping strip, the level bar and the
 * banner that announces a finished step. Bars and banners take their level from SavedData, so a
 * test saves it before building or showing them. The bar on show and the flag for a visible banner
 * are static, shared between banner, bar and scene, and must be cleared when their owner goes.
 * Most checks depend on timing, as a banner first shows the old level, then the new one, then
 * leaves.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;
using static TrundleBay.GameFrame.GlobalConstants;
using static TrundleBay.GameFrame.ProgressIcon.ProgressStatus;

namespace TrundleBay.Tests;

public sealed class ProgressTests : StageTest
{
    readonly Canvas canvas;

    public ProgressTests()
    {
        Host.StartServices();
        canvas = Canvas.Create("HUD");
    }

    /// <summary>
    /// Looked up on each use, because showing another bar replaces the active one. It may be null,
    /// so a bar must have been shown first.
    /// </summary>
    static ProgressBar Bar => ProgressStatusDisplay.activeProgressBar!;

    static int Steps(ProgressIcon.ProgressStatus status) => Bar.progressIcons.Count(icon => icon.status == status);

    /// <summary>
    /// Saving comes first, so that the banner finds the level whenever it reads it. Returns a
    /// banner that the test may still have to show.
    /// </summary>
    ProgressNotification AddBanner(int savedLevel)
    {
        SavedData.SetInt(MissionLevels.GrundKey, savedLevel);
        return Stage.Build(() => canvas.AddLevelBanner(Scenes.GrundCountCorns));
    }

    /// <summary>
    /// Positions are in child order: n - 1 lines first, then n nodes, so that lines are drawn
    /// beneath. Three nodes give lines at -55.538 and 55.538, then nodes at -114, 0 and 114. A
    /// single node has no line.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(3, new[] { -55.538f, 55.538f, -114, 0, 114 })]
    [InlineData(4, new[] { -114, 0, 114, -169.538f, -55.538f, 55.538f, 169.538f })]
    public void TheStripIsRebuiltAsLinesUnderNodes(int count, float[] positions)
    {
        var strip = canvas.AddNodeStrip();
        strip.ShowProgressDisplay();
        // Six nodes are built first, so that leftovers from an earlier count would show up in the
        // children.
        strip.SetNodeCount(6, activeInitially: false);
        strip.SetNodeCount(count, activeInitially: false);
        RunFrames();

        Assert.Equal(positions, strip.parentObj.Children.Select(child => MathF.Round(child.LocalPosition.X, 3)));
        Assert.Equal((count, -1), (strip.progressNodes.Count, strip.activeNodeId));
    }

    [Fact]
    public void TheStripLightsNodeByNodeAndComplainsPastTheLast()
    {
        var strip = canvas.AddNodeStrip();
        strip.SetNodeCount(3, activeInitially: true);
        Assert.Equal([false, false, true], strip.progressNodes.Select(node => node.iconSlot.Enabled));

        // The first node is lit from the start. The loop's third IncreaseProgress runs after all
        // three are lit, and causes the one complaint expected below.
        for (int lit = 1; lit <= 3; lit++, strip.IncreaseProgress())
            Assert.Equal(lit, strip.progressNodes.Count(node => node.nodeImage.Color == PROGRESS_NODE_ACTIVE_COLOR));
        Assert.Equal(1, Host.Excuse("Node id out of bounds!"));
    }

    [Theory]
    [InlineData(5, -13), InlineData(5, 7), InlineData(9, -20)]
    public void TheLoopingStripKeepsTheTrainsStopInTheMiddleLapAfterLap(int stops, int travelled)
    {
        var strip = canvas.AddLoopingStrip(stops);
        strip.Init(new Node("Train", at: new(0, 0, strip.lastZPos)));
        strip.StartUpdatingDisplay();
        strip.train!.MoveLocalTo(new(0, 0, strip.lastZPos + travelled * strip.spacing), 30);
        Run(30.1f);

        var middle = strip.nodes.MinBy(node => MathF.Abs(node.xPos))!;
        // Travelling towards negative z raises the stop number. With five stops, 13 spacings are
        // two laps and three stops, giving 3; seven the other way wrap from -7 to 3 as well.
        Assert.Equal(Maths.Wrap(-travelled, stops), middle.stopId);
        Assert.Equal(0, middle.xPos, 8f);
    }

    [Theory]
    [InlineData(5), InlineData(9)]
    public void TheLoopingStripNeverShowsADiscCutByItsEndsOrUnderTheMeter(int stops)
    {
        var strip = canvas.AddLoopingStrip(stops);
        strip.Init(new Node("Train", at: new(0, 0, strip.lastZPos)));
        strip.StartUpdatingDisplay();
        strip.train!.MoveLocalTo(new(0, 0, strip.lastZPos - 2.5f * strip.spacing), 8);
        var window = strip.Node.GetBelow<Clip>()!.Rect.ScreenRect;
        float meter = strip.starTarget.ScreenRect.X;
        // Looks at each frame, since a disc passing an end would be cut for a short moment only.
        // Discs with an empty rectangle take up no room and are skipped.
        for (int frame = 0; frame < 500; frame++)
        {
            RunFrames();
            foreach (var disc in strip.nodes.Select(node => node.nodeBackground.Rect.ScreenRect).Where(disc => !disc.IsEmpty))
            {
                Assert.True(disc.X >= window.X && disc.Max.X <= window.Max.X, $"{disc} is cut by the window {window}");
                Assert.True(disc.Max.X < meter, $"{disc} reaches under the meter at {meter}");
            }
        }
    }

    [Fact]
    public void TheLoopingStripTreatsAllNodesOfAStopAlike()
    {
        var strip = canvas.AddLoopingStrip(stops: 3);
        strip.SetNodeToCustomIcon(1);
        strip.HideNodes();
        strip.ShowNode(1);
        strip.ActivateNode(1);
        // With three stops the strip repeats them over its nodes, so calls go by stopId and must
        // reach each copy. The custom icon uses nodeImage, hence the iconSlot stays off even for
        // stop 1.
        Assert.All(strip.nodes, node => Assert.Equal(
            (node.stopId == 1, node.stopId == 1, false),
            (node.nodeImage.Enabled, node.nodeImage.Color == PROGRESS_NODE_ACTIVE_COLOR, node.iconSlot.Enabled)));
    }

    /// <summary>
    /// Steps done are the two saved numbers added, 2 + 1 = 3 for instance, and the next one is
    /// current. Values out of range are held at the ends: -4 shows an empty bar and 40 a full one
    /// with no current step.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0), InlineData(2, 1, 3, 1, 0.7f), InlineData(3, 2, 5, 0, 1)]
    [InlineData(-4, 0, 0, 1, 0), InlineData(40, 2, 5, 0, 1)]
    public void ABarShowsWhateverLevelWasSaved(int level, int complete, int done, int current, float fill)
    {
        SavedData.SetInt(MissionLevels.BodoIntroLevelKey, level);
        SavedData.SetInt(MissionLevels.BodoIntroCompleteKey, complete);
        Assert.True(canvas.AddLevelBanner(Scenes.BodoSortShapes).progressStatusDisplay.ShowStatusBar(Scenes.BodoSortShapes));
        Run(2);

        Assert.Equal((done, current), (Steps(COMPLETED), Steps(CURRENT)));
        Assert.Equal(fill, Bar.progressBarFillImage.FillAmount, 0.001f);
    }

    /// <summary>
    /// A level of -2 counts as 0, so its banner completes the first step. Reaching the fifth step
    /// ends the mission and changes the report.
    /// </summary>
    [Theory]
    [InlineData(-2, 1, "_IntroMissionCompleted"), InlineData(3, 4, "_IntroMissionCompleted")]
    [InlineData(4, 5, "_MissionCompleted")]
    public void TheBannerCompletesTheNextStepReportsItAndLeaves(int savedLevel, int done, string report)
    {
        var banner = AddBanner(savedLevel);
        banner.ShowNotification();
        Run(0.2f);
        // At 0.2 seconds the step is still open; it is completed while the banner is in view, and
        // by 5.7 seconds the banner is below the screen.
        Assert.Equal(done - 1, Steps(COMPLETED));
        Run(2);
        Assert.Equal(done, Steps(COMPLETED));
        Assert.Contains(Host.LogLines, line => line.Contains(report));

        Run(3.5f);
        Assert.False(ProgressNotification.isNotification || Bar.progressBarDisplay.Node.IsActive);
        Assert.True(banner.Rect.ScreenRect.Max.Y < 0);
    }

    [Fact]
    public void ATapHidesTheBannerAndAFinishedMissionHasNoMore()
    {
        var banner = AddBanner(savedLevel: 4);
        Keys.Press(Key.A);
        Run(1);
        Player.Tap(banner);
        Assert.False(ProgressNotification.isNotification);

        // Level 4 left just one step to complete, so a further request has nothing to announce and
        // must not raise the flag.
        banner.ShowNotification();
        Assert.False(ProgressNotification.isNotification);
    }

    [Fact]
    public void ABannerThatLeavesWithItsSceneNoLongerCounts()
    {
        AddBanner(savedLevel: 4).ShowNotification();
        // Both values checked next are static and would outlive the canvas. A flag left set would
        // tell the next scene that a banner is showing.
        canvas.Node.DestroyNow();
        Assert.False(ProgressNotification.isNotification);
        Assert.Null(ProgressStatusDisplay.activeProgressBar);
    }

    [Fact]
    public void ATriggerShowsTheBannerOnceAndWaitsForOneToExist()
    {
        var trigger = new Node("Finish").AddTrigger(Vector3.One).Node.Add(new ProgressNotificationTrigger());
        void DriveIn()
        {
            new Node("Train").AddCollider(Vector3.One).Node.Add(new Body { IsKinematic = true });
            Run(0.1f);
        }

        // With no banner the trigger logs the problem and stays armed. The second train shows the
        // banner and switches the trigger off, so the third can't raise the level to 2.
        DriveIn();
        Assert.Contains("ProgressNotification.instance is null", Host.LogLines);
        AddBanner(savedLevel: 0);
        DriveIn();
        DriveIn();
        Assert.Equal((1, false), (ProgressNotification.currentLevel, trigger.Enabled));
    }
}
