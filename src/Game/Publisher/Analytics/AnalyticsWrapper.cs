/*
 * Turns play time, session counts and one-time milestones into GoogleAnalytics events. One
 * surviving instance counts the session when it first runs and then watches the play time in each
 * frame. The static methods need no instance: they keep their marks in SavedData, and all of them
 * end in SendOnce, which checks and stores the key of the event.
 */
namespace TrundleBay.Publisher;

/// <summary>Reports the first sessions and the play time, and sends the events that count once per installation.</summary>
public sealed class AnalyticsWrapper : Component
{
    const int MINUTES_TRACK_INTERVAL = 5;
    const int SessionsReported = 3;
    const string SessionKey = "SessionCount";

    int last_minutes_tracked;

    public static AnalyticsWrapper? instance => Singleton<AnalyticsWrapper>.Instance;

    static double MinutesPlayed => SavedData.total_play_time / TimeSpan.SecondsPerMinute;

    protected override void OnFirstRun()
    {
        // A second instance leaves before the session is counted, so the count goes up once per
        // process and not once per copy.
        if (instance is not null)
        {
            DestroyNow();
            return;
        }
        Singleton.Appoint(this);
        Node.Survives = true;
        // Rounds down to a multiple of 5, so that marks passed in earlier sessions are not
        // reported again: 12.7 minutes gives 10, and the next mark is 15.
        last_minutes_tracked = (int)(MinutesPlayed / MINUTES_TRACK_INTERVAL) * MINUTES_TRACK_INTERVAL;

        int session = SavedData.GetInt(SessionKey, 0);
        if (session < SessionsReported) GoogleAnalytics.TrackEvent("AppPerformance", "SessionCount", "Session_" + session);
        SavedData.SetInt(SessionKey, session + 1);
        TrackEventOnce("Platform", "GP");
    }

    protected override void OnFrame()
    {
        int mark = last_minutes_tracked + MINUTES_TRACK_INTERVAL;
        if (MinutesPlayed < mark) return;
        last_minutes_tracked = mark;
        GoogleAnalytics.TrackEvent($"Played for {mark} minutes");
    }

    public static void TrackEventOnce(string category, string action, string? label = null) =>
        SendOnce($"tracked {category}_{action}{(label is null ? "" : "_" + label)}", category, action, label);

    /// <summary>
    /// The value is not part of the key, so a second call that differs only in its value sends
    /// nothing.
    /// </summary>
    public static void TrackEventOnce(string category, string action, string? label, int value) =>
        SendOnce($"tracked {category}_{action}_{label}", category, action, label, value);

    /// <summary>Counts each train once; the label ends in how many different trains have got this far.</summary>
    public static void TrackEventOnceUniqueTrain(string category, string action, string? label, string selectedTrain)
    {
        string trainKey = $"uniqueComplete_{category}_{action}_{selectedTrain}";
        if (SavedData.GetInt(trainKey, 0) == 1) return;

        string countKey = $"completeCount_{category}_{action}";
        int count = SavedData.GetInt(countKey, 0) + 1;
        // The number makes the label, and with it the key in SendOnce, new for each train: the
        // third train with the label "Train" sends "Train3".
        TrackEventOnce(category, action, label + count);
        SavedData.SetInt(countKey, count);
        SavedData.SetInt(trainKey, 1);
    }

    /// <summary>Reports only the train that was chosen first of all.</summary>
    public static void TrackFirstSelection(string category, string action, string? label, string selectedTrain)
    {
        // The key leaves the train out, so the first choice blocks the report of every later one.
        string key = $"firstTracked_{category}_{action}";
        if (SavedData.GetInt(key, 0) == 1) return;
        TrackEventOnce(category, action, label + selectedTrain);
        SavedData.SetInt(key, 1);
    }

    static void SendOnce(string key, string category, string action, string? label, int value = GoogleAnalytics.NO_VALUE)
    {
        if (SavedData.HasKey(key)) return;
        GoogleAnalytics.TrackEvent(category, action, label, value);
        SavedData.SetInt(key, 1);
        Log.Info("TrackEventOnce: " + key);
    }
}
