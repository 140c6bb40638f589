/*
 * Holds the wording of the screens as plain records, one type per screen, which LocalisationData
 * fills from the texts' file. InCurrentLanguage then picks the record to show from a screen's
 * list. A field whose name matches no key stays null, and LocalisationData.SetText leaves a label
 * unchanged for null.
 */
namespace TrundleBay.GameFrame;

/// <summary>One screen's texts in one language. The field names are the keys of the texts' file.</summary>
public abstract class ScreenTexts
{
    public string? country_code;
}

public static class ScreenTextLists
{
    /// <summary>
    /// Returns the first record whose code equals the current one, case included, or null when
    /// there is none. The search runs on every call, so a changed language takes effect at the next
    /// one.
    /// </summary>
    public static T? InCurrentLanguage<T>(this List<T> records) where T : ScreenTexts =>
        records.Find(static record => record.country_code == LocalisationData.currentCountry);
}

public sealed class TransitionScreenData : ScreenTexts
{
    public string? textShapes, textNumbers, textQuantity, textLiteracy, textSorting, textProblemSolving, textFineMotorSkills;
    public string? textLearnQuantity, textLearnShapes, textCountTo, textLearnLetters, textSortAnimals;
}

public sealed class ParentsPopupData : ScreenTexts
{
    /// <summary>One sentence in three parts; the middle one is a link.</summary>
    public string? descriptionText1, descriptionText2, descriptionText3;

    public string? textShapes, textNumbers, textQuantity;
    public string? textButtonText, textTitle, titleDescription;
}

public sealed class ParentsScreenData : ScreenTexts
{
    public string? privacyPolicy, termsOfUse, allRightsReserved;
    public string? headerMain, headerAbout, headerSettings;
    public string? aboutTitleMain, aboutParagraph1;
    public string? aboutTitleSkils, aboutSkillsBasic, aboutSkillsCount, aboutSkillsQuantity, textWrite, textSort;
    public string? aboutBottomSkillsTitle, aboutCredits, aboutDevelopedBy, aboutQuorvel, aboutMoreAppsLink;
    public string? aboutContactUsTitle, aboutContactUsInfo;
    public string? settingsMusic, settingsSounds;
}

public sealed class AgeGatePopupData : ScreenTexts
{
    public string? title, description, year_title, disclaimer_text, year_format;
}
