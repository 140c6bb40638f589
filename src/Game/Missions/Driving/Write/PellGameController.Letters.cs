/*
 * Leads the train through one letter by moving the shared state from PlayerControlled to
 * LetterTrackDisplay, TransitionToWriting, Writing, TransitionFromWriting and back. The public
 * methods are the entry points for these steps. Between them, camera changes run as coroutines,
 * and OnCameraTransitionEnded starts whatever has to wait for the blend. MoveToPosOnPath takes the
 * steering from the player at the barrier, and HandBackToPlayer returns it.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

// A letter from its barrier to its applause, and the cameras that show it.
public sealed partial class PellGameController
{
    const float StopBeforeBarrier = 10;
    const float OverheadDelay = 0.4f;
    const float GaugeDelay = 1;

    /// <summary>The next word's track is built over about this many frames.</summary>
    const int GenerationBlocks = 100;

    /// <summary>A finished letter lies over every other piece of track.</summary>
    public const int FinishedLetterOrder = 500;

    /// <summary>
    /// Works as a one-shot: CameraStateCheck clears the listeners after raising it. Add a listener
    /// before the check starts, and not from inside another listener, or it is cleared with the
    /// rest.
    /// </summary>
    readonly GameEvent OnCameraTransitionEnded = new();

    public void OnBarierTriggerEnter(int letterId)
    {
        // Ignores the barriers of other letters, and a second entry too, because the state changes
        // below.
        if (letterId != activeWord.GetActiveLetterId() || state != PellGameState.PlayerControlled) return;

        ProgressDisplay.instance?.SetActiveNodeColor(GlobalConstants.PROGRESS_NODE_PELL_ACTIVE_COLOR);
        ShowGauge(false);
        state = PellGameState.LetterTrackDisplay;
        MoveToPosOnPath(activeVertexPath.ClosestDistance(ActiveLetter.barierAnimator.Node.Position) - StopBeforeBarrier);

        // The camera is posed before it is switched on, so the blend heads for the right place
        // from the start.
        TakePose(overheadCam, ActiveLetter.taskDisplayCamPos);
        OnCameraTransitionEnded.AddListener(ActiveLetter.EnableLetterNode);
        Run(DelayedCameraSwitchToOverhead(hideUI: true));
        AudioController.instance?.PlayMusicTrack(MusicTracks.TuneUp);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaBrakeSqueek);
    }

    public void OnTaskDisplayed()
    {
        TakePose(auxCamera, train.setUpCamPos);
        SwitchCamera(from: overheadCam, to: auxCamera);
        OnCameraTransitionEnded.AddListener(TrainPrep);
        Run(CameraStateCheck());
    }

    public void OnTrainPrepComplete()
    {
        ActiveLetter.OpenBarier();
        state = PellGameState.TransitionToWriting;
        MoveCameraOverhead();
        // The train is sent to the first node of the letter, so the letter needs at least one
        // node.
        lastTouchPointOnPath = ActiveLetter.letterNodes[0].pathDistanceValue;
        MoveToPosOnPath(lastTouchPointOnPath);
    }

    /// <summary>Both the last star and the end of the track call this; whichever is second finds the letter over.</summary>
    public void StartLetterCompleteSequence()
    {
        if (state != PellGameState.Writing) return;
        Run(OnLetterComplete(ActiveLetter, delay: 1.5f));
        train.ResetTrainPrep();
        state = PellGameState.TransitionFromWriting;
    }

    void TrainPrep()
    {
        train.DoTrainPrep();
        ActiveLetter.StartNodeCollectableScaling();
    }

    void MoveCameraOverhead()
    {
        ShowGauge(false);
        TakePose(overheadCam, ActiveLetter.overheadCamPos);
        // Writing begins only after the blend. Until then StartLetterCompleteSequence is refused
        // and the train keeps its driving smoothness.
        OnCameraTransitionEnded.AddListener(() => (state, speedST) = (PellGameState.Writing, WritingSmoothTime));
        Run(DelayedCameraSwitchToOverhead(hideUI: false));
    }

    /// <summary>
    /// Holds the player back for about 2.5 seconds: two beats of 0.5 and the delay of 1.5. The word
    /// moves on to its next letter only at the end, so the active letter is still the finished one
    /// throughout.
    /// </summary>
    IEnumerable<Wait> OnLetterComplete(Letter letter, float delay)
    {
        const float Beat = 0.5f;
        ShowTopUI();
        speedST = DrivingSmoothTime;
        yield return Wait.Seconds(Beat);

        // Track for the next word is built while the player is still on this one, spread out over
        // frames. The test must come before MoveToNextLetter, which changes which letter is
        // active.
        if (activeWord.IsFirstetter() && NextWord != startWord) NextWord.roadCreator.GenerateTracksFromPath(GenerationBlocks);
        letter.letterCompleteParticles.PlayParticlesWithDelay();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellTaskComplete);
        // The combined mesh is optional, but the LoopScale below is required on the same node.
        if (letter.letterRailParent.Get<CombineParent>() is { } combined)
        {
            combined.SetCombinedLetterParent();
            combined.letterRenderer.SortingLayer = SortingLayer.Trail;
            combined.letterRenderer.SortingOrder = FinishedLetterOrder;
        }

        var pulse = letter.letterRailParent.Require<LoopScale>();
        pulse.StartLooping();
        var disc = TickOffLetter();
        yield return Wait.Seconds(Beat);

        disc?.Node.ScaleTo(new(WordSpelling.SpokenScale), Beat, Ease.InSine).PingPong(1);
        AudioController.instance?.PlayGlobalVO(letter.VoiceLine);
        yield return Wait.Seconds(delay);

        pulse.StopLooping();
        MoveCameraToFollow();
        AudioController.instance?.PlayMusicTrack(MusicTracks.MissionPell);
    }

    void MoveCameraToFollow()
    {
        activeWord.MoveToNextLetter();
        // The damping velocity has to go as well, or SmoothDamp would carry the old motion into
        // the next drive.
        trainSpeed = speedVel = 0;
        HandBackToPlayer();
        SetUpLetterTrackList();
    }

    void HandBackToPlayer()
    {
        // While this flag is set, the train heads for its stored point and ignores the finger.
        goToCustomPos = false;
        state = PellGameState.PlayerControlled;
        DelayedSpeedStickShow();
        SwitchCamera(from: overheadCam, to: thirdPersonCam.Node);
    }

    void DelayedSpeedStickShow() => After(GaugeDelay, static () => ShowGauge(true));

    /// <summary>
    /// The top strip is hidden on the first trip overhead only; by the second, the call from
    /// OnBarierTriggerEnter has already hidden it.
    /// </summary>
    IEnumerable<Wait> DelayedCameraSwitchToOverhead(bool hideUI)
    {
        yield return Wait.Seconds(OverheadDelay);
        if (hideUI) HideTopUI();
        SwitchCamera(from: thirdPersonCam.Node, to: overheadCam);
        Run(CameraStateCheck());
    }

    IEnumerable<Wait> CameraStateCheck()
    {
        yield return Wait.Until(() => !cameraBrain.IsBlending);
        OnCameraTransitionEnded.Raise();
        OnCameraTransitionEnded.RemoveAllListeners();
    }

    static void SwitchCamera(Node from, Node to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }

    static void TakePose(Node camera, Node pose) => (camera.Position, camera.Rotation) = (pose.Position, pose.Rotation);
}
