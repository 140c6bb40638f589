/*
 * Derives the account, the edition postfix and the two configuration addresses from the bundle id,
 * then starts the first request. Init has to run before Update can do anything, since until then
 * there is no request to poll. The public properties read the current document, which loading
 * replaces as a whole, so their values change once a source succeeds.
 */
namespace TrundleBay.Publisher;

/// <summary>The operator's configuration, and what the bundle id says about this edition of the game.</summary>
public static partial class AppConfig
{
    /// <summary>
    /// Zero is also the value of state before Init, so an untouched AppConfig reads as loading.
    /// </summary>
    public const int STATE_LOADING = 0;
    public const int STATE_LOADED = 1;
    public const int STATE_FAILED = 2;

    public const int ACCOUNT_QUORVEL = 0;
    public const int ACCOUNT_MOSSBURROW = 1;
    public const int ACCOUNT_ORBELIN = 2;

    public const string PLATFORM_NAME_ANDROID = "android";
    public const string PLATFORM_NAME_IOS = "ios";
    public const string PLATFORM_NAME_AMAZON = "amazon";

    public const string BUNDLE_ID_POSTFIX_FREE = ".free";
    public const string BUNDLE_ID_POSTFIX_FULL = ".full";

    public const string PACKAGE_VERSION = "2020-06-15";
    public const int version = 1;

    const string BUNDLE_ID_MOSSBURROW = "com.mossburrowgames";
    const string BUNDLE_ID_ORBELIN = "com.orbelin";

    /// <summary>
    /// One instance serves all reads while the document has no settings, so callers must treat it
    /// as read-only.
    /// </summary>
    static readonly AppConfigSettings NoSettings = new();
    static AppConfigData document = new();

    public static int state { get; private set; }
    public static string platform_name { get; set; } = PLATFORM_NAME_ANDROID;
    public static int account { get; private set; }
    public static string bundle_id_postfix { get; private set; } = BUNDLE_ID_POSTFIX_FREE;

    /// <summary>Null until the configuration has loaded.</summary>
    public static AppConfigInfo? info => document.info;

    /// <summary>Everything is off until the configuration has loaded.</summary>
    public static AppConfigSettings settings => document.settings ?? NoSettings;
    public static List<AppConfigLocation> ads => document.ads;
    public static List<AppConfigAdNetwork> ad_networks => document.ad_networks;
    public static string production_app_id => info?.production_app_id ?? "0";

    public static void Init()
    {
        string bundleId = SystemUtils.GetBundleID();
        // UpdatePlatformNameFromStoreFile has to run after this line for its name to last, and the
        // file name built below always says android.
        platform_name = PLATFORM_NAME_ANDROID;
        account = AccountOf(bundleId);
        // The id com.orbelin.game.full gives ".full", dot included; an id without a dot leaves the
        // postfix as it was.
        if (bundleId.LastIndexOf('.') is >= 0 and var dot)
        {
            bundle_id_postfix = bundleId[dot..];
            Log.Info("Bundle ID postfix: " + bundle_id_postfix);
        }

        string file = $"{Address.Escape(bundleId)}.{platform_name}.json";
        var servers = PublisherSettings.Current;
        config_urls = [Address.On(servers.config_url_1, file), Address.On(servers.config_url_2, file)];
        LoadConfig(0);
    }

    static int AccountOf(string bundleId)
    {
        if (bundleId.StartsWith(BUNDLE_ID_MOSSBURROW, StringComparison.Ordinal)) return ACCOUNT_MOSSBURROW;
        return bundleId.StartsWith(BUNDLE_ID_ORBELIN, StringComparison.Ordinal) ? ACCOUNT_ORBELIN : ACCOUNT_QUORVEL;
    }

    internal static void Reset()
    {
        document = new();
        state = STATE_LOADING;
        platform_name = PLATFORM_NAME_ANDROID;
        account = ACCOUNT_QUORVEL;
        bundle_id_postfix = BUNDLE_ID_POSTFIX_FREE;
        // Without a request the loop in Update does not run, although state says loading.
        config_loader = null;
    }
}
