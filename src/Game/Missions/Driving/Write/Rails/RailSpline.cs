namespace TrundleBay.DrivingMissions;

/// <summary>A smooth chain of cubic segments that grows at its end. Only the newest segment matters to the next.</summary>
public sealed class RailSpline
{
    const int SamplesPerUnit = 10;

    (Vector3 From, Vector3 First, Vector3 Second, Vector3 To)? newest;

    /// <summary>Adds a segment toward an anchor. It ends on the last of its points, so that the next one joins it.</summary>
    /// <param name="start">Where the chain begins, if this is its first segment.</param>
    /// <returns>Points along the segment, <paramref name="spacing"/> apart.</returns>
    public List<Vector3> Extend(Vector3 start, Vector3 anchor, float spacing)
    {
        var (from, first, second) = newest is { } last ? Continuing(last.Second, last.To, anchor) : Opening(start, anchor);
        var points = CalculateEvenlySpacedPoints(from, first, second, anchor, spacing);
        newest = (from, first, second, points[^1]);
        return points;
    }

    static (Vector3, Vector3, Vector3) Continuing(Vector3 control, Vector3 end, Vector3 anchor)
    {
        var mirrored = 2 * end - control;
        return (end, mirrored, (mirrored + anchor) / 2);
    }

    /// <summary>The first segment is nudged by one unit along the axis on which it mostly runs.</summary>
    static (Vector3, Vector3, Vector3) Opening(Vector3 start, Vector3 anchor)
    {
        var change = Vector3.Abs(Vector3.Abs(start) - Vector3.Abs(anchor));
        var nudge = change.X > change.Z ? Vector3.Right * MathF.Sign(anchor.X - start.X)
            : change.Z > change.X ? Vector3.Back * MathF.Sign(anchor.Z - start.Z)
            : Vector3.Zero;
        return (start + nudge, start, anchor + nudge);
    }

    static List<Vector3> CalculateEvenlySpacedPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float spacing)
    {
        float generousLength = Bezier.EstimateLength(p0, p1, p2, p3) + Vector3.Distance(p0, p3) / 2;
        int divisions = (int)MathF.Ceiling(generousLength * SamplesPerUnit);
        List<Vector3> points = [p0];
        var previous = p0;
        float travelled = 0;

        // One sample beyond the end, so that the points reach it.
        for (int i = 1; i <= divisions + 1; i++)
        {
            var sample = Bezier.CalculateCubicPoint(p0, p1, p2, p3, (float)i / divisions);
            travelled += Vector3.Distance(previous, sample);
            while (travelled >= spacing)
            {
                travelled -= spacing;
                points.Add(sample + (previous - sample).Normalized * travelled);
            }

            previous = sample;
        }

        return points;
    }
}
