/*
 * Holds the points of a curve and reads off the value at any share of the way along it, so that a
 * steady number and a list of points can be passed alike.
 */
using System.Runtime.CompilerServices;

namespace TrundleBay.Sounds;

/// <summary>A value that moves evenly through points as a sound plays: <c>440</c>, or <c>[300, 900, 600]</c>.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
readonly struct Contour(double[] points)
{
    public static Contour Through(ReadOnlySpan<double> points) => new(points.ToArray());

    public static implicit operator Contour(double steady) => new([steady]);

    public static Contour operator *(Contour contour, double factor) => new([.. contour.Points.Select(point => point * factor)]);

    double[] Points => points;

    public double At(double progress)
    {
        // Progress outside 0 to 1 holds the end values. With [300, 900, 600], 0.75 gives position
        // 1.5, halfway from 900 to 600: 750. At 1, the Min below keeps the index inside the array.
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var before = (int)position;
        return double.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], position - before);
    }

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
