/*
 * Carries the SDK's answers to the game's listeners. An answer arrives either as a named message
 * in OnNativeMessage or by a direct callback installed by setEventCallbacks, and both ways end in
 * the receiver that ReceiverOf builds for the event id. That receiver raises the event on the
 * listener group of its id, except for the app id request, which is answered with a call to the
 * bridge. The event ids, the method names and the ranges in Utils must therefore keep one common
 * order.
 */
using TrundleBay.Publisher;
using static TrundleBay.Ads.QuorAdsEvent;
using static TrundleBay.Ads.QuorAdsEvent.eventId;

namespace TrundleBay.Ads;

public sealed partial class QuorAds : INativeMessageReceiver
{
    /// <summary>
    /// One group per event id, found by using the id as an index. This holds only while the ids run
    /// from zero without gaps or repeated values.
    /// </summary>
    static readonly QuorAdsListeners[] listeners = Array.ConvertAll(Enum.GetValues<eventId>(), _ => new QuorAdsListeners());

    public static QuorAdsListeners OnInterstitialLoaded => ListenersOf(INTERSTITIAL_LOADED);
    public static QuorAdsListeners OnInterstitialOpened => ListenersOf(INTERSTITIAL_OPENED);
    public static QuorAdsListeners OnInterstitialClicked => ListenersOf(INTERSTITIAL_CLICKED);
    public static QuorAdsListeners OnInterstitialClosed => ListenersOf(INTERSTITIAL_CLOSED);
    public static QuorAdsListeners OnInterstitialNoFill => ListenersOf(INTERSTITIAL_NOFILL);
    public static QuorAdsListeners OnInterstitialError => ListenersOf(INTERSTITIAL_ERROR);

    public static QuorAdsListeners OnInterstitialVideoLoaded => ListenersOf(INTERSTITIAL_VIDEO_LOADED);
    public static QuorAdsListeners OnInterstitialVideoOpened => ListenersOf(INTERSTITIAL_VIDEO_OPENED);
    public static QuorAdsListeners OnInterstitialVideoClosed => ListenersOf(INTERSTITIAL_VIDEO_CLOSED);
    public static QuorAdsListeners OnInterstitialVideoCompleted => ListenersOf(INTERSTITIAL_VIDEO_COMPLETED);
    public static QuorAdsListeners OnInterstitialVideoClicked => ListenersOf(INTERSTITIAL_VIDEO_CLICKED);
    public static QuorAdsListeners OnInterstitialVideoNoFill => ListenersOf(INTERSTITIAL_VIDEO_NOFILL);
    public static QuorAdsListeners OnInterstitialVideoError => ListenersOf(INTERSTITIAL_VIDEO_ERROR);

    public static QuorAdsListeners OnRewardedVideoLoaded => ListenersOf(REWARDED_VIDEO_LOADED);
    public static QuorAdsListeners OnRewardedVideoOpened => ListenersOf(REWARDED_VIDEO_OPENED);
    public static QuorAdsListeners OnRewardedVideoClosed => ListenersOf(REWARDED_VIDEO_CLOSED);
    public static QuorAdsListeners OnRewardedVideoCompleted => ListenersOf(REWARDED_VIDEO_COMPLETED);
    public static QuorAdsListeners OnRewardedVideoClicked => ListenersOf(REWARDED_VIDEO_CLICKED);
    public static QuorAdsListeners OnRewardedVideoNoFill => ListenersOf(REWARDED_VIDEO_NOFILL);
    public static QuorAdsListeners OnRewardedVideoError => ListenersOf(REWARDED_VIDEO_ERROR);

    public static QuorAdsListeners OnPanelLoaded => ListenersOf(PANEL_LOADED);
    public static QuorAdsListeners OnPanelShow => ListenersOf(PANEL_SHOW);
    public static QuorAdsListeners OnPanelClick => ListenersOf(PANEL_CLICK);
    public static QuorAdsListeners OnPanelNoFill => ListenersOf(PANEL_NOFILL);
    public static QuorAdsListeners OnPanelError => ListenersOf(PANEL_ERROR);

    public static QuorAdsListeners ListenersOf(eventId id) => listeners[(int)id];

    /// <summary>Takes a named message from the SDK. A name that is not of the protocol is dropped.</summary>
    public void OnNativeMessage(string method, string message)
    {
        // The position of the name in MethodNames is the event id itself, so the name at index 3
        // stands for the event with value 3. An unknown name gives -1 and is ignored.
        int id = Utils.MethodNames.IndexOf(method);
        if (id >= 0) ReceiverOf((eventId)id)(message);
    }

    /// <summary>Hands the receivers to a bridge that calls back directly, without named messages.</summary>
    public static void setEventCallbacks()
    {
        // The receivers stand in id order, so the ranges that cut MethodNames into groups of names
        // also cut this array into the matching groups of callbacks.
        var receivers = Array.ConvertAll(Enum.GetValues<eventId>(), ReceiverOf);
        quorAds.SetInterstitialEventCallbacks(receivers[Utils.InterstitialEvents]);
        quorAds.SetInterstitialVideoEventCallbacks(receivers[Utils.InterstitialVideoEvents]);
        quorAds.SetRewardedVideoEventCallbacks(receivers[Utils.RewardedVideoEvents]);
        quorAds.SetPanelEventCallbacks(receivers[Utils.PanelEvents]);
        quorAds.SetProductionAppIdRequest(RequestProductionAppId);
    }

    /// <summary>The SDK's question is answered by a call, and raises no event.</summary>
    public static void RequestProductionAppId(string message)
    {
        // Without a registered client the request goes unanswered. The lower-case instance is used
        // so that no client is created here.
        if (instance is not null) quorAds.SetProductionAppId(AppConfig.production_app_id);
    }

    /// <summary>
    /// The listeners are looked up when a message arrives, not when the receiver is built, so those
    /// added after setEventCallbacks are still reached. With no listener, the message is not even
    /// parsed.
    /// </summary>
    static EventCallbackDelegate ReceiverOf(eventId id) => id == PODUCTION_APP_ID_REQUEST
        ? RequestProductionAppId
        : message => ListenersOf(id).All?.Invoke(parseEvent(id, message));

    static QuorAdsEvent parseEvent(eventId id, string message) => new(id, message);
}
