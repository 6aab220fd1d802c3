namespace Skyfold.Content;

/// <summary>Level 1: a river valley on a spring morning, won by reaching the rainbow.</summary>
public sealed class MeadowRun : LevelDesign
{
    private const float FinishZ = 500f;

    public override int Number => 1;
    public override string Name => "Meadow Run";

    protected override AirplaneData Airplane => Airplanes.Glider;
    protected override float Reach => AirplaneModels.Glider.Reach;

    public override SceneVisualPresetData Look => new()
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

    protected override void Build(LevelBuilder level)
    {
        level.Ground = (x, z) => Land.Terrain.On(x, z).Y;
        level.Add(Land.ToObject());
        level.Water(MeadowValley.WaterLevel);
        level.Bounds(halfWidth: 150, farZ: FinishZ + 250);
        level.Finish(FinishZ);
    }
}
