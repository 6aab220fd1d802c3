using System.Runtime.InteropServices;

namespace Skyfold.Desktop;

/// <summary>The uniform block of Air.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>
    /// What a sun of intensity 1 adds to the ambient light, so that the two together show a colour as it was authored.
    /// </summary>
    private const float SunStrength = 0.54f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 SharpShadowProjection;
    public Vector3 Eye;
    public float Time;
    public Vector3 TowardSun;
    public float ShadowTexel;
    public Vector3 SunColor;
    public float ShadowDistance;
    public Vector3 AmbientSky;
    public float FogStart;
    public Vector3 AmbientGround;
    public float FogPerUnit;
    public Vector3 FogColor;
    public float ShadowLift;
    public Vector3 SkyColor;
    public float Aspect;
    public Vector3 WideShadowOffset;
    public float WideShadowScale;
    public Vector3 Padding;
    public float SharpShadowReach;

    /// <summary>The scene's own sun and air.</summary>
    public static ViewUniforms Outdoors(in Viewpoint view) => Seen(view) with
    {
        TowardSun = Light.Sun is { } sun ? -sun.Transform.Forward : Vector3.UnitY,
        SunColor = Light.Sun is { } light ? Rgb(light.Color) * light.Intensity * SunStrength : Vector3.Zero,
        AmbientSky = Rgb(RenderSettings.AmbientSky),
        AmbientGround = Rgb(RenderSettings.AmbientGround),
        FogStart = RenderSettings.FogStart,
        FogPerUnit = 1 / MathF.Max(RenderSettings.FogEnd - RenderSettings.FogStart, 0.01f),
        FogColor = Rgb(RenderSettings.FogColor),
        SkyColor = Rgb(RenderSettings.FogStart < 0 ? RenderSettings.FogColor : RenderSettings.SkyColor),
    };

    /// <summary>
    /// Neutral light from over the viewer's shoulder and no fog, so that an icon looks the same in every level.
    /// </summary>
    public static ViewUniforms Studio(in Viewpoint view) => Seen(view) with
    {
        TowardSun = Vector3.Normalize(view.Up * 1.1f - view.Forward * 0.7f - view.Right * 0.6f),
        SunColor = new Vector3(1f, 0.95f, 0.84f) * SunStrength,
        AmbientSky = new Vector3(0.68f, 0.72f, 0.82f),
        AmbientGround = new Vector3(0.62f, 0.6f, 0.64f),
    };

    private static ViewUniforms Seen(in Viewpoint view) =>
        new() { ViewProjection = view.ViewProjection, Eye = view.Eye, Aspect = view.Aspect, Time = Engine.Time.Now };

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
