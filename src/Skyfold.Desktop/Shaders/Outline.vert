uniform float width;

// The mesh is drawn once for each of eight directions, shifted that way on the screen, and a little nearer
// so that the ground it stands on does not cut the line.
void main()
{
    vec3 world = worldPosition();
    gl_Position = viewProjection * vec4(mix(world, eye, 0.012), 1.0);
    float angle = float(gl_InstanceID) * 0.7853982;
    gl_Position.xy += vec2(cos(angle) / aspect, sin(angle)) * (2.0 * width * gl_Position.w);
}
