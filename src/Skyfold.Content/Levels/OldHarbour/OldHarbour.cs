/*
 * Furnishes a level along an inlet. LayOutLand and Build share one landscape, and four placing
 * methods stand breakable models along the way, turning five of them into numbered targets. Build
 * sets the ground, sea and bounds before it calls those methods, then adds the boats and coin
 * trails. Models held in cached properties are made on first use and shared by later placements,
 * so a change to one shows wherever it is placed.
 */
using static Skyfold.Content.HarbourBay;
using static Skyfold.Content.HarbourColors;

namespace Skyfold.Content;

/// <summary>
/// Level 2: a slalom down an inlet at noon, from bank to bank, through the lifting bridge and out to the lighthouse.
/// </summary>
public sealed class OldHarbour : LevelDesign
{
    /// <summary>
    /// Laid by whichever of LayOutLand and Build reads it first, then kept, so the land that gets
    /// prepared is the same object that Build adds.
    /// </summary>
    private static Landscape Land => field ??= HarbourScenery.Lay();

    private static Breakable Crate => field ??= Breakables.Crate();
    private static Breakable Barrel => field ??= Breakables.Barrel();
    private static Breakable Drum => field ??= Breakables.FuelDrum();

    private static Breakable Warehouse => field ??= Breakables.Warehouse(Palette.Red, Palette.Navy) with { Footing = null };
    private static Breakable Crane => field ??= Breakables.Crane().Scaled(1.35f);
    private static Breakable GreatTank => field ??= Breakables.FuelTank(Palette.Red, Palette.White).Scaled(1.6f);
    private static Breakable Freighter => field ??= HarbourBreakables.Freighter();
    private static Breakable Lighthouse => field ??= Breakables.Lighthouse().Scaled(1.6f);

    public override int Number => 2;
    public override string Name => "Old Harbour";

    protected override AirplaneData Airplane => Airplanes.Biplane;
    /// <summary>
    /// Read from another table than Airplane, so both have to name the same airplane.
    /// </summary>
    public override float Reach => AirplaneModels.Biplane.Reach;

    public override SceneVisualPresetData Look => new()
    {
        FogColor = Haze,
        FogStartDistance = 240,
        FogEndDistance = 1100,
        DirectionalLightColor = Sunlight,
        SkyColor = Sky,
        AmbientSky = new Color(0.6f, 0.7f, 0.9f),
        AmbientGround = new Color(0.78f, 0.8f, 0.84f),
        SunAngles = new Vector3(52, -24, 0),
    };

    protected override SlingshotFinish SlingshotFinish => new()
    {
        Frame = Palette.Navy, Deck = Palette.Teal, Rail = Palette.Navy, Bindings = Palette.White,
    };

    protected override void LayOutLand() => Land.Prepare();

    protected override void Build(LevelBuilder level)
    {
        // The deck is level everywhere, so pieces standing on it are given by x and z alone. What
        // floats gets a full position with SeaLevel as its height.
        level.Ground = (_, _) => Deck;
        level.Add(Land.ToObject());
        level.Water(SeaLevel);
        level.Bounds(halfWidth: 135, farZ: 720);

        FishMarket(level);
        ContainerQuay(level);
        FuelDepot(level);
        Roadstead(level);
        Traffic(level);

        // Each trail leads to a target.
        level.Coins(new Vector3(0, 1, 40), new Vector3(-10, -10, 110), count: 8, bow: new Vector3(0, 3, 0));
        // The first four trails stop 25 to 36 short of their targets in z: at 110 before the
        // warehouse at 135, at 430 before the freighter at 466. Whoever moves a target has to move
        // its trail by hand.
        level.Coins(new Vector3(5, -3, 140), new Vector3(14, -10, 205), count: 8, bow: new Vector3(0, 2, 0));
        level.Coins(new Vector3(-4, -7, 245), new Vector3(-13, -13, 300), count: 8, bow: new Vector3(0, 1, 0));
        level.Coins(new Vector3(6, -8, 355), new Vector3(10, -15, 430), count: 8, bow: new Vector3(0, 1, 0));
        level.Coins(new Vector3(-9, -11, 470), new Vector3(-8, -15, 530), count: 7);
    }

