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

#ifdef DISTANCE_FIELD
// Blended by hand: a sampler may round its blend to eight bits, which frays the edge of a large letter.
float distanceAt(vec2 uv)
{
    vec2 point = uv * vec2(textureSize(image, 0)) - 0.5;
    ivec2 cell = ivec2(point);
    vec2 lower = vec2(texelFetch(image, cell, 0).a, texelFetch(image, cell + ivec2(1, 0), 0).a);
    vec2 upper = vec2(texelFetch(image, cell + ivec2(0, 1), 0).a, texelFetch(image, cell + ivec2(1, 1), 0).a);
    vec2 row = mix(lower, upper, fract(point.y));
    return mix(row.x, row.y, fract(point.x));
}
#endif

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
    float field = distanceAt(texel);
    color *= clamp((field - edge) / max(fwidth(field), 0.0001) + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    color *= texture(image, texel);
#endif

    // Clamped here rather than per vertex, so that haze lies right on a ground made of a few huge triangles.
    result = vec4(mix(color.rgb, horizon * color.a, clamp(haze, 0.0, 1.0)), color.a);
}
