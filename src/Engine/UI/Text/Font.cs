using SkiaSharp;

namespace TrundleBay.Engine;

/// <summary>One weight of the game's typeface. Its measures are in ems: shares of the font size.</summary>
public sealed class Font
{
    internal const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, such that capitals stand in the middle.</summary>
    internal const float Baseline = (LineHeight + CapitalHeight) / 2;

    /// <summary>The size at which outlines are read.</summary>
    internal const float OutlineSize = 1000;

    const float CapitalHeight = 0.705f;

    public static readonly Font Bold = new("Fonts/Nunito-Bold.ttf");
    public static readonly Font Light = new("Fonts/Nunito-Light.ttf");

    readonly Lazy<SKFont> outlines;
    readonly Dictionary<char, float> advances = [];

    Font(string path) => outlines = new(() => new SKFont(SKTypeface.FromFile(Assets.FullPath(path)), OutlineSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    });

    internal float AdvanceOf(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = outlines.Value.MeasureText([character]) / OutlineSize;
        return advance;
    }

    internal ushort GlyphOf(char character) => outlines.Value.GetGlyph(character);

    /// <summary>With y downward from the baseline.</summary>
    internal SKPath? OutlineOf(ushort glyph) => outlines.Value.GetGlyphPath(glyph);
}
