/*
 * Tests the parents' corner as a whole: the welcome popup, the parents' screen with its pages and
 * settings, and the links that leave the game. A test calls Launch, goes in through the icon or a
 * link and, where the age gate asks, gives an adult's year. It then checks the windows, the saved
 * data, the sent events or the opened pages. Saved data outlasts a second Launch, which several
 * tests rely on.
 */
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class ParentsScreenTests : ParentsTest
{
    [Fact]
    public void TheWelcomeComesAtEveryLaunchUntilItIsDismissed()
    {
        Launch(welcomed: false);
        Run(2);
        // The first welcome was shown but not dismissed, so it has to come again.
        Launch(welcomed: false);
        Run(0.7f);
        // The welcome waits before it fades in: 0.7 s after launch the parents' icon can still be
        // reached, and by 1.2 s the popup is opaque and covers it.
        Assert.True(Welcome.canvasGroup.Alpha == 0 && Welcome.parentsIcon.IsInReach());
        Run(0.5f);
        Assert.True(Welcome.canvasGroup.Alpha == 1 && !Welcome.parentsIcon.IsInReach());

        Player.Click(Welcome.button);
        Run(1);
        Assert.Equal((0, Vector3.Zero), (Welcome.canvasGroup.Alpha, Welcome.popup.Node.LocalScale));
        // Passing false only leaves the saved mark alone and does not clear it, so the click on
        // the button above keeps the welcome away.
        Launch(welcomed: false);
        Run(2);
        Assert.Equal(0, Welcome.canvasGroup.Alpha);
    }

    [Fact]
    public void EveryVisitReportsItsLengthButOnlyTheFirstReportsTheWayIn()
    {
        Launch();
        foreach (float seconds in (float[])[12.5f, 3.2f])
        {
            Player.EnterParentsScreen();
            Run(seconds);
            Player.LeaveParentsScreens();
        }

        // The two opening events belong to the first visit only, while both visits report their
        // length in whole seconds: 12.5 gives 12 and 3.2 gives 3.
        string[] expected =
        [
            "Tunneling/ParentsSection/TryOpen", "Tunneling/ParentsSection/Opened",
            "PopUp/ParentsSection/12", "PopUp/ParentsSection/3",
        ];
        Assert.Equal(expected, Events.Where(sent => sent.Contains("ParentsSection")));
    }

    [Fact]
    public void TheScreenOpensOnItsFirstPageAndGlidesToTheTop()
    {
        Launch();
        Player.Click(Player.EnterParentsScreen().headerSettings);
        Assert.Equal([(Font.Light, false), (Font.Bold, true)], Pages());
        Player.LeaveParentsScreens();

        // The screen was left on its second page, so this shows that reopening goes back to the
        // first.
        Player.EnterParentsScreen();
        Assert.Equal([(Font.Bold, true), (Font.Light, false)], Pages());
        Run(0.35f);
        // A position of 1 is the top; after 0.35 s the glide must be on its way, neither waiting
        // nor already there.
        Assert.InRange(Screen.scrollView!.VerticalPosition, 0.5f, 0.7f);
        Run(1);
        Assert.Equal(1, Screen.scrollView.VerticalPosition);

        // A page's bold title must go together with its being active, so the two are compared as a
        // pair.
        static IEnumerable<(Font, bool)> Pages() => Screen.pages.Select(page => (page.title.Font, page.rect.Node.IsActive));
    }

    [Fact]
    public void TheSwitchesActAtOnceAndSeparately()
    {
        Launch();
        var audio = AudioController.instance!;
        audio.PlayMusicTrack(MusicTracks.Intro, fadeIn: false);
        Player.Click(Player.EnterParentsScreen().headerSettings);

        foreach (bool on in (bool[])[false, true])
        {
            // The pause gives the click sound of the previous press time to end, so that it is not
            // taken for this one.
            Run(1);
            Player.Click(Screen.toggleSounds);
            // Sounds begin switched on, so the first click turns them off and is silent itself,
            // and the second is heard again. Music must stay on throughout.
            Assert.Equal((on, true), (audio.GlobalSoundFXIsPlaying(SoundFX.UIClick), AudioController.musicEnabled));
        }

        Player.Click(Screen.toggleMusic);
        Assert.Equal((0, true), (audio.musicSource.Volume, AudioController.soundsEnabled));
    }

    [Fact]
    public void ANewLanguageReachesEveryWindowAndTheCurtainAndFitsThem()
    {
        Display.Resize(2048, 1536);
        Launch(welcomed: false);
        Player.Click(Welcome.descriptionText2);
        Player.TypeYear("1990");
        Player.Click(Screen.headerSettings);
        // The search starts at the screen's parent and takes in inactive labels, so windows that
        // are closed at the moment are checked as well.
        var labels = Screen.Node.Parent!.AllBelow<Label>(includeInactive: true).FindAll(label => label.BestFit);
        var curtain = SceneTransition.instance!.Node.AllBelow<Label>(includeInactive: true);

        // English comes last so that it too is reached by a change; its saved code is US.
        foreach (var (name, code, shapes, year) in new[]
        {
            ("Spanish", "ES", "Formas", "AAAA"), ("German", "DE", "Formen", "JJJJ"),
            ("Russian", "RU", "Фигуры", "ГГГГ"), ("English", "US", "Shapes", "YYYY"),
        })
        {
            Player.ChooseOption(Screen.dropDown, name);
            Assert.Equal((code, shapes, year), (SavedData.GetString("language", null), Welcome.textShapes.Text, Gate.yearFormat));
            Assert.Contains(curtain, label => label.Text == shapes);
            // Shrinking to fit may cost a label at most about 5% of its font size, so a
            // translation that is much too long fails here.
            Assert.All(labels, label => Assert.True(label.FittedSize >= 0.95f * (int)label.FontSize, label.Text));
            Assert.True(Welcome.popup.ScreenRect.Contains(Welcome.descriptionText3.Rect.ScreenRect.Max), name);
        }
    }

    [Fact]
    public void AnUnknownSavedLanguageLeavesTheWindowsInEnglish()
    {
        Start();
        // Launch starts the game again after this, so the windows are built with the unknown code
        // already saved.
        SavedData.SetString(LocalisationData.LanguageKey, "XX");
        Launch(welcomed: false);
        Label[] labels = [Welcome.textShapes, Gate.year_title, Screen.headerAbout];
        Assert.Equal(["Shapes", "Year of birth", "About"], labels.Select(label => label.Text));
    }

    [Fact]
    public void NothingLeavesTheGameWithoutTheRightAnswer()
    {
        Settings["privacy_policy_link"] = "https://quorvel.test/privacy";
        Launch();
        Player.Click(Player.EnterParentsScreen().headerSettings);
        // The policy can be reached from two places, and both must ask the question first.
        foreach (var link in new UiElement[] { Screen.privacyPolicy[0], Screen.privacyPolicyButton.Node.GetAbove<Button>()! })
        {
            Host.OpenedPages.Clear();
            foreach (bool correctly in (bool[])[false, true])
            {
                Player.Click(link);
                // In the first pass this shows that a click alone opens nothing; in the second it
                // also shows that the wrong answer before it opened nothing.
                Assert.Empty(Host.OpenedPages);
                Player.AnswerQuestion(correctly);
            }

            // The list was cleared for this link, so exactly one page may have been opened, by the
            // right answer.
            Assert.Equal([new Uri("https://quorvel.test/privacy")], Host.OpenedPages);
        }
    }

    [Fact]
    public void WhateverSmallHandsDoThereIsAWayBackToTheGame()
    {
        Launch(welcomed: false);
        for (int round = 0; round < 40; round++)
        {
            // Odd rounds begin inside the parents' screen and even ones in front of the game. The
            // game is not relaunched between rounds, so whatever one round changed carries over to
            // the next.
            if (round % 2 == 1) Player.EnterParentsScreen();
            Monkey.Rampage(Player, seconds: 8);
            Player.LeaveParentsScreens();
            // Being back in the game means that the icon can be pressed and no interface covers
            // the middle of the screen.
            Assert.True(Welcome.parentsIcon.IsInReach() && !Ui.IsOver(Display.Size / 2));
        }
    }
}
