namespace TrundleBay.Engine;

/// <summary>Triangles, wound clockwise when seen from the front. Normals, uvs and colours may be left empty.</summary>
public sealed partial class Mesh(Vector3[] positions, int[] indices)
{
    /// <summary>A unit square in the xy plane, facing a viewer who looks along +z.</summary>
    public static readonly Mesh Quad = Square(Vector3.UnitY, facing: -Vector3.UnitZ);

    /// <summary>A unit square lying in the xz plane, facing up.</summary>
    public static readonly Mesh FlatQuad = Square(Vector3.UnitZ, facing: Vector3.UnitY);

    Bounds? bounds;

    public Mesh() : this([], []) { }

    public Vector3[] Positions { get; set => Change(ref field, value); } = positions;
    public int[] Indices { get; set => Change(ref field, value); } = indices;
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];
    public Vector2[] Uvs { get; set => Change(ref field, value); } = [];
    public Color[] Colors { get; set => Change(ref field, value); } = [];

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => bounds ??= Measure();

    /// <summary>Counts changes, so that whoever keeps a copy knows when it is stale.</summary>
    public int Version { get; private set; }

    internal int Serial { get; } = Serials.Next();

    /// <summary>Call after writing into one of the arrays. Assigning an array does this by itself.</summary>
    public void MarkChanged()
    {
        Version++;
        bounds = null;
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it, weighted by their area.</summary>
    public Mesh ComputeNormals()
    {
        var normals = Normals.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        Array.Clear(normals);
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var facing = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
        }

        foreach (ref var normal in normals.AsSpan()) normal = UnitOrUp(normal);
        Normals = normals;
        return this;
    }

    static Vector3 UnitOrUp(Vector3 normal) => normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.UnitY;

    static Mesh Square(Vector3 up, Vector3 facing)
    {
        var right = Vector3.UnitX;
        return new([(-right - up) / 2, (-right + up) / 2, (right + up) / 2, (right - up) / 2], [0, 1, 2, 0, 2, 3])
        {
            Normals = [facing, facing, facing, facing],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };
    }

    void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        MarkChanged();
    }

    Bounds Measure()
    {
        if (Positions.Length == 0) return default;
        var box = Bounds.Empty;
        foreach (var position in Positions) box = box.Including(position);
        return box;
    }
}
