/*
 * Shows and hides the end-of-level popup and times what happens on it. ShowPopUp turns on the
 * camera and pivot, staggers the stars, sends the child up and, if asked, brings in the buttons
 * after a delay. When the child reports its cheer, a timer starts that limits how often
 * PlayCharAnim answers a tap. HidePopUp puts the button choices back to both, which the ShowPopUp
 * without arguments then uses.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>The reward at the end of a level: stars, a cheering child, and two buttons that the scene binds.</summary>
public sealed class EndPopUp : Component
{
    const float StarInterval = 0.3f;
    const float ButtonDelay = 1.5f;

    static readonly SoundFX[] StarClicks = [SoundFX.StarClick01, SoundFX.StarClick02, SoundFX.StarClick03];

    public static EndPopUp? instance => Singleton<EndPopUp>.Instance;

    public required Camera endPopupCamera;
    public required EndPopUpChar endChar;
    public required Node pivot;
    public ParticleController? particleController;

    /// <summary>Home, then next.</summary>
    public required Button[] buttons;

    public required Node[] stars;

    /// <summary>The least seconds between two taps that the child answers.</summary>
    public float interactionInterval = 1.25f;

    float interactionTimer;
    bool canInteractWithChar, updateInteractionTime;
    bool homeButtonStatus = true, nextButtonStatus = true;

    public Button HomeButton => buttons[0];
    public Button NextButton => buttons[1];
    public bool IsShowing => pivot.IsActiveSelf;

    public void ShowPopUp() => ShowPopUp(homeButtonStatus, nextButtonStatus, autoEnableButtons: true);

    /// <summary>
    /// With autoEnableButtons false the buttons stay as they are until the caller runs
    /// EnableButtons.
    /// </summary>
    public void ShowPopUp(bool homeButtonEnabled, bool nextButtonEnabled, bool autoEnableButtons)
    {
        (homeButtonStatus, nextButtonStatus) = (homeButtonEnabled, nextButtonEnabled);
        SetShowing(true);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.WinPopupFanfare);
        for (int i = 0; i < stars.Length; i++) Run(ShowStar(i));
        endChar.MoveCharUp();
        if (autoEnableButtons) EnableButtons(ButtonDelay);
        // Taps are not timed until the child has risen, since Cheer raises this event at the end
        // of the move.
        endChar.onCharAnimDone.SetListener(() => updateInteractionTime = true);
        ProgressNotification.instance?.HideNotification();
    }

    public void HidePopUp(bool moveCharDown)
    {
        homeButtonStatus = nextButtonStatus = true;
        if (moveCharDown) endChar.MoveCharDown();
        SetShowing(false);
        DisableButtons();
    }

    /// <summary>
    /// The button choices are read when the delay runs out, not when this is called. With home
    /// alone wanted, next is hidden and home moves to the middle anchor.
    /// </summary>
    public void EnableButtons(float delay) => After(delay, () =>
    {
        bool homeOnly = homeButtonStatus && !nextButtonStatus;
        HomeButton.Node.SetActive(true);
        NextButton.Node.SetActive(!homeOnly);
        if (homeOnly) HomeButton.Rect.AnchoredX = 0;
    });

    public void DisableButtons()
    {
        foreach (var button in buttons) button.Node.SetActive(false);
    }

    public void PlayStarClickSound() => AudioController.instance?.PlayGlobalSoundFX(Rng.Pick(StarClicks));

    public void PlayCharAnim()
    {
        if (!canInteractWithChar) return;
        endChar.PlayRandomAnim();
        // Restarting the timer makes the next answer wait a full interval from this tap.
        interactionTimer = 0;
        canInteractWithChar = false;
    }

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        HidePopUp(moveCharDown: false);
    }

    protected override void OnFrame()
    {
        if (!updateInteractionTime) return;
        interactionTimer += Clock.Delta;
        if (interactionTimer < interactionInterval) return;
        canInteractWithChar = true;
        // Carries the overshoot over: at 1.3 seconds with an interval of 1.25, 0.05 stays. The
        // permission itself lasts until a tap uses it.
        interactionTimer -= interactionInterval;
    }

    void SetShowing(bool showing)
    {
        endPopupCamera.Node.SetActive(showing);
        pivot.SetActive(showing);
    }

    IEnumerable<Wait> ShowStar(int index)
    {
        // Three stars appear at 0.3, 0.6 and 0.9 seconds, and the last one sets off the particles.
        yield return Wait.Seconds((index + 1) * StarInterval);
        stars[index].SetActive(true);
        if (index == stars.Length - 1) particleController?.PlayParticlesWithDelay();
    }
}
