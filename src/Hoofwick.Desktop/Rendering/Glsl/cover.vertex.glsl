// One triangle over the whole target, on the far plane. vUv is (0, 0) at the top left of the picture.
uniform float uRowsDown;

out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4((vUv * 2.0 - 1.0) * vec2(1.0, uRowsDown), 1.0, 1.0);
}
