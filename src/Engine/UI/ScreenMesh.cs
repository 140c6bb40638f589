using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

/// <summary>A corner of a quad, laid out as the screen shader reads it.</summary>
/// <param name="Shape">For a shape: the corner's offset from the centre, then half the size.</param>
/// <param name="Style">For a shape: radius, rim and blur. For a glyph: the level of its edge. Last, the kind of quad.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ScreenVertex(Vector2 Position, Vector2 Uv, Color Color, Vector4 Shape, Vector4 Style);

/// <summary>Consecutive vertices that one call draws.</summary>
public readonly record struct ScreenBatch(Texture? Texture, Rect Clip, int First, int Count);

readonly record struct ShapeEdge(float Radius, float RimWidth, float Blur);

/// <summary>One frame's canvases as triangles in pixels, back to front, for the host to draw.</summary>
public sealed class ScreenMesh
{
    const float ShapeKind = 0;
    const float PictureKind = 1;
    const float GlyphKind = 2;

    /// <summary>Two triangles, as shares of a rectangle.</summary>
    static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    readonly List<ScreenVertex> vertices = [];
    readonly List<ScreenBatch> batches = [];
    Rect clip;

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<ScreenBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Refills the mesh with what the canvases show now.</summary>
    public void Collect()
    {
        vertices.Clear();
        batches.Clear();
        foreach (var canvas in Ui.Canvases) Collect(canvas.Node, 1, Display.Area);
    }

    internal void AddShape(in Matrix4x4 toScreen, Rect area, Vector2 shown, Texture? texture, Color color, ShapeEdge edge)
    {
        if (IsOutOfSight(area, toScreen)) return;
        Reserve(Corners.Length, texture);
        var style = new Vector4(edge.Radius, edge.RimWidth, edge.Blur, texture == null ? ShapeKind : PictureKind);
        var half = area.Size / 2;
        foreach (var corner in Corners)
        {
            var uv = corner * shown;
            var offset = area.Size * uv - half;
            var position = Vector2.Transform(area.Center + offset, toScreen);
            vertices.Add(new(position, uv, color, new Vector4(offset, half.X, half.Y), style));
        }
    }

    internal void AddGlyph(in Matrix4x4 toScreen, Rect area, Rect uv, Color color, float edge)
    {
        if (IsOutOfSight(area, toScreen)) return;
        Reserve(Corners.Length, GlyphAtlas.Texture);
        var style = new Vector4(edge, GlyphAtlas.LevelsPerTexel, 0, GlyphKind);
        foreach (var corner in Corners)
        {
            var position = Vector2.Transform(area.At(corner), toScreen);
            vertices.Add(new(position, uv.At(corner), color, default, style));
        }
    }

    internal void AddMesh(in Matrix4x4 toScreen, Mesh mesh, Texture? texture, Color color)
    {
        Reserve(mesh.Indices.Length, texture);
        var style = new Vector4(0, 0, 0, texture == null ? ShapeKind : PictureKind);
        foreach (var index in mesh.Indices)
        {
            var position = Vector3.Transform(mesh.Positions[index], toScreen).AsVector2();
            var uv = mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default;
            vertices.Add(new(position, uv, mesh.Colors.Length > 0 ? mesh.Colors[index] * color : color, default, style));
        }
    }

    void Collect(Node node, float alpha, Rect within)
    {
        if (node.Get<UiGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0) return;
        if (node.Get<Clip>() is { Enabled: true } window) within = within.Intersection(window.Rect.ScreenRect);
        clip = within;
        if (node.Get<Visual>() is { Enabled: true, Color.A: > 0 } visual) visual.Paint(this, node.WorldMatrix, alpha);
        node.Get<Emitter>()?.Paint(this, alpha);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Ui.SharesCanvasWithParent(child)) Collect(child, alpha, within);
        }
    }

    bool IsOutOfSight(Rect area, in Matrix4x4 toScreen) => clip.Intersection(area.Transformed(toScreen)).IsEmpty;

    /// <summary>Counts the next vertices into a batch. A plain shape joins any texture's batch.</summary>
    void Reserve(int count, Texture? texture)
    {
        if (batches is [.., var last] && last.Clip == clip && (texture ?? last.Texture) == (last.Texture ?? texture))
            batches[^1] = last with { Texture = texture ?? last.Texture, Count = last.Count + count };
        else
            batches.Add(new ScreenBatch(texture, clip, vertices.Count, count));
    }
}
