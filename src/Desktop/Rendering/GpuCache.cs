namespace TrundleBay.Desktop;

/// <summary>Something that the graphics card holds for the game.</summary>
interface ICardCopy : IDisposable
{
    /// <summary>What it takes up on the card, as far as the game can tell.</summary>
    long Bytes { get; }
}

/// <summary>Keeps the graphics card's copies of engine objects, and frees those that have not been drawn for a while.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : ICardCopy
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

    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var copy in copies.Values) bytes += copy.Bytes;
            return bytes;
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
