/*
 * Carries the player through the mission as a chain of train drives. MoveTrain starts a drive, and
 * when it ends OnTrainStopped goes through BodoMissionMethodWrapper to OnReachedPosition, which
 * advances posId and lets missionLevel decide whether a stop or the arrival begins. Filling a
 * stop's last slot leads to OnAllSlotsFilled, which folds the crane; at the last stop ArmAnimator
 * then calls MoveToArrivalPos. SetUpObstacles has to cut missionStops to length before the first
 * drive, since CurrentStop, AtLastStop and GoToNextStop count on that list.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.CraneMissions;

public enum BodoMissionLevel { StationSorting, WorldSorting, Arrival }

/// <summary>Runs the shape-sorting mission: loading at the station, mending the line, and the arrival.</summary>
public sealed partial class BodoMissionController() : CraneMissionController(TrainID.Bodo, Scenes.BodoSortShapes)
{
    const float StationCamZoom = -3;
    const float maxCamZoom = -4.7f;
    const float RoadSpeed = 4.5f, ArrivalSpeed = 5.5f;
    const float MusicVolume = 0.4f, EngineVolumeAtStart = 0.4f, EngineVolumeAtFullSpeed = 1.2f;
    const float TracksDelay = 1.5f, TracksVolume = 0.3f;
    const float TrainSwitchDelay = 1;
    const float arrivalCamX = -3, arrivalCamY = 1.764f, ArrivalCamShift = 1;
    const float ArrivalCamRate = 2.5f, ArrivalCamTolerance = 0.02f;

    static readonly SoundFX[] Fireworks =
        [SoundFX.BodoFireworks01, SoundFX.BodoFireworks02, SoundFX.BodoFireworks03, SoundFX.BodoFireworks04];

    public static BodoMissionController? instance => Singleton<BodoMissionController>.Instance;

    public required CameraFollow camFollow;

    /// <summary>On the object that carries the camera, below the follower.</summary>
    public required CameraZoom zoom;

    public required Node gameplayTrain;

    /// <summary>Stands in for the other at the arrival. Its first child has the animator.</summary>
    public required Node animatedTrain;

    public required WheelRotation animatedTrainWheelRotation;

    public BodoMissionLevel missionLevel;

    Camera mainCam = null!;
    float camZoom = StationCamZoom;

    /// <summary>Counts arrivals: 0 at the station, k from stop k until the next, and one more at the end of the line.</summary>
    public int posId { get; private set; }

    /// <summary>The stop that the train last reached; none before the first and at the end of the line.</summary>
    public BodoMissionStop? CurrentStop => posId >= 1 && posId <= missionStops.Count ? missionStops[posId - 1] : null;

    /// <summary>
    /// Holds only between reaching the last stop and reaching the arrival, where posId is one
    /// higher: with three stops it is true at 3 and false at 4.
    /// </summary>
    public bool AtLastStop => posId == missionStops.Count;

    public int GetDifficulty() => introLevel + BodoIntro.Completion;

    public void BeginSortingMiniGame() => missionLevel = BodoMissionLevel.StationSorting;

    /// <summary>Leaving at the last two stops does not count as giving up.</summary>
    public void TrackMissionExit()
    {
        // With three stops, an exit is reported at posId 0 or 1, but not from 2 on.
        if (posId < missionStops.Count - 1) statsTracker.TrackMissionExit(posId, GetDifficulty());
    }

    public void MoveToNextStop()
    {
        camZoom = maxCamZoom;
        GoToNextStop();
        // At the last stop GoToNextStop has found nothing to drive to, so this starts the only
        // drive.
        if (AtLastStop) MoveToArrivalPos(true);
    }

    public void GoToNextStop()
    {
        // The list counts from 0 and posId from 1, so this index is the stop after the current
        // one: at posId 1 it picks the second.
        if (posId < missionStops.Count) MoveTrain(missionStops[posId].position, RoadSpeed);
    }

    public void OnReachedPosition()
    {
        // Goes up before anything else, because BeginStop and the hints after it need CurrentStop
        // to be the stop just reached.
        posId++;
        SetDustParticleIntensity(0);
        if (missionLevel == BodoMissionLevel.WorldSorting) BeginStop();
        else if (missionLevel == BodoMissionLevel.Arrival)
        {
            Arrival.instance?.BeginArrival();
            ProgressDisplay.instance?.IncreaseProgress();
        }
    }

    public void PlayConfettiParticles()
    {
        confetti.PlayParticlesAtOnce();
        AudioController.instance?.PlayGlobalSoundFX(Rng.Pick(Fireworks));
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.TuneUpBoltFanfare);
    }

    /// <summary>Saves the level and drives to the end of the line.</summary>
    /// <param name="_charParentCheck">Takes the boy along, even if he is not aboard.</param>
    public void MoveToArrivalPos(bool _charParentCheck)
    {
        homeButton.SetActive(false);
        Run(SwitchTrains());
        if (_charParentCheck && charKabo.Node.Parent is null) charKabo.Node.SetParent(idlePosOnLadder);

        int reached = BodoIntro.Finish(introLevel);
        // Past the last intro level introLevel stays as it was, so GetDifficulty keeps answering
        // for the level just played, while MissionLevels still hears of the new one.
        if (reached <= BodoIntro.LastLevel) introLevel = reached;
        MissionLevels.ReportReached(TrainID.Bodo, reached);

        // Has to be set before the train can stop again, or OnReachedPosition would begin another
        // stop instead of the arrival.
        missionLevel = BodoMissionLevel.Arrival;
        var arrival = Arrival.instance!;
        arrival.Init();
        MoveTrain(arrival.arrivalTarget.Position.Z, ArrivalSpeed);
        ReportMissionComplete();
    }

    public void LowerCameraForArrival() => Run(LowerCamera());

    public void PlayBodoHappyAnim(float _delay)
    {
        statsTracker.TrackMissionStats();
        After(_delay, () => animatedTrain.Children[0].Require<Animator>().SetTrigger("SceneEnd"));
    }

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = GlobalConstants.FrameRate;
        Singleton.Appoint(this);
        mainCam = Camera.Main;
        charKabo.ride = this;
    }

    protected override void OnFirstRun()
    {
        soundObject = EngineSound.Start(mainCam.Node, EngineVolumeAtStart);
        AudioController.instance?.PlayMusicTrack(MusicTracks.MissionBodo, MusicVolume);
        zoom.Init(maxCamZoom);
        SetUpObstacles();
        SetDustParticleIntensity(0);
        StartStatsTracker();
    }

    protected override void OnLateFrame()
    {
        UpdateEngineSound(EngineVolumeAtFullSpeed * EngineSound.Effort(wheelRotation.speed));
        TryDisplaySlotHint();
        TryShowShapeHint();
        if (zoom.Enabled) zoom.UpdateZoom(camZoom, StationCamZoom, maxCamZoom);

        // Touches steer the station's arm until missionLevel changes; from then on the crane is
        // worked every frame, even while the train drives.
        if (missionLevel != BodoMissionLevel.StationSorting) WorkCrane();
        else if (TouchExists()) SortingArmController.instance?.HandleTouch(touchPos);
        else SortingArmController.instance?.RemoveTouch();
    }

    protected override void OnDestroy() => CraneSounds.Stop();

    void MoveTrain(float z, float speed)
    {
        SetDustParticleIntensity(DrivingDust);
        canControlArm = false;
        trainMover.completionCallback.SetListener(OnTrainStopped);
        trainMover.DoMovement(trainMover.Node.LocalPosition.WithZ(z), speed, isLocal: true, clearVelocity: false);
    }

    /// <summary>
    /// The relay runs first and raises posId, so 1 here means the first stop. At the arrival
    /// CurrentStop is null, and DisplayShapeHint shows nothing.
    /// </summary>
    void OnTrainStopped()
    {
        trainMover.Node.Require<BodoMissionMethodWrapper>().OnTrainMovedToPosition();
        if (introLevel == 0 && posId == 1) shapeManager.ShowTutorialShapeHint();
        else DisplayShapeHint();
    }

    void BeginStop()
    {
        // The display has one node more than there are stops. With three stops it appears at the
        // first, then advances at the second, the third and the arrival.
        if (posId == 1) ProgressDisplay.instance?.ShowProgressDisplay();
        else ProgressDisplay.instance?.IncreaseProgress();

        touchPos = AboveTheTrain(0.45f);
        armState = ArmState.NoShape;
        kaboMovedToSecondSpot = false;

        // A shape that was touched at the last stop would keep the automatic crane from taking its own.
        touchedShape = null;

        KaboDisembarkSequence();
        ArmAnimator.instance?.AnimateFromIdle();
        runHintTimer = true;
    }

    void OnAllSlotsFilled(BodoMissionStop stop)
    {
        hintTimer = 0;
        runHintTimer = false;
        Run(ShowTracks(stop));
        SendHeldShapeHome();

        // The claw is shut off along with the player's control, so that TrainClaw cannot take
        // another shape while the crane folds.
        TrainClaw.instance?.DisableAttatching();
        canControlArm = false;
        ArmAnimator.instance?.AnimateToIdle();
        trainCollisionMask.SetActive(false);

        if (AtLastStop) KaboCheers();
        else KaboEmbarkSequence();

        collisionPlane.Position = trainCollisionPlanePos;
        PlayConfettiParticles();
    }

    /// <summary>
    /// Works on the stop it was given rather than on CurrentStop, so the delay cannot make it
    /// repair the wrong place if posId moves on.
    /// </summary>
    static IEnumerable<Wait> ShowTracks(BodoMissionStop stop)
    {
        yield return Wait.Seconds(TracksDelay);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoTracksAppear, TracksVolume);
        foreach (var holder in stop.slotHolders) holder.ShowRepairTrack();
    }

    IEnumerable<Wait> SwitchTrains()
    {
        yield return Wait.Seconds(TrainSwitchDelay);
        gameplayTrain.SetActive(false);
        animatedTrain.SetActive(true);
        // OnLateFrame takes the engine's volume from these wheels, so they must belong to the
        // train now on show.
        wheelRotation = animatedTrainWheelRotation;
    }

    IEnumerable<Wait> LowerCamera()
    {
        // OnLateFrame would otherwise go on zooming the same object that this loop moves.
        zoom.Enabled = false;
        var camera = zoom.Node;
        var goal = new Vector3(arrivalCamX, arrivalCamY, camera.Position.Z + ArrivalCamShift);
        // Each frame covers a share of what is left, about 4% at 60 frames a second, so the camera
        // slows down and may never land exactly; the tolerance ends the loop.
        while (Vector3.Distance(camera.Position, goal) > ArrivalCamTolerance)
        {
            camera.Position = Maths.Lerp(camera.Position, goal, ArrivalCamRate * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
