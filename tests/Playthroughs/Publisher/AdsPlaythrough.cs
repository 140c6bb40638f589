using System.Web;
using TrundleBay.Ads;
using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>
/// An operator turns ads on, and a developer tries them: the panel, then a video and an interstitial from the debug
/// console, which is the one place where a person can ask for a full-screen ad.
/// </summary>
public static class AdsPlaythrough
{
    public const string Phrase = "all aboard";

    public static string ExampleConfig =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "examples/app_config.ads.json"));

    public static void Play(Player player)
    {
        using var server = new LoopbackServer();
        string config = ExampleConfig.Replace("http://127.0.0.1:8080", server.Origin);
        server.Answer = target => new(200, target.EndsWith(".json") ? config : "");
        player.Host.Web = new PatientWeb();
        PublisherSettings.Current = new()
        {
            config_url_1 = server.Origin + "/",
            debug_console_key = DebugConsole.computeHash(Phrase),
        };
        player.Host.Launch();

        player.WaitForScene(nameof(Scenes.Intro));
        player.WaitUntil(() => Stage.Find(HouseCards.PanelName) is not null, "the panel ad");
        player.Wait(2);
        player.Photograph("panel");

        Unlock(player, Phrase);
        player.Click(player.Find<DebugConsole>().Node.Find("Ads")!.Require<Button>());
        player.Wait(0.5f);
        player.Photograph("console");
        ShowVideo(player);
        ShowInterstitial(player, server);
        Enter(player, "close");
        player.Expect(Stage.Find<DebugConsole_Console>() is null, "the console to close");

        player.PressPlay();
        player.WaitBehindCurtain(Scenes.MissionStation);
        player.Expect(Stage.Find(HouseCards.PanelName) is null, "the panel to go with the intro");
    }

    /// <summary>Taps the hidden spot and types a phrase into the field that it opens.</summary>
    public static void Unlock(Player player, string phrase)
    {
        var console = player.Find<DebugConsole>();
        player.Repeat(() => player.Tap(console.hot_spot), () => console.input.Node.IsActive, "the unlock field");
        Enter(player, phrase);
    }

    public static void Enter(Player player, string text)
    {
        player.Click(player.Find<DebugConsole>().input_field);
        Keys.Type(text);
        player.NextFrame();
        Keys.Press(Key.Enter);
        player.Wait(0.1f);
    }

    /// <summary>Presses the button of the console's first row of that type, once its ad has loaded.</summary>
    static HouseCard ShowFromConsole(Player player, string type)
    {
        var row = Stage.All<DebugConcole_AdServiceData>().First(row => row.ad_data?.type == type);
        player.WaitUntil(() => row.button_text.Text == "Loaded", $"the {type} to be loaded");
        player.Click(row.button_image);
        return player.Find<HouseCard>();
    }

    static void ShowVideo(Player player)
    {
        var card = ShowFromConsole(player, AdData.TYPE_VIDEO);
        player.Wait(1.5f);
        player.Photograph("video");
        player.Tap(card.closeButton);
        player.Expect(card.Exists(), "a video to stay until its countdown ends");
        player.Expect(AdServices.state == AdServices.STATE_ENABLED, "the console to go past the mediation");
        player.Click(card.closeButton);
        player.WaitUntil(() => !card.Exists(), "the video to close");
    }

    static void ShowInterstitial(Player player, LoopbackServer server)
    {
        int earlierCalls = server.Requests.Count;
        var card = ShowFromConsole(player, AdData.TYPE_INTERSTITIAL);
        player.Wait(0.5f);
        player.Photograph("interstitial");

        player.Tap(Spot.Screen(0.5f, 0.5f));
        player.Click(card.closeButton);
        player.Wait(1);
        player.Expect(!card.Exists(), "the card to be gone");

        // The mediation stays enabled under the console's ad, so it asks for the next one while this one shows.
        string calls = string.Join(' ', server.Requests.Skip(earlierCalls).Select(ActionOf));
        player.Expect(calls == "show load click finished", $"the tracking calls in order, not \"{calls}\"");
    }

    static string? ActionOf(LoopbackServer.Request call) => HttpUtility.ParseQueryString(call.Target.Split('?')[^1])["action"];
}
