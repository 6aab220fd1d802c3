/*
 * Furnishes the harbour with everything that is not a target. Lay creates the water and one
 * Landscape over HarbourBay.Terrain, then passes that Landscape through each step, which adds,
 * builds, places or scatters its share, and returns it filled. The ledge and the quays make their
 * claims before Town places houses and Wilds scatters plants over the open ground, so keep those
 * two late. Fixed structures take their height from Deck or SeaLevel, while houses in the town
 * follow the terrain.
 */
using static Skyfold.Content.Carpentry;
using static Skyfold.Content.HarbourBay;
using static Skyfold.Content.HarbourColors;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>All that stands in the harbour and does not break, in the order a flight meets it.</summary>
internal static class HarbourScenery
{
    /// <summary>
    /// Storeys alternate between 2 and 3 along the plaster colours.
    /// </summary>
    private static readonly Prop[] Houses = [.. Plasters.Select((plaster, i) => Seaside.Townhouse(plaster, storeys: 2 + i % 2))];
    private static readonly Prop Boulder = Undergrowth.Rock(Cliff * 0.85f, Limestone);
    private static readonly Prop Myrtle = Undergrowth.Bush(Cypress, Scrub);
    private static readonly Color[] Festive = [Palette.Red, Palette.White, Palette.Blue, Palette.Yellow];

    public static Landscape Lay()
    {
        var sea = new WaterSurface(HarbourBay.Terrain, SeaLevel, Lagoon, Sea) { DeepAt = 10, OpenSea = 1600 };
        var land = new Landscape(HarbourBay.Terrain, sea, seed: 2);
        Lookout(land);
        Quays(land);
        Marina(land);
        Docks(land);
        land.Build(Waterfront.LiftingBridge().Move(0, Deck, BridgeZ));
        Breakwater(land);
        Roads(land);
        Town(land);
        Wilds(land);
        Heavens(land);
        return land;
    }

    private static void Lookout(Landscape land)
    {
        var ledge = Ledge.Model(SeaLevel - 6, _ => Cliff * 0.9f, Cliff, Cliff, Limestone, Cliff * 0.9f);
        land.Add(() => Ledge.ToObject(ledge));
        land.Claim(0, -22, 22);
        land.Build(Ledge.Stonework(Palette.Cream, withSteps: false) + Seaside.Terrace(), isSolid: false);
        land.Build(Sights.Windsock.Turn(0, -55, 0).Move(-7.6f, Ledge.Top, 1.6f), isSolid: false);
        foreach (var (x, z) in new[] { (7.2f, 1f), (8.2f, -6f), (-7.6f, -1.5f), (-8.8f, -10f) })
            land.Place(Myrtle, new Vector3(x, Ledge.Top, z), heading: 90, scale: 0.55f);
    }

    /// <summary>They are ground, so that the flag and the record line rest on them.</summary>
    private static void Quays(Landscape land)
    {
        var concrete = Color.Hex("#c9ccd4");
        Shape[] quays =
        [
            Waterfront.Pier(-34, 68, 5, 76), Waterfront.Pier(9, 98, 46, 105),
            Waterfront.Pier(-26, 118, 2, 146), Waterfront.Quay(-56, 104, -26.5f, 196, Limestone),
            Waterfront.Quay(10, 212, 92, 256, concrete), Waterfront.Quay(34, 256.9f, 92, 340, concrete),
            Waterfront.Quay(36, 160, 92, 211.1f, concrete), Waterfront.Quay(-70, 300, -3, 358, Limestone),
            Waterfront.Quay(-104, 550, -21, 560, Limestone), Waterfront.Landing(-20, 544, 4, 568),
            Waterfront.Quay(-40, 414, -32, 549.5f, Limestone),
        ];
        // Quays are merged by stretches of 180 units along z, each becoming one object with a
        // collider of the same shape. A quay is sorted whole by its first face: a face centred at
        // z 420 gives 2. The lambda may hold on to stretch, since foreach makes a new variable
        // each round.
        foreach (var stretch in quays.GroupBy(quay => (int)(quay.Faces[0].Center.Z / 180)).Select(Shape.Combine))
            land.Add(() => stretch.ToObject("Quays").With(new MeshCollider { Mesh = stretch.ToMesh() }));
        // Only faces that look up make a claim; the quays' walls do not.
        foreach (var face in quays.SelectMany(quay => quay.Faces).Where(face => face.Normal.Y > 0.9f))
            land.Claim(face.Center.X, face.Center.Z, 3);
    }

