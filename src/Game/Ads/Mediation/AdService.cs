using System.Globalization;
using TrundleBay.Publisher;

namespace TrundleBay.Ads;

/// <summary>The adapter of one ad network: what the mediation drives, and the bookkeeping that all adapters share.</summary>
public abstract class AdService(int id)
{
    public const int STATE_DISABLED = 0;
    public const int STATE_ENABLED = 1;
    public const int STATE_SHOWING_AD = 2;

    public const int SERVICE_CHARTBOOST = 1;
    public const int SERVICE_QUORVEL = 17;

    public const string EVENT_REQUEST = "request";
    public const string EVENT_LOADED = "load";
    public const string EVENT_SHOW = "show";
    public const string EVENT_CLICK = "click";
    public const string EVENT_FINISHED = "finished";

    const string ShownCountKey = "total_ads_finished";

    public readonly int service_id = id;
    public readonly List<AdData> ads = [];
    public int state;
    public string? title;

    /// <summary>The entry last shown through this adapter.</summary>
    public AdLocation? location_showing;
    public bool ad_started;
    public bool ad_completed;

    /// <summary>Whether the ad now showing counts as complete; set by <see cref="Opened"/>, and by the end of a video.</summary>
    protected bool completed;

    public virtual void SetData(AppConfigAdNetwork data) => title = data.title;

    public abstract void Init();

    /// <summary>False for a unit that is not empty, or of a type that the network does not serve.</summary>
    public abstract bool LoadAd(AdData ad, AdPreferences? preferences);

    /// <summary>True only when an ad now covers the screen.</summary>
    public abstract bool ShowAd(AdData ad);

    public virtual void HidePanelAd(bool show_animation) { }

    public virtual void HideBannerAd() { }

    public virtual void Update() { }

    public bool CanShowAd(AdData ad) => state == STATE_ENABLED;

    // In these a null key stands for any key.
    public void SetAdLoaded(string? key, string type) => UnitsOf(key, type).ForEach(ad => ad.SetLoaded());
    public void SetAdEmpty(string? key, string type) => UnitsOf(key, type).ForEach(ad => ad.SetEmpty());
    public void SetAdFailedToLoad(string? key, string type) => UnitsOf(key, type).ForEach(ad => ad.SetFailedToLoad());
    public int GetAdState(string? key, string type) => UnitsOf(key, type) is [var first, ..] ? first.state : -1;

    List<AdData> UnitsOf(string? key, string type) => ads.FindAll(ad => ad.type == type && (key is null || KeyOf(ad) == key));

    /// <summary>The name under which the network knows a unit.</summary>
    protected virtual string? KeyOf(AdData ad) => ad.key;

    protected void Loaded(string? key, string type)
    {
        SetAdLoaded(key, type);
        TrackEvent(EVENT_LOADED, type);
    }

    /// <summary>A still ad is complete once it is seen; a video has to be watched to its end.</summary>
    protected void Opened(string type)
    {
        completed = type == AdData.TYPE_INTERSTITIAL;
        AdStarted();
        TrackEvent(EVENT_SHOW, type);
    }

    protected void Closed(string type)
    {
        AdCompleted(completed);
        TrackEvent(EVENT_FINISHED, type);
    }

    protected void AdStarted() => ad_started = true;

    protected void AdCompleted(bool success)
    {
        state = STATE_ENABLED;
        ad_completed = success;
    }

    protected void TrackEvent(string action, string? type)
    {
        if (action == EVENT_REQUEST && !AppConfig.settings.ad_requests_tracker_enabled) return;
        if (type is null || title is null) return;
        if (action == EVENT_SHOW) ThirdPartyAdTracking(title, type);

        string query = "?action=" + action + Address.Field("ad_network", title) + Address.Field("ad_type", type);
        if (location_showing is { } entry)
        {
            query += Address.Field("ad_id", entry.ad_id) + Address.Field("ad_key", entry.ad.key)
                + Address.Field("ad_location", entry.keyword) + Address.Field("ad_campaign_id", entry.campaign_id);
        }
        StatsTracker.CallUrl(AppConfig.settings.ad_tracker_link + query);
    }

    static void ThirdPartyAdTracking(string network, string type)
    {
        try
        {
            int count = SavedData.GetInt(ShownCountKey, 0) + 1;
            SavedData.SetInt(ShownCountKey, count);
            FirebaseWrapper.TrackAdImpressionEvent(network, type, count.ToString(CultureInfo.InvariantCulture));
            if (SavedData.first_launch_timestamp <= 0) return;

            int day = (int)((SavedData.UnixSeconds - SavedData.first_launch_timestamp) / TimeSpan.SecondsPerDay);
            FirebaseWrapper.TrackAdImpressionDay(day.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception error)
        {
            // Whatever the analytics SDK does, the ad and its tracking call go on.
            Log.Info("AdService: Failed to report a shown ad: " + error.Message);
        }
    }
}
