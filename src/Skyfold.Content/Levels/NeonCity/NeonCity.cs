using static Skyfold.Content.Avenue;
using static Skyfold.Content.NeonColors;

namespace Skyfold.Content;

/// <summary>Level 6: an avenue of lit towers at night, won by smashing seven targets and the robot.</summary>
public sealed class NeonCity : LevelDesign
{
    private static Landscape Land => field ??= Lay();

    public override int Number => 6;
    public override string Name => "Neon City";

    protected override AirplaneData Airplane => Airplanes.Jet;
    public override float Reach => AirplaneModels.Jet.Reach;

    protected override BonusAirplaneData BonusAirplane => BonusAirplanes.For(Airplanes.Starship, Airplanes.StarshipPreview);

    protected override SlingshotFinish SlingshotFinish => new()
    {
        Frame = Violet, Deck = Ink, Rail = Indigo,
        Bindings = Cyan.WithAlpha(0), Chevrons = Amber.WithAlpha(0), Pennants = Magenta.WithAlpha(0),
    };

    public override SceneVisualPresetData Look => new()
    {
        FogColor = Haze,
        FogStartDistance = 60,
        FogEndDistance = 640,
        SkyColor = Sky,

        // The night is in the paint, not in the light, so that airplanes, targets and the robot keep their colours.
        DirectionalLightColor = new Color(0.72f, 0.78f, 0.85f),
        AmbientSky = new Color(0.52f, 0.56f, 0.82f),
        AmbientGround = new Color(0.85f, 0.58f, 0.85f),
        SunAngles = new Vector3(48, -20, 0),
    };

    public override float CourseAt(float z) => MiddleAt(z);

    protected override void LayOutLand() => Land.Prepare();

    protected override void Build(LevelBuilder level)
    {
        level.Ground = (_, _) => Floor;
        level.Add(Land.ToObject());
        level.Water(WaterLevel);
        level.Bounds(halfWidth: 140, farZ: EndZ + 40);
        NeonStreets.Traffic(level);
        NeonLandmarks.Trains(level);

        Targets(level);
        level.Boss(Bosses.Robot(hitPoints: 500, new Reward(RewardType.Crystals, 3)), MiddleAt(RobotSquareZ), RobotSquareZ,
            Bosses.Height);
        Sideshows(level);
        Airways(level);
    }

    private static Landscape Lay()
    {
        var seaBed = new Terrain(
            new TerrainGrid(HalfWidth: 300, FromZ: -400, ToZ: 600) { Cell = 100, OuterCell = 100 },
            (_, _) => WaterLevel - 9, (_, _) => Ink);
        var land = new Landscape(seaBed, new WaterSurface(seaBed, WaterLevel, Bay, Bay) { OpenSea = 900 });
        List<Shape> spill = [];
        NeonStreets.Lay(land, spill);
        NeonSkyline.Lay(land, spill);
        NeonLandmarks.Lay(land, spill);

        var light = Shape.Combine(spill);
        land.Add(() => light.ToObject("Spilt light", Materials.Beam, castsShadows: false));
        return land;
    }

    private static void Targets(LevelBuilder level)
    {
        // Deep blue, so that the white jet reads against the tanks it flies over.
        var tank = Breakables.FuelTank(Cobalt, Magenta) with
        {
            Lights = Shape.Torus(5.05f, 0.5f, 12, 4).Move(0, 5.3f, 0).Repeat(2, Vector3.Up * 2).Paint(Amber),
        };
        // The diner and the club stand aside in the widening round the robot's square, so that the doughnut on the diner's
        // roof never fills the view of a flight that has gone over it and the club is something to turn for rather than a wall
        // across the avenue. The diner keeps left of the line along which flights come up on the robot. The first tank stands
        // a little left of the avenue's middle, where the menu's task card on the right leaves it whole in view.
        level.Place(NeonTargets.Diner, At(250, -18)).AsTarget(1);
        level.Place(tank, At(196, -2)).AsTarget(2, 100, new Reward(RewardType.RocketBooster, 1));
        level.Place(NeonTargets.Disco, At(308, 16), turn: 20).AsTarget(3, 200);
        level.Place(NeonTargets.Pagoda, At(NeonLandmarks.IslandZ, NeonLandmarks.IslandAside), turn: 15)
            .AsTarget(4, 200, new Reward(RewardType.GoldenRain, 1));
        level.Place(NeonTargets.Hotel, At(600), turn: -25).AsTarget(5, 200);
        level.Place(NeonTargets.Reactor, At(PowerSquareZ, 6)).AsTarget(6, 200, new Reward(RewardType.Crystals, 2));
        level.Place(NeonTargets.Spire, At(SpireSquareZ)).AsTarget(7, 300);

        foreach (var (z, aside) in new[] { (213f, -9f), (230f, 6f), (PowerSquareZ + 10, -12), (PowerSquareZ + 23, 8) })
            level.Place(tank, At(z, aside));
    }

    /// <summary>What breaks for the fun of it, wherever flights fall short.</summary>
    private static void Sideshows(LevelBuilder level)
    {
        var drum = Breakables.FuelDrum();
        foreach (var (z, aside) in new[] { (99f, 0f), (168f, 6f), (342f, -9f), (560f, 5f), (668f, -5f), (790f, 9f) })
            level.Place(Breakables.Stack(drum, rows: 2), At(z, aside), turn: z).OpenToBots();

        // The boards stand on the pavement, angled in to the avenue, so that none stands between the camera and the airplane; the
        // arrows and the jet point in over the avenue, since a flight sees the inner end of a board first.
        Breakable[] boards =
        [
            Breakables.Billboard(Cyan, SignArt.Arrows(Magenta, Amber, Lamplight)),
            Breakables.Billboard(Magenta, SignArt.Jet(Palette.White, Cyan).Flipped()),
            Breakables.Billboard(Cyan, SignArt.Sunset(Amber, Magenta, Cyan)),
            Breakables.Billboard(Magenta, SignArt.Star(Amber, Cyan)),
            Breakables.Billboard(Lime, SignArt.Notes(Cyan, Magenta)),
        ];
        foreach (var (number, z) in new[] { 250f, 316f, 406f, 700f, 800f }.Index())
        {
            var side = number % 2 * 2 - 1;
            level.Place(boards[number], Beside(side, z, RoadWidth + 3.5f), turn: side * 55).OpenToBots();
        }
    }

    private static void Airways(LevelBuilder level)
    {
        // The gates hang downtown, in the tunnel of hoops, far beyond the robot's square and left of the line on which flights
        // come up on the robot, so that no label stands beside its head on the approach. The blueprints hang low and aside, clear
        // of the robot and of the gates' labels.
        level.Gates(At(560, -4, 18), AirGates.Parts(1), AirGates.Parts(-1));
        level.Gates(At(668, -4, 22), AirGates.Parts(-1), AirGates.Parts(2));
        level.Blueprint(61, At(204, -13, 13));
        level.Blueprint(62, At(496, 16, 12));

        level.Coins(At(40, 0, 25), At(120, 0, 21), count: 8, bow: Vector3.Up * 3);
        foreach (var z in new[] { 185f, 335f, 480f, 680f })
            level.Coins(At(z, 0, 22), At(z + 70, 0, 18), count: 7);

        level.Bot(Airplanes.Racer, perch: new Vector3(-19, 0, 30), Flyway(-7), power: 1.1f);
        level.Bot(Airplanes.TwinRacer, perch: new Vector3(21, 2, 46), Flyway(8), power: 1);

        static Vector3[] Flyway(float aside) => [.. Every(90, 130, 760).Select(z => At(z, aside, 24 - z / 45))];
    }
}
