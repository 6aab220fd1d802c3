uniform sampler2D picture;
uniform vec2 texel;

in vec2 place;

out vec4 pixel;

vec3 near(vec2 texels)
{
    return textureLod(picture, place + texels * texel, 0.0).rgb;
}

// Finds which way the brightness changes, and blurs across that: along the edge, never over it.
void main()
{
    const vec3 brightness = vec3(0.35, 0.45, 0.2);
    float rising = dot(near(vec2(0.5, 0.5)) - near(vec2(-0.5, -0.5)), brightness);
    float falling = dot(near(vec2(0.5, -0.5)) - near(vec2(-0.5, 0.5)), brightness);
    vec2 along = vec2(falling - rising, rising + falling);
    along /= max(abs(along.x), abs(along.y)) + 0.02;
    pixel = vec4((near(along * 0.62) + near(along * -0.62)) * 0.5, 1.0);
}
