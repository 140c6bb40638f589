using TrundleBay.Content;
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.DrivingMissions.SortingAnimal;
using static TrundleBay.DrivingMissions.VantorMissionState;

namespace TrundleBay.Tests;

public sealed class RescueMissionTests : StageTest
{
    /// <summary>How far from the edges of the picture, as a share of its height, what the child must see is kept.</summary>
    const float EdgeMargin = 0.02f;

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
    [MemberData(nameof(ScreenShapes))]
    public void WhereverTheTrainWaitsForATapAtTheFarmEveryPenIsWholeInView(int width, int height)
    {
        Display.Resize(width, height);
        RideToStationWith(Sheep, Chicken, Cow);
        while (Train.passengerCount > 0)
        {
            Player.WaitUntil(() => Mission.missionState == ControllingCraneSorting, "a passenger to wait for its pen");
            Run(3);
            Assert.All(Progress.sortingStationPens, pen => AssertWholeInView(pen.Node, $"with {Train.passengerCount} aboard"));
            int aboard = Train.passengerCount;
            Player.Tap(RescuePlaythrough.SignOf(Mission.activeDisembarkAnimal!.animalType));
            Player.WaitUntil(() => Train.passengerCount < aboard, "the passenger to reach its pen");
        }
    }

    /// <summary>
    /// From the pen that the train has stopped at, and while it rolls back to where it stood, the pens of those still aboard
    /// are in the picture. The train is left with the kinds of the level whose pens lie farthest apart. The picture holds pens
    /// two apart on a narrow screen and three on a wide one, but not the five kinds of the last level, four apart.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 2)]
    [InlineData(1280, 720, 3)]
    [InlineData(1680, 720, 3)]
    public void WhereverTheTrainStandsAtTheFarmThePensOfThoseAboardAreWholeInView(int width, int height, int level)
    {
        Display.Resize(width, height);
        Launch(level);
        var inPlay = Progress.sortingStationPens.Take(RescueScene.Levels[level].differentAnimalTypes)
            .OrderBy(pen => pen.Node.Position.X).Select(pen => pen.type).ToList();
        RideOnToStationWith([inPlay[0], inPlay[inPlay.Count / 2], inPlay[^1]]);

        List<string> cut = [];
        Player.FrameEnded += () =>
        {
            if (Mission.missionState is not (ControllingCraneSorting or AnimalDisembark)) return;
            var pens = Train.rescuedAnimals.Select(passenger => Progress.sortingStationPens[(int)passenger.animalType]);
            foreach (var pen in pens.Where(pen => Sight.Overhang(Sight.Of(pen.Node).Pixels) > 0))
                cut.Add($"the {pen.type} pen in {Mission.missionState}, with the engine at {Train.Node.Position.X:0.0}");
        };
        RescuePlaythrough.PlayUntil(Player, () => Train.passengerCount == 0, "every passenger to be in its pen");
        Assert.Empty(cut.Distinct());
    }

    /// <summary>
    /// While an animal stuck in front of the track waits for its tap, it and what it is stuck in are whole, clear of the
    /// bottom edge, once the camera has come to rest. The first three such stops of a level bring each kind of trap.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void AnAnimalStuckInFrontIsInViewWithItsTrap(int width, int height)
    {
        const int Stops = 3;
        const float Rest = 3;
        Display.Resize(width, height);
        Launch(level: 2);
        float margin = EdgeMargin * height;
        for (int seen = 0; seen < Stops;)
        {
            RescuePlaythrough.PlayUntil(Player, () => Mission.missionState == ControllingCraneRescue, "a stuck animal");
            var (stop, area) = (Mission.activeStop!, Mission.activeStop!.activeArea!);
            if (stop.stopType == RescueStopType.RescueFront)
            {
                seen++;
                Run(Rest);
                var trap = area.areaObjects.Single(decor => decor.IsActive);
                foreach (var thing in (Node[])[trap, area.disembarkingAnimal.Node])
                {
                    float low = Sight.Vertices(thing).Min(pixel => pixel.Y);
                    Assert.True(low >= margin, $"{thing.Name} at stop {stop.stopId} comes {low:0} px above the bottom edge");
                }
            }

            Player.Tap(area.disembarkingAnimal.Node.Position + Vector3.Up * 0.5f);
            RescuePlaythrough.PlayUntil(Player, () => Mission.missionState == InitialMovement, "the ride on");
        }
    }

