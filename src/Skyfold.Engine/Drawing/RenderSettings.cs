namespace Skyfold.Engine;

/// <summary>The air, the sky and the quality of the 3D picture.</summary>
public static class RenderSettings
{
    /// <summary>The colour of distance, and of the sky at and below the horizon.</summary>
    public static Color FogColor { get; set; } = new(0.8f, 0.92f, 1f, 1f);

    /// <summary>
    /// Distance at which fog begins. A negative one puts the camera inside the fog, which then hides the sky too.
    /// </summary>
    public static float FogStart { get; set; } = 75f;

    public static float FogEnd { get; set; } = 360f;

    /// <summary>The colour of the sky overhead.</summary>
    public static Color SkyColor { get; set; } = new(0.22f, 0.58f, 0.98f, 1f);

    /// <summary>Light on surfaces that face up, in shadow too.</summary>
    public static Color AmbientSky { get; set; } = new(0.6f, 0.68f, 0.84f, 1f);

    /// <summary>Light on surfaces that face down.</summary>
    public static Color AmbientGround { get; set; } = new(0.6f, 0.58f, 0.6f, 1f);

    /// <summary>How far from the camera shadows reach.</summary>
    public static float ShadowDistance { get; set; } = 170f;

    /// <summary>The 3D picture's resolution as a share of the window's. The UI is always drawn in full.</summary>
    public static float RenderScale { get; set; } = 1f;

    /// <summary>Samples a pixel; at 1, a cheaper filter smooths the edges instead.</summary>
    public static int AntiAliasing { get; set; } = 4;
}
