namespace TrundleBay.Ads;

/// <summary>One ad that may fill a placement.</summary>
public sealed class AdLocation
{
    public const string KEYWORD_START = "start";
    public const string KEYWORD_BETWEEN_SCENES = "between_scenes";
    public const string KEYWORD_MOVIE_THEATER = "movie_theater";
    public const string KEYWORD_SCENE_BANNER = "scene_banner";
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

    public required string? keyword;
    public int location_id;
    public int campaign_id;
    public int ad_id;

    /// <summary>The weight in the random pick.</summary>
    public double fill_rate;

    /// <summary>Smaller is tried first.</summary>
    public int priority;
    public required AdData ad;

    /// <summary>A forced placement interrupts the game, and so is held back by the timers.</summary>
    public static bool IsLocationForced(string location) =>
        location is KEYWORD_START or KEYWORD_BETWEEN_SCENES or KEYWORD_BRANCH_END or KEYWORD_BRANCH_START_END;

    /// <summary>A soft placement is the only kind that the full edition shows.</summary>
    public static bool IsLocationSoft(string location) =>
        location is KEYWORD_START_PANEL or KEYWORD_MAIN_MAP_PANEL or KEYWORD_MAP_PANEL or KEYWORD_MOVIE_THEATER;
}
