using static Skyfold.Content.IsleColors;

namespace Skyfold.Content;

/// <summary>All that floats over the sea of cloud and does not break, in the order a flight meets it.</summary>
internal sealed class IsleScenery
{
    private readonly Landscape land = new(CloudSea.Depths, seed: 5);
    private readonly CloudSea sea = new();
    private readonly List<Shape> waterfalls = [];

    private readonly Prop[] trees =
        [Trees.Leafy(Coral, Color.Hex("#ffc4d6"), seed: 5), Trees.Leafy(Palette.Orange, Palette.Yellow), Trees.Poplar(Leaf, Turf)];

    private readonly Prop bush = Undergrowth.Bush(Leaf, SunnyTurf);

    private readonly Prop[] balloons =
    [
        Balloon(Palette.Red, Marble), Balloon(Palette.Yellow, Palette.Blue), Balloon(Palette.Teal, Marble, Palette.Orange, Marble),
        Balloon(Palette.Purple, Palette.Gold),
    ];

    public static Landscape Lay()
    {
        var scenery = new IsleScenery();
        scenery.Home();
        scenery.Farms();
        scenery.BalloonFair();
        scenery.BridgeTown();
        scenery.Ruins();
        scenery.Harbour();
        scenery.SunTemple();
        scenery.Outskirts();
        scenery.Shallows();
        scenery.Weather();
        return scenery.land;
    }

    private static Prop Balloon(params Color[] stripes) => new("Balloon", Sights.Balloon(stripes))
    {
        Solid = Shape.Lathe(5, (0, 2), (5.4f, 11), (0, 16.5f)),
    };

    private void Home()
    {
        var ledge = Ledge.Model(-13, point => Color.Lerp(Turf, SunnyTurf, 0.35f + 0.4f * Noise.Smooth(point.X, point.Z, 4)),
            Leaf, Cliff, Cliff * 0.9f);
        land.Add(() => Ledge.ToObject(ledge));
        land.Build(Ledge.Stonework(Marble), isSolid: false);
        land.Build(Sights.Windsock.Turn(0, -55, 0).Move(-7.6f, Ledge.Top, 1.6f), isSolid: false);
        new Isle(0, -10, -17, 29).Raise(land);

        Prop[] plants = [Undergrowth.Tuft(Turf, SunnyTurf * 1.1f, drawDistance: 70), Undergrowth.Daisy(Coral, Palette.Yellow, Leaf)];
        for (var i = 0; i < 70; i++)
        {
            var place = new Vector3((i % 2 * 2 - 1) * land.Between(3.8f, 7.6f), Ledge.Top, land.Between(-14, 3));
            land.Place(plants[i % 3 / 2], place, land.Between(-50, 50), land.Between(0.8f, 1.3f));
        }
    }

    private void Farms()
    {
        // Little balloons tethered to the first isle, where a farm would keep its flock.
        var pasture = Grove(Skyway.Pasture.Raise(land), 0.7f, -80, 75);
        for (var i = 0; i < 2; i++)
            land.Place(balloons[i + 1], pasture.Toward(130 + i * 70, 0.7f) + Vector3.Up * 4, heading: i * 83, scale: 0.45f);
        Grove(Skyway.Orchard.Raise(land), 0.6f, -100, 60, 100);

        var mill = Grove(new Isle(-36, -2, 150, 19).Raise(land), 0.8f, -110, 30);
        Build(SkySights.Pavilion(Coral), mill.At(-3, 3));
        Pour(mill, degrees: 150, width: 4.5f);

        var farm = Grove(new Isle(40, -9, 128, 14).Raise(land), 0.8f, 70, -30);
        Build(Buildings.Cottage(Marble, Palette.Teal), farm.At(0, -2), heading: 30);
        land.Add(() => Sights.Flock(new Vector3(0, 12, 130), radius: 30));
    }

