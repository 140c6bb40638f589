namespace TrundleBay.Engine;

/// <summary>A component that lives in a rectangle on a canvas.</summary>
public abstract class UiElement : Component
{
    UiRect? rect;

    /// <summary>The rectangle of this element's object, which gets one if it has none.</summary>
    public UiRect Rect => rect ??= UiRect.Of(Node);
}

/// <summary>An element that shows something, and may stand in a finger's way.</summary>
public abstract class Visual : UiElement
{
    public Color Color { get; set; } = Color.White;

    public bool TakesTouches { get; set; }

    /// <summary>How far beyond the rectangle a touch still counts, in canvas units.</summary>
    public float TouchMargin { get; set; }

    internal abstract void Paint(ScreenMesh mesh, in Matrix4x4 toScreen, float alpha);
}
