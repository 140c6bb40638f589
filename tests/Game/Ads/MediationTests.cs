/*
 * Checks when AdServices lets a placement show, which of its ads is picked, how an ad ends, and
 * what is then tracked, saved and logged. A test changes Settings, Config or the offered ads
 * before Start, so that the services come up with them, and then lets Watch show an ad, pass the
 * time and close its card. The base class sets both ad delays to 0, so a test about waiting sets
 * its own.
 */
using System.Text.Json.Nodes;
using TrundleBay.Ads;
using TrundleBay.Content;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class MediationTests : AdsTest
{
    const string Theatre = AdLocation.KEYWORD_MOVIE_THEATER;

    sealed class BrokenSdk : IAdNetworkSdk
    {
        public List<string> Calls { get; } = [];

        public void UseAmazonStore() => Calls.Add(nameof(UseAmazonStore));

        public void Start(string appId, string appSignature)
        {
            // Noted before the throw, so that a failed start is counted and a second attempt would
            // show as another Start.
            Calls.Add(nameof(Start));
            throw new InvalidOperationException("The SDK is broken");
        }

        public void Subscribe(IAdNetworkListener listener) { }
        public void CacheInterstitial(string location) { }
        public void ShowInterstitial(string location) { }
        public void CacheRewardedVideo(string location) { }
        public void ShowRewardedVideo(string location) { }
    }

    // The first ad waits 30 s, the next 90 s, and one at "forced" 200 s.
    [Theory]
    [InlineData(null, "between_scenes", 30)]
    [InlineData(null, "forced", 200)]
    [InlineData(null, Theatre, 0)]
    [InlineData("between_scenes", "between_scenes", 90)]
    [InlineData("between_scenes", "forced", 90)]
    [InlineData("forced", "between_scenes", 90)]
    [InlineData("forced", "forced", 200)]
    [InlineData(Theatre, "between_scenes", 90)]
    public void ForcedPlacementsWaitForTheirTimers(string? shownBefore, string asked, float wait)
    {
        (Settings["first_ad_delay"], Settings["next_ad_delay"], Settings["forced_video_ad_interval"]) = (30, 90, 200);
        Host.FrameSeconds = 0.1f;
        Start();
        float since = 0;
        if (shownBefore is not null)
        {
            // Outlasts the longest wait of 200 s, so that Watch can show any placement. The
            // interval of "forced" has then run out, and an ad at "between_scenes" does not
            // restart it, so that pair expects 90.
            Run(201);
            since = Clock.Now;
            Watch(shownBefore);
        }
        Player.WaitUntil(() => AdServices.CanShowAd(asked), "the placement", patience: 300);
        Assert.InRange(Clock.Now - since, wait, wait + 0.6f);
    }

    /// <summary>
    /// After 5 s the next delay of 1 s is over, but the first delay of 10 s is not. The ad at the
    /// theatre must not replace the longer wait by the shorter.
    /// </summary>
    [Fact]
    public void AnAdNeverShortensTheWait()
    {
        (Settings["first_ad_delay"], Settings["next_ad_delay"]) = (10, 1);
        Start();
        Watch(Theatre);
        Run(5);
        Assert.False(AdServices.CanShowAd("between_scenes"));
    }

    /// <summary>
    /// The keyword is matched with its case: "Start" is refused where "start" passes with the same
    /// edition and switch. In the full edition "start" and "timed_gift" are refused even with
    /// interstitials switched on.
    /// </summary>
    [Theory]
    [InlineData("start", ".free", false, true)]
    [InlineData("start", ".full", true, false)]
    [InlineData("start_panel", ".free", false, false)]
    [InlineData("start_panel", ".full", true, true)]
    [InlineData("timed_gift", ".free", true, true)]
    [InlineData("timed_gift", ".full", true, false)]
    [InlineData("Start", ".free", false, false)]
    public void TheEditionAndTheInterstitialSwitchGatePlacements(string keyword, string edition, bool switchedOn, bool allowed)
    {
        PublisherSettings.Current.bundle_id = "com.quorvel.app.trundlebay" + edition;
        Settings["interstitial_ads_enabled"] = switchedOn;
        Offer(keyword, (House, "interstitial", 1, 0));
        Start();
        Assert.Equal(allowed, AdServices.CanShowAd(keyword));
    }

    /// <summary>
    /// Fill rates are weights: 1 and 3 give the second ad 3 / (1 + 3) = 0.75 of the shows. When
    /// both are 0 the lower priority number wins, so 2 against 1 picks the second.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 0, 0.75)]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(0, 1, 0, 1, 0)] // With no weights the first in the configuration wins,
    [InlineData(0, 2, 0, 1, 1)] // unless the priorities differ.
    public void FillRatesAndThenPrioritiesPickTheEntry(int fill0, int priority0, int fill1, int priority1, double shareOfSecond)
    {
        const int Shows = 120;
        Offer(Theatre, (House, "interstitial", fill0, priority0), (House, "interstitial", fill1, priority1));
        Start();
        var service = Assert.Single(AdServices.unique_ads).ad_service!;
        int second = 0;
        for (int i = 0; i < Shows; i++)
        {
            Watch(Theatre);
            // Offer numbers the two ads 0 and 1, so the sum of the shown ids is the count of the
            // second.
            second += service.location_showing!.ad_id;
        }
        // A share of 0 or 1 leaves nothing to chance and must be exact. For 0.75 over 120
        // independent picks the standard deviation is about 0.04, so 0.12 allows three of them.
        Assert.Equal(shareOfSecond, (double)second / Shows, tolerance: shareOfSecond is 0 or 1 ? 0 : 0.12);
    }

    /// <summary>
    /// House has a fill rate of 0, so its one show comes from the preference list and not from the
    /// weights. The list names three networks and the placement has two, so an id without an ad
    /// must be passed over.
    /// </summary>
    [Fact]
    public void EachPreferredNetworkIsPreferredOnce()
    {
        Settings["ad_priorities"] = JsonNode.Parse("""[{ "type": "video", "ad_networks": [5, 17, 1] }]""");
        Offer(Theatre, (Partner, "video", 1, 0), (House, "video", 0, 0));
        Start();
        for (int i = 0; i < 3; i++) Watch(Theatre);
        Assert.Equal(
            ["House ads", "Partner", "Partner"],
            Tracked("ad_network").Zip(Tracked("action")).Where(call => call.Second == "show").Select(call => call.First));
    }

    /// <summary>
    /// A video closed after 4 s is not completed and one closed after 6 s is, while an interstitial
    /// completes at once.
    /// </summary>
    [Theory]
    [InlineData(House, "interstitial", 0.1f, true)]
    [InlineData(House, "interstitial_video", 4, false)]
    [InlineData(House, "interstitial_video", 6, true)]
    [InlineData(House, "video", 4, false)]
    [InlineData(House, "video", 6, true)]
    [InlineData(Partner, "interstitial", 0.1f, true)]
    [InlineData(Partner, "video", 4, false)]
    [InlineData(Partner, "video", 6, true)]
    public void AnAdEndsOnceAndAVideoCountsOnlyIfWatchedThrough(int network, string type, float seconds, bool completed)
    {
        Offer(Theatre, (network, type, 1, 0));
        Start();
        Assert.Equal([completed], Watch(Theatre, seconds));
        // A video closed too early is tracked as finished as well, and another load follows the
        // ending.
        Assert.Equal(["load", "show", "finished", "load"], Tracked("action"));
        Assert.All(Tracked("ad_type"), tracked => Assert.Equal(type, tracked));
    }

    [Fact]
    public void AnErrorEndsTheAdUncompletedAndAThrowingCallbackDoesNotJamTheGame()
    {
        Start();
        AdServices.ShowAd("between_scenes", success => throw new InvalidOperationException($"Ended with {success}"));
        RunFrames();
        NativeMessages.Post(Utils.QUOR_ADS_OBJECT_NAME, "OnInterstitialErrorCallback");
        RunFrames(3);
        // The text shows that the error ended the ad with false and that the callback's exception
        // was logged.
        Assert.Equal(1, Host.Excuse("Ended with False"));
        Assert.False(Stage.Find(Quorvel.AD_OVERLAY_NAME)!.IsActive);
    }

    [Fact]
    public void UnderAnAdTheOverlayIsUpAndEvenASoundThatStartsLaterIsMuted()
    {
        Start();
        var overlay = Stage.Find(Quorvel.AD_OVERLAY_NAME)!;
        var early = new Node("Music").Add(new SoundSource());
        AdServices.ShowAd("between_scenes", null);
        RunFrames(3);
        // Made while the ad is up, so muting the sounds once when the ad starts would miss it.
        var latecomer = new Node("Engine").Add(new SoundSource());
        RunFrames();
        Assert.Equal((true, true, true), (overlay.IsActive, early.Mute, latecomer.Mute));

        Player.Find<HouseCard>().Close();
        RunFrames(3);
        Assert.Equal((false, false, false), (overlay.IsActive, early.Mute, latecomer.Mute));
    }

    [Theory]
    [InlineData("android", "Start")]
    [InlineData("amazon", "UseAmazonStore Start")]
    public void TheOutsideSdkIsToldItsStoreFirstAndIsNotStartedAgainAfterFailing(string platform, string calls)
    {
        var sdk = new BrokenSdk();
        Host.StartServices();
        (PhoneServices.AdNetwork, AppConfig.platform_name) = (sdk, platform);
        RunFrames(5);
        // One Start and one logged exception after five frames show that the failure was not
        // retried.
        Assert.Equal((calls, 1), (string.Join(' ', sdk.Calls), Host.Excuse("The SDK is broken")));
        Assert.Equal(AdServices.STATE_DISABLED, AdServices.state);
    }

    [Fact]
    public void TrackingCallsAreEncodedAndShownAdsAreCounted()
    {
        Settings["ad_requests_tracker_enabled"] = true;
        Offer(Theatre, (House, "interstitial", 1, 0));
        Start();
        // One ad from here makes the count 10, which the first two log lines carry.
        SavedData.SetInt("total_ads_finished", 9);
        Watch(Theatre);

        const string Ad = "&ad_network=House%20ads&ad_type=interstitial";
        string app = "&platform=android&bundle_id=com.quorvel.app.trundlebay.free&app_version=" + SystemUtils.AppVersion;
        Assert.Equal($"?action=request{Ad}{app}", SentTo("/track")[0].Query);
        // The key is the one for children, and its & must become %26, or the query would split
        // there. With request tracking on, the request is call 0 and the show is call 2.
        Assert.Equal(
            $"?action=show{Ad}&ad_id=0&ad_key=for%20kids%20%26%20co&ad_location=movie_theater&ad_campaign_id=0{app}",
            SentTo("/track")[2].Query);
        Assert.Equal(
            [
                "ad_finished ad_network=House ads ad_type=interstitial finished_count=10",
                "ad_finished_10",
                "ad_impression_day day=0",
            ],
            Host.LogLines.Where(line => line.StartsWith("Mobile analytics: ad_")).Select(line => line.Split(": ")[1]));
    }

    /// <summary>
    /// Both keys must be filled. Over the age limit the _no_comp pair counts, and then just with
    /// allow_no_comp. Network 5 is offered in each case, so a false also shows that it does not
    /// step in.
    /// </summary>
    [Theory]
    [InlineData("""{ "enabled": true, "key1": "a", "key2": "b" }""", false, true)]
    [InlineData("""{ "enabled": true, "key1": "a", "key2": "" }""", false, false)]
    [InlineData("""{ "enabled": false, "key1": "a", "key2": "b" }""", false, false)]
    [InlineData("""{ "enabled": true, "key1_no_comp": "a", "key2_no_comp": "b" }""", true, false)]
    [InlineData("""{ "enabled": true, "key1_no_comp": "a", "key2_no_comp": "b", "allow_no_comp": true }""", true, true)]
    [InlineData("null", false, false)]
    [InlineData("null", true, false)]
    public void ANetworkServesOnlyWithCredentialsForTheUsersAge(string settings, bool overAge, bool serves)
    {
        PartnerRecord["settings"] = JsonNode.Parse(settings);
        Offer(Theatre, (Partner, "video", 1, 0), (5, "video", 1, 0));
        SavedData.Init();
        SavedData.SetInt("age_over_kids_protection_limit", overAge ? 1 : 0);
        SavedData.Save();
        Start();
        Assert.Equal(serves, AdServices.CanShowAd(Theatre));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void AdsWaitForAPrivacyScreenAndAChildNeverKeepsConsent(bool overAge, bool ageOverridden, bool consent)
    {
        (Settings["override_privacy_comp"], Settings["override_age_settings"]) = (true, ageOverridden);
        Config!["ad_networks"]![0]!["settings"]!["allow_no_comp"] = true;
        AdServices.WaitForPrivacySettings();
        Stage.Build(PublisherObjects.Add);
        RunFrames(5);
        Assert.Equal(AdServices.STATE_WAITING_FOR_PRIVACY_SETTINGS, AdServices.state);

        // Consent is given in each case, but it is kept just for a user over the limit whose age
        // setting is not overridden.
        AdServices.SetAgeOverKidsProtectionLimit(overAge);
        AdServices.SetDataCollectionConsent(true);
        AdServices.PrivacySettingsCollected();
        RunFrames();
        Assert.Equal((AdServices.STATE_ENABLED, consent), (AdServices.state, AdServices.consent_to_collect_data));
        // The default of -1 tells a refusal saved as 0 from nothing saved.
        Assert.Equal(consent ? 1 : 0, SavedData.GetInt("gave_consent_to_collect_data", -1));
    }

    [Fact]
    public void ThePanelComesWhenItHasLoadedStandsBesideTheGameAndGoesWithItsComponent()
    {
        Host.StartServices();
        var controller = new Node("Panel").Add(new PanelAdController());
        Run(1);
        // Drops the calls made while the panel loaded, so that the click is the one left.
        Sent.Clear();
        Player.Click(Stage.Find(HouseCards.PanelName)!.GetBelow<Button>()!);
        Assert.Equal(["click"], Tracked("action"));
        // A shown and clicked panel leaves the mediation enabled and adds nothing to the finished
        // ads.
        Assert.Equal((AdServices.STATE_ENABLED, 1), (AdServices.state, SavedData.GetInt("total_ads_finished", 0)));

        controller.Destroy();
        RunFrames();
        Assert.Null(Stage.Find(HouseCards.PanelName));
    }
}
