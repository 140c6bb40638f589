using System.Globalization;
using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>Asks for a year of birth, every time, and lets adults through. Its keys are <see cref="InputButton"/>s.</summary>
public sealed class AgeGate : Component
{
    const int MinimumAge = 18;
    const int ImplausibleAge = 110;
    const float CloseSeconds = 0.45f;

    /// <summary>How far, in pixels, a finger may slip on the close button.</summary>
    const float CloseSlip = 10;

    static readonly Color UnansweredField = Color.White.WithAlpha(0.46f);

    public required UiGroup canvasGroup;
    public required Button btnClose;

    /// <summary>Opens the gate. With it the gate leads to the parents' screen; without it, to <see cref="onCorrect"/>.</summary>
    public Button? btnParents;

    /// <summary>The window, with a disabled <see cref="LerpScale"/> that pops it in.</summary>
    public required Node ageGateScreen;

    public required Label yearInput;
    public required Picture inputField;
    public required Label title, description, year_title, disclaimer_text;

    /// <summary>Listeners that code adds are good for one opening.</summary>
    public readonly GameEvent onCorrect = new();

    public bool inputAllowed = true;

    Color originalColor;

    public static AgeGate? instance => Singleton<AgeGate>.Instance;

    /// <summary>What the field shows until a key is pressed.</summary>
    public string yearFormat { get; private set; } = "YYYY";

    public bool IsOpen => canvasGroup.Interactable;

    /// <summary>Goes by the calendar year alone. An entry that is no number is a wrong year.</summary>
    public static bool IsAdultsYear(string entry) =>
        int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out int year)
        && Stage.Host.Now.Year - year is >= MinimumAge and < ImplausibleAge;

    public void InitLocalisedText() => ShowTexts(LocalisationData.GetLocalisationData()?.ageGatePopupData.InCurrentLanguage());

    public void ShowTexts(AgeGatePopupData? texts)
    {
        if (texts is null) return;
        LocalisationData.SetText(title, texts.title);
        LocalisationData.SetText(description, texts.description, rich: true);
        LocalisationData.SetText(year_title, texts.year_title);
        LocalisationData.SetText(disclaimer_text, texts.disclaimer_text, rich: true);
        LocalisationData.SetText(yearInput, texts.year_format);
        yearFormat = texts.year_format ?? "";
    }

    public void OpenAgeGate()
    {
        ParentsArea.Click();
        (yearInput.Text, yearInput.Color) = (yearFormat, originalColor);
        inputField.Color = UnansweredField;
        ageGateScreen.PopIn();
        EnableAgeGate(true);
    }

    public void CorrectAgeInputAction()
    {
        inputField.Color = Color.White;
        EnableAgeGate(false);
        if (btnParents is not null)
        {
            ParentScreenPopup.ShowParentsScreen();
            return;
        }

        onCorrect.Raise();
        onCorrect.RemoveAllListeners();
    }

    public void WrongAgeInputAction()
    {
        inputField.Color = Color.White;
        ParentsArea.Click();
    }

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        canvasGroup.Alpha = 0;
        canvasGroup.SetTouchable(false);
        btnClose.onClick.AddListener(Close);
        btnParents?.onClick.AddListener(OpenAgeGate);
        originalColor = yearInput.Color;
        InitLocalisedText();

        var presses = btnClose.Node.Add(new PointerRelay());
        presses.onDown.AddListener(_ => btnClose.Node.ShowPressed(true));
        presses.onUp.AddListener(OnCloseReleased);
    }

    /// <summary>The button may have shrunk from under the finger, in which case no click follows.</summary>
    void OnCloseReleased(Pointer pointer)
    {
        btnClose.Node.ShowPressed(false);
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) < CloseSlip) Close();
    }

    void Close()
    {
        ParentsPopup.instance?.SetActiveState();
        ParentsArea.Click();
        EnableAgeGate(false);
        onCorrect.RemoveAllListeners();
    }

    void EnableAgeGate(bool enable)
    {
        canvasGroup.Alpha = 1;
        canvasGroup.SetTouchable(enable);
        if (!enable) ageGateScreen.ShrinkAway(CloseSeconds, Ease.InBack).Then(() => canvasGroup.Alpha = 0);
    }
}
