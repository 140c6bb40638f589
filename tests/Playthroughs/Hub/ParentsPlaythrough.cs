/*
 * Walks through the parents' windows as a parent would, from the welcome to a restart that must
 * keep the settings. FailTheGate tries a child's year, then an adult's, and Browse reads the pages
 * in English; ReadEverythingIn repeats the way in for three more languages. Play then changes the
 * sound switches and the language, follows the privacy link, closes everything and launches again
 * for FindTheSettingsKept. The steps share the game's open windows and saved data, so each relies
 * on the screen that the one before leaves.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>A parent's first visit: the welcome, both gates, each page in each language, and a restart.</summary>
public static class ParentsPlaythrough
{
    public static void Play(Player player)
    {
        player.Host.Launch(Scenes.MissionStation);
        var welcome = player.Find<ParentsPopup>();
        player.Wait(1.6f);
        player.Photograph("welcome-English");
        FailTheGate(player, welcome);
        foreach (string language in (string[])["Spanish", "German", "Russian"]) ReadEverythingIn(player, language);

        // The last Browse ends on the settings page, which covers the welcome, so that page has to
        // be closed before the welcome's own button can be pressed.
        player.Click(player.Find<ParentScreenPopup>().btnClose);
        player.Click(welcome.button);
        player.Wait(1);
        player.Expect(welcome.canvasGroup.Alpha == 0, "the welcome to go");
        player.Photograph("station");

        var screen = player.EnterParentsScreen();
        player.Click(screen.headerSettings);
        // Each switch is clicked once and must be found off after the restart, so this relies on
        // both being on in a new installation.
        player.Click(screen.toggleMusic);
        player.Click(screen.toggleSounds);
        // Opened here for the photograph. ChooseOption clicks the list open only if it shows no
        // rows, so it goes straight to the choice.
        player.Click(screen.dropDown);
        player.Photograph("languages");
        player.ChooseOption(screen.dropDown, "German");
        FollowThePrivacyLink(player, screen);
        player.LeaveParentsScreens();

        var visit = new StationPlayer(player);
        // Bodo in front shows that none of the taps and drags on the windows reached the platform
        // behind them; CanChoose shows that nothing covers the selection button any more.
        player.Expect(visit.CanChoose && visit.Station.FrontTrain.trainID == TrainID.Bodo, "an untouched station");

        player.Host.Launch(Scenes.MissionStation);
        FindTheSettingsKept(player);
    }

    static void FailTheGate(Player player, ParentsPopup welcome)
    {
        var gate = player.Find<AgeGate>();
        player.Click(welcome.descriptionText2);
        player.Wait(0.7f);
        player.Photograph("age-gate-English");
        // Five years old is too young. The wait below gives the gate time to wipe the digits,
        // without which the next year would be typed after them.
        player.TypeYear($"{player.Host.Now.Year - 5}");
        player.Photograph("wrong-year");
        player.Wait(0.6f);
        player.Expect(gate.IsOpen && gate.yearInput.Text == "", "a child's year to be refused and wiped");

        player.TypeYear("1988");
        player.Expect(!gate.IsOpen, "a parent's year to pass");
        Browse(player, "English");
    }

    /// <summary>Begins and ends on the settings page, with the welcome still open behind it.</summary>
    static void ReadEverythingIn(Player player, string language)
    {
        // The language is changed inside the settings, then the way in is taken again from the
        // welcome, so that the welcome, the age gate and the pages are all photographed in it.
        var screen = player.Find<ParentScreenPopup>();
        player.ChooseOption(screen.dropDown, language);
        player.Click(screen.btnClose);
        player.Wait(0.4f);
        player.Photograph($"welcome-{language}");
        player.Click(player.Find<ParentsPopup>().descriptionText2);
        player.Wait(0.7f);
        player.Photograph($"age-gate-{language}");
        player.TypeYear("1988");
        Browse(player, language);
    }

    /// <summary>
    /// Expects the parents' screen to be open on its first page, and leaves it on the settings. The
    /// language goes into the photographs' names and sets nothing.
    /// </summary>
    static void Browse(Player player, string language)
    {
        var screen = player.Find<ParentScreenPopup>();
        player.Wait(1.5f);
        player.Photograph($"about-{language}");
        var about = screen.pages[0].rect;
        // One drag may not reach the end of a long page, so it is repeated until the scroll
        // position is practically 0. Each drag starts at the middle of the page's rectangle and
        // pulls it upwards.
        player.Repeat(() => player.Drag(about, Spot.Screen(0.5f, 0.9f)), () => about.VerticalPosition < 0.001f, "the page's end");
        player.Photograph($"about-end-{language}");

        player.Click(screen.headerSettings);
        player.Photograph($"settings-{language}");
        player.Click(screen.privacyPolicy[0]);
        player.Wait(0.6f);
        player.Photograph($"question-{language}");
        player.AnswerQuestion(correctly: false);
        player.Expect(Stage.Find<PrivacyPolicyPopupController>() is null, "a wrong answer to lead nowhere");
    }

    /// <summary>As shipped the game has no address for the policy, so the right answer leads to an apology.</summary>
    static void FollowThePrivacyLink(Player player, ParentScreenPopup screen)
    {
        player.Click(screen.privacyPolicyButton.Node.GetAbove<Button>()!);
        player.AnswerQuestion(correctly: true);
        // The result is not used; the lookup itself is the check that the popup has come.
        // LeaveParentsScreens closes it afterwards.
        player.Find<PrivacyPolicyPopupController>();
        player.Wait(0.4f);
        player.Photograph("no-privacy-page");
    }

    static void FindTheSettingsKept(Player player)
    {
        player.Wait(2);
        player.Expect(player.Find<ParentsPopup>().canvasGroup.Alpha == 0, "no second welcome");
        // Checked before the parents' screen is opened, so the saved switches must have taken
        // effect at the start and not through the settings page.
        player.Expect(!AudioController.musicEnabled && !AudioController.soundsEnabled, "the game to start in silence");

        var screen = player.EnterParentsScreen();
        player.Wait(0.6f);
        player.Click(screen.headerSettings);
        player.Photograph("kept");
        player.Expect(!screen.toggleMusic.IsOn && !screen.toggleSounds.IsOn, "both switches to be off still");
        player.Expect(screen.dropDown.Options[screen.dropDown.Value] == "German", "German to be chosen still");
        // The option above shows what was saved; this label shows that the texts follow it.
        player.Expect(screen.settingsMusic.Text == "Musik", "the screen to be in German");
        player.LeaveParentsScreens();
    }
}
