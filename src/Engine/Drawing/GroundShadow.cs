namespace TrundleBay.Engine;

/// <summary>A soft patch of shade under its node.</summary>
public sealed class GroundShadow : Renderer
{
    /// <summary>For a <see cref="Mesh.FlatQuad"/>: the shadow of something round.</summary>
    public static readonly Material Round = Patch(squareness: 2, solidCore: 0.3f);

    /// <summary>For a <see cref="Mesh.FlatQuad"/>: the shadow of a cart or a house.</summary>
    public static readonly Material Boxy = Patch(squareness: 6, solidCore: 0.6f);

    const float Lift = 0.01f;

    public GroundShadow() => SortingLayer = SortingLayer.Shadows;

    /// <summary>Along the node's x and z. The rim fades to nothing, so make it about a third larger than what casts it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where its middle lies, in the node's space.</summary>
    public Vector3 Offset { get; set; }

    public Material Shape { get; set; } = Round;
    public float Strength { get; set; } = 1;

    /// <summary>When set, it stays flat at this world height while the node jumps or tumbles.</summary>
    public float? GroundHeight { get; set; }

    /// <summary>How far above the ground the node is when the shadow has faded away.</summary>
    public float FadeHeight { get; set; } = 4;

    internal Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Size.X, 1, Size.Y) * Matrix4x4.CreateTranslation(Offset + Vector3.UnitY * Lift);

    protected internal override void Submit(DrawList list)
    {
        var matrix = LocalMatrix * Node.WorldMatrix;
        var strength = Strength;
        if (GroundHeight is { } ground)
        {
            strength *= Math.Clamp(1 - (matrix.Translation.Y - ground) / FadeHeight, 0, 1);
            matrix = LaidFlat(matrix, ground + Lift);
        }

        list.Add(Mesh.FlatQuad, Shape, matrix, new Color(1, 1, 1, strength));
    }

    static Matrix4x4 LaidFlat(in Matrix4x4 matrix, float height)
    {
        var yaw = MathF.Atan2(matrix.AxisZ().X, matrix.AxisZ().Z);
        return Matrix4x4.CreateScale(matrix.AxisX().Length(), 1, matrix.AxisZ().Length())
            * Matrix4x4.CreateRotationY(yaw)
            * Matrix4x4.CreateTranslation(matrix.Translation with { Y = height });
    }

    static Material Patch(float squareness, float solidCore)
    {
        const int Side = 64;
        var texture = new Texture(Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                var away = Vector2.Abs(new Vector2(x, y) * 2 / (Side - 1) - Vector2.One);
                var distance = MathF.Pow(MathF.Pow(away.X, squareness) + MathF.Pow(away.Y, squareness), 1 / squareness);
                var cover = Math.Clamp((1 - distance) / (1 - solidCore), 0, 1);
                texture.SetPixel(x, y, new Color(1, 1, 1, cover * cover * (3 - 2 * cover)));
            }
        }

        var material = Material.Flat(texture);
        material.Color = new Color(0.03f, 0.20f, 0.34f, 0.36f);
        return material;
    }
}
