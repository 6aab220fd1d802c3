uniform float width;
uniform float spread;

// The mesh is drawn a little nearer, so that the ground it stands on does not cut the line, and for the line itself as its
// hull: each vertex moved out on the screen by the line's width, along a normal that every vertex at its place shares, so
// that the hull has no gaps at hard edges. At a corner the normal is longer, and the line keeps its width past it. A vertex
// that faces the eye lies inside the silhouette, where its own direction on the screen means nothing, and stays.
void main()
{
    vec3 world = worldPosition();
    gl_Position = viewProjection * vec4(mix(world, eye, 0.012), 1.0);
    vec3 outward = worldNormal() * length(normal);
    vec4 along = viewProjection * vec4(outward, 0.0);
    vec2 across = (along.xy - gl_Position.xy / gl_Position.w * along.w) * vec2(aspect, 1.0) * spread;
    float reach = length(across);
    if (reach > 1e-6)
    {
        float push = clamp(reach, 1.0, 1.4) * smoothstep(0.05, 0.35, reach / length(outward));
        gl_Position.xy += across / reach * push * vec2(1.0 / aspect, 1.0) * (2.0 * width * gl_Position.w);
    }
}
