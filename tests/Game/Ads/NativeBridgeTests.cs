/*
 * Checks what QuorAds sends to its Java side and how messages from the native side come back as
 * events. JavaSpy plays the runtime, the class and the handles at once, and writes static calls
 * into one list that its copies share, so a test compares text. Connect gives a bare bridge for
 * direct calls, while the set-up test lets the services make the bridge and hand over their
 * settings. A posted message is delivered when the next frame runs.
 */
using TrundleBay.Ads;
using TrundleBay.Publisher;
using static TrundleBay.Ads.QuorAdsEvent;

namespace TrundleBay.Tests;

public sealed class NativeBridgeTests : AdsTest
{
    /// <summary>A Java side that writes each static call down.</summary>
    sealed class JavaSpy(string name, List<string> calls, string? missing = null) : IJavaRuntime, IJavaObject
    {
        public IJavaObject OpenClass(string className) => new JavaSpy("class", calls, missing);

        public IJavaObject? ReadStaticField(string field) => field == "currentActivity" ? Give("activity") : null;

        public IJavaObject? Invoke(string method) => method == "getApplicationContext" ? Give("context") : null;

        public IJavaObject? InvokeStatic(string method, params object?[] arguments)
        {
            // Handles print as their names through ToString, so a call reads like
            // "LoadInterstitial(activity)" and a wrong handle shows in the text.
            calls.Add($"{method}({string.Join(", ", arguments)})");
            // Answers each static call with this handle, because the bridge itself is what
            // getInstance returns.
            return Give("bridge");
        }

        public void Dispose() { }

        public override string ToString() => name;

        /// <summary>
        /// A null for the missing handle plays a Java side that cannot supply it. Other handles
        /// pass on the same list and the same gap.
        /// </summary>
        JavaSpy? Give(string handle) => handle == missing ? null : new(handle, calls, missing);
    }

    readonly List<string> calls = [];

    void Connect(string? missing = null)
    {
        PhoneServices.Java = new JavaSpy("runtime", calls, missing);
        QuorAds.InitNativeBridge();
        // InitNativeBridge runs before the calls under test, so what it wrote is dropped from the
        // comparison.
        calls.Clear();
    }

    /// <summary>Each setting's key after "brivo_", and the call that it must become, in the order of the calls.</summary>
    static readonly (string Key, string Call)[] HandOver =
    [
        ("debug_mode", "SetDebugMode(bool)"),
        ("install_tracking_url", "SetTrackingUrl(text)"),
        ("connection_speed_limit", "ConnectionSpeedLimit(activity, int)"),
        ("auto_interstitial_pre_cache", "AutoCacheInterstitial(activity, bool)"),
        ("auto_interstitial_video_pre_cache", "AutoCacheInterstitialVideo(activity, bool)"),
        ("auto_rewarded_video_pre_cache", "AutoCacheRewardedVideo(activity, bool)"),
        ("interstitial_pre_cache_limit", "InterstitialCacheLimit(activity, int)"),
        ("interstitial_video_pre_cache_limit", "InterstitialVideoCacheLimit(activity, int)"),
        ("rewarded_video_pre_cache_limit", "RewardedVideoCacheLimit(activity, int)"),
        ("precache_timeout_success", "AutoCacheDelaySuccess(activity, int)"),
        ("precache_timeout_idle", "AutoCacheDelayIdle(activity, int)"),
        ("precache_timeout_failed", "AutoCacheDelayFailed(activity, int)"),
        ("auto_panel_pre_cache", "AutoCachePanel(activity, bool)"),
        ("panel_pre_cache_limit", "PanelCacheLimit(activity, int)"),
        ("closable_video_enabled", "SetCloseableVideo(activity, bool)"),
        ("interstitial_video_duration", "InterstitialVideoDuration(int)"),
        ("capping_campaign_capping_enabled", "SetCampaignCappingState(bool)"),
        ("capping_creative_capping_enabled", "SetCreativeCappingState(bool)"),
        ("capping_game_capping_enabled", "SetGameCappingState(bool)"),
        ("capping_campaigns_in_a_row_capping_enabled", "SetCampaignInRowCappingState(bool)"),
        ("capping_creative_in_a_row_capping_enabled", "SetCreativeInRowCappingState(bool)"),
        ("capping_game_in_a_row_capping_enabled", "SetGameInRowCappingState(bool)"),
        ("capping_max_campaigns_per_session_capping_enabled", "SetCampaignMaxLoadsCappingState(bool)"),
        ("capping_max_creatives_per_session_capping_enabled", "SetCreativeMaxLoadsCappingState(bool)"),
        ("capping_max_game_per_session_capping_enabled", "SetGameMaxLoadsCappingState(bool)"),
        ("capping_campaigns_capped_by_ad_type", "SetCampaignsCappedByAdType(bool)"),
        ("capping_creatives_capped_by_ad_type", "SetCreativeCappedByAdType(bool)"),
        ("capping_games_by_ad_type", "SetGamesCappedByAdType(bool)"),
        ("capping_limit_campaigns_in_a_row", "SetCampaignsInRowLimit(int)"),
        ("capping_limit_creatives_in_a_row", "SetCreativeInRowLimit(int)"),
        ("capping_limit_games_in_row", "SetGameInRowLimit(int)"),
        ("capping_by_campaign_limit", "SetCappingPerCampaign(int)"),
        ("capping_by_creative_limit", "SetCappingPerCreative(int)"),
        ("capping_by_game_limit", "SetCappingPerGame(int)"),
    ];

