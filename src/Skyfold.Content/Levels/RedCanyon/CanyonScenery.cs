/*
 * Fills the gorge with scenery that flights pass but cannot break. Lay creates one Landscape and
 * hands it to a helper for each stretch or theme; they add solid models, draped ground and
 * deferred effects to it. Helpers also claim circles of ground to be kept free, so Wilds, which
 * scatters the plants and rocks, has to run after those that claim. Positions are mostly given as
 * a distance along the gorge and an offset from its middle, so they follow its bends.
 */
using static Skyfold.Content.CanyonColors;
using static Skyfold.Content.DesertSights;
using static Skyfold.Content.Gorge;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>All that stands in the canyon and does not break, in the order a flight meets it.</summary>
internal static class CanyonScenery
{
    /// <summary>Each geyser's place and height.</summary>
    public static readonly (Vector3 Place, float Height)[] Geysers =
        [(Along(508, -19, Floor), 30), (Along(536, 15, Floor), 36), (Along(562, -24, Floor), 26)];

    public static Landscape Lay(float finishZ, IEnumerable<Vector3> keptFree)
    {
        var land = new Landscape(Gorge.Terrain, new WaterSurface(Gorge.Terrain, WaterLevel, Shallows, River));
        // Claimed before anything else is laid, so that the caller's places are already taken when
        // Wilds scatters its plants.
        foreach (var place in keptFree)
            land.Claim(place.X, place.Z, 9);

        Rocks(land);
        Lookout(land);
        Railway(land);
        Springs(land);
        Pithead(land, finishZ);
        Wilds(land);
        Heavens(land);
        return land;
    }

    private static void Rocks(Landscape land)
    {
        land.Build(Cliff(-1) + Cliff(1));

        (float Z, float Width, float Top, float Thickness)[] arches = [(178, 50, 21, 8), (640, 44, 26, 8), (690, 42, 22, 7), (742, 46, 28, 9)];
        // The position in the list is the seed, so an arch inserted in the middle changes the rock
        // of those after it. Append to leave the others alone; the same goes for the buttes.
        foreach (var (seed, arch) in arches.Index())
            land.Build(Strata.Arch(arch.Width, arch.Top, arch.Thickness, seed).Move(Along(arch.Z)));

        (float Z, float Aside, float Radius, float Top)[] buttes =
        [
            (96, 27, 3, 4), (118, -25, 2.4f, -2), (236, -68, 15, 42), (268, -34, 2.6f, 15), (310, 66, 12, 46), (432, 28, 5, 30),
            (452, 38, 3, 14), (470, -74, 17, 56), (590, 62, 16, 63), (822, -36, 3.5f, 28), (846, 50, 5, 40), (985, -74, 17, 60),
            (1020, 62, 21, 50), (1100, -8, 13, 64), (1092, 20, 3.5f, 56), (130, 120, 26, 40), (90, -140, 30, 30),
            (420, 170, 34, 44), (640, -170, 36, 56), (900, 190, 38, 40), (930, -210, 32, 44),
        ];
        foreach (var (seed, butte) in buttes.Index())
        {
            land.Build(Strata.Butte(butte.Radius, butte.Top, seed).Move(Along(butte.Z, butte.Aside)));
            // Claim takes a plain x, so the gorge's middle at that z is added to the offset. A
            // butte of radius 3 claims 7.5 around it; from radius 12 up the claim stays at 30.
            land.Claim(Middle(butte.Z) + butte.Aside, butte.Z, MathF.Min(butte.Radius * 2.5f, 30));
        }

        foreach (var (z, side) in new[] { (120, 1), (400, -1), (480, -1) })
        {
            // Only x and z of the rim point are used, and the pueblo stands 26 farther on. Its
            // heading takes the sign of `side`, so those on opposite rims turn opposite ways.
            var foot = OnRim(z, side, -9);
            land.Build(Pueblo(storeys: 3), foot.X, foot.Z + 26, heading: side * 42);
        }
    }

