namespace Skyfold.Content;

/// <summary>Level 1: a river valley on a spring morning, won by reaching the rainbow.</summary>
public static class MeadowRun
{
    private const float FinishZ = 500f;

    public static SceneVisualPresetData Look => new()
    {
        FogColor = MeadowColors.Haze,
        FogStartDistance = 130,
        FogEndDistance = 640,
        DirectionalLightColor = MeadowColors.Sunlight,
        SkyColor = MeadowColors.Sky,
        AmbientSky = new Color(0.62f, 0.7f, 0.88f),
        AmbientGround = new Color(0.8f, 0.77f, 0.8f),
        SunAngles = new Vector3(45, 52, 0),
    };

    private static Landscape Land => field ??= MeadowScenery.Lay(FinishZ, []);

    public static SceneObject World() => Land.ToObject();
}
