using System.CommandLine;

namespace TrundleBay.Desktop;

/// <summary>The size of a window in pixels, and whether it has a shape that the scenes are laid out for.</summary>
public readonly record struct PictureSize(int Width, int Height)
{
    const int LongestSide = 8192;

    public static PictureSize Default => new(1280, 720);
    public static PictureSize Smallest => new(320, 240);

    /// <summary>The <c>--size WxH</c> option.</summary>
    public static Option<PictureSize> Option() => new("--size")
    {
        Description = "The window's size, from 4:3 to 21:9.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            if (Parse(result.Tokens[0].Value) is { } size) return size;
            result.AddError($"--size takes a size such as {Default}: at least {Smallest}, and from 4:3 to 21:9.");
            return default;
        },
    };

    /// <summary>The largest centred rectangle whose shape is within the limits.</summary>
    public Rect Letterboxed()
    {
        int width = Math.Min(Width, (int)MathF.Ceiling(Height * Display.WidestAspect));
        int height = Math.Min(Height, (int)MathF.Ceiling(Width / Display.NarrowestAspect));
        return new((Width - width) / 2, (Height - height) / 2, width, height);
    }

    public override string ToString() => $"{Width}x{Height}";

    static PictureSize? Parse(string text)
    {
        if (text.Split('x', 'X') is not [var w, var h]) return null;
        if (!int.TryParse(w, out int width) || !int.TryParse(h, out int height)) return null;
        var size = new PictureSize(width, height);
        bool fits = width >= Smallest.Width && height >= Smallest.Height && width <= LongestSide;
        return fits && size.Letterboxed().Size == new Vector2(width, height) ? size : null;
    }
}
