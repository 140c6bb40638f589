namespace TrundleBay.Desktop;

/// <summary>Keeps the graphics card's copies of engine objects, and frees those that have not been drawn for a while.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 300;

    readonly Dictionary<TSource, TCopy> copies = [];
    readonly HashSet<TSource> usedSinceSweep = [];
    int sweptAt;

    public TCopy this[TSource source]
    {
        get
        {
            usedSinceSweep.Add(source);
            if (!copies.TryGetValue(source, out var copy)) copies[source] = copy = create(source);
            return copy;
        }
    }

    public void EndFrame()
    {
        // By the game's frames, since a tour draws few of them. Their count starts again when the game is restarted.
        if (Math.Abs(Clock.Frame - sweptAt) < FramesBetweenSweeps) return;
        sweptAt = Clock.Frame;
        Sweep();
    }

    public void Dispose()
    {
        usedSinceSweep.Clear();
        Sweep();
    }

    void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            if (usedSinceSweep.Contains(source)) continue;
            copy.Dispose();
            copies.Remove(source);
        }

        usedSinceSweep.Clear();
    }
}
