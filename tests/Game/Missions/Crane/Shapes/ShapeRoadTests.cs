using TrundleBay.Content;
using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class ShapeRoadTests : PublisherTest
{
    static BodoMissionController Mission => BodoMissionController.instance!;
    static BodoMissionStop Stop => Mission.CurrentStop!;
    static ShapeHolderManager Cart => Mission.shapeManager;

    static ShapeComponent Wanted => Cart.ShapeOf(Stop.FindOpenSlot()!.shape);

    /// <summary>Two holes cannot want all three shapes.</summary>
    static ShapeComponent Spare => Cart.ShapeOf(Enum.GetValues<Shape>().First(kind => Stop.FindOpenSlot(kind) is null));

    [Theory]
    [InlineData(0, Shape.Cube, -42, new[] { 2, 2, 2 })]
    [InlineData(1, Shape.Cylinder, -42, new[] { 2, 2, 3 })]
    [InlineData(2, Shape.Pyramid, -42, new[] { 2, 2, 3 })]
    [InlineData(3, Shape.Pyramid, -62, new[] { 2, 2, 3, 3, 4 })]
    public void EachLevelLaysOutItsRoadWithOnlyTheShapesThatItLoads(int level, Shape lastKind, float arrivalZ, int[] holes)
    {
        ShapesPlaythrough.Launch(Player, level);
        RunFrames();

        Assert.Equal(holes, Mission.missionStops.Select(stop => stop.slotCount));
        Assert.Equal(holes.Length + 1, ProgressDisplay.instance!.progressNodes.Count);
        Assert.Equal(arrivalZ, Arrival.instance!.Node.Position.Z);
        var possible = Mission.singleSlotModules.Concat(Mission.dualSlotModules).SelectMany(module => module.Spawn().slots);
        Assert.Equal(lastKind, possible.Max(slot => slot.shape));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes))]
    public void TheStationClockStaysClearOfTheProgressStripAsTheTrainArrives(int width, int height)
    {
        Display.Resize(width, height);
        ShapesPlaythrough.Launch(Player, 4);
        List<string> covered = [];
        Player.FrameEnded += () =>
        {
            if (BodoMissionController.instance is not { missionLevel: BodoMissionLevel.Arrival }) return;
            var clock = Sight.Of(ArrivalStation.Clock(Arrival.instance!)).Pixels;
            var discs = ProgressDisplay.instance!.Node.AllBelow<Picture>().Select(disc => disc.Rect.ScreenRect);
            if (discs.Any(disc => !disc.Intersection(clock).IsEmpty)) covered.Add($"{Clock.Now:F1} s");
        };
        ShapesPlaythrough.Finish(Player);

        Assert.Empty(covered);
    }

    [Fact]
    public void HolesOpenFromTheBottomUpAndAreFoundByNearnessOrFromTheLastObstacle()
    {
        ShapesPlaythrough.Launch(Player, 4);
        RunFrames();
        var cubes = Mission.dualSlotModules[0];
        var stop = new BodoMissionStop
        {
            position = 0,
            difficulty = Difficulty.VeryHard,
            kaboPositions = [],
            obstacles = [new Node("First", at: Vector3.Forward), new Node("Second")],
        };
        stop.SetObstacleFromList(0, [cubes]);
        stop.SetObstacleFromList(1, [cubes]);
        var (first, second) = (stop.slotHolders[0].slots, stop.slotHolders[1].slots);

        Assert.Same(second[0], stop.FindOpenSlot(Shape.Cube));
        Assert.Same(first[0], stop.FindOpenSlot(Shape.Cube, near: Vector3.Forward));
        Assert.Null(stop.FindOpenSlot(Shape.Pyramid));
        Assert.False(stop.Accepts(second[1]));
        Assert.Equal([true, false], Outlines());

        second[0].SlotIsTaken();
        Assert.Equal([false, true], Outlines());
        Assert.True(stop.Accepts(second[1]));
        Assert.False(stop.Accepts(second[0]));

        bool[] Outlines()
        {
            RunFrames();
            return [.. second.Select(slot => slot.hint.IsActive)];
        }
    }

    [Fact]
    public void AFittedShapeIsNamedAndReplacedAndStaysInItsHole()
    {
        DriveToFirstStop(2);
        var (slot, shape) = (Stop.FindOpenSlot()!, Wanted);
        ShapesPlaythrough.FillHole(Player, drag: false);
        string name = shape.shape == Shape.Pyramid ? "Prism" : $"{shape.shape}";
        Player.WaitUntil(() => Mixer.Sources.Any(IsSayingIt), "its name", patience: 1);
        Run(3);

        AssertNear(slot.Node.Position, shape.Node.Position);
        Assert.False(shape.canPickUp);
        AssertNear(Cart.GetShapeLocalPos(shape.shape), Cart.ShapeOf(shape.shape).Node.LocalPosition);

        bool IsSayingIt(SoundSource source) =>
            source.IsPlaying && source.Clip!.Name.Contains(name, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void AShapeThatFallsBackIntoItsOwnPlaceCanBePickedUpAgain()
    {
        DriveToFirstStop(2);
        var shape = Wanted;
        Player.Tap(shape);
        Player.WaitUntil(() => Mission.hasShape, "the grab");
        Mission.ReleaseShape();
        shape.Node.LocalPosition = Cart.GetShapeLocalPos(shape.shape);
        Run(1);

        Assert.True(shape.canPickUp);
    }

    [Fact]
    public void AFallenShapeThatIsPickedUpAgainStaysInTheClaw()
    {
        DriveToFirstStop(2);
        var shape = Spare;
        using var finger = Player.Press(shape);
        Player.WaitUntil(() => Mission.armState == ArmState.HasShape, "the lift");
        Mission.ReleaseShape();
        Run(0.5f);
        var claw = TrainClaw.instance!.snapPos;
        shape.Snap(claw);
        Run(1);

        AssertNear(claw.Position, shape.Node.Position, 0.1f);
    }

    [Fact]
    public void AFingerThatLiftsJustAsTheShapeIsUpDoesNotLeaveItHanging()
    {
        DriveToFirstStop(2);
        var finger = Player.Press(Wanted);

        // At 60 frames a second the plane covers a third of its way in each, and is up when 0.01 is left.
        var plane = Mission.collisionPlane;
        Player.WaitUntil(() => Vector3.Distance(plane.Position, Mission.shapeCollisionPlanePos) < 0.015f, "the top");
        Assert.Equal(ArmState.MovingUp, Mission.armState);
        finger.Lift();

        Player.WaitUntil(() => Stop.completedCount == 1, "the shape to find its hole", patience: 6);
    }

    [Fact]
    public void AShapeTouchedAtTheEndOfAStopDoesNotHoldUpTheAutomaticCrane()
    {
        DriveToFirstStop(0);
        Player.Tap(Wanted);
        Player.WaitUntil(() => Mission.armState == ArmState.MovingToDropPos, "the swing");
        Player.WaitUntil(() => !Mission.hasShape, "the drop");

        // The crane's own way back to rest counts as a touch on whatever lies there: here, a shape that is not the cube.
        var other = Cart.cylinder;
        var home = other.Node.LocalPosition;
        other.TryDisplayHint();
        other.Node.Position = Camera.Main.ScreenRay(new Vector2(0.65f, 0.85f) * Display.Size).At(4);
        Player.WaitUntil(() => Mission.GetTouchedShape() == other, "the touch", patience: 1);
        other.Node.LocalPosition = home;
        other.col.Node.SetActive(false);

        Player.WaitUntil(() => Mission.posId == 2 && Stop.completedCount == 1, "the crane to fill a hole", patience: 25);
    }

    [Fact]
    public void ADropEndsWhenThePlatformAndItsAimLieOnEitherSideOfZero()
    {
        DriveToFirstStop(2);
        var slot = Stop.FindOpenSlot()!;
        Player.Tap(Wanted);
        Player.WaitUntil(() => Mission.armState == ArmState.MovingToDropPos, "the swing");

        // The drop point is 0.2 toward -x of the slot: a hair to the +x side of straight back.
        slot.Node.Position = Mission.armPlatform.Position + new Vector3(0.2002f, -1, 1);
        RunFrames();
        Mission.armPlatform.Angles = new(270, 359.99f, 0);
        RunFrames();

        Assert.False(Mission.hasShape);
    }

    [Fact]
    public void AShapeInTheClawGoesHomeWhenTheStopIsComplete()
    {
        DriveToFirstStop(2);
        var shape = Spare;
        using var finger = Player.Press(shape);
        Player.WaitUntil(() => Mission.armState == ArmState.HasShape, "the lift");
        Mission.OnSlotFilled();
        Mission.OnSlotFilled();
        Run(1);

        Assert.False(Mission.hasShape);
        AssertNear(Cart.GetShapeLocalPos(shape.shape), shape.Node.LocalPosition);
    }

    [Fact]
    public void KaboMovesOverWhenTheFarObstacleIsMendedAndThenRidesOn()
    {
        DriveToFirstStop(2);
        var boy = Mission.charKabo.Node;
        AssertNear(Stop.kaboPositions[0].Position, boy.Position, 0.1f);

        ShapesPlaythrough.FillHole(Player, drag: false);
        Run(6);
        AssertNear(Stop.kaboPositions[1].Position, boy.Position, 0.1f);

        ShapesPlaythrough.FillHole(Player, drag: false);
        Player.WaitUntil(() => Mission.posId == 2, "the second stop");
        AssertNear(Mission.idlePosOnLadder.Position, boy.Position, 0.02f);
    }

    /// <summary>The mast's rise is tiny in its own units, but it must show.</summary>
    [Fact]
    public void TheCraneRisesToUnfoldAndSinksBackWhenTheStopIsMended()
    {
        ShapesPlaythrough.Launch(Player, 2);
        RunFrames();
        var mast = ArmAnimator.instance!.armMover.Node;
        float folded = mast.Position.Y;
        ShapesPlaythrough.LoadCart(Player);
        ShapesPlaythrough.AwaitCrane(Player);
        Assert.InRange(mast.Position.Y - folded, 0.2f, 0.25f);

        do ShapesPlaythrough.FillHole(Player, drag: false);
        while (Mission.EmptySlotExists() && ShapesPlaythrough.AwaitCrane(Player));
        Run(2);
        Assert.Equal(folded, mast.Position.Y, 0.001f);
    }

    [Fact]
    public void KaboStandsStillToCheerIfTheLastHoleIsFilledWhileHeWalks()
    {
        DriveToFirstStop(0);
        var kabo = Mission.charKabo;
        while (ShapesPlaythrough.AwaitCrane(Player) && !Mission.AtLastStop) ShapesPlaythrough.FillHole(Player, drag: false);
        ShapesPlaythrough.FillHole(Player, drag: false);
        Player.WaitUntil(() => !Mission.EmptySlotExists(), "the last hole");
        var place = kabo.Node.Position;
        Run(1);

        Assert.True(Vector3.Distance(place, Stop.kaboPositions[1].Position) > 0.5f, "He was still on his way.");
        AssertNear(place, kabo.Node.Position);
    }

    [Theory]
    [InlineData(2, "BodoSortShapes_Difficulty_2")]
    [InlineData(5, "BodoSortShapes_Difficulty_1")]
    public void GoingHomeWhileTheCraneTurnsReportsTheExitAndLeavesNoSound(int level, string stage)
    {
        DriveToFirstStop(level);
        Player.Tap(Wanted);
        Player.Tap(Mission.homeButton);
        Player.WaitBehindCurtain(Scenes.MissionStation);

        Assert.Contains($"Missions/Exit/{stage}", Events);
        Assert.Contains($"Missions/{stage}_ExitLevel/ExitAt_1", Events);
        Assert.False(AudioController.instance!.GlobalSoundFXIsPlaying(SoundFX.BodoCraneRotation));
        Assert.False(AudioController.instance.GlobalSoundFXIsPlaying(SoundFX.BodoClawExtention));
    }

    [Fact]
    public void FinishingReportsTheLevelTheCompletionAndTheTime()
    {
        ShapesPlaythrough.Launch(Player, 1);
        ShapesPlaythrough.Finish(Player);
        RunFrames(5);

        Assert.Contains("Tunneling/Progress_Bodo/Difficulty_2", Events);
        Assert.Contains("Missions/Complete/BodoSortShapes", Events);
        Assert.Single(Events, sent => sent.StartsWith("Missions/BodoSortShapes_timer/Bodo/"));
        Assert.DoesNotContain(Events, sent => sent.StartsWith("Missions/Exit"));
    }

    void DriveToFirstStop(int level)
    {
        ShapesPlaythrough.Launch(Player, level);
        ShapesPlaythrough.LoadCart(Player);
        ShapesPlaythrough.AwaitCrane(Player);
    }
}
