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
        var carried = merged.Normals[0];

        AssertNear(merged.ComputeNormals().Normals[0], carried);
        Assert.True(carried.Z * z <= 0, "The front must stay on the side where the scale puts it.");
    }

    [Fact]
    public void MergingAModelJoinsItsStillPiecesInPlaceAndSparesItsJoints()
    {
        var model = new Node("Model", at: new(5, 0, 0)).Scaled(0);
        var roof = model.AddChild("Roof", new(0, 2, 0));
        var wheel = model.AddChild("Wheel");
        foreach (var piece in new[] { model, roof, roof.AddChild("Chimney", new(1, 1, 0)), wheel })
            piece.Add(new MeshRenderer { Mesh = Mesh.Quad });

        model.MergeStatic(except: wheel);

        Assert.Equal([model, wheel], model.AllBelow<MeshRenderer>().Select(renderer => renderer.Node));
        var mesh = model.Require<MeshRenderer>().Mesh!;
        Assert.Equal(6, mesh.TriangleCount);
        Assert.Equal(new Bounds(new(-0.5f, -0.5f, 0), new(1.5f, 3.5f, 0)), mesh.Bounds);
    }
}
