uniform vec3 forward;
uniform vec3 rightEdge;
uniform vec3 topEdge;

out vec3 fromEye;

// One triangle that covers the picture, at the far plane.
void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    fromEye = forward + rightEdge * corner.x + topEdge * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
