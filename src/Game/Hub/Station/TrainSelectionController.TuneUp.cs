/*
 * Takes the chosen train onto the lift for the bolt game and back to the track. Both forms of
 * GoToFixItPosition drive it in and lead to relay.BeginFixItSequence; OnMovedToFixItPos then
 * prepares the bolts and raises the lift, and OnFixItStart changes the music. EndFixIt lowers the
 * lift, and OnFixItEnd must follow it to give the navigation back and set the state to Free.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

// Onto the lift, up for the bolt game, and down again.
public sealed partial class TrainSelectionController
{
    public const string TRIGGER_LIFT_UP = "LiftUp";
    public const string TRIGGER_LIFT_DOWN = "LiftDown";

    const float LiftVolume = 0.7f;
    const float MusicReturnDelay = 1;

    public required Node fixItUI;
    public required Animator fixItPolesAnimator;
    public required FixItController fixItController;

    public int fixUpStartCount { get; private set; }
    public int fixUpCompletedCount { get; set; }

    /// <summary>The train has been driven up to the lift.</summary>
    public void GoToFixItPosition()
    {
        // OnFixItEnd clears this flag, so a train that has had its turn drives past the lift
        // instead of being caught again.
        if (!ChosenTrain.canEnterFixIt) return;
        navigationUI.SetClickable(false);
        PullTrainIn(TrainSelectionState.FixIt, fixItStart, relay.BeginFixItSequence);
        ChosenTrain.PlayAnimation(TrainAnimationTrigger.LookDown);
        ChosenTrain.Halt();
    }

    public void GoToFixItPosition(float speed)
    {
        // Here the state is the guard, not canEnterFixIt, so a repeated request is ignored while
        // the train is already at the lift or bound for it.
        if (selectionState == TrainSelectionState.FixIt) return;
        SendTrain(TrainSelectionState.FixIt, fixItStart, speed, () =>
        {
            // Runs as the journey's callback, so the train looks down once it has arrived; the
            // form without a speed plays that animation right away.
            relay.BeginFixItSequence();
            ChosenTrain.PlayAnimation(TrainAnimationTrigger.LookDown);
        });
    }

    public void OnMovedToFixItPos()
    {
        // Silences the engine but keeps the sound object, which the departure and the return to
        // the platform still look for.
        soundObject.IfExists()?.audioSource.Volume = 0;
        navigationUI.SetActivity(TrainSelectionState.FixIt);
        ChosenTrain.RemoveTouch();
        navigationUI.SetClickable(false);
        selectionState = TrainSelectionState.FixIt;
        cameraAnimator.SetTrigger(CameraMoves.FixItPos);
        // Counted on arrival, so a visit that is broken off counts too. EndFixIt also serves the
        // close button and therefore leaves fixUpCompletedCount alone. Both numbers are reported
        // by TrackEventsOnSceneEnd.
        fixUpStartCount++;
        StartTrainLiftUp();
        fixItController.AdjustFixItCameraPosition();
    }

    /// <summary>The lift is up.</summary>
    public void OnFixItStart()
    {
        Audio?.PlayMusicTrack(GlobalConstants.IS_CHRISTMAS ? MusicTracks.TuneUpXmas : MusicTracks.TuneUp);
        navigationUI.SetActivity(TrainSelectionState.FixIt);
    }

    /// <summary>Brings the train down: after the last bolt, or sooner by the close button.</summary>
    public void EndFixIt()
    {
        // The wait of one second lets the lift be heard before the preparation music returns.
        PlayPrepSoundtrack(MusicReturnDelay);
        Audio?.PlayGlobalSoundFX(SoundFX.TuneUpLiftDown, LiftVolume);
        Audio?.PlayGlobalSoundFX(SoundFX.UIClick);
        // Hints are stopped while the panel is still up, so that none carries on after the game
        // has closed.
        foreach (var bolt in fixItController.boltUIObjects) bolt.StopHint();
        fixItController.DisablePanel();
        OnTrainReturnToTrack();
        MoveLift(TRIGGER_LIFT_DOWN);
        PilarPosition.SetPilarPositionYDefault();
    }

    /// <summary>The camera is back from the lift.</summary>
    public void OnFixItEnd()
    {
        var train = ChosenTrain;
        train.fixItRandomizer.Node.SetActive(false);
        train.canEnterFixIt = false;
        train.RemoveTouch();
        train.StayHere();
        selectionState = TrainSelectionState.Free;
        navigationUI.ui.SetActive(true);
        navigationUI.SetClickable(true);
        navigationUI.EnableHomeButton(true);
    }

    public void PlayPrepSoundtrack(float delay) => Run(DelayedSoundtrack(delay));

    static IEnumerable<Wait> DelayedSoundtrack(float delay)
    {
        yield return Wait.Seconds(delay);
        Audio?.PlayMusicTrack(PreparationMusic);
    }

    void OnTrainReturnToTrack() => cameraAnimator.SetTrigger(CameraMoves.RegularPos);

    void StartTrainLiftUp()
    {
        navigationUI.EnableHomeButton(false);
        Audio?.PlayGlobalSoundFX(SoundFX.TuneUpLiftUp, LiftVolume);
        // The bolts get their places and the draggables are reset before the lift moves, so the
        // game is ready by the time the train is up.
        ChosenTrain.fixItRandomizer.ChangeBoltPositions();
        fixItController.ResetDraggables();
        MoveLift(TRIGGER_LIFT_UP);
        navigationUI.slideOutController.SlideOut();
    }

    /// <summary>
    /// Sends one trigger to two animators so that train and poles move together. Both must
    /// therefore know LiftUp and LiftDown.
    /// </summary>
    void MoveLift(string trigger)
    {
        ChosenTrain.trainAnimator.SetTrigger(trigger);
        fixItPolesAnimator.SetTrigger(trigger);
    }
}
