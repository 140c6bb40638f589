/*
 * Builds the page's parts in reading order, then hands the labels that need text to an AboutTexts,
 * which the caller receives. The parts give no vertical offset of their own, so the order of the
 * calls on the page decides what follows what. The cards for skills and credits are placed in that
 * order first and get their contents later.
 */
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>The page about the game: what it is, what it teaches and who made it, from top to bottom.</summary>
static class AboutPage
{
    const float TitleSize = 68, TextSize = 50;
    const int SkillCount = 5;

    public static AboutTexts Fill(UiRect page)
    {
        AddGap();
        AddBanner(page);
        var title = AddTitle(page);
        var story = page.AddParagraph("", TextSize, default);
        AddGap();
        var skillsTitle = AddTitle(page);
        var skills = page.AddCard(Place.AlongTop(390));
        var moreSkills = page.AddParagraph("", TextSize, default);
        AddGap();
        var creditsTitle = AddTitle(page);
        var credits = page.AddCard(Place.AlongTop(260));
        // This column and the next overlap between 0.3 and 0.33, but the notes in the next one
        // start a tenth of the way in, at 0.3 + 0.07 = 0.37, and so keep clear of the maker's
        // name.
        var maker = credits.AddRect("Maker", Place.Between(0.03f, 0, 0.33f, 1));
        maker.AddLabel("Quorvel", 96, Palette.Purple, Place.Center(480, 130).At(0, -30));
        var aboutMaker = credits.AddRect("About the maker", Place.Between(0.3f, 0, 1, 1));
        AddGap();
        var contactTitle = AddTitle(page);
        var contact = page.AddParagraph("", TextSize, default);
        AddGap(32);

        // Skills and notes can be added this late because they go into cards that already have
        // their place; a part added straight to the page here would come after the last gap.
        return new AboutTexts
        {
            aboutTitleMain = title,
            aboutParagraph1 = story,
            aboutTitleSkils = skillsTitle,
            aboutSkillsBasic = AddSkill(0, Icons.Shapes, Palette.Coral),
            aboutSkillsCount = AddSkill(1, Icons.Numbers, Palette.Orange),
            aboutSkillsQuantity = AddSkill(2, Icons.Quantity, Palette.Blue),
            aboutSkillsWrite = AddSkill(3, Icons.Literacy, Palette.Green),
            aboutSkillsSort = AddSkill(4, Icons.Sorting, Palette.Purple),
            aboutBottomSkillsTitle = moreSkills,
            aboutCredits = creditsTitle,
            aboutDevelopedBy = maker.AddNote(44, Place.Center(480, 70).At(0, 55)),
            aboutQuorvel = aboutMaker.AddNote(TextSize, Place.Between(0.1f, 0.35f, 0.9f, 0.9f), TextAlign.Left),
            aboutMoreAppsLink = aboutMaker.AddNote(TextSize, Place.Between(0.1f, 0.1f, 0.9f, 0.35f), TextAlign.Left),
            aboutContactUsTitle = contactTitle,
            aboutContactUsInfo = contact,
        };

        void AddGap(float height = 16) => page.AddRect("Gap", Place.AlongTop(height));

        Label AddSkill(float column, Texture icon, Color color)
        {
            // The column is a float so that the division keeps its fraction: column 1 spans 0.2 to
            // 0.4 of the card, where whole numbers would give 0. A sixth skill needs a higher
            // SkillCount, or it lands outside the card.
            var place = Place.Between(column / SkillCount, 0, (column + 1) / SkillCount, 1).Inset(8, 16, 8, top: 44);
            return skills.AddSkill(icon, color, place, badgeSize: 180, fontSize: 42);
        }
    }

    /// <summary>The game's name between the pictures of its four missions.</summary>
    static void AddBanner(UiRect page)
    {
        var banner = page.AddTrim(Palette.Glass, Place.AlongTop(260), ParentsKit.CardRadius);
        banner.AddIcon(Icons.Title, Place.Center(700, 190));
        (Texture Picture, float X)[] missions =
        [
            (Icons.AnimalRideMission, -700), (Icons.ShapeSortingMission, -485),
            (Icons.CountingMission, 485), (Icons.WritingMission, 700),
        ];
        // The title reaches 350 to either side. The inner pictures span 390 to 580 and the outer
        // ones 605 to 795, which leaves gaps of 40 and 25, so a larger picture or title needs new
        // offsets.
        foreach (var (picture, x) in missions) banner.AddIcon(picture, Place.Center(190, 190).At(x, 0));
    }

    static Label AddTitle(UiRect page) => page.AddLabel("", TitleSize, Palette.Ink, default, TextAlign.TopLeft);
}
