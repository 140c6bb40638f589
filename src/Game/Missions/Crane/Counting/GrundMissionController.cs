using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.CraneMissions;

public enum GrundMissionState { GamePlay, Transition, Arrival }

/// <summary>The counting mission: at each of its stops, the child loads a heap into the car, and another train passes.</summary>
public sealed partial class GrundMissionController() : CraneMissionController(TrainID.Grund, Scenes.GrundCountCorns)
{
    const int HardestLevel = 4;
    const int OnboardingStops = 2;

    /// <summary>The size of the first heap, and how many more each later one holds.</summary>
    const int HeapStep = 2;

    /// <summary>From the last stop to the arrival.</summary>
    public const float LastStretch = 15;

    const float PaceToStop = 2.5f, PaceToArrival = 3;
    const float MusicVolume = 0.3f;
    const float FistBumpDelay = 1.85f;
    const float PassingSeconds = 4, DepartureDelay = 2;

    static readonly Vector3 PassingRun = new(0, 0, 10);

    /// <summary>From the girl's path to where she waits at a stop.</summary>
    public static readonly Vector3 YsaSideStep = new(-0.95f, 0, 0.5f);

    public static GrundMissionController? instance => Singleton<GrundMissionController>.Instance;

    /// <summary>What the heaps are made of. Beach balls go before bricks, and with neither it is corn.</summary>
    public bool useBeachBalls, useBricks;

    /// <summary>In driving order; five at least.</summary>
    public required List<GrundMissionStop> missionStops;

    public required GrundMissionMethodWrapper trainCallbackWrapper;
    public required Node cameraTarget;
    public required CameraFollow cameraFollow;
    public required Animator grundAnimator;
    public required CharYsa charYsa;

    /// <summary>The items that have settled in the car since the start.</summary>
    public int pickableInCartCount;

    GrundMissionState nextState;
    bool doOnboarding;
    int difficulty;

    public GrundMissionState missionState { get; private set; }

    /// <summary>How many stops the train has reached.</summary>
    public int posId { get; private set; }

    /// <summary>How many stops this level has.</summary>
    public int lastStop { get; private set; }

    public ItemKind Kind => useBeachBalls ? ItemKind.BeachBall : useBricks ? ItemKind.Brick : ItemKind.Corn;

    static Arrival Destination => Arrival.instance ?? throw new InvalidOperationException("The scene has no arrival.");

    /// <summary>The stop that the train reached last; before any, the first.</summary>
    public GrundMissionStop GetActiveStop() => missionStops[Math.Max(posId - 1, 0)];

    public int GetAllStopPickableCount() => missionStops.Take(lastStop).Sum(static stop => stop.pickableCount);

    /// <summary>Leaving near the end of the line does not count as giving up.</summary>
    public void TrackMissionExit()
    {
        if (posId < missionStops.Count - 1) statsTracker.TrackMissionExit(posId, difficulty);
    }

    public void OnStopReached()
    {
        hintTimer = HintSoon;
        SetDustParticleIntensity(0);
        missionState = nextState;
        if (missionState == GrundMissionState.Arrival) Arrive();
        else BeginStop();
    }

    public void OnTrainPassed() => GoToNextStop();