    private void BalloonFair()
    {
        // Those past the stone ring stand clear of the low, wide line on which flights leave it. Those just past the first pair
        // of gates float higher than the camera looks through the rings, or wide of them, so that none hangs inside a ring.
        (float X, float Y, float Z)[] moorings =
        [
            (24, -26, 96), (31, 4, 190), (-19, 4, 232), (44, -10, 250), (-38, 8, 262), (40, 0, 280), (50, 12, 330),
            (-26, -8, 372), (-48, -16, 520), (-44, 10, 585), (26, -12, 640), (44, 8, 735), (-36, -30, 720), (-22, 4, 865),
            (-25, -14, 1060), (28, 2, 1085), (-36, 10, 1120), (34, -22, 1135),
        ];
        foreach (var (i, (x, y, z)) in moorings.Index())
            land.Place(balloons[i % balloons.Length], new Vector3(x, y, z), heading: i * 40, scale: i == 0 ? 0.8f : 1);

        var fair = Grove(new Isle(52, -16, 290, 20).Raise(land), 0.9f, 20, 90);
        Build(Buildings.Tent(Coral), fair.At(-8, -4));
        Build(Buildings.Tent(Palette.Blue), fair.At(5, -8));
    }

    private void BridgeTown()
    {
        Grove(Skyway.Hamlet.Raise(land), 0.6f, -40, 110);
        var (west, east) = (new Isle(-46, 8, 430, 25).Raise(land), new Isle(48, 4, 440, 24).Raise(land));
        Build(Buildings.ClockTower(Marble, Palette.Teal).Scale(0.8f), west.At(2, 4), heading: -15);
        Build(Buildings.Cottage(Palette.Cream, Coral, storeys: 2), west.At(13, -4), heading: -25);
        Build(Buildings.Cottage(Marble, Palette.Blue), west.At(-11, -8), heading: 10);
        Build(Buildings.Cottage(Marble, Palette.Orange, storeys: 2), east.At(-10, 4), heading: 25);
        Build(Buildings.Cottage(Palette.Cream, Palette.Purple), east.At(6, 6), heading: 5);
        Grove(west, 1, -60, 20);
        Pour(Grove(east, 1, 70, 120, -10), degrees: 205, width: 6);

        var (from, to) = (west.Toward(88, 0.85f), east.Toward(-92, 0.85f));
        var mast = Shape.Cone(0.7f, 26, 6, 0.4f).Paint(Marble) + Shape.Sphere(1.1f, 0).Paint(Palette.Gold).Move(0, 26, 0);
        land.Build(mast.Move(from) + mast.Move(to));
        land.Build(Sights.Bunting(from + Vector3.Up * 25, to + Vector3.Up * 25, 3.4f, Coral, Palette.Yellow, Palette.Teal, Marble),
            isSolid: false);

        var (crag, garden) = (new Isle(-52, -8, 560, 15).Raise(land), new Isle(-74, -2, 500, 17).Raise(land));
        Build(SkySights.Pavilion(Coral), crag.Top);
        land.Build(SkySights.RopeBridge(crag.Toward(-160, 0.9f), Grove(garden, 1, -90, 150, 0).Toward(20, 0.9f)), isSolid: false);
    }

    private void Ruins()
    {
        Skyway.Depot.Raise(land);
        // Flights come out of the bend before it low and on its outside, so the ring stands low and to that side: they pass
        // through it, round the gate that it frames, rather than into its rim.
        var center = Skyway.At(660, y: -8) + Vector3.Left * 4;
        land.Build(SkySights.StoneRing(radius: 27).Move(center));
        foreach (var side in new[] { -1, 1 })
        {
            var isle = Grove(new Isle(center.X + side * 46, center.Y + side * 5 - 4, 668, 17).Raise(land), 0.9f, side * 80,
                side * 20);
            Build(SkySights.Pavilion(Palette.Teal), isle.At(-side * 2, -2));
        }
    }