    private static void Lookout(Landscape land)
    {
        var ledge = Ledge.Model(Floor - 7, Paving, Rust, Wine, Rust, Chalk);
        // The model is made now, but the object only when the landscape calls this delegate.
        land.Add(() => Ledge.ToObject(ledge));
        land.Claim(0, -22, 22);
        land.Build(Ledge.Stonework(Chalk), isSolid: false);
        land.Build(Sights.Windsock.Turn(0, -55, 0).Move(-7.6f, Ledge.Top, 1.6f), isSolid: false);
        land.Place(Saguaro, new Vector3(7, Ledge.Top, 3), heading: 20, scale: 0.6f);
        foreach (var (i, (x, z)) in new[] { (4.4f, 4.6f), (-4.6f, 4), (5.4f, -1), (-5, -2.5f), (4.4f, -5), (-3.9f, -8), (2.6f, 6.2f),
                     (-2.4f, 6.3f), (3.4f, -10), (-7, -6), (7.6f, -8) }.Index())
        {
            // Even entries are barrel cactuses and odd ones agaves, so inserting a position swaps
            // the kind of those after it. The heading grows by 70 degrees each time to vary the
            // view.
            land.Place(i % 2 == 0 ? BarrelCactus : Agave, new Vector3(x, Ledge.Top, z), i * 70, i % 2 == 0 ? 0.9f : 0.55f);
        }

        static Color Paving(Vector3 point) => Color.Lerp(Rust, Ember, Ramp(-0.7f, 0.6f, Smooth(point.X, point.Z, 3.5f)));
    }

    private static void Railway(Landscape land)
    {
        // The viaduct, train and smoke are all placed from this point, so they move together. The
        // road below has its own route and does not follow.
        var rails = Along(350, y: 24);
        land.Build(Viaduct(span: 80, rise: 24).Move(rails));
        land.Build(Train(Palette.Yellow, Palette.Blue, Palette.Green, Palette.Yellow).Move(rails + Vector3.Right * 20));
        land.Add(() => Effects.ChimneySmoke(2.2f).At(rails + new Vector3(20, 7, 0)));
        land.Drape(GroundCover.Road(new Route((24, 196), (27, 230), (27, 270), (30, 305)), 8, Sand, Chalk, Sand));
    }

    private static void Springs(Landscape land)
    {
        foreach (var (seed, (place, height)) in Geysers.Index())
        {
            // The height is cleared because a draped spring takes the shape of the ground, while
            // the geyser below keeps the full place. Its scale is the wanted height divided by the
            // height of the effect itself.
            land.Drape(HotSpring(13, seed).Move(place with { Y = 0 }));
            land.Add(() => Effects.Geyser(height / Effects.GeyserHeight).At(place));
        }

        // Seeds 0 to 2 are used by the geysers' springs, so 5 gives this one a shape of its own.
        land.Drape(HotSpring(17, seed: 5).Move(Along(534, -14)));
    }

    private static void Pithead(Landscape land, float finishZ)
    {
        const float GateWidth = 70f;
        land.Build(Strata.Arch(92, 44, 13, seed: 7).Move(0, 0, finishZ + 16));
        const float TrackZ = 9f;

        // The last stretch before the line is flown low: nothing tall grows on it to stand between the view and the airplane.
        const float ApproachLength = 90f, ApproachHalfWidth = 16f;
        // Twelve circles of radius 16, 8 apart, overlap into a strip that follows the gorge's
        // middle and ends 2 before the line.
        for (var z = finishZ - ApproachLength; z < finishZ; z += ApproachHalfWidth / 2)
            land.Claim(Middle(z), z, ApproachHalfWidth);
        land.Build(MiningCamp.Gate(GateWidth, height: 44, lintel: 17).Move(0, Floor, finishZ), isSolid: false);
        land.Drape(MiningCamp.Line(GateWidth + 12).Move(0, 0, finishZ));
        land.Drape(MiningCamp.Track(GateWidth + 12).Move(0, 0, finishZ + TrackZ));
        foreach (var side in new[] { -1, 1 })
        {
            // Pylons stand every 32 from z = 790, 23 to each side of the middle, and stop at least
            // 10 before the line. A finish at 800 or nearer gets none.
            for (var z = 790; z < finishZ - 10; z += 32)
                land.Build(Pylon(19, side < 0 ? Palette.Blue : Palette.Teal), Middle(z) + side * 23, z);
            // Carts stand by the line, so they are not solid: nothing there may end a flight short of the win.
            land.Build(MiningCamp.Cart().Turn(0, side * 4, 0).Move(land.Terrain.On(side * 27, finishZ + TrackZ)), isSolid: false);
            // The sides give seeds 1 and 3, so the two heaps differ.
            land.Build(MiningCamp.OreHeap(seed: side + 2), side * 30, finishZ + 30, heading: side * 30);
        }

        land.Build(MiningCamp.Shack(Palette.PaleWood), -22, finishZ + 48, heading: -15);
        land.Build(MiningCamp.Shack(Palette.Wood), 20, finishZ + 62, heading: 20);
        land.Build(MiningCamp.Shack(CanyonColors.Chalk), -4, finishZ + 80, heading: 5);
        land.Build(MiningCamp.Headframe(30), 14, finishZ + 104, heading: -10);
        land.Build(MiningCamp.OreHeap(seed: 7), 2, finishZ + 112, heading: 60);
    }

