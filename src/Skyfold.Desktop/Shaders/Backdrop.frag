in vec4 paint;
in vec3 fromEye;

out vec4 pixel;

void main()
{
    vec3 seen = mix(skyAt(normalize(fromEye)), paint.rgb, paint.a);
    pixel = vec4(fogStart < 0.0 ? fogColor : seen, 1.0);
}
