/*
 * Runs the train ride as a cycle of states, with OnStep doing the work of the current one. A
 * station's trigger calls MoveToStation, GlideIn brings the train to rest, and OnArrivedAtStation
 * lets passengers out before StartDragAndDrop begins the boarding. Once the last wanted seat is
 * filled, OnRideStart sends the train off, and the InitialMovement coroutine crawls until a touch
 * hands over to Freeride. Stars collected on the way are checked for a level-up in MoveToStation.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.DrivingMissions;

/// <summary>
/// Transition comes first, so the ride starts in it, before a station is known.
/// </summary>
public enum UlmaMissionState
{
    /// <summary>Gliding in to a station.</summary>
    Transition,

    /// <summary>Standing while the passengers get out.</summary>
    WaitingForBoarding,

    Freeride,
    PassengerBoarding,

    /// <summary>Crawling out of a station until the child takes over.</summary>
    InitialMovement,
}

/// <summary>The animal ride: round and round five stations, taking on ducks at each and collecting stars between them.</summary>
public sealed partial class UlmaMissionController : RideController
{
    const float FullZoomSpeed = 9;
    const float OpeningMusicVolume = 0.5f, MusicVolume = 0.75f;
    const float FirstBoardingDelay = 3.5f;
    const float LevelUpFxDelay = 0.5f;

    public static UlmaMissionController? instance => current as UlmaMissionController;

    /// <summary>Whether the train stands at a station, which is when taps on it get an answer.</summary>
    public static bool IsBoarding =>
        instance?.missionState is UlmaMissionState.WaitingForBoarding or UlmaMissionState.PassengerBoarding;

    public required CharacterUlma characterUlma;
    public required CollectableProgress progress;

    MissionStatsTracker statsTracker = null!;
    /// <summary>
    /// Counts approaches begun, while visitedStations counts arrivals: on the glide to the third
    /// station they stand at 3 and 2.
    /// </summary>
    int trainStopCount;

    public UlmaMissionState missionState { get; private set; }

    /// <summary>The station being approached or stood at, or the one last left.</summary>
    public TrainStop? activeStop { get; private set; }

    public int visitedStations { get; private set; }
    public override Node TrainRoot => characterUlma.Node;

    // Just short of the top speeds, which the train only ever approaches.
    protected override (float Forward, float Reverse) HardBrakeSpeeds => (9.9999f, 5.9999f);

    static LoopingProgressDisplay? Strip => LoopingProgressDisplay.instance;

    public void MoveToStation(TrainStop stop)
    {
        // Without this, backing into the trigger of the station just left would start a new
        // approach to it.
        if (stop == activeStop) return;
        trainStopCount++;
        Strip?.UpdateNodes(stop.stopId);
        missionState = UlmaMissionState.Transition;
        activeStop = stop;
        BeginApproach();
        // Past the first station, the wishes here were drawn at the last departure, so a new level
        // first shows in the counts drawn at the next one.
        if (progress.collectedStars == progress.RequiredStars) LevelUp();
    }

    public void OnArrivedAtStation()
    {
        TerrainGeneration.instance?.SpawnCollectables();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaStationArrival);
        AudioController.instance?.PlayMusicTrack(MusicTracks.MissionUlma01, MusicVolume);
        if (activeStop?.stopId == 0) Strip?.StartUpdatingDisplay();
        Strip?.EnableDisplay(false);

        // Ends the calls to GlideIn. The approach used zST and zVel along world x, so they are
        // reset for driving along local z, with the drive target right on the train.
        missionState = UlmaMissionState.WaitingForBoarding;
        (zST, zVel, lastPos) = (DrivingST, 0, TrainRoot.LocalPosition);
        // Raised before LetPassengersOut, which takes a count of 1 for the first arrival.
        visitedStations++;
        LetPassengersOut();
        if (visitedStations % TerrainGeneration.STOP_COUNT_ULMA == 0) statsTracker.TrackMissionStats();
    }

    /// <summary>For the home button.</summary>
    public void TrackMissionExit()
    {
        // After a full round TrackMissionStats has already reported, so leaving then is not
        // tracked as an exit.
        if (visitedStations < TerrainGeneration.STOP_COUNT_ULMA && activeStop is not null)
            statsTracker.TrackMissionExit(activeStop.stopId, progress.activeDifficulty);
        GoogleAnalytics.TrackEvent("Missions", "UlmaCustomData", "TrainStops", trainStopCount);
    }

    protected override void OnFirstRun()
    {
        StartEngineSound();
        AudioController.instance?.PlayMusicTrack(MusicTracks.MissionUlma01, OpeningMusicVolume);
        statsTracker = Node.Add(new MissionStatsTracker());
        statsTracker.Init(nameof(TrainID.Ulma), nameof(Scenes.UlmaCountAndRide));
        progress.SetDifficulty();
        Strip?.SetNodesToInactive();
        Strip?.train = TrainRoot;
    }

    protected override void OnStep()
    {
        UpdateEngineSound();
        // WaitingForBoarding and InitialMovement have no case: in the first the train stands, in
        // the second the coroutine moves it.
        switch (missionState)
        {
            case UlmaMissionState.PassengerBoarding:
                CheckForPassengerPickUp();
                DecreaseSpeed(StoppingDrag);
                break;
            case UlmaMissionState.Freeride:
                UpdateMovement();
                break;
            case UlmaMissionState.Transition:
                GlideIn();
                break;
        }

        cameraZoom.UpdateZoom(MathF.Abs(speed), 0, FullZoomSpeed);
    }

    protected override void OnLateFrame() => CenterCameraOn(cartRaycasters[1]);

    void UpdateMovement()
    {
        if (TouchStart())
        {
            if (IsOnRightHalf(screenTouchPos)) SpeedUpForward(trainMaxSpeed);
            else SpeedUpInReverse(trainMaxSpeed);
            AimAhead();
        }
        else
        {
            // The drive target stays where the last touch put it, so the train still rolls up to
            // it. The falling speed, which takes a second to run out from 10, sets the camera's
            // zoom and is where the next touch starts from.
            DecreaseSpeed(CoastingDrag);
        }

        Roll();
    }

    void GlideIn()
    {
        DecreaseSpeed(StoppingDrag);
        if (activeStop is null)
        {
            UpdateCarts();
            return;
        }

        if (Approach(activeStop.trainStop.Position.X)) OnArrivedAtStation();
        activeStop.LookAtCamera();
    }

    void LetPassengersOut()
    {
        characterUlma.OpenCartDoors();
        if (visitedStations > 1)
        {
            characterUlma.StartDuckDisembark();
            return;
        }

        foreach (var cart in characterUlma.passengerCarts) cart.RemoveInitialPassengers();
        // The initial passengers hold no seats, so no RemovePassenger call can lead on to boarding
        // here, and a timer does it instead.
        After(FirstBoardingDelay, StartDragAndDrop);
    }

    void LevelUp()
    {
        Run(DelayedLevelUpFx());
        PlayConfettiParticles();
        if (progress.activeDifficulty < progress.GetMaxDifficulty()) progress.IncreaseDifficulty();
        ProgressNotification.instance?.ShowNotification();
        // Left full, the count would bring another level-up at the next station. The strip is
        // updated last, to show the emptied count.
        progress.ClearCollectedStars();
        Strip?.UpdateStarDisplay(progress.collectedStars, progress.RequiredStars);
    }

    static IEnumerable<Wait> DelayedLevelUpFx()
    {
        yield return Wait.Seconds(LevelUpFxDelay);
        Strip?.PlayLevelUpParticles();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaAllStarsCollected);
    }

    void OnRideStart()
    {
        PlayConfettiParticles();
        AudioController.instance?.PlayMusicTrack(MusicTracks.MissionUlma02, MusicVolume);
        characterUlma.DisablePassengerDisplays();
        characterUlma.CloseDoors();
        activeStop?.UpdateLights(true);
        StartFollowing();
        // Must be set before the coroutine checks it, since it gives up in any other state.
        missionState = UlmaMissionState.InitialMovement;
        Run(InitialMovement());
    }

    IEnumerable<Wait> InitialMovement()
    {
        UlmaSpeedStick.instance?.EnableStick(true);
        Strip?.EnableDisplay(true);
        yield return Wait.Seconds(DepartureDelay);

        while (missionState == UlmaMissionState.InitialMovement && !InputController.TouchStart(out _))
        {
            Crawl();
            yield return Wait.NextFrame;
        }

        // Crawling into the next station's trigger sets Transition, and going on to Freeride would
        // cut off the glide.
        if (missionState != UlmaMissionState.InitialMovement) yield break;
        TouchStart();
        missionState = UlmaMissionState.Freeride;
    }
}
