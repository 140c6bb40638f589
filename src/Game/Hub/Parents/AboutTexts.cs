/*
 * Copies the about page's texts from a ParentsScreenData into the labels.
 * ParentScreenPopup.ShowTexts calls Show as its last step, after its own null check, so the texts
 * must not be null here. Show keeps nothing between calls, and runs again whenever the language
 * changes.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>The labels of the page that tells parents about the game.</summary>
public sealed class AboutTexts
{
    public required Label aboutTitleMain, aboutParagraph1;
    public required Label aboutTitleSkils, aboutBottomSkillsTitle;
    public required Label aboutSkillsBasic, aboutSkillsCount, aboutSkillsQuantity, aboutSkillsWrite, aboutSkillsSort;
    public required Label aboutCredits, aboutDevelopedBy, aboutQuorvel, aboutMoreAppsLink;
    public required Label aboutContactUsTitle, aboutContactUsInfo;

    public void Show(ParentsScreenData texts)
    {
        LocalisationData.SetText(aboutTitleMain, texts.aboutTitleMain);
        LocalisationData.SetText(aboutParagraph1, texts.aboutParagraph1);
        LocalisationData.SetText(aboutTitleSkils, texts.aboutTitleSkils);
        LocalisationData.SetText(aboutSkillsBasic, texts.aboutSkillsBasic);
        LocalisationData.SetText(aboutSkillsCount, texts.aboutSkillsCount);
        LocalisationData.SetText(aboutSkillsQuantity, texts.aboutSkillsQuantity);
        // This label and the sorting one take textWrite and textSort, which lack the prefix of the
        // other fields, so a search for aboutSkills misses the sources.
        LocalisationData.SetText(aboutSkillsWrite, texts.textWrite);
        LocalisationData.SetText(aboutSkillsSort, texts.textSort);
        LocalisationData.SetText(aboutBottomSkillsTitle, texts.aboutBottomSkillsTitle);
        LocalisationData.SetText(aboutCredits, texts.aboutCredits);
        LocalisationData.SetText(aboutDevelopedBy, texts.aboutDevelopedBy);
        LocalisationData.SetText(aboutQuorvel, texts.aboutQuorvel);
        // Only this text and the contact details are passed as rich; the other calls leave that
        // argument at its default.
        LocalisationData.SetText(aboutMoreAppsLink, texts.aboutMoreAppsLink, rich: true);
        LocalisationData.SetText(aboutContactUsTitle, texts.aboutContactUsTitle);
        LocalisationData.SetText(aboutContactUsInfo, texts.aboutContactUsInfo, rich: true);
    }
}
