uniform vec4 materialColor;
uniform vec3 emission;
uniform float glowTint;
uniform float gloss;
uniform vec2 textureScroll;

out vec4 inShade;
out vec3 fromSun;
out vec3 fromEye;
#ifdef SHADOWED
out vec3 inShadowMap;
// A surface is flat, so it is lifted off itself the same way all over.
flat out vec3 inShadowLift;
#endif
#if defined(TEXTURED) || defined(WATER)
out vec2 surfaceUv;
#endif
#ifdef FADED
flat out float inCover;
#endif

// Surfaces are flat, so light is worked out here and a pixel only picks between sun and shade.
void main()
{
    vec3 world = worldPosition();
    vec4 albedo = color * tint * materialColor;
    vec3 glow = emission * mix(vec3(1.0), tint.rgb, glowTint);
    fromEye = world - eye;
    gl_Position = viewProjection * vec4(world, 1.0);
#ifdef FADED
    inCover = cover;
#endif
#if defined(TEXTURED) || defined(WATER)
    surfaceUv = uv + textureScroll * time;
#endif

#ifdef UNLIT
    inShade = albedo + vec4(glow, 0.0);
    fromSun = vec3(0.0);
#else
    vec3 facing = worldNormal();
    vec3 toEye = -normalize(fromEye);
#ifdef TWOSIDED
    facing *= dot(facing, toEye) < 0.0 ? -1.0 : 1.0;
#endif
    float sunShare = dot(facing, towardSun);

    // Shaded sides darken further as they turn from the sun, so that their facets stay distinct.
    vec3 ambient = mix(ambientGround, ambientSky, facing.y * 0.5 + 0.5) * (1.0 + 0.13 * min(sunShare, 0.0));
    float highlight = gloss * pow(max(dot(facing, normalize(toEye + towardSun)), 0.0), 24.0);
    inShade = vec4(albedo.rgb * ambient + glow, albedo.a);
    fromSun = sunColor * (albedo.rgb * max(sunShare, 0.0) + highlight);
#ifndef TRANSPARENT
    // An opaque surface has no other use for its vertices' alpha: where that falls, it shines with its own colour.
    inShade = vec4(mix(albedo.rgb, inShade.rgb, color.a), color.a);
    fromSun *= color.a;
#endif
#endif

#ifdef SHADOWED
    inShadowMap = (sharpShadowProjection * vec4(world, 1.0)).xyz * 0.5 + 0.5;
    inShadowLift = mat3(sharpShadowProjection) * facing * shadowLift;
#endif
}