    private static void Marina(Landscape land)
    {
        (float X, float Z, float Heading)[] moorings =
        [
            (-22, 60, 10), (20, 91, 170), (28, 91, 185), (24, 113, 5),
            (-21, 158, 4), (-21, 176, -5), (-24, 276, 40), (30, 146, -30),
        ];
        // Even entries are trawlers and odd ones sailboats. With five colours the sixth mooring
        // starts again at the first.
        foreach (var (i, (x, z, heading)) in moorings.Index())
        {
            var paint = Freight[i % Freight.Length];
            var boat = i % 2 == 0 ? Boats.Trawler(paint) : Sights.Sailboat(Palette.White, paint).Scale(1.25f);
            // Boats are modelled with the waterline at y = 0, so SeaLevel floats them. Turning
            // comes before moving, or the boat would swing round the world's origin.
            land.Build(boat.Turn(0, heading, 0).Move(x, SeaLevel, z), isSolid: false);
        }

        for (var i = 0; i < 10; i++)
        {
            // Steps of 5 through six houses run 0, 5, 4, 3, 2, 1 and show each one before any
            // repeats; another number of plasters needs a step that shares no factor with it.
            land.Place(Houses[i * 5 % Houses.Length], new Vector3(-40, Deck, 112 + i * 8.6f), scale: land.Between(1, 1.15f));
            // Parasols fall on odd i, where 1, 3, 5, 7 and 9 modulo 5 give 1, 3, 0, 2 and 4: each
            // colour once.
            land.Place(i % 2 == 0 ? Seaside.Palm : Seaside.Parasol, new Vector3(-30.5f, Deck, 110 + i * 9), i * 70,
                tint: i % 2 == 0 ? null : Freight[i % Freight.Length]);
        }

        foreach (var x in new[] { -30, -18, -6 })
        {
            var top = new Vector3(x, Deck + 6, 75.5f);
            land.Build(Shape.Beam(top with { Y = Deck }, top, 0.3f).Paint(Palette.White), isSolid: false);
            // Each string spans the 12 units to the next pole, so the last pole, at -6, starts
            // none.
            if (x < -6)
                land.Build(Sights.Bunting(top, top + Vector3.Right * 12, 1.3f, Festive), isSolid: false);
        }

        land.Add(() => Sights.Flock(new Vector3(-8, -4, 100), radius: 26));
    }

    private static void Docks(Landscape land)
    {
        // The booms are raised, as when no ship is alongside, so that none reaches out over the fairway and across the view.
        foreach (var (z, paint, boom) in new[] { (186, Palette.Red, 76), (272, Palette.Blue, 80), (318, Palette.Red, 74) })
            land.Build(Waterfront.Gantry(paint, boom).Move(46, Deck, z));

        // Three columns by 22 rows: the remainder picks the column, the whole division the row.
        // Stack 7 is column 1, row 2, at x 63 and z 183.6.
        for (var stack = 0; stack < 66; stack++)
        {
            var (x, z) = (46 + stack % 3 * 17, 168 + stack / 3 * 7.8f);
            // The column nearest the water is kept lower. A Cell value of 0.9 gives 2 tiers there
            // and 3 in the others, and small values cut to 0 and leave a gap.
            var tiers = (int)(Cell(stack, 3) * (stack % 3 == 0 ? 2.6f : 4.4f));
            for (var tier = 0; tier < tiers; tier++)
            {
                // The colour index stays in range only while Cell is below 1.
                land.Place(Waterfront.Freight, new Vector3(x, Deck + tier * 4.5f, z), land.Between(-2, 2),
                    tint: Freight[(int)(Cell(stack, tier) * Freight.Length)]);
            }
        }

        // Red marks the left of the fairway and green the right; x = 0 counts as right.
        foreach (var (x, z) in new[] { (4, 168), (-12, 215), (0, 280), (16, 345), (-14, 430), (-10, 490), (18, 520) })
            land.Place(Waterfront.Buoy, new Vector3(x, SeaLevel, z), tint: x < 0 ? Palette.Red : Palette.Green);
    }

