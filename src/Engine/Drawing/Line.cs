/*
 * Keeps two vertices for each point and moves them apart again on every submission, so that the
 * ribbon faces whichever camera is gathering.
 */
namespace TrundleBay.Engine;

/// <summary>A ribbon through a row of points, always turned to the camera. Its texture runs once along it.</summary>
public sealed class Line : Renderer
{
    readonly Mesh ribbon = new();

    /// <summary>In the world. They may be changed in place.</summary>
    public Vector3[] Points { get; set; } = [];

    public float Width { get; set; } = 0.05f;
    public Material Material { get; set; } = Material.Flat();

    protected internal override void Submit(DrawList list)
    {
        if (Points.Length < 2) return;
        // Uvs and indices depend only on the number of points, so points that merely move reuse
        // them.
        if (ribbon.Positions.Length != Points.Length * 2) LayOutRibbon();

        for (int i = 0; i < Points.Length; i++)
        {
            var point = Points[i];
            // An end point has one neighbour, so the clamped index makes it use itself as the
            // other.
            var along = Points[Math.Min(i + 1, Points.Length - 1)] - Points[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(point - list.View.Position, along).Normalized * (Width / 2);
            ribbon.Positions[2 * i] = point - across;
            ribbon.Positions[2 * i + 1] = point + across;
        }

        // The positions were written in place, which no setter notices; without this, culling
        // would use old bounds.
        ribbon.MarkChanged();
        list.Add(ribbon, Material, Matrix4x4.Identity);
    }

    void LayOutRibbon()
    {
        var spans = Points.Length - 1;
        ribbon.Positions = new Vector3[Points.Length * 2];
        // Integer division gives both vertices of a point the same u: three points yield 0, 0,
        // 0.5, 0.5, 1, 1.
        ribbon.Uvs = [.. Enumerable.Range(0, Points.Length * 2).Select(i => new Vector2(i / 2 / (float)spans, i % 2))];
        ribbon.Indices = [.. Enumerable.Range(0, spans).Select(span => span * 2).SelectMany(Corners)];

        static int[] Corners(int first) => [first, first + 1, first + 3, first, first + 3, first + 2];
    }
}
