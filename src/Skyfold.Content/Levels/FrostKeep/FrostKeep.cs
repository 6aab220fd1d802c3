/*
 * Describes the level as data and hands it to a LevelBuilder. The sites are gathered from four
 * lists into one, and the land is laid out from their places and sizes, so moving a breakable also
 * changes what the scenery is given. Both are built on first use and then kept in static
 * properties. Build adds the land, the boss, the train, the breakables and the coins.
 */
using static Skyfold.Content.FrostColors;
using static Skyfold.Content.FrostPass;
using static Skyfold.Content.WinterBreakables;

namespace Skyfold.Content;

/// <summary>Level 3: up a snowy pass, under a viaduct, past the golem on its lake and over the wall to the keep.</summary>
public sealed class FrostKeep : LevelDesign
{
    /// <summary>Four crashes. With the flights that fall short or are swatted, that earns the bonus airplane.</summary>
    private const int GolemHitPoints = 400;

    private static Site[] Sites => field ??= [.. Targets(), .. Hamlet(), .. Lakeside(), .. Bailey()];

    private static Landscape Land => field ??= FrostScenery.Lay(Sites.Select(site => (site.X, site.Z, site.Room)));

    public override int Number => 3;
    public override string Name => "Frost Keep";

    protected override AirplaneData Airplane => Airplanes.Bomber;
    public override float Reach => AirplaneModels.Bomber.Reach;

    public override SceneVisualPresetData Look => new()
    {
        FogColor = Haze,
        FogStartDistance = 200,
        FogEndDistance = 1150,
        DirectionalLightColor = Sunlight,
        SkyColor = Sky,
        AmbientSky = new Color(0.58f, 0.69f, 0.93f),
        AmbientGround = new Color(0.74f, 0.76f, 0.92f),
        SunAngles = new Vector3(47, -28, 0),
    };

    protected override SlingshotFinish SlingshotFinish => new()
    {
        Frame = Berry, Deck = Palette.Wood, Rail = Slate, Bindings = Snow, Chevrons = Ice, Pennants = Palette.Blue,
    };

    /// <summary>
    /// The first read of Land also builds Sites, whose shapes are meshed to find the room that each
    /// needs.
    /// </summary>
    protected override void LayOutLand() => Land.Prepare();

    protected override void Build(LevelBuilder level)
    {
        level.Ground = (x, z) => Land.Terrain.On(x, z).Y;
        level.Add(Land.ToObject(), Snowfall.Build());
        level.Water(WaterLevel);
        level.Bounds(halfWidth: 135, farZ: 760);
        // Lake is a point on the map, so its Y is the z of the level.
        level.Boss(Bosses.Golem(GolemHitPoints, new Reward(RewardType.Coins, 1500)), Lake.X, Lake.Y, height: Bosses.Height);
        level.Path([new(-135, RailHeight, ViaductZ), new(135, RailHeight, ViaductZ)], speed: 13, loops: false,
            Railway.Train.ToObject("Train").WithChildren(Effects.ChimneySmoke(1.6f).At(Railway.Funnel)));

        foreach (var site in Sites)
        {
            var placed = level.Place(site.What, site.X, site.Z, site.Turn);
            // The pattern matches only when Target is not null, so other sites stay plain
            // breakables.
            if (site.Target is var (id, hitPoints, reward))
                placed.AsTarget(id, hitPoints, reward);
        }

        // The rows leave z = 240 to 320 free, where the golem stands on its lake at 283, and the
        // later three bow to alternate sides.
        level.Coins(new Vector3(0, 1, 40), new Vector3(0, -4, 115), count: 8, bow: new Vector3(0, 3, 0));
        level.Coins(new Vector3(0, 0, 150), new Vector3(0, -2, 240), count: 9, bow: new Vector3(-9, 0, 0));
        level.Coins(new Vector3(0, 0, 320), new Vector3(0, -2, 420), count: 10, bow: new Vector3(8, 2, 0));
        level.Coins(new Vector3(0, -2, 450), new Vector3(0, -4, 550), count: 10, bow: new Vector3(-8, 0, 0));
    }

    /// <summary>
    /// The ids rise with the distance from the start, from the watchtower at 120 to the keep at
    /// 588. The keep carries no reward of its own.
    /// </summary>
    private static Site[] Targets() =>
    [
        new(Watchtower, -12, 120, Turn: -20) { Target = (1, 100, new(RewardType.LaunchHillBooster, 1)) },
        new(FrostCrystal, 15, 221) { Target = (2, 200, new(RewardType.Tickets, 3)) },
        new(Gatehouse, 0, WallZ) { Target = (3, 200, new(RewardType.LaunchHillBooster, 1)) },
        new(PowderTower, 21, 482, Turn: 15) { Target = (4, 200, new(RewardType.Crystals, 2)) },
        new(Keep, 0, 588) { Target = (5, 300, null) },
    ];

    private static Site[] Hamlet()
    {
        // One breakable serves several sites, which differ only in place and turn.
        var (snowman, red, blue) = (Snowman, Chalet(Berry), Chalet(Palette.Teal));
        return
        [
            new(snowman, -7, 68, Turn: -15), new(snowman, 7, 104, Turn: 15), new(red, 17, 80, Turn: 30),
            new(blue, 22, 110, Turn: 20), new(Snowball, -1, 72), new(Snowball, -6, 97),
            new(red, -18, 168, Turn: -25), new(snowman, -5, 164, Turn: -20),
        ];
    }

    private static Site[] Lakeside() =>
    [
        new(Igloo, -17, 246, Turn: -30), new(Igloo, 33, 240, Turn: 35),
        new(Snowman, 8, 345, Turn: 20), new(Igloo, 14, 372, Turn: 20),
        new(Snowman, -11, 386, Turn: -10),
    ];

    private static Site[] Bailey()
    {
        // Walls at 23 and towers at 36 to either side share WallZ with the gatehouse among the
        // targets, and together they form one line across the pass. Move them together.
        var (wall, tower, keg) = (Wall, Tower, PowderKeg);
        return
        [
            new(wall, -23, WallZ), new(wall, 23, WallZ), new(tower, -36, WallZ), new(tower, 36, WallZ),
            new(Chalet(Palette.Blue), -20, 452, Turn: -35), new(Chalet(Berry), -19, 488, Turn: -20),
            new(keg, 11, 474), new(keg, 8, 466), new(keg, 13, 459), new(keg, 31, 474),
            new(Chalet(Palette.Teal), 21, 446, Turn: 30),
            new(tower, -23, 574), new(tower, 23, 574),
        ];
    }

    /// <summary>A breakable and where it stands.</summary>
    private sealed record Site(Breakable What, float X, float Z, float Turn = 0)
    {
        /// <summary>
        /// Null for a breakable that is no target; a target's reward may be null as well.
        /// </summary>
        public (int Id, int HitPoints, Reward? Reward)? Target { get; init; }

        /// <summary>
        /// The furthest reach along +x of any solid or part before the site's turn, plus a margin
        /// of 3: a reach of 5 gives 8. Depth and the -x side are not measured, so it suits shapes
        /// that are about as wide on both sides. At least one solid or part is needed, as Max
        /// throws on an empty sequence. Each read makes the meshes again.
        /// </summary>
        public float Room => What.Solids.Concat(What.Parts).Max(shape => shape.ToMesh().Bounds.Max.X) + 3;
    }
}
