// One triangle that covers the view, at the far end of the depth range. It needs no vertex buffer.
out vec2 place;

void main()
{
    place = vec2(gl_VertexID & 2, gl_VertexID << 1 & 2);
    gl_Position = vec4(place * 2.0 - 1.0, 1.0, 1.0);
}
