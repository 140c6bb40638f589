/*
 * Gives the game static methods for the ad SDK and passes them to the current platform bridge. One
 * registered client component exists for its scene object, whose name InitNativeBridge gives to
 * the SDK as the address for messages. Settings go straight to the bridge, while load, show and
 * hide requests pass through ReadyBridge and are dropped until Init has run. The expected order is
 * InitNativeBridge, then the settings, then Init, then the ad requests.
 */
namespace TrundleBay.Ads;

/// <summary>The client of the publisher's ad SDK. Its scene object is where the SDK sends its messages.</summary>
public sealed partial class QuorAds : Component
{
    /// <summary>
    /// Opens the gate in ReadyBridge. Init sets it and Reset clears it.
    /// </summary>
    static bool is_initialized;

    /// <summary>
    /// Typed as the interface so that operations a bridge leaves out reach the interface's empty
    /// default bodies. The Android bridge is the default and can be replaced, for instance by one
    /// that does nothing.
    /// </summary>
    public static InterfaceNativeBridge quorAds { get; set; } = new QuorAdsAndroid();

    public static QuorAds? instance => Singleton<QuorAds>.Instance;

    /// <summary>The registered client, which is made on the spot when no scene has brought one.</summary>
    public static QuorAds Instance => instance ?? SetInstance(Create()!);

    /// <summary>The bridge once it is initialised; ad requests made before that are dropped.</summary>
    static InterfaceNativeBridge? ReadyBridge => is_initialized ? quorAds : null;

    /// <summary>A client on an object of its own, or null when one is registered already.</summary>
    public static QuorAds? Create() => instance is null ? new Node(Utils.QUOR_ADS_OBJECT_NAME).Add(new QuorAds()) : null;

    protected override void OnCreate()
    {
        // The first client to appear registers itself. A later one, such as a copy in a newly
        // opened scene, destroys its own node, so the registered one stays the only receiver.
        if (instance is null) SetInstance(this);
        else if (instance != this) Node.Destroy();
    }

    static QuorAds SetInstance(QuorAds client)
    {
        // The node is marked to survive because the SDK knows it by name and goes on sending
        // messages there after a scene change.
        client.Node.Survives = true;
        Singleton.Appoint(client);
        return client;
    }

    public static void InitNativeBridge()
    {
        // Reading Instance creates the client if none exists, so the object that the SDK is told
        // about is there before its first message.
        quorAds.InitNativeBridge(Instance.Node.Name);
        // Both ways of answering are set up, and each bridge uses the one it implements. On
        // Android these callbacks fall on empty default methods, and the named messages do the
        // work.
        setEventCallbacks();
    }

    public static void Init()
    {
        // Later calls do nothing, so the SDK is started once. The flag is set after the bridge's
        // Init returns, and an exception there leaves the gate closed.
        if (is_initialized) return;
        quorAds.Init();
        is_initialized = true;
    }

    /// <summary>
    /// Requests made too early vanish without an error or an event, because the null bridge skips
    /// the call.
    /// </summary>
    public static void LoadInterstitial() => ReadyBridge?.LoadInterstitial();
    public static void ShowInterstitial() => ReadyBridge?.ShowInterstitial();
    public static void LoadInterstitialVideo() => ReadyBridge?.LoadInterstitialVideo();
    public static void ShowInterstitialVideo() => ReadyBridge?.ShowInterstitialVideo();
    public static void LoadRewardedVideo() => ReadyBridge?.LoadRewardedVideo();
    public static void ShowRewardedVideo() => ReadyBridge?.ShowRewardedVideo();
    public static void LoadPanel() => ReadyBridge?.LoadPanel();
    public static void ShowPanel(bool animated) => ReadyBridge?.ShowPanel(animated);
    public static void HidePanel(bool animated) => ReadyBridge?.HidePanel(animated);

