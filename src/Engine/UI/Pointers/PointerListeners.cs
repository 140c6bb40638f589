namespace TrundleBay.Engine;

/// <summary>
/// A component that hears fingers on its UI element or collider. An event that the touched object
/// does not listen for goes to its nearest ancestor that does.
/// </summary>
public interface IPointerListener;

/// <summary>A press and the click that ends it always go to the same object.</summary>
public interface ITapListener : IPointerListener;

public interface IPressListener : ITapListener
{
    void OnPointerDown(Pointer pointer);

    /// <summary>The finger that pressed this object lifted, wherever it was by then.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IClickListener : ITapListener
{
    /// <summary>A finger pressed this object and lifted over it.</summary>
    void OnPointerClick(Pointer pointer);
}

public interface IHoverListener : IPointerListener
{
    /// <summary>A finger landed on this object or slid onto it.</summary>
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

public interface IDragListener : IPointerListener
{
    void OnDragStart(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

public interface IWheelListener : IPointerListener
{
    /// <param name="notches">Positive when the wheel turned away from the user.</param>
    void OnWheel(float notches);
}
