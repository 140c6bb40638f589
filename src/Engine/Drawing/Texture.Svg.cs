using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace TrundleBay.Engine;

public sealed partial class Texture
{
    const int LargestSide = 1024;

    Action<SKCanvas>? paintArt;

    /// <summary>The one texture of an SVG asset, such as "Art/Icons/Home.svg".</summary>
    public static Texture Svg(string path) =>
        Assets.Load(path, static file => FromSvgText(File.ReadAllText(file)))
        ?? throw new FileNotFoundException($"There is no picture {path} among the assets.");

    /// <summary>A texture of an SVG document, as large as its view box until <see cref="Fit"/> asks for more.</summary>
    public static Texture FromSvgText(string document)
    {
        var (width, height) = ViewBoxSize(document);
        var texture = new Texture(width, height);
        var picture = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(document));
        texture.paintArt = canvas =>
        {
            var art = picture.Value.Picture ?? throw new InvalidDataException("The SVG document draws nothing.");
            canvas.Scale(width / art.CullRect.Width, height / art.CullRect.Height);
            canvas.DrawPicture(art);
        };
        return texture.Paint(texture.paintArt);
    }

    /// <summary>Makes vector art sharp when shown this many pixels large. It grows by doubling, and never shrinks.</summary>
    public void Fit(Vector2 shownPixels)
    {
        if (paintArt is null) return;
        while ((Width < shownPixels.X || Height < shownPixels.Y) && Math.Max(Width, Height) * 2 <= LargestSide)
        {
            Width *= 2;
            Height *= 2;
            pixels = null;
            pendingPaint.Clear();
            Paint(paintArt);
        }
    }

    static (int Width, int Height) ViewBoxSize(string document)
    {
        using var reader = XmlReader.Create(new StringReader(document));
        reader.MoveToContent();
        if (reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not [_, _, var w, var h])
            throw new InvalidDataException("An SVG document needs a viewBox.");
        return (Whole(w), Whole(h));

        static int Whole(string number) => (int)MathF.Ceiling(float.Parse(number, CultureInfo.InvariantCulture));
    }
}
