using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

/// <summary>A corner of a quad, laid out as the screen shader reads it.</summary>
/// <param name="Shape">For a shape: the corner's offset from the centre, then half the size.</param>
/// <param name="Style">For a shape: radius, rim and blur. For a glyph: the level of its edge, then levels per texel.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ScreenVertex(Vector2 Position, Vector2 Uv, Color Color, Vector4 Shape, Vector4 Style);

/// <summary>How the pixels of a quad are worked out. Each has a shader that does only what it needs.</summary>
public enum ScreenShading
{
    /// <summary>Flat colour, as in the middle of a large shape.</summary>
    Plain,

    /// <summary>Colour with a rounded, hollow or soft edge.</summary>
    Shape,

    /// <summary>A texture within such an edge.</summary>
    Picture,

    /// <summary>A letter, from the distance field of the glyph atlas.</summary>
    Glyph,
}

/// <summary>Consecutive vertices that one call draws.</summary>
public readonly record struct ScreenBatch(Texture? Texture, ScreenShading Shading, Rect Clip, int First, int Count);

readonly record struct ShapeEdge(float Radius, float RimWidth, float Blur)
{
    /// <summary>How far a round corner cuts into its square along each side, as a share of the radius.</summary>
    const float CornerBite = 0.293f;

    public bool IsHard => this == default;

    /// <summary>Further than this from all four sides, the edge has no effect.</summary>
    public float Reach => Radius * CornerBite + MathF.Max(RimWidth, Blur);
}

/// <summary>One frame's canvases as triangles in pixels, back to front, for the host to draw.</summary>
public sealed class ScreenMesh
{
    const float EdgeFadePixels = 2;

    /// <summary>A smaller middle is not worth a draw call of its own.</summary>
    const float FewestPlainPixels = 20_000;

    /// <summary>Two triangles, as shares of a rectangle.</summary>
    static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    static readonly Vector2[] Outline = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    readonly List<ScreenVertex> vertices = [];
    readonly List<ScreenBatch> batches = [];
    readonly List<Rect> blocks = [];
    Rect clip;

    /// <summary>The stretch of the display's width that no opaque block has covered yet.</summary>
    (float Left, float Right) open;

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<ScreenBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Opaque rectangles in pixels, such as the middle of a panel, which hide whatever lies behind the canvases.</summary>
    public ReadOnlySpan<Rect> Blocks => CollectionsMarshal.AsSpan(blocks);

    /// <summary>Opaque blocks cover the display, as a closed curtain's do, so nothing behind the canvases can show.</summary>
    public bool HidesWorld => open.Left >= open.Right;

    /// <summary>Refills the mesh with what the canvases show now.</summary>
    public void Collect()
    {
        vertices.Clear();
        batches.Clear();
        blocks.Clear();
        open = (0, Display.Width);
        foreach (var canvas in Ui.Canvases) Collect(canvas.Node, 1, Display.Area);
    }

    /// <param name="shown">The share of the width and height that is drawn, from the bottom left.</param>
    internal void AddShape(in Matrix4x4 toScreen, Rect area, Vector2 shown, Texture? texture, Color color, ShapeEdge edge)
    {
        if (IsOutOfSight(area, toScreen)) return;
        var style = new Vector4(edge.Radius, edge.RimWidth, edge.Blur, 0);
        var shading = texture is null ? ScreenShading.Shape : ScreenShading.Picture;
        var shape = new Shape(toScreen, area, texture, color, style, shading);
        var whole = new Rect(Vector2.Zero, shown);

        // A software renderer would work out the edge for every pixel, so the middle of a large shape is left to a plain quad.
        var pixels = area.Size * new Vector2(toScreen.X.Length(), toScreen.Y.Length());
        var inset = edge.IsHard ? Vector2.Zero : new Vector2(edge.Reach) / area.Size + new Vector2(EdgeFadePixels) / pixels;
        var middlePixels = Vector2.Max(pixels * (Vector2.One - 2 * inset), Vector2.Zero);
        if (texture is not null || shown != Vector2.One || middlePixels.X * middlePixels.Y < FewestPlainPixels)
        {
            AddPart(shape, whole, shading);
            return;
        }

        var middle = Rect.Between(inset, Vector2.One - inset);
        if (!edge.IsHard) AddBorder(shape, whole, middle);
        if (edge.RimWidth > 0) return;
        AddPart(shape, middle, ScreenShading.Plain);
        if (color.A < 1 || toScreen is not { M12: 0, M21: 0 }) return;

        var block = clip.Intersection(Rect.Between(area.At(middle.Min), area.At(middle.Max)).Transformed(toScreen));
        if (block.IsEmpty) return;
        blocks.Add(block);
        if (edge.IsHard) Cover(block);
    }

