namespace TrundleBay.Engine;

/// <summary>A switch that a tap flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised for a change made in code too.</summary>
    public readonly GameEvent<bool> onChanged = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            onChanged.Raise(value);
        }
    }

    protected override void OnTapped() => IsOn = !IsOn;
}
