/*
 * Rides the ring once from station to station, filling the carts at each stop, and then backs over
 * the seam. Board and Drive take turns: Board carries ducks until the state leaves
 * PassengerBoarding, and Drive holds a side of the screen until it becomes Transition. Play first
 * tries taps, a missed drop and a hard brake at the first station, while Finish only repeats the
 * two until Drive reports a level-up. On every pass of a drive the wheels and couplings are
 * measured.
 */
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;
using static TrundleBay.DrivingMissions.UlmaMissionState;

namespace TrundleBay.Playthroughs;

/// <summary>Carries ducks aboard and drives Ulma round the ring.</summary>
public static class RidePlaythrough
{
    public static readonly Spot Ahead = Spot.Screen(0.8f, 0.5f), Behind = Spot.Screen(0.2f, 0.5f);

    static UlmaMissionController Mission => UlmaMissionController.instance!;

    public static void Play(Player player)
    {
        Start(player);
        player.Wait(0.5f);
        player.Photograph("rolling-in");
        WaitForBoarding(player);
        TapAround(player);
        MissADrop(player);
        Board(player, photographed: true);
        BrakeHard(player);

        // Round the ring and over its seam, and then back over it.
        bool celebrated = false;
        while (true)
        {
            // Drive has to stand first: && skips its right side when the left is false, and the
            // train must travel on even after the level-up has been celebrated.
            if (Drive(player, Ahead, photographed: true) && !celebrated)
            {
                celebrated = true;
                player.Wait(2.2f);
                player.Photograph("level-up");
            }

            // Stop 0 closes the lap. Its boarding is left to the Board after the level check.
            if (Mission.activeStop!.stopId == 0) break;
            WaitForBoarding(player);
            player.Photograph($"station-{Mission.activeStop.stopId}");
            Board(player);
        }

        int level = Math.Min(player.Level + 1, Mission.progress.GetMaxDifficulty());
        int saved = SavedData.GetInt(MissionLevels.UlmaKey, 0);
        // A saved level above the expected one passes too, since a lap may bring more than one
        // level-up.
        player.Expect(celebrated && saved >= level, $"level {level} to be reached and saved");
        Board(player);
        Drive(player, Behind);
        // Backing out of stop 0 crosses the seam, so the number jumps to the highest: with 6
        // stops, to 5.
        player.Expect(Mission.activeStop.stopId == TerrainGeneration.STOP_COUNT_ULMA - 1, "to back into the previous station");
        Board(player);
    }

    /// <summary>Opens the ride at the player's level.</summary>
    public static void Start(Player player)
    {
        player.Host.Launch(Scenes.UlmaCountAndRide, (MissionLevels.UlmaKey, player.Level));
        player.NextFrame();
    }

    /// <summary>The ride has no end, so this plays from any state until the next level-up.</summary>
    public static void Finish(Player player)
    {
        bool celebrated = false;
        player.Repeat(() =>
        {
            // A train on its way has nobody to board, and Board would wait for a station that
            // nobody drives it to. In other states Board itself waits for boarding to open.
            if (Mission.missionState is not (Freeride or InitialMovement)) Board(player);
            celebrated = Drive(player, Ahead);
        }, () => celebrated, "a level-up", patience: 400);
    }

    /// <summary>Fills the carts at the station that the train is at, or is coming in to.</summary>
    public static void Board(Player player, bool photographed = false)
    {
        if (Mission.missionState != PassengerBoarding) WaitForBoarding(player);
        player.Repeat(() =>
        {
            // Carts are served in list order, each until it wants nobody. First throws if no cart
            // wants a passenger.
            var cart = Mission.characterUlma.passengerCarts.First(cart => cart.requiredPassengers > 0);
            var duck = NextDuck(player);
            // The end of this block lifts the finger, which drops the duck over the cart, so the
            // slide and the pause must come before it.
            using (var finger = player.Press(duck))
            {
                player.Wait(0.05f);
                finger.SlideTo(cart, 0.4f);
                player.Wait(0.1f);
                // With one seat left, the duck in hand is the one that completes the load.
                if (photographed && Mission.totalFreeSeats == 1) player.Photograph("carrying");
            }

            player.Wait(0.1f);
        }, () => Mission.missionState != PassengerBoarding, "the carts to be full", patience: 120);
    }

    /// <summary>Holds one side of the screen until the next station, and tells whether that brought a level-up.</summary>
    public static bool Drive(Player player, Spot side, bool photographed = false)
    {
        TakeTheControls(player, side);
        // Read before setting off, because a level-up on the way may change how many stars are
        // required.
        int stars = 0, required = Mission.progress.RequiredStars;
        // MaxValue means no photograph. It is set again once the picture is taken, so a drive
        // yields one at most.
        float photoTime = photographed ? Clock.Now + 5 : float.MaxValue;
        using var finger = player.Press(side);
        player.Repeat(() =>
        {
            // Taken before the frame passes, so that it still holds the old count when that frame
            // resets the stars.
            stars = Mission.progress.collectedStars;
            player.NextFrame();
            ExpectCarsOnTheTrack(player);
            if (Clock.Now < photoTime) return;
            photoTime = float.MaxValue;
            player.Photograph($"beyond-{Mission.activeStop!.stopId}");
        }, () => Mission.missionState == Transition, "the next station");
        // A level-up shows as a full count falling to zero: with 3 required, 3 and then 0 gives
        // true, while 2 and then 3 gives false.
        return stars == required && Mission.progress.collectedStars == 0;
    }

