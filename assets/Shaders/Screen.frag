// One variant for each kind of quad: PLAIN, SHAPE, PICTURE or GLYPH. Each works out only what its kind needs, since a
// software renderer would run every line for every pixel.

// In pixels. It keeps the hairlines of small, light text from fading away.
const float ExtraInk = 0.16;

uniform sampler2D image;

in vec2 uv;
in vec2 offset;
flat in vec2 halfSize;
flat in vec4 color;
flat in vec4 style;

out vec4 result;

// The edge fades inward, so a quad needs no margin. Square corners are left hard, so that blocks meet without a seam.
float shapeCoverage(float radius, float rim, float blur)
{
    vec2 corner = abs(offset) - halfSize + radius;
    float depth = radius - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    float pixel = length(dFdx(offset));
    float outer = radius + blur > 0.0 ? smoothstep(0.0, max(blur, 1.4 * pixel), depth + 0.2 * pixel) : 1.0;
    float inner = rim > 0.0 ? clamp((rim - depth) / pixel + 0.5, 0.0, 1.0) : 1.0;
    return outer * inner;
}

float glyphCoverage(float level, float edge, float levelsPerTexel)
{
    vec2 texels = uv * vec2(textureSize(image, 0));
    float levelsPerPixel = levelsPerTexel * max(length(dFdx(texels)), length(dFdy(texels)));
    return clamp((level - edge) / levelsPerPixel + 0.5 + ExtraInk, 0.0, 1.0);
}

void main()
{
#if defined(PLAIN)
    result = color;
#elif defined(SHAPE)
    result = color * shapeCoverage(style.x, style.y, style.z);
#elif defined(PICTURE)
    result = color * texture(image, uv) * shapeCoverage(style.x, style.y, style.z);
#else
    // A distance field is always read at its full size.
    result = color * glyphCoverage(texture(image, uv, -8.0).a, style.x, style.y);
#endif
}
