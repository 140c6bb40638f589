using System.Text.Json;

namespace TrundleBay.Publisher;

/// <summary>What an operator may set in settings.json. With the defaults the game sends nothing to anyone.</summary>
public sealed record PublisherSettings
{
    public const string FileName = "settings.json";
    const int DigestLength = 128;

    /// <summary>The settings of this run.</summary>
    public static PublisherSettings Current { get; set; } = new();

    public string bundle_id { get; set; } = "com.quorvel.app.trundlebay.free";

    /// <summary>The configuration servers, each an origin followed by "/".</summary>
    public string config_url_1 { get; set; } = "";
    public string config_url_2 { get; set; } = "";

    /// <summary>Bare origins; each service adds its own path.</summary>
    public string analytics_url { get; set; } = "";
    public string event_url { get; set; } = "";
    public string privacy_url_publisher { get; set; } = "";
    public string privacy_url_brand { get; set; } = "";
    public string privacy_url_owner { get; set; } = "";

    /// <summary>The SHA-512 digest of the debug console's phrase, in hexadecimal. Empty: nothing unlocks it.</summary>
    public string debug_console_key { get; set; } = "";

    /// <summary>Places the frame-rate tools.</summary>
    public bool developer_tools { get; set; }

    /// <summary>Reads the named file, or else settings.json beside the program if there is one.</summary>
    /// <exception cref="SettingsException">The file is missing though named, or is malformed.</exception>
    public static PublisherSettings Load(string? namedPath)
    {
        string path = namedPath ?? Path.Combine(AppContext.BaseDirectory, FileName);
        if (!File.Exists(path)) return namedPath is null ? new() : throw new SettingsException(path, "there is no such file");

        try
        {
            var settings = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.PublisherSettings)
                ?? throw new SettingsException(path, "it holds no JSON object");
            return settings.FindFault() is { } fault ? throw new SettingsException(path, fault) : settings;
        }
        catch (JsonException error)
        {
            throw new SettingsException(path, $"line {error.LineNumber + 1} is malformed (at {error.Path})");
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            throw new SettingsException(path, error.Message);
        }
    }

    string? FindFault()
    {
        (string Key, string Address, bool EndsInSlash)[] origins =
        [
            (nameof(config_url_1), config_url_1, true),
            (nameof(config_url_2), config_url_2, true),
            (nameof(analytics_url), analytics_url, false),
            (nameof(event_url), event_url, false),
            (nameof(privacy_url_publisher), privacy_url_publisher, false),
            (nameof(privacy_url_brand), privacy_url_brand, false),
            (nameof(privacy_url_owner), privacy_url_owner, false),
        ];
        foreach (var (key, address, endsInSlash) in origins)
        {
            if (address == "" || (Web.IsWebAddress(address, out _) && address.EndsWith('/') == endsInSlash)) continue;
            return $"{key} must be an http or https address {(endsInSlash ? "with" : "without")} a final \"/\"";
        }

        bool isDigest = debug_console_key.Length == DigestLength && debug_console_key.All(char.IsAsciiHexDigitLower);
        if (debug_console_key == "" || isDigest) return null;
        return $"{nameof(debug_console_key)} must be {DigestLength} lower-case hexadecimal digits";
    }
}

/// <summary>A settings file that cannot be used; the message is one line, fit to show as it is.</summary>
public sealed class SettingsException(string path, string reason) : Exception($"Cannot use the settings in {path}: {reason}");
