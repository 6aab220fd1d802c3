// What every shader of the 3D picture knows: the view, the sun and the air. The layout is that of ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 sharpShadowProjection;
    vec3 eye;           float time;
    vec3 towardSun;     float shadowTexel;
    vec3 sunColor;      float shadowDistance;
    vec3 ambientSky;    float fogStart;
    vec3 ambientGround; float fogPerUnit;
    vec3 fogColor;      float shadowLift;
    vec3 skyColor;      float aspect;
    // Both maps look from the sun, so a place on the wide one is a place on the sharp one, scaled and moved.
    vec3 wideShadowOffset; float wideShadowScale;
    vec3 padding;       float sharpShadowReach;
};

// Fog takes the colour of the sky behind it, so that far things dissolve instead of standing as pale cut-outs.
vec3 skyAt(vec3 direction)
{
    float low = 1.0 - clamp(direction.y * 1.55, 0.0, 1.0);
    vec3 sky = mix(skyColor, fogColor, low * low * (0.45 + 0.55 * low));
    float glow = max(dot(direction, towardSun), 0.0);
    glow *= glow;
    glow *= glow;
    return sky + sunColor * (glow * glow * 0.45 * clamp(direction.y * 8.0, 0.0, 1.0));
}

float fogAt(float range)
{
    return clamp((range - fogStart) * fogPerUnit, 0.0, 1.0);
}
