uniform float width;

// The mesh is drawn once for each of six directions, shifted that way on the screen, and a little nearer
// so that the ground it stands on does not cut the line. The shift is a little over the width, so that between two
// directions the line is as thick as eight directions made it, and nowhere more than a fifteenth thicker.
void main()
{
    vec3 world = worldPosition();
    gl_Position = viewProjection * vec4(mix(world, eye, 0.012), 1.0);
    float angle = float(gl_InstanceID) * 1.0471976;
    gl_Position.xy += vec2(cos(angle) / aspect, sin(angle)) * (2.0 * 1.067 * width * gl_Position.w);
}
