using System.Web;
using TrundleBay.Ads;
using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>An operator turns ads on, and a developer tries them: the panel, the debug console and an interstitial.</summary>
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

        ShowVideoFromConsole(player);

        player.PressPlay();
        player.WaitBehindCurtain(Scenes.MissionStation);
        player.Expect(Stage.Find(HouseCards.PanelName) is null, "the panel to go with the intro");

        ShowInterstitial(player, server);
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

    static void ShowVideoFromConsole(Player player)
    {
        Unlock(player, Phrase);
        player.Click(player.Find<DebugConsole>().Node.Find("Ads")!.Require<Button>());
        player.Wait(0.5f);
        player.Photograph("console");

        var row = Stage.All<DebugConcole_AdServiceData>().First(row => row.ad_data?.type == AdData.TYPE_VIDEO);
        player.Expect(row.button_text.Text == "Loaded", "the video to be loaded");
        player.Click(row.button_image);
        var card = player.Find<HouseCard>();
        player.Wait(1.5f);
        player.Photograph("video");
        player.Tap(card.closeButton);
        player.Expect(card.Exists(), "a video to stay until its countdown ends");
        player.Expect(AdServices.state == AdServices.STATE_ENABLED, "the console to go past the mediation");
        player.Click(card.closeButton);
        player.WaitUntil(() => !card.Exists(), "the video to close");

        Enter(player, "close");
        player.Expect(Stage.Find<DebugConsole_Console>() is null, "the console to close");
    }

    static void ShowInterstitial(Player player, LoopbackServer server)
    {
        const string Placement = AdLocation.KEYWORD_BETWEEN_SCENES;
        player.WaitUntil(() => AdServices.CanShowAd(Placement), "the first ad's delay to pass");
        int earlierCalls = server.Requests.Count;
        List<bool> endings = [];
        player.Expect(AdServices.ShowAd(Placement, endings.Add), "the mediation to show an interstitial");

        var card = player.Find<HouseCard>();
        var overlay = Stage.Find(Quorvel.AD_OVERLAY_NAME)!;
        player.Wait(0.5f);
        player.Expect(Mixer.Sources.Count > 0 && Mixer.Sources.All(source => source.Mute), "every sound to be muted");
        player.Expect(overlay.IsActive, "the overlay to be up");
        player.Photograph("interstitial");

        player.Tap(Spot.Screen(0.5f, 0.5f));
        player.Click(card.closeButton);
        player.Wait(1);
        player.Expect(endings is [true], "one callback, for a completed ad");
        player.Expect(!card.Exists() && !overlay.IsActive, "the card and the overlay to be gone");
        player.Expect(!Mixer.Sources.Any(source => source.Mute), "the sound to be back");

        string calls = string.Join(' ', server.Requests.Skip(earlierCalls).Select(ActionOf));
        player.Expect(calls == "show click finished load", $"the tracking calls in order, not \"{calls}\"");
    }

    static string? ActionOf(LoopbackServer.Request call) => HttpUtility.ParseQueryString(call.Target.Split('?')[^1])["action"];
}
