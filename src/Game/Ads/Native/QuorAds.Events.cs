using TrundleBay.Publisher;
using static TrundleBay.Ads.QuorAdsEvent;

namespace TrundleBay.Ads;

public sealed partial class QuorAds : INativeMessageReceiver
{
    static readonly Action<QuorAdsEvent>?[] listeners = new Action<QuorAdsEvent>?[Utils.MethodNames.Length];

    public static void AddListener(eventId id, Action<QuorAdsEvent> listener) => listeners[(int)id] += listener;

    public static void RemoveListener(eventId id, Action<QuorAdsEvent> listener) => listeners[(int)id] -= listener;

    /// <summary>Takes a named message from the SDK. A name that is not of the protocol is dropped.</summary>
    public void OnNativeMessage(string method, string message)
    {
        int id = Utils.MethodNames.IndexOf(method);
        if (id >= 0) Receive((eventId)id, message);
    }

    /// <summary>Hands the receivers to a bridge that calls back directly, without named messages.</summary>
    public static void setEventCallbacks()
    {
        var receivers = Array.ConvertAll(Enum.GetValues<eventId>(), ReceiverOf);
        quorAds.SetInterstitialEventCallbacks(receivers[Utils.InterstitialEvents]);
        quorAds.SetInterstitialVideoEventCallbacks(receivers[Utils.InterstitialVideoEvents]);
        quorAds.SetRewardedVideoEventCallbacks(receivers[Utils.RewardedVideoEvents]);
        quorAds.SetPanelEventCallbacks(receivers[Utils.PanelEvents]);
        quorAds.SetProductionAppIdRequest(ReceiverOf(eventId.PODUCTION_APP_ID_REQUEST));
    }

    static EventCallbackDelegate ReceiverOf(eventId id) => message => Receive(id, message);

    static void Receive(eventId id, string message)
    {
        if (id == eventId.PODUCTION_APP_ID_REQUEST) RequestProductionAppId();
        else listeners[(int)id]?.Invoke(new QuorAdsEvent(id, message));
    }

    static void RequestProductionAppId()
    {
        if (instance is not null) quorAds.SetProductionAppId(AppConfig.production_app_id);
    }
}