    private static void Wilds(Landscape land)
    {
        // Each function returns how readily a spot is planted, and zero keeps it bare. Leafy trees
        // need a low bank, while the saguaros below refuse one, so the two never mix.
        land.Scatter(Trees.Leafy(Cactus, Sage), 11, at => IsBank(at) && Room(at.X, at.Z) < 22 ? 0.4f * Open(at) : 0, (0.7f, 1));
        land.Scatter(Saguaro, 13, at => IsBank(at) ? 0 : 0.4f * Open(at), (0.7f, 1.25f));
        land.Scatter(Undergrowth.Rock(Wine, Ember), 10, at => Open(at) * (Room(at.X, at.Z) < 14 ? 0.45f : 0.07f), (0.5f, 1.5f));
        land.Scatter(Undergrowth.Bush(Cactus, Sage), 8, at => Open(at) * (IsBank(at) ? 0.55f : 0.06f), (0.6f, 1.2f));
        land.Scatter(Agave, 7, at => Open(at) * 0.3f, (0.8f, 1.4f));
        for (var z = 0; z < 900; z += 11)
        {
            // Gives -1 for even z and 1 for odd. As the step of 11 is odd, plants alternate
            // between the rims: z = 0 is -1, 11 is 1, 22 is -1. An even step would put them all on
            // one side.
            var side = z % 2 * 2 - 1;
            land.Place(Saguaro, OnRim(z, side, land.Between(14, 40)), land.Between(0, 360), land.Between(0.7f, 1.2f));
        }

        static bool IsBank(Vector3 at) => at.Y < WaterLevel + 1.8f;

        // Works as a mask of 1 or 0 that the weights above are multiplied by: nothing is scattered
        // where Room is 3 or less, or outside z = -120 to 1080.
        static float Open(Vector3 at) => Room(at.X, at.Z) > 3 && at.Z is > -120 and < 1080 ? 1 : 0;
    }

    private static void Heavens(Landscape land)
    {
        var horizon = Horizon.Of(
            Horizon.CloudBank(1500, (5, 16), Color.Hex("#ff9d94"), Color.Hex("#fff0cf"), count: 20),
            Horizon.Mesas(1000, (3.5f, 7.5f), Dusk, Color.Hex("#f09488")));
        land.Add(() => Horizon.ToObject(horizon));

        (Vector3 Center, Shape Model)[] balloons =
        [
            (Along(280, 44, 22), Sights.Balloon(Palette.Teal, Palette.White)),
            (Along(500, -40, 26), Sights.Balloon(Palette.Purple, Palette.Yellow)),
            (Along(860, -44, 8), Sights.Balloon(Palette.Blue, Palette.White)),
        ];
        // Each pass has its own `center` and `model`, so the delegates still hold the right
        // balloon when they run later.
        foreach (var (center, model) in balloons)
            land.Add(() => Sights.Circling(model.ToObject("Balloon"), center, radius: 5, unitsPerSecond: 0.8f));
        land.Add(() => Sights.Flock(Along(110, y: 12), radius: 24));
    }
}
