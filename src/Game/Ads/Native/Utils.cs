namespace TrundleBay.Ads;

/// <summary>The names that the game and the publisher's ad SDK have agreed on.</summary>
public static class Utils
{
    public const string QUOR_ADS_OBJECT_NAME = "QuorAdsEvents";
    public const string ANDROID_NATIVE_BRIDGE_CLASS = "com.quorvel.ane.AirQuorvel.NativeBridge";
    public const string ANDROID_PLAYER_CLASS = "com.quorvel.trundlebay.Player";
    public const string METHOD_NAME_PRODUCTION_APP_ID_REQUEST = "RequestProductionAppId";

    /// <summary>The stretch of event ids that belongs to each kind of ad.</summary>
    public static readonly Range InterstitialEvents = 0..6;
    public static readonly Range InterstitialVideoEvents = 6..13;
    public static readonly Range RewardedVideoEvents = 13..20;
    public static readonly Range PanelEvents = 20..25;

    /// <summary>The name of each event's message, by event id.</summary>
    public static ReadOnlySpan<string> MethodNames => methodNames;

    static readonly string[] methodNames =
    [
        "OnInterstitialLoadedCallback",
        "OnInterstitialOpenedCallback",
        "OnInterstitialClickedCallback",
        "OnInterstitialClosedCallback",
        "OnInterstitialNoFillCallback",
        "OnInterstitialErrorCallback",

        "OnInterstitialVideoLoadedCallback",
        "OnInterstitialVideoOpenedCallback",
        "OnInterstitialVideoClosedCallback",
        "OnInterstitialVideoCompletedCallback",
        "OnInterstitialVideoClickedCallback",
        "OnInterstitialVideoNoFillCallback",
        "OnInterstitialVideoErrorCallback",

        "OnRewardedVideoLoadedCallback",
        "OnRewardedVideoOpenedCallback",
        "OnRewardedVideoClosedCallback",
        "OnRewardedVideoCompletedCallback",
        "OnRewardedVideoClickedCallback",
        "OnRewardedVideoNoFillCallback",
        "OnRewardedVideoErrorCallback",

        "OnPanelLoadedCallback",
        "OnPanelShowCallback",
        "OnPanelClickCallback",
        "OnPanelNoFillCallback",
        "OnPanelErrorCallback",

        METHOD_NAME_PRODUCTION_APP_ID_REQUEST,
    ];
}
