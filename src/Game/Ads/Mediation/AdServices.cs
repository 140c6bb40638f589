using TrundleBay.Publisher;

namespace TrundleBay.Ads;

/// <summary>The ad mediation: keeps units loaded, decides what may show where, and silences the game meanwhile.</summary>
public static partial class AdServices
{
    /// <summary>Told once, when an ad has closed, whether it counted as completed.</summary>
    public delegate void OnAdFinished(bool success);

    public const int STATE_DISABLED = 0;
    public const int STATE_LOADING_CONFIG = 1;
    public const int STATE_WAITING_FOR_PRIVACY_SETTINGS = 2;
    public const int STATE_ENABLED = 3;
    public const int STATE_SHOWING_AD = 4;

    const int DefaultNextAdDelay = 90;
    const int DefaultForcedLocationDelay = 600;

    public static int state { get; private set; }

    /// <summary>The units that have an adapter, in the order of the configuration.</summary>
    public static readonly List<AdData> unique_ads = [];

    static readonly List<AdService> ad_services = [];
    static readonly List<AdLocation> ad_locations = [];
    static readonly Dictionary<string, List<int>> ad_priorities = [];
    static AdService? active_service;
    static OnAdFinished? m_onAdFinishedCallback;
    static AdPreferences? ad_load_preferences;
    static bool muted;

    // Seconds. The first countdown holds back every forced placement, the second only the one called "forced".
    static double forced_ads_timeout;
    static double forced_location_branch_end_timeout;
    static int next_ad_delay;
    static int forced_location_delay;

    public static void Init()
    {
        forced_ads_timeout = 0;
        forced_location_branch_end_timeout = 0;
        next_ad_delay = DefaultNextAdDelay;
        forced_location_delay = DefaultForcedLocationDelay;
        muted = false;
        ReadPrivacySettings();
        if (state != STATE_WAITING_FOR_PRIVACY_SETTINGS) state = STATE_LOADING_CONFIG;
    }

    public static void Update()
    {
        forced_ads_timeout -= Clock.Delta;
        forced_location_branch_end_timeout -= Clock.Delta;
        HandleAudio();
        if (state is not (STATE_DISABLED or STATE_LOADING_CONFIG))
        {
            foreach (var service in ad_services) service.Update();
        }

        bool configured = AppConfig.state == AppConfig.STATE_LOADED;
        switch (state)
        {
            case STATE_LOADING_CONFIG when configured:
            case STATE_WAITING_FOR_PRIVACY_SETTINGS when configured && is_privacy_settings_collected:
                ReadAppConfig();
                break;
            case STATE_ENABLED:
                Preload();
                break;
            case STATE_SHOWING_AD when active_service is { state: not AdService.STATE_SHOWING_AD }:
                FinishAd(active_service.ad_completed);
                break;
        }
    }

    /// <summary>Shows an ad at a placement. True when one now covers the screen; only then is the callback kept.</summary>
    public static bool ShowAd(string keyword, OnAdFinished? onAdFinished)
    {
        if (!CanShowAd(keyword)) return false;
        foreach (var entry in SelectLocations(keyword))
        {
            if (entry.ad.ad_service is not { } service || !service.ShowAd(entry.ad)) continue;

            Log.Info($"AdServices.ShowAd, service: {service.service_id}, no_comp: {age_over_kids_protection_limit}, "
                + $"data: {consent_to_collect_data}");
            active_service = service;
            service.location_showing = entry;
            ResetForcedAdTimeout();
            if (keyword == AdLocation.KEYWORD_BRANCH_END) ResetForcedLocationBranchEndTimeout();
            m_onAdFinishedCallback = onAdFinished;
            state = STATE_SHOWING_AD;
            return true;
        }
        return false;
    }

    public static void HidePanelAd(bool show_animation)
    {
        foreach (var service in ad_services) service.HidePanelAd(show_animation);
    }

    public static void HideBannerAd()
    {
        foreach (var service in ad_services) service.HideBannerAd();
    }

    public static void SetAdLoadPreferences(AdPreferences? preferences) => ad_load_preferences = preferences;

    public static string GetAdsLog() =>
        GetAdsLogForLocation(AdLocation.KEYWORD_BETWEEN_SCENES) + GetAdsLogForLocation(AdLocation.KEYWORD_MOVIE_THEATER);

    /// <summary>A rich-text line for each entry of a placement, with a mark for its unit's state.</summary>
    public static string GetAdsLogForLocation(string location) => string.Concat(
        from entry in ad_locations
        where entry.keyword == location && entry.ad.ad_service is not null
        select $"{location}: {entry.ad.ad_service?.title} {entry.ad.type} (<b>{MarkOf(entry.ad)}</b>)\n");

    static string MarkOf(AdData ad) => ad.state switch
    {
        AdData.STATE_LOADING => "?",
        AdData.STATE_LOADED => "<color=green>+</color>",
        _ => "<color=red>-</color>",
    };

    /// <summary>Offers every unit whose time has come; adapters refuse those that are not empty.</summary>
    static void Preload()
    {
        foreach (var ad in unique_ads)
        {
            ad.preload_timeout -= Clock.Delta;
            if (ad.preload_timeout <= 0) ad.ad_service?.LoadAd(ad, ad_load_preferences);
        }
    }

    static void ResetForcedAdTimeout() => forced_ads_timeout = Math.Max(forced_ads_timeout, next_ad_delay);

    static void ResetForcedLocationBranchEndTimeout() =>
        forced_location_branch_end_timeout = Math.Max(forced_location_branch_end_timeout, forced_location_delay);

    static void FinishAd(bool completed)
    {
        active_service = null;
        try
        {
            m_onAdFinishedCallback?.Invoke(completed);
        }
        finally
        {
            // A callback that throws must not leave the game silent under the overlay.
            m_onAdFinishedCallback = null;
            state = STATE_ENABLED;
        }
    }

    /// <summary>Mutes in every frame of an ad: the game runs on beneath it, and may start new sounds.</summary>
    static void HandleAudio()
    {
        bool showing = state == STATE_SHOWING_AD;
        if (showing || muted) SetAudioMute(showing);
    }

    static void SetAudioMute(bool mute)
    {
        foreach (var source in Mixer.Sources) source.Mute = mute;
        muted = mute;
    }

    internal static void Reset()
    {
        state = STATE_DISABLED;
        unique_ads.Clear();
        ad_services.Clear();
        ad_locations.Clear();
        ad_priorities.Clear();
        active_service = null;
        m_onAdFinishedCallback = null;
        ad_load_preferences = null;
        ResetPrivacySettings();
    }
}