    /// <summary>
    /// From here on the calls use quorAds and not ReadyBridge, because the settings have to reach
    /// the SDK before Init. Putting them behind the gate would drop everything that QuorvelWrapper
    /// hands over.
    /// </summary>
    public static void SetDebugMode(bool state) => quorAds.SetDebugMode(state);
    public static void SetInstallTrackingUrl(string trackingUrl) => quorAds.SetInstallTrackingUrl(trackingUrl);
    public static void ConnectionSpeedLimit(int limit) => quorAds.ConnectionSpeedLimit(limit);

    public static void AutoCacheInterstitial(bool state) => quorAds.AutoCacheInterstitial(state);
    public static void AutoCacheInterstitialVideo(bool state) => quorAds.AutoCacheInterstitialVideo(state);
    public static void AutoCacheRewardedVideo(bool state) => quorAds.AutoCacheRewardedVideo(state);
    public static void InterstitialCacheLimit(int limit) => quorAds.InterstitialCacheLimit(limit);
    public static void InterstitialVideoCacheLimit(int limit) => quorAds.InterstitialVideoCacheLimit(limit);
    public static void RewardedVideoCacheLimit(int limit) => quorAds.RewardedVideoCacheLimit(limit);
    public static void AutoCacheDelaySuccess(int delay) => quorAds.AutoCacheDelaySuccess(delay);
    public static void AutoCacheDelayIdle(int delay) => quorAds.AutoCacheDelayIdle(delay);
    public static void AutoCacheDelayFailed(int delay) => quorAds.AutoCacheDelayFailed(delay);
    public static void AutoCachePanel(bool state) => quorAds.AutoCachePanel(state);
    public static void PanelCacheLimit(int limit) => quorAds.PanelCacheLimit(limit);
    public static void SetCloseableVideo(bool state) => quorAds.SetCloseableVideo(state);
    public static void InterstitialVideoDuration(int duration) => quorAds.InterstitialVideoDuration(duration);

    public static void SetCampaignCappingState(bool state) => quorAds.SetCampaignCappingState(state);
    public static void SetCreativeCappingState(bool state) => quorAds.SetCreativeCappingState(state);
    public static void SetGameCappingState(bool state) => quorAds.SetGameCappingState(state);
    public static void SetCampaignInRowCappingState(bool state) => quorAds.SetCampaignInRowCappingState(state);
    public static void SetCreativeInRowCappingState(bool state) => quorAds.SetCreativeInRowCappingState(state);
    public static void SetGameInRowCappingState(bool state) => quorAds.SetGameInRowCappingState(state);
    public static void SetCampaignMaxLoadsCappingState(bool state) => quorAds.SetCampaignMaxLoadsCappingState(state);
    public static void SetCreativeMaxLoadsCappingState(bool state) => quorAds.SetCreativeMaxLoadsCappingState(state);
    public static void SetGameMaxLoadsCappingState(bool state) => quorAds.SetGameMaxLoadsCappingState(state);
    public static void SetCampaignsCappedByAdType(bool state) => quorAds.SetCampaignsCappedByAdType(state);
    public static void SetCreativeCappedByAdType(bool state) => quorAds.SetCreativeCappedByAdType(state);
    public static void SetGamesCappedByAdType(bool state) => quorAds.SetGamesCappedByAdType(state);
    public static void SetCampaignsInRowLimit(int limit) => quorAds.SetCampaignsInRowLimit(limit);
    public static void SetCreativeInRowLimit(int limit) => quorAds.SetCreativeInRowLimit(limit);
    public static void SetGameInRowLimit(int limit) => quorAds.SetGameInRowLimit(limit);
    public static void SetCappingPerCampaign(int limit) => quorAds.SetCappingPerCampaign(limit);
    public static void SetCappingPerCreative(int limit) => quorAds.SetCappingPerCreative(limit);
    public static void SetCappingPerGame(int limit) => quorAds.SetCappingPerGame(limit);

    public static void Print(string tag, string message) => quorAds.Print(tag, message);
    public static void TrackInstall() => quorAds.TrackInstall();

    internal static void Reset()
    {
        quorAds = new QuorAdsAndroid();
        is_initialized = false;
        // The groups are emptied, not replaced, so a reference taken earlier still points to the
        // live group. The registered client is left in place.
        foreach (var group in listeners) group.All = null;
    }
}
