/*
 * Builds the parents' screen once, from the layer up, and hands its parts to a ParentScreenPopup
 * on the layer's node. The two pages come first, because each tab needs the page it watches; the
 * header, the footer and the settings rows follow. Most labels are made empty and filled later
 * through the popup, but the language row words itself. Both ways to the privacy policy pass
 * through the shared question window.
 */
using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>The parents' screen: a header with two tabs, the open page, and the small print.</summary>
static class ParentsScreen
{
    /// <summary>
    /// The bands take these heights and PagePlace leaves the same room free, so the page and the
    /// bands stay in step when a height changes.
    /// </summary>
    const float HeaderHeight = 210, FooterHeight = 110, Margin = 90;
    const float TabWidth = 410;

    /// <summary>It reaches into the right margin, where its scroll thumb goes.</summary>
    static readonly Place PagePlace =
        Place.Fill().Inset(left: Margin, bottom: FooterHeight, right: Margin - 48, top: HeaderHeight);

    public static ParentScreenPopup Add(UiGroup layer, QuestionWindow question)
    {
        layer.AddDimmer();
        var panel = layer.AddPanel(Place.Center(1840, 1360).At(0, -10));
        var (aboutPage, settingsPage) = (panel.AddPage(PagePlace, spacing: 24), panel.AddPage(PagePlace, spacing: 28));
        var about = AboutPage.Fill(aboutPage.Content);

        var header = AddBand(panel, Place.AlongTop(HeaderHeight), ruleAt: 0);
        header.AddBadge(Icons.Parents, Palette.Purple, Place.Left(120, 120).At(60, 0));
        var (aboutTab, settingsTab) = (AddTab(header, aboutPage, fromRight: 1), AddTab(header, settingsPage, fromRight: 0));

        var footer = AddBand(panel, Place.AlongBottom(FooterHeight), ruleAt: 1);
        // The link takes the width from 0.58 and the rights note ends at 0.56, so the two cannot
        // meet however long a translation is.
        var privacyLink = footer.AddTitle(42, Place.Between(0.58f, 0, 1, 1), TextAlign.Right, ParentsKit.LinkColor);
        // A tap only opens the question; the policy is shown when the lock reports a right answer.
        question.Guard(privacyLink.MakeButton(), PrivacyPolicyController.Show);

        var settings = settingsPage.Content;
        // The pages stack their rows, so this empty one sets the first card lower.
        settings.AddRect("Gap", Place.AlongTop(32));
        var (musicName, music) = AddSwitchRow(settings, Icons.Music, Palette.Coral);
        var (soundsName, sounds) = AddSwitchRow(settings, Icons.Sound, Palette.Orange);
        var language = AddLanguageRow(settings);
        var privacy = settings.AddRect("Privacy", Place.AlongTop(220))
            .AddTextButton("Privacy", "", Palette.Blue, Place.Center(1200, 140).At(0, -10));
        question.Guard(privacy, PrivacyPolicyController.Show);

        // The pairs in pages must match those given to AddTab, since a tab is lit by the page it
        // received there. Labels go in still empty.
        return layer.Node.Add(new ParentScreenPopup
        {
            canvasGroup = layer,
            btnClose = panel.AddCloseButton(),
            pages = [new(aboutTab, aboutPage), new(settingsTab, settingsPage)],
            scrollView = aboutPage,
            nunitoBold = Font.Bold,
            nunitoLight = Font.Light,
            toggleMusic = music,
            toggleSounds = sounds,
            dropDown = language,
            moreAppsLink = about.aboutMoreAppsLink.Node,
            moreAppsDescription = about.aboutQuorvel.Rect,
            about = about,
            headerMain = header.AddTitle(84, Place.Left(560, 130).At(430, 0), TextAlign.Left),
            headerAbout = aboutTab,
            headerSettings = settingsTab,
            settingsMusic = musicName,
            settingsSounds = soundsName,
            privacyPolicyButton = privacy.Caption,
            privacyPolicy = [privacyLink],
            allRightsReserved = [footer.AddNote(42, Place.Between(0, 0, 0.56f, 1), TextAlign.Left)],
        });
    }