    private static void Breakwater(Landscape land)
    {
        // One loop lays two things: a ring of boulders round the lighthouse, about 16.4 degrees
        // apart, and a row beside the mole from x -26 to -101.6.
        for (var i = 0; i < 22; i++)
        {
            var round = Rotations.Euler(0, i * 360f / 22, 0).Rotate(Vector3.Forward * land.Between(15, 18));
            // LighthouseRock is a point on the map, so its Y is the world's z.
            land.Place(Boulder, new Vector3(LighthouseRock.X, SeaLevel - 0.5f, LighthouseRock.Y) + round, i * 70,
                land.Between(1, 1.9f));
            land.Place(Boulder, new Vector3(-26 - i * 3.6f, SeaLevel - 0.5f, land.Between(546, 549)), i * 50,
                land.Between(1, 1.6f));
        }

        land.Add(() => Sights.Flock(new Vector3(LighthouseRock.X, 12, LighthouseRock.Y), radius: 24, startDegrees: 90));

        // The landing stage's gear keeps to its corners, clear of the lighthouse.
        var stage = new Vector3(LighthouseRock.X, Deck + 0.3f, LighthouseRock.Y);
        land.Build(Waterfront.Lifebuoy.Move(stage + new Vector3(-10.6f, 0, -10.6f))
            + Waterfront.Lifebuoy.Turn(0, 180, 0).Move(stage + new Vector3(10.6f, 0, 10.6f))
            + Waterfront.Coil.Move(stage + new Vector3(9.6f, 0, -9.4f)) + Waterfront.Coil.Move(stage + new Vector3(-9.4f, 0, 9.2f))
            + Waterfront.Pots.Turn(0, 20, 0).Move(stage + new Vector3(-9.2f, 0, 5.4f)), isSolid: false);
    }

    /// <summary>
    /// The outer harbour, out past the bridge: a mole with boats moored along it down the left, and on the right the fort
    /// that guards the harbour mouth, with its own breakwater running out to sea.
    /// </summary>
    private static void Roads(Landscape land)
    {
        land.Build(Waterfront.HarbourLight(Palette.Red).Move(-36, Deck, 418));
        // These boulders lie just outside the long quay, whose outer edge is at x -40. Deriving
        // the heading from z turns each one 29.4 degrees further than the last.
        for (var z = 416f; z < 548; z += 4.2f)
            land.Place(Boulder, new Vector3(land.Between(-44, -42.5f), SeaLevel - 0.5f, z), z * 7, land.Between(1.1f, 1.7f));
        foreach (var z in new[] { 474f, 512f })
            land.Build(Waterfront.Pier(-32, z, -25, z + 4));
        (float X, float Z, float Heading)[] moorings = [(-27.5f, 452, 0), (-26, 493, 180), (-27.5f, 531, 4), (-28.5f, 481, 90)];
        foreach (var (i, (x, z, heading)) in moorings.Index())
        {
            // The shift by 2 starts these boats at yellow, where the marina starts at red.
            var paint = Freight[(i + 2) % Freight.Length];
            var boat = i % 2 == 0 ? Boats.Trawler(paint) : Sights.Sailboat(Palette.White, paint).Scale(1.25f);
            land.Build(boat.Turn(0, heading, 0).Move(x, SeaLevel, z), isSolid: false);
        }

        const float FortRadius = 11;
        var fort = new Vector3(37, SeaLevel, 551);
        land.Build(Waterfront.Fort(FortRadius).Move(fort));
        for (var i = 0; i < 16; i++)
        {
            // The ring of 12.5 to 14 has to stay outside FortRadius; widen both together, or the
            // boulders sink into the wall.
            var round = Rotations.Euler(0, i * 360f / 16, 0).Rotate(Vector3.Forward * land.Between(12.5f, 14));
            land.Place(Boulder, fort + round + Vector3.Down * 0.5f, i * 80, land.Between(1.2f, 1.8f));
        }

        for (var z = 566f; z < 630; z += 3.8f)
        {
            // The row drifts right by 0.12 per unit of z. Carried on to z 632 it would reach x
            // 45.9, which is where the green light stands, at 46.
            var x = 38 + (z - 566) * 0.12f;
            land.Place(Boulder, new Vector3(x + land.Between(-1.5f, 1.5f), SeaLevel - 0.5f, z), z * 11, land.Between(1.2f, 1.9f));
        }

        // The block is 3 high and starts 1 below the sea, so its top is at SeaLevel + 2, the
        // light's own foot.
        land.Build(Waterfront.HarbourLight(Palette.Green).Move(46, SeaLevel + 2, 632)
            + Block(6, 3, 6).Move(46, SeaLevel - 1, 632).Paint(Limestone));
        land.Build(Waterfront.Pier(50, 503, 82, 508));
        land.Build(Boats.Trawler(Palette.Teal).Turn(0, 92, 0).Move(62, SeaLevel, 499), isSolid: false);
        land.Build(Sights.Sailboat(Palette.White, Palette.Orange).Scale(1.25f).Turn(0, 88, 0).Move(68, SeaLevel, 513),
            isSolid: false);
    }

