namespace TrundleBay.Engine;

/// <summary>Flat outlines for the mesh kit: rounding their corners, and filling them with triangles.</summary>
static class Contour
{
    const float DegreesPerStep = 36;
    const float SharpestSmoothDegrees = 50;

    /// <summary>
    /// Walks an anticlockwise outline and gives its points with outward normals. Corners are cut back by up to
    /// <paramref name="round"/>; with none, gentle corners shade smoothly and sharp ones keep their crease.
    /// A <paramref name="coarse"/> corner is a single facet.
    /// </summary>
    public static List<(Vector2 Point, Vector2 Normal)> Trace(Vector2[] corners, bool closed, float round, bool coarse)
    {
        var traced = new List<(Vector2, Vector2)>();
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var arriving = corner - corners[(i + corners.Length - 1) % corners.Length];
            var leaving = corners[(i + 1) % corners.Length] - corner;
            if (!closed && i == 0) traced.Add((corner, Outward(leaving)));
            else if (!closed && i == corners.Length - 1) traced.Add((corner, Outward(arriving)));
            else AddCorner(traced, corner, arriving, leaving, round, coarse);
        }
        return traced;
    }

    /// <summary>The outline, reversed if it runs clockwise.</summary>
    public static Vector2[] Anticlockwise(Vector2[] corners)
    {
        float area = 0;
        for (int i = 0; i < corners.Length; i++) area += Cross(corners[i], corners[(i + 1) % corners.Length]);
        return area < 0 ? [.. Enumerable.Reverse(corners)] : corners;
    }

    /// <summary>Fills an anticlockwise outline, concave or not, by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Fill(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length)
            .Where(i => Vector2.DistanceSquared(points[i], points[(i + 1) % points.Length]) > 1e-10f)
            .ToList();
        while (left.Count > 2)
        {
            // Round-off can leave a sliver with no true ear; any corner will do for that.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return IsLeftOf(a, b, c) && !left.Exists(p => p != a && p != b && p != c && IsWithin(a, b, c, p));
        }

        bool IsWithin(int a, int b, int c, int p) => !IsLeftOf(b, a, p) && !IsLeftOf(c, b, p) && !IsLeftOf(a, c, p);

        bool IsLeftOf(int from, int to, int p) => Cross(points[to] - points[from], points[p] - points[from]) > 1e-9f;
    }

    static void AddCorner(
        List<(Vector2, Vector2)> traced, Vector2 corner, Vector2 arriving, Vector2 leaving, float round, bool coarse)
    {
        var before = Outward(arriving);
        var after = Outward(leaving);
        float degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(before, after), -1, 1)));
        if (round <= 0 && degrees < SharpestSmoothDegrees)
        {
            traced.Add((corner, Vector2.Normalize(before + after)));
            return;
        }

        var start = corner - arriving * MathF.Min(0.5f, round / arriving.Length());
        var end = corner + leaving * MathF.Min(0.5f, round / leaving.Length());
        int steps = coarse ? 1 : Math.Max(1, (int)MathF.Ceiling(degrees / DegreesPerStep));
        for (int step = 0; step <= steps; step++)
        {
            float t = (float)step / steps;
            var point = Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t);
            traced.Add((point, Vector2.Normalize(Vector2.Lerp(before, after, t))));
        }
    }

    static Vector2 Outward(Vector2 along) => Vector2.Normalize(new(along.Y, -along.X));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