    /// <summary>
    /// The pixels of a picture of the given size that the blocks paint over in full: those that lie wholly inside one.
    /// </summary>
    public void CoveredPixels(Vector2 picture, List<Rect> into)
    {
        into.Clear();
        var scale = picture / Display.Size;
        foreach (var block in blocks)
        {
            var (min, max) = (block.Min * scale, block.Max * scale);
            var inner = Rect.Between(new(MathF.Ceiling(min.X), MathF.Ceiling(min.Y)), new(MathF.Floor(max.X), MathF.Floor(max.Y)));
            if (!inner.IsEmpty) into.Add(inner);
        }
    }

    internal void AddGlyph(in Matrix4x4 toScreen, Rect area, Rect uv, Color color, float edge)
    {
        if (IsOutOfSight(area, toScreen)) return;
        Reserve(Corners.Length, GlyphAtlas.Texture, ScreenShading.Glyph);
        var style = new Vector4(edge, GlyphAtlas.LevelsPerTexel, 0, 0);
        foreach (var corner in Corners)
        {
            var position = Vector2.Transform(area.At(corner), toScreen);
            vertices.Add(new(position, uv.At(corner), color, default, style));
        }
    }

    internal void AddMesh(in Matrix4x4 toScreen, Mesh mesh, Texture? texture, Color color)
    {
        // Without an edge to work out, an untextured mesh is flat colour.
        Reserve(mesh.Indices.Length, texture, texture is null ? ScreenShading.Plain : ScreenShading.Picture);
        foreach (var index in mesh.Indices)
        {
            var position = Vector3.Transform(mesh.Positions[index], toScreen).AsVector2();
            var uv = mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default;
            vertices.Add(new(position, uv, mesh.Colors.Length > 0 ? mesh.Colors[index] * color : color, default, default));
        }
    }

    void Cover(Rect block)
    {
        // A pixel is filled once its centre is.
        var (min, max) = (Vector2.Round(block.Min), Vector2.Round(block.Max));
        if (min.Y > 0 || max.Y < Display.Height) return;
        if (min.X <= open.Left) open.Left = MathF.Max(open.Left, max.X);
        if (max.X >= open.Right) open.Right = MathF.Min(open.Right, min.X);
    }

    void AddPart(in Shape shape, Rect part, ScreenShading shading)
    {
        Reserve(Corners.Length, shape.Texture, shading);
        foreach (var corner in Corners) vertices.Add(shape.VertexAt(part.At(corner)));
    }

    /// <summary>Four trapezoids, which share their corners with the middle so that no crack can open.</summary>
    void AddBorder(in Shape shape, Rect outer, Rect inner)
    {
        Reserve(4 * Corners.Length, shape.Texture, shape.Shading);
        for (int side = 0; side < 4; side++)
        {
            foreach (var corner in Corners)
            {
                var round = Outline[(side + (int)corner.X) % 4];
                vertices.Add(shape.VertexAt((corner.Y == 0 ? outer : inner).At(round)));
            }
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
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Ui.SharesCanvasWithParent(child)) Collect(child, alpha, within);
        }
    }

    bool IsOutOfSight(Rect area, in Matrix4x4 toScreen) => clip.Intersection(area.Transformed(toScreen)).IsEmpty;

    /// <summary>Counts the next vertices into a batch.</summary>
    void Reserve(int count, Texture? texture, ScreenShading shading)
    {
        if (batches is [.., var last] && last.Clip == clip && last.Shading == shading && last.Texture == texture)
            batches[^1] = last with { Count = last.Count + count };
        else
            batches.Add(new ScreenBatch(texture, shading, clip, vertices.Count, count));
    }

    readonly record struct Shape(
        Matrix4x4 ToScreen, Rect Area, Texture? Texture, Color Color, Vector4 Style, ScreenShading Shading)
    {
        public ScreenVertex VertexAt(Vector2 uv)
        {
            var half = Area.Size / 2;
            return new(Vector2.Transform(Area.At(uv), ToScreen), uv, Color, new(Area.Size * uv - half, half.X, half.Y), Style);
        }
    }
}
