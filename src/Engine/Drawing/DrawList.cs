using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

/// <summary>One copy of a mesh: where it is, and its colours in the sun and in the shade.</summary>
public readonly record struct DrawInstance(Matrix4x4 Matrix, Color Color, Color Shade);

/// <summary>One draw call: a run of instances of one mesh in one material.</summary>
public record struct DrawBatch(Mesh Mesh, Material Material, bool Mirrored, int First, int Count);

/// <summary>Collects what one camera sees, culls it, puts it in drawing order and joins equal things into batches.</summary>
public sealed partial class DrawList
{
    readonly List<Item> items = [];
    readonly List<DrawInstance> submitted = [];
    readonly List<DrawInstance> instances = [];
    readonly List<DrawBatch> batches = [];

    View view;
    int rendererSerial;
    float? rendererDepth;
    SortingLayer sortingLayer;
    int sortingOrder;
    IReadOnlyList<Rect> covered = [];

    public ref readonly View View => ref view;

    /// <summary>Opaque things near to far, then see-through ones far to near; then the same for what is on top.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Replaces the contents by what the camera sees now, in a picture of the given size.</summary>
    /// <param name="paintedOver">Pixels that will be painted over in full afterwards. What lies wholly inside one is left out.</param>
    public void Gather(Camera camera, Vector2 pixels, IReadOnlyList<Rect>? paintedOver = null)
    {
        view = new View(camera, pixels);
        covered = paintedOver ?? [];
        items.Clear();
        submitted.Clear();
        foreach (var renderer in Renderer.Enlisted)
        {
            if ((camera.Layers & (1 << renderer.Node.Layer)) == 0) continue;
            (rendererSerial, rendererDepth) = (renderer.Serial, null);
            SortAs(renderer.SortingLayer, renderer.SortingOrder);
            renderer.Submit(this);
        }

        SortIntoBatches();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix) => AddRecolored(mesh, material, matrix, material.Color);

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint) =>
        AddRecolored(mesh, material, matrix, material.Color * tint);

    internal void SortAs(SortingLayer layer, int order) => (sortingLayer, sortingOrder) = (layer, order);

    internal void AddRecolored(Mesh mesh, Material material, in Matrix4x4 matrix, Color color, Color? shade = null)
    {
        var box = mesh.Bounds.Transformed(matrix);
        if (!view.Sees(box) || box.Size == Vector3.Zero || mesh.TriangleCount == 0) return;

        var opaque = material.Blend == Blend.Opaque;
        var alpha = opaque ? 1 : Math.Min(color.A * material.Alpha, 1);
        if (alpha <= 0) return;

        // All the see-through pieces of one renderer count as equally far: they keep their order and stay one batch.
        // What is painted over still takes its place in the order, so that all else is drawn just as it would be.
        var depth = opaque ? view.DepthOf(box.Center) : rendererDepth ??= view.DepthOf(box.Center);
        items.Add(new Item(mesh, material, matrix.Mirrors(), depth, sortingLayer, sortingOrder, rendererSerial, IsCovered(box)));
        submitted.Add(new DrawInstance(matrix, color with { A = alpha }, shade ?? material.ShadeFor(color)));
    }

    bool IsCovered(in Bounds box)
    {
        if (covered.Count == 0 || view.PixelsOf(box) is not { } pixels) return false;
        foreach (var block in covered)
        {
            if (Vector2.LessThanOrEqualAll(block.Min, pixels.Min) && Vector2.LessThanOrEqualAll(pixels.Max, block.Max))
                return true;
        }

        return false;
    }

    readonly record struct Item(
        Mesh Mesh, Material Material, bool Mirrored, float Depth, SortingLayer Layer, int Order, int Source, bool Covered)
    {
        public (int Mesh, int Material, bool Mirrored) Kind => (Mesh.Serial, Material.Serial, Mirrored);
    }
}