    public static void WaitForBoarding(Player player)
    {
        player.WaitUntil(() => Mission.missionState == PassengerBoarding, "boarding to open");
        player.Wait(0.6f);
    }

    public static Passenger NextDuck(Player player)
    {
        List<Passenger> ready = [];
        // The condition stores the list it tests, so the pick below is made from the very list
        // that was found not to be empty.
        player.WaitUntil(() => (ready = WaitingDucks()).Count > 0, "a duck to carry");
        return player.Whim.Pick(ready);
    }

    /// <summary>
    /// A duck whose collider is off cannot be taken, as after a missed drop, and one off the screen
    /// is out of the finger's reach.
    /// </summary>
    public static List<Passenger> WaitingDucks() =>
        Mission.activeStop!.Node.AllBelow<Passenger>().FindAll(duck => duck.boxCollider.Enabled && ((Spot)duck).IsOnScreen);

    /// <summary>
    /// Holds the side in short presses until InitialMovement is over, so that the long press in
    /// Drive starts with the controls in the player's hands.
    /// </summary>
    static void TakeTheControls(Player player, Spot side) =>
        player.Repeat(() => player.Hold(side, 0.2f), () => Mission.missionState != InitialMovement, "the controls");

    static void TapAround(Player player)
    {
        player.Photograph("first-station");
        var cart = Mission.characterUlma.passengerCarts[0];
        player.Tap(cart.Node.Find("Doors")!);
        player.WaitUntil(() => cart.doorState == CartDoorState.Closed, "the doors to close at a tap", 2);
        player.Tap(cart.objectSprites[0]);
        player.Expect(cart.displayRotation == DisplayRotationState.Transition, "the board to flip at a tap");
        player.Tap(cart.seatPositions[0].Position + Vector3.Up * 0.1f);
        player.Expect(WaitingDucks().Exists(duck => !duck.character.IsAtEase), "a duck to hop at a tap on the cart");
        ExpectSound(Mission.cartRaycasters[0], SoundFX.HornShortUlma);
        ExpectSound(Mission.activeStop!.redLight.Position + Vector3.Up * 0.3f, SoundFX.UlmaTrafficLight);
        // The flip began several taps ago and is waited out only here, so the other taps are tried
        // while the board is turning.
        player.WaitUntil(() => cart.displayRotation == DisplayRotationState.Active, "the board to come back", 2);

        // Looks for the sound without waiting, so it must be playing by the time the tap is over.
        void ExpectSound(Spot spot, SoundFX sound)
        {
            player.Tap(spot);
            player.Expect(AudioController.instance!.GlobalSoundFXIsPlaying(sound), $"{sound} at a tap on {spot}");
        }
    }

    static void MissADrop(Player player)
    {
        int wanted = Mission.totalFreeSeats;
        var duck = NextDuck(player);
        player.Drag(duck, Spot.Screen(0.9f, 0.85f));
        player.Wait(0.3f);
        player.Expect(!duck.boxCollider.Enabled && Mission.totalFreeSeats == wanted, "a drop in the sky to seat nobody");
        // The enabled collider is what makes the duck count as waiting again, so NextDuck may pick
        // it from here on.
        player.WaitUntil(() => duck.boxCollider.Enabled, "the duck to come back to the platform", 6);
    }

    static void BrakeHard(Player player)
    {
        player.Wait(1.5f);
        player.Photograph("leaving");
        using var finger = player.Press(Ahead);
        player.Wait(3.5f);
        // The finger moves across without being lifted, so the train gets no moment of coasting
        // between the two commands.
        finger.MoveTo(Behind);
        player.Wait(0.12f);
        player.Expect(Mission.hardBrake, "a hard brake from full speed");
        player.Photograph("braking");
        // Backward travel has a positive speed, so this needs real movement the other way and not
        // just a standstill.
        player.WaitUntil(() => Mission.speed > 1, "the train to reverse", 3);
    }

    static void ExpectCarsOnTheTrack(Player player)
    {
        foreach (var car in Mission.cartRaycasters)
        {
            foreach (var wheel in car.wheels)
            {
                // Height of the wheel above the rail top. A wheel at 1.35 over ground at 1.0 with
                // rails 0.3 high gives 0.05, which is within the 0.07 allowed.
                float gap = wheel.Position.Y - Content.Track.RailHeight - TerrainGeneration.instance!.HeightAt(wheel.Position.X);
                if (MathF.Abs(gap) > 0.07f) player.Fail($"A wheel is {gap} off the rails at {wheel.Position}");
            }

            // The track runs along X, so a car's Z has to stay at zero.
            if (MathF.Abs(car.Node.Position.Z) > 0.01f) player.Fail($"A car has strayed sideways to {car.Node.Position}");
            // Compared with the distance at the start: 2.03 against 2.00 is 0.03 out and fails,
            // whether stretched or squeezed.
            float slack = car.activeDistanceBetweenCarts - car.startDistanceBetweenCarts;
            if (MathF.Abs(slack) > 0.02f) player.Fail($"A coupling is {slack} out at {car.Node.Position}");
        }
    }
}
