/*
 * Gathers the cost of each frame and of each stay in a scene, then writes it all out as JSON.
 * BeforeFrame and AfterFrame must be called as a pair around the frame's work, on one thread,
 * because the allocation counter belongs to the current thread. AfterFrame also notices a change
 * of scene and closes the visit. ToJson closes the last one and comes at the end.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using TrundleBay.Playthroughs;

namespace TrundleBay.Tour;

/// <summary>Measures every frame of a playthrough, and has some of them drawn.</summary>
sealed class Report(Photographer? photographer) : ISpectator
{
    const float SecondsBetweenDraws = 1;
    const int BytesPerMegabyte = 1024 * 1024;

    readonly Samples logicMs = new(), allocatedBytes = new(), buildMs = new();
    readonly JsonArray visits = [];
    /// <summary>
    /// Empty while no visit is open.
    /// </summary>
    string scene = "";
    double visitBuildMs;
    long startTime, startBytes;
    float sinceDraw;

    public void BeforeFrame()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        // The clock is read last here and first in AfterFrame, so the bookkeeping stays out of the
        // frame's time.
        startTime = Stopwatch.GetTimestamp();
    }

    public void AfterFrame()
    {
        double milliseconds = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
        allocatedBytes.Add(GC.GetAllocatedBytesForCurrentThread() - startBytes);
        logicMs.Add(milliseconds);
        buildMs.Add(SceneLoader.BuildTime.TotalMilliseconds);
        // Comes before any drawing below, so that CardBytes still tells of the scene being left
        // and not of the next one.
        if (SceneLoader.Current != scene) EndVisit(SceneLoader.Current);

        sinceDraw += Clock.RealDelta;
        if (sinceDraw < SecondsBetweenDraws) return;
        sinceDraw = 0;
        // Drawn after the frame has been measured, so its time does not count as logic.
        photographer?.TimeOneDraw();
    }

    public void Photograph(string moment) => photographer?.Photograph(moment);

    /// <summary>
    /// Call this once: the visits array becomes part of the returned document, and a JSON node can
    /// have only one parent.
    /// </summary>
    public string ToJson(string playthrough, bool passed)
    {
        var json = new JsonObject
        {
            ["playthrough"] = playthrough,
            ["passed"] = passed,
            ["frames"] = logicMs.Count,
            ["logic_ms_median"] = logicMs.Median,
            ["logic_ms_p99"] = logicMs.Percentile(99),
            ["alloc_bytes_median"] = allocatedBytes.Median,
        };
        if (photographer is not null)
        {
            json["draw_ms_median"] = photographer.DrawMs.Median;
            json["draw_calls_max"] = photographer.DrawCalls.Max;
            json["triangles_max"] = photographer.Triangles.Max;
        }

        // No change of scene follows the last visit, so it is closed here.
        EndVisit("");
        using var process = Process.GetCurrentProcess();
        json["build_ms_max"] = buildMs.Max;
        json["memory_mb_max"] = process.PeakWorkingSet64 / BytesPerMegabyte;
        json["scenes"] = visits;
        return json.ToJsonString();
    }

    /// <summary>
    /// Notes what the scene that is being left kept in memory, and on the graphics card, at its last picture. Repeated visits
    /// to a scene that hold more each time are a leak.
    /// </summary>
    void EndVisit(string next)
    {
        // The first scene of a run has none before it to note.
        if (scene != "")
        {
            // The forced collection clears garbage first, so the figure shows what is still
            // referenced.
            var visit = new JsonObject
            {
                ["scene"] = scene,
                ["build_ms"] = Math.Round(visitBuildMs),
                ["managed_mb"] = Math.Round((double)GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte, 1),
            };
            if (photographer is not null) visit["graphics_mb"] = Math.Round((double)photographer.CardBytes / BytesPerMegabyte, 1);
            visits.Add(visit);
        }

        scene = next;
        // Kept until the new scene is left, when its own entry is written.
        visitBuildMs = SceneLoader.BuildTime.TotalMilliseconds;
    }
}
