/*
 * Turns coloured, textured vertices into premultiplied pixels, for sprites and distance-field
 * glyphs alike. The vertex stage hands on the position in mask space and as given, and the
 * fragment stage uses both for clipping when MASKED is defined. Neither source has a #version
 * line, so whoever compiles them must put one in front.
 */
namespace Skyfold.Desktop;

/// <summary>The one shader of the UI. Its output is premultiplied by alpha.</summary>
internal static class UiShaders
{
    /// <summary>Above the units that the 3D passes keep bound.</summary>
    public const int MaskTextureUnit = 7;

    /// <summary>
    /// Expects straight colours and premultiplies them here: (1, 0.5, 0, 0.5) becomes (0.5, 0.25,
    /// 0, 0.5).
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec3 inLook;
        uniform mat4 viewProjection;
        uniform mat4 worldToMask;
        uniform float atlasStretch; // regions in the atlas are shares of its largest height (UiAtlas)
        out vec2 uv;
        out vec4 color;
        out vec4 maskAndWorld;
        flat out vec3 look;

        void main()
        {
            uv = vec2(inUv.x, inUv.y * atlasStretch);
            color = vec4(inColor.rgb * inColor.a, inColor.a);
            look = inLook;
            maskAndWorld = vec4((worldToMask * vec4(position, 1.0)).xy, position.xy);
            gl_Position = viewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// The glyph edge is about one pixel wide at any scale, because the distance from look.x is
    /// divided by alpha's change per pixel; alpha equal to look.x gives 0.5. The floor of 0.002
    /// prevents division by zero where alpha is flat. In coverage(), each axis adds up the shares
    /// of low border, middle and high border: for an area 100 wide with borders of 10 that take
    /// 0.25 of the texture, point 5 samples 0.125 and point 50 samples 0.5. Inverting turns the
    /// mask's shape around, but outerBox still cuts.
    /// </summary>
    public const string Fragment = """
        in vec2 uv;
        in vec4 color;
        in vec4 maskAndWorld;
        flat in vec3 look; // x: the distance level of a glyph's edge, or 0; y: greyed; z: the texture's alpha is straight
        uniform sampler2D art;
        out vec4 result;

        #ifdef MASKED
        uniform sampler2D maskAtlas;
        uniform vec4 maskArea, maskBorder, maskBorderUv, maskRegion, outerBox;
        uniform bool isInverted;

        float inside(vec2 point, vec4 box)
        {
            vec2 within = step(box.xy, point) * step(point, box.zw);
            return within.x * within.y;
        }

        vec2 share(vec2 offset, vec2 span) { return clamp(offset / max(span, 0.001), 0.0, 1.0); }

        float coverage()
        {
            vec2 point = maskAndWorld.xy;
            vec2 low = maskArea.xy + maskBorder.xy, high = maskArea.zw - maskBorder.zw;
            vec2 sliced = share(point - maskArea.xy, maskBorder.xy) * maskBorderUv.xy
                + share(point - low, high - low) * (1.0 - maskBorderUv.xy - maskBorderUv.zw)
                + share(point - high, maskBorder.zw) * maskBorderUv.zw;
            float shape = texture(maskAtlas, maskRegion.xy + sliced * maskRegion.zw).a * inside(point, maskArea);
            return (isInverted ? 1.0 - shape : shape) * inside(maskAndWorld.zw, outerBox);
        }
        #endif

        void main()
        {
            vec4 texel = texture(art, uv);
            float pixel = max(length(vec2(dFdx(texel.a), dFdy(texel.a))), 0.002);
            vec4 glyph = vec4(clamp((texel.a - look.x) / pixel + 0.5, 0.0, 1.0) * step(0.004, texel.a));
            texel.rgb *= mix(1.0, texel.a, look.z);
            result = color * (look.x > 0.0 ? glyph : texel);
            result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.30, 0.56, 0.14))) * vec3(0.94, 0.98, 1.06), look.y);
        #ifdef MASKED
            result *= coverage();
        #endif
        }
        """;
}