    /// <summary>
    /// The first thing that the child sees of the levels that begin at the farm: every pen whole, clear of the edges, and
    /// clear of the gauge and its chevron as they come in.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void UntilTheTrainMovesOffFromTheFarmItsPensAreWholeAndClearOfTheGauge(int width, int height)
    {
        Display.Resize(width, height);
        Launch(level: 1);
        float start = Train.Node.Position.X, margin = EdgeMargin * height;
        var gauge = Hub.UlmaSpeedStick.instance!;
        var cue = gauge.Node.Parent!.Parent!.Find("Chevron")!.Require<UiGroup>();
        Player.Repeat(() =>
        {
            var covers = gauge.Node.AllBelow<Picture>().Select(picture => picture.Rect.ScreenRect);
            if (cue.Alpha > 0) covers = covers.Append(cue.Rect.ScreenRect);
            foreach (var pen in Progress.sortingStationPens)
            {
                var whole = Sight.Outline(pen.Node);
                Assert.True(Sight.Clearance(whole) >= margin, $"the {pen.type} pen spans {whole} at {Clock.Now:0.0} s");
                var room = Rect.Between(whole.Min - new Vector2(margin), whole.Max + new Vector2(margin));
                Assert.All(covers, cover => Assert.True(room.Intersection(cover).IsEmpty, $"{cover} is near the {pen.type} pen's {whole}"));
            }
        }, () => MathF.Abs(Train.Node.Position.X - start) > 0.01f, "the train to move off");
    }

