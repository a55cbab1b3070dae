// One triangle that covers the screen, behind everything else.

out vec2 vPlace; // 0 to 1 across the screen

void main()
{
    vPlace = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vPlace * 2.0 - 1.0, 1.0, 1.0);
}
