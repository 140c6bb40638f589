/*
 * Ties a placement's keyword to one ad unit, with the weight and priority that decide when it is
 * tried. AdServices builds the entries from the configuration and looks them up by keyword on each
 * request to show an ad. The two keyword lists share no member, so the full edition, which shows
 * only soft placements, shows no forced one.
 */
namespace TrundleBay.Ads;

/// <summary>One ad that may fill a placement.</summary>
public sealed class AdLocation
{
    public const string KEYWORD_START = "start";
    public const string KEYWORD_BETWEEN_SCENES = "between_scenes";
    public const string KEYWORD_MOVIE_THEATER = "movie_theater";
    public const string KEYWORD_SCENE_BANNER = "scene_banner";
    /// <summary>
    /// The stored value differs from the name; this placement alone also waits for the branch-end
    /// countdown.
    /// </summary>
    public const string KEYWORD_BRANCH_END = "forced";
    public const string KEYWORD_DRESS_UP_ITEM = "dressup_item";
    public const string KEYWORD_DECORATE_ITEM = "decorate_item";
    public const string KEYWORD_DRAWING_COLOR = "drawing_color";
    public const string KEYWORD_DRAWING_ITEM = "drawing_item";
    public const string KEYWORD_MAIN_MAP_PANEL = "main_map_panel";
    public const string KEYWORD_MAP_PANEL = "map_panel";
    public const string KEYWORD_START_PANEL = "start_panel";
    public const string KEYWORD_INCREASE_STATUS = "increase_status";
    public const string KEYWORD_DRAG_ITEM = "drag_and_drop_item";
    public const string KEYWORD_REWARD_COINS = "reward_coins";
    public const string KEYWORD_DOUBLE_COINS = "double_coins";
    public const string KEYWORD_TOOL_UNLOCK = "tool_unlock";
    public const string KEYWORD_NOT_ENOUGH_COINS = "not_enough_coins";
    public const string KEYWORD_TIMED_GIFT = "timed_gift";
    public const string KEYWORD_CUSTOM_MORE_APPS = "custom_more_apps";
    public const string KEYWORD_WATCH_AD_BUTTON = "watch_ad_button";
    public const string KEYWORD_BRANCH_START_END = "branch_start_end";

    /// <summary>These interrupt the game, and so are held back by the timers.</summary>
    static readonly string[] forced_locations =
        [KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_BRANCH_END, KEYWORD_BRANCH_START_END];

    /// <summary>These are the only ones that the full edition shows.</summary>
    static readonly string[] soft_locations =
        [KEYWORD_START_PANEL, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL, KEYWORD_MOVIE_THEATER];

    /// <summary>
    /// An entry with a null keyword matches no placement.
    /// </summary>
    public required string? keyword;
    public int location_id;
    /// <summary>
    /// This and ad_id go out with tracking calls; the choice of an ad ignores them.
    /// </summary>
    public int campaign_id;
    public int ad_id;

    /// <summary>The weight in the random pick.</summary>
    public double fill_rate;

    /// <summary>Smaller is tried first.</summary>
    public int priority;
    /// <summary>
    /// Entries with the same network, key and type hold the same object, so a change of its state
    /// shows in all of them.
    /// </summary>
    public required AdData ad;

    /// <summary>
    /// The match is exact, and an unknown keyword counts as unforced: no timer holds it back, but
    /// interstitial_ads_enabled must be on.
    /// </summary>
    public static bool IsLocationForced(string location) => forced_locations.Contains(location);

    public static bool IsLocationSoft(string location) => soft_locations.Contains(location);
}