    /// <summary>Drives on to the next stop, or after the last to the arrival.</summary>
    public void GoToNextStop()
    {
        state = DiggerState.Empty;
        missionState = GrundMissionState.Transition;
        hintTimer = hintInterval / 2;
        if (posId == lastStop)
        {
            GoToArrivalDestination();
            return;
        }

        nextState = GrundMissionState.GamePlay;
        activeHolder = missionStops[posId].pickableHolder;
        MoveTrain(missionStops[posId].trainArrivalPos.Z, PaceToStop);
        if (posId > 0) YsaReturnToCurrentSpot();
    }

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        SetUpStops();
        Clock.TargetFrameRate = GlobalConstants.FrameRate;
    }

    protected override void OnFirstRun()
    {
        lastTargetPos = initialTargetPos = IKSolver.tTarget.LocalPosition;
        soundObject = EngineSound.Start(trainMover.Node, volume: 1);
        ProgressDisplay.instance?.ShowProgressDisplay();
        ProgressDisplay.instance?.SetNodeCount(lastStop + 1, activeInitially: true);
        AudioController.instance?.PlayMusicTrack(MusicTracks.MissionGrund, MusicVolume);
        GoToNextStop();
        YsaMoveToNextSpot(posId);
        StartStatsTracker();
    }

    protected override void OnFrame()
    {
        UpdateEngineSound(volume: wheelRotation.speed);
        if (AdvanceHints()) return;
        MoveArm();
        UpdateArmSounds();
    }

    void SetUpStops()
    {
        difficulty = Math.Clamp(SavedData.GetInt(MissionLevels.GrundKey, 0), 0, HardestLevel);
        doOnboarding = difficulty == 0;
        lastStop = doOnboarding ? OnboardingStops : difficulty + 1;
        foreach (var (index, stop) in missionStops.Index())
        {
            if (index < lastStop) stop.pickableCount = doOnboarding ? HeapStep : HeapStep * (index + 1);
            else stop.Node.SetActive(false);
        }

        Destination.Node.Position = Destination.Node.Position.WithZ(missionStops[lastStop - 1].Node.Position.Z - LastStretch);
    }

    void MoveTrain(float _zPosition, float _speed)
    {
        SetDustParticleIntensity(DrivingDust);
        canControlArm = false;
        trainMover.completionCallback.SetListener(trainCallbackWrapper.OnTrainMovedToPosition);
        trainMover.DoMovementLerp(trainMover.Node.LocalPosition.WithZ(_zPosition), _speed, isLocal: true);
    }

    void BeginStop()
    {
        if (posId > 0) ProgressDisplay.instance?.IncreaseProgress();
        posId++;
        cameraFollow.SetTarget(cameraTarget, Axis.Z);
        WakeArm();
    }

    /// <summary>The waiting train jumps for joy and sets off, and ours leaves while it is still passing.</summary>
    void LaunchOpposingTrain()
    {
        OnStopPickablesCollected();
        charYsa.ClearCallbacks();
        charYsa.HideSign();

        var train = GetActiveStop().train;
        var mover = train.Require<MovingObject>();
        train.Require<OpposingTrainPicker>().activeAnimator.SetTrigger("Jump");
        mover.DoMovementTween(train.LocalPosition + PassingRun, PassingSeconds, Ease.Linear, isLocal: true);
        AudioController.instance?.PlaySpatialSoundFX(SoundFX.GrundTrainPassBy, 1, train.Position, train);
        Run(CanMoveToNext());
    }

    void OnStopPickablesCollected()
    {
        confetti.PlayParticlesAtOnce();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.TuneUpBoltFanfare);
    }

    IEnumerable<Wait> CanMoveToNext()
    {
        yield return Wait.Seconds(DepartureDelay);
        OnTrainPassed();
    }

    void GoToArrivalDestination()
    {
        homeButton.SetActive(false);
        nextState = GrundMissionState.Arrival;
        Destination.Init();
        MoveTrain(Destination.arrivalTarget.Position.Z, PaceToArrival);
        ReportMissionComplete();

        SavedData.SetInt(MissionLevels.GrundKey, ++difficulty);
        MissionLevels.ReportReached(TrainID.Grund, difficulty);
    }

    void Arrive()
    {
        ProgressDisplay.instance?.IncreaseProgress();
        Destination.BeginArrival();
        statsTracker.TrackMissionStats();
        Run(PlayGrundsFistBump());
    }

    IEnumerable<Wait> PlayGrundsFistBump()
    {
        yield return Wait.Seconds(FistBumpDelay);
        grundAnimator.SetTrigger("SceneEnd");
    }

    /// <summary>She steps back onto her path before she runs on.</summary>
    void YsaReturnToCurrentSpot()
    {
        charYsa.ClearCallbacks();
        WalkYsaTo(GetActiveStop().ysaPosition, then: () => YsaMoveToNextSpot(posId));
    }

    void YsaMoveToNextSpot(int _spotId)
    {
        var spot = missionStops[_spotId].ysaPosition;
        WalkYsaTo(spot, then: () => WalkYsaTo(spot + YsaSideStep, then: charYsa.MoveYsaToHintPos));
    }

    void WalkYsaTo(Vector3 spot, Action then)
    {
        charYsa.MoveTo(spot, _playTurnAnim: false, rotate: true);
        charYsa.ResetAnimTrigger(ChildController.TRIGGER_RUN);
        charYsa.onReachedTarget.SetListener(then);
    }
}
