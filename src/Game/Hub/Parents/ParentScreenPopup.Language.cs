/*
 * Fills the labels of the parents' screen and ties its dropdown to
 * LocalisationData.currentCountry. OnCreate shows the texts and then selects the current
 * language's option. A later pick reaches SaveLanguage, which changes the code, has the open
 * screens reload their texts, and stores the code last.
 */
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

public sealed partial class ParentScreenPopup
{
    /// <summary>The language code of each name that an option of the dropdown may have.</summary>
    static readonly Dictionary<string, string> LanguageCodes = new()
    {
        ["English"] = "US",
        ["Spanish"] = "ES",
        ["German"] = "DE",
        ["Russian"] = "RU",
    };

    public required Label headerMain, headerAbout, headerSettings, settingsMusic, settingsSounds, privacyPolicyButton;
    public required AboutTexts about;
    public IReadOnlyList<Label> privacyPolicy = [], termsOfUse = [], allRightsReserved = [];

    public void ShowTexts(ParentsScreenData? texts)
    {
        // Without texts the labels keep what they show.
        if (texts is null) return;
        foreach (var label in privacyPolicy) LocalisationData.SetText(label, texts.privacyPolicy, rich: true);
        foreach (var label in termsOfUse) LocalisationData.SetText(label, texts.termsOfUse, rich: true);
        foreach (var label in allRightsReserved) LocalisationData.SetText(label, texts.allRightsReserved);
        LocalisationData.SetText(headerMain, texts.headerMain);
        LocalisationData.SetText(headerAbout, texts.headerAbout);
        LocalisationData.SetText(headerSettings, texts.headerSettings);
        LocalisationData.SetText(settingsMusic, texts.settingsMusic);
        LocalisationData.SetText(settingsSounds, texts.settingsSounds);
        // The button shows the same text as the links without the underline, so "<u>Privacy</u>"
        // becomes "Privacy". Other tags stay in.
        LocalisationData.SetText(privacyPolicyButton, texts.privacyPolicy?.Replace("<u>", "").Replace("</u>", ""), rich: true);
        about.Show(texts);
    }

    void InitLocalisedText() => ShowTexts(LocalisationData.GetLocalisationData()?.parentsScreenData.InCurrentLanguage());

    void InitDropDownState()
    {
        // With the options English, Spanish and German, the code "DE" gives index 2. A code that
        // no option maps to gives -1, and the dropdown keeps its value.
        int current = dropDown.Options.ToList().FindIndex(static name => CodeOf(name) == LocalisationData.currentCountry);
        if (current >= 0) dropDown.Value = current;
    }

    void SaveLanguage(int option)
    {
        // Changed before the reloads below, which ask for texts in the current language. An option
        // with no known code leaves the language as it is.
        LocalisationData.currentCountry = CodeOf(dropDown.Options[option]) ?? LocalisationData.currentCountry;
        SceneTransition.instance?.InitLocalisedText();
        AgeGate.instance?.InitLocalisedText();
        InitLocalisedText();

        // On the first launch the welcome may still be open behind this screen.
        ParentsPopup.instance?.InitLocalisedText();
        SavedData.SetString(LocalisationData.LanguageKey, LocalisationData.currentCountry);
    }

    /// <summary>
    /// The match is exact, case included; any other name gives null.
    /// </summary>
    static string? CodeOf(string optionName) => LanguageCodes.GetValueOrDefault(optionName);
}
