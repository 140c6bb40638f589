namespace TrundleBay.Engine;

/// <summary>Tweens are cancelled by group, so that stopping a pulse leaves a pop-in beside it running.</summary>
public enum TweenGroup { Main, Pulse }

/// <summary>What a tween writes, so that a later one can take it over.</summary>
public enum TweenTarget { Other, Position, Rotation, Scale }

/// <summary>A change over time that belongs to an object and dies with it. <see cref="Tweens"/> has the usual kinds.</summary>
public sealed class Tween
{
    static readonly List<Tween> Running = [];

    readonly Node node;
    readonly TweenTarget target;
    readonly float seconds;
    readonly Ease ease;
    readonly Func<Action<float>> begin;

    Action<float>? apply;
    Action? onComplete;
    TweenGroup group;
    float delay, elapsed;
    float legs = 1;
    bool goesBack, overtaken;

    /// <param name="begin">Called when the delay ends. Reads the start value, and returns what applies an eased share.</param>
    public Tween(Node node, TweenTarget target, float seconds, Ease ease, Func<Action<float>> begin)
    {
        this.node = node;
        this.target = target;
        this.seconds = MathF.Max(seconds, Maths.Tiny);
        this.ease = ease;
        this.begin = begin;
        Running.Add(this);
    }

    public bool IsRunning { get => field && !node.IsDestroyed; private set; } = true;

    public Tween Delayed(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    /// <summary>Called when the tween reaches its end, but not when it is cancelled.</summary>
    public Tween Then(Action completed)
    {
        onComplete += completed;
        return this;
    }

    /// <summary>Plays from the start again: so many times in all, or without end.</summary>
    public Tween Loop(int? times = null)
    {
        legs = times ?? float.PositiveInfinity;
        return this;
    }

    /// <summary>Plays there and back: so many round trips, or without end.</summary>
    public Tween PingPong(int? roundTrips = null)
    {
        goesBack = true;
        return Loop(2 * roundTrips);
    }

    public Tween InGroup(TweenGroup tweenGroup)
    {
        group = tweenGroup;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel() => IsRunning = false;

    internal static void CancelAll(Node node, TweenGroup group)
    {
        foreach (var tween in Running)
            if (tween.node == node && tween.group == group) tween.Cancel();
    }

    internal static bool AnyOn(Node node, TweenGroup group)
    {
        foreach (var tween in Running)
            if (tween.node == node && tween.group == group && tween.IsRunning) return true;
        return false;
    }

    internal static void AdvanceAll()
    {
        // Tweens that a completion starts wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsRunning) Stage.Guard(static tween => tween.Advance(), Running[i], Running[i].node);
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    void Advance()
    {
        elapsed += Clock.Delta;
        if (elapsed < delay) return;
        if (apply is null)
        {
            apply = begin();
            OvertakeRivals();
        }

        float played = (elapsed - delay + Maths.Tiny) / seconds;
        bool ended = played >= legs;
        if (ended) IsRunning = false;

        float share = goesBack ? Maths.PingPong(MathF.Min(played, legs), 1) : ended ? 1 : played % 1;
        if (!overtaken) apply(ease.At(share));
        if (ended) onComplete?.Invoke();
    }

    /// <summary>Earlier tweens of this group stop writing the same property, but still complete on time.</summary>
    void OvertakeRivals()
    {
        if (target == TweenTarget.Other) return;
        foreach (var other in Running)
            if (other != this && other.node == node && other.target == target && other.group == group && other.apply is not null)
                other.overtaken = true;
    }
}
