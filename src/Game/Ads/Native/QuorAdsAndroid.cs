/*
 * Drives the Android SDK by calling Java methods by name. InitNativeBridge fetches the activity,
 * the application context and the SDK's object, then registers the names of the messages the SDK
 * is to send to the scene object. Every operation afterwards goes through Call, or through
 * CallWithContext for panels, and does nothing while those objects are missing. Answers do not
 * come back here: they reach QuorAds.OnNativeMessage on the named scene object.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Ads;

/// <summary>Turns each operation into a static call on the Java class of the publisher's ad SDK.</summary>
public sealed class QuorAdsAndroid : InterfaceNativeBridge
{
    /// <summary>
    /// All three stay null until InitNativeBridge succeeds, and the null checks in Call and
    /// CallWithContext rely on that.
    /// </summary>
    IJavaObject? nativeBridge;
    IJavaObject? activity;
    IJavaObject? context;

    public void InitNativeBridge(string objectName)
    {
        // Where no Java runtime is offered the fields stay null, so every later operation is
        // silently skipped.
        if (PhoneServices.Java is not { } java) return;

        using (var player = java.OpenClass(Utils.ANDROID_PLAYER_CLASS))
        {
            // The activity is kept in a field because nearly all SDK calls take it as their first
            // argument. Only the player class is released at the end of this block.
            activity = player.ReadStaticField("currentActivity");
            context = activity?.Invoke("getApplicationContext");
        }

        using var bridgeClass = java.OpenClass(Utils.ANDROID_NATIVE_BRIDGE_CLASS);
        // This has to come before the registrations below, since Call drops everything while
        // nativeBridge is null.
        nativeBridge = bridgeClass.InvokeStatic("getInstance", activity);
        // Each group gets its own slice of MethodNames in event id order. OnNativeMessage later
        // turns a name back into its id by its position in the same list.
        SetInterstitialEvents(objectName, Utils.MethodNames[Utils.InterstitialEvents]);
        SetInterstitialVideoEvents(objectName, Utils.MethodNames[Utils.InterstitialVideoEvents]);
        SetRewardedVideoEvents(objectName, Utils.MethodNames[Utils.RewardedVideoEvents]);
        SetPanelEvents(objectName, Utils.MethodNames[Utils.PanelEvents]);
        SetProductionAppIdRequest(objectName, Utils.METHOD_NAME_PRODUCTION_APP_ID_REQUEST);
    }

    public void Init() => Call("Init", activity);

    public void AutoCacheDelayFailed(int delay) => Call("AutoCacheDelayFailed", activity, delay);
    public void AutoCacheDelayIdle(int delay) => Call("AutoCacheDelayIdle", activity, delay);
    public void AutoCacheDelaySuccess(int delay) => Call("AutoCacheDelaySuccess", activity, delay);
    public void ConnectionSpeedLimit(int limit) => Call("ConnectionSpeedLimit", activity, limit);
    /// <summary>
    /// Some operations, like this one and the capping settings, send no activity. Call still
    /// requires one to be present before it forwards them.
    /// </summary>
    public void SetDebugMode(bool state) => Call("SetDebugMode", state);

    public void LoadInterstitial() => Call("LoadInterstitial", activity);
    public void ShowInterstitial() => Call("ShowInterstitial", activity);
    public void AutoCacheInterstitial(bool state) => Call("AutoCacheInterstitial", activity, state);
    public void InterstitialCacheLimit(int limit) => Call("InterstitialCacheLimit", activity, limit);

    public void LoadInterstitialVideo() => Call("LoadInterstitialVideo", activity);
    public void ShowInterstitialVideo() => Call("ShowInterstitialVideo", activity);
    public void AutoCacheInterstitialVideo(bool state) => Call("AutoCacheInterstitialVideo", activity, state);
    public void InterstitialVideoCacheLimit(int limit) => Call("InterstitialVideoCacheLimit", activity, limit);
    public void InterstitialVideoDuration(int duration) => Call("InterstitialVideoDuration", duration);

    public void LoadRewardedVideo() => Call("LoadRewardedVideo", activity);
    public void ShowRewardedVideo() => Call("ShowRewardedVideo", activity);
    public void AutoCacheRewardedVideo(bool state) => Call("AutoCacheRewardedVideo", activity, state);
    public void RewardedVideoCacheLimit(int limit) => Call("RewardedVideoCacheLimit", activity, limit);
    public void SetCloseableVideo(bool state) => Call("SetCloseableVideo", activity, state);

    /// <summary>
    /// The panel's load, show and hide take the application context as well as the activity, while
    /// its two cache settings below take the activity alone.
    /// </summary>
    public void LoadPanel() => CallWithContext("LoadPanel");
    public void ShowPanel(bool animated) => CallWithContext("ShowPanel", animated);
    public void HidePanel(bool animated) => CallWithContext("HidePanel", animated);
    public void AutoCachePanel(bool state) => Call("AutoCachePanel", activity, state);
    public void PanelCacheLimit(int limit) => Call("PanelCacheLimit", activity, limit);

    public void SetCampaignCappingState(bool state) => Call("SetCampaignCappingState", state);
    public void SetCreativeCappingState(bool state) => Call("SetCreativeCappingState", state);
    public void SetGameCappingState(bool state) => Call("SetGameCappingState", state);
    public void SetCampaignInRowCappingState(bool state) => Call("SetCampaignInRowCappingState", state);
    public void SetCreativeInRowCappingState(bool state) => Call("SetCreativeInRowCappingState", state);
    public void SetGameInRowCappingState(bool state) => Call("SetGameInRowCappingState", state);

    public void SetCampaignMaxLoadsCappingState(bool state) => Call("SetCampaignMaxLoadsCappingState", state);
    public void SetCreativeMaxLoadsCappingState(bool state) => Call("SetCreativeMaxLoadsCappingState", state);
    public void SetGameMaxLoadsCappingState(bool state) => Call("SetGameMaxLoadsCappingState", state);
    public void SetCampaignsCappedByAdType(bool state) => Call("SetCampaignsCappedByAdType", state);
    public void SetCreativeCappedByAdType(bool state) => Call("SetCreativeCappedByAdType", state);
    public void SetGamesCappedByAdType(bool state) => Call("SetGamesCappedByAdType", state);

    public void SetCampaignsInRowLimit(int limit) => Call("SetCampaignsInRowLimit", limit);
    public void SetCreativeInRowLimit(int limit) => Call("SetCreativeInRowLimit", limit);
    public void SetGameInRowLimit(int limit) => Call("SetGameInRowLimit", limit);
    public void SetCappingPerCampaign(int limit) => Call("SetCappingPerCampaign", limit);
    public void SetCappingPerCreative(int limit) => Call("SetCappingPerCreative", limit);
    public void SetCappingPerGame(int limit) => Call("SetCappingPerGame", limit);

    /// <summary>
    /// Called in answer to the SDK's own request, by way of QuorAds.RequestProductionAppId.
    /// </summary>
    public void SetProductionAppId(string productionAppId) => Call("SetProductionAppId", productionAppId);
    /// <summary>
    /// The Java name differs from the C# one here. The names are plain strings that the compiler
    /// cannot check, so renaming a C# method must leave them alone.
    /// </summary>
    public void SetInstallTrackingUrl(string trackingUrl) => Call("SetTrackingUrl", trackingUrl);

    /// <summary>
    /// The object name and the method names are spread into one flat argument list: an object with
    /// names a and b is sent as three arguments. The Java side receives them by position, so their
    /// order and number matter.
    /// </summary>
    public void SetInterstitialEvents(string objectName, ReadOnlySpan<string> methods) =>
        Call("setInterstitialEvents", [objectName, .. methods]);

    public void SetInterstitialVideoEvents(string objectName, ReadOnlySpan<string> methods) =>
        Call("setInterstitialVideoEvents", [objectName, .. methods]);

    public void SetRewardedVideoEvents(string objectName, ReadOnlySpan<string> methods) =>
        Call("setRewardedVideoEvents", [objectName, .. methods]);

    public void SetPanelEvents(string objectName, ReadOnlySpan<string> methods) =>
        Call("setPanelEvents", [objectName, .. methods]);

    public void SetProductionAppIdRequest(string objectName, string method) =>
        Call("setProductionAppIdRequest", objectName, method);

    void Call(string method, params object?[] arguments)
    {
        // Both the activity and the SDK's object must be present, otherwise the call is dropped
        // without an error, even when the operation does not pass the activity.
        if (activity is not null) nativeBridge?.InvokeStatic(method, arguments);
    }

    void CallWithContext(string method, params object?[] arguments)
    {
        // Puts the activity and the context before the given arguments. ShowPanel(true) arrives
        // with [true] and goes on to Call as [activity, context, true], while LoadPanel sends just
        // the first two.
        if (context is not null) Call(method, [activity, context, .. arguments]);
    }
}
