/*
 * Adds the platform, bundle id and app version to a tracking address and sends it, if the settings
 * enable the ad tracker. An error is only logged.
 */
namespace TrundleBay.Publisher;

/// <summary>Completes and sends the ad layer's tracking calls.</summary>
public static class StatsTracker
{
    public static void CallUrl(string url)
    {
        if (!AppConfig.settings.ad_tracker_enabled) return;
        url = WithField(url, "platform", AppConfig.platform_name);
        url = WithField(url, "bundle_id", SystemUtils.GetBundleID());
        url = WithField(url, "app_version", SystemUtils.AppVersion);
        if (Web.Send(url) is { Error: { } error }) Log.Info($"Error while requesting url: {url} with error: {error}");
    }

    /// <summary>
    /// A field that the address already carries after an "&amp;" keeps its value.
    /// </summary>
    static string WithField(string url, string key, string value) =>
        url.IndexOf($"&{key}=", StringComparison.Ordinal) > 0 ? url : url + Address.Field(key, value);
}
