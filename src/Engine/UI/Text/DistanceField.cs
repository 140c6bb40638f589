/*
 * Flattens an outline into straight edges once, then measures each queried point against the whole
 * list. The constructor passes each segment to AddCurve, which joins points taken from PointOn. At
 * gets the distance from the nearest edge and the sign from the parity of edges crossed by a ray,
 * so contours must be closed.
 */
using SkiaSharp;

namespace TrundleBay.Engine;

/// <summary>The signed distance to a filled outline, from which a shader draws a sharp edge at any size.</summary>
sealed class DistanceField
{
    const int StepsPerCurve = 6;

    readonly List<(Vector2 From, Vector2 To)> edges = [];

    public DistanceField(SKPath outline)
    {
        // Overlapping strokes would otherwise leave edges inside a letter.
        using var merged = outline.Simplify();
        using var segments = (merged ?? outline).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            var order = verb switch
            {
                SKPathVerb.Line => 1,
                SKPathVerb.Quad or SKPathVerb.Conic => 2,
                SKPathVerb.Cubic => 3,
                _ => 0,
            };
            if (order > 0) AddCurve(points.AsSpan(0, order + 1));
        }
    }

    /// <summary>Positive inside the outline.</summary>
    public float At(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + along * share));
            // A corner level with the point flips the sign once: at y 2, an edge from 0 to 2 is
            // passed over and one from 2 to 4 counts. Level edges never span, so along.Y is not
            // zero below.
            var spansRow = from.Y > point.Y != to.Y > point.Y;
            if (spansRow && point.X < from.X + along.X * (point.Y - from.Y) / along.Y) inside = !inside;
        }
        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    void AddCurve(ReadOnlySpan<SKPoint> controls)
    {
        var steps = controls.Length == 2 ? 1 : StepsPerCurve;
        var from = PointOn(controls, 0);
        for (int step = 1; step <= steps; step++)
        {
            var to = PointOn(controls, step / (float)steps);
            // A zero-length edge would make At divide 0 by 0 and turn nearest into NaN.
            if (to != from) edges.Add((from, to));
            from = to;
        }
    }

    /// <summary>
    /// Blends neighbouring controls until one is left: three at t 0.5 weigh 1/4, 1/2 and 1/4.
    /// </summary>
    static Vector2 PointOn(ReadOnlySpan<SKPoint> controls, float t) => controls.Length == 1
        ? new Vector2(controls[0].X, controls[0].Y)
        : PointOn(controls[..^1], t) * (1 - t) + PointOn(controls[1..], t) * t;
}
