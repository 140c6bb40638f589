using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

/// <summary>The parents' screen: its pages, and the settings for music, sounds and language.</summary>
public sealed partial class ParentScreenPopup : Component
{
    public enum PopupState { ACTIVE, DISABLED }

    /// <param name="title">Opens the page, if it has a button.</param>
    public sealed record Page(Label title, ScrollView rect);

    const float GlideDelay = 0.3f, GlideSeconds = 1;

    public required UiGroup canvasGroup;
    public required Button btnClose;
    public required IReadOnlyList<Page> pages;

    /// <summary>Glides as the screen opens, to show that there is more to read.</summary>
    public ScrollView? scrollView;

    /// <summary>For the title of the open page, and for the other titles.</summary>
    public required Font nunitoBold, nunitoLight;

    public required Toggle toggleMusic, toggleSounds;
    public required Dropdown dropDown;

    /// <summary>This edition advertises no other games: the link is hidden, and the description takes its room.</summary>
    public required Node moreAppsLink;
    public required UiRect moreAppsDescription;

    float activePopUpTimer;

    public static ParentScreenPopup? instance => Singleton<ParentScreenPopup>.Instance;

    public PopupState state { get; private set; } = PopupState.DISABLED;

    public static void ShowParentsScreen()
    {
        if (instance is not { } screen) return;
        ParentsArea.ReportOnce("Opened");
        screen.SetShown(true);
        screen.StartScroll();
        screen.activePopUpTimer = 0;
    }

    protected override void OnCreate()
    {
        moreAppsLink.SetActive(false);
        moreAppsDescription.AnchorMin = new(0.1f);
        moreAppsDescription.AnchorMax = new(0.9f);
        SetShown(false);
        if (instance is not null) return;

        Singleton.Appoint(this);
        btnClose.onClick.AddListener(Close);
        foreach (var page in pages) page.title.Node.Get<Button>()?.onClick.AddListener(() => OpenPage(page.title));

        // The switches are set before anything listens, so that showing a setting does not count as changing it.
        toggleSounds.IsOn = AudioController.IsSavedOn(AudioController.SoundsEnabledKey);
        toggleMusic.IsOn = AudioController.IsSavedOn(AudioController.MusicEnabledKey);
        toggleMusic.onChanged.AddListener(ToggleMusic);
        toggleSounds.onChanged.AddListener(ToggleSounds);
        dropDown.onChanged.AddListener(SaveLanguage);
        InitLocalisedText();
        InitDropDownState();
    }

    protected override void OnFrame()
    {
        if (state == PopupState.ACTIVE) activePopUpTimer += Clock.Delta;
    }

    static void ToggleSounds(bool on)
    {
        SavedData.SetInt(AudioController.SoundsEnabledKey, on ? 1 : 0);
        AudioController.soundsEnabled = on;
        ParentsArea.Click();
    }

    static void ToggleMusic(bool on)
    {
        SavedData.SetInt(AudioController.MusicEnabledKey, on ? 1 : 0);
        AudioController.musicEnabled = on;
        AudioController.instance?.UpdateSettings();
        ParentsArea.Click();
    }

    void StartScroll()
    {
        if (scrollView is not { } view) return;
        OpenPage(pages[0].title);
        view.VerticalPosition = 1;
        Node.CancelTweens();
        Node.TweenValue(0.5f, 1, GlideSeconds, position => view.VerticalPosition = position, Ease.OutQuad).Delayed(GlideDelay);
    }

    void OpenPage(Label title)
    {
        ParentsArea.Click();
        foreach (var page in pages)
        {
            bool isOpen = page.title == title;
            page.title.Font = isOpen ? nunitoBold : nunitoLight;
            page.rect.Node.SetActive(isOpen);
        }
    }

    void Close()
    {
        ParentsArea.Click();
        SetShown(false);
        ParentsPopup.instance?.SetActiveState();
        ParentsArea.ReportVisit(activePopUpTimer);
    }

    void SetShown(bool shown)
    {
        state = shown ? PopupState.ACTIVE : PopupState.DISABLED;
        canvasGroup.Alpha = shown ? 1 : 0;
        canvasGroup.SetTouchable(shown);
    }
}
