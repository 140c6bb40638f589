/*
 * Casts rays through small scenes of nodes and colliders and checks what is hit, in what order, at
 * which point and with which normal. The shared ray Ahead runs from the origin along +Z, so a
 * collider's distance can be read off its Z position and half its depth. The surface test casts
 * its own rays down onto a triangle strip.
 */
namespace TrundleBay.Tests;

public sealed class RayTests : StageTest
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    static List<Collider> AllAhead(float length = float.PositiveInfinity, int layerMask = Physics.AllLayers) =>
        Physics.CastAll(Ahead, [], length, layerMask).ConvertAll(hit => hit.Collider);

    [Fact]
    public void HitsComeNearestFirstAndLeaveOutWhatTheRayStartsInside()
    {
        // The fronts lie at 2.5 for near, 5.5 for middle and 8 for far, so a length of 7.9 drops
        // far alone. The capsule's straight side spans y from -0.1 to 1.9, so the ray meets it
        // with a normal of exactly Back.
        var far = new Node("Far", at: new(0, 0, 9)).OnLayer(9).AddSphereCollider(1);
        var near = new Node("Near", at: new(0, 0, 3)).AddTrigger(Vector3.One);
        var middle = new Node("Middle", at: new(0, 0.9f, 6)).AddCapsuleCollider(0.5f, 3);
        new Node("Around").AddCollider(new(40));
        new Node("Around").AddSphereCollider(20);
        new Node("Behind", at: new(0, 0, -3)).AddCollider(Vector3.One);

        Assert.Equal([near, middle, far], AllAhead());
        Assert.Equal([near, middle], AllAhead(length: 7.9f));
        Assert.Equal([far], AllAhead(layerMask: 1 << 9));
        Assert.Empty(Physics.CastAll(new(Vector3.Zero, Vector3.Zero), []));

        near.Enabled = false;
        Assert.True(Physics.Cast(Ahead, out var hit));
        Assert.Equal(new(middle, new(0, 0, 5.5f), Vector3.Back, 5.5f), hit);

        middle.Node.Position += Vector3.Up * 5;
        Assert.Equal([far], AllAhead());
    }

    /// <summary>
    /// With yaw 90 the X side, 4 long after scaling, lies along the ray: 5 - 2 = 3. With yaw 45 the
    /// ray meets an edge at 5 - 0.7071. A box flat in Z is still hit, one scaled to a point is not.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, 4.5f)]
    [InlineData(-4, 1, 1, 90, 3f)]
    [InlineData(1, 1, 1, 45, 4.2929f)]
    [InlineData(1, 1, 0, 0, 5f)]
    [InlineData(0.001f, 0.001f, 0.001f, 0, 4.9995f)]
    [InlineData(0, 0, 0, 0, null)]
    public void ABoxIsHitUnderAnyScale(float x, float y, float z, float yaw, float? distance)
    {
        new Node("Box", at: new(0, 0, 5), angles: new(0, yaw, 0)).Scaled(new Vector3(x, y, z)).AddCollider(Vector3.One);

        Assert.Equal(distance is not null, Physics.Cast(Ahead, out var hit));
        Assert.Equal(distance ?? 0, hit.Distance, 3e-4f);
        Assert.True(distance is null || hit.Normal.Z < -0.7f);
    }

    [Fact]
    public void ASurfaceIsHitFromTheFrontOnEverySeamAndCanBeReplaced()
    {
        const int Columns = 300;
        var surface = new Node("Ground", at: new(0, 1, 0)).Add(new SurfaceCollider());
        int[] strip = [.. Enumerable.Range(0, Columns).SelectMany(c => new[] { 0, 1, 3, 0, 3, 2 }.Select(i => 2 * c + i))];

        foreach (float slope in new[] { 0, 0.1f })
        {
            Vector3[] points = [.. Enumerable.Range(0, 2 * Columns + 2).Select(i => new Vector3(i / 2, i / 2 * slope, i % 2))];
            surface.SetTriangles(points, strip);
            for (float x = 0; x <= Columns; x += 0.5f)
            {
                // At z 0.5 a whole x falls on the edge between two columns and a half x on a
                // column's diagonal, so two triangles meet there, yet just one hit may come back.
                var hit = Assert.Single(Physics.CastAll(new(new(x, 50, 0.5f), Vector3.Down), []));
                AssertNear(new(x, 1 + x * slope, 0.5f), hit.Point);
                AssertNear(new Vector3(-slope, 1, 0).Normalized, hit.Normal);
            }
        }

        Assert.False(Physics.Cast(new(new(5, -5, 0.5f), Vector3.Up), out _));
        Assert.False(Physics.Cast(new(new(5, 50, 1.1f), Vector3.Down), out _));
        // The sloped surface is still in place, so at x 5 it lies at 1.5, which is 48.5 below the
        // start.
        Assert.False(Physics.Cast(new(new(5, 50, 0.5f), Vector3.Down), out _, length: 48));
    }
}
