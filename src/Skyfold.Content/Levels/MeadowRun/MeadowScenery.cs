/*
 * Lays out the still and the moving scenery of the valley on one Landscape, which MeadowRun keeps
 * as its Land. Lay claims the breakables' ground, then passes the same Landscape through one
 * method for each stretch of the flight. Those methods place their pieces by hand and claim ground
 * as they go; Wilds then scatters plants and boulders by weights worked out from the terrain, and
 * Heavens adds the horizon, clouds and balloons. Because this may run off the main thread while
 * the game starts, shapes are worked out at once but scene objects are handed over as callbacks.
 */
using static Skyfold.Content.MeadowColors;
using static Skyfold.Content.MeadowValley;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>All that stands in the valley and does not break, in the order a flight meets it.</summary>
public static class MeadowScenery
{
    /// <summary>
    /// Nothing tall is scattered this close to the centre line, so a straight flight is never cut short by chance.
    /// </summary>
    private const float ClearLane = 17f;

    /// <summary>
    /// The bridge, its claim and the near ends of both roads are all reckoned from this point, so
    /// they move together. The roads' other points are fixed and do not follow.
    /// </summary>
    private const float BridgeX = -31f;
    private const float BridgeZ = 246f;

    private static readonly Prop Oak = Trees.Leafy(Leaf, YoungLeaf);
    /// <summary>
    /// The same kind of tree as the oak, in blossom colours and with a seed of its own. The orchard
    /// and the pasture place it by hand, and Wilds scatters it too.
    /// </summary>
    private static readonly Prop Cherry = Trees.Leafy(Blossom, PaleBlossom, seed: 5);
    private static readonly Prop Poplar = Trees.Poplar(DeepGrass * 0.85f, SunnyGrass);
    private static readonly Prop Bush = Undergrowth.Bush(Leaf, YoungLeaf);
    private static readonly Prop Boulder = Undergrowth.Rock(Rock * 0.8f, Rock * 1.12f);
    private static readonly Prop Fence = Undergrowth.Fence(Palette.White);
    private static readonly Color[] Festive = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White];

    public static Landscape Lay(float finishZ, IEnumerable<(float X, float Z, float Radius)> keptFree)
    {
        var land = new Landscape(MeadowValley.Terrain, new WaterSurface(MeadowValley.Terrain, WaterLevel, Shallows, River));
        // These claims come before any scenery is set down. MeadowRun passes the length of each
        // model's bounds extents as the radius, which covers the model whichever way it is turned.
        foreach (var (x, z, radius) in keptFree)
            land.Claim(x, z, radius);

        Lookout(land);
        Pasture(land);
        Village(land);
        Windmills(land);
        Regatta(land);
        Fair(land, finishZ);
        Wilds(land);
        Heavens(land);
        return land;
    }

    private static void Lookout(Landscape land)
    {
        var ledge = Ledge.Model(Floor - 7, Lawn, DeepGrass * 0.9f, Rock, Rock * 0.9f, Sand);
        // The shape is made now, but the scene object is left to the callback, since laying out
        // the land must create none.
        land.Add(() => Ledge.ToObject(ledge));
        land.Claim(0, -22, 22);
        land.Build(Ledge.Stonework(Rock * 1.1f, withSteps: false), isSolid: false);
        land.Build(Sights.Windsock.Turn(0, -55, 0).Move(-7.6f, Ledge.Top, 1.6f), isSolid: false);

        Prop[] plants =
        [
            Undergrowth.Tuft(DeepGrass, SunnyGrass * 1.1f, drawDistance: 70),
            Undergrowth.Daisy(Palette.White, Palette.Gold, DeepGrass),
            Undergrowth.Daisy(Blossom, Palette.Yellow, DeepGrass),
        ];
        // These are 150 tries, not 150 plants, since places that fail the test below are dropped.
        for (var i = 0; i < 150; i++)
        {
            var place = new Vector3(land.Between(-8, 8), Ledge.Top, land.Between(-16, 6.6f));
            // The first test follows the rounded front of the ledge: plants may reach z = 7 in the
            // middle but only 2.2 at x = 8. The second keeps a strip 7.2 wide bare up to z = 3,
            // around the slingshot at the origin.
            if (place.Z < 7 - place.X * place.X * 0.075f && (MathF.Abs(place.X) > 3.6f || place.Z > 3))
                land.Place(plants[Math.Max(0, i % 5 - 2)], place, land.Between(-50, 50), land.Between(0.8f, 1.3f));
        }

        foreach (var (x, z) in new[] { (7.4f, 1f), (8.2f, -6f), (-7.6f, -1.5f), (-8.8f, -10f) })
            land.Place(Bush, new Vector3(x, Ledge.Top, z), heading: 90, scale: 0.55f);

        static Color Lawn(Vector3 point) => Color.Lerp(DeepGrass, Grass * 1.05f, Ramp(-0.4f, 0.9f, Smooth(point.X, point.Z, 4)));
    }

    private static void Pasture(Landscape land)
    {
        // The route ends on the point it began with, which closes the fence around the sheep.
        land.Line(Fence, new Route((-12, 56), (-30, 52), (-46, 66), (-44, 92), (-26, 98), (-13, 88), (-11, 70), (-12, 56))
            .Every(4).Select(at => at.Place));
        Graze(land, -28, 75, radius: 13, count: 9);
        Windmill.Build(land, -35, 128, heading: -22, Palette.Cream, Palette.Red);
        // Off to the right of the line, so that a flight that ends in the river near here is watched over open grass.
        Tulips(land, 36, 128, heading: 10, width: 27, length: 34);
        land.Place(Cherry, 46, 78, scale: 1.2f);
        land.Place(Cherry, -22, 106, scale: 0.9f);
        land.Add(() => Sights.Flock(new Vector3(-10, 6, 110), radius: 34));
    }

    private static void Village(Landscape land)
    {
        // The bridge crosses where the river has swung off to the side, so that it never stands in a straight flight's way.
        land.Build(Buildings.Bridge(32, Rock, Sand).Move(BridgeX, Floor - 0.3f, BridgeZ));
        // The roads meet the bridge 17 to either side of its middle, so a radius of 18 takes in
        // both joints.
        land.Claim(BridgeX, BridgeZ, 18);
        Road(land, new Route((BridgeX - 17, BridgeZ), (-60, 232), (-67, 196), (-66, 150), (-70, 80)));
        Road(land, new Route((BridgeX + 17, BridgeZ), (4, 250), (19, 250), (26, 280), (42, 300), (54, 312)));

        land.Build(Buildings.ClockTower(Palette.Cream, Palette.Teal), 33, 262, heading: 12);
        (float X, float Z, float Heading, Color Wall, Color Roof, int Storeys)[] houses =
        [
            (34, 212, 50, Palette.White, Palette.Red, 1),
            (36, 229, 70, Palette.Cream, Palette.Blue, 2),
            (32, 245, 35, PaleBlossom, Palette.Brick, 1),
            (48, 250, 10, Palette.White, Palette.Orange, 2),
            (50, 222, 20, Palette.Cream, Palette.Red, 1),
            (46, 274, 25, Palette.Cream, Palette.Red, 2),
            (62, 238, 40, Palette.White, Palette.Teal, 1),
        ];
        foreach (var (x, z, heading, wall, roof, storeys) in houses)
            land.Build(Buildings.Cottage(wall, roof, storeys: storeys), x, z, heading);
        // The smoke belongs to the first cottage in the table, at (34, 212), but its place is
        // written out by hand. Move or turn that cottage and this point must be changed with it.
        land.Add(() => Effects.ChimneySmoke().At(land.Terrain.On(36.3f, 211.4f) + Vector3.Up * 9));

        Plant(land, GroundCover.Field(22, 30, 3.1f, 1.3f, Palette.Straw, Palette.Yellow), -1, 218, heading: -16);
        Plant(land, GroundCover.Field(26, 36, 2.6f, 0.9f, YoungLeaf, Soil * 1.15f), 44, 174, heading: -35);
        // Four rows of three trees, each row 12 further on and 4.5 further left. For i = 7 the
        // column is 1 and the row 2, which gives x = -36 - 10.5 - 9 = -55.5 and z = 194.
        for (var i = 0; i < 12; i++)
            land.Place(Cherry, -36 - i % 3 * 10.5f - i / 3 * 4.5f, 170 + i / 3 * 12, land.Between(0, 360),
                land.Between(0.8f, 1.05f));
        // Points of a route are flat, so place.Y is the world's z.
        foreach (var (place, right) in new Route((-47, 236), (-46, 272), (-30, 304)).Every(9))
            land.Place(Poplar, place.X - right.X, place.Y, land.Between(0, 360), land.Between(1.05f, 1.35f));
    }

    private static void Windmills(Landscape land)
    {
        Windmill.Build(land, 56, 318, heading: 18, Palette.White, Palette.Blue, scale: 1.1f);
        Windmill.Build(land, -40, 352, heading: -20, Palette.Cream, Palette.Red, scale: 1.15f);
        Windmill.Build(land, -52, 400, heading: -25, Palette.White, Palette.Teal);
        Tulips(land, -10, 352, heading: 22, width: 33, length: 38);
        Plant(land, GroundCover.Field(26, 24, 3.2f, 1.3f, Palette.Purple, Color.Hex("#b98cff")), -20, 388, heading: -12);
        Plant(land, GroundCover.Field(25, 44, 3.1f, 1.3f, Palette.Yellow, Palette.Straw), 58, 368, heading: 4);
        Graze(land, -66, 312, radius: 14, count: 7);
    }

    private static void Regatta(Landscape land)
    {
        // Lake is a flat point too, its Y being the world's z. The boats circle at the height of
        // the water.
        var center = new Vector3(Lake.X, WaterLevel, Lake.Y);
        Shape[] boats = [Sights.Sailboat(Palette.Red, Palette.Yellow), Sights.Sailboat(Palette.Navy, Palette.Red)];
        // The two circles share a centre and lie 8 units apart, so the boats never meet. At these
        // speeds a lap takes about 48 seconds for the outer boat and 35 for the inner.
        land.Add(() => Sights.Circling(boats[0].ToObject("Sailboat"), center, radius: 19, unitsPerSecond: 2.5f));
        land.Add(() => Sights.Circling(boats[1].ToObject("Sailboat"), center, radius: 11, unitsPerSecond: 2f, startDegrees: 160));
        land.Build(Buildings.Cottage(Palette.Red, Palette.Navy, width: 9), 50, 432, heading: 55);
        land.Add(() => Sights.Flock(center + Vector3.Up * 30, radius: 40, startDegrees: 120));
    }

    private static void Fair(Landscape land, float finishZ)
    {
        const float GateWidth = 66f;
        const float GateHeight = 17f;
        land.Build(FarmShow.Gate(GateWidth, GateHeight).Move(0, Floor, finishZ), isSolid: false);
        // The line is 76 wide, which makes 19 whole squares of 4 and carries it 5 past the middle
        // of each post.
        land.Drape(FarmShow.Line(GateWidth + 10).Move(0, 0, finishZ));
        var rainbow = FinishLine.Rainbow(radius: 74, bandWidth: 2.6f);
        land.Add(() => FinishLine.Glowing(rainbow).At(0, Floor, finishZ + 4));

        var wheel = land.Terrain.On(14, finishZ + 64);
        land.Build(FarmShow.WheelStand().Turn(0, -12, 0).Move(wheel));
        land.Claim(wheel.X, wheel.Z, 14);
        // The wheel is an object apart from its stand because it turns about its axle, the z axis.
        // Both are turned by -12 and must stay so, or the axle leaves its bearings. The hub lies
        // straight above the stand's origin, so that turn does not shift it.
        land.Add(() => FarmShow.Wheel().ToObject("Big wheel").At(wheel + FarmShow.Hub).Turned(0, -12, 0)
            .With(new Rotator { RotationVector = Vector3.Forward, Speed = 9 }));

        (float X, float Z, Color Stripe)[] tents = [(-24, 30, Palette.Orange), (-46, 52, Palette.Blue), (42, 34, Palette.Red)];
        // The sideways offset doubles as the heading in degrees, so a tent further from the middle
        // is turned further: the one at x = -24 by -24.
        foreach (var (x, z, stripe) in tents)
            land.Build(Buildings.Tent(stripe).Scale(1.25f), x, finishZ + z, heading: x);
        foreach (var side in new[] { -1, 1 })
        {
            land.Build(FarmShow.BaleStack(), side * 40, finishZ + 7, heading: side * 8);
            // The bunting starts at the middle of the post, 4 below its top and just under the
            // plank, and runs down to the grass outside.
            var top = new Vector3(side * GateWidth / 2, Floor + GateHeight - 4, finishZ);
            land.Build(Sights.Bunting(top, land.Terrain.On(side * 78, finishZ - 8), 3.2f, Festive), isSolid: false);
            for (var i = 0; i < 7; i++)
            {
                // The step is drawn anew for each pumpkin, so the gaps are uneven and grow looser
                // along the row: the first lies 8 before the line, the last 29 to 38. The height
                // of 0 goes unused, as only x and z are passed on.
                var at = new Vector3(side * land.Between(22, 36), 0, finishZ - 8 - i * land.Between(3.5f, 5));
                land.Place(FarmShow.Pumpkin, at.X, at.Z, land.Between(0, 360), land.Between(0.8f, 1.3f));
            }
        }
    }

    private static void Wilds(Landscape land)
    {
        Color[] greens = [Color.White, Color.Hex("#d6ecd8"), Color.Hex("#fff4b8")];
        land.Scatter(Cherry, 24, at => Copse(at) * 0.3f, (0.8f, 1.15f));
        land.Scatter(Oak, 12, at => Copse(at) * 0.62f, (0.8f, 1.35f), greens);
        land.Scatter(Poplar, 20, at => Copse(at) * 0.3f, (0.85f, 1.3f), greens);
        // Pines and woodland share the same woods: Uphill weights the pines towards the slopes,
        // and its complement gives the lower ground to the broad woodland.
        land.Scatter(Trees.Pine(Leaf * 0.8f, DeepGrass), 13, at => Wood(at) * Uphill(at) * 0.7f, (1.1f, 1.8f), greens);
        land.Scatter(Trees.Woodland(Leaf, YoungLeaf), 11, at => Wood(at) * (1 - Uphill(at)), (1f, 1.6f), greens);
        // Low ground by the water weighs 0.3 against 0.012 elsewhere in the valley, 25 times as
        // much, so boulders gather along the banks.
        land.Scatter(Boulder, 9, at => at.Y < WaterLevel + 1.2f ? 0.3f : InValley(at) * 0.012f, (0.4f, 1.1f));
        land.Scatter(Bush, 11, at => InValley(at) * (at.Y < WaterLevel + 2 ? 0.5f : 0.16f), (0.7f, 1.4f), greens);
        land.Scatter(Undergrowth.Tuft(Grass, SunnyGrass * 1.2f, drawDistance: 130), 5, at => InValley(at) * 0.35f, (1.6f, 2.6f));
        land.Scatter(Undergrowth.FlowerDrift, 6, Flowery, (0.8f, 1.2f), Palette.White, Palette.White, Palette.Yellow, Blossom);

        // A plain 1 or 0, so that multiplying by it rules out the hillsides and everything from z
        // = 600 on.
        static float InValley(Vector3 at) => Hillside(at.X, at.Z) < 0.2f && at.Z < 600 ? 1 : 0;

        static float Uphill(Vector3 at) => Ramp(0.25f, 0.7f, Hillside(at.X, at.Z));

        static float Flowery(Vector3 at) => InValley(at) * Ramp(0.05f, 0.5f, Smooth(at.X, at.Z, 17, seed: 21));

        // Groves grow likelier away from the centre line. The added term is -0.5 at x = 17, 0 at
        // 52 and nearly 0.29 at 72, so beside the lane only the highest noise yields trees. Past z
        // = 560 the lane may fill, for the level is won there; that number is written out and does
        // not follow finishZ.
        static float Copse(Vector3 at) =>
            (MathF.Abs(at.X) > ClearLane || at.Z > 560) && MathF.Abs(at.X) < 72 && at.Z < 600
            ? Ramp(-0.2f, 0.35f, Smooth(at.X, at.Z, 34, seed: 13) + (MathF.Abs(at.X) - 52) / 70)
            : 0;

        // Takes over where Copse stops, at 72 to the side or z = 600, so the two never cover the
        // same ground.
        static float Wood(Vector3 at) => (MathF.Abs(at.X) > 72 || at.Z > 600) && MathF.Abs(at.X) < 215 && at.Z < 740
            ? Ramp(-0.15f, 0.2f, Hills(at.X, at.Z, 62, seed: 17))
            : 0;
    }

    private static void Heavens(Landscape land)
    {
        var horizon = Horizon.Of(
            Horizon.CloudBank(1500, (5, 15), CloudShade, Color.White),
            Horizon.Mountains(1000, (6.5f, 11.5f), Color.Hex("#78a9e6"), Color.Hex("#a9cdf5"), snow: Color.White, count: 38),
            Horizon.Hills(600, (3.2f, 5), Color.Hex("#79c2c6"), Color.Hex("#a2dbc6")));
        land.Add(() => Horizon.ToObject(horizon));

        var cloud = Clouds.Drifting(3, CloudShade, Color.White);
        // Clouds alternate left and right, at least 30 from the centre line. The whole division i
        // / 2 turns each pair half round from the pair before, so neighbours on one side do not
        // look alike. Cloud 5 is on the right at z = 340, turned 360 give or take 25.
        for (var i = 0; i < 13; i++)
        {
            var x = (i % 2 * 2 - 1) * land.Between(30, 150);
            land.Place(cloud, new Vector3(x, land.Between(52, 90), 110 + i * 46), land.Between(-25, 25) + i / 2 * 180,
                land.Between(0.9f, 1.5f));
        }

        (Vector3 Center, Shape Model)[] balloons =
        [
            (new(46, 14, 168), Sights.Balloon(Palette.Red, Palette.White)),
            (new(-44, 22, 285), Sights.Balloon(Palette.Yellow, Palette.Blue)),
            (new(58, 20, 440), Sights.Balloon(Palette.Orange, Palette.Cream, Palette.Teal, Palette.Cream)),
        ];
        // Each pass has its own center and model, so a callback that runs later still makes its
        // own balloon.
        foreach (var (center, model) in balloons)
            land.Add(() => Sights.Circling(model.ToObject("Balloon"), center, radius: 6, unitsPerSecond: 0.8f));
    }

    private static void Tulips(Landscape land, float x, float z, float heading, float width, float length) => Plant(
        land,
        GroundCover.Field(width, length, 3, 1, Palette.Red, Palette.Red, Palette.Yellow, Palette.Yellow, Blossom, Blossom,
            Palette.White, Palette.Orange),
        x, z, heading);

    /// <summary>
    /// The field is turned before it is moved, so it turns about its own middle; the other way
    /// round it would swing about the launcher.
    /// </summary>
    private static void Plant(Landscape land, Shape field, float x, float z, float heading) =>
        land.Drape(field.Turn(0, heading, 0).Move(x, 0, z));

    private static void Road(Landscape land, Route route) =>
        land.Drape(GroundCover.Road(route, 5.4f, Sand * 0.94f, Sand, Sand * 0.94f));

    private static void Graze(Landscape land, float x, float z, float radius, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Steps of 137 degrees, near the golden angle, with a square root for the distance
            // spread the sheep evenly without rows. With 9 sheep in a radius of 13, the first
            // stands about 2.4 from the middle and the last about 12.5, so all stay inside the
            // circle claimed below.
            var offset = Rotations.Euler(0, i * 137, 0).Rotate(Vector3.Forward * radius * MathF.Sqrt((i + 0.3f) / count));
            land.Place(Sights.Sheep, x + offset.X, z + offset.Z, land.Between(0, 360), land.Between(0.85f, 1.15f));
        }

        land.Claim(x, z, radius);
    }
}
