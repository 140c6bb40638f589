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

    /// <summary>Adds a round ground shadow.</summary>
    public void AddShadow(Vector3 at, float diameter) =>
        AddShadow(new GroundShadow { Size = new(diameter) }, Matrix4x4.CreateTranslation(at));

    /// <summary>Adds a copy of a shadow, as if its node stood there.</summary>
    public void AddShadow(GroundShadow shadow, Vector3 at, float yaw, float scale) => AddShadow(shadow, Place(at, yaw, scale));

    /// <summary>Adds a copy of a model's meshes and ground shadows, as they are now. The model may then go.</summary>
    public void Stamp(Node model, Vector3 at, float yaw = 0, float scale = 1) =>
        Stamp(model, Matrix4x4.CreateScale(model.LocalScale) * Place(at, yaw, scale));

    public void Clear() => cells.Clear();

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
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(at);

    void Stamp(Node part, Matrix4x4 place)
    {
        foreach (var component in part.Components)
        {
            if (component is MeshRenderer { Enabled: true, Mesh: { } mesh } renderer) Add(mesh, place, renderer.Material);
            else if (component is GroundShadow { Enabled: true } shadow) AddShadow(shadow, place);
        }

        foreach (var child in part.Children.Where(child => child.IsActiveSelf)) Stamp(child, child.LocalMatrix * place);
    }

    void AddShadow(GroundShadow shadow, Matrix4x4 place)
    {
        var tint = Color.White.WithAlpha(shadow.Strength);
        Add(new Piece(Mesh.FlatQuad, shadow.Shape, shadow.LocalMatrix * place, tint, shadow.SortingLayer));
    }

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
