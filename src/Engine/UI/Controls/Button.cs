namespace TrundleBay.Engine;

/// <summary>Raises an event when its object, or anything under it, is tapped.</summary>
public sealed class Button : Control
{
    public readonly GameEvent onClick = new();

    protected override void OnTapped() => onClick.Raise();
}
