using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

/// <summary>Draws thousands of still things without a node for each. Places are in its node's space.</summary>
public sealed class Scatter : Renderer
{
    const float CellSize = 12;

    // Neighbours share a cell, so that one test culls them all.
    readonly Dictionary<(int X, int Z), Cell> cells = [];

    /// <summary>Things farther ahead of the camera than this are left out: worth setting for small ones.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public void Add(Mesh mesh, Matrix4x4 place, Material? material = null, Color? tint = null) =>
        Add(new Piece(mesh, material ?? Material.Paint, place, tint ?? Color.White, null));

    public void Add(Mesh mesh, Vector3 at, float yaw = 0, float scale = 1, Color? tint = null) =>
        Add(mesh, Place(at, yaw, scale), tint: tint);

    /// <summary>Adds a copy of a shadow, as if its node stood there.</summary>
    public void AddShadow(GroundShadow shadow, Vector3 at, float yaw, float scale)
    {
        var tint = Color.White.WithAlpha(shadow.Strength);
        Add(new Piece(Mesh.FlatQuad, shadow.Shape, shadow.LocalMatrix * Place(at, yaw, scale), tint, shadow.SortingLayer));
    }

    protected internal override void Submit(DrawList list)
    {
        var world = Node.WorldMatrix;
        foreach (var cell in cells.Values)
        {
            if (!list.View.Sees(cell.Bounds.Transformed(world))) continue;
            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(cell.Pieces))
            {
                var matrix = piece.Matrix * world;
                if (list.View.DepthOf(matrix.Translation) > DrawDistance) continue;
                list.SortAs(piece.Layer ?? SortingLayer, SortingOrder);
                list.Add(piece.Mesh, piece.Material, matrix, piece.Tint);
            }
        }
    }

    static Matrix4x4 Place(Vector3 at, float yaw, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(at);

    void Add(Piece piece)
    {
        var box = piece.Mesh.Bounds.Transformed(piece.Matrix);
        var key = ((int)MathF.Floor(box.Center.X / CellSize), (int)MathF.Floor(box.Center.Z / CellSize));
        if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = new Cell();
        cell.Bounds = cell.Bounds.Including(box);
        cell.Pieces.Add(piece);
    }

    readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 Matrix, Color Tint, SortingLayer? Layer);

    sealed class Cell
    {
        public readonly List<Piece> Pieces = [];
        public Bounds Bounds = Bounds.Empty;
    }
}
