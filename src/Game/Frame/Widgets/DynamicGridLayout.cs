namespace TrundleBay.GameFrame;

/// <summary>Sizes a grid's square cells so that one row of them spans the screen, less a margin.</summary>
public sealed class DynamicGridLayout : Component
{
    public required GridLayout grid;
    public int iconsCount = 6;

    /// <summary>The share of the screen's width that is left free.</summary>
    public float horizontalAnchor = 0.12f;

    protected override void OnCreate() =>
        grid.CellSize = new(Display.Aspect * Canvas.StandardHeight * (1 - horizontalAnchor) / iconsCount);
}
