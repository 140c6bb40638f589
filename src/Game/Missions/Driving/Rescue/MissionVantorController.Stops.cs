using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.DrivingMissions.VantorMissionState;

namespace TrundleBay.DrivingMissions;

// Arriving, leaving, and which stops have an animal waiting.
public sealed partial class MissionVantorController
{
    /// <summary>Where the camera rig travels while the train is driven.</summary>
    public const float RideCameraZ = -3.34f;

    /// <summary>The place in <see cref="rescueStops"/> of the introduction's stop, which takes no further animal.</summary>
    const int IntroductoryStopIndex = 4;

    const float CraneToFront = 90, CraneToBack = 270;
    const float CameraMoveSeconds = 0.5f;
    const float EmptyStopoverSeconds = 0.52f;
    const float MusicVolume = 0.75f;

    /// <summary>How the camera rig steps back while the train stands at the sorting station with passengers.</summary>
    public static readonly Vector3 StationView = new(0, 0, -1);

    /// <summary>How the camera rig moves from level with the engine when the train stands at a stop with an animal in front.</summary>
    public static readonly Vector3 FrontView = new(-1.5f, 0, 0.57f);

    static readonly Vector3 FirstStopView = new(-0.2f, 0, 0.57f);
    static readonly Vector3 BackView = new(-1.1f, 0, 1.34f);

    /// <summary>In the order that the terrain created them, and without the sorting station.</summary>
    public readonly List<RescueStop> rescueStops = [];

    bool atStation;

    /// <summary>The stop that the train is approaching, is at, or last left.</summary>
    public RescueStop? activeStop { get; private set; }

    public int GetAnimalsInMap() => rescueStops.Count(stop => stop.HasWaitingAnimal);

    public int GetaAnimalsOfTypeInMap(SortingAnimal type) =>
        rescueStops.Count(stop => stop.HasWaitingAnimal && stop.activeArea!.animalType == type);

    public void MoveToStation(RescueStop stop)
    {
        if (stop == activeStop) return;
        activeStop = stop;
        SetState(MovingToStop);
        BeginApproach();
    }

    public void OnRideStart()
    {
        UlmaSpeedStick.instance?.EnableStick(true);
        Strip?.EnableDisplay(true);
        AudioController.instance?.PlayMusicTrack(MusicTracks.MissionUlma02, MusicVolume);
        atStation = false;
        SetState(InitialMovement);
        StartFollowing();
        Run(CrawlUntilTouched());
    }

    void StepToStop()
    {
        DecreaseSpeed(StoppingDrag);
        if (activeStop is null) UpdateCarts();
        else if (Approach(activeStop.stopPoint.Position.X) && !atStation) OnArrivedAtStation(activeStop);
    }

    void OnArrivedAtStation(RescueStop stop)
    {
        Strip?.StartUpdatingDisplay();
        lastPos = trainLocalPosInStop = TrainRoot.LocalPosition;
        (speedVel, zVel, zST) = (0, -zVel, DrivingST);
        RestTouchPoint();

        if (!stop.IsSortingStation)
        {
            cameraFollower.RemoveTarget();
            if (stop.stopType == RescueStopType.RescueBack) SwingCraneOut(CraneToBack, BackView);
            else SwingCraneOut(CraneToFront, stop.stopId == 0 ? FirstStopView : FrontView);
            return;
        }

        Strip?.ActivateNode(stop.stopId);
        if (train.passengerCount > 0)
        {
            reverseSpeedModifier = 1;
            activeDisembarkAnimal = train.rescuedAnimals[^1];
            SwingCraneOut(CraneToFront, StationView);
        }
        else
        {
            SetAnimalsInMap();
            EnableDriving(setCraneToIdle: false, EmptyStopoverSeconds);
        }
    }

    void SwingCraneOut(float yRotation, Vector3 view)
    {
        train.SetCraneToActivePos(yRotation);
        MoveCamera(view, CameraMoveSeconds);
        atStation = true;
        SetState(CraneTransition);
    }

    /// <summary>Gives as many stops an animal as the objective asks, chosen at random.</summary>
    void SetAnimalsInMap()
    {
        List<RescueStop> stops = [.. rescueStops];
        if (Progress.IsIntroduction && stops.Count > IntroductoryStopIndex) stops.RemoveAt(IntroductoryStopIndex);

        int wanted = Math.Max(0, Progress.TryGetActiveObjective());
        while (stops.Count > wanted) stops.RemoveAt(Rng.Range(0, stops.Count));
        foreach (var stop in stops)
        {
            stop.activeArea!.Init();
            if (stop.HasWaitingAnimal) Strip?.SetNodeToCustomIcon(stop.stopId);
        }
    }

    /// <summary>Lets the train leave the sorting station. The camera stepped back only if the crane came out.</summary>
    void EnableDriving(bool setCraneToIdle, float delay)
    {
        lastPos = TrainRoot.LocalPosition;
        zVel = 0;
        SetState(Freeride);
        if (setCraneToIdle)
        {
            MoveCamera(-StationView, CameraMoveSeconds);
            train.SetCraneToIdlePos();
        }
        else
        {
            StartRideWithDelay(delay);
        }
    }

    void StartRideWithDelay(float delay) => After(delay, OnRideStart);

    IEnumerable<Wait> CrawlUntilTouched()
    {
        yield return Wait.Seconds(DepartureDelay);
        while (missionState == InitialMovement && !TouchStart())
        {
            Crawl();
            yield return Wait.NextFrame;
        }

        if (missionState == InitialMovement) SetState(Freeride);
    }

    void MoveCamera(Vector3 by, float seconds) =>
        cameraFollower.Node.MoveTo(cameraFollower.Node.Position + by, seconds, Ease.InOutSine);
}
