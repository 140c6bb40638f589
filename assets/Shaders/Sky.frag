in vec2 place;

uniform vec3 horizon;
uniform vec3 sky;

// How far up the grade the bottom left corner is, and how much that grows to the right and to the top.
uniform vec3 grade;

out vec4 result;

void main()
{
    float height = clamp(grade.x + dot(grade.yz, place), 0.0, 1.0);
    result = vec4(mix(horizon, sky, height * (2.0 - height)), 1.0);
}
