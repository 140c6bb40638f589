/*
 * Builds hits from events and page views and sends them through Web. Init picks the starting state
 * from the saved sampling choice, and Track then sends, queues or drops each hit by that state.
 * Update has to run in each frame: it ages the queued hits and, once AppConfig is loaded, settles
 * the state, sends the queue if tracking is enabled, and empties it. FPSTracker reads the time
 * since the last hit to tell whether analytics is quiet.
 */
namespace TrundleBay.Publisher;

/// <summary>Sends events and page views as hits, holding them back until the configuration says whether and where.</summary>
public static class GoogleAnalytics
{
    /// <summary>
    /// Only INITIALIZING queues hits and only ENABLED sends them. DISABLED means that there is no
    /// tracking id, or that Init has not run; SKIPPED means that the installation was not drawn for
    /// tracking.
    /// </summary>
    public const int STATE_DISABLED = 0;
    public const int STATE_INITIALIZING = 1;
    public const int STATE_ENABLED = 2;
    public const int STATE_SKIPPED = 3;

    /// <summary>The value of an event that has none.</summary>
    public const int NO_VALUE = int.MinValue;

    /// <summary>Hits beyond this many are dropped while the configuration is awaited.</summary>
    public const int QueueLimit = 500;

    /// <summary>
    /// Ends in the tracking id's key, so the escaped id has to follow directly, and the fields
    /// after it begin with "&amp;".
    /// </summary>
    const string URL_BASE = "/collect?v=1&ds=app&tid=";
    const string TrackingKey = "google_analytics_tracking";
    const string BuildLabel = "TrundleBay_" + AppConfig.PACKAGE_VERSION;

    /// <summary>A waiting hit: its fields after the tracking id, and the milliseconds that it has waited.</summary>
    sealed class URLStackItem(string hitFields)
    {
        public readonly string fields = hitFields;
        public double time;
    }

    static readonly List<URLStackItem> url_stack = [];

    public static int state { get; private set; }

    /// <summary>Seconds since the last hit was sent.</summary>
    public static double time_from_last_call { get; private set; }

    static string Resolution => $"{Display.Width}x{Display.Height}";

    public static void Init()
    {
        state = SavedData.GetInt(TrackingKey, 1) == 1 ? STATE_INITIALIZING : STATE_SKIPPED;
        time_from_last_call = 0;
    }

    public static void TrackEvent(string category, string? action = null, string? label = null, int value = NO_VALUE)
    {
        string parameters = Address.Field("ec", category);
        if (action is not null) parameters += Address.Field("ea", action);
        if (label is not null) parameters += Address.Field("el", label);
        // A value of 0 is sent like any other; only NO_VALUE leaves the field out.
        if (value != NO_VALUE) parameters += Address.Field("ev", value);
        Track("event", parameters);
    }

    public static void TrackPageview(string page) =>
        Track("screenview", Address.Field("cd", page) + "&an=app" + Address.Field("av", SystemUtils.AppVersion));

    public static void Update()
    {
        time_from_last_call += Clock.Delta;
        if (state != STATE_INITIALIZING) return;
        // Kept in milliseconds for the "qt" field: a hit that waited 1.25 seconds goes out with
        // "&qt=1250".
        foreach (var hit in url_stack) hit.time += Clock.Delta * 1000.0;
        if (AppConfig.state != AppConfig.STATE_LOADED) return;

        TrackGlobalSession();
        // The draw is made on the first run only. Later runs that were not drawn start as SKIPPED
        // in Init and do not get here.
        if (SavedData.first_run && !DrawSample()) state = STATE_SKIPPED;
        else state = string.IsNullOrEmpty(AppConfig.settings.ga_id) ? STATE_DISABLED : STATE_ENABLED;

        if (state == STATE_ENABLED)
        {
            foreach (var hit in url_stack) CallURL(hit.fields + Address.Field("qt", (long)hit.time));
        }
        // Emptied whatever the outcome, since nothing is queued or sent from here again once the
        // state has left INITIALIZING.
        url_stack.Clear();
    }

    static void Track(string hitType, string parameters)
    {
        string fields = $"&t={hitType}{Address.Field("cid", SavedData.player_id)}{parameters}&sr={Resolution}&vp={Resolution}";
        if (state == STATE_ENABLED) CallURL(fields);
        else if (state == STATE_INITIALIZING && url_stack.Count < QueueLimit) url_stack.Add(new URLStackItem(fields));
    }

    static void CallURL(string fields)
    {
        // Added when the hit is sent and not when it is queued, so that a hit from before the test
        // was drawn can still carry it.
        if (ABTesting.state == ABTesting.STATE_ENABLED)
        {
            fields += Address.Field("xid", ABTesting.test_id) + Address.Field("xvar", ABTesting.variant_id);
        }
        string url = HitAddress(AppConfig.settings.ga_id, fields);
        Log.Info("Tracking: " + url);
        Web.Send(url, userAgent: $"Quorvel/{AppConfig.version} ({AppConfig.platform_name})");
        time_from_last_call = 0;
    }

    /// <summary>Counts this run for the publisher as a whole, whatever the sampling decides.</summary>
    static void TrackGlobalSession()
    {
        if (AppConfig.settings.global_ga_id is not { Length: > 0 } id) return;
        string fields = "&ds=app&t=event" + Address.Field("cid", SavedData.player_id) + "&ec=App&ea=Version"
            + Address.Field("el", BuildLabel) + Address.Field("an", SystemUtils.GetBundleID()) + "&sr=" + Resolution;
        Web.Send(HitAddress(id, fields));
    }

    /// <summary>Decides, once for the installation, whether it is among those that are tracked.</summary>
    static bool DrawSample()
    {
        double amount = AppConfig.settings.ga_track_amount;
        bool tracked = Rng.Chance((float)amount);
        // Stored so that Init finds the same answer on later runs.
        SavedData.SetInt(TrackingKey, tracked ? 1 : 0);
        Log.Info(FormattableString.Invariant($"GA tracking enabled: {tracked}, track_amount: {amount}"));
        return tracked;
    }

    static string HitAddress(string? trackingId, string fields) =>
        Address.On(PublisherSettings.Current.analytics_url, URL_BASE + Address.Escape(trackingId) + fields);

    /// <summary>
    /// Clears only what is in memory; the sampling choice in SavedData stays.
    /// </summary>
    internal static void Reset()
    {
        state = STATE_DISABLED;
        time_from_last_call = 0;
        url_stack.Clear();
    }
}
