in vec3 fromEye;

out vec4 pixel;

void main()
{
    vec3 direction = normalize(fromEye);
    vec3 sky = skyAt(direction) + sunColor * 2.0 * smoothstep(0.9982, 0.9988, dot(direction, towardSun));

    // A trace of noise hides the steps of so slow a gradient.
    float dither = (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
    pixel = vec4(sky + dither, 1.0);
}
