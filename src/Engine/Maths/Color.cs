namespace TrundleBay.Engine;

/// <summary>A colour as it shows on the screen, each channel 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    public static Color Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float share = 0.3f) => Lerp(this, White.WithAlpha(A), share);

    /// <summary>A deeper shade. It leans toward indigo, not black, so it never turns muddy.</summary>
    public Color Darker(float share = 0.25f) => Lerp(this, Hex(0x2A2450, A), share);

    public Vector4 ToVector() => new(R, G, B, A);
}
