namespace TrundleBay.Engine;

/// <summary>
/// The root of a screen, drawn over every camera. It covers the display and scales with its height,
/// so the world position of anything under it is a position in pixels.
/// </summary>
public sealed class Canvas : UiElement
{
    public const float StandardHeight = 1536;

    /// <summary>As a reference height: one unit is one pixel, whatever the display.</summary>
    public const float InPixels = 0;

    Canvas()
    {
    }

    /// <summary>Canvases of a higher order are drawn later and touched first.</summary>
    public int SortingOrder { get; private init; }

    /// <summary>The display's height in canvas units.</summary>
    public float ReferenceHeight { get; private init; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => ReferenceHeight == InPixels ? 1 : Display.Size.Y / ReferenceHeight;

    public static Canvas Create(string name, int order = 0, Node? parent = null, float referenceHeight = StandardHeight)
    {
        var node = new Node(name, parent) { Layer = Ui.Layer };
        var canvas = node.Add(new Canvas { SortingOrder = order, ReferenceHeight = referenceHeight });
        canvas.CoverDisplay();
        return canvas;
    }

    protected override void OnEnable()
    {
        CoverDisplay();
        Ui.Show(this);
    }

    protected override void OnDisable() => Ui.Hide(this);

    private protected override void OnSettle()
    {
        if (Rect.Size != Display.Size / Scale || Node.LocalScale.Y != Scale) CoverDisplay();
    }

    void CoverDisplay()
    {
        Rect.Size = Display.Size / Scale;
        Node.LocalScale = new Vector3(Scale);
        Node.Position = new Vector3(Display.Size / 2, 0);
    }
}
