/*
 * Drives the Ulma train mission with simulated fingers and checks saved levels, boarding, driving,
 * reported events, leftovers and what the camera sees. A test usually calls Launch to store a
 * level and load the scene, boards the ducks, drives to the next station and then reads the
 * mission controller. That order matters, because the controller and its active stop are reached
 * through the launched scene. Two tests also compare the picture frame by frame while the train is
 * played, so a fault that lasts a single frame still counts.
 */
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using TrundleBay.Playthroughs;
using TrundleBay.Publisher;
using static TrundleBay.DrivingMissions.UlmaMissionState;
using static TrundleBay.Playthroughs.RidePlaythrough;

namespace TrundleBay.Tests;

public sealed class RideMissionTests : PublisherTest
{
    /// <summary>
    /// Looked up again at each use, so it must not be touched before a launch has put a controller
    /// in place.
    /// </summary>
    static UlmaMissionController Mission => UlmaMissionController.instance!;

    [Theory]
    [InlineData("-3", 0)]
    [InlineData("7", 4)]
    [InlineData("quack", 0)]
    public void ASavedLevelOutsideTheTableIsBroughtIntoItAndLeftAsSaved(string saved, int level)
    {
        Launch(saved);
        Board(Player);

        Assert.Equal(level, Mission.progress.activeDifficulty);
        // The level is corrected in memory only: "7" plays as 4, yet the stored text must still
        // read "7".
        Assert.Equal(saved, SavedData.GetString(MissionLevels.UlmaKey, ""));
    }

    [Fact]
    public void ATrainAtRestOnTheStationsPointArrives()
    {
        // Bypasses the Launch helper, whose five frames would let the mission run before the train
        // is put on the point.
        Host.Launch(Scenes.UlmaCountAndRide);
        Mission.TrainRoot.Position = Vector3.Zero;

        Run(0.2f);

        Assert.Equal(WaitingForBoarding, Mission.missionState);
    }

    [Fact]
    public void OfTwoFingersOnTwoDucksOnlyTheFirstPicksUp()
    {
        Launch();
        WaitForBoarding(Player);
        var ducks = WaitingDucks();

        // Neither finger is lifted, so both are down at once when the frames run. The order of the
        // presses decides which duck must win.
        Player.Press(ducks[0]);
        Player.Press(ducks[1]);
        Run(0.2f);

        Assert.Same(ducks[0], Mission.activePassenger);
        Assert.True(ducks[1].character.IsAtEase);
    }

    [Fact]
    public void AFullCartTakesNobodyAndATapOnADuckDoesNotSeatIt()
    {
        Launch();
        WaitForBoarding(Player);
        var cart = Mission.characterUlma.passengerCarts[0];
        Player.Drag(NextDuck(Player), cart);

        Player.Drag(NextDuck(Player), cart);
        Player.Tap(NextDuck(Player));
        Run(1);

        // Read after all three attempts. A second duck seated by the drag or by the tap would
        // change these counts.
        Assert.Equal((4, 1), (cart.freeSeats, Mission.totalFreeSeats));
    }

    [Fact]
    public void ADuckDroppedAtTheEdgeComesBackIntoANarrowerWindow()
    {
        Display.Resize(1680, 720);
        Launch();
        WaitForBoarding(Player);
        var duck = NextDuck(Player);
        // 0.99 of a width of 1680 is about pixel 1663, well outside the later window of 1024, so
        // the duck has to walk back to be among the waiting ones again.
        Player.Drag(duck, Spot.Screen(0.99f, 0.1f));
        Run(3);

        Display.Resize(1024, 768);
        Run(8);

        Assert.Contains(duck, WaitingDucks());
    }

