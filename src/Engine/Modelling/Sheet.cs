namespace TrundleBay.Engine;

/// <summary>Surfaces that are a bent grid: ground, water, rails.</summary>
public static class Sheet
{
    public readonly record struct Knot(Vector3 Position, Vector3 Normal, Color Color);

    /// <summary>Joins a grid of knots. With columns running along +x and rows along +z, the surface faces up.</summary>
    public static Mesh Weave(int columns, int rows, Func<int, int, Knot> knotAt)
    {
        var knots = new Knot[columns * rows];
        List<int> indices = [];
        for (int i = 0; i < knots.Length; i++)
        {
            var (column, row) = Math.DivRem(i, rows);
            knots[i] = knotAt(column, row);
            if (column > 0 && row > 0) indices.AddRange([i - rows - 1, i - rows, i, i - rows - 1, i, i - 1]);
        }

        return new Mesh(Array.ConvertAll(knots, knot => knot.Position), [.. indices])
        {
            Normals = Array.ConvertAll(knots, knot => knot.Normal),
            Colors = Array.ConvertAll(knots, knot => knot.Color),
        };
    }
}
