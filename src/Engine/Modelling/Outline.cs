namespace TrundleBay.Engine;

/// <summary>Common outlines for a <see cref="Sculpt"/> to extrude or paint.</summary>
public static class Outline
{
    /// <summary>
    /// Corners evenly spaced round the origin, anticlockwise from an angle to +x. They take the radii in turn, so one
    /// gives a polygon and two a star.
    /// </summary>
    public static (float X, float Y)[] Ring(int corners, float firstDegrees, params float[] radii) =>
    [
        .. Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi(firstDegrees / 180 + 2f * corner / corners);
            float radius = radii[corner % radii.Length];
            return (cos * radius, sin * radius);
        }),
    ];

    /// <summary>An ellipse of the given radii.</summary>
    public static (float X, float Y)[] Oval(float x, float y, int corners = 14) =>
        Array.ConvertAll(Ring(corners, 0, 1), corner => (corner.X * x, corner.Y * y));

    /// <summary>A whole outline from its right half.</summary>
    public static (float X, float Y)[] Symmetric(params IEnumerable<(float X, float Y)> half) =>
        [.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => (-point.X, point.Y))];
}
