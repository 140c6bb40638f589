namespace TrundleBay.DrivingMissions;

/// <summary>A smooth chain of cubic segments that grows at its end. Only the newest segment matters to the next.</summary>
public sealed class RailSpline
{
    const int SamplesPerUnit = 10;

    Segment newest;
    bool isStarted;

    /// <param name="start">Where the chain begins, if this is its first segment.</param>
    public void AddSegment(Vector3 start, Vector3 anchor)
    {
        newest = isStarted ? Continuing(newest, anchor) : Opening(start, anchor);
        isStarted = true;
    }

    /// <summary>Moves the chain's end, which is where the next segment joins it.</summary>
    public void EndAt(Vector3 point) => newest = newest with { To = point };

    /// <summary>Points along the newest segment, <paramref name="spacing"/> apart.</summary>
    public List<Vector3> CalculateEvenlySpacedPoints(float spacing)
    {
        var (p0, p1, p2, p3) = newest;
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

    static Segment Continuing(Segment last, Vector3 anchor)
    {
        var mirrored = 2 * last.To - last.SecondControl;
        return new(last.To, mirrored, (mirrored + anchor) / 2, anchor);
    }

    /// <summary>The first segment is nudged by one unit along the axis on which it mostly runs.</summary>
    static Segment Opening(Vector3 start, Vector3 anchor)
    {
        var change = Vector3.Abs(Vector3.Abs(start) - Vector3.Abs(anchor));
        var nudge = change.X > change.Z ? Vector3.Right * MathF.Sign(anchor.X - start.X)
            : change.Z > change.X ? Vector3.Back * MathF.Sign(anchor.Z - start.Z)
            : Vector3.Zero;
        return new(start + nudge, start, anchor + nudge, anchor);
    }

    readonly record struct Segment(Vector3 From, Vector3 FirstControl, Vector3 SecondControl, Vector3 To);
}
