using SkiaSharp;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

sealed partial class RingCountry
{
    /// <summary>Spring meadow, ripening hay and deep clover.</summary>
    static readonly Texture[] Fields =
    [
        Field(Grass, Color.Lerp(Grass, GrassShade, 0.45f), Color.Lerp(Grass, Sand, 0.35f)),
        Field(Color.Lerp(Grass, Straw, 0.6f), Color.Lerp(Grass, Straw, 0.25f), Color.Lerp(Straw, Sand, 0.5f)),
        Field(Color.Lerp(Grass, Green, 0.5f), Color.Lerp(GrassShade, Green, 0.5f), Color.Lerp(Grass, Green, 0.15f)),
    ];

    /// <summary>Soft patches that tile along the track. The far edge turns to plain grass, to meet the slope behind it.</summary>
    static Texture Field(Color ground, Color dark, Color light)
    {
        const int Side = 256, Patches = 110;
        return new Texture(Side, Side) { Repeats = true }.Paint(canvas =>
        {
            var chance = new Random(Side);
            canvas.Clear(Skia(ground));
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            using var paint = new SKPaint { MaskFilter = blur };
            for (int i = 0; i < Patches; i++)
            {
                var (x, y, size) = (chance.Next(Side), chance.Next(Side), chance.Range(5, 17));
                paint.Color = Skia((i % 2 == 0 ? dark : light).WithAlpha(0.55f));
                for (int lap = -1; lap <= 1; lap++) canvas.DrawOval(x + lap * Side, y, size * 1.3f, size * 0.7f, paint);
            }

            // The near edge too, which is never seen: the two blend where the texture repeats.
            paint.Color = Skia(Grass);
            foreach (int edge in (int[])[0, Side]) canvas.DrawRect(-Side, edge - 10, 3 * Side, 20, paint);
        });
    }

    static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
