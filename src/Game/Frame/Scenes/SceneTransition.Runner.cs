/*
 * Brings a random runner on while the curtain is closed and sends them off as it opens. PickRunner
 * chooses runner and direction first; RunnerEntrance then films the run and one random gesture,
 * and RunnerExit takes the runner away. The runner is seen through rawImage, so leaving means
 * sliding that picture and not moving the model. The callers wait for fixed times rather than for
 * these routines to end, so a change of timing here has to be matched there.
 */
namespace TrundleBay.GameFrame;

public sealed partial class SceneTransition
{
    public enum MovingDirection { RunLeft, RunRight }

    /// <summary>A runner's place in <see cref="charsAnimators"/>.</summary>
    public enum CharID { Kabo, Ysa }

    const string TRIGGER_RUN = "Run";
    const float fieldOfViewStartValue = 140;
    const float fieldOfViewEndValue = 48;
    const float rawImageCenteredY = 0;
    const float rawImageBottomY = -230;
    const float TurnSeconds = 0.2f;
    const float ExitDelay = 0.1f;

    /// <summary>How far past the screen's edge the runner's picture ends up.</summary>
    const float ExitOvershoot = 180;

    static readonly (string Trigger, SoundFX Sound)[] kaboAnimationsTriggers =
        Gestures(SoundFX.KaboTransitionJump, SoundFX.KaboTransitionCrossarm);

    static readonly (string Trigger, SoundFX Sound)[] ysaAnimationsTriggers =
        Gestures(SoundFX.YsaTransitionJump, SoundFX.YsaTransitionCrossarm);

    /// <summary>
    /// An index into charsAnimators, whose order therefore has to follow CharID. It is -1 before
    /// the first PickRunner, when currentAnimator would be out of range.
    /// </summary>
    static int lastCharID = -1;

    public required IReadOnlyList<Animator> charsAnimators;
    public required Camera charCamera;

    /// <summary>Shows what <see cref="charCamera"/> films.</summary>
    public required Picture rawImage;

    public float characterRunningDuration = 2;

    MovingDirection movingDirection;

    public Animator currentAnimator => charsAnimators[lastCharID];

    static (SoundFX Steps, (string Trigger, SoundFX Sound)[] Gestures) Repertoire => (CharID)lastCharID switch
    {
        CharID.Kabo => (SoundFX.KaboTransitionRun, kaboAnimationsTriggers),
        CharID.Ysa => (SoundFX.YsaTransitionRun, ysaAnimationsTriggers),
        _ => (SoundFX.None, []),
    };

    static (string, SoundFX)[] Gestures(SoundFX jump, SoundFX arms) =>
        [("CorrectResponse", jump), ("CrossHands", arms), ("WaveLeft", arms), ("WaveRight", arms)];

    /// <summary>
    /// Ignores muting, because SceneLoaderWrapper mutes future effects as it starts a change.
    /// </summary>
    static void PlayOverCurtain(SoundFX sound, float pitch = 1) =>
        AudioController.instance?.PlayGlobalSoundFX(sound, ignoreMuting: true, pitch: pitch);

    void PickRunner()
    {
        lastCharID = PickOtherThan(lastCharID, charsAnimators.Count);
        foreach (var runner in charsAnimators) runner.Node.SetActive(false);
        movingDirection = Rng.Chance(0.5f) ? MovingDirection.RunRight : MovingDirection.RunLeft;
    }

    /// <summary>The runner stays on the spot; the camera's zoom makes them seem to come nearer.</summary>
    IEnumerable<Wait> RunnerEntrance()
    {
        charCamera.Node.SetActive(true);
        charCamera.FieldOfView = fieldOfViewStartValue;
        charCamera.Node.TweenValue(
            fieldOfViewStartValue, fieldOfViewEndValue, characterRunningDuration,
            now => charCamera.FieldOfView = now, Ease.OutSine);
        // Reads showSkills and showLevel, so both must be settled before the entrance starts.
        CenterPicture(anchorX: 0);

        currentAnimator.Node.SetActive(true).Angles = new(0, 180, 0);
        currentAnimator.SetTrigger(TRIGGER_RUN);
        PlayOverCurtain(Repertoire.Steps);
        yield return Wait.Seconds(characterRunningDuration);

        // A runner for whom Repertoire has no entry has no gestures to pick from, so the entrance
        // ends with the run.
        if (Repertoire.Gestures.Length == 0) yield break;
        var (trigger, sound) = Rng.Pick(Repertoire.Gestures);
        currentAnimator.SetTrigger(trigger);
        PlayOverCurtain(sound);
    }

    IEnumerable<Wait> RunnerExit()
    {
        // Held locally, because another ChangeTo can move lastCharID on during the wait below, and
        // the runner to switch off is the one that ran.
        var runner = currentAnimator;
        // Drops a gesture that the animator has not taken up yet, so that it cannot break into the
        // run.
        foreach (var (trigger, _) in Repertoire.Gestures) runner.ResetTrigger(trigger);
        runner.SetTrigger(TRIGGER_RUN);

        bool right = movingDirection == MovingDirection.RunRight;
        CenterPicture(anchorX: right ? 1 : 0);
        runner.Node.TurnTo(new(0, right ? 90 : 270, 0), TurnSeconds);
        if (right) runner.SetTrigger(TRIGGER_RUN);
        var offScreen = rawImage.Rect.AnchoredPosition.WithX(right ? ExitOvershoot : -ExitOvershoot);
        // At the default 0.5 s the slide is over after 0.1 + 0.25 = 0.35 s, before the runner is
        // switched off at 0.5 s. A transitionDuration below 0.2 s would cut the slide short.
        rawImage.Rect.TweenAnchoredPosition(offScreen, HalfDuration).Delayed(ExitDelay);
        yield return Wait.Seconds(transitionDuration);

        runner.Node.SetActive(false);
        canvasGroup.Alpha = 0;
        canvasGroup.SetTouchable(false);
    }

    /// <summary>
    /// Puts the runner's picture mid-screen, but anchored to a side, so that it can leave by a screen of any width.
    /// </summary>
    void CenterPicture(float anchorX)
    {
        var rect = rawImage.Rect;
        rect.AnchorMin = rect.AnchorMax = new(0.5f);
        rect.AnchoredPosition = new(0, showSkills || showLevel ? rawImageBottomY : rawImageCenteredY);
        // New anchors alone would shift the picture, so its local position is saved and put back.
        // In a parent 1000 wide, anchorX = 1 turns an anchored x of 0 into -500, and the exit to
        // 180 then covers 680.
        var centered = rect.Node.LocalPosition;
        rect.AnchorMin = rect.AnchorMax = new(anchorX, 0.5f);
        rect.Node.LocalPosition = centered;
    }
}
