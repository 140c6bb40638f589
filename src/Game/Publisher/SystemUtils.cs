namespace TrundleBay.Publisher;

/// <summary>Who this program is.</summary>
public static class SystemUtils
{
    const string LegacyPrefix = "air.";

    public static readonly string AppVersion = typeof(SystemUtils).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The given bundle id, or the game's own, without the prefix that older store listings carry.</summary>
    public static string GetBundleID(string? bundle_id = null)
    {
        bundle_id ??= PublisherSettings.Current.bundle_id;
        return bundle_id.StartsWith(LegacyPrefix, StringComparison.Ordinal) ? bundle_id[LegacyPrefix.Length..] : bundle_id;
    }
}