    [Fact]
    public void TheStationBeforeALevelUpAsksForOneMoreAndTheLevelUpIsReported()
    {
        Launch();
        Board(Player);
        // Drive returns whether the arrival brought a level-up: false here with 2 passengers
        // required, true after the second drive with 4.
        Assert.False(Drive(Player, Ahead));
        Assert.Equal(2, Mission.characterUlma.RequiredPassengers);

        Board(Player);
        Assert.True(Drive(Player, Ahead));
        Assert.Equal(4, Mission.characterUlma.RequiredPassengers);
        Assert.Equal(4, WaitingOrComing());

        // Leaving through the button comes before the event checks, since one of those events
        // reports the exit. The starting station counts as a stop, so two drives give
        // TrainStops/3.
        Player.Click(Stage.Find<SceneLoaderWrapper>()!.Node.GetBelow<Button>()!);
        Run(0.2f);
        Assert.Contains("Tunneling/Progress_Ulma/Difficulty_1", Events);
        Assert.Contains("Missions/UlmaCountAndRide_Difficulty_1_ExitLevel/ExitAt_2", Events);
        Assert.Contains("Missions/UlmaCustomData/TrainStops/3", Events);
        Player.WaitBehindCurtain(Scenes.MissionStation);

        // Ducks appear at the stop over time, so those already there are added to those still to
        // come; the sum does not depend on the moment of the check.
        static int WaitingOrComing() => Mission.activeStop!.Node.AllBelow<Passenger>().Count + Mission.activeStop.passengersLeft;
    }

    [Fact]
    public void LeftAloneTheTrainCrawlsToTheNextStation()
    {
        Launch();
        Board(Player);

        // No finger touches the screen after boarding. The count starts at 1 with the first
        // station, so 2 means one arrival.
        Player.WaitUntil(() => Mission is { visitedStations: 2, missionState: PassengerBoarding }, "the next station", 90);
    }

    [Fact]
    public void AtFullSpeedTheTrainMovesEvenlyFromFrameToFrame()
    {
        Launch();
        Board(Player);
        Run(1);
        Player.Press(Ahead);
        // The finger stays down, so the train has reached its top speed before the first stride is
        // measured.
        Run(6);

        List<float> strides = [];
        for (int frame = 0; frame < 60; frame++)
        {
            float before = Mission.TrainRoot.Position.X;
            RunFrames();
            strides.Add(Mission.TrainRoot.Position.X - before);
        }

        // The slowest frame must cover at least 98% of the fastest: strides of 0.099 and 0.100
        // pass with 0.99, while one stalled frame gives 0. Strides along negative X would give a
        // ratio of 1 or more, so steady backward travel does not pass unless it is perfectly even.
        Assert.InRange(strides.Min() / strides.Max(), 0.98f, 1);
    }

    [Fact]
    public void AFingerOnTheChevronDrivesAndTheNeedleSwingsFullyBothWays()
    {
        Launch();
        Board(Player);
        Run(1);
        var gauge = Hub.UlmaSpeedStick.instance!;

        Player.Hold(Stage.All<UiGroup>().Single(group => group.Node.Name == "Chevron").Node, 4);
        // The float 1f is a tolerance of one unit of speed; xUnit would read an integer 1 as a
        // number of decimal places.
        Assert.Equal(-Mission.trainMaxSpeed, gauge.lastSpeed, 1f);

        Player.Press(Spot.Screen(0.25f, 0.5f));
        Run(3);
        Assert.Equal(Mission.trainMaxSpeed, gauge.lastSpeed, 1f);
    }

    [Fact]
    public void TheSignalShowsGreenUntilTheEngineHasPassedIt()
    {
        Launch();
        Board(Player);
        // Kept in a local so that the wait and the check concern the same station, even if the
        // mission moves on to another stop.
        var stop = Mission.activeStop!;

        Player.WaitUntil(() => !stop.greenLight.IsActive, "the signal to turn red");

        // The first raycaster belongs to the engine and the rest to the carts, which is why the
        // view test skips one.
        Assert.True(Mission.cartRaycasters[0].Node.Position.X > stop.redLight.Position.X);
    }

