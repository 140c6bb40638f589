namespace TrundleBay.GameFrame;

/// <summary>Strings a line through a row of points, bowing each span by a random depth.</summary>
public sealed class ChristmasGarland : Component
{
    public enum CurveAxis { AXIS_X, AXIS_Y, AXIS_Z }

    public required IReadOnlyList<Node> points;
    public required Material material;
    public CurveAxis axis;

    /// <summary>Bows every span the same way. Otherwise they alternate.</summary>
    public bool oneSidedCurve;

    public float lineWidth = 0.018f;
    public float maxCurveValue = 0.5f;
    public float minCurveValue = 0.015f;

    /// <summary>The line's points in each span.</summary>
    public int maxCurvePoints = 10;

    protected override void OnFirstRun() => Node.Add(new Line
    {
        Width = lineWidth,
        Material = material,
        Points = [.. Enumerable.Range(0, Math.Max(0, points.Count - 1)).SelectMany(PointsOfSpan)],
    });

    IEnumerable<Vector3> PointsOfSpan(int span)
    {
        var (from, to) = (points[span].Position, points[span + 1].Position);
        var control = (from + to) / 2;
        control[(int)axis] += Rng.Range(minCurveValue, maxCurveValue) * (span % 2 == 1 && !oneSidedCurve ? -1 : 1);

        for (int i = 0; i < maxCurvePoints; i++)
            yield return Bezier.EvaluateQuadratic(from, control, to, (float)i / maxCurvePoints);
    }
}
