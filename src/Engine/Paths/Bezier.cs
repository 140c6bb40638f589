namespace TrundleBay.Engine;

/// <summary>Points on Bezier curves.</summary>
public static class Bezier
{
    /// <summary>Carries on past the curve's ends when <paramref name="t"/> lies outside [0, 1].</summary>
    public static Vector3 CalculateCubicPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        // Measured from the first point, which keeps the precision far from the origin.
        float rest = 1 - t;
        return p0 + (3 * rest * rest * t * (p1 - p0) + 3 * rest * t * t * (p2 - p0) + t * t * t * (p3 - p0));
    }

    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Maths.Lerp(Maths.Lerp(a, b, t), Maths.Lerp(b, c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Maths.Lerp(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>
    /// The two inner control points of the curve that leaves one waypoint and meets the next along their headings: an arc of a
    /// circle wherever the two headings make the same angle with the chord between them.
    /// </summary>
    public static (Vector3 First, Vector3 Second) ArcHandles(Waypoint from, Waypoint to)
    {
        var chord = to.Position - from.Position;
        return (from.Position + from.Heading.Normalized * HandleFacing(to), to.Position - to.Heading.Normalized * HandleFacing(from));

        float HandleFacing(Waypoint other) =>
            2 * chord.Length() / (3 + 3 * Vector3.Dot(other.Heading.Normalized, chord.Normalized));
    }

    /// <summary>The mean of the chord and the control polygon, between which the true length lies.</summary>
    public static float EstimateLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        (Vector3.Distance(p0, p3) + Vector3.Distance(p0, p1) + Vector3.Distance(p1, p2) + Vector3.Distance(p2, p3)) / 2;
}
