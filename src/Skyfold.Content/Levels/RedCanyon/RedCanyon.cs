using static Skyfold.Content.Gorge;

namespace Skyfold.Content;

/// <summary>Level 4: an air race down a winding gorge in the late sun, won by reaching the great arch.</summary>
public sealed class RedCanyon : LevelDesign
{
    private const float FinishZ = 900f;

    /// <summary>What breaks, by its distance from the middle of the gorge, wherever flights come down.</summary>
    private static (Breakable What, float Aside, float Z, float Turn)[] Settlements => field ??= LaySettlements();

    private static Landscape Land => field ??= CanyonScenery.Lay(FinishZ, Settlements.Select(at => Along(at.Z, at.Aside)));

    public override int Number => 4;
    public override string Name => "Red Canyon";

    protected override AirplaneData Airplane => Airplanes.Racer;
    public override float Reach => AirplaneModels.Racer.Reach;

    // Sun-baked red and sandstone, bound and flagged in river turquoise.
    protected override SlingshotFinish SlingshotFinish => new()
    {
        Frame = CanyonColors.Wine, Deck = CanyonColors.Sand, Rail = CanyonColors.Rust,
        Bindings = CanyonColors.Shallows, Chevrons = CanyonColors.Chalk, Pennants = CanyonColors.River,
    };

    public override SceneVisualPresetData Look => new()
    {
        FogColor = CanyonColors.Haze,
        FogStartDistance = 120,
        FogEndDistance = 700,
        DirectionalLightColor = CanyonColors.Sunlight,
        SkyColor = CanyonColors.Sky,
        AmbientSky = new Color(0.68f, 0.62f, 0.86f),
        AmbientGround = new Color(0.8f, 0.62f, 0.7f),
        SunAngles = new Vector3(33, -24, 0),
    };

    public override float CourseAt(float z) => Middle(z);

    protected override void LayOutLand() => Land.Prepare();

    protected override void Build(LevelBuilder level)
    {
        level.Ground = (x, z) => Land.Terrain.On(x, z).Y;
        level.Add(Land.ToObject());
        level.Water(WaterLevel);
        level.Bounds(halfWidth: 140, farZ: 1120);
        level.Finish(FinishZ);

        foreach (var (what, aside, z, turn) in Settlements)
            level.Place(what, Middle(z) + aside, z, turn);

        ScaldInTheSprings(level);
        HangPrizes(level);
        level.Bot(Airplanes.Racer, new Vector3(-19, 1, 30), RaceLine(-6), power: 1.1f);
        level.Bot(Airplanes.TwinRacer, new Vector3(20, 3, 44), RaceLine(6), power: 1);
    }

    private static void ScaldInTheSprings(LevelBuilder level)
    {
        level.Hazard(Along(535, -6, Floor), new Vector3(52, 9, 74));
        foreach (var (place, height) in CanyonScenery.Geysers)
            level.Hazard(place + Vector3.Up * height / 2, new Vector3(4, height, 4));
    }

    private static void HangPrizes(LevelBuilder level)
    {
        level.Gates(Along(140, y: -7), AirGates.Parts(-1), AirGates.Parts(1));
        level.Gates(Along(300, y: -7), AirGates.NextAirplane(Airplanes.TwinRacer), AirGates.Parts(-2));
        level.Gates(Along(450, y: -6), AirGates.Parts(1), AirGates.PreviousAirplane(Airplanes.Racer));
        level.Gates(Along(690, y: -8), AirGates.AllParts());

        // The first two blueprints hang wide of the gates' line, so that neither hides a gate's label as the airplane comes up on
        // it, and the second low, so that it stays in an upright phone's narrow view as the airplane passes; the third, far from
        // either pair of gates, stays on the line.
        level.Blueprint(1, Along(220, -16, -9));
        level.Blueprint(2, Along(385, -9, -11));
        level.Blueprint(3, Along(600, 0, -8));

        level.Coins(Along(45, y: 0), Along(120, 6, -5), count: 8, bow: new Vector3(0, 2, 0));
        level.Coins(Along(160, 7, -7), Along(280, -6, -7), count: 10, bow: new Vector3(7, 0, 0));
        level.Coins(Along(320, -6, -7), Along(430, -7, -6), count: 10);
        level.Coins(Along(480, -4, -6), Along(670, y: -8), count: 14, bow: new Vector3(-14, 0, 0));
    }

    /// <summary>
    /// Below the gates' height, so that a rival is seen under the player's airplane and clear of the counters on top.
    /// </summary>
    private static Vector3[] RaceLine(float aside) =>
        [.. Enumerable.Range(0, 12).Select(i => Along(130 + i * 75, aside, y: -13))];

    private static (Breakable, float, float, float)[] LaySettlements()
    {
        var (wagon, crate, keg) = (Breakables.Wagon(), Breakables.Crate(), Breakables.FuelDrum());
        var (pillar, tower) = (Breakables.RockPillar(CanyonColors.Rust), Breakables.WaterTower(roof: Palette.Teal));
        // The last wagon stands left of the drums, off the line on which flights come down to the finish: straight ahead and
        // below an airplane low over the sand, it seemed to carry the airplane on its cover.
        return
        [
            (wagon, 7, 84, 25), (crate, 0, 94, 20), (keg, 5, 99, 0), (crate, 10, 101, -15), (pillar, -15, 150, 0),
            (wagon, 12, 208, -30), (Breakables.Saloon(), 21, 236, 38), (Breakables.Saloon(Palette.Yellow, Palette.Blue), 20, 258, 38),
            (Breakables.Saloon(Palette.Blue, Palette.Orange), -5, 262, -30), (tower, 24, 282, 10), (keg, 4, 244, 0), (crate, 8, 250, 30),
            (pillar, -17, 338, 40), (pillar, 18, 372, 100), (wagon, -8, 420, 15), (wagon, 4, 432, -40), (keg, -3, 428, 0),
            (pillar, -16, 470, 200), (pillar, 17, 606, 70), (pillar, -17, 772, 0), (keg, 6, 822, 0), (keg, 10, 826, 0),
            (crate, 2, 828, 25), (wagon, -12, 858, -20),
        ];
    }
}
