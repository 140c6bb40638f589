namespace TrundleBay.GameFrame;

/// <summary>
/// Hears the first finger through the <see cref="InteracionManager"/>, if tagged <see cref="Tags.InteractableObject"/>.
/// </summary>
public sealed class InteractableObject : Component
{
    /// <summary>Keeps the touch from whatever lies behind.</summary>
    public bool blockFurtherRaycast;

    public readonly GameEvent onClick = new();
    public readonly GameEvent onReleaseTouch = new();
    public readonly GameEvent onHold = new();
}
