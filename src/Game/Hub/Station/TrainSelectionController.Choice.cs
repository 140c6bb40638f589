/*
 * Takes the front train off the platform to the wash, and later puts it back on the ring.
 * SelectTrain calls TakeOut, which records the train, ties the camera, the listener and an engine
 * sound to it, and starts the drive; OnMoveSequenceEnd then hands over the controls. The way back
 * goes through GoToTrainSelectionPosition, whose callback OnBackOnPlatform undoes those ties and
 * shows the other trains again. The selectionState guards both directions, so the order in which
 * it changes matters.
 */
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

// Taking a train off the platform, and bringing it back.
public sealed partial class TrainSelectionController
{
    const float LeavingSpeed = 4.5f;
    const float ReturningSpeed = 4;
    const float HornDelay = 0.7f;
    const float EngineStartVolume = 0.3f;
    const float CameraReturnSeconds = 0.5f;

    /// <summary>Chooses the train in front, which sets off for the wash.</summary>
    public void SelectTrain()
    {
        selectionUI.SetActive(false);
        // TakeOut moves the state on from Selection, so a repeated call cannot send the train off
        // a second time.
        if (selectionState == TrainSelectionState.Selection) TakeOut(FrontTrain);

        navigationUI.SetClickable(true);
        navigationUI.SetActivity(TrainSelectionState.Washing);
        TrackChoice($"{ChosenTrain.trainID}");
        DisableOtherTrains();
    }

    public void StartMoveSequence() =>
        ChosenTrain.Travel(washingStart, LeavingSpeed, relay.SetTrainMoveSequenceAsComplete, fromRest: true);

    /// <summary>The train has reached the wash, and is the child's to drive.</summary>
    public void OnMoveSequenceEnd()
    {
        // Undoes the parenting from TakeOut. The follower set below moves the rig from here on,
        // and a rig still attached to the train would also be carried along by it.
        cameraRig.SetParent(null);
        ChosenTrain.Halt();
        ChosenTrain.StayHere();
        SetCameraFollowTarget(ChosenTrain.Node);
        navigationUI.ui.SetActive(true);
        cameraAnimator.SetTrigger(CameraMoves.WashingPos);
        ChosenTrain.EnbaleControls(true);
    }

    public void SetCameraFollower() => SetCameraFollowTarget(ChosenTrain.cameraFollowPivot);

    public void GoToTrainSelectionPosition(float speed)
    {
        // Once OnTriggerGoToSelection has committed the train to the platform, further requests
        // must not restart its journey.
        if (selectionState == TrainSelectionState.TransitionToSelection) return;
        ChosenTrain.RemoveTouch();
        ChosenTrain.Halt();
        SendTrain(TrainSelectionState.Selection, selectionStart, speed, OnBackOnPlatform);
    }

    /// <summary>The train has come so close to the platform that there is no turning back.</summary>
    public void OnTriggerGoToSelection()
    {
        Log.Info($"OnTriggerGoToSelection  {selectionState}");
        GoToTrainSelectionPosition(ReturningSpeed);
        // Set only after the call above, which returns early in this very state and would
        // otherwise never send the train.
        selectionState = TrainSelectionState.TransitionToSelection;
        navigationUI.SetClickable(false);
        navigationUI.Node.SetActive(false);
    }

    /// <summary>Lets go of the returning train, and swings the camera back to the platform.</summary>
    public void DeattachCamera()
    {
        CancelCameraFollow();
        cameraAnimator.SetTrigger(CameraMoves.FromSideToSelection);
        navigationUI.SetClickable(false);
    }

    static void TrackChoice(string train)
    {
        AnalyticsWrapper.TrackEventOnceUniqueTrain("Tunneling", "TrainPlayCount", "TrainPlay_", train);
        AnalyticsWrapper.TrackFirstSelection("TrainPerformance", "FirstSelected", "FirstSelected_", train);
        GoogleAnalytics.TrackEvent("TrainPerformance", "MostSelected", $"MostSelected_{train}");
    }

