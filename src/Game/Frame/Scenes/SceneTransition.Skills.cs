/*
 * Shows what a destination practises while the curtain is closed, and fills the curtain's
 * captions. ShowSkillIcons pops in the icons listed for the scene, five at most, and tells whether
 * there were any; HideSkillIcons shrinks those still active. InitLocalisedText has to succeed
 * once: it runs when the curtain is created, and ChangeTo repeats it until localisationLoaded is
 * set.
 */
namespace TrundleBay.GameFrame;

public sealed partial class SceneTransition
{
    /// <summary>Something that the child practises, shown on the way into the scenes that it lists.</summary>
    public sealed record SkillIcon(
        Node icon, Picture image, SkillIcon.SkillType skillType, Label textComponent, IReadOnlyList<Scenes> activeInScenes)
    {
        public enum SkillType { Shapes, Numbers, Quantity, ProblemSolving, FineMotorSkills, Literacy, Sorting }
    }

    const int MostSkillsShown = 5;
    const float SkillPopSeconds = 0.4f;
    const float SkillPopInterval = 0.2f;
    const float SkillPitchRise = 0.1f;
    const float SkillShrinkSeconds = 0.15f;
    const float SkillShrinkInterval = 0.05f;

    public required IReadOnlyList<SkillIcon> skillIcons;
    public required Label textShapes, textNumbers, textQuantity, textLiteracy, textSorting;
    public required Label textProblemSolving, textFineMotorSkills;

    /// <summary>The titles of the missions' bars.</summary>
    public required Label textLearnQuantity, textLearnShapes, textLearnLetters, textSortByType, textCountTo;

    bool localisationLoaded;

    /// <summary>Fills the captions in the current language. Where there are none in it, they stay as they are.</summary>
    public void InitLocalisedText()
    {
        // Leaving here keeps localisationLoaded false, so the next ChangeTo tries again.
        if (LocalisationData.GetLocalisationData()?.transitionScreenData.InCurrentLanguage() is not { } texts) return;

        LocalisationData.SetText(textShapes, texts.textShapes);
        LocalisationData.SetText(textNumbers, texts.textNumbers);
        LocalisationData.SetText(textQuantity, texts.textQuantity);
        LocalisationData.SetText(textProblemSolving, texts.textProblemSolving);
        LocalisationData.SetText(textFineMotorSkills, texts.textFineMotorSkills);
        LocalisationData.SetText(textLiteracy, texts.textLiteracy);
        LocalisationData.SetText(textSorting, texts.textSorting);
        LocalisationData.SetText(textLearnQuantity, texts.textLearnQuantity, rich: true);
        LocalisationData.SetText(textLearnShapes, texts.textLearnShapes, rich: true);
        LocalisationData.SetText(textCountTo, texts.textCountTo, rich: true);
        LocalisationData.SetText(textLearnLetters, texts.textLearnLetters, rich: true);
        LocalisationData.SetText(textSortByType, texts.textSortAnimals, rich: true);
        localisationLoaded = true;
    }

    bool ShowSkillIcons(Scenes scene)
    {
        // Clears the icons of an earlier change, which HideSkillIcons shrinks but leaves active.
        foreach (var skill in skillIcons) skill.icon.SetActive(false);

        var matching = skillIcons.Where(skill => skill.activeInScenes.Contains(scene)).ToList();
        foreach (var (place, skill) in matching.Index())
        {
            skill.image.Color = IconColor;
            // Follows randomColor, so PickColor must already have run for this change.
            skill.textComponent.Color = textColor;
            skill.icon.SetActive(true).Scaled(0);
            // Each icon starts 0.2 s after the one before and sounds 0.1 higher: place 3 pops at
            // 0.6 s with a pitch of 1.3.
            skill.icon.ScaleTo(Vector3.One, SkillPopSeconds, Ease.InOutBounce).Delayed(SkillPopInterval * place);
            After(SkillPopInterval * place, () => PlayOverCurtain(SoundFX.IconScaleIn, 1 + SkillPitchRise * place));
        }

        // Shuffling and then keeping the last five hides a random surplus: of seven matches two
        // are hidden, of five or fewer none.
        foreach (var spare in matching.OrderBy(_ => Rng.Value).SkipLast(MostSkillsShown)) spare.icon.SetActive(false);
        return matching.Count > 0;
    }

    void HideSkillIcons()
    {
        // Places are counted after reversing and filtering, so the last active icon goes first and
        // the third starts at 0.1 s. Scaled(1) gives the shrinking a full size to start from, even
        // if the pop has not finished.
        foreach (var (place, skill) in skillIcons.Reverse().Where(skill => skill.icon.IsActiveSelf).Index())
            skill.icon.Scaled(1).ScaleTo(Vector3.Zero, SkillShrinkSeconds).Delayed(SkillShrinkInterval * place);
    }
}
