namespace TrundleBay.Engine;

public enum FillDirection
{
    Right,
    Up,
}

/// <summary>A tinted texture or, without one, a plain shape. Either may have rounded corners.</summary>
public sealed class Picture : Visual
{
    /// <summary>As a corner radius: a circle, or a pill.</summary>
    public const float Round = float.MaxValue;

    public Picture() => TakesTouches = true;

    public Texture? Texture { get; set; }

    /// <summary>Fits the texture inside the rectangle, instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    public float CornerRadius { get; set; }

    /// <summary>Above zero, only a band of this width along the edge is drawn.</summary>
    public float RimWidth { get; set; }

    /// <summary>The width over which the edge fades in, for shadows and glows.</summary>
    public float Blur { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Gives the rectangle one unit for each pixel of the texture.</summary>
    public void UseNativeSize() => Rect.Size = Texture?.Size ?? Rect.Size;

    internal override void Paint(ScreenMesh mesh, in Matrix4x4 toScreen, float alpha)
    {
        var area = Rect.Area;
        if (FillAmount == 0 || area.Size.X <= 0 || area.Size.Y <= 0) return;
        if (Texture is not null)
        {
            if (KeepsAspect) area = Fitted(Texture.Size, area);
            Texture.Fit(Vector2.Abs(area.Size * Node.WorldScale.XY));
        }
        var shown = FillDirection == FillDirection.Right ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        mesh.AddShape(toScreen, area, shown, Texture, Color.WithAlpha(Color.A * alpha), new ShapeEdge(radius, RimWidth, Blur));
    }

    static Rect Fitted(Vector2 size, Rect area)
    {
        size *= MathF.Min(area.Size.X / size.X, area.Size.Y / size.Y);
        return new Rect(area.Center - size / 2, size);
    }
}
