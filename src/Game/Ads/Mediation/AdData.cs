namespace TrundleBay.Ads;

/// <summary>One ad that a network keeps cached. Several placements may share it.</summary>
public sealed class AdData
{
    public const int STATE_EMPTY = 0;
    public const int STATE_LOADING = 1;
    public const int STATE_LOADED = 2;

    public const string TYPE_INTERSTITIAL = "interstitial";
    public const string TYPE_INTERSTITIAL_VIDEO = "interstitial_video";
    public const string TYPE_STATIC = "static";
    public const string TYPE_VIDEO = "video";
    public const string TYPE_BANNER = "banner";
    public const string TYPE_MORE_APPS = "more_apps";
    public const string TYPE_PANEL = "panel";
    public const string TYPE_PLAYABLE = "playable";

    const double ReloadSeconds = 10;

    public int state;
    public int ad_network_id;
    public string? key;

    /// <summary>The key for users over the kids-protection age.</summary>
    public string? key_no_comp;
    public string? type;

    /// <summary>Seconds until the unit is offered for loading again.</summary>
    public double preload_timeout;

    /// <summary>Null when the unit's network has no adapter.</summary>
    public AdService? ad_service;

    public void SetStartedLoading()
    {
        preload_timeout = ReloadSeconds;
        state = STATE_LOADING;
    }

    public void SetLoaded() => state = STATE_LOADED;

    public void SetEmpty()
    {
        preload_timeout = 0;
        state = STATE_EMPTY;
    }

    public void SetFailedToLoad() => state = STATE_EMPTY;
}
