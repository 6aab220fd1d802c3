namespace Skyfold.Content;

/// <summary>Level 5: a slalom between thunderheads and floating islands at sunrise, won by reaching the sun wheel.</summary>
public sealed class CloudIsles : LevelDesign
{
    private static Landscape Land => field ??= IsleScenery.Lay();

    public override int Number => 5;
    public override string Name => "Cloud Isles";

    protected override AirplaneData Airplane => Airplanes.Seaplane;
    public override float Reach => AirplaneModels.Seaplane.Reach;

    // Marble and teal like the isles' houses and towers, with pennants in the sunrise's coral.
    protected override SlingshotFinish SlingshotFinish => new()
    {
        Frame = IsleColors.Marble, Deck = Palette.Teal, Rail = IsleColors.Keel,
        Bindings = IsleColors.Apricot, Chevrons = IsleColors.Marble, Pennants = IsleColors.Coral,
    };

    public override SceneVisualPresetData Look => new()
    {
        FogColor = IsleColors.Haze,
        FogStartDistance = 170,
        FogEndDistance = 680,
        DirectionalLightColor = IsleColors.Sunlight,
        SkyColor = IsleColors.Sky,
        AmbientSky = new Color(0.68f, 0.7f, 0.86f),
        AmbientGround = new Color(0.9f, 0.78f, 0.86f),

        // Not from the sun on the horizon, which would show every isle from its dark side and hide the airplane's shadow.
        SunAngles = new Vector3(42, 28, 0),
    };

    public override float CourseAt(float z) => Skyway.CourseAt(z);

    protected override void LayOutLand() => Land.Prepare();

    protected override void Build(LevelBuilder level)
    {
        level.Add(Land.ToObject());
        level.Abyss(CloudSea.Level);
        level.Bounds(halfWidth: 130, farZ: Skyway.FinishZ + 220);
        level.Finish(Skyway.FinishZ);
        foreach (var storm in Skyway.Storms)
            storm.Arm(level);

        Homesteads(level);
        Prizes(level);
        Rivals(level);
    }

    private static void Homesteads(LevelBuilder level)
    {
        var (crate, drum) = (Breakables.Crate(), Breakables.FuelDrum());
        var house = Breakables.House(IsleColors.Marble, IsleColors.Coral);
        var tower = Breakables.Tower(IsleColors.Marble, Palette.Teal);

        // The balloonists' stores, not a farm's.
        level.Place(Breakables.Stack(crate, rows: 2), Skyway.Pasture.At(-4, 6));
        level.Place(drum, Skyway.Pasture.At(7, 10), turn: 40);
        level.Place(crate, Skyway.Pasture.At(3, -6), turn: 25);
        level.Place(house, Skyway.Orchard.At(-3, 6), turn: -20);
        level.Place(drum, Skyway.Orchard.At(7, -6), turn: -30);
        level.Place(house, Skyway.Hamlet.At(5, 3), turn: 20);
        level.Place(Breakables.Stack(crate, rows: 2), Skyway.Hamlet.At(-7, -6), turn: -15);
        level.Place(Breakables.Stack(Breakables.FuelDrum(), rows: 2), Skyway.Depot.At(-4, -5));
        level.Place(Breakables.FuelTank(), Skyway.Depot.At(5, 5));
        level.Place(tower, Skyway.Watch.At(7, 2));
        level.Place(house, Skyway.Watch.At(-7, 2), turn: -25);
    }

    private static void Prizes(LevelBuilder level)
    {
        // Well left of the way, so that on the way up to them the gain's words stay clear of where the HUD counts the coins
        // picked up on the way, right of the middle, even on a wide screen.
        level.Gates(Skyway.At(205, y: -6) + Vector3.Left * 13, AirGates.Parts(-1), AirGates.Parts(1));
        level.Gates(Skyway.At(660, y: -6), AirGates.Parts(1));
        level.Gates(Skyway.At(1010, y: -6) + Vector3.Right * 8, AirGates.AllParts(), AirGates.Parts(-2));

        // The first trail leads left of the way, toward the gap between the first two gates, and sinks below them, so that
        // as flights come up to them its coins stand under the gates' words rather than over them.
        (float FromZ, float FromY, float ToZ, float ToY, float FromAside, float ToAside)[] trails =
        [
            (40, 0, 150, -10, 0, -5), (240, 2, 350, -2, 0, 0), (460, 4, 590, -2, 0, 0), (700, 2, 820, -4, 0, 0),
            (860, -2, 980, -8, 0, 0),
        ];
        foreach (var (fromZ, fromY, toZ, toY, fromAside, toAside) in trails)
        {
            var (from, to) = (Skyway.At(fromZ, fromY) + Vector3.Right * fromAside, Skyway.At(toZ, toY) + Vector3.Right * toAside);
            var bow = Skyway.CourseAt((fromZ + toZ) / 2) + (fromAside + toAside) / 2 - (from.X + to.X) / 2;
            level.Coins(from, to, count: 9, new Vector3(bow, 2, 0));
        }
    }

    private static void Rivals(LevelBuilder level)
    {
        level.Bot(Airplanes.Biplane, perch: new(22, 1, 42), Lane(aside: 9), power: 1.05f);
        level.Bot(Airplanes.Racer, perch: new(-20, 4, 60), Lane(aside: -3), power: 1.1f);

        // Below the gates' height, so that a rival is seen under the player's airplane and clear of the counters on top, and
        // above the low isles' roofs.
        static Vector3[] Lane(float aside) =>
            [.. Enumerable.Range(2, 12).Select(i => Skyway.At(i * 100, y: -6 - i * 0.8f) + Vector3.Right * aside)];
    }
}
