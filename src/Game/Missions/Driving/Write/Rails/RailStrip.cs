using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>Turns a run of points into a flat ribbon.</summary>
public static class RailStrip
{
    /// <summary>Drops every second point, so many times over. The first and the last always stay.</summary>
    public static List<Vector3> ReduceVerticesCount(List<Vector3> points, int reduceCount) =>
        [.. points.Where((_, i) => i % (1 << reduceCount) == 0 || i == points.Count - 1)];

    /// <param name="meshCount">How often the texture repeats along it; 0 to go by the number of points.</param>
    /// <param name="ends">
    /// The way the ribbon runs at its first and last points. A ribbon that carries on from another, given the same way where
    /// they meet, shares its edge there, and so leaves no crack between them.
    /// </param>
    public static Mesh CreateRoadMesh(
        IReadOnlyList<Vector3> points, float width, int meshCount = 0, (Vector3 First, Vector3 Last)? ends = null)
    {
        int count = points.Count;
        int repeats = meshCount != 0 ? meshCount : (int)(GlobalConstants.ROAD_RAIL_TILING_MULTIPLIER * 2 * count);
        float length = 0, travelled = 0;
        for (int i = 1; i < count; i++) length += Vector3.Distance(points[i - 1], points[i]);

        var mesh = new Mesh(new Vector3[2 * count], new int[6 * (count - 1)]) { Uvs = new Vector2[2 * count] };
        for (int i = 0; i < count; i++)
        {
            if (i > 0) travelled += Vector3.Distance(points[i - 1], points[i]);
            var forward = Forward(i).Normalized;
            var toLeftEdge = new Vector3(-forward.Z, forward.Y, forward.X) * width / 2;
            var (left, right) = (2 * i, 2 * i + 1);

            // Whole repeats from end to end, so that the pattern runs on unbroken into the next ribbon.
            float v = length > 0 ? travelled / length * repeats : 0;
            (mesh.Positions[left], mesh.Uvs[left]) = (points[i] + toLeftEdge, new(0, v));
            (mesh.Positions[right], mesh.Uvs[right]) = (points[i] - toLeftEdge, new(1, v));
            ReadOnlySpan<int> quad = [left, left + 2, right, right, left + 2, right + 2];
            if (i < count - 1) quad.CopyTo(mesh.Indices.AsSpan(6 * i));
        }

        return mesh;

        Vector3 Forward(int i) => ends switch
        {
            { } given when i == 0 => given.First,
            { } given when i == count - 1 => given.Last,
            _ => points[Math.Min(i + 1, count - 1)] - points[Math.Max(i - 1, 0)],
        };
    }
}
