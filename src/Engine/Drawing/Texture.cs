using System.Runtime.InteropServices;
using SkiaSharp;

namespace TrundleBay.Engine;

/// <summary>
/// An image: RGBA bytes, premultiplied, rows from the bottom up. Nothing is allocated or painted until somebody reads the
/// pixels, so a run without a window pays for no art.
/// </summary>
public sealed partial class Texture(int width, int height)
{
    const int BytesPerPixel = 4;

    readonly List<Action<SKCanvas>> pendingPaint = [];
    byte[]? pixels;

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>The size that it was designed at. Vector art may be rasterised larger than this.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>Whether it tiles, rather than holding its edge colours. Set before it is first drawn.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether neighbouring pixels blend. Set before it is first drawn.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Counts changes, so that whoever keeps a copy knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>After writing into these, call <see cref="MarkChanged"/>.</summary>
    public Span<byte> Pixels
    {
        get
        {
            pixels ??= new byte[Width * Height * BytesPerPixel];
            if (pendingPaint.Count > 0) RunPendingPaint(pixels);
            return pixels;
        }
    }

    public void MarkChanged() => Version++;

    /// <summary>Paints over what is there, once the pixels are needed. The canvas counts from the top left.</summary>
    public Texture Paint(Action<SKCanvas> paint)
    {
        pendingPaint.Add(paint);
        MarkChanged();
        return this;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        float alpha = pixel[3];
        return alpha == 0 ? default : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = PixelAt(x, y);
        pixel[0] = ToByte(color.R * color.A);
        pixel[1] = ToByte(color.G * color.A);
        pixel[2] = ToByte(color.B * color.A);
        pixel[3] = ToByte(color.A);
        MarkChanged();
    }

    /// <summary>Every pixel as a colour, rows from the bottom up.</summary>
    public Color[] ReadColors()
    {
        var colors = new Color[Width * Height];
        for (int i = 0; i < colors.Length; i++) colors[i] = GetPixel(i % Width, i / Width);
        return colors;
    }

    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    Span<byte> PixelAt(int x, int y) => Pixels.Slice((y * Width + x) * BytesPerPixel, BytesPerPixel);

    void RunPendingPaint(byte[] target)
    {
        var pin = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject());
            var canvas = surface.Canvas;
            canvas.Translate(0, Height);
            canvas.Scale(Width / Size.X, -Height / Size.Y);
            foreach (var paint in pendingPaint)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                paint(canvas);
            }
        }
        finally
        {
            pendingPaint.Clear();
            pin.Free();
        }
    }
}
