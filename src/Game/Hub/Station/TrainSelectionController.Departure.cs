/*
 * Stops the chosen train at the hook-up point, gives it its mission car or unfolds its arms, and
 * drives it off the screen into a mission's scene. Both forms of MoveToHookUpStart pass
 * relay.BeginHookUp as the step that follows the approach. HookUpTrainCar finds and shows the car,
 * and CompleteHookUp attaches it, so they must run in that order, with activeCar carrying the car
 * between them. MoveOutOfScreen comes last and leaves the timed exit to LoadMissionAfterTime.
 */
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

// Coupling the mission's car, and leaving for the mission.
public sealed partial class TrainSelectionController
{
    public const string TRIGGER_HOOK_UP = "HookUp";
    public const string PerformanceCategory = "MissionStationPerformance";

    /// <summary>Where the camera goes to watch the arms of a train that has no car.</summary>
    const float ArmsCameraZ = -39.9f;

    const float ArmsCameraSeconds = 0.5f;
    const float SetOffDelay = 0.2f, CurtainDelay = 0.5f, SilenceDelay = 0.4f, StingDelay = 0.2f;
    const float DistantEngineVolume = 0.1f;

    public required HookUpCarSelector hookUpCarSelector;
    public required MissionDisplay missionDisplay;

    /// <summary>Where a train that has no car stops.</summary>
    public float customHookUpStartZ = -39.12f;

    public Vector3 endOfScreen = new(0, 0.083f, -53.5f);

    public HookUpCar? activeCar { get; private set; }

    /// <summary>
    /// Decides between two hook-ups. Pell has a mission but is not listed here, so it stops at
    /// customHookUpStartZ and unfolds its arms in front of a moved camera.
    /// </summary>
    public bool hasExtendCar => ChosenTrain.trainID is TrainID.Ulma or TrainID.Bodo or TrainID.Grund;

    /// <summary>
    /// A train without an entry throws, so a new train needs a scene here before it can be sent on
    /// a mission.
    /// </summary>
    public static Scenes MissionOf(TrainID train) => train switch
    {
        TrainID.Ulma => Scenes.UlmaCountAndRide,
        TrainID.Bodo => Scenes.BodoSortShapes,
        TrainID.Grund => Scenes.GrundCountCorns,
        TrainID.Pell => Scenes.PellRideAndWrite,
        _ => throw new ArgumentOutOfRangeException(nameof(train)),
    };

    /// <summary>The train has been driven up to the hook-up point.</summary>
    public void MoveToHookUpStart()
    {
        // CompleteHookUp sets this flag, so a train that has been through the hook-up can pass the
        // point without being pulled in again.
        if (ChosenTrain.hasHookUpCar) return;
        ChosenTrain.RemoveTouch();
        FitTrackEnd();
        PullTrainIn(TrainSelectionState.HookUp, hookUpStart, relay.BeginHookUp);
    }

    public void MoveToHookUpStart(float speed)
    {
        if (selectionState == TrainSelectionState.HookUp) return;
        FitTrackEnd();
        SendTrain(TrainSelectionState.HookUp, hookUpStart, speed, relay.BeginHookUp);
    }

    public void HookUpTrainCar()
    {
        // Searches only while no car is held. A train that owns none leaves this null, and the
        // null checks here and in CompleteHookUp then skip the car while the animations still
        // play.
        activeCar ??= hookUpCarSelector.cars.FirstOrDefault(car => car.owner == ChosenTrain.trainID);
        activeCar?.Node.SetActive(true);
        Audio?.PlayGlobalSoundFX(SoundFX.HookUpCart);
        ChosenTrain.StayHere();
        hookUpCarSelector.hookUpAnimator.SetTrigger(TRIGGER_HOOK_UP);
        cameraAnimator.SetTrigger(CameraMoves.FromRegularToSide);
        if (!hasExtendCar) UnfoldArms();

        // A button caught while the bar slides out would drive the train away from under its car.
        navigationUI.SetClickable(false);
        navigationUI.slideOutController.SlideOut();
        selectionState = TrainSelectionState.HookUp;
    }

    public void CompleteHookUp()
    {
        ChosenTrain.hasHookUpCar = true;
        ChosenTrain.RemoveTouch();
        // From here the car moves with the train, which is how it leaves the screen without a
        // journey of its own.
        activeCar?.Node.SetParent(ChosenTrain.Node);
    }

    public void MoveOutOfScreen(float speed, Scenes scene)
    {
        cameraAnimator.SetTrigger(CameraMoves.RegularPos);
        ChosenTrain.RemoveTouch();
        // Also makes MoveToHookUpStart(speed) return early, so the departing train cannot be
        // called back to the hook-up point.
        selectionState = TrainSelectionState.HookUp;
        Run(LoadMissionAfterTime(speed, scene));
    }

    /// <summary>Reports what the child played with during this visit, and silences the station.</summary>
    public void TrackEventsOnSceneEnd()
    {
        ArchUse[] arches = [bubbles, water, wind, soap];
        foreach (var arch in arches) Report("CleanUpCounters", arch.Label, arch.Count);
        Report("FixUpCounters", "FixUpCompleted", fixUpCompletedCount);
        // The cast drops the fraction: 7.9 seconds are reported as 7.
        foreach (var arch in arches) Report("CleanUpTimers", arch.Label, (int)arch.Seconds);
        Report("FixUpCounters", "FixUpStarted", fixUpStartCount);

        StopTimedArchSounds();
        foreach (var sound in Stage.All<SoundObject>()) sound.Node.SetActive(false);

        static void Report(string action, string label, int value) =>
            GoogleAnalytics.TrackEvent(PerformanceCategory, action, label, value);
    }

    void FitTrackEnd()
    {
        // Overwrites the Z of the shared stopping point, so it must run before the train is sent
        // there. X and Y stay as they are.
        if (!hasExtendCar) hookUpStart.Z = customHookUpStartZ;
    }

    void UnfoldArms()
    {
        cameraRig.MoveTo(cameraRig.Position.WithZ(ArmsCameraZ), ArmsCameraSeconds);
        // The follower would pull the rig back to the train and off the arms.
        // SetCameraFollowTarget switches it on again.
        CameraFollower.Enabled = false;
        ChosenTrain.PlayHookUpAnimation(TRIGGER_HOOK_UP);
        if (ChosenTrain.trainID == TrainID.Pell) Audio?.PlayGlobalSoundFX(SoundFX.PellArmsUnfold);
    }

    /// <summary>
    /// Plays the exit on a timeline: the train sets off after 0.2 seconds, and the scene load
    /// begins at 0.2 + 0.5 = 0.7 seconds, while the train is on its way and the camera no longer
    /// follows.
    /// </summary>
    IEnumerable<Wait> LoadMissionAfterTime(float speed, Scenes scene)
    {
        yield return Wait.Seconds(SetOffDelay);
        ChosenTrain.Travel(endOfScreen, speed);
        selectedTrain = null;
        CameraFollower.RemoveTarget();

        yield return Wait.Seconds(CurtainDelay);
        SceneTransition.LoadScene(scene);
        soundObject.IfExists()?.audioSource.Volume = DistantEngineVolume;
        Audio?.StopAllFX(SilenceDelay, forgetSpatialSounds: true);
        // Follows StopAllFX, which deals with the effects already playing; this one covers those
        // that would start during the change of scene.
        Audio?.MuteFutureFX();
        Audio?.PlayMusicTrack(MusicTracks.TransitionToMission, loop: false, fadeIn: false, delay: StingDelay);
    }
}
