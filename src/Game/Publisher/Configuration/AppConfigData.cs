namespace TrundleBay.Publisher;

/// <summary>The configuration document. Member names are the JSON names; members that are not known are ignored.</summary>
public sealed class AppConfigData
{
    public AppConfigInfo? info;
    public AppConfigSettings? settings;
    public List<AppConfigLocation> ads { get; set => field = Tidy(value); } = [];
    public List<AppConfigAdNetwork> ad_networks { get; set => field = Tidy(value); } = [];

    /// <summary>JSON allows null for a list and in one; readers should not have to think of either.</summary>
    internal static List<T> Tidy<T>(List<T>? list) where T : class => list?.FindAll(item => item is not null) ?? [];
}

public sealed class AppConfigInfo
{
    public string? bundle_id;
    public string? title;
    public string? updated;
    public string? updated_readable;
    public string? production_app_id;
    public string? app_version;
    public string? platform;
    public string? country;
}

/// <summary>A place in the game where ads may appear, with the ads that can fill it.</summary>
public sealed class AppConfigLocation
{
    public string? keyword;
    public int location_id;
    public List<AppConfigAd> ad { get; set => field = AppConfigData.Tidy(value); } = [];
}

public sealed class AppConfigAd
{
    public int campaign_id;
    public int ad_id;
    public int ad_network_id;
    public int fill_rate;
    public int priority;
    public bool enabled;
    public string? key;
    public string? key_no_comp;
    public string? type;
}

public sealed class AppConfigAdNetwork
{
    public int ad_network_id;
    public string? keyword;
    public string? title;
    public AppConfigAdNetworkSettings? settings;
}

/// <summary>A network's credentials. The "no_comp" ones serve users over the kids-protection age.</summary>
public sealed class AppConfigAdNetworkSettings
{
    public bool enabled;
    public string? key1;
    public string? key2;
    public string? key3;
    public string? key1_no_comp;
    public string? key2_no_comp;
    public string? key3_no_comp;
    public int test_mode;
    public bool allow_no_comp;
}

/// <summary>The networks to prefer for one type of ad.</summary>
public sealed class AppConfigAdPriorities
{
    public string? type;
    public int campaign_id;
    public string? campaign_title;
    public int campaign_priority;
    public List<int>? ad_networks;
}

public sealed class AppConfigABTests
{
    /// <summary>Country codes separated by ";", or "ALL".</summary>
    public string? enabled_countries;
    public List<AppConfigABTest> tests { get; set => field = AppConfigData.Tidy(value); } = [];
}

public sealed class AppConfigABTest
{
    public int test_id;

    /// <summary>The share of new installations that join, as a fraction of 1.</summary>
    public double percentage;
    public List<AppConfigABTestVariant> variants { get; set => field = AppConfigData.Tidy(value); } = [];
}

public sealed class AppConfigABTestVariant
{
    public int variant_id;
    public string? parameters;
}
