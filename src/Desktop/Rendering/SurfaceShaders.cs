/*
 * Picks a shader variant for each material and sets its uniforms. A material's properties become a
 * set of flags, and each set is compiled once, when first needed. Values that depend on the view
 * and lighting are sent only when the variant changes, while the material's own are sent on every
 * Use. Forget must therefore come before a new view, or a program would keep the last camera's
 * values.
 */
using Silk.NET.OpenGL;

namespace TrundleBay.Desktop;

/// <summary>The variants of the surface shader. Each material gets the one that does least for a pixel.</summary>
sealed class SurfaceShaders(GL gl, GpuTextures textures) : IDisposable
{
    static readonly (Features Feature, string Define)[] Defines =
    [
        (Features.Blended, "BLENDED"),
        (Features.Textured, "TEXTURED"),
        (Features.CrossFade, "CROSS_FADE"),
        (Features.DistanceField, "DISTANCE_FIELD"),
    ];

    readonly Dictionary<Features, ShaderProgram> variants = [];
    ShaderProgram? current;

    [Flags]
    enum Features
    {
        None = 0,
        Blended = 1,
        Textured = 2,
        CrossFade = 4,
        DistanceField = 8,
    }

    /// <summary>Call when the view has changed, or another shader has been used.</summary>
    public void Forget() => current = null;

    public void Use(Material material, in View view, Lighting lighting)
    {
        var program = VariantWith(FeaturesOf(material));
        if (program != current) Begin(program, view, lighting);
        current = program;

        program.Set("lit", material.Lit);
        program.Set("fogged", material.Fogged && !material.OnTop);
        if (material.Texture is null) return;
        program.Set("fadeInverted", material.FadeInverted);
        program.Set("edge", material.Edge);
        // Goes first so that unit 0 is the active one afterwards. The unit matches the number
        // given to otherImage in Begin.
        if (material.OtherTexture is not null) textures.Bind(material.OtherTexture, unit: 1);
        textures.Bind(material.Texture);
    }

    public void Dispose()
    {
        foreach (var program in variants.Values) program.Dispose();
    }

    static Features FeaturesOf(Material material)
    {
        var blending = material.Blend == Blend.Opaque ? Features.None : Features.Blended;
        // The first match wins, so a distance field with a second texture does not cross-fade.
        return blending | material switch
        {
            { Texture: null } => Features.None,
            { DistanceField: true } => Features.Textured | Features.DistanceField,
            { OtherTexture: not null } => Features.Textured | Features.CrossFade,
            _ => Features.Textured,
        };
    }

    static void Begin(ShaderProgram program, in View view, Lighting lighting)
    {
        // The dot product with a point and 1 gives its depth beyond the start of the fog. Once
        // divided by the fog's length, it is the share of fog: from 20 to 120, a depth of 70 gives
        // 0.5.
        var fogPlane = new Vector4(view.Forward, view.DepthOf(Vector3.Zero) - lighting.FogStart);
        program.Use();
        program.Set("worldToClip", view.WorldToClip);
        program.Set("eye", view.Position);
        program.Set("towardSun", Lighting.SunDirection(view));
        program.Set("rim", lighting.Rim);
        // The lower limit avoids dividing by zero when the fog starts and ends at the same depth.
        program.Set("fogPlane", fogPlane / MathF.Max(lighting.FogEnd - lighting.FogStart, 0.001f));
        program.SetRgb("horizon", lighting.Horizon);
        program.Set("otherImage", 1);
    }

    ShaderProgram VariantWith(Features features)
    {
        if (!variants.TryGetValue(features, out var program)) variants[features] = program = Compile(features);
        return program;
    }

    /// <summary>
    /// Blended and Textured together, for example, give the defines BLENDED and TEXTURED.
    /// </summary>
    ShaderProgram Compile(Features features) =>
        new(gl, "Surface", [.. Defines.Where(each => features.HasFlag(each.Feature)).Select(each => each.Define)]);
}
