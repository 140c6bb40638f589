using TrundleBay.Publisher;

namespace TrundleBay.GameFrame;

/// <summary>The banner that rises when a level is complete, and ticks off one more step of the mission's bar.</summary>
public sealed class ProgressNotification : UiElement, IClickListener
{
    /// <summary>Where the banner's middle rests, and where it rises to, above its anchor.</summary>
    public const float HiddenY = -150, ShownY = 150;
    const float SlideSeconds = 0.5f;
    const int LastLevel = MissionLevels.Steps - 1;

    public static readonly Color COLOR_VIOLET = Color.Bytes(62, 56, 112);
    public static readonly Color COLOR_LIGHT_VIOLET = Color.Bytes(91, 78, 161);

    public static ProgressNotification? instance => Singleton<ProgressNotification>.Instance;

    /// <summary>Whether a banner is up. One whose scene is being left no longer is.</summary>
    public static bool isNotification => instance is { isShowing: true };

    /// <summary>The step that the next banner completes: read as the scene starts, and raised by each showing.</summary>
    public static int currentLevel;

    public required ProgressStatusDisplay progressStatusDisplay;
    public required Scenes sceneName;
    public float notificationDuration = 5;

    bool isShowing;

    public int GetCurrentLevel() => currentLevel = MissionLevels.CompletedSteps(sceneName);

    public void ShowNotification()
    {
        if (currentLevel > LastLevel) return;

        string action = currentLevel == LastLevel ? "MissionCompleted" : "IntroMissionCompleted";
        AnalyticsWrapper.TrackEventOnceUniqueTrain("Tunneling", action, action + "_", sceneName.ToString());
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PopupShow);
        Rect.AnchoredPosition = new(0, HiddenY);
        Rect.TweenAnchoredY(ShownY, SlideSeconds, Ease.OutSine);
        isShowing = true;
        progressStatusDisplay.ShowStatusBar(sceneName);
        After(notificationDuration, HideNotification);
    }

    public void HideNotification()
    {
        if (!isShowing) return;

        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PopupHide);
        Rect.TweenAnchoredY(HiddenY, SlideSeconds, Ease.OutSine);
        After(SlideSeconds, DisableStatusBar);
        isShowing = false;
    }

    public void OnPointerClick(Pointer pointer) => HideNotification();

    /// <summary>
    /// Lets the banner go with its scene, out of sight behind the curtain, so that the curtain's own bar keeps its
    /// colours and shows the saved level.
    /// </summary>
    public void Withdraw() => isShowing = false;

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        GetCurrentLevel();
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A)) ShowNotification();
    }

    static void DisableStatusBar() => ProgressStatusDisplay.activeProgressBar?.progressBarDisplay.Node.SetActive(false);
}
