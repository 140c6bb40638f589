namespace TrundleBay.Engine;

/// <summary>Triangles that only rays meet, and only from the front. Cheap enough to replace while the game runs.</summary>
public sealed class SurfaceCollider : Collider
{
    /// <summary>Neighbours in a generated mesh lie together, so runs of them make tight boxes.</summary>
    const int TrianglesPerLeaf = 8;

    /// <summary>Keeps a ray from slipping between two triangles through round-off.</summary>
    const float Seam = 1e-4f;

    Vector3[] corners = [];
    int cornerCount;

    // A complete binary tree of boxes: the root is 1, the children of n are 2n and 2n + 1, and the leaves come last.
    Bounds[] boxes = [];
    int firstLeaf;

    public override Bounds Bounds => cornerCount == 0 ? Bounds.Empty : boxes[1].Transformed(Node.WorldMatrix);

    /// <summary>Takes a copy of the triangles, in the object's space; call it again whenever they change.</summary>
    public void SetTriangles(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        cornerCount = indices.Length;
        firstLeaf = (int)BitOperations.RoundUpToPowerOf2((uint)(cornerCount / (3 * TrianglesPerLeaf) + 1));
        if (corners.Length < cornerCount) corners = new Vector3[cornerCount];
        if (boxes.Length < 2 * firstLeaf) boxes = new Bounds[2 * firstLeaf];

        Array.Fill(boxes, Bounds.Empty);
        for (int i = 0; i < cornerCount; i++)
        {
            var corner = corners[i] = positions[indices[i]];
            ref var leaf = ref boxes[firstLeaf + i / (3 * TrianglesPerLeaf)];
            leaf = leaf.Including(Bounds.Around(corner, new(Seam)));
        }

        for (int i = firstLeaf - 1; i >= 1; i--) boxes[i] = boxes[2 * i].Including(boxes[2 * i + 1]);
    }

    internal override bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        distance = length;
        normal = default;
        if (cornerCount == 0 || !Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return false;

        // The local direction is left unnormalised, so distances along it stay in world units.
        Search(1, Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal), ref distance, ref normal);
        if (normal == default) return false;
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        return true;
    }

    void Search(int box, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        if (!Crosses(boxes[box], origin, direction, distance)) return;
        if (box < firstLeaf)
        {
            Search(2 * box, origin, direction, ref distance, ref normal);
            Search(2 * box + 1, origin, direction, ref distance, ref normal);
            return;
        }

        var first = (box - firstLeaf) * 3 * TrianglesPerLeaf;
        var end = Math.Min(first + 3 * TrianglesPerLeaf, cornerCount);
        for (int i = first; i < end; i += 3) MeetTriangle(i, origin, direction, ref distance, ref normal);
    }

    static bool Crosses(Bounds box, Vector3 origin, Vector3 direction, float length)
    {
        if (box.IsEmpty) return false;
        var toMin = (box.Min - origin) / direction;
        var toMax = (box.Max - origin) / direction;
        var entry = Vector3.Min(toMin, toMax);
        var exit = Vector3.Max(toMin, toMax);
        return float.MaxNumber(float.MaxNumber(entry.X, entry.Y), float.MaxNumber(entry.Z, 0))
            <= float.MinNumber(float.MinNumber(exit.X, exit.Y), float.MinNumber(exit.Z, length));
    }

    void MeetTriangle(int first, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var ab = corners[first + 1] - corners[first];
        var ac = corners[first + 2] - corners[first];
        var front = Vector3.Cross(ab, ac);
        var approach = -Vector3.Dot(direction, front);
        if (approach <= 0) return;

        var fromCorner = origin - corners[first];
        var along = Vector3.Dot(fromCorner, front) / approach;
        if (along < 0 || along > distance) return;

        var sweep = Vector3.Cross(fromCorner, direction);
        var u = Vector3.Dot(ac, sweep) / approach;
        var v = -Vector3.Dot(ab, sweep) / approach;
        if (u < -Seam || v < -Seam || u + v > 1 + Seam) return;
        distance = along;
        normal = front;
    }
}