    private void Harbour()
    {
        var cape = Grove(new Isle(56, -4, 800, 23).Raise(land), 1, 60, 110, 10);
        Windmill.Build(land, cape.At(-4, 4), heading: 20, Marble, Palette.Blue, scale: 0.9f);
        Pour(cape, degrees: 215, width: 6);
        Grove(Skyway.Watch.Raise(land), 0.6f, 180);

        (Vector3 Center, float Start, Shape Model)[] airships =
        [
            (new(78, 24, 380), 240, SkySights.Airship(Coral)),
            (new(-72, 16, 760), 60, SkySights.Airship(Palette.Blue)),
            (new(82, 20, 1060), 250, SkySights.Airship(Palette.Teal)),
        ];
        foreach (var (center, start, model) in airships)
            land.Add(() => Sights.Circling(model.ToObject("Airship"), center, radius: 24, unitsPerSecond: 2, start));
    }

    private void SunTemple()
    {
        const float Z = Skyway.FinishZ, Radius = 34;
        var court = new Isle(0, -30, Z + 44, 50).Raise(land);
        Grove(court, 1.2f, -110, -85, -60, -35, 35, 60, 85, 110);
        Build(SkySights.Pavilion(Palette.Gold).Scale(2.2f), court.At(0, 24));
        Festival(court);

        var wheel = SkySights.SunWheel(Radius);
        land.Add(() => wheel.ToObject("Sun wheel", Materials.Precious).At(0, 0, Z)
            .With(new Rotator { RotationVector = Vector3.Forward, Speed = 8 }));
        foreach (var side in new[] { -1, 1 })
        {
            var wing = Grove(new Isle(side * 72, 6, Z + 20, 24).Raise(land), 1.1f, side * 70, side * 120);
            Build(SkySights.Pavilion(Coral).Scale(1.4f), wing.At(0, 6));
            Pour(wing, degrees: 180 + side * 25, width: 7);
            Pour(Grove(new Isle(side * 50, -6 + side * 4, 1030 + side * 20, 16).Raise(land), 1, 0, 90, -90), 180 + side * 20, 4);
        }

        land.Add(() => Sights.Flock(new Vector3(0, 20, Z - 70), radius: 40));
    }

    /// <summary>
    /// The finish on the temple's lawn: the line and an arch just past the sun wheel, a crowd on either side of the way in,
    /// pennants over them and balloons tethered behind. All of it stands aside of the middle or lets flights through.
    /// </summary>
    private void Festival(Isle court)
    {
        const float ArchWidth = 36, ArchHeight = 7.5f, ArchZ = -31;
        land.Build(SunFestival.Line(ArchWidth + 8).Move(court.At(0, ArchZ - 4)), isSolid: false);
        land.Build(SunFestival.Arch(ArchWidth, ArchHeight).Move(court.At(0, ArchZ)), isSolid: false);
        var mast = Shape.Cone(0.45f, 12, 6, 0.3f).Paint(Marble) + Shape.Sphere(0.8f, 0).Paint(Palette.Gold).Move(0, 12, 0);
        Color[] pennants = [Coral, Palette.Yellow, Palette.Teal, Marble];
        foreach (var side in new[] { -1, 1 })
        {
            var crowd = SunFestival.Crowd(rows: 3, perRow: 13, seed: side + 3);
            land.Build((side < 0 ? crowd : crowd.Flipped()).Move(court.At(side * 25, -40)), isSolid: false);
            var (near, far) = (court.At(side * 33, -42), court.At(side * 33, -8));
            land.Build(mast.Move(near) + mast.Move(far), isSolid: false);
            land.Build(Sights.Bunting(near + Vector3.Up * 11.5f, far + Vector3.Up * 11.5f, 2.6f, pennants), isSolid: false);
            land.Build(Sights.Bunting(court.At(side * ArchWidth / 2, ArchZ) + Vector3.Up * (ArchHeight - 0.5f),
                near + Vector3.Up * 11.5f, 2.4f, pennants), isSolid: false);

            // The wheel's rim runs into the lawn here, in beds of flowers.
            for (var i = 0; i < 3; i++)
                land.Place(bush, court.At(side * (15.5f + i * 1.8f), -44 + (i - 1) * 2.2f), i * 60, 1.2f);
            for (var i = 0; i < 3; i++)
            {
                var at = court.At(side * (33 + i * 2.5f), -30 + i * 14) + Vector3.Up * (1.5f + i % 2 * 3);
                land.Place(balloons[(i + (side < 0 ? 0 : 2)) % balloons.Length], at, heading: i * 70, scale: 0.5f);
            }
        }
    }

