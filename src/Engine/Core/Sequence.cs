/*
 * Runs iterators that yield waits, moving each on once its current wait is over. Starting a
 * sequence puts it on a shared static list and runs it to its first wait; repeated calls to
 * ResumeAll carry it on from there. Stopped sequences stay listed until the sweep that ends such a
 * pass.
 */
namespace TrundleBay.Engine;

/// <summary>What a timed sequence waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Forgives the round-off of summed frame times, so that sixty sixtieths make a second.</summary>
    const double Slack = 1e-5;

    readonly double time;
    readonly int frame;
    readonly Func<bool>? condition;

    Wait(float seconds, int frames, Func<bool>? condition = null)
    {
        // The deadline counts from when the wait is made: one second asked for at 5.0 ends at
        // 5.99999.
        time = Clock.PreciseNow + seconds - Slack;
        frame = Clock.Frame + frames;
        this.condition = condition;
    }

    public static Wait NextFrame => Frames(1);

    internal bool IsOver => Clock.Frame >= frame && Clock.PreciseNow >= time && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(seconds, 1);

    public static Wait Frames(int count) => new(0, Math.Max(count, 1));

    public static Wait Until(Func<bool> condition) => new(0, 1, condition);
}

/// <summary>A timed sequence or a delayed call in progress.</summary>
public sealed class Sequence
{
    static readonly List<Sequence> Waiting = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get => field && !owner.IsDestroyed; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void ResumeAll()
    {
        // Indexed, since a resumed step may start sequences and lengthen the list, which would
        // make foreach throw.
        for (int i = 0; i < Waiting.Count; i++) Waiting[i].Resume(afterWait: true);
        Waiting.RemoveAll(static sequence => !sequence.IsRunning);
    }

    internal static void Reset() => Waiting.Clear();

    internal void Start()
    {
        Waiting.Add(this);
        Resume(afterWait: false);
    }

    void Resume(bool afterWait)
    {
        try
        {
            // Current holds no wait before the first MoveNext, so a starting sequence skips that
            // check.
            if (!IsRunning || (afterWait && !steps.Current.IsOver)) return;
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }
}
