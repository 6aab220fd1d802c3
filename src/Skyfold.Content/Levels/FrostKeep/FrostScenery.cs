/*
 * Fills one Landscape with the scenery of the pass, which runs along +z from a lookout near the
 * origin to a castle beyond z 570. Lay makes the landscape, claims the circles it was given and
 * hands the same object to the private steps, which add to it in turn. The hand-placed sections
 * make their claims before Wilds scatters by chance and Heavens adds the sky. Houses and Tower
 * pair a model with its lights, so both must be worked out from the same numbers.
 */
using static Skyfold.Content.FrostColors;
using static Skyfold.Content.FrostPass;
using static Skyfold.Content.Noise;
using static Skyfold.Content.WinterProps;

namespace Skyfold.Content;

/// <summary>All that stands in the pass and does not break, in the order a flight meets it.</summary>
internal static class FrostScenery
{
    /// <summary>Nothing tall is scattered this close to the centre line, so a flight is never cut short by chance.</summary>
    private const float ClearLane = 21f;

    public static Landscape Lay(IEnumerable<(float X, float Z, float Radius)> keptFree)
    {
        var land = new Landscape(FrostPass.Terrain,
            new WaterSurface(FrostPass.Terrain, WaterLevel, Color.Hex("#39cdf0"), Meltwater));
        foreach (var (x, z, radius) in keptFree)
            land.Claim(x, z, radius);

        Lookout(land);
        Hamlet(land);
        // The viaduct has its rails at y = 0, so this move sets the rails themselves at
        // RailHeight.
        land.Build(Railway.Viaduct().Move(0, RailHeight, ViaductZ));
        Glacier(land);
        Bailey(land);
        Castle(land);
        Wilds(land);
        Heavens(land);
        return land;
    }

    private static void Lookout(Landscape land)
    {
        // The ledge is modelled here, once; the function handed to Add only turns the finished
        // model into an object.
        var ledge = Ledge.Model(Floor - 7, Trodden, Snow, Slate, PaleSlate);
        land.Add(() => Ledge.ToObject(ledge));
        land.Claim(0, -22, 22);
        land.Build(Ledge.Stonework(PaleSlate), isSolid: false);
        land.Place(Lamp, new Vector3(-7, Ledge.Top, 2.4f), scale: 0.7f);
        // The copy made by "with" has no Solid, while the shared SnowyFir keeps its own.
        land.Place(SnowyFir with { Solid = null }, new Vector3(7.4f, Ledge.Top, 1), scale: 0.42f);
        // Headings come from x, so they look random but stay the same: 5.4 gives 216 degrees, -3.6
        // gives -144.
        foreach (var (x, z) in new[] { (5.4f, -5f), (-5.2f, -3f), (-3.6f, -11f), (8f, -8f), (-8.4f, -9f) })
            land.Place(Holly, new Vector3(x, Ledge.Top, z), heading: x * 40, scale: 0.45f);

        static Color Trodden(Vector3 point) => Color.Lerp(Drift, Snow, Ramp(-0.6f, 0.6f, Smooth(point.X, point.Z, 3)));
    }

    private static void Hamlet(Landscape land)
    {
        Houses(land, (33, 62, 50, Palette.Yellow), (35, 92, 40, Palette.Blue), (33, 128, 35, Berry),
            (32, 158, 30, Palette.Orange), (-46, 140, -40, Palette.Yellow), (-35, 166, -30, Palette.Blue));
        land.Place(SnowyFir, -19, 84, scale: 1.15f);
        // Baubles are modelled for a fir of scale 1, so they need the scale and spot of the tree
        // just placed; change both together.
        Glow(land, Baubles().Scale(1.15f).Move(land.Terrain.On(-19, 84)));
        land.Drape(Track(new Route((30, 46), (10, 54), (3, 72), (-1, 96), (3, 116), (1, 130))));
        land.Build(Buildings.Bridge(26, PaleSlate, Drift).Turn(0, 75, 0).Move(-2, Floor - 0.3f, 142));
        land.Line(Undergrowth.Fence(Palette.Wood), new Route((8, 68), (13, 61), (24, 57)).Every(4).Select(at => at.Place));
        // Belongs to the blue house at (35, 92) and has to follow if that house moves.
        land.Add(() => Effects.ChimneySmoke().At(land.Terrain.On(36, 91) + Vector3.Up * 12));
        foreach (var (x, z) in new[] { (-1f, 58f), (8f, 92f), (7f, 126f) })
            land.Place(Lamp, x, z);
    }

