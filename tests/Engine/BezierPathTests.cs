/*
 * Checks that a path can be walked by distance, clamped or looped at its ends, and searched for
 * its closest point. The tests share one hairpin, which they only read. It lies far from the
 * origin, so their tolerances also have to cover the coarser rounding of large coordinates.
 */
namespace TrundleBay.Tests;

public class BezierPathTests
{
    static readonly Vector3 FarOff = new(903.7f, 0, 611.3f);

    /// <summary>Up one lane, round a half circle of radius 2, and down the lane beside it.</summary>
    static readonly BezierPath Hairpin = new(
        [
            new(FarOff, Vector3.Forward), new(FarOff + new Vector3(0, 0, 30), Vector3.Forward),
            new(FarOff + new Vector3(2, 0, 32), Vector3.Right),
            new(FarOff + new Vector3(4, 0, 30), Vector3.Back), new(FarOff + new Vector3(4, 0, 0), Vector3.Back),
        ],
        spacing: 0.25f);

    [Fact]
    public void ItIsWalkedByDistance()
    {
        // Two straights of 30 and half a circle of radius 2 make about 66.28.
        Assert.Equal(60 + 2 * MathF.PI, Hairpin.Length, 0.02f);
        Assert.Equal(0, Vector3.Distance(FarOff + new Vector3(0, 0, 12.3f), Hairpin.PointAt(12.3f)), 0.002f);
        // Half the length is the top of the bend, where the heading is due right.
        Assert.Equal(90, Hairpin.RotationAt(Hairpin.Length / 2).Angles.Y, 0.5f);
        Assert.Equal(180, Hairpin.RotationAt(Hairpin.Length).Angles.Y, 0.1f);
    }

    [Fact]
    public void BeyondItsEndsItStopsExactlyOnThemOrLoops()
    {
        // Clamped ends are compared without tolerance, since they must be met exactly.
        Assert.Equal(FarOff, Hairpin.PointAt(-3));
        Assert.Equal(FarOff + new Vector3(4, 0, 0), Hairpin.PointAt(Hairpin.Length));
        Assert.Equal(0, Vector3.Distance(Hairpin.PointAt(5), Hairpin.PointAt(Hairpin.Length + 5, PathEnd.Loop)), 0.002f);
    }

    [Fact]
    public void NoVertexIsNearerThanTheClosestPoint()
    {
        // A fixed seed gives the same 500 points on each run.
        var chance = new Random(1);
        for (int i = 0; i < 500; i++)
        {
            var point = FarOff + new Vector3(chance.Range(-20f, 24f), 0, chance.Range(-10f, 45f));
            float found = Vector3.Distance(point, Hairpin.PointAt(Hairpin.ClosestDistance(point)));
            // Vertices lie on the path, so a search that returns a point farther off than one of
            // them has missed the closest stretch.
            Assert.True(found <= Hairpin.Vertices.Min(vertex => Vector3.Distance(point, vertex)) + 0.001f);
        }
    }
}