    void TakeOut(Train train)
    {
        // Comes first because TurnPlatform refuses to turn in any state but Selection, so the ring
        // stands still while its train is being taken off.
        selectionState = TrainSelectionState.TransitionFromSelection;
        (selectedTrain, selectedTrainComponent) = (train.Node, train);
        Mixer.Listener = train.Node;
        train.PlayAnimation(TrainAnimationTrigger.Jump);
        train.StopTimedAnimations();
        missionDisplay.SetActiveTrain(train.trainID);
        cameraRig.SetParent(train.Node);

        SetStateToRotating();
        cameraAnimator.SetTrigger(CameraMoves.MoveStart);
        PilarPosition.SetPilarPositions();
        // Kept in a field because later steps need the same sound: it is muted on the lift, turned
        // down on departure and destroyed on the return to the platform.
        soundObject = EngineSound.Start(train.Node, EngineStartVolume);
        missions.Hide();
        Announce(train.trainID);
    }

    /// <summary>Frees the chosen train from the turning ring, and sends it off.</summary>
    void SetStateToRotating()
    {
        Audio?.PlayMusicTrack(PreparationMusic, fadeIn: false);
        // Has to come before the drive starts, so that the train no longer hangs below its place
        // on the ring. ResetTrainSelection gives it back to its originalParent.
        ChosenTrain.Node.SetParent(centerPlatform);
        StartMoveSequence();
    }

    void Announce(TrainID train)
    {
        (VO Name, SoundFX Horn)? greeting = train switch
        {
            TrainID.Ulma => (VO.GrowerUlma, SoundFX.HornLongUlma),
            TrainID.Bodo => (VO.HaulerBodo, SoundFX.HornLongBodo),
            TrainID.Grund => (VO.MasonGrund, SoundFX.HornLongGrund),
            _ => null,
        };
        // A train without a case above, such as Pell, sets off with neither a spoken name nor a
        // horn. For the others the horn follows HornDelay after the voice starts.
        if (greeting is not var (name, horn)) return;
        Audio?.PlayGlobalVO(name);
        Run(PlayDelayedSoundFX(HornDelay, horn));
    }

    static IEnumerable<Wait> PlayDelayedSoundFX(float delay, SoundFX effect)
    {
        yield return Wait.Seconds(delay);
        Audio?.PlayGlobalSoundFX(effect, SoftVolume);
    }

    void SetCameraFollowTarget(Node target)
    {
        // UnfoldArms switches the follower off to hold the camera still, so setting a target alone
        // would not be enough.
        CameraFollower.Enabled = true;
        CameraFollower.SetTarget(target, Axis.Z);
    }

    void CancelCameraFollow()
    {
        // The target goes first, or the follower and the tween below would both try to move the
        // rig.
        CameraFollower.RemoveTarget();
        cameraRig.Require<MovingObject>().DoMovementTween(originalCameraPos, CameraReturnSeconds, Ease.Linear, isLocal: true);
    }

    void OnBackOnPlatform()
    {
        EnableSelection();
        EnableAlTrains();
        ResetTrainsState();
    }

    void EnableSelection()
    {
        Audio?.PlayMusicTrack(SelectionMusic);
        ResetTrainSelection();
        Init();
    }

    void DisableOtherTrains()
    {
        // FrontTrain stays the same for the whole trip, since the platform cannot turn outside
        // Selection. EnableAlTrains reverses this on the return.
        foreach (var train in selectionObjects) train.Node.SetActive(train == FrontTrain);
    }

    void EnableAlTrains()
    {
        foreach (var train in selectionObjects) train.Node.SetActive(true);
    }

    /// <summary>Wakes the trains that stayed behind.</summary>
    void ResetTrainsState()
    {
        foreach (var train in selectionObjects)
            if (train != ChosenTrain) train.InitTrainState();
    }

    void ResetTrainSelection()
    {
        Mixer.Listener = null;
        // The engine sound may already be gone by now, hence the check before its node is
        // destroyed.
        soundObject.IfExists()?.Node.Destroy();
        ChosenTrain.EnbaleControls(false);
        ChosenTrain.Node.SetParent(ChosenTrain.originalParent);
        selectionState = TrainSelectionState.Selection;
        navigationUI.ui.SetActive(false);
        // DeattachCamera set this trigger. Clearing it keeps a request that was not used up from
        // swinging the camera during the next trip.
        cameraAnimator.ResetTrigger(CameraMoves.FromSideToSelection);
    }
}