    private static void Glacier(Landscape land)
    {
        land.Claim(Lake.X, Lake.Y, LakeRadius);
        // Lake is a point on the map, so its Y is the world's z. The cracks end at least 6 short
        // of the lake's radius.
        land.Drape(Cracks(LakeRadius - 6).Move(Lake.X, 0, Lake.Y));
        foreach (var (x, z) in new[] { (-9f, 250f), (17f, 258f), (9f, 322f), (-14f, 214f), (-6f, 53f) })
        {
            for (var i = 0; i < 5; i++)
                land.Place(Penguin, x + i * 1.7f - 3, z + land.Between(-3, 3), land.Between(-50, 50), land.Between(0.7f, 1.15f));
        }

        // The tallest spire stands well aside of the lane: its shards lean out by nearly half their height, so that nearer in
        // they reached over the line to the powder tower and filled the lower view of a flight bound there.
        (float X, float Z, float Scale)[] spires =
            [(40, 340, 4.2f), (-17, 350, 3.4f), (31, 356, 3.2f), (-33, 322, 3.6f), (-31, 368, 4), (38, 312, 2.6f),
                (-38, 262, 2.4f), (44, 258, 2.2f)];
        foreach (var (x, z, scale) in spires)
            land.Place(IceShards, x, z, heading: x * 9, scale);
    }

    private static void Bailey(Landscape land)
    {
        land.Drape(Track(Road));
        // Lamps come every 24 along the road, without the first, and keep 8 clear of the wall line
        // on both sides. Only x is shifted: by the full 5.5 where the road runs straight along z.
        foreach (var (place, right) in Road.Every(24).Skip(1).Where(at => MathF.Abs(at.Place.Y - WallZ) > 8))
            land.Place(Lamp, place.X - right.X * 5.5f, place.Y);
        foreach (var side in new[] { -1, 1 })
        {
            land.Build(Fortress.Curtain(new(side * 40, Floor, WallZ), new(side * 62, Floor, WallZ + 4), height: 20));
            Tower(land, side * 60, WallZ + 4, radius: 5.5f, height: 24);
            land.Build(Buildings.Tent(side < 0 ? Palette.Blue : Berry), side * 27, 388, heading: side * 30);
        }

        Houses(land, (-37, 436, -50, Palette.Yellow), (-38, 470, -45, Palette.Orange), (40, 458, 50, Berry),
            (42, 494, 40, Palette.Blue));
    }

    private static void Castle(Landscape land)
    {
        // Four arches of 9.5 with 3.5 of pier make 4 * 13 = 52, the parapet's length; the flags
        // below use the same 13 as their spacing. Snowy binds before the plus, so it touches the
        // parapet alone.
        var bridge = Fortress.Arcade(4, span: 9.5f, pier: 3.5f, crown: 1.6f, height: 14, depth: 9)
            .Paint(face => face.Normal.Y > 0.9f ? PaleSlate : Granite)
            + Shape.Box(52, 1.4f, 0.9f).Move(0, 0.6f, 0).OnEnds(9).Paint(Granite).Snowy();
        land.Build(OverMoat(bridge));
        land.Build(OverMoat(Fortress.Flag(Berry).Scale(1.2f).Turn(0, 90, 0).InRow(4, 13).OnEnds(9)), isSolid: false);
        // The first two circles cover the ends of the bridge, which reaches from z 512 to 564.
        land.Claim(0, 510, 12);
        land.Claim(0, 564, 10);
        land.Claim(Island.X, Island.Y, 58);

        // Half of the wall, with x and z as on the map. Five points zip into four stretches;
        // Mirror adds the other half, which meets this one at (0, 676), while the front stays open
        // from x -27 to 27.
        Vector3[] wall = [new(27, 0, 576), new(47, 0, 596), new(54, 0, 630), new(36, 0, 664), new(0, 0, 676)];
        land.Build(Shape.Combine(wall.Zip(wall.Skip(1), (from, to) => Fortress.Curtain(from, to, 13))).Mirror()
            .Move(0, IslandHeight, 0));
        (float X, float Z, float Radius, float Height)[] towers =
        [
            (47, 596, 4.5f, 20), (-47, 596, 4.5f, 20), (54, 630, 5, 26), (-54, 630, 5, 26), (33, 628, 5.5f, 36),
            (-33, 628, 5.5f, 32), (17, 652, 5, 44), (-18, 652, 5, 49),
        ];
        foreach (var (x, z, radius, height) in towers)
            Tower(land, x, z, radius, height);
        land.Build(Fortress.Hall(width: 60, height: 22, depth: 20).Move(0, IslandHeight, 634));
        // The hall's front lies at 634 - 20 / 2 = 624, so slits at 623.9 stand just clear of it.
        Glow(land, Fortress.Slit.Scale(2).InRow(7, 7).Move(0, IslandHeight + 6, 623.9f).Repeat(2, Vector3.Up * 8));

        // Swings a shape that runs along x to run along z. The slope must go in before the move,
        // while z still counts from the middle: at 26 from it, 26 * 0.125 raises one end by 3.25
        // and lowers the other as much.
        static Shape OverMoat(Shape alongX) =>
            alongX.Turn(0, 90, 0).Warp(point => point + Vector3.Up * point.Z * 0.125f).Move(0, Floor + 3.8f, 538);
    }