    [Fact]
    public void TenLapsLeaveNothingBehind()
    {
        Host.FrameSeconds = 1 / 30f;
        Launch("4");
        List<(int Components, long Bytes)> laps = [];
        // A lap is five stations, so 50 stations give ten samples, each taken at the same point of
        // the ring. Inactive components are counted and garbage is collected first, so that hidden
        // nodes show up and dead objects do not.
        for (int station = 1; station <= 50; station++)
        {
            Board(Player);
            Drive(Player, Ahead);
            if (station % 5 == 0)
                laps.Add((Stage.All<Component>(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true)));
        }

        // The ducks aboard, the stars and the clouds differ from lap to lap.
        Assert.InRange(laps[^1].Components - laps[1].Components, -400, 400);
        // The second lap is the baseline, which keeps one-time allocations of the first out of the
        // growth. Over the eight laps that follow, 3,000,000 bytes allow 375,000 a lap; shrinking
        // by any amount passes.
        Assert.InRange(laps[^1].Bytes - laps[1].Bytes, long.MinValue, 3_000_000);
        Assert.Equal(10, Events.Count(sent => sent.StartsWith("Missions/UlmaCountAndRide_timer/Ulma")));
    }

    /// <summary>
    /// On the level whose last stretch before a level-up fills both carts, from each arrival to the departure: every duck
    /// that waits on the platform, and each cart, is whole in the picture with room to spare at its edges, and a waiting
    /// duck keeps clear above the level banner too. No other duck overlaps a waiting one, be it waiting, seated or on its way
    /// out of the train. Only the one on a finger and those walking back in may pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void EveryWaitingDuckStandsApartAndWholeInView(int width, int height)
    {
        // A fiftieth of the height: less than the station's camera keeps, for the poses between those that it measures.
        const float Room = 0.02f;
        Display.Resize(width, height);
        Launch("3");
        int most = 0;
        // A set, because the same fault tends to recur on many frames and should be listed once.
        HashSet<string> faults = [];
        // The checks hang on the end of each frame, so they run during the waits, drags and drives
        // below. Faults are gathered and asserted at the end, which reports them together.
        Player.FrameEnded += () =>
        {
            if (!UlmaMissionController.IsBoarding) return;
            var stop = Mission.activeStop!;
            // At a height of 720 pixels the margin is 14.4 pixels.
            float room = Room * Display.Height;
            foreach (var car in Mission.cartRaycasters.Skip(1))
            {
                float clearance = Sight.Clearance(Around(Sight.Vertices(car.Node)));
                if (clearance < room) faults.Add($"A cart comes within {clearance:0} px of the edge");
            }

            // Screen Y grows upwards here, so the largest Y is the banner's top edge. Without a
            // banner the value is null, and the comparison further down is then false and reports
            // nothing.
            float? banner = ProgressNotification.isNotification
                ? ProgressNotification.instance!.Node.AllBelow<Picture>().Max(picture => picture.Rect.ScreenRect.Max.Y)
                : null;
            // Outlines are taken once per frame into a list, since each waiting duck is compared
            // with all of them.
            var others = Stage.All<Animator>().Select(animator => animator.Node)
                .Where(duck => duck.Name == "Duck" && !MayPass(duck) && Sight.Of(duck).Nearest > 0)
                .Select(duck => (Duck: duck, Picture: Sight.Outline(duck))).ToList();
            foreach (var waiting in stop.Node.AllBelow<Passenger>().Where(duck => duck.boxCollider.Enabled && duck.character.IsAtEase))
            {
                var duck = waiting.Node.Find("Duck")!;
                var picture = Sight.Outline(duck);
                string which = $"The duck {duck.Position.X - stop.Node.Position.X:0.0} along stop {stop.stopId}";
                if (Sight.Clearance(picture) < room) faults.Add($"{which} comes within {Sight.Clearance(picture):0} px of the edge");
                if (picture.Min.Y - banner < room) faults.Add($"{which} comes within {picture.Min.Y - banner:0} px of the banner");
                foreach (var (other, theirs) in others)
                    if (other != duck && !picture.Intersection(theirs).IsEmpty) faults.Add($"{which} is overlapped by {Describe(other)}");
            }
        };

        // Counts the real seats of both carts, the number the busiest station must ask for.
        int seats = Mission.characterUlma.passengerCarts.Sum(cart => cart.seatPositions.Count);
        for (int station = 0; station < 6 && most < seats; station++)
        {
            WaitForBoarding(Player);
            // Must be read before boarding, which uses up the free seats.
            most = Math.Max(most, Mission.totalFreeSeats);
            Board(Player);
            Drive(Player, Ahead);
        }

        // Guards the test itself: without a station that fills every seat, the crowded platform
        // would never have been looked at.
        Assert.Equal(seats, most);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // A duck with no Passenger above it fails the pattern, so one flying off is still held to
        // the rule against overlapping.
        static bool MayPass(Node duck) => duck.GetAbove<Passenger>() is { parentCart: null } passenger && !passenger.character.IsAtEase;

        // The order of the arms matters: a duck that has a cart is called "getting out" only once
        // the seated state is ruled out.
        static string Describe(Node duck) => duck.GetAbove<Passenger>() switch
        {
            null => "one flying off",
            { character.duckState: DuckState.InCart } => "one seated",
            { parentCart: not null } => "one getting out",
            _ => "another that waits",
        };
    }

