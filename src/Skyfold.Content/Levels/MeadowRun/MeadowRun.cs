namespace Skyfold.Content;

/// <summary>Level 1: a river valley on a spring morning, won by reaching the rainbow.</summary>
public sealed class MeadowRun : LevelDesign
{
    private const float FinishZ = 500f;

    /// <summary>What breaks, in clusters near the centre line wherever flights come down as the airplane improves.</summary>
    private static (Breakable What, float X, float Z, float Turn)[] Farms => field ??= LayFarms();

    private static Landscape Land => field ??= MeadowScenery.Lay(
        FinishZ, Farms.Select(site =>
            (site.X, site.Z, Shape.Combine([.. site.What.Solids, .. site.What.Parts]).Bounds.Extents.Length())));

    public override int Number => 1;
    public override string Name => "Meadow Run";

    protected override AirplaneData Airplane => Airplanes.Glider;
    public override float Reach => AirplaneModels.Glider.Reach;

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

    protected override void Build(LevelBuilder level)
    {
        level.Ground = (x, z) => Land.Terrain.On(x, z).Y;
        level.Add(Land.ToObject());
        level.Water(MeadowValley.WaterLevel);
        level.Bounds(halfWidth: 140, farZ: 720, nearZ: -90);
        level.Finish(FinishZ);

        foreach (var (what, x, z, turn) in Farms)
            level.Place(what, x, z, turn);

        level.Coins(new Vector3(0, 1, 40), new Vector3(0, -4, 110), count: 8, bow: new Vector3(0, 3, 0));
        level.Coins(new Vector3(0, -2, 150), new Vector3(0, -8, 240), count: 9, bow: new Vector3(-10, 0, 0));
        level.Coins(new Vector3(0, -4, 280), new Vector3(0, -10, 380), count: 10, bow: new Vector3(10, 0, 0));
    }

    private static (Breakable, float, float, float)[] LayFarms()
    {
        var (barn, silo, haystack, bale) = (Breakables.Barn(), Breakables.Silo(), Breakables.Haystack(), Breakables.HayBale());
        return
        [
            (bale, -4, 63, 20), (bale, 3, 60, -50), (haystack, 1, 73, 0), (haystack, 10, 81, 40), (haystack, -4, 86, 90),
            (bale, 4, 88, 70),
            (barn, 8, 104, 28), (haystack, -7, 102, 10),
            (haystack, -12, 157, 0), (bale, 6, 197, 30), (bale, 0, 196, -20),
            (Breakables.WaterTower(), -7, 246, 15), (haystack, 4, 243, 0), (barn, 1, 268, -24), (silo, 11, 284, 0),
            (barn, -21, 323, -35), (silo, -33, 313, 0), (haystack, 1, 380, 0), (haystack, 5, 389, 50),
            (haystack, -7, 478, 0), (haystack, 6, 474, 30),
        ];
    }
}
