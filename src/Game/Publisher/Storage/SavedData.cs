using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using static System.Globalization.CultureInfo;

namespace TrundleBay.Publisher;

/// <summary>The key-value store that outlives a run: progress, the parents' choices and the installation's identity.</summary>
public static partial class SavedData
{
    const double AUTOSAVE_TIMEOUT = 1.0;
    const string IdSymbols = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const int RandomIdLength = 13;

    static readonly OrderedDictionary<string, string> pairs = [];
    static bool s_initialized;
    static bool has_modifications;
    static double time_since_first_modification;

    public static string player_id { get; private set; } = "";

    /// <summary>True when this run created the store.</summary>
    public static bool first_run { get; private set; }
    public static int session_num { get; private set; }

    /// <summary>Seconds, over all runs.</summary>
    public static double total_play_time { get; private set; }

    /// <summary>Seconds since 1970. A store that has lost it starts again from the run that found it missing.</summary>
    public static double first_launch_timestamp { get; private set; }

    internal static double UnixSeconds => (Stage.Host.Now - DateTimeOffset.UnixEpoch).TotalSeconds;

    /// <summary>Loads the store, or creates it on a new installation. Later calls change nothing.</summary>
    public static void Init()
    {
        if (s_initialized) return;
        s_initialized = true;
        first_run = !DataFiles.Exists(DataFiles.PathOf(SAVED_DATA_FILE));
        if (first_run) Log.Info("SavedData doesn't exist, creating new.");
        else Load();

        // A store that could not be read, or one written without an id, is given a new identity here, or it would
        // keep an empty one for good.
        player_id = GetString("player_id", "") is { Length: > 0 } kept ? kept : NewPlayerId();
        session_num = GetInt("session_num", 0) + 1;
        total_play_time = GetInt("total_play_time", 0);
        first_launch_timestamp = GetDouble("first_launch_timestamp", 0) is > 0 and var known ? known : UnixSeconds;
        Save();
    }

    public static void Update()
    {
        total_play_time += Clock.Delta;
        if (!has_modifications) return;
        time_since_first_modification += Clock.Delta;
        if (time_since_first_modification >= AUTOSAVE_TIMEOUT) Save();
    }

    /// <summary>Unlike the getters, this loads the store when nobody has yet.</summary>
    public static bool HasKey(string key)
    {
        Init();
        return pairs.ContainsKey(key);
    }

    public static int GetInt(string key, int default_val) =>
        int.TryParse(GetString(key, null), NumberStyles.Integer, InvariantCulture, out int value) ? value : default_val;

    public static void SetInt(string key, int val) => SetString(key, val.ToString(InvariantCulture));

    public static double GetDouble(string key, double default_val) =>
        double.TryParse(GetString(key, null), NumberStyles.Float, InvariantCulture, out double value) && !double.IsNaN(value)
            ? value
            : default_val;

    public static void SetDouble(string key, double val) => SetString(key, val.ToString("G15", InvariantCulture));

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetString(string key, string? default_val) => pairs.TryGetValue(key, out var val) ? val : default_val;

    public static void SetString(string key, string val)
    {
        if (!s_initialized) return;
        pairs[key] = val;

        // Later changes do not put the autosave off.
        if (!has_modifications) time_since_first_modification = 0;
        has_modifications = true;
    }

    public static string? GetJSON(string key, string? default_val) => GetString(key, default_val)?.Replace("\\\"", "\"");

    public static void SetJSON(string key, string val) => SetString(key, val.Replace("\"", "\\\""));

    /// <summary>Writes the store now. If that fails the changes stay pending for the next autosave.</summary>
    public static void Save()
    {
        if (!s_initialized) return;
        SetString("player_id", player_id);
        SetInt("session_num", session_num);
        SetInt("total_play_time", (int)Math.Round(total_play_time));
        SetDouble("first_launch_timestamp", first_launch_timestamp);
        has_modifications = !TryWrite();
        time_since_first_modification = 0;
    }

    static string NewPlayerId()
    {
        var symbols = Enumerable.Range(0, RandomIdLength).Select(_ => IdSymbols[Rng.Range(0, IdSymbols.Length)]);
        return Stage.Host.Now.Millisecond.ToString("D3", InvariantCulture) + string.Concat(symbols);
    }

    internal static void Reset()
    {
        pairs.Clear();
        held.Clear();
        settled = false;
        s_initialized = false;
        has_modifications = false;
        error_counter = 0;
        Steps = DataFiles.Disk;
        player_id = "";
        first_run = false;
        session_num = 0;
        total_play_time = 0;
        first_launch_timestamp = 0;
    }
}
