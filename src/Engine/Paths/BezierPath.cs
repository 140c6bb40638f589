namespace TrundleBay.Engine;

/// <summary>What a distance beyond a path's ends means.</summary>
public enum PathEnd { Stop, Loop }

/// <summary>A point that a path passes through, and the way it is heading there.</summary>
public readonly record struct Waypoint(Vector3 Position, Vector3 Heading);

/// <summary>A smooth line through the world, cut into short straight pieces so that it can be walked by distance.</summary>
public sealed class BezierPath
{
    readonly List<Vector3> vertices = [];
    readonly List<float> distances = [];
    float longestPiece;

    /// <param name="waypoints">At least two, none on top of the one before. Each pair is joined by one cubic curve.</param>
    /// <param name="spacing">About how far apart the vertices lie.</param>
    public BezierPath(IReadOnlyList<Waypoint> waypoints, float spacing)
    {
        vertices.Add(waypoints[0].Position);
        distances.Add(0);
        for (int i = 1; i < waypoints.Count; i++) AddCurve(waypoints[i - 1], waypoints[i], spacing);
    }

    public IReadOnlyList<Vector3> Vertices => vertices;
    public float Length => distances[^1];

    /// <summary>At and beyond the ends this is exactly the first or the last vertex.</summary>
    public Vector3 PointAt(float distance, PathEnd end = PathEnd.Stop)
    {
        var (piece, share) = Locate(distance, end);
        return share < 1 ? vertices[piece] + (vertices[piece + 1] - vertices[piece]) * share : vertices[piece + 1];
    }

    /// <summary>Turns +z along the path.</summary>
    public Quaternion RotationAt(float distance)
    {
        var (piece, share) = Locate(distance, PathEnd.Stop);
        return Turn.Look(Vector3.Lerp(HeadingAt(piece), HeadingAt(piece + 1), share));
    }

    /// <summary>How far along the path a vertex lies.</summary>
    public float DistanceAt(int vertex) => distances[vertex];

    /// <summary>How far along the path lies its point that is nearest to a point in the world.</summary>
    public float ClosestDistance(Vector3 point)
    {
        float nearest = float.MaxValue, found = 0;
        for (int piece = 0; piece < vertices.Count - 1; piece++)
        {
            var (offset, along) = (point - vertices[piece], vertices[piece + 1] - vertices[piece]);
            float share = Maths.Clamp01(Vector3.Dot(offset, along) / along.LengthSquared());
            float gap = Vector3.Distance(offset, along * share);
            if (gap < nearest) (nearest, found) = (gap, float.Lerp(distances[piece], distances[piece + 1], share));

            // The path cannot come nearer faster than it is long, so a far stretch is passed in strides.
            piece += (int)((gap - nearest) / longestPiece);
        }

        return found;
    }

    void AddCurve(Waypoint from, Waypoint to, float spacing)
    {
        var (first, second) = Bezier.ArcHandles(from, to);
        int pieces = (int)MathF.Ceiling(Bezier.EstimateLength(from.Position, first, second, to.Position) / spacing);
        for (int i = 1; i < pieces; i++)
            AddVertex(Bezier.EvaluateCubic(from.Position, first, second, to.Position, (float)i / pieces));
        AddVertex(to.Position);
    }

    void AddVertex(Vector3 vertex)
    {
        float piece = Vector3.Distance(vertices[^1], vertex);
        longestPiece = MathF.Max(longestPiece, piece);
        distances.Add(Length + piece);
        vertices.Add(vertex);
    }

    (int Piece, float Share) Locate(float distance, PathEnd end)
    {
        if (end == PathEnd.Loop) distance = Maths.Wrap(distance, Length);
        int found = distances.BinarySearch(distance);
        int piece = Math.Clamp(found < 0 ? ~found - 1 : found, 0, vertices.Count - 2);
        return (piece, Maths.InverseLerp(distances[piece], distances[piece + 1], distance));
    }

    Vector3 HeadingAt(int vertex) =>
        (vertices[Math.Min(vertex + 1, vertices.Count - 1)] - vertices[Math.Max(vertex - 1, 0)]).Normalized;
}
