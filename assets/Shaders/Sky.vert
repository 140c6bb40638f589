// One triangle that covers the view, at the far end of the depth range. It needs no vertex buffer.

// How far up the grade the bottom left corner is, and how much that grows to the right and to the top.
uniform vec3 grade;

out float rise;

void main()
{
    vec2 place = vec2(gl_VertexID & 2, gl_VertexID << 1 & 2);
    rise = grade.x + dot(grade.yz, place);
    gl_Position = vec4(place * 2.0 - 1.0, 1.0, 1.0);

    // Below the horizon, the picture was cleared to the right colour.
    gl_ClipDistance[0] = rise;
}
