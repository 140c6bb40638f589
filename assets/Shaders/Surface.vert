// All lighting is worked out here, per vertex, because pixels are what a software renderer pays for.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in mat4 placement;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 shade;

uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec3 towardSun;
uniform vec4 fogPlane;
uniform float rim;

uniform bool lit;
uniform bool fogged;
uniform bool fadeInverted;

// Sampled inside the triangle: at an outline, a sliver would otherwise extrapolate to a wrong colour.
centroid out vec4 tint;
out float haze;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef CROSS_FADE
out float fade;
#endif

// The cofactors stand in for an inverse, which a scale of zero would not have.
vec3 worldNormal()
{
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    vec3 turned = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
    float side = dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0;
    return turned * side * inversesqrt(max(dot(turned, turned), 1e-30));
}

// As Material.ShadeOf: shade keeps the strongest channel and lowers the others, so it never turns grey.
vec3 deepened(vec3 base)
{
    vec3 hue = base / max(max(base.r, base.g), max(base.b, 0.001));
    return base * mix(vec3(1.0), hue, 0.4);
}

vec3 sunlit(vec3 base, vec3 world)
{
    vec3 facing = worldNormal();
    float sun = dot(facing, towardSun);
    vec3 shaded = shade.rgb * deepened(base) * (1.0 + 0.14 * min(facing.y, 0.0));
    vec3 result = mix(shaded, color.rgb * base, 0.55 * smoothstep(-0.2, 0.4, sun) + 0.45 * smoothstep(0.1, 0.85, sun));

    // Level ground is seen at a glancing angle too, but must not glow.
    float glancing = 1.0 - abs(dot(facing, normalize(eye - world)));
    float gleam = rim * glancing * glancing * glancing * (1.0 - smoothstep(0.8, 0.97, facing.y));
    return mix(result, vec3(1.0, 0.98, 0.92), gleam + 0.16 * smoothstep(0.78, 1.05, sun));
}

void main()
{
    vec4 world = placement * vec4(position, 1.0);
    gl_Position = worldToClip * world;

#ifdef CROSS_FADE
    vec4 base = vec4(1.0);
    fade = fadeInverted ? 1.0 - paint.r : paint.r;
#else
    vec4 base = paint;
#endif
#ifdef TEXTURED
    texel = uv;
#endif

    tint = vec4(lit ? sunlit(base.rgb, world.xyz) : color.rgb * base.rgb, color.a * base.a);
    haze = fogged ? dot(fogPlane, world) : 0.0;
}
