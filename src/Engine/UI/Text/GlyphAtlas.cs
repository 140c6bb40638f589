namespace TrundleBay.Engine;

/// <summary>A glyph's quad, in ems from the pen, and its place in the atlas.</summary>
readonly record struct Glyph(Rect Area, Rect Uv);

/// <summary>The one texture that all text is drawn from: a distance field of each glyph, made when it is first drawn.</summary>
static class GlyphAtlas
{
    /// <summary>The field's level on a glyph's own edge.</summary>
    public const float Edge = 0.5f;

    public const float LevelsPerTexel = Edge / Margin;

    const int Width = 1024;
    const int Height = 1024;
    const int TexelsPerEm = 42;

    /// <summary>How far the field reaches around a glyph, in texels.</summary>
    const int Margin = 7;

    /// <summary>The thickness, in ems, of an outline of width 1.</summary>
    const float EmsPerOutlineWidth = 0.3f;

    /// <summary>Any lower, and an outline would meet the border of its quad.</summary>
    const float LowestEdge = 0.1f;

    static readonly Dictionary<(Font, char), Glyph> ByCharacter = [];
    static readonly Dictionary<(Font, ushort), Glyph> ByNumber = [];
    static int penX;
    static int shelfY;
    static int shelfHeight;

    public static Texture Texture => field ??= new Texture(Width, Height);

    public static float EdgeOfOutline(float width) =>
        MathF.Max(LowestEdge, Edge - width * EmsPerOutlineWidth * TexelsPerEm * LevelsPerTexel);

    public static Glyph Find(Font font, char character)
    {
        if (ByCharacter.TryGetValue((font, character), out var glyph)) return glyph;

        // All the characters that a font lacks share one glyph.
        var number = font.GlyphOf(character);
        if (!ByNumber.TryGetValue((font, number), out glyph)) ByNumber[(font, number)] = glyph = Draw(font, number);
        return ByCharacter[(font, character)] = glyph;
    }

    static Glyph Draw(Font font, ushort number)
    {
        const float UnitsPerTexel = Font.OutlineSize / TexelsPerEm;
        using var outline = font.OutlineOf(number);
        if (outline is null || outline.IsEmpty) return default;

        var bounds = outline.Bounds;
        var corner = new Vector2(bounds.Left, -bounds.Bottom) / UnitsPerTexel - new Vector2(Margin);
        var width = (int)MathF.Ceiling(bounds.Width / UnitsPerTexel) + 2 * Margin;
        var height = (int)MathF.Ceiling(bounds.Height / UnitsPerTexel) + 2 * Margin;
        if (!TryTakeCell(width, height, out var left, out var bottom)) return default;

        var distances = new DistanceField(outline);
        var pixels = Texture.Pixels;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var point = (corner + new Vector2(x + 0.5f, y + 0.5f)) * new Vector2(UnitsPerTexel, -UnitsPerTexel);
                var level = Math.Clamp(Edge + distances.At(point) / UnitsPerTexel * LevelsPerTexel, 0, 1);
                pixels.Slice(((bottom + y) * Width + left + x) * 4, 4).Fill((byte)MathF.Round(level * byte.MaxValue));
            }
        }
        Texture.MarkChanged();

        var size = new Vector2(width, height);
        var uv = new Rect(new Vector2(left, bottom) / Texture.Size, size / Texture.Size);
        return new Glyph(new Rect(corner / TexelsPerEm, size / TexelsPerEm), uv);
    }

    static bool TryTakeCell(int width, int height, out int left, out int bottom)
    {
        if (penX + width > Width) (penX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        (left, bottom) = (penX, shelfY);
        if (bottom + height > Height)
        {
            Log.Warning("The glyph atlas is full: some characters will not show.");
            return false;
        }
        penX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }
}
