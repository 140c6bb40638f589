/*
 * Passes on the calls that Pointers sends to a running listener as events, so that other code can
 * bind to them without being a component itself.
 */
namespace TrundleBay.Engine;

/// <summary>Turns what fingers do to its object into events.</summary>
public class PointerRelay : Component, IPressListener, IClickListener, IHoverListener
{
    public readonly GameEvent<Pointer> onDown = new();
    public readonly GameEvent<Pointer> onUp = new();
    public readonly GameEvent<Pointer> onClick = new();
    public readonly GameEvent<Pointer> onEnter = new();
    public readonly GameEvent<Pointer> onExit = new();

    public virtual void OnPointerDown(Pointer pointer) => onDown.Raise(pointer);

    /// <summary>
    /// Also comes without a click, when a drag on another object takes over or the touch is
    /// cancelled; on a lift it precedes the click.
    /// </summary>
    public virtual void OnPointerUp(Pointer pointer) => onUp.Raise(pointer);

    public virtual void OnPointerClick(Pointer pointer) => onClick.Raise(pointer);

    public void OnPointerEnter(Pointer pointer) => onEnter.Raise(pointer);

    public void OnPointerExit(Pointer pointer) => onExit.Raise(pointer);
}
