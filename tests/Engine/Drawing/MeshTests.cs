/*
 * Merges a tilted quad under uneven, mirrored and flattened scales and compares the normal it
 * carries with one computed from its triangles.
 */
namespace TrundleBay.Tests;

public sealed class MeshTests : StageTest
{
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(-1, 1, 2)]
    [InlineData(-1, -1, -1)]
    [InlineData(1, 1, 0)]
    public void MergedNormalsAgreeWithTheWindingUnderAnyScale(float x, float y, float z)
    {
        var merged = Mesh.Merge((Mesh.Quad, Matrix4x4.CreateRotationX(0.6f) * Matrix4x4.CreateScale(x, y, z)));
        // Read before ComputeNormals is called, so it is the normal that Merge produced.
        var carried = merged.Normals[0];

        AssertNear(merged.ComputeNormals().Normals[0], carried);
        // The quad faces -Z, so its normal and the scale must differ in sign along Z; a scale of 0
        // passes with a product of 0.
        Assert.True(carried.Z * z <= 0, "The front must stay on the side where the scale puts it.");
    }
}
