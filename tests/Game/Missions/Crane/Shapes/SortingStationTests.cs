using TrundleBay.Content;
using TrundleBay.CraneMissions;
using StationArmState = TrundleBay.CraneMissions.SortingArmController.ArmState;

namespace TrundleBay.Tests;

public sealed class SortingStationTests : StageTest
{
    static SortingArmController Arm => SortingArmController.instance!;
    static TaskDisplay Tasks => TaskDisplay.instance!;
    static SortingShape Asked => Stage.Find<ShapeSortingStation>()!.GetMatchingShape(Tasks.activeShape!.shapeType)!;

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 6)]
    public void EachLevelSetsOutItsShapesOnSpotsOfTheirOwn(int level, int count)
    {
        Launch(level);
        var shapes = Stage.All<SortingShape>();
        Assert.Equal(Enum.GetValues<Shape>().Take(count), shapes.Select(shape => shape.shapeType));
        Assert.Distinct(shapes.Select(shape => shape.Node.Position));
    }

    [Fact]
    public void TheFirstLevelLoadsOneCubeByItselfWhateverIsTouched()
    {
        ShapesPlaythrough.Launch(Player, 0);
        var cart = BodoMissionController.instance!.shapeManager;
        using (Player.Press(Spot.Screen(0.5f, 0.5f)))
            Player.Repeat(() => Player.Tap(Spot.Screen(0.3f, 0.5f)), () => cart.tutorialShape.sortingCompleted, "the cube", 15);

        Assert.False(cart.cube.sortingCompleted);
        Assert.Equal(Shape.Cube, Tasks.activeShape!.shapeType);
    }

    [Fact]
    public void FingersThatLiftDuringTheDemonstrationDoNotDropItsCube()
    {
        ShapesPlaythrough.Launch(Player, 0);
        using (Player.Press(Spot.Screen(0.5f, 0.5f)))
        {
            Player.WaitUntil(() => Arm.activeShape is not null, "the pick-up");

            // A second finger makes the lift count as a tap, which would send the cube to the wrong place.
            Player.Tap(Spot.Screen(0.7f, 0.5f));
        }

        var place = BodoMissionController.instance!.shapeManager.tutorialShape;
        Player.WaitUntil(() => place.sortingCompleted, "the cube", patience: 10);
    }

    [Fact]
    public void TheArmTakesAShapeThatItWasAlreadyTouchingWhenItWasChosen()
    {
        Launch(2);
        var shape = Asked;
        var other = Stage.All<SortingShape>().First(loose => loose != shape);
        Player.Tap(other);
        shape.Node.Position = Arm.Node.Position;
        RunFrames(3);
        Assert.Null(Arm.activeShape);

        Player.Tap(shape);
        Player.WaitUntil(() => Arm.activeShape == shape, "the pick-up", patience: 3);
    }

    [Fact]
    public void TheBubbleShowsForTwoSecondsInEverySeven()
    {
        Launch(2);
        foreach (var (wait, showing) in ((float, bool)[])[(4.9f, false), (0.2f, true), (1.8f, true), (0.2f, false), (5, true)])
        {
            Run(wait);
            Assert.Equal(showing, Tasks.hintShowing);
        }
    }

    [Fact]
    public void ATapOnTheBubbleLeavesTheArmAtRestAndAnswering()
    {
        Launch(2);
        var rest = Arm.Node.Position;
        Player.WaitUntil(() => Tasks.hintShowing, "the bubble");
        Run(0.5f);
        Player.Tap(Tasks.clickCol);
        Run(1);

        AssertNear(rest, Arm.Node.Position, 0.02f);
        ShapesPlaythrough.LoadCart(Player);
    }

    [Fact]
    public void TappingTheBubbleAfterTheLastShapeStillSendsKaboAboard()
    {
        Launch(0);
        Player.WaitUntil(() => Arm is { acceptTouch: true, armState: StationArmState.Idle }, "the demonstration's end");
        using (Player.Press(Asked))
            Player.WaitUntil(() => Tasks.hintShowing && Arm.activeShape is not null, "the bubble over a held cube");
        Player.WaitUntil(() => Host.LogLines.Contains("Sorting Completed"), "the last delivery");

        Assert.True(Tasks.hintShowing);
        Player.Tap(Tasks.clickCol);
        Assert.False(Tasks.hintShowing);
        Player.WaitUntil(() => BodoMissionController.instance!.posId == 1, "the first stop");
    }

    [Theory]
    [InlineData(0, -0.2f, true)]
    [InlineData(0, -0.1f, false)]
    [InlineData(0.12f, -0.2f, false)]
    public void OnlyALongSteepSwipeDownDropsAShapeUnderAHeldFinger(float across, float up, bool drops)
    {
        Launch(2);
        var shape = Asked;
        using var finger = Player.Press(shape, clumsiness: 0);
        Player.WaitUntil(() => Arm.activeShape == shape, "the pick-up");
        finger.SlideTo(finger.Position + new Vector2(across, up) * Display.Height, 0.2f);
        Run(1.5f);

        Assert.Equal(drops, shape.target.sortingCompleted);
    }

    [Fact]
    public void TheRightShapeTappedIntoAnotherPlaceIsRefused()
    {
        Launch(2);
        var shape = Asked;
        var cart = BodoMissionController.instance!.shapeManager;
        var elsewhere = shape.shapeType == Shape.Cube ? cart.pyramid : cart.cube;
        elsewhere.ShowHint();
        elsewhere.CompleteSorting();
        Player.Tap(shape);
        Player.WaitUntil(() => Arm.activeShape == shape, "the pick-up");
        Player.Tap(elsewhere.Node.Position);
        Run(2);

        Assert.False(shape.target.sortingCompleted);
        AssertNear(shape.originalPos, shape.Node.Position);
    }

    [Fact]
    public void TheLastIntroLevelLoadsFourShapesAndTheBallRidesOnOutOfTheCranesReach()
    {
        Launch(3);
        var tasks = Tasks;
        HashSet<Shape> asked = [];
        Player.FrameEnded += () => asked.Add(tasks.activeShape!.shapeType);
        ShapesPlaythrough.LoadCart(Player);
        Run(1);

        var targets = Stage.All<ShapeComponent>();
        var ball = targets.Single(shape => shape.shape == Shape.Sphere);
        Assert.Equal([Shape.Cube, Shape.Cylinder, Shape.Pyramid, Shape.Sphere], asked.Order());
        Assert.All(targets, shape => Assert.True(shape.sortingCompleted || shape.tutorialShape, $"{shape.shape} is loaded"));

        ShapesPlaythrough.AwaitCrane(Player);
        var place = ball.Node.LocalPosition;
        Player.Tap(ball);
        Run(2);
        var mission = BodoMissionController.instance!;
        Assert.NotSame(ball, mission.GetTouchedShape());
        Assert.NotSame(ball, mission.activeShape);
        AssertNear(place, ball.Node.LocalPosition);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void KaboLeavesEveryPlaceInTheCartAndTheShapesOnBodoInViewWhileTheCartIsLoaded(int width, int height)
    {
        Display.Resize(width, height);
        Launch(3);
        var mission = BodoMissionController.instance!;
        var body = mission.gameplayTrain.Find("Body")!;
        List<(string Name, Func<Bounds> Bounds)> sights =
        [
            .. Tasks.list.Select(task => ($"{task.target.shape}", (Func<Bounds>)(() => task.target.colliderForShapes.Bounds))),
            ("the badge", () => Bodo.ShapeBadge.Transformed(body.WorldMatrix)),
        ];
        List<string> hidden = [];
        Player.FrameEnded += () =>
        {
            var him = Sight.OfParts(mission.charKabo.Node).ToList();
            foreach (var (name, bounds) in sights)
            {
                var sight = Sight.Of(bounds()).Pixels;
                if (him.Any(part => !part.Intersection(sight).IsEmpty)) hidden.Add($"{name} at {Clock.Now:F1} s");
            }
        };
        ShapesPlaythrough.LoadCart(Player);

        Assert.Empty(hidden);
    }

    void Launch(int level)
    {
        ShapesPlaythrough.Launch(Player, level);
        Player.WaitUntil(() => Arm.armState != StationArmState.Disabled, "the arm");
    }
}
