/*
 * Carries the values that the deserializer fills in from the document, with no logic beyond the
 * list clean-up in ad_priorities. A member that the document leaves out keeps its default: false,
 * 0 or null, except where an initializer says otherwise. A blank instance also stands in through
 * AppConfig.settings while nothing has loaded or the document has no settings member, so these
 * defaults are what readers see in that time.
 */
namespace TrundleBay.Publisher;

/// <summary>The "settings" member of the configuration document. Delays and intervals are seconds.</summary>
public sealed class AppConfigSettings
{
    /// <summary>
    /// Null when the document has no such section, whereas the tests list inside an existing one is
    /// never null.
    /// </summary>
    public AppConfigABTests? ab_tests;
    public string? privacy_policy_link;
    public string? ga_id;
    /// <summary>
    /// The only number here with a default other than 0: a document that omits it yields 1.0, and
    /// so does the blank instance.
    /// </summary>
    public double ga_track_amount = 1.0;
    public string? global_ga_id;

    // Ad mediation.
    public List<AppConfigAdPriorities> ad_priorities { get; set => field = AppConfigData.Tidy(value); } = [];
    /// <summary>
    /// A missing member reads as off; a reader cannot tell it from an explicit false.
    /// </summary>
    public bool ads_enabled;
    public bool ad_tracker_enabled;
    public string? ad_tracker_link;
    /// <summary>
    /// Whole seconds: a fraction such as 2.5 does not fit an int, and the resulting JsonException
    /// makes InitData refuse the whole document.
    /// </summary>
    public int first_ad_delay;
    public int forced_video_ad_interval;
    public int next_ad_delay;
    public bool override_privacy_comp;
    public bool override_data_settings;
    public bool override_age_settings;
    public bool interstitial_ads_enabled;
    public bool ad_requests_tracker_enabled;

    // Caching, capping and tracking of the publisher's ad SDK, handed over as they come.
    public bool brivo_auto_interstitial_pre_cache;
    /// <summary>
    /// Renaming one of these fields breaks its link to the JSON silently: the old name is then
    /// ignored and the field stays at its default.
    /// </summary>
    public bool brivo_auto_interstitial_video_pre_cache;
    public bool brivo_auto_panel_pre_cache;
    public bool brivo_auto_rewarded_video_pre_cache;
    /// <summary>
    /// An absent limit and an explicit 0 look the same to a reader.
    /// </summary>
    public int brivo_capping_by_campaign_limit;
    public int brivo_capping_by_creative_limit;
    public int brivo_capping_by_game_limit;
    public bool brivo_capping_campaigns_capped_by_ad_type;
    public bool brivo_capping_campaigns_in_a_row_capping_enabled;
    public bool brivo_capping_campaign_capping_enabled;
    public bool brivo_capping_creatives_capped_by_ad_type;
    public bool brivo_capping_creative_capping_enabled;
    public bool brivo_capping_creative_in_a_row_capping_enabled;
    public bool brivo_capping_games_by_ad_type;
    public bool brivo_capping_game_capping_enabled;
    public bool brivo_capping_game_in_a_row_capping_enabled;
    public int brivo_capping_limit_campaigns_in_a_row;
    public int brivo_capping_limit_creatives_in_a_row;
    public int brivo_capping_limit_games_in_row;
    public bool brivo_capping_max_campaigns_per_session_capping_enabled;
    public bool brivo_capping_max_creatives_per_session_capping_enabled;
    public bool brivo_capping_max_game_per_session_capping_enabled;
    public bool brivo_closable_video_enabled;
    public int brivo_connection_speed_limit;
    public int brivo_interstitial_pre_cache_limit;
    public int brivo_interstitial_video_pre_cache_limit;
    public int brivo_panel_pre_cache_limit;
    public int brivo_precache_timeout_failed;
    public int brivo_precache_timeout_idle;
    public int brivo_precache_timeout_success;
    public int brivo_rewarded_video_pre_cache_limit;
    public int brivo_interstitial_video_duration;
    public string? brivo_install_tracking_url;
    public bool brivo_debug_mode;

    // The back office writes these for its other games.
    public string? adjust_app_token;
    public bool brivo_auto_playable_pre_cache;
    public int brivo_playable_pre_cache_limit;
    public bool branch_tracker_enabled;
    public int branch_video_ad_count;
    public bool chartboost_restrict_data_collection;
    public bool disable_external_ads;
    public int first_banner_delay;
    public string? gift_box_item_frequent;
    public string? gift_box_item_infrequent;
    public string? gift_box_item_special;
    public string? gift_box_item_very_rare;
    public string? kidoz_app_token;
    public bool kidoz_enabled;
    public int kidoz_publisher_id;
    public bool more_apps_enabled;
    public int next_banner_delay;
    public int ownership;
    public bool players_tracker_enabled;
    public bool promo_tracker_enabled;
    public int rate_dialog_interval;
    public int rewarded_video_reward;
    public bool show_privacy_policy;
    public int show_rate_us;
    public bool stats_tracker_enabled;
    public string? target_age;
    public string? target_gender;
    public bool tracker_enabled;
    /// <summary>
    /// Null when the document omits it, even if the flag above is true, so the two need separate
    /// checks.
    /// </summary>
    public string? tracker_link;
    public string? app_key;
    public string? flurry_app_key;
    public string? flurry_id;
    public string? push_notifications;
    public bool rewarded_ads_enabled;
}
