void main()
{
    gl_Position = shadowProjection * vec4(worldPosition(), 1.0);
}
