/*
 * Holds the receivers of ad events in one array indexed by event id. The setters fill it one range
 * at a time through Keep, and the indexer reads it back.
 */
namespace TrundleBay.Ads;

/// <summary>The bridge for iOS. It reaches no SDK yet, and only keeps the receivers that one would call.</summary>
public sealed class QuorAdsIOS : InterfaceNativeBridge
{
    readonly EventCallbackDelegate?[] receivers = new EventCallbackDelegate?[Utils.MethodNames.Length];

    /// <summary>
    /// Null until a receiver has been set for that id.
    /// </summary>
    public EventCallbackDelegate? this[QuorAdsEvent.eventId id] => receivers[(int)id];

    public void SetProductionAppId(string productionAppId) => Log.Info("XXXXXXXY prod app id " + productionAppId);

    public void SetInterstitialEventCallbacks(EventCallbackDelegate[] callbacks) => Keep(Utils.InterstitialEvents, callbacks);

    public void SetInterstitialVideoEventCallbacks(EventCallbackDelegate[] callbacks) =>
        Keep(Utils.InterstitialVideoEvents, callbacks);

    public void SetRewardedVideoEventCallbacks(EventCallbackDelegate[] callbacks) => Keep(Utils.RewardedVideoEvents, callbacks);

    public void SetPanelEventCallbacks(EventCallbackDelegate[] callbacks) => Keep(Utils.PanelEvents, callbacks);

    public void SetProductionAppIdRequest(EventCallbackDelegate callback) =>
        receivers[(int)QuorAdsEvent.eventId.PODUCTION_APP_ID_REQUEST] = callback;

    /// <summary>
    /// Only the range's start is used, so the callbacks must follow the enum's order and not
    /// outnumber its ids: a seventh interstitial one would land in slot 6,
    /// INTERSTITIAL_VIDEO_LOADED.
    /// </summary>
    void Keep(Range events, EventCallbackDelegate[] callbacks) => callbacks.CopyTo(receivers, events.Start.Value);
}
