uniform sampler2DArrayShadow shadowMap;
uniform sampler2D picture;
uniform float fogShare;
uniform float coverShare;

in vec4 inShade;
in vec3 fromSun;
in vec3 fromEye;
#ifdef SHADOWED
in vec3 inShadowMap;
flat in vec3 inShadowLift;
#endif
#if defined(TEXTURED) || defined(WATER)
in vec2 surfaceUv;
#endif
#ifdef FADED
flat in float inCover;
#endif

out vec4 pixel;

#ifdef FADED
// An opaque surface fades by leaving out a scatter of its pixels, ever more of them, so that it stays opaque and needs no
// sorting. Each pixel has its own threshold from a noise that is even at every scale, so no regular grid of dots shows even on
// a large screen, only a fine grain for the moment that it dissolves. A surface that is seen through simply lets more through.
void fadeOut()
{
#ifndef TRANSPARENT
    float threshold = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    if (threshold >= inCover)
        discard;
#endif
}
#endif

float sunlightAt(float range)
{
#ifdef SHADOWED
    float fade = clamp((range / shadowDistance - 0.7) / 0.3, 0.0, 1.0);
    if (fade < 1.0)
    {
        bool isSharp = range < sharpShadowReach;
        vec3 onMap = (isSharp ? inShadowMap : inShadowMap * wideShadowScale + wideShadowOffset) + inShadowLift;
        vec4 place = vec4(onMap.xy, isSharp ? 0.0 : 1.0, onMap.z);
        float lit = texture(shadowMap, place + shadowTexel * vec4(0.7, 0.2, 0.0, 0.0))
                  + texture(shadowMap, place + shadowTexel * vec4(-0.52, 0.5, 0.0, 0.0))
                  + texture(shadowMap, place + shadowTexel * vec4(-0.18, -0.7, 0.0, 0.0));
        return mix(lit / 3.0, 1.0, fade);
    }
#endif
    return 1.0;
}

#ifdef WATER
float wave(float phase)
{
    float saw = abs(fract(phase) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

vec3 water(vec3 body, float range, float sunlight)
{
    vec2 place = (eye + fromEye).xz;
    float swell = wave(place.x * 0.043 + place.y * 0.021 + time * 0.13) + wave(place.y * 0.057 - place.x * 0.017 - time * 0.1);
    float ripple = wave(place.y * 0.3 + swell * 0.45 + time * 0.3) * 0.65 + wave(place.x * 0.1 - swell * 0.22 + time * 0.07) * 0.35;
    float blur = 0.04 + range * 0.0012;

    float grazing = 1.0 - abs(fromEye.y) / range;
    grazing *= grazing;
    body = mix(body * (1.0 + 0.03 * swell), mix(skyColor, fogColor, 0.6), grazing * grazing * 0.35);
    float crest = smoothstep(0.86 - blur, 0.86 + blur, ripple + swell * 0.06) * max(0.4 - range * 0.0011, 0.0);

    float depth = surfaceUv.x + 0.07 * swell + 0.05 * ripple;
    float rim = 1.0 - smoothstep(0.42 - blur, 0.42 + blur, depth);
    float surf = smoothstep(0.6 - blur * 3.0, 0.6 + blur * 3.0, wave(depth * 1.1 + time * 0.22)) * max(0.6 - depth * 0.36, 0.0);
    return mix(body, min(ambientSky + sunColor * sunlight, 1.0), max(crest, max(rim * 0.92, surf)));
}
#endif

void main()
{
#ifdef FADED
    fadeOut();
#endif
    float range = length(fromEye);
#ifdef WATER
    float sunlight = sunlightAt(range);
#else
    // A surface turned from the sun looks the same lit or shadowed, so it is spared the lookups.
    float sunlight = fromSun == vec3(0.0) ? 1.0 : sunlightAt(range);
#endif
    vec4 surface = vec4(inShade.rgb + fromSun * sunlight, inShade.a);
#ifdef TEXTURED
    surface *= texture(picture, surfaceUv);
#endif
#ifdef WATER
    surface.rgb = water(surface.rgb, range, sunlight);
#endif
    float fog = fogAt(range) * fogShare;
    vec3 seen = min(surface.rgb, 1.0);
#ifdef TRANSPARENT
    // Premultiplied, so that one blend mode serves both what covers and what only adds light.
    if (fog > 0.0)
        seen = mix(seen, skyAt(fromEye / range) * coverShare, fog);
    pixel = vec4(seen, coverShare) * surface.a;
#ifdef FADED
    pixel *= inCover;
#endif
#else
    // What shines carries further through the haze.
    fog *= mix(fog * fog, 1.0, surface.a);
    if (fog > 0.0)
        seen = mix(seen, skyAt(fromEye / range), fog);
    pixel = vec4(seen, 1.0);
#endif
}