    /// <summary>Wild isles and stray rocks on both sides, which give the way its width and its depth.</summary>
    private void Outskirts()
    {
        for (var i = 0; i < 46; i++)
        {
            var x = (i % 2 * 2 - 1) * (i % 3 == 0 ? land.Between(190, 300) : land.Between(100, 160));
            var isle = new Isle(x, land.Between(-8, 36), i * 38 - 200, land.Between(13, 27)).Raise(land);
            Grove(isle, 1.25f, i * 50, i * 50 + 100, i * 50 + 230);
            if (i % 5 == 0)
                Pour(isle, degrees: 180, width: 6);
        }

        for (var z = 60; z < Skyway.FinishZ; z += 47)
        {
            var aside = (z % 2 * 2 - 1) * land.Between(30, 70);
            var rock = new Isle(Skyway.CourseAt(z) + aside, land.Between(-28, -14), z, land.Between(3, 6)).Raise(land);
            land.Place(trees[z % trees.Length], rock.Top, z, scale: rock.Radius / 7);
        }
    }

    /// <summary>
    /// Low isles whose lawns just break the cloud tops, one every roll or so on alternate sides of the way where the isles
    /// above leave room: passing under the airplane, they tell how high it flies and how fast.
    /// </summary>
    private void Shallows()
    {
        (float Z, float Aside, float Radius)[] shallows =
            [(215, -30, 9), (355, 38, 10), (465, -40, 8), (590, 44, 9), (690, -38, 8), (820, -42, 9), (1000, 36, 9), (1100, -34, 10)];
        foreach (var (i, (z, aside, radius)) in shallows.Index())
        {
            var isle = new Isle(Skyway.CourseAt(z) + aside, CloudSea.Level + 4, z, radius).Raise(land);
            if (i % 2 == 0)
                Grove(isle, 0.7f, i * 70);
        }
    }

    private void Weather()
    {
        foreach (var storm in Skyway.Storms)
            storm.Draw(land, sea);
        for (var i = 0; i < 44; i++)
        {
            var size = land.Between(18, 34);
            sea.Heap(new Vector3((i % 2 * 2 - 1) * land.Between(135, 230), CloudSea.Level + size * 0.2f, i * 46 - 300), size);
        }

        var (backdrop, water) = (Sunrise.Backdrop(), Shape.Combine(waterfalls));
        land.Add(sea.ToObject);
        land.Add(() => Horizon.ToObject(backdrop));
        land.Add(() => water.ToObject("Waterfalls", Materials.Glowing, castsShadows: false));
    }

    private void Build(Shape model, Vector3 foot, float heading = 0) => land.Build(model.Turn(0, heading, 0).Move(foot));

    private void Pour(Isle isle, float degrees, float width)
    {
        waterfalls.Add(SkySights.Waterfall(isle, degrees, width));
        sea.Heap(isle.Toward(degrees, 1.25f) with { Y = CloudSea.Level - 1 }, width * 1.1f);
    }

    /// <summary>Plants a tree and a bush near the rim in each of the directions.</summary>
    private Isle Grove(Isle isle, float scale, params float[] directions)
    {
        foreach (var (i, degrees) in directions.Index())
        {
            land.Place(trees[(i + (int)MathF.Abs(isle.Z)) % trees.Length], isle.Toward(degrees, 0.74f), degrees * 3,
                scale * land.Between(0.85f, 1.15f));
            land.Place(bush, isle.Toward(degrees + 22, 0.82f), degrees, scale);
        }

        return isle;
    }
}
