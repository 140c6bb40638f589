/*
 * Counts frames and time in two sets, one since Init and one for the current minute. Update has to
 * run once per frame, and when a minute is full it may report through GoogleAnalytics before it
 * clears the minute's set.
 */
namespace TrundleBay.Publisher;

/// <summary>Reports the frame rate after one minute and after five, and at other minutes when analytics is quiet.</summary>
public sealed class FPSTracker
{
    const double QuietSeconds = 300;

    double total_time;
    double last_minute_time;
    long total_frames;
    long last_minute_frames;
    long minutes_passed;

    public void Init()
    {
        total_time = last_minute_time = 0;
        total_frames = last_minute_frames = minutes_passed = 0;
    }

    public void Update()
    {
        total_time += Clock.Delta;
        last_minute_time += Clock.Delta;
        total_frames++;
        last_minute_frames++;
        if (total_time < (minutes_passed + 1) * TimeSpan.SecondsPerMinute) return;

        minutes_passed++;
        bool quiet = GoogleAnalytics.time_from_last_call >= QuietSeconds;
        // These two average over the whole time since Init: 18000 frames in 300 seconds give 60.
        // The other minutes average over themselves alone.
        if (minutes_passed is 1 or 5) Report($"After {minutes_passed} min", total_frames / total_time);
        else if (quiet) Report("Minute " + minutes_passed, last_minute_frames / last_minute_time);
        last_minute_time = 0;
        last_minute_frames = 0;
    }

    static void Report(string action, double rate) => GoogleAnalytics.TrackEvent("FPS", action, value: (int)Math.Round(rate));
}
