namespace TrundleBay.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    /// <summary>Hides it, whatever the alpha.</summary>
    Opaque,

    /// <summary>Lets it through by alpha. For flat things: sorting, not depth, decides among them.</summary>
    Alpha,

    /// <summary>Lets it through by alpha, but still hides its own far parts. For models that fade.</summary>
    FadingSolid,
}

/// <summary>Which of a surface's two colours: the one in the sun, or the one away from it.</summary>
public enum Tone { Lit, Shade }

/// <summary>The look of a surface. Its colour, the mesh's vertex colours and its texture multiply.</summary>
public sealed class Material(Color color)
{
    /// <summary>Toy paint in the mesh's own vertex colours. Nearly every model shares it, so never change it.</summary>
    public static readonly Material Paint = new();

    Color? chosenShade;

    public Material() : this(Color.White) { }

    public Color Color { get; set; } = color;

    /// <summary>The colour away from the sun. Until it is set, it follows <see cref="Color"/>.</summary>
    public Color ShadeColor
    {
        get => ShadeFor(Color);
        set => chosenShade = value;
    }

    /// <summary>Multiplies the colour's alpha.</summary>
    public float Alpha { get; set; } = 1;

    public Texture? Texture { get; set; }

    /// <summary>When set, vertex colours do not tint: their grey fades from the first texture to this one.</summary>
    public Texture? OtherTexture { get; set; }

    /// <summary>Exchanges the two ends of that fade.</summary>
    public bool FadeInverted { get; set; }

    /// <summary>Reads the texture's alpha as a distance, and draws a sharp shape where it passes <see cref="Edge"/>.</summary>
    public bool DistanceField { get; set; }

    public float Edge { get; set; } = 0.5f;

    public Blend Blend { get; set; }
    public bool Lit { get; set; } = true;
    public bool Fogged { get; set; } = true;
    public bool TwoSided { get; set; }

    /// <summary>Draws over all else that the camera sees, however far away it is.</summary>
    public bool OnTop { get; set; }

    internal int Serial { get; private set; } = Serials.Next();

    /// <summary>For flat, unlit, see-through things: sprites, particles, decals.</summary>
    public static Material Flat(Texture? texture = null) =>
        new() { Texture = texture, Blend = Blend.Alpha, Lit = false, TwoSided = true };

    /// <summary>A cooler, more saturated version of a colour. The surface shader deepens vertex colours likewise.</summary>
    public static Color ShadeOf(Color color)
    {
        const float Deepening = 0.4f;
        var skyLight = new Vector3(0.77f, 0.76f, 0.91f);
        var lit = new Vector3(color.R, color.G, color.B);
        var hue = lit / MathF.Max(MathF.Max(lit.X, lit.Y), MathF.Max(lit.Z, 0.001f));
        var shade = lit * Vector3.Lerp(Vector3.One, hue, Deepening) * skyLight;
        return new Color(shade.X, shade.Y, shade.Z, color.A);
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Serial = Serials.Next();
        return copy;
    }

    public Color GetColor(Tone tone) => tone == Tone.Shade ? ShadeColor : Color;

    internal Color ShadeFor(Color lit) => chosenShade ?? ShadeOf(lit);
}
