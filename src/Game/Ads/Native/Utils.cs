/*
 * Ties each ad event to a message name and a position. The values of QuorAdsEvent.eventId, the
 * entries of methodNames and the four ranges share one numbering, from 0 to 25. QuorAdsIOS sizes
 * its array by MethodNames and copies the receivers of each kind of ad to where that kind's range
 * starts. A new event therefore needs its enum member and its entry at the same position, and the
 * ranges after it have to move along.
 */
namespace TrundleBay.Ads;

/// <summary>The names that the game and the publisher's ad SDK have agreed on.</summary>
public static class Utils
{
    public const string QUOR_ADS_OBJECT_NAME = "QuorAdsEvents";
    public const string ANDROID_NATIVE_BRIDGE_CLASS = "com.quorvel.ane.AirQuorvel.NativeBridge";
    public const string ANDROID_PLAYER_CLASS = "com.quorvel.trundlebay.Player";

    /// <summary>
    /// Ids 0 to 5. Clicked comes third here but fifth among the video kinds, so a list of receivers
    /// in one order does not fit the other.
    /// </summary>
    public const string METHOD_NAME_EVENT_INTERSTITIAL_LOADED = "OnInterstitialLoadedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_OPENED = "OnInterstitialOpenedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CLICKED = "OnInterstitialClickedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CLOSED = "OnInterstitialClosedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL = "OnInterstitialNoFillCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_ERROR = "OnInterstitialErrorCallback";

    /// <summary>
    /// Ids 6 to 12. The video kinds have a completed event as well, which makes seven names instead
    /// of six.
    /// </summary>
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED = "OnInterstitialVideoLoadedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED = "OnInterstitialVideoOpenedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED = "OnInterstitialVideoClosedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED = "OnInterstitialVideoCompletedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED = "OnInterstitialVideoClickedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL = "OnInterstitialVideoNoFillCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR = "OnInterstitialVideoErrorCallback";

    /// <summary>
    /// Ids 13 to 19, in the same order as the interstitial video names, so each id is its
    /// counterpart's plus 7.
    /// </summary>
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED = "OnRewardedVideoLoadedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED = "OnRewardedVideoOpenedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED = "OnRewardedVideoClosedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED = "OnRewardedVideoCompletedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED = "OnRewardedVideoClickedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL = "OnRewardedVideoNoFillCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR = "OnRewardedVideoErrorCallback";

    /// <summary>
    /// Ids 20 to 24. A panel has a show event where the other kinds have opened, and none for
    /// closing.
    /// </summary>
    public const string METHOD_NAME_EVENT_PANEL_LOADED = "OnPanelLoadedCallback";
    public const string METHOD_NAME_EVENT_PANEL_SHOW = "OnPanelShowCallback";
    public const string METHOD_NAME_EVENT_PANEL_CLICK = "OnPanelClickCallback";
    public const string METHOD_NAME_EVENT_PANEL_NO_FILL = "OnPanelNoFillCallback";
    public const string METHOD_NAME_EVENT_PANEL_ERROR = "OnPanelErrorCallback";

    /// <summary>
    /// Id 25, which lies outside the four ranges, so its receiver is set singly and not through a
    /// range.
    /// </summary>
    public const string METHOD_NAME_PRODUCTION_APP_ID_REQUEST = "RequestProductionAppId";

    /// <summary>The stretch of event ids that belongs to each kind of ad.</summary>
    public static readonly Range InterstitialEvents = 0..6;
    /// <summary>
    /// The end is exclusive: 6..13 covers ids 6 to 12, and 13 is the first rewarded video id.
    /// </summary>
    public static readonly Range InterstitialVideoEvents = 6..13;
    public static readonly Range RewardedVideoEvents = 13..20;
    public static readonly Range PanelEvents = 20..25;

    /// <summary>The name of each event's message, by event id.</summary>
    public static ReadOnlySpan<string> MethodNames => methodNames;

    /// <summary>
    /// The position is the event id: entry 8 must name INTERSTITIAL_VIDEO_CLOSED, whose value is 8.
    /// Swapping two entries still compiles but gives each event the other's message. MethodNames
    /// exposes the array as a read-only span, so callers can't replace entries through it.
    /// </summary>
    static readonly string[] methodNames =
    [
        METHOD_NAME_EVENT_INTERSTITIAL_LOADED,
        METHOD_NAME_EVENT_INTERSTITIAL_OPENED,
        METHOD_NAME_EVENT_INTERSTITIAL_CLICKED,
        METHOD_NAME_EVENT_INTERSTITIAL_CLOSED,
        METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL,
        METHOD_NAME_EVENT_INTERSTITIAL_ERROR,

        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR,

        METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL,
        METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR,

        METHOD_NAME_EVENT_PANEL_LOADED,
        METHOD_NAME_EVENT_PANEL_SHOW,
        METHOD_NAME_EVENT_PANEL_CLICK,
        METHOD_NAME_EVENT_PANEL_NO_FILL,
        METHOD_NAME_EVENT_PANEL_ERROR,

        METHOD_NAME_PRODUCTION_APP_ID_REQUEST,
    ];
}
