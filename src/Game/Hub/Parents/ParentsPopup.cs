/*
 * Shows an introduction window until it has been closed once, and opens the age gate from two
 * buttons on every launch. OnCreate binds those two buttons and stops there if CheckedKey is
 * saved; otherwise it fills the labels, scales the window to zero and schedules ShowPopup.
 * ClosePopup plays the way out and saves the key, which keeps the window away on later launches.
 * The code here only writes the state and leaves reading it to callers.
 */
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

/// <summary>Introduces the game to parents on its first launch, and leads them to the age gate on any launch.</summary>
public sealed class ParentsPopup : Component
{
    public enum PopupState { ACTIVE, DISABLED, PARENTS_SCREEN }

    public const string CheckedKey = "parents_popup_checked";

    const float ShowDelay = 0.75f;
    const float FadeSeconds = 0.2f, FadeInDelay = 0.15f, FadeOutDelay = 0.5f;
    const float ShrinkSeconds = 0.3f, ShrinkDelay = 0.2f;

    /// <summary>Keeps round-off from wrapping a label that is exactly as wide as its text.</summary>
    const float WidthSlack = 3;

    public required UiGroup canvasGroup;

    /// <summary>The window, with a disabled <see cref="LerpScale"/> that pops it in.</summary>
    public required UiRect popup;

    public required Button button, parentsIcon;

    /// <summary>One line in three parts, each anchored to the end of the one before. The middle one has a button.</summary>
    public required Label descriptionText1, descriptionText2, descriptionText3;

    public required Label textShapes, textNumbers, textQuantity, textButtonText, textTitle, titleDescription;
    public float spacing = 19.6f;

    public static ParentsPopup? instance => Singleton<ParentsPopup>.Instance;

    public PopupState state { get; private set; } = PopupState.DISABLED;

    public void InitLocalisedText()
    {
        ShowTexts(LocalisationData.GetLocalisationData()?.parentsPopupData.InCurrentLanguage());
        // Has to follow ShowTexts, because the layout measures the texts that the labels hold at
        // this moment.
        AlignBottomText();
    }

    public void ShowTexts(ParentsPopupData? texts)
    {
        // Without texts the labels keep what they already show, and the caller still aligns them.
        if (texts is null) return;
        LocalisationData.SetText(descriptionText1, texts.descriptionText1);
        LocalisationData.SetText(descriptionText2, texts.descriptionText2);
        LocalisationData.SetText(descriptionText3, texts.descriptionText3);
        LocalisationData.SetText(textShapes, texts.textShapes);
        LocalisationData.SetText(textNumbers, texts.textNumbers);
        LocalisationData.SetText(textQuantity, texts.textQuantity);
        LocalisationData.SetText(textButtonText, texts.textButtonText);
        LocalisationData.SetText(textTitle, texts.textTitle);
        LocalisationData.SetText(titleDescription, texts.titleDescription);
    }

    /// <summary>Asks no questions, so bind it only to something that a child cannot reach.</summary>
    public static void OpenParentScreen()
    {
        ParentsArea.Click();
        ParentScreenPopup.ShowParentsScreen();
    }

    public void SetActiveState() => state = PopupState.ACTIVE;

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        canvasGroup.Alpha = 0;
        canvasGroup.SetTouchable(false);
        descriptionText2.Node.Require<Button>().onClick.AddListener(ShowAgeGate);
        parentsIcon.onClick.AddListener(ShowAgeGate);
        // The two age gate listeners above are bound before this return, so they work on every
        // launch; the window's own set-up is skipped once the key exists.
        if (SavedData.HasKey(CheckedKey)) return;

        InitLocalisedText();
        // Keeps the window at no size through ShowDelay, until ShowPopup starts the pop-in.
        popup.Node.Scaled(0);
        After(ShowDelay, ShowPopup);
        button.onClick.AddListener(ClosePopup);
    }

    void AlignBottomText()
    {
        float sum = 0;
        foreach (var part in (ReadOnlySpan<Label>)[descriptionText1, descriptionText2, descriptionText3])
        {
            float width = part.PreferredWidth;
            sum += width;
            part.Rect.ExtraSize = part.Rect.ExtraSize with { X = width + WidthSlack };
            // Half the width is added because the offset is to the label's middle: a part 100 wide
            // gets 19.6 + 50 = 69.6.
            part.Rect.AnchoredX = spacing + width / 2;
        }

        var first = descriptionText1.Rect;
        // Replaces the offset that the loop gave the first part. The others are anchored to it in
        // a chain, so this moves the whole line. With widths of 100, 60 and 40, the sum is 200 and
        // the first part is 103 wide with slack, which gives (51.5 - 200) / 2 = -74.25.
        first.AnchoredPosition = new((first.ExtraSize.X / 2 - sum) / 2, 0);
    }

    void ShowPopup()
    {
        state = PopupState.ACTIVE;
        canvasGroup.SetTouchable(true);
        Fade(0, 1, FadeInDelay);
        popup.Node.PopIn();
    }

    void ClosePopup()
    {
        ParentsArea.Click();
        // The shrinking ends after 0.2 + 0.3 = 0.5 seconds, just when this fade is due to begin,
        // so the window is gone before the rest of the canvas fades.
        Fade(1, 0, FadeOutDelay);
        popup.Node.ShrinkAway(ShrinkSeconds).Delayed(ShrinkDelay);
        // Takes effect at once, while the tweens are still waiting, so that a second tap cannot
        // close the window twice.
        canvasGroup.SetTouchable(false);
        // Saved only on closing: a game that is quit with the window still open shows it again at
        // the next launch.
        SavedData.SetInt(CheckedKey, 1);
        state = PopupState.DISABLED;
    }

    void ShowAgeGate()
    {
        ParentsArea.ReportOnce("TryOpen");
        AgeGate.instance?.OpenAgeGate();
        state = PopupState.PARENTS_SCREEN;
    }

    void Fade(float from, float to, float delay) =>
        Node.TweenValue(from, to, FadeSeconds, alpha => canvasGroup.Alpha = alpha).Delayed(delay);
}
