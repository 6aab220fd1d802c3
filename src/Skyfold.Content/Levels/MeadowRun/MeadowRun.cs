namespace Skyfold.Content;

/// <summary>Level 1: a river valley on a spring morning, won by reaching the rainbow.</summary>
public sealed class MeadowRun : LevelDesign
{
    private const float FinishZ = 560f;

    /// <summary>What breaks, in clusters near the centre line wherever flights come down as the airplane improves.</summary>
    private static (Breakable What, float X, float Z, float Turn)[] Farms => field ??= LayFarms();

    private static Landscape Land => field ??= MeadowScenery.Lay(FinishZ, Farms.Select(at => (at.X, at.Z, RoomFor(at.What))));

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

        // From nearly behind, which throws the airplane's shadow ahead of it and into the picture.
        SunAngles = new Vector3(46, 27, 0),
    };

    protected override void LayOutLand() => Land.Prepare();

    protected override void Build(LevelBuilder level)
    {
        level.Ground = (x, z) => Land.Terrain.On(x, z).Y;
        level.Add(Land.ToObject());
        level.Water(MeadowValley.WaterLevel);
        level.Bounds(halfWidth: 140, farZ: 720);
        level.Finish(FinishZ);

        foreach (var (what, x, z, turn) in Farms)
            level.Place(what, x, z, turn);

        level.Coins(new Vector3(0, 1, 40), new Vector3(0, -4, 110), count: 8, bow: new Vector3(0, 3, 0));
        level.Coins(new Vector3(0, -2, 150), new Vector3(0, -8, 240), count: 9, bow: new Vector3(-10, 0, 0));
        level.Coins(new Vector3(0, -4, 280), new Vector3(0, -10, 380), count: 10, bow: new Vector3(10, 0, 0));
    }

    private static float RoomFor(Breakable model) => Shape.Combine([.. model.Solids, .. model.Parts]).Bounds.Extents.Length();

    private static (Breakable, float, float, float)[] LayFarms()
    {
        var (barn, silo, haystack, bale) = (Breakables.Barn(), Breakables.Silo(), Breakables.Haystack(), Breakables.HayBale());

        // A new player's first flight comes down on the first two bales: they burst into straw rather than roll off whole, so
        // that the very first flight smashes something.
        var burstingBale = bale with { IsLoose = false, Inside = Insides.Straw, FragmentsOfEachSolid = 8 };
        return
        [
            (burstingBale, -4, 63, 20), (burstingBale, 4, 68, -50), (haystack, -3, 79, 0), (haystack, 10, 77, 40),
            (barn, 11, 104, 32),
            (haystack, -17, 160, 0), (bale, 6, 195, 30), (bale, 0, 197, -20),
            (Breakables.WaterTower(), -12, 244, 15), (haystack, 6, 243, 0), (barn, 12, 272, -8),
            (barn, -23, 323, -35), (silo, -36, 314, 0), (haystack, 1, 380, 0), (bale, 6, 389, 50),
            (haystack, -9, 478, 0), (haystack, 8, 474, 30),
        ];
    }
}
