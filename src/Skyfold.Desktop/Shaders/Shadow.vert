uniform mat4 sunProjection;

void main()
{
    gl_Position = sunProjection * vec4(worldPosition(), 1.0);
}
