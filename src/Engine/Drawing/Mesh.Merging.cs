/*
 * Bakes several placed meshes into one. Merge sizes the arrays for all pieces first, then CopyInto
 * writes each piece at running vertex and index offsets, straight into those arrays.
 */
namespace TrundleBay.Engine;

public sealed partial class Mesh
{
    /// <summary>One mesh made of all the pieces, each moved by its matrix. Mirrored pieces still face outward.</summary>
    public static Mesh Merge(params IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> pieces)
    {
        // The pieces are walked several times, so a lazy sequence is run just once here.
        var all = pieces.ToList();
        var vertexCount = all.Sum(piece => piece.Mesh.Positions.Length);
        // Vertices of a piece without colours stay white, which leaves them untinted beside
        // coloured pieces. Counting by whole triangles drops leftover indices, as the copying loop
        // does.
        var merged = new Mesh(new Vector3[vertexCount], new int[all.Sum(piece => piece.Mesh.TriangleCount * 3)])
        {
            Normals = new Vector3[vertexCount],
            Uvs = all.Any(piece => piece.Mesh.Uvs.Length > 0) ? new Vector2[vertexCount] : [],
            Colors = all.Any(piece => piece.Mesh.Colors.Length > 0) ? [.. Enumerable.Repeat(Color.White, vertexCount)] : [],
        };

        var (firstVertex, firstIndex) = (0, 0);
        foreach (var (mesh, matrix) in all)
        {
            mesh.CopyInto(merged, matrix, firstVertex, firstIndex);
            firstVertex += mesh.Positions.Length;
            firstIndex += mesh.TriangleCount * 3;
        }

        return merged;
    }

    void CopyInto(Mesh merged, Matrix4x4 matrix, int firstVertex, int firstIndex)
    {
        var mirrored = matrix.Mirrors();
        var normalMatrix = matrix.ForNormals();
        for (int i = 0; i < Positions.Length; i++)
        {
            // A missing normal becomes zero here, which UnitOrUp then turns into straight up.
            var normal = i < Normals.Length ? Vector3.TransformNormal(Normals[i], normalMatrix) : default;
            merged.Positions[firstVertex + i] = Vector3.Transform(Positions[i], matrix);
            merged.Normals[firstVertex + i] = UnitOrUp(normal);
            if (i < Uvs.Length) merged.Uvs[firstVertex + i] = Uvs[i];
            if (i < Colors.Length) merged.Colors[firstVertex + i] = Colors[i];
        }

        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            merged.Indices[firstIndex + i] = firstVertex + Indices[i];
            // Mirroring reverses the winding, so the last two corners swap: triangle 0, 1, 2 at
            // first vertex 4 becomes 4, 6, 5.
            merged.Indices[firstIndex + i + 1] = firstVertex + Indices[mirrored ? i + 2 : i + 1];
            merged.Indices[firstIndex + i + 2] = firstVertex + Indices[mirrored ? i + 1 : i + 2];
        }
    }
}