    private static void FishMarket(LevelBuilder level)
    {
        level.Place(Breakables.Stack(Crate, rows: 2), -2, 72);
        level.Place(Barrel, -11, 71);
        level.Place(Breakables.Stack(Barrel, rows: 2), 14, 101.5f);
        level.Place(HarbourBreakables.Trawler(Palette.Blue), new Vector3(9, SeaLevel, 84), turn: -55);
        level.Place(HarbourBreakables.Trawler(Palette.Red), new Vector3(-7, SeaLevel, 98), turn: 65);

        level.Place(Warehouse, -13, 135, turn: -8).AsTarget(1, hitPoints: 100, new Reward(RewardType.GoldenRain, 1));
        level.Place(Breakables.Stack(Crate, rows: 2), -21, 122);
        level.Place(Drum, -2, 123);
        level.Place(Barrel, -1, 129);
    }

    private static void ContainerQuay(LevelBuilder level)
    {
        // Its jib swings out over the quay, not across the fairway at the height that flights come by.
        level.Place(Crane, 18, 232).AsTarget(2, hitPoints: 200, new Reward(RewardType.Crystals, 2));
        var (red, blue) = (Breakables.Container(Palette.Red), Breakables.Container(Palette.Blue));
        // The red container rides on the blue one through Carries instead of being placed by
        // itself here. The copy made by `with` leaves `blue` as it was.
        level.Place(blue with { Carries = [(red, new Vector3(0.6f, 4.6f, 0))] }, 30, 222, turn: 8);
        level.Place(red, 20, 248, turn: -6);
        level.Place(Breakables.Stack(Crate, rows: 2), 17, 217);
        level.Place(Drum, 26, 233);
    }

    /// <summary>Each tank stands within the blast of the next, so any hit runs through the whole depot.</summary>
    private static void FuelDepot(LevelBuilder level)
    {
        level.Place(GreatTank, -16, 326).AsTarget(3, hitPoints: 200, new Reward(RewardType.RocketBooster, 1));
        var tank = Breakables.FuelTank();
        // Each tank's nearest neighbour is 17 to 19.2 away; (-48, 342), for one, is 17 from (-33,
        // 334). The chain rests on this spacing, so check the distances before moving a tank.
        foreach (var (x, z) in new[] { (-31, 314), (-33, 334), (-46, 322), (-18, 346), (-48, 342) })
            level.Place(tank, x, z);
        foreach (var (x, z) in new[] { (-8, 312), (-12, 306), (-20, 307) })
            level.Place(Drum, x, z);
    }

    private static void Roadstead(LevelBuilder level)
    {
        level.Place(Freighter, new Vector3(20, SeaLevel, 466), turn: 38)
            .AsTarget(4, hitPoints: 200, new Reward(RewardType.GoldenRain, 1));
        // LighthouseRock is a point on the map, so its Y is passed as z. This is the one target
        // without a reward.
        level.Place(Lighthouse, LighthouseRock.X, LighthouseRock.Y).AsTarget(5, hitPoints: 300);
    }

    private static void Traffic(LevelBuilder level)
    {
        Sail(speed: 5, [Boats.Tug, Boats.Trawler(Palette.Yellow)],
            (16, 140), (18, 180), (2, 204), (-2, 250), (-10, 284), (-18, 250), (-12, 200), (-8, 164), (7, 152), (9, 126));
        // Past the bridge both ways keep left of the fairway, which runs out toward the lighthouse, so that no boat comes
        // between the camera and an airplane flying low over it.
        Sail(speed: 6, [Boats.Ferry, Boats.Tug],
            (22, 290), (22, 340), (10, 366), (-17, 392), (-24, 440), (-24, 492), (-19, 508), (-13, 494), (-12, 440), (-11, 392),
            (4, 362), (8, 290));
        // One boat for each entry of Freight, which is a sequence here and not the prop of that
        // name in Waterfront.
        Sail(speed: 4, [.. Freight.Select(sail => Sights.Sailboat(Palette.White, sail).Scale(1.7f))],
            (24, 598), (-8, 612), (-30, 648), (0, 690), (30, 668), (26, 630));

        // Closes the round by adding its first point again, so callers must not repeat it. Points
        // on the map then become positions on the sea: (16, 140) turns into x = 16, z = 140 at
        // SeaLevel.
        void Sail(float speed, Shape[] boats, params (float X, float Z)[] round) => level.Path(
            [.. new Route([.. round, round[0]]).Every(7).Select(at => new Vector3(at.Place.X, SeaLevel, at.Place.Y))],
            speed, loops: true, [.. boats.Select(Boats.UnderWay)]);
    }
}
