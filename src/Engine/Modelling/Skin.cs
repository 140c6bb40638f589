namespace TrundleBay.Engine;

/// <summary>A surface under construction. Triangles may wind either way: the normals say which side is out.</summary>
sealed class Skin
{
    public readonly List<Vector3> Points = [];
    public readonly List<Vector3> Normals = [];
    public readonly List<(int A, int B, int C)> Triangles = [];

    /// <summary>Adds closed rings of points, and stitches each to the one before.</summary>
    public void AddRings(int rings, int around, Func<int, int, (Vector3 Point, Vector3 Normal)> vertex)
    {
        int first = Points.Count;
        for (int ring = 0; ring < rings; ring++)
        {
            for (int i = 0; i < around; i++)
            {
                var (point, normal) = vertex(ring, i);
                Points.Add(point);
                Normals.Add(normal);
                if (ring == 0) continue;

                int here = first + ring * around + i;
                int next = first + ring * around + (i + 1) % around;
                Triangles.Add((here - around, here, next));
                Triangles.Add((here - around, next, next - around));
            }
        }
    }

    public void Transform(Matrix4x4 pose)
    {
        // Normals follow the inverse transpose, which keeps them square to a stretched surface.
        var forNormals = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        for (int i = 0; i < Points.Count; i++)
        {
            Points[i] = Vector3.Transform(Points[i], pose);
            Normals[i] = Vector3.Normalize(Vector3.TransformNormal(Normals[i], forNormals));
        }
    }

    /// <summary>Writes the triangles clockwise as seen from outside, without those that have no area.</summary>
    public void WriteIndices(List<int> indices, int firstVertex)
    {
        foreach (var (a, b, c) in Triangles)
        {
            var facing = Vector3.Cross(Points[b] - Points[a], Points[c] - Points[a]);
            if (facing.LengthSquared() < 1e-13f) continue;

            bool outward = Vector3.Dot(facing, Normals[a] + Normals[b] + Normals[c]) >= 0;
            indices.AddRange(firstVertex + a, firstVertex + (outward ? b : c), firstVertex + (outward ? c : b));
        }
    }
}
