namespace TrundleBay.Engine;

/// <summary>Text on a canvas. It understands the tags b, u, br and color.</summary>
public sealed class Label : Visual
{
    const float SmallestFit = 12;

    readonly TextBlock block = new();
    (string Text, Font Font, Vector2 Box, float Largest) fittedFor;
    float fitted;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Bold;

    /// <summary>In canvas units. With <see cref="BestFit"/>, the largest size to try.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Off for typed text, which must show as it is.</summary>
    internal bool ReadsTags
    {
        set => block.ReadsTags = value;
    }

    /// <summary>Shrinks the text until it fits the rectangle with no word split.</summary>
    public bool BestFit { get; set; }

    /// <summary>0.25 is a sturdy outline, and 0.45 the thickest.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The font size on the screen, in pixels, apart from any scaling below the canvas.</summary>
    public int FittedSize => (int)(ShownSize * (Node.GetAbove<Canvas>()?.Scale ?? 1));

    /// <summary>The width that the text needs so as not to wrap.</summary>
    public float PreferredWidth => block.Arrange(Text, Font).Size.X * FontSize;

    /// <summary>The height that the text needs when it is given a width.</summary>
    public float HeightAt(float width) => Arrange(FontSize, width).Size.Y * FontSize;

    /// <summary>The word at a pixel, or null between and beside words.</summary>
    public string? WordAt(Vector2 screenPoint)
    {
        if (!Rect.TryToLocal(screenPoint, out var point)) return null;
        return Arrange(ShownSize, Rect.Size.X).WordAt((point - Origin) / ShownSize, Align);
    }

    Vector2 Origin => Rect.Area.At(TextBlock.AnchorOf(Align));

    float ShownSize
    {
        get
        {
            if (!BestFit) return FontSize;
            var conditions = (Text, Font, Rect.Size, FontSize);
            if (fittedFor != conditions) (fittedFor, fitted) = (conditions, LargestSizeThatFits());
            return fitted;
        }
    }

    internal override void Paint(ScreenMesh mesh, in Matrix4x4 toScreen, float alpha)
    {
        var size = ShownSize;
        if (size <= 0) return;
        var quads = Arrange(size, Rect.Size.X).Quads(Align);
        var fromEms = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(new Vector3(Origin, 0)) * toScreen;
        alpha *= Color.A;
        if (OutlineWidth > 0)
        {
            var (color, edge) = (OutlineColor.WithAlpha(OutlineColor.A * alpha), GlyphAtlas.EdgeOfOutline(OutlineWidth));
            foreach (var quad in quads) mesh.AddGlyph(fromEms, quad.Area, quad.Uv, color, edge);
        }
        foreach (var quad in quads)
            mesh.AddGlyph(fromEms, quad.Area, quad.Uv, (quad.Color ?? Color).WithAlpha(alpha), GlyphAtlas.Edge);
    }

    TextBlock Arrange(float size, float width) => block.Arrange(Text, Font, Wraps ? width / size : float.PositiveInfinity);

    float LargestSizeThatFits()
    {
        if (Fits(FontSize)) return FontSize;
        var (fits, tooLarge) = ((int)MathF.Min(SmallestFit, FontSize), (int)MathF.Ceiling(FontSize));
        while (tooLarge - fits > 1)
        {
            var between = (fits + tooLarge) / 2;
            if (Fits(between)) fits = between;
            else tooLarge = between;
        }
        return fits;
    }

    bool Fits(float size)
    {
        var box = Rect.Size;
        var needed = Arrange(size, box.X).Size * size;
        return !block.SplitsWord && needed.X <= box.X && needed.Y <= box.Y;
    }
}
