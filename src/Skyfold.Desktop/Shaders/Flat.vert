layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 shapeData;

out vec4 paint;
out vec2 corner;
flat out float shape;

// shapeData: the corner from -1 to 1, the shape, and 1 when it covers or 0 when it adds light.
void main()
{
    float alpha = color.a * (1.0 - fogAt(distance(position, eye)));
    paint = vec4(color.rgb, shapeData.w) * alpha;
    corner = shapeData.xy;
    shape = shapeData.z;
    gl_Position = viewProjection * vec4(position, 1.0);
}
