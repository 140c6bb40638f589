using System.Globalization;

namespace TrundleBay.Publisher;

/// <summary>Builds web addresses.</summary>
public static class Address
{
    /// <summary>"&amp;key=value" with the value percent-encoded.</summary>
    public static string Field(string key, string? value) => $"&{key}={Escape(value)}";

    public static string Field(string key, long value) => $"&{key}={value.ToString(CultureInfo.InvariantCulture)}";

    public static string Escape(string? value) => Uri.EscapeDataString(value ?? "");

    /// <summary>A path on an origin from the settings. An origin that is not set gives no address at all.</summary>
    public static string On(string origin, string path) => origin == "" ? "" : origin + path;
}
