namespace TrundleBay.Ads;

/// <summary>Something that the publisher's ad SDK reported, with the text of its message as it came.</summary>
public sealed record QuorAdsEvent(QuorAdsEvent.eventId id, string data)
{
    public enum eventId
    {
        INTERSTITIAL_LOADED,
        INTERSTITIAL_OPENED,
        INTERSTITIAL_CLICKED,
        INTERSTITIAL_CLOSED,
        INTERSTITIAL_NOFILL,
        INTERSTITIAL_ERROR,

        INTERSTITIAL_VIDEO_LOADED,
        INTERSTITIAL_VIDEO_OPENED,
        INTERSTITIAL_VIDEO_CLOSED,
        INTERSTITIAL_VIDEO_COMPLETED,
        INTERSTITIAL_VIDEO_CLICKED,
        INTERSTITIAL_VIDEO_NOFILL,
        INTERSTITIAL_VIDEO_ERROR,

        REWARDED_VIDEO_LOADED,
        REWARDED_VIDEO_OPENED,
        REWARDED_VIDEO_CLOSED,
        REWARDED_VIDEO_COMPLETED,
        REWARDED_VIDEO_CLICKED,
        REWARDED_VIDEO_NOFILL,
        REWARDED_VIDEO_ERROR,

        PANEL_LOADED,
        PANEL_SHOW,
        PANEL_CLICK,
        PANEL_NOFILL,
        PANEL_ERROR,

        PODUCTION_APP_ID_REQUEST,
    }
}

/// <summary>A receiver of one of the SDK's messages.</summary>
public delegate void EventCallbackDelegate(string message);
