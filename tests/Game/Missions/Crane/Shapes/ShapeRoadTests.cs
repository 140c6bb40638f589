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
        stop.SetObstacles(cubes, cubes);
        var (first, second) = (stop.slotHolders[0].slots, stop.slotHolders[1].slots);

        Assert.Same(second[0], stop.FindOpenSlot(Shape.Cube));
        Assert.Same(first[0], stop.FindOpenSlot(Shape.Cube, near: Vector3.Forward));
        Assert.Null(stop.FindOpenSlot(Shape.Pyramid));
        Assert.False(stop.Accepts(second[1]));

        second[0].SlotIsTaken();
        Assert.True(stop.Accepts(second[1]));
        Assert.False(stop.Accepts(second[0]));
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
