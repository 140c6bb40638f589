/*
 * Builds one texture whose red, green and blue channels say, cell by cell, where trees, grass and
 * flowers go. Painting runs in two passes that share the two blocked grids: first each word's
 * track, letters, crossing, farm and start mark the cells to keep empty, then a sweep of the cells
 * rolls against a likelihood. The first pass must finish before the sweep, which only reads the
 * grids.
 */
using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

/// <summary>Paints the spawn mask from the railway's plan: woods and drifts of flowers, and nothing in the way.</summary>
sealed class MeadowMask
{
    const float Cell = MeadowSower.CellSize;

    /// <summary>How far to either side of the ring trees grow, and how far grass and flowers.</summary>
    const float TreeBelt = Railway.Margin - 10, FlowerBelt = 75;

    /// <summary>Wide enough for the camera to swing through.</summary>
    const float TreeClearance = 20;

    const float GrassClearance = 5.5f;

    readonly int rows = (int)(2 * Railway.Center.Z / Cell);
    readonly bool[,] noTrees, noPlants;

    MeadowMask() => (noTrees, noPlants) = (new bool[MeadowSower.MaskWidth, rows], new bool[MeadowSower.MaskWidth, rows]);

    /// <summary>
    /// Painted on the first read and kept, so later reads share one texture.
    /// </summary>
    public static Texture Texture => field ??= new MeadowMask().Paint();

    Texture Paint()
    {
        foreach (var word in Railway.Words) MakeRoomFor(word);
        var mask = new Texture(MeadowSower.MaskWidth, rows);
        // The fixed seed gives the same meadow on each run for an unchanged plan.
        var chance = new Random(1);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < mask.Width; column++)
            {
                var at = new Vector3(column, 0, row) * Cell;
                float offRing = MathF.Abs(Vector3.Distance(at, Railway.Center) - Railway.Radius);
                if (offRing > TreeBelt) continue;

                bool isMeadow = offRing < FlowerBelt && !noPlants[column, row];
                // Dividing by 31 stretches the drift's three-unit patches into woods about 90
                // units across; the flowers' 11 gives about 33.
                float tree = noTrees[column, row] ? 0 : Drift(at / 31, least: 0.05f, most: 0.23f);
                float grass = isMeadow ? 0.3f : 0;
                float flower = isMeadow ? Drift(at / 11, least: 0.06f, most: 0.5f) : 0;
                // A zero likelihood still uses up a roll, so changing a clearance leaves the other
                // cells' luck as it was.
                mask.SetPixel(column, row, new(Roll(tree), Roll(grass), Roll(flower)));
            }
        }

        return mask;

        float Roll(float likelihood) => chance.NextSingle() < likelihood ? 1 : 0;
    }

    void MakeRoomFor(WordPlan word)
    {
        // Half-cell steps keep the cleared discs overlapping along the curve.
        for (float distance = 0; distance < word.Path.Length; distance += Cell / 2)
            Clear(word.Path.PointAt(distance), TreeClearance, GrassClearance);
        foreach (var letter in word.Letters)
        {
            Clear(letter.Plot.Origin, trees: 40, plants: 0);
            foreach (var mark in letter.Shape.Route) Clear(letter.Plot.At(mark.X, mark.Y), trees: 0, plants: 10);
            Clear(letter.Plot.Origin, trees: 0, plants: 24);
        }

        // Runs 10 further on the +z side, where the cottage stands.
        for (float z = -CrossingSite.RoadReach; z <= CrossingSite.RoadReach + 10; z += Cell)
            Clear(word.Crossing.At(0, z), trees: 16, plants: 8);
        Clear(word.Farm.At(10, 20), trees: 36, plants: 19);
        Clear(word.Start.Origin, trees: 26, plants: 21);
    }

    /// <summary>
    /// Adds to what is blocked and never reopens a cell; a radius of 0 leaves that grid alone.
    /// Indices go unchecked, so a center too near the mask's edge throws.
    /// </summary>
    void Clear(Vector3 center, float trees, float plants)
    {
        // The extra cell makes up for both roundings down, of the radius and of the center.
        int reach = (int)(MathF.Max(trees, plants) / Cell) + 1;
        var (middleColumn, middleRow) = ((int)(center.X / Cell), (int)(center.Z / Cell));
        for (int row = middleRow - reach; row <= middleRow + reach; row++)
        {
            for (int column = middleColumn - reach; column <= middleColumn + reach; column++)
            {
                float distance = Vector3.Distance(new Vector3(column, 0, row) * Cell, center);
                noTrees[column, row] |= distance < trees;
                noPlants[column, row] |= distance < plants;
            }
        }
    }

    /// <summary>Mostly the least, and rising to the most in patches about three units across.</summary>
    static float Drift(Vector3 at, float least, float most) =>
        Maths.Lerp(least, most, MathF.Sin(at.X + MathF.Sin(at.Z * 0.7f)) * MathF.Sin(at.Z + MathF.Sin(at.X * 0.6f)));
}
