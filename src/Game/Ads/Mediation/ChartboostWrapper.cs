/*
 * Serves interstitials and rewarded videos through an outside SDK, naming each one by the unit's
 * key as its location. SetData must run before Init, because Init does nothing without the two app
 * credentials that SetData picks. LoadAd and ShowAd send requests out, and the SDK answers through
 * the listener methods, which turn its callbacks into the base class's Loaded, Opened, Closed and
 * click tracking.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Ads;

/// <summary>The adapter of the outside network, whose SDK caches interstitials and rewarded videos by location name.</summary>
public sealed class ChartboostWrapper() : AdService(SERVICE_CHARTBOOST), IAdNetworkListener
{
    readonly IAdNetworkSdk? sdk = PhoneServices.AdNetwork;
    string? app_id;
    string? app_signature;

    public override void SetData(AppConfigAdNetwork data)
    {
        base.SetData(data);
        // When the flag is true both credentials come from the no_comp pair, otherwise both come
        // from the plain pair. They are fixed here, while KeyOf reads the flag again on each call.
        bool overAge = AdServices.age_over_kids_protection_limit;
        app_id = overAge ? data.settings?.key1_no_comp : data.settings?.key1;
        app_signature = overAge ? data.settings?.key2_no_comp : data.settings?.key2;
    }

    public override void Init()
    {
        if (sdk is null || string.IsNullOrEmpty(app_id) || string.IsNullOrEmpty(app_signature)) return;
        if (AppConfig.platform_name == AppConfig.PLATFORM_NAME_AMAZON) sdk.UseAmazonStore();
        sdk.Start(app_id, app_signature);
        sdk.Subscribe(this);
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        // Only an empty unit of a served type is requested. It is marked before the SDK is called,
        // so an answer given during that call finds the loading already recorded.
        if (ad.state != AdData.STATE_EMPTY || !Serves(ad)) return false;
        ad.SetStartedLoading();
        if (ad.type == AdData.TYPE_VIDEO) sdk?.CacheRewardedVideo(KeyOf(ad));
        else sdk?.CacheInterstitial(KeyOf(ad));
        TrackEvent(EVENT_REQUEST, ad.type);
        return true;
    }

    public override bool ShowAd(AdData ad)
    {
        if (!Serves(ad)) return false;
        ad.SetEmpty();
        if (ad.type == AdData.TYPE_VIDEO) sdk?.ShowRewardedVideo(KeyOf(ad));
        else sdk?.ShowInterstitial(KeyOf(ad));
        TrackEvent(EVENT_REQUEST, ad.type);
        state = STATE_SHOWING_AD;
        return true;
    }

    static bool Serves(AdData ad) => ad.type is AdData.TYPE_INTERSTITIAL or AdData.TYPE_VIDEO;

    protected override string KeyOf(AdData ad) => (AdServices.age_over_kids_protection_limit ? ad.key_no_comp : ad.key) ?? "";

    public bool ShouldDisplayInterstitial(string location)
    {
        Opened(AdData.TYPE_INTERSTITIAL);
        return true;
    }

    public void DidCacheInterstitial(string location) => Loaded(location, AdData.TYPE_INTERSTITIAL);

    public void DidClickInterstitial(string location) => TrackEvent(EVENT_CLICK, AdData.TYPE_INTERSTITIAL);

    public void DidDismissInterstitial(string location)
    {
        // The interstitial callbacks have none for completion, so a dismissal counts as one, and
        // the flag is raised before Closed runs. For a video only DidCompleteRewardedVideo raises
        // it.
        completed = true;
        Closed(AdData.TYPE_INTERSTITIAL);
    }

    public bool ShouldDisplayRewardedVideo(string location)
    {
        Opened(AdData.TYPE_VIDEO);
        return true;
    }

    public void DidCacheRewardedVideo(string location) => Loaded(location, AdData.TYPE_VIDEO);

    public void DidClickRewardedVideo(string location) => TrackEvent(EVENT_CLICK, AdData.TYPE_VIDEO);

    public void DidCompleteRewardedVideo(string location, int reward) => completed = true;

    public void DidDismissRewardedVideo(string location) => Closed(AdData.TYPE_VIDEO);
}