    private static void Wilds(Landscape land)
    {
        Color[] greens = [Color.White, Color.Hex("#dcecff"), Color.Hex("#f4ffe6")];
        land.Scatter(IceShards, 11, at => OffLane(at) * Ramp(95, 40, MathF.Abs(at.Z - 330)) * Near(at) * 0.5f, (0.6f, 1.5f));
        // Near is either 1 or 0, so this fir and the simpler FarFir, weighted by 1 - Near, never
        // compete for the same spot.
        land.Scatter(SnowyFir, 9.8f, at => OffLane(at) * Near(at) * Wood(at) * 0.75f, (0.8f, 1.5f), greens);
        land.Scatter(FarFir, 12.5f, at => (1 - Near(at)) * Wood(at) * Ramp(75, 35, at.Y) * 0.8f, (1.1f, 1.8f), greens);
        land.Scatter(Boulder, 12, at => Near(at) * 0.1f, (0.5f, 1.2f));
        land.Scatter(Holly, 10, at => Near(at) * 0.1f, (0.8f, 1.3f));
        // Inside the lane firs grow only past z 120, and at 0.65 of full size at most.
        land.Scatter(SnowyFir, 15, at => (1 - OffLane(at)) * (at.Z > 120 ? 0.3f : 0), (0.4f, 0.65f), greens);

        // A thousand tries, not a thousand floes: a spot counts only where the bed lies more than
        // 1.5 under water, and the floe is then set at the surface.
        for (var i = 0; i < 1000; i++)
        {
            var bed = land.Terrain.On(land.Between(-70, 70), land.Between(10, 620));
            if (bed.Y < WaterLevel - 1.5f)
                land.Place(Floe, bed with { Y = WaterLevel }, land.Between(0, 360), land.Between(0.4f, 1.3f));
        }

        static float OffLane(Vector3 at) => MathF.Abs(at.X) > ClearLane ? 1 : 0;

        static float Near(Vector3 at) => at.Z is > -40 and < 640 && IntoCliffs(at.X, at.Z) < 20 ? 1 : 0;

        static float Wood(Vector3 at) => Ramp(-0.5f, 0.1f, Smooth(at.X, at.Z, 30, seed: 13));
    }

    private static void Heavens(Landscape land)
    {
        var horizon = Horizon.Of(
            AuroraCurtain(-70, 50, hem: 5.5f, seed: 1), AuroraCurtain(-20, 110, hem: 21, seed: 4),
            Horizon.Mountains(1000, (2.6f, 4.8f), Color.Hex("#5f74dc"), Color.Hex("#a9b4f5"), Color.Hex("#ffeef6"), count: 80,
                seed: 3));
        land.Add(() => Horizon.ToObject(horizon));
    }

    private static void Houses(Landscape land, params (float X, float Z, float Heading, Color Paint)[] houses)
    {
        foreach (var (x, z, heading, paint) in houses)
            land.Build(Chalets.Whole(paint), x, z, heading);
        // Joins the panes of the whole group, so one call adds one glowing object. Position and
        // heading repeat those of the chalets above.
        Glow(land, Shape.Combine(houses.Select(house =>
            Chalets.Panes.Turn(0, house.Heading, 0).Move(land.Terrain.On(house.X, house.Z)))));
    }

    private static void Tower(Landscape land, float x, float z, float radius, float height)
    {
        land.Build(Fortress.Tower(radius, height), x, z);
        Glow(land, Fortress.TowerLights(radius, height).Move(land.Terrain.On(x, z)));
    }

    private static void Glow(Landscape land, Shape lights) =>
        land.Add(() => lights.ToObject("Lights", Materials.Glowing, castsShadows: false));

    private static Shape Track(Route route) => GroundCover.Road(route, 6, Drift, Drift * 0.86f, Snow, Drift * 0.86f, Drift);
}
