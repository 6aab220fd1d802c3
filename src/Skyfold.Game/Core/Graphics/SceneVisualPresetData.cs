namespace Skyfold;

/// <summary>One level's look: its fog, its sunlight and the sky and ambient light that go with them.</summary>
public sealed class SceneVisualPresetData
{
    public float FogStartDistance { get; init; } = 75;
    public float FogEndDistance { get; init; } = 360;
    public Color FogColor { get; init; } = Color.White;
    public Color DirectionalLightColor { get; init; } = Color.White;

    /// <summary>The name of a grading for devices with post-processing. The renderer has no such pass.</summary>
    public string? PostProcessingProfile { get; init; }

    /// <summary>The sky overhead; towards the horizon it fades into the fog.</summary>
    public Color SkyColor { get; init; } = new(0.22f, 0.58f, 0.98f);

    public Color AmbientSky { get; init; } = new(0.6f, 0.68f, 0.84f);
    public Color AmbientGround { get; init; } = new(0.6f, 0.58f, 0.6f);

    /// <summary>The Euler angles of the sunlight's direction.</summary>
    public Vector3 SunAngles { get; init; } = new(50, -35, 0);
}
