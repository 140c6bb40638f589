namespace TrundleBay.Engine;

/// <summary>What drawing needs to know about a matrix that places a mesh. All of it holds for zero and negative scales.</summary>
static class Placements
{
    public static Vector3 AxisX(this in Matrix4x4 matrix) => matrix.X.AsVector3();
    public static Vector3 AxisY(this in Matrix4x4 matrix) => matrix.Y.AsVector3();
    public static Vector3 AxisZ(this in Matrix4x4 matrix) => matrix.Z.AsVector3();

    public static Matrix4x4 FromAxes(Vector3 x, Vector3 y, Vector3 z, Vector3 origin) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(origin, 1));

    public static bool Mirrors(this in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.AxisX(), matrix.AxisY()), matrix.AxisZ()) < 0;

    /// <summary>Turns normals as the inverse transpose would, though not to unit length, without needing an inverse.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.AxisX(), matrix.AxisY(), matrix.AxisZ());
        var side = matrix.Mirrors() ? -1 : 1;
        return FromAxes(Vector3.Cross(y, z) * side, Vector3.Cross(z, x) * side, Vector3.Cross(x, y) * side, Vector3.Zero);
    }
}
