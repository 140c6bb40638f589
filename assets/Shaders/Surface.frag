centroid in vec4 tint;
in float haze;
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D image;
#endif
#ifdef CROSS_FADE
in float fade;
uniform sampler2D otherImage;
#endif

uniform vec3 horizon;
uniform float edge;

out vec4 result;

void main()
{
#ifdef BLENDED
    vec4 color = vec4(tint.rgb * tint.a, tint.a);
#else
    vec4 color = vec4(tint.rgb, 1.0);
#endif

#if defined(CROSS_FADE)
    color *= mix(texture(image, texel), texture(otherImage, texel), fade);
#elif defined(DISTANCE_FIELD)
    float field = texture(image, texel).a;
    color *= clamp((field - edge) / max(fwidth(field), 0.0001) + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    color *= texture(image, texel);
#endif

    // Clamped here rather than per vertex, so that haze lies right on a ground made of a few huge triangles.
    result = vec4(mix(color.rgb, horizon * color.a, clamp(haze, 0.0, 1.0)), color.a);
}
