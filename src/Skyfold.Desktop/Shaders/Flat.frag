in vec4 paint;
in vec2 corner;
flat in float shape;

out vec4 pixel;

// Shapes from 0 are the values of ParticleLook. A negative one is a ribbon, and gives the softness of its edges.
void main()
{
    float radius = length(corner);
    float edge = fwidth(radius) + 0.001;
    float inside = max(1.0 - radius, 0.0);
    float cover = 1.0;
    if (shape < 0.0)
        cover = smoothstep(0.0, -shape, 1.0 - abs(corner.y));
    else if (shape < 0.5)
        cover = inside * inside * (3.0 - 2.0 * inside);
    else if (shape < 1.5)
        cover = min(inside / edge, 1.0);
    else if (shape < 2.5)
        cover = min(inside / edge, 1.0) * smoothstep(0.72, 0.92, radius);
    else if (shape < 3.5)
        cover = clamp((1.0 - sqrt(abs(corner.x)) - sqrt(abs(corner.y))) * 9.0, 0.0, 1.0) + inside * inside * inside * 0.6;
    pixel = paint * min(cover, 1.0);
}
