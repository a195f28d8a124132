// One triangle that covers the whole view, made without a vertex buffer.
out vec2 spot;

void main()
{
    spot = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(spot * 2.0 - 1.0, 0.0, 1.0);
}