    [Theory]
    [MemberData(nameof(EveryScreenShape))]
    public void SceneryComesAndGoesOutOfSight(int width, int height)
    {
        Display.Resize(width, height);
        Launch();
        var terrain = TerrainGeneration.instance!;
        HashSet<Node> shown = [.. Scenery(terrain)];
        Board(Player);
        Run(1);
        // Drives one way and then the other, since things enter at opposite edges. The finger is
        // lifted when each pass ends.
        foreach (var side in (ReadOnlySpan<Spot>)[Ahead, Behind])
        {
            using var finger = Player.Press(side);
            Player.Repeat(() =>
            {
                Player.NextFrame();
                var now = Scenery(terrain).ToHashSet();
                foreach (var thing in now.Except(shown)) Assert.False(IsInView(thing), $"{thing} appeared in view");
                // Destroyed things are left out here, as they no longer have bounds to test.
                foreach (var thing in shown.Except(now).Where(thing => thing.Exists()))
                    Assert.False(IsInView(thing), $"{thing} vanished from view");
                // Each frame is compared with the one just before it.
                shown = now;
            }, () => Mission.missionState == Transition, "the next station");
            Board(Player);
            Run(1);
        }

        static IEnumerable<Node> Scenery(TerrainGeneration terrain) =>
            terrain.terrainObjects.SelectMany(column => column.objects)
                .Select(thing => thing.go).OfType<Node>().Where(node => node.IsActive);

        static bool IsInView(Node thing) => thing.AllBelow<MeshRenderer>(includeInactive: true).Exists(renderer =>
        {
            var box = renderer.Bounds;
            // The three bits of i choose the low or high side on X, Y and Z: i = 5 gives high X,
            // low Y, high Z.
            var corners = Enumerable.Range(0, 8).Select(i => Camera.Main.WorldToScreen(new(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z)));
            // Corners behind the camera have no meaningful place on the screen. If none is in
            // front, the thing is out of view.
            var pixels = corners.Where(corner => corner.Z > 0).ToList();
            return pixels.Count > 0 && pixels.Min(p => p.X) < Display.Width && pixels.Max(p => p.X) > 0
                && pixels.Min(p => p.Y) < Display.Height && pixels.Max(p => p.Y) > 0;
        });
    }

    /// <summary>
    /// The pixels must not be empty, because Aggregate without a seed throws on an empty list.
    /// </summary>
    static Rect Around(IEnumerable<Vector3> pixels)
    {
        var all = pixels.ToList();
        return Rect.Between(all.Aggregate(Vector3.Min).XY, all.Aggregate(Vector3.Max).XY);
    }

    /// <summary>
    /// The level is passed as text because that is how it is saved, which also lets a test store
    /// something that is no number. The five frames give the scene time to start.
    /// </summary>
    void Launch(string level = "0")
    {
        Host.Launch(Scenes.UlmaCountAndRide, (MissionLevels.UlmaKey, level));
        RunFrames(5);
    }
}
