/*
 * Weaves the land, from the nearest meadow out to the horizon or the open sea, as one grid of x
 * columns and z rows. Ground asks Reach for the width, lays meadow rows a step apart, and appends
 * the bands from Beyond, which give z, height and colour. Rows must run in rising z, so the last
 * meadow row has to stay short of the first band.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

public sealed partial class Landscape
{
    public const float SeaLevel = -0.12f;

    const float BeachWidth = 4.5f, ShoreWander = 1.1f;
    const float GridStep = 3, EdgeOfTheWorld = 400, Horizon = 150;

    /// <summary>Meadow, beach and sea as one sheet, so that no pixel is painted twice.</summary>
    Mesh Ground()
    {
        var (from, to) = Reach(BackOfMeadow);
        float[] columns = [from - EdgeOfTheWorld, .. Steps(from, to), to + EdgeOfTheWorld];
        // Stopping half a step early keeps the meadow's last row from crowding the first band.
        // With Shore at 30 the meadow's back is 24.4, so its rows end before 22.9, while the first
        // band, at 25.5, wanders no nearer than 24.4.
        float[] meadow = [Brink ?? Front - 40, .. Steps(Front, BackOfMeadow - GridStep / 2)];
        var beyond = Beyond();

        return Sheet.Weave(columns.Length, meadow.Length + beyond.Length, (column, row) =>
        {
            float x = columns[column];
            if (row < meadow.Length) return new(new(x, 0, meadow[row]), Vector3.Up, MeadowColor(x, meadow[row]));
            var (z, y, color) = beyond[row - meadow.Length];
            float wander = ShoreWander * (0.65f * MathF.Sin(x * 0.19f + Seed) + 0.35f * MathF.Sin(x * 0.43f));
            return new(new(x, y, z + wander), Vector3.Up, color);
        });
    }

    /// <summary>The bands behind the meadow.</summary>
    (float Z, float Y, Color Color)[] Beyond() =>
        Shore is { } shore ? Shoreline(shore) : [(BackOfMeadow + 10, 0, Grass), (Horizon, 0, FarHills)];

    /// <summary>The bands of beach, surf and sea, from the grass outward. Two close together make a crisp edge.</summary>
    internal static (float Z, float Y, Color Color)[] Shoreline(float shore) =>
    [
        (shore - BeachWidth, 0, Grass), (shore - BeachWidth + 0.05f, 0, Sand),
        (shore - 1, 0, Sand), (shore - 0.05f, SeaLevel, Straw),
        (shore, SeaLevel, White), (shore + 0.5f, SeaLevel, White),
        (shore + 0.6f, SeaLevel, Sea.Lighter(0.5f)), (shore + 7, SeaLevel, Sea),
        (shore + Horizon, SeaLevel, Color.Lerp(Sea, Blue, 0.6f)),
    ];

    internal static Color MeadowColor(float x, float z)
    {
        float patch = MathF.Sin(x * 0.41f + 2 * MathF.Sin(z * 0.37f)) * MathF.Sin(z * 0.53f + MathF.Sin(x * 0.23f));
        // Both blends give plain Grass where patch is 0, so the patches have no hard edge.
        return patch > 0 ? Color.Lerp(Grass, GrassShade, patch * 0.3f) : Color.Lerp(Grass, Sand, -patch * 0.2f);
    }

    static IEnumerable<float> Steps(float from, float to)
    {
        for (float at = from; at < to; at += GridStep) yield return at;
    }
}
