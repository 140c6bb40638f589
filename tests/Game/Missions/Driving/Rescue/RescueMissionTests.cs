using TrundleBay.Content;
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.DrivingMissions.SortingAnimal;
using static TrundleBay.DrivingMissions.VantorMissionState;

namespace TrundleBay.Tests;

public sealed class RescueMissionTests : StageTest
{
    static MissionVantorController Mission => MissionVantorController.instance!;
    static VantorProgress Progress => VantorProgress.instance!;
    static CharacterVantor Train => Mission.train;

    [Fact]
    public void EveryLevelsBatchesAddUpAndFitItsPensAndStops()
    {
        Launch(level: 1);
        int room = Progress.sortingStationPens.Min(pen => pen.penCapacity);
        Assert.Equal(Enum.GetValues<SortingAnimal>(), Progress.sortingStationPens.Select(pen => pen.type));
        Assert.All(RescueScene.Levels, level =>
        {
            Assert.Equal(level.animalsToRescue, level.animalRescueObjectives.Sum());
            Assert.True(level.animalsToRescue <= room * level.differentAnimalTypes);
            Assert.True(level.animalRescueObjectives.Max() < Mission.rescueStops.Count);
        });
    }

    [Theory]
    [InlineData("-3", 0)]
    [InlineData("2147483647", 4)]
    [InlineData("lots", 0)]
    public void ADamagedSavedLevelStillPlays(string saved, int level)
    {
        Host.Launch(RescueScene.Name, (VantorProgress.VANTOR_DIFFICULTY_KEY, saved));
        RescuePlaythrough.PlayUntil(Player, () => Train.passengerCount > 0, "a passenger");
        Assert.Equal(level, Progress.activeDifficulty);
    }

    [Fact]
    public void TheIntroductionFetchesOneDuckAndWaitsForATapOnTheOther()
    {
        // The train starts at rest right on the stop's point, which has to count as arriving.
        Launch(level: 0);
        Assert.Equal(0, Mission.rescueStops[4].stopId);
        Run(15);
        Assert.Equal((ControllingCraneRescue, 1), (Mission.missionState, Train.passengerCount));

        RescuePlaythrough.PlayUntil(Player, () => Mission.missionState == InitialMovement, "the departure");
        Assert.True(Train.isFull);
        AssertNear(Vector3.Left, Train.craneParent.Forward);

        float x = Train.Node.Position.X;
        Player.Hold(Spot.Screen(0.1f, 0.5f), 4);
        Assert.Equal(x, Train.Node.Position.X, 0.01f);
        Assert.All(Train.craneExtendingParts, segment => Assert.True(CharacterVantor.IsSegmentRetracted(segment)));
    }

    [Fact]
    public void NoMoreOfAKindGetStuckThanItsPenWillHold()
    {
        Launch(level: 1);
        var ducks = Progress.sortingStationPens[(int)Duck];
        while (!ducks.PenIsFull()) ducks.AddAnimalToFreeSpot(Stray(Duck));
        Progress.sortingStationPens[(int)Pig].AddAnimalToFreeSpot(Stray(Pig));
        foreach (var stop in Mission.rescueStops) stop.activeArea!.Init();

        Assert.Equal((3, 3), (Mission.GetaAnimalsOfTypeInMap(Pig), Mission.GetAnimalsInMap()));
        Assert.Equal(5, Mission.rescueStops.Count(stop => stop.activeArea is { complete: true, col.Enabled: false }));
        Assert.Contains("Animal pen Duck is full", Host.LogLines);

        ducks.AddAnimalToFreeSpot(Stray(Duck));
        Assert.Equal(1, Host.Excuse("Pen if full"));
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.1f)]
    public void ATrainAtFullSpeedGlidesToAStopWithoutPassingIt(float side)
    {
        Launch(level: 4);
        using (Player.Press(Spot.Screen(side, 0.6f))) Player.WaitUntil(() => Mission.activeStop?.stopId > 0, "a stop");

        float Gap() => (Mission.activeStop!.stopPoint.Position.X - Train.Node.Position.X) * MathF.Sign(side - 0.5f);
        Assert.True(Gap() >= 5);
        Player.Repeat(() => Assert.True(Gap() >= 0), () => Mission.missionState == CraneTransition, "the arrival");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void OneTapDeliversARunOfOneKindAndTheNextKindWaitsForItsOwn(int width, int height)
    {
        Display.Resize(width, height);
        ArriveAtStationWith(Cow, Chicken, Chicken);
        foreach (var (kind, left) in (ReadOnlySpan<(SortingAnimal, int)>)[(Chicken, 1), (Cow, 0)])
        {
            Run(6);
            Assert.Equal(ControllingCraneSorting, Mission.missionState);
            var restPoint = Display.Size * MissionVantorController.StationRestPoint;
            Assert.Null(InputController.RaycastTowards(Camera.Main, restPoint).FirstTagged(Tags.AnimalPen));

            Player.Tap(RescuePlaythrough.SignOf(kind));
            Player.WaitUntil(() => Train.passengerCount == left, $"every {kind} to leave");
        }
    }

    [Fact]
    public void AtTheStationOnlyTheOuterBandsDriveAndOnlySoFar()
    {
        ArriveAtStationWith(Duck);
        float stop = Train.Node.Position.X;
        foreach (var (across, reached) in (ReadOnlySpan<(float, float)>)[(0.6f, 0), (0.7f, 13), (0.3f, -11)])
        {
            Player.Hold(Spot.Screen(across, 0.7f), 20);
            Assert.Equal(stop + reached, Train.Node.Position.X, 0.1f);
        }
    }

    [Theory]
    [InlineData(180, 0, 180, 0)]
    [InlineData(60, -9, 30, 15)]
    [InlineData(100, 9, 140, -10)]
    public void TheCraneKeepsClearOfTheEngineAndOfSteepSlopes(float bearing, float rise, float yaw, float pitch)
    {
        Launch(level: 1);
        var target = Train.craneParent.Position + Turn.Euler(0, bearing, 0) * new Vector3(0, rise, 3);
        for (int i = 0; i < 200; i++) Train.UpdateCranePos(target);
        AssertNear(Turn.Euler(pitch, yaw, 0) * Vector3.Forward, Train.craneParent.Forward, 0.01f);
    }

    [Fact]
    public void HomeLeavesNothingOfTheMissionBehind()
    {
        Launch(level: 0);
        Run(3);
        Player.Click(Mission.homeButton.Require<Button>());
        Player.WaitBehindCurtain(Scenes.MissionStation);
        Assert.Null(MissionVantorController.instance);
        Assert.Null(VantorProgress.instance);
    }

    static RescuedAnimal Stray(SortingAnimal kind) => new(kind, Mission.rescueStops[0].activeArea!.animals[(int)kind].Spawn());

    void Launch(int level) => RescuePlaythrough.Launch(Player, level);

    /// <summary>Seats passengers before the train's first arrival, which on this level is at the station.</summary>
    void ArriveAtStationWith(params SortingAnimal[] kinds)
    {
        Launch(level: 4);
        foreach (var passenger in kinds.Select(Stray))
        {
            passenger.animalController.Node.SetParent(Train.GetFreePassengerPos(), keepWorldPose: false);
            Train.AddPassengerOnboard(passenger);
        }

        Player.WaitUntil(() => Mission.missionState == ControllingCraneSorting, "the crane to swing out");
    }
}