    /// <param name="ruleAt">Where a line parts it from the page: 0 along its bottom, 1 along its top.</param>
    static UiRect AddBand(Picture panel, Place place, float ruleAt)
    {
        var band = panel.AddRect("Band", place.Inset(left: Margin, right: Margin));
        // Equal lower and upper anchors give the line no height of its own; the insets of -3 widen
        // it to 6, half on each side of the band's edge.
        band.AddTrim(Palette.Sand, Place.Between(0, ruleAt, 1, ruleAt).Inset(bottom: -3, top: -3));
        return band;
    }

    static Label AddTab(UiRect header, ScrollView page, int fromRight)
    {
        // With 410 wide tabs and 20 between them, fromRight 0 centres a tab at -70 - 0.5 * 430 =
        // -285 and fromRight 1 at -715.
        var tab = header.AddRect("Tab", Place.Right(TabWidth, 120).At(-70 - (fromRight + 0.5f) * (TabWidth + 20), 0));
        var pill = tab.AddTrim(Palette.Cream, Place.Fill());
        var title = tab.AddTitle(54, Place.Fill(14));
        // The light sits on the tab and not on the page, so it can still dim the tab once the page
        // is inactive.
        tab.Node.Add(new TabLight { page = page.Node, pill = pill, title = title });
        // The touch margin of 16 outweighs the title's inset of 14, so the whole pill can be
        // tapped.
        title.MakeButton();
        return title;
    }

    static Picture AddRow(UiRect page, Texture icon, Color color)
    {
        var row = page.AddCard(Place.AlongTop(210));
        row.AddBadge(icon, color, Place.Left(140, 140).At(115, 0));
        return row;
    }

    static (Label Name, Toggle Switch) AddSwitchRow(UiRect page, Texture icon, Color color)
    {
        var row = AddRow(page, icon, color);
        return (AddRowName(row), row.AddSwitch("Switch", Place.Right(220, 120).At(-160, 0)));
    }

    /// <summary>
    /// Centred at 580 and 700 wide, a name runs from 230 to 930, clear of the badge, which ends at
    /// 115 + 70 = 185.
    /// </summary>
    static Label AddRowName(Picture row) => row.AddTitle(66, Place.Left(700, 110).At(580, 0), TextAlign.Left);

    /// <summary>Each language also goes by its own name, so that a parent finds theirs whichever one is showing.</summary>
    static Dropdown AddLanguageRow(UiRect page)
    {
        var row = AddRow(page, Icons.Globe, Palette.Green);
        var name = AddRowName(row);
        string[] options = ["English", "Spanish", "German", "Russian"];
        var dropdown = row.AddDropdown("Language", options, Place.Right(720, 114).At(-410, 0));
        // Only the shown wording changes; the options keep their English names, and English falls
        // through to itself.
        dropdown.Wording = static option => option switch
        {
            "Spanish" => "Español (Spanish)",
            "German" => "Deutsch (German)",
            "Russian" => "Русский (Russian)",
            _ => option,
        };

        // Indexed by the dropdown's value, so it needs the same order and length as the options: 2
        // is German and gives "Sprache". A new language needs an entry in both.
        string[] wordForLanguage = ["Language", "Idioma", "Sprache", "Язык"];
        // Set once by hand, since the listener below runs only on a later change.
        name.Text = wordForLanguage[dropdown.Value];
        dropdown.onChanged.Bind(option => name.Text = wordForLanguage[option]);
        return dropdown;
    }

    /// <summary>Lights a tab while its page is open.</summary>
    sealed class TabLight : Component
    {
        public required Node page;
        public required Picture pill;
        public required Label title;

        /// <summary>
        /// Read anew each frame instead of on a tap, so the colours follow the page whatever opens
        /// or closes it.
        /// </summary>
        protected override void OnLateFrame() =>
            (pill.Color, title.Color) = page.IsActive ? (Palette.Purple, Palette.White) : (Palette.Cream, Palette.Ink);
    }
}
