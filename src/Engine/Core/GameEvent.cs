namespace TrundleBay.Engine;

/// <summary>
/// Listeners of two kinds: those that the scene bound, which stay, and those that code added, which it may remove.
/// </summary>
public abstract class GameEventBase<TListener> where TListener : Delegate
{
    // Delegates are immutable, so raising walks a snapshot for free.
    private protected TListener? bound, added;

    public bool HasListeners => bound is not null || added is not null;

    /// <summary>Wires a listener for good, as a scene does.</summary>
    public void Bind(TListener listener) => bound = (TListener)Delegate.Combine(bound, listener);

    public void AddListener(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    /// <summary>Removes what code added; what the scene bound stays.</summary>
    public void RemoveAllListeners() => added = null;

    /// <summary>Replaces the listeners that code added with this one.</summary>
    public void SetListener(TListener listener) => added = listener;

    /// <summary>A component or object that has been destroyed no longer hears anything.</summary>
    private protected static bool Hears(TListener listener) => listener.Target is not IDestructible { IsDestroyed: true };
}

public sealed class GameEvent : GameEventBase<Action>
{
    public void Raise()
    {
        foreach (var listeners in (ReadOnlySpan<Action?>)[bound, added])
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
                if (Hears(listener)) listener();
    }
}

public sealed class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listeners in (ReadOnlySpan<Action<T>?>)[bound, added])
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
                if (Hears(listener)) listener(value);
    }
}
