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

    /// <summary>Room, in canvas units, for the smoothing of a rim's inner edge.</summary>
    const float RimFade = 4;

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

    /// <param name="shown">The share of the width and height that is drawn, from the bottom left.</param>
    internal void AddShape(in Matrix4x4 toScreen, Rect area, Vector2 shown, Texture? texture, Color color, ShapeEdge edge)
    {
        if (IsOutOfSight(area, toScreen)) return;
        var style = new Vector4(edge.Radius, edge.RimWidth, edge.Blur, texture == null ? ShapeKind : PictureKind);
        var half = area.Size / 2;

        // A rim is drawn as four strips, because a software renderer would pay for every pixel of its empty middle.
        var band = Vector2.Min(new Vector2(edge.Radius + edge.RimWidth + RimFade) / area.Size, new(0.5f));
        var (low, high) = (band, Vector2.One - band);
        ReadOnlySpan<Rect> strips =
        [
            Rect.Between(new(0, 0), new(1, low.Y)), Rect.Between(new(0, low.Y), new(low.X, high.Y)),
            Rect.Between(new(0, high.Y), new(1, 1)), Rect.Between(new(high.X, low.Y), new(1, high.Y)),
        ];
        foreach (var part in edge.RimWidth > 0 ? strips : [new Rect(0, 0, 1, 1)])
        {
            Reserve(Corners.Length, texture);
            foreach (var corner in Corners)
            {
                var uv = Vector2.Min(part.At(corner), shown);
                var position = Vector2.Transform(area.At(uv), toScreen);
                vertices.Add(new(position, uv, color, new Vector4(area.Size * uv - half, half.X, half.Y), style));
            }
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
