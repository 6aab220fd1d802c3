uniform vec4 materialColor;

out vec4 paint;
out vec3 fromEye;

void main()
{
    paint = color * materialColor;
    fromEye = mat3(axisX, axisY, axisZ) * position;
    gl_Position = (viewProjection * vec4(fromEye, 0.0)).xyww;
}
