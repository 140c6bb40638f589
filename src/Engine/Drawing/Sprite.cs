using System.Runtime.CompilerServices;

namespace TrundleBay.Engine;

/// <summary>A flat, unlit picture in the world, upright in its node's xy plane.</summary>
public sealed class Sprite : Renderer
{
    // Sprites of one texture share a material, so that they draw together.
    static readonly ConditionalWeakTable<Texture, Material> InSceneMaterials = [];
    static readonly ConditionalWeakTable<Texture, Material> OnTopMaterials = [];

    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In the node's units. The width follows from the texture's shape.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The point of the picture that lies on the node, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FacesCamera { get; set; }
    public bool OnTop { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Texture is null) return;
        var world = Node.WorldMatrix;
        var (right, up) = (world.AxisX(), world.AxisY());
        if (FacesCamera) (right, up) = (list.View.Right * right.Length(), list.View.Up * up.Length());
        right *= Height * Texture.Size.X / Texture.Size.Y;
        up *= Height;

        var center = world.Translation + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        var matrix = Placements.FromAxes(right, up, Vector3.Cross(right, up), center);
        if (!list.View.Sees(Mesh.Quad.Bounds.Transformed(matrix))) return;
        Texture.Fit(new Vector2(right.Length(), up.Length()) * list.View.PixelsPerUnitAt(center));
        list.Add(Mesh.Quad, SharedMaterial(Texture), matrix, Color);
    }

    Material SharedMaterial(Texture texture)
    {
        var materials = OnTop ? OnTopMaterials : InSceneMaterials;
        if (materials.TryGetValue(texture, out var material)) return material;
        material = Material.Flat(texture);
        material.OnTop = OnTop;
        materials.Add(texture, material);
        return material;
    }
}