    /// <summary>
    /// The reward that the child watches until the card comes: every pen and the whole train, clear of the edges. The sheep,
    /// aboard before the others, is the last one home, which leaves the engine at the pen at the end of the row and the
    /// train reaching away beyond it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void OnceEveryAnimalIsHomeEveryPenAndTheWholeTrainAreInView(int width, int height)
    {
        Display.Resize(width, height);
        Launch(level: 4);

        // Half the level came home before, so that the batch still to place and a sheep aboard are all that it needs.
        Home(Duck, Pig, Chicken, Cow);
        Progress.TrySetNextObjective();
        Player.WaitUntil(() => Mission.missionState == InitialMovement, "the ride");
        Seat([Sheep]);

        RescuePlaythrough.PlayUntil(Player, () => EndPopUp.instance!.IsShowing, "the popup");
        Assert.Equal(Progress.sortingStationPens[(int)Sheep].Node.Position.X, Train.Node.Position.X, 0.1f);
        float margin = EdgeMargin * height;
        foreach (var thing in Progress.sortingStationPens.Select(pen => pen.Node).Append(Train.Node))
        {
            // Of the train, only what it is made of: its confetti flies wide.
            var seen = Sight.Vertices(thing).ToList();
            var outline = Rect.Between(seen.Aggregate(Vector3.Min).XY, seen.Aggregate(Vector3.Max).XY);
            Assert.True(Sight.Clearance(outline) >= margin, $"{thing} spans {outline.Min} to {outline.Max}");
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void WhereverTheFingerGoesAtTheFarmTheGangwayKeepsClearOfThePassengers(int width, int height)
    {
        Display.Resize(width, height);
        RideToStationWith(Duck, Duck, Duck);

        // Above the pens, and in turn in the bands that shunt the train and in the middle.
        foreach (float across in (ReadOnlySpan<float>)[0.5f, 0.02f, 0.3f, 0.98f, 0.7f, 0.15f])
            using (Player.Press(Spot.Screen(across, 0.8f)))
                for (int frame = 0; frame < 240; frame++)
                {
                    RunFrames();
                    var gangway = (Train.craneParent.Position, Train.craneEndPoint.Position);
                    foreach (var passenger in Train.rescuedAnimals.Take(CharacterVantor.CoachSeats))
                    {
                        Assert.False(Covers(gangway, passenger.animalController.Node),
                            $"the gangway covers a passenger, with a finger at {across}");
                    }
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

    /// <summary>Whether a line in the world, seen from the camera, passes in front of the middle of what a node shows.</summary>
    static bool Covers((Vector3 From, Vector3 To) line, Node thing)
    {
        var corners = ScreenCorners(thing).ToList();
        var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var middle = Vector3.Lerp(low, high, 0.5f);
        var face = Rect.Between(Vector2.Lerp(low.AsVector2(), high.AsVector2(), 0.2f), Vector2.Lerp(low.AsVector2(), high.AsVector2(), 0.8f));
        return Enumerable.Range(0, 33).Select(i => Camera.Main.WorldToScreen(Vector3.Lerp(line.From, line.To, i / 32f)))
            .Any(pixel => face.Contains(pixel.AsVector2()) && pixel.Z < middle.Z);
    }

    static IEnumerable<Vector3> ScreenCorners(Node thing) => thing.AllBelow<MeshRenderer>()
        .SelectMany(renderer => Corners(renderer.Bounds)).Select(corner => Camera.Main.WorldToScreen(corner));

    static void AssertWholeInView(Node thing, string when)
    {
        var pixels = ScreenCorners(thing).ToList();
        var (low, high) = (pixels.Min(pixel => pixel.X), pixels.Max(pixel => pixel.X));
        Assert.True(low >= 0 && high <= Display.Width && pixels.All(pixel => pixel.Y >= 0 && pixel.Y <= Display.Height),
            $"{thing} spans {low:0} to {high:0} of {Display.Width} {when}");
    }

    static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(i => new Vector3(
        (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));

    static RescuedAnimal Stray(SortingAnimal kind) => new(kind, Mission.rescueStops[0].activeArea!.animals[(int)kind].Spawn());

    static void Home(params SortingAnimal[] kinds)
    {
        foreach (var kind in kinds)
        {
            var (pen, stray) = (Progress.sortingStationPens[(int)kind], Stray(kind));
            stray.animalController.Node.SetParent(pen.GetFreeSpot()!, keepWorldPose: false);
            pen.AddAnimalToFreeSpot(stray);
            stray.animalController.SettleDown(RescueAnimalState.Rescued);
            Progress.RescueAnimal();
        }
    }

    void Launch(int level) => RescuePlaythrough.Launch(Player, level);

    /// <summary>
    /// Seats three passengers once a ride has begun, so that the train takes a fourth aboard at the next stop and brings them
    /// to the station with the camera following it, as in play.
    /// </summary>
    void RideToStationWith(params SortingAnimal[] kinds)
    {
        Launch(level: 4);
        RideOnToStationWith(kinds);
    }

    void RideOnToStationWith(SortingAnimal[] kinds)
    {
        Player.WaitUntil(() => Mission.missionState == InitialMovement, "the ride");
        Seat(kinds);
        RescuePlaythrough.PlayUntil(Player, () => Mission.missionState == ControllingCraneSorting, "the crane to swing out");
        Assert.True(Train.isFull);
    }

    static void Seat(SortingAnimal[] kinds)
    {
        foreach (var passenger in kinds.Select(Stray))
        {
            passenger.animalController.Node.SetParent(Train.GetFreePassengerPos(), keepWorldPose: false);
            Train.AddPassengerOnboard(passenger);
        }
    }

    /// <summary>Seats passengers before the train's first arrival, which on this level is at the station.</summary>
    void ArriveAtStationWith(params SortingAnimal[] kinds)
    {
        Launch(level: 4);
        Seat(kinds);
        Player.WaitUntil(() => Mission.missionState == ControllingCraneSorting, "the crane to swing out");
    }
}
