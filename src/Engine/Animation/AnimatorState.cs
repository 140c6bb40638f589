namespace TrundleBay.Engine;

/// <summary>A motion's place in a layer: what leads into it, and what follows it.</summary>
public sealed class AnimatorState
{
    const float DefaultFadeSeconds = 0.15f;

    internal AnimatorState(Motion motion) => (Name, Motion) = (motion.Name, motion);

    public string Name { get; }
    public Motion Motion { get; internal set; }

    internal float FadeSeconds { get; private set; } = DefaultFadeSeconds;
    internal List<(string Trigger, string[] From)> Triggers { get; } = [];
    internal List<(string Flag, bool Value, string[] From)> Conditions { get; } = [];
    internal string? Next { get; private set; }
    internal bool GoesBack { get; private set; }

    /// <summary>Entered on a trigger: from the given states, or with none from any.</summary>
    public AnimatorState On(string trigger, params string[] from)
    {
        Triggers.Add((trigger, from));
        return this;
    }

    /// <summary>Entered when a flag has the given value: from the given states, or with none from any other.</summary>
    public AnimatorState When(string flag, bool value, params string[] from)
    {
        Conditions.Add((flag, value, from));
        return this;
    }

    /// <summary>Goes on to another state after one pass.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>After one pass, goes back to the latest state that had no successor, such as a loop.</summary>
    public AnimatorState ThenBack()
    {
        GoesBack = true;
        return this;
    }

    /// <summary>Sets how long the cross-fade into this state takes; 0 cuts to it.</summary>
    public AnimatorState Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>Calls a listener at a moment of the state's motion.</summary>
    public AnimatorState At(float seconds, Action listener)
    {
        Motion.At(seconds, listener);
        return this;
    }

    public AnimatorState AtEnd(Action listener) => At(Motion.Seconds, listener);

    internal bool Ends => Next is not null || GoesBack;

    internal bool Answers(string trigger, AnimatorState current)
    {
        foreach (var (name, from) in Triggers)
        {
            if (name == trigger && current.IsAmong(from)) return true;
        }
        return false;
    }

    internal bool IsCalledFor(HashSet<string> flags, AnimatorState current)
    {
        foreach (var (flag, value, from) in Conditions)
        {
            if (current != this && flags.Contains(flag) == value && current.IsAmong(from)) return true;
        }
        return false;
    }

    bool IsAmong(string[] states) => states.Length == 0 || Array.IndexOf(states, Name) >= 0;
}
