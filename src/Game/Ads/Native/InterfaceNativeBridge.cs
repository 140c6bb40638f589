namespace TrundleBay.Ads;

/// <summary>The way to the publisher's ad SDK on one platform. What a platform does not implement does nothing.</summary>
public interface InterfaceNativeBridge
{
    /// <summary>Reaches the SDK and tells it which scene object receives its messages. Every other call needs it first.</summary>
    void InitNativeBridge(string objectName) { }
    void Init() { }

    void AutoCacheDelayFailed(int delay) { }
    void AutoCacheDelayIdle(int delay) { }
    void AutoCacheDelaySuccess(int delay) { }
    void ConnectionSpeedLimit(int limit) { }
    void SetDebugMode(bool state) { }

    void LoadInterstitial() { }
    void ShowInterstitial() { }
    void AutoCacheInterstitial(bool state) { }
    void InterstitialCacheLimit(int limit) { }

    void LoadInterstitialVideo() { }
    void ShowInterstitialVideo() { }
    void AutoCacheInterstitialVideo(bool state) { }
    void InterstitialVideoCacheLimit(int limit) { }
    void InterstitialVideoDuration(int duration) { }

    void LoadRewardedVideo() { }
    void ShowRewardedVideo() { }
    void AutoCacheRewardedVideo(bool state) { }
    void RewardedVideoCacheLimit(int limit) { }
    void SetCloseableVideo(bool state) { }

    void LoadPanel() { }
    void ShowPanel(bool animated) { }
    void HidePanel(bool animated) { }
    void AutoCachePanel(bool state) { }
    void PanelCacheLimit(int limit) { }

    void SetCampaignCappingState(bool state) { }
    void SetCreativeCappingState(bool state) { }
    void SetGameCappingState(bool state) { }
    void SetCampaignInRowCappingState(bool state) { }
    void SetCreativeInRowCappingState(bool state) { }
    void SetGameInRowCappingState(bool state) { }

    void SetCampaignMaxLoadsCappingState(bool state) { }
    void SetCreativeMaxLoadsCappingState(bool state) { }
    void SetGameMaxLoadsCappingState(bool state) { }
    void SetCampaignsCappedByAdType(bool state) { }
    void SetCreativeCappedByAdType(bool state) { }
    void SetGamesCappedByAdType(bool state) { }

    void SetCampaignsInRowLimit(int limit) { }
    void SetCreativeInRowLimit(int limit) { }
    void SetGameInRowLimit(int limit) { }
    void SetCappingPerCampaign(int limit) { }
    void SetCappingPerCreative(int limit) { }
    void SetCappingPerGame(int limit) { }

    void Print(string tag, string message) { }
    void TrackInstall() { }
    void SetProductionAppId(string productionAppId) { }
    void SetInstallTrackingUrl(string trackingUrl) { }

    // For an SDK that answers by named messages. The names come in the order of the event ids.
    void SetInterstitialEvents(string objectName, ReadOnlySpan<string> methods) { }
    void SetInterstitialVideoEvents(string objectName, ReadOnlySpan<string> methods) { }
    void SetRewardedVideoEvents(string objectName, ReadOnlySpan<string> methods) { }
    void SetPanelEvents(string objectName, ReadOnlySpan<string> methods) { }
    void SetProductionAppIdRequest(string objectName, string method) { }

    // For an SDK that calls back directly, in the same order.
    void SetInterstitialEventCallbacks(EventCallbackDelegate[] callbacks) { }
    void SetInterstitialVideoEventCallbacks(EventCallbackDelegate[] callbacks) { }
    void SetRewardedVideoEventCallbacks(EventCallbackDelegate[] callbacks) { }
    void SetPanelEventCallbacks(EventCallbackDelegate[] callbacks) { }
    void SetProductionAppIdRequest(EventCallbackDelegate callback) { }
}
