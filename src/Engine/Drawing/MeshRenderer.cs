namespace TrundleBay.Engine;

/// <summary>Draws a mesh where its node is.</summary>
public sealed class MeshRenderer : Renderer
{
    Material? owned;

    public Mesh? Mesh { get; set; }

    /// <summary>The material that it wears, which others may share.</summary>
    public Material Material { get; set; } = Material.Paint;

    /// <summary>A material that is safe to change: on first use, the shared one is replaced by a copy.</summary>
    public Material OwnMaterial => Material == owned ? owned : Material = owned = Material.Copy();

    /// <summary>Stands in for the material's colour on this renderer alone, without costing a draw call.</summary>
    public Color? ColorOverride { get; set; }

    public Color? ShadeOverride { get; set; }

    /// <summary>The upright box around it, in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    /// <summary>A colour as it is drawn: the override if there is one, else the material's.</summary>
    public Color GetColor(Tone tone)
    {
        var color = ColorOverride ?? Material.Color;
        return tone == Tone.Shade ? ShadeOverride ?? Material.ShadeFor(color) : color;
    }

    public void OverrideColor(Tone tone, Color color)
    {
        if (tone == Tone.Shade) ShadeOverride = color;
        else ColorOverride = color;
    }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is not null) list.AddRecolored(Mesh, Material, Node.WorldMatrix, ColorOverride ?? Material.Color, ShadeOverride);
    }
}
