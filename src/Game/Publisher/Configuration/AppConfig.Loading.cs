/*
 * Fetches the operator's configuration, falling back until some source yields a usable document.
 * LoadConfig starts a request, and Update, called once per frame, polls it and hands the text to
 * InitData. On failure FailedToLoad goes on to the next address, then the cached file, then the
 * embedded copy; if they all fail, Update waits and starts again at the first address. The steps
 * share state, url_index and config_loader, and InitData alone sets STATE_LOADED.
 */
using System.Security;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace TrundleBay.Publisher;

public static partial class AppConfig
{
    public const string CONFIG_FILE_NAME_JSON = "app_config.json";
    public const string CONFIG_FILE_NAME_XML = "app_config.xml";
    const string CONFIG_FILE_NAME_ANDROID = "app_config.android";

    /// <summary>Seconds that a server has to answer, and the pause before starting over when every source has failed.</summary>
    const double CONFIG_LOAD_TIMEOUT = 30;
    const string UnknownCountry = "XX";

    static string[] config_urls = [];
    static int url_index;
    static WebRequest? config_loader;
    static double load_time;
    static double retry_timeout;

    public static void Update()
    {
        if (state == STATE_FAILED)
        {
            retry_timeout -= Clock.Delta;
            if (retry_timeout <= 0) LoadConfig(0);
            return;
        }

        load_time += Clock.Delta;

        // A loop, because a request without an address has failed from the start and is not worth a frame.
        while (state == STATE_LOADING && config_loader is { } request && (request.IsDone || load_time >= CONFIG_LOAD_TIMEOUT))
        {
            request.Abort();
            // InitData goes first because WriteConfigToFile takes the app id from the document it
            // has just stored. Only a server's text is cached; a cached or embedded one does not
            // pass here.
            if (InitData(request.Text, HostLabel(config_urls[url_index]))) WriteConfigToFile(request.Text);
            else FailedToLoad();
        }
    }

    static void LoadConfig(int server)
    {
        state = STATE_LOADING;
        url_index = server;
        load_time = 0;
        Log.Info("Loading config: " + config_urls[server]);
        config_loader = Web.Get(config_urls[server]);
    }

    /// <summary>Moves on to the next source: the other server, the cache, the embedded copy.</summary>
    static void FailedToLoad()
    {
        Log.Info("Config failed to load");
        // With two addresses, a failure at index 0 requests index 1, and one at index 1 goes on to
        // the cache.
        if (url_index + 1 < config_urls.Length)
        {
            LoadConfig(url_index + 1);
        }
        else if (!InitData(ReadCache(), "cached") && !LoadEmbedded())
        {
            state = STATE_FAILED;
            retry_timeout = CONFIG_LOAD_TIMEOUT;
        }
    }

    static bool LoadEmbedded()
    {
        if (!InitData(Assets.Text(CONFIG_FILE_NAME_ANDROID + ".json"), "embedded")) return false;
        // The embedded copy's own country is overwritten, whereas a cached document keeps the one
        // it has.
        info?.country = UnknownCountry;
        return true;
    }

    /// <summary>Takes a text as the configuration if it is a whole document, and reports where it came from.</summary>
    static bool InitData(string? text, string source)
    {
        // Null, empty text and an HTML error page stop here without a parse, as does JSON with
        // leading white space.
        if (text is not ['{', ..]) return false;
        try
        {
            // The throw comes before the assignment, so a refused text leaves the previous
            // document in force. A bare {} parses but has no info and is refused too.
            document = JsonSerializer.Deserialize(text, PublisherJson.Default.AppConfigData) is { info: not null } parsed
                ? parsed
                : throw new JsonException("The document has no info.");
        }
        catch (JsonException error)
        {
            Log.Info("AppConfig: Failed to initialize AppConfig with error: " + error.Message);
            return false;
        }

        Log.Info("Config loaded: " + info?.bundle_id);
        state = STATE_LOADED;
        GoogleAnalytics.TrackEvent("Config Loaded", source);
        return true;
    }

    static string? ReadCache()
    {
        string path = DataFiles.PathOf(CONFIG_FILE_NAME_JSON);
        try
        {
            return File.Exists(path) ? DataFiles.Read(path) : null;
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            Log.Info("AppConfig: Failed to initialize AppConfig with error: " + error.Message);
            return null;
        }
    }

    static void WriteConfigToFile(string text)
    {
        string xml = """<?xml version="1.0" encoding="utf-8"?><data><settings><production_app_id>"""
            + SecurityElement.Escape(info?.production_app_id) + "</production_app_id></settings></data>";
        try
        {
            // A failed write is only logged, and the configuration in memory stays in use. If the
            // first write fails, the second is skipped.
            DataFiles.Replace(DataFiles.PathOf(CONFIG_FILE_NAME_JSON), text);
            DataFiles.Replace(DataFiles.PathOf(CONFIG_FILE_NAME_XML), xml);
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            Log.Info("AppConfig: Failed to generate AppConfig with error: " + error.Message);
        }
    }

    static string HostLabel(string url) => FirstLabel().Match(url) is { Success: true } match ? match.Value : "undefined";

    /// <summary>
    /// Lower-case letters and digits right after the slashes count only if a dot or slash follows:
    /// a host starting with "cfg1." gives "cfg1", but one starting with "cfg-1." gives "undefined".
    /// </summary>
    [GeneratedRegex("(?<=//)[a-z0-9]+(?=[./])")]
    private static partial Regex FirstLabel();
}
