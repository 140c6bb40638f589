namespace TrundleBay.Engine;

/// <summary>Text that stands in the scene, centred on its object in the xy plane, and readable when looking along +z.</summary>
public sealed class WorldLabel : Renderer
{
    readonly TextBlock block = new();
    readonly Mesh mesh = new();
    readonly Material face = NewMaterial();
    readonly Material outline = NewMaterial();
    string? meshShows;

    public string Text { get; set; } = "";

    /// <summary>In the object's units. A capital or a digit is about 0.7 of it tall.</summary>
    public float FontSize { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Label.OutlineWidth"/>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool DrawsOnTop { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (meshShows != Text) BuildMesh();
        var matrix = Matrix4x4.CreateScale(FontSize) * Node.WorldMatrix;
        face.OnTop = outline.OnTop = DrawsOnTop;
        face.Texture = outline.Texture = GlyphAtlas.Texture;
        outline.Edge = GlyphAtlas.EdgeOfOutline(OutlineWidth);
        if (OutlineWidth > 0) list.Add(mesh, outline, matrix, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        list.Add(mesh, face, matrix, Color);
    }

    static Material NewMaterial() => new() { Lit = false, Blend = Blend.Alpha, DistanceField = true, Edge = GlyphAtlas.Edge };

    void BuildMesh()
    {
        meshShows = Text;
        var quads = block.Arrange(Text, Font.Bold).Quads(TextAlign.Center);
        var square = Mesh.Quad;
        mesh.Positions = [.. quads.SelectMany(quad => square.Uvs.Select(corner => new Vector3(quad.Area.At(corner), 0)))];
        mesh.Uvs = [.. quads.SelectMany(quad => square.Uvs.Select(quad.Uv.At))];
        mesh.Colors = [.. quads.SelectMany(quad => square.Uvs.Select(_ => quad.Color ?? Color.White))];
        mesh.Indices = [.. quads.SelectMany((_, i) => square.Indices.Select(index => index + i * square.Uvs.Length))];
    }
}