    private static void Town(Landscape land)
    {
        land.Build(Buildings.ClockTower(Palette.White, Palette.Teal).Scale(1.25f), -56, 232, heading: -12);
        for (var z = 30f; z < 470; z += 11)
        {
            for (var x = -114f; x < 120; x += 10)
            {
                // The jitter is applied before the height is read, so a house stands on the ground
                // where it ends up.
                var at = land.Terrain.On(x + land.Between(-1.2f, 1.2f), z + land.Between(-1.5f, 1.5f));
                // Tested on the grid point, not the shifted one. On the left houses fill z 198 to
                // 296 and beyond 362, and past x -58 all from z 90 on; on the right, 84 to 150 and
                // beyond 348.
                var isTown = x < 0 ? z is > 198 and < 296 or > 362 || (x < -58 && z > 90) : z is > 348 or (> 84 and < 150);
                // Keeps a circle of 12 round (-52, 228) free of houses, next to the clock tower at
                // (-56, 232).
                var isChurchyard = float.Hypot(x + 52, z - 228) < 12;
                // The random limit thins the town outward: up to 45 from the middle it rejects
                // nothing, and beyond 120 it would reject everything. At 90, even draws keep (120
                // - 90) / 75, or 40 in 100. Ground more than 1 below the quays is left empty.
                if (!isTown || isChurchyard || at.Y < Deck - 1 || land.Between(45, 120) < MathF.Abs(x))
                    continue;
                land.Place(Houses[(int)land.Between(0, Houses.Length)], at.X, at.Z, land.Between(-14, 14),
                    land.Between(0.9f, 1.15f));
            }
        }
    }

    private static void Wilds(Landscape land)
    {
        // Each function weighs a place, and 0 rules it out. The filters below return 0 or 1, so
        // multiplying by one limits where a kind grows and the factor after it sets how much.
        land.Scatter(Seaside.Parasol, 6, at => at.Z is > 20 and < 150 ? Beach(at) * 0.4f : 0, (0.9f, 1.1f), Freight);
        land.Scatter(Seaside.Palm, 8, at => Beach(at) * 0.55f, (0.8f, 1.25f));
        land.Scatter(Trees.Poplar(Cypress * 0.8f, Cypress * 1.3f), 17, at => Inland(at) * 0.35f, (0.9f, 1.3f));
        land.Scatter(Trees.Woodland(Cypress, Scrub), 16, at => Inland(at) * Grove(at), (0.9f, 1.5f));
        land.Scatter(Myrtle, 18, at => Inland(at) * 0.3f, (1, 1.7f));
        land.Scatter(Boulder, 14, at => Beach(at) * 0.3f, (0.6f, 1.5f));

        // Noise broad in scale gathers the woodland into groves with clearings between them.
        static float Grove(Vector3 at) => Ramp(-0.3f, 0.3f, Smooth(at.X, at.Z, 40));

        // Beach ends 2 above Deck and Inland begins 1 above it, so in the band between, both kinds
        // of plant can mix.
        static float Beach(Vector3 at) => at.Y < Deck + 2 && MathF.Abs(at.X) < 110 && at.Z > 0 ? 1 : 0;

        // For z at or below 0 the middle 52 units stay bare, which is where the lookout's ledge
        // lies.
        static float Inland(Vector3 at) => at.Y > Deck + 1 && (MathF.Abs(at.X) > 26 || at.Z > 0) ? 1 : 0;
    }

    private static void Heavens(Landscape land)
    {
        var horizon = Horizon.Of(Horizon.CloudBank(1500, (1.5f, 9), CloudShade, Color.White, count: 16, seed: 2));
        land.Add(() => Horizon.ToObject(horizon));

        var cloud = Clouds.Drifting(6, CloudShade, Color.White);
        for (var i = 0; i < 6; i++)
        {
            // The first factor is -1 for even i and 1 for odd, so clouds alternate sides and their
            // centres keep at least 40 units from the middle, from z 240 to 690.
            var place = new Vector3((i % 2 * 2 - 1) * land.Between(40, 160), land.Between(62, 95), 240 + i * 90);
            land.Place(cloud, place, land.Between(-25, 25), land.Between(1, 1.6f));
        }
    }
}