    [Fact]
    public void SetUpRegistersTheReceiversHandsOverEachSettingAndLoads()
    {
        // Every number is different and the flags alternate, so that a setting sent to its neighbour's call shows.
        List<string> settingCalls = [];
        foreach (var (index, (key, call)) in HandOver.Index())
        {
            bool flag = index % 2 == 0;
            // The end of the expected call picks the type. Index 0 gives true and
            // "SetDebugMode(True)", index 1 the text "link", and index 2 the number in
            // "ConnectionSpeedLimit(activity, 2)".
            Settings["brivo_" + key] = call.EndsWith("bool)") ? flag : call.EndsWith("int)") ? index : "link";
            settingCalls.Add(call.Replace("bool)", $"{flag})").Replace("int)", $"{index})").Replace("text)", "link)"));
        }
        Host.StartServices();
        PhoneServices.Java = new JavaSpy("runtime", calls);
        RunFrames(5);
        // The request goes to the object and method named in setProductionAppIdRequest, and its
        // answer is the last expected call.
        NativeMessages.Post("QuorAdsEvents", "RequestProductionAppId");
        RunFrames();

        const string Video = "Loaded Opened Closed Completed Clicked NoFill Error";
        // The whole list is compared in order: receivers are registered before the settings, and
        // the settings are handed over before Init and the loads.
        Assert.Equal(
            [
                "getInstance(activity)",
                Registration("Interstitial", "Loaded Opened Clicked Closed NoFill Error"),
                Registration("InterstitialVideo", Video),
                Registration("RewardedVideo", Video),
                Registration("Panel", "Loaded Show Click NoFill Error"),
                "setProductionAppIdRequest(QuorAdsEvents, RequestProductionAppId)",
                .. settingCalls,
                "Init(activity)",
                "LoadPanel(activity, context)",
                "LoadInterstitial(activity)",
                "LoadInterstitialVideo(activity)",
                "LoadRewardedVideo(activity)",
                "SetProductionAppId(1042)",
            ],
            calls);

        // Registration("Panel", "Loaded Show") would give "setPanelEvents(QuorAdsEvents,
        // OnPanelLoadedCallback, OnPanelShowCallback)".
        static string Registration(string kind, string events) =>
            $"set{kind}Events(QuorAdsEvents, {string.Join(", ", events.Split(' ').Select(name => $"On{kind}{name}Callback"))})";
    }

    /// <summary>
    /// Without the activity or the bridge nothing is called. Without the context just HidePanel is
    /// lost, because it has to pass the context on.
    /// </summary>
    [Theory]
    [InlineData(null, "SetDebugMode(True) Init(activity) ShowInterstitial(activity) HidePanel(activity, context, True)")]
    [InlineData("context", "SetDebugMode(True) Init(activity) ShowInterstitial(activity)")]
    [InlineData("activity", "")]
    [InlineData("bridge", "")]
    public void CallsAreDroppedBeforeInitAndWithoutTheirHandles(string? missing, string expected)
    {
        Connect(missing);
        QuorAds.SetDebugMode(true);
        // Dropped because Init has not run, whereas SetDebugMode goes through before it.
        QuorAds.ShowRewardedVideo();
        QuorAds.Init();
        // The second Init leaves no call, and neither does TrackInstall after it.
        QuorAds.Init();
        QuorAds.TrackInstall();
        QuorAds.ShowInterstitial();
        QuorAds.HidePanel(true);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    /// <summary>
    /// The second component does not survive beside the first. The show message belongs to another
    /// event than the click, and DestroyNow adds nothing to what is heard.
    /// </summary>
    [Fact]
    public void TheFirstClientGetsEachMessageAsItsOwnEvent()
    {
        new Node("First").Add(new QuorAds());
        var second = new Node("Second").Add(new QuorAds());
        List<QuorAdsEvent> heard = [];
        QuorAds.OnPanelClick.AddListener(heard.Add);
        foreach (string method in (string[])["OnPanelShowCallback", "OnPanelClickCallback", "DestroyNow"])
        {
            NativeMessages.Post("First", method, "text");
        }
        // Post just queues a message; the listeners run with the next frame.
        Assert.Empty(heard);
        RunFrames();
        Assert.Equal([new QuorAdsEvent(eventId.PANEL_CLICK, "text")], heard);
        Assert.False(second.Exists());
    }

    [Fact]
    public void TheIosBridgeKeepsReceiversThatReachTheClient()
    {
        var bridge = new QuorAdsIOS();
        QuorAds.quorAds = bridge;
        QuorAds.InitNativeBridge();
        List<eventId> heard = [];
        var ids = Enum.GetValues<eventId>();
        foreach (var id in ids) QuorAds.ListenersOf(id).AddListener(happened => heard.Add(happened.id));
        // The indexer gives the receiver kept for an id, and calling it plays a message from the
        // native side.
        foreach (var id in ids) bridge[id]!("");
        // The ids are sorted by value, and the last reaches no listener, though one was added for
        // it as well.
        Assert.Equal(ids[..^1], heard);
        Assert.Equal("XXXXXXXY prod app id 0", Assert.Single(Host.LogLines));
    }
}
