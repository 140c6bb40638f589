/*
 * Connects the mediation to the publisher's SDK through the static QuorAds client. Init prepares
 * the bridge, hands over the settings, starts the SDK and then subscribes to its events. LoadAd
 * and ShowAd choose an SDK operation by the ad's type, and the results come back later through the
 * listeners added in Subscribe, which pass them to the base class's Loaded, Opened, Closed and
 * AdCompleted. Full-screen ads change the adapter's state when shown, but a panel does not.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Ads;

/// <summary>The adapter of the publisher's own network. It works by type of ad: a unit's key never reaches the SDK.</summary>
public sealed class QuorvelWrapper() : AdService(SERVICE_QUORVEL)
{
    public override void Init()
    {
        // The order matters: the Android bridge drops every call until InitNativeBridge has found
        // the activity and the SDK object, so settings sent earlier would be lost. QuorAds.Init in
        // turn opens the gate for load and show requests, which QuorAds drops until then.
        QuorAds.InitNativeBridge();
        HandOver(AppConfig.settings);
        QuorAds.Init();
        Subscribe();
        // The install is reported on the first run only, once the bridge has been set up and the
        // SDK started.
        if (SavedData.first_run) QuorAds.TrackInstall();
        state = STATE_ENABLED;
    }

    /// <summary>
    /// The switch only picks the operation and does not run it. Request decides whether to call it,
    /// and an unlisted type gives null, which Request refuses.
    /// </summary>
    public override bool LoadAd(AdData ad, AdPreferences? preferences) => Request(ad, ad.type switch
    {
        AdData.TYPE_INTERSTITIAL => QuorAds.LoadInterstitial,
        AdData.TYPE_INTERSTITIAL_VIDEO => QuorAds.LoadInterstitialVideo,
        AdData.TYPE_VIDEO => QuorAds.LoadRewardedVideo,
        AdData.TYPE_PANEL => QuorAds.LoadPanel,
        _ => null,
    });

    public override bool ShowAd(AdData ad)
    {
        // A panel stands beside the game, so it is not "on screen" in the mediation's sense.
        if (ad.type == AdData.TYPE_PANEL) QuorAds.ShowPanel(animated: true);

        // A panel has no entry here, so after being shown above it falls to null and the method
        // returns false, with the unit and the adapter's state left as they were. False therefore
        // does not mean that nothing was shown: PanelAdController ignores the result for this
        // reason.
        Action? show = ad.type switch
        {
            AdData.TYPE_INTERSTITIAL => QuorAds.ShowInterstitial,
            AdData.TYPE_INTERSTITIAL_VIDEO => QuorAds.ShowInterstitialVideo,
            AdData.TYPE_VIDEO => QuorAds.ShowRewardedVideo,
            _ => null,
        };
        if (show is null) return false;

        // The unit is emptied and the state set before the SDK is called, so an event raised
        // during show() meets the new state and is not overwritten afterwards.
        ad.SetEmpty();
        state = STATE_SHOWING_AD;
        show();
        return true;
    }

    public override void HidePanelAd(bool show_animation) => QuorAds.HidePanel(show_animation);

    bool Request(AdData ad, Action? load)
    {
        // A unit that is not empty is refused before anything is sent or tracked, which keeps one
        // unit from being requested twice.
        if (ad.state != AdData.STATE_EMPTY || load is null) return false;
        ad.SetStartedLoading();
        load();
        TrackEvent(EVENT_REQUEST, ad.type);
        return true;
    }

    /// <summary>No-fill events, and a panel's errors, change nothing: the unit waits for a later load.</summary>
    void Subscribe()
    {
        // These events tell only the type of ad, so Loaded gets a null key in place of a unit's
        // key.
        QuorAds.OnInterstitialLoaded.AddListener(_ => Loaded(key: null, AdData.TYPE_INTERSTITIAL));
        QuorAds.OnInterstitialOpened.AddListener(_ => Opened(AdData.TYPE_INTERSTITIAL));
        QuorAds.OnInterstitialClicked.AddListener(_ => TrackEvent(EVENT_CLICK, AdData.TYPE_INTERSTITIAL));
        QuorAds.OnInterstitialClosed.AddListener(_ => Closed(AdData.TYPE_INTERSTITIAL));
        // An error on any of the three full-screen types ends the ad as not completed.
        QuorAds.OnInterstitialError.AddListener(_ => AdCompleted(false));

        QuorAds.OnInterstitialVideoLoaded.AddListener(_ => Loaded(key: null, AdData.TYPE_INTERSTITIAL_VIDEO));
        QuorAds.OnInterstitialVideoOpened.AddListener(_ => Opened(AdData.TYPE_INTERSTITIAL_VIDEO));
        QuorAds.OnInterstitialVideoClicked.AddListener(_ => TrackEvent(EVENT_CLICK, AdData.TYPE_INTERSTITIAL_VIDEO));
        // The completed flag is one field shared with the rewarded video listener below. It is set
        // by the completion event, apart from the closing event that leads to Closed.
        QuorAds.OnInterstitialVideoCompleted.AddListener(_ => completed = true);
        QuorAds.OnInterstitialVideoClosed.AddListener(_ => Closed(AdData.TYPE_INTERSTITIAL_VIDEO));
        QuorAds.OnInterstitialVideoError.AddListener(_ => AdCompleted(false));

        QuorAds.OnRewardedVideoLoaded.AddListener(_ => Loaded(key: null, AdData.TYPE_VIDEO));
        QuorAds.OnRewardedVideoOpened.AddListener(_ => Opened(AdData.TYPE_VIDEO));
        QuorAds.OnRewardedVideoClicked.AddListener(_ => TrackEvent(EVENT_CLICK, AdData.TYPE_VIDEO));
        QuorAds.OnRewardedVideoCompleted.AddListener(_ => completed = true);
        QuorAds.OnRewardedVideoClosed.AddListener(_ => Closed(AdData.TYPE_VIDEO));
        QuorAds.OnRewardedVideoError.AddListener(_ => AdCompleted(false));

        QuorAds.OnPanelLoaded.AddListener(_ => Loaded(key: null, AdData.TYPE_PANEL));
        // A panel's showing is only tracked, without Opened, in keeping with ShowAd, which does
        // not count it as an ad on screen.
        QuorAds.OnPanelShow.AddListener(_ => TrackEvent(EVENT_SHOW, AdData.TYPE_PANEL));
        QuorAds.OnPanelClick.AddListener(_ => TrackEvent(EVENT_CLICK, AdData.TYPE_PANEL));
    }

    static void HandOver(AppConfigSettings settings)
    {
        QuorAds.SetDebugMode(settings.brivo_debug_mode);
        // The setting may be null, but the bridge takes a non-null string. The numbers below are
        // passed on as they are, with no range check here.
        QuorAds.SetInstallTrackingUrl(settings.brivo_install_tracking_url ?? "");
        QuorAds.ConnectionSpeedLimit(settings.brivo_connection_speed_limit);

        QuorAds.AutoCacheInterstitial(settings.brivo_auto_interstitial_pre_cache);
        QuorAds.AutoCacheInterstitialVideo(settings.brivo_auto_interstitial_video_pre_cache);
        QuorAds.AutoCacheRewardedVideo(settings.brivo_auto_rewarded_video_pre_cache);
        QuorAds.InterstitialCacheLimit(settings.brivo_interstitial_pre_cache_limit);
        QuorAds.InterstitialVideoCacheLimit(settings.brivo_interstitial_video_pre_cache_limit);
        QuorAds.RewardedVideoCacheLimit(settings.brivo_rewarded_video_pre_cache_limit);
        QuorAds.AutoCacheDelaySuccess(settings.brivo_precache_timeout_success);
        QuorAds.AutoCacheDelayIdle(settings.brivo_precache_timeout_idle);
        QuorAds.AutoCacheDelayFailed(settings.brivo_precache_timeout_failed);
        QuorAds.AutoCachePanel(settings.brivo_auto_panel_pre_cache);
        QuorAds.PanelCacheLimit(settings.brivo_panel_pre_cache_limit);
        QuorAds.SetCloseableVideo(settings.brivo_closable_video_enabled);
        QuorAds.InterstitialVideoDuration(settings.brivo_interstitial_video_duration);

        // Capping works on three levels: campaign, creative and game. The on/off switches go first
        // and the numeric limits last, each as its own call, so a new level needs both its
        // switches and its limits.
        QuorAds.SetCampaignCappingState(settings.brivo_capping_campaign_capping_enabled);
        QuorAds.SetCreativeCappingState(settings.brivo_capping_creative_capping_enabled);
        QuorAds.SetGameCappingState(settings.brivo_capping_game_capping_enabled);
        QuorAds.SetCampaignInRowCappingState(settings.brivo_capping_campaigns_in_a_row_capping_enabled);
        QuorAds.SetCreativeInRowCappingState(settings.brivo_capping_creative_in_a_row_capping_enabled);
        QuorAds.SetGameInRowCappingState(settings.brivo_capping_game_in_a_row_capping_enabled);
        QuorAds.SetCampaignMaxLoadsCappingState(settings.brivo_capping_max_campaigns_per_session_capping_enabled);
        QuorAds.SetCreativeMaxLoadsCappingState(settings.brivo_capping_max_creatives_per_session_capping_enabled);
        QuorAds.SetGameMaxLoadsCappingState(settings.brivo_capping_max_game_per_session_capping_enabled);
        QuorAds.SetCampaignsCappedByAdType(settings.brivo_capping_campaigns_capped_by_ad_type);
        QuorAds.SetCreativeCappedByAdType(settings.brivo_capping_creatives_capped_by_ad_type);
        QuorAds.SetGamesCappedByAdType(settings.brivo_capping_games_by_ad_type);
        QuorAds.SetCampaignsInRowLimit(settings.brivo_capping_limit_campaigns_in_a_row);
        QuorAds.SetCreativeInRowLimit(settings.brivo_capping_limit_creatives_in_a_row);
        QuorAds.SetGameInRowLimit(settings.brivo_capping_limit_games_in_row);
        QuorAds.SetCappingPerCampaign(settings.brivo_capping_by_campaign_limit);
        QuorAds.SetCappingPerCreative(settings.brivo_capping_by_creative_limit);
        QuorAds.SetCappingPerGame(settings.brivo_capping_by_game_limit);
    }
}
