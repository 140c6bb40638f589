in float rise;

uniform vec3 horizon;
uniform vec3 sky;

out vec4 result;

void main()
{
    float height = clamp(rise, 0.0, 1.0);
    result = vec4(mix(horizon, sky, height * (2.0 - height)), 1.0);
}
