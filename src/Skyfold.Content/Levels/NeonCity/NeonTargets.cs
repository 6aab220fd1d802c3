/*
 * Describes the city's breakable targets as data: solids, parts, lights, what they carry and how
 * they blast. Diner, Reactor, Disco, Pagoda and Spire are built on first read and then kept, so
 * later reads share one instance. Hotel, Doughnut and MirrorBall are built anew at each read, the
 * last two being read when the Diner and the Disco list what they carry. Eaves gives the Pagoda
 * its roof sizes, and BuildSpire assembles the Spire.
 */
using static Skyfold.Content.Carpentry;
using static Skyfold.Content.NeonColors;

namespace Skyfold.Content;

/// <summary>The city's own things to smash. They are pale and warm, to stand out from its blue towers.</summary>
internal static class NeonTargets
{
    /// <summary>Linked: the giant doughnut rolls off the diner's roof.</summary>
    public static Breakable Diner => field ??= new("Diner")
    {
        Solids = [Block(15, 6, 10, 0.5f).Paint(Palette.Cream), Block(16.5f, 1, 11.5f, 0.3f).Move(0, 6, 0).Paint(Palette.Red)],
        Lights = Shape.Sheet(3.4f, 2.8f).InRow(3, 4.4f).Move(0, 3, 0).OnEnds(10.2f).Paint(Amber, Lamplight)
            + Shape.Box(16.7f, 0.3f, 11.7f).Move(0, 6.5f, 0).Paint(Cyan),
        Footing = Breakable.Slab(16, 11),
        Inside = Insides.Embers,
        Carries = [(Doughnut, Vector3.Up * 7)],
    };

    /// <summary>Chained: a ball of gas, which sets off whatever stands within 20 units.</summary>
    public static Breakable Reactor => field ??= Breakables.FuelTank() with
    {
        Name = "Reactor",
        Solids = [Shape.Lathe(12, (5, 0), (3.6f, 3), (6.6f, 6.5f), (7.4f, 10), (6.6f, 13.5f), (4, 16.4f), (0, 17.4f)).Paint(Palette.White)],
        Trim = Shape.Empty,
        Lights = Shape.Torus(7.4f, 1, 12, 4).Move(0, 10, 0).Paint(Lime)
            + Shape.Torus(6.6f, 0.5f, 12, 4).Move(0, 6.5f, 0).Repeat(2, Vector3.Up * 7).Paint(Amber)
            + Shape.Sphere(1.2f, 0).Move(0, 18, 0).Paint(Lime),
        Blast = new() { ExplosionRadius = 20, ExplosionForce = 130 },
    };

    /// <summary>Linked: the mirror ball bounces down the street when the club goes.</summary>
    public static Breakable Disco => field ??= new("Disco")
    {
        Solids = [Block(16, 11, 12, 0.5f).Paint(Palette.Orange.WithAlpha(0.6f))],
        Parts = [Shape.Cone(4, 2, 8, 2).Move(0, 11, 0).Paint(Palette.White)],
        Lights = Neon.Sign("DISCO", Cyan, Lamplight, Ink).Scale(0.8f).Move(0, 7.4f, -6.2f)
            + Shape.Many(7, i => Shape.Sheet(1.6f, 3.4f).Move(i * 2 - 6, 2, 0).Paint(Tube(i))).OnEnds(12.2f)
            + Shape.Many(5, i => Shape.Sheet(1.2f, 8).Move(i * 2 - 4, 5, 0).Paint(Tube(i))).OnSides(16.2f),
        Footing = Breakable.Slab(17, 13),
        Inside = Insides.Embers,
        FragmentsOfEachSolid = 14,
        Carries = [(MirrorBall, Vector3.Up * 13)],
    };

    /// <summary>
    /// Nothing is kept here: each read calls OfficeBlock and builds another hotel.
    /// </summary>
    public static Breakable Hotel
    {
        get
        {
            // Held in a local because the with expression below has to read the block's own
            // Lights; the sign is added to them, and assigning the sign alone would drop them.
            var block = Breakables.OfficeBlock(6, Palette.Pink, Amber);
            return block with { Name = "Hotel", Lights = block.Lights + Neon.Sign("HOTEL", Amber, Cyan, Ink).Scale(0.8f).Move(0, 28, -5) };
        }
    }

    /// <summary>
    /// Tier i has its roof at height 5 + 5i. The lights are laid out for the -z side and Around(4)
    /// repeats them on all four. A square roof with corner radius r has edges about 1.42r long
    /// lying 0.71r from the middle, hence those factors; the windows step inward 0.62 a tier to
    /// follow the tapered walls.
    /// </summary>
    public static Breakable Pagoda => field ??= new("Pagoda")
    {
        Solids = [Block(10, 20, 10).Taper(0.5f).Paint(Palette.Red.WithAlpha(0.6f))],
        Parts = [.. Enumerable.Range(0, 4).Select(i => Shape.Lathe(4, (Eaves(i), 0), (Eaves(i) * 0.55f, 1.3f), (1, 3))
            .Move(0, 5 + i * 5, 0).Paint(Palette.Teal))],
        Lights = Shape.Many(4, i => (Shape.Box(Eaves(i) * 1.42f, 0.4f, 0.4f).Move(0, 5 + i * 5, -Eaves(i) * 0.71f).Paint(Amber)
                + Shape.Sphere(0.7f, 0).Move(Eaves(i) * 0.7f, 4 + i * 5, -Eaves(i) * 0.7f).Paint(Magenta)
                + Shape.Sheet(3.4f - i * 0.4f, 2).Move(0, 3.2f + i * 5, i * 0.62f - 4.85f).Paint(Lamplight)).Around(4))
            + Shape.Cone(0.7f, 6, 4).Move(0, 23, 0).Paint(Amber),
        Inside = Insides.Embers,
    };

    public static Breakable Spire => field ??= BuildSpire();
    private static Breakable Doughnut => new("Doughnut")
    {
        Solids =
        [
            Shape.Torus(4.2f, 4.4f, 14, 8).AlongZ().Move(0, 6.3f, 0)
                .Paint(face => (face.Center.Z < -0.3f ? Palette.Pink : Palette.Orange).WithAlpha(0.5f)),
        ],
        Lights = Shape.Many(16, i => Shape.Box(1, 0.32f, 0.3f).Turn(0, 0, i * 67).Move(0, 3.7f + i % 2 * 1.1f, -2.1f)
            .Turn(0, 0, i * 22.5f).Paint(i % 4 == 0 ? Palette.White : Tube(i))).Move(0, 6.3f, 0),
        IsLoose = true,
    };

    /// <summary>
    /// Its lowest point lies about at its own origin, so the height of 13 in Disco rests it on the
    /// cone, which stands on the 11 high block and is 2 high.
    /// </summary>
    private static Breakable MirrorBall => new("Mirror ball")
    {
        Solids =
        [
            Shape.Sphere(5.5f).Move(0, 5.4f, 0).Paint(face =>
                Color.Lerp(Palette.White, face.Normal.X < 0 ? Cyan : Magenta, Noise.Offset(face.Center * 9, 1).X).WithAlpha(0.4f)),
        ],
        IsLoose = true,
    };

    /// <summary>
    /// The last target: a mast with a lit saucer on top, of panels on a flared foot, girders up its sides and the saucer's
    /// slices, which fly apart as parts.
    /// </summary>
    private static Breakable BuildSpire()
    {
        // Foot and mast share the point (5.5, 7), and the saucer below starts at the mast's last
        // point, (3.6, 30). Move such a point in both places, or a gap opens.
        const int Panels = 8, Slices = 12;
        (float Radius, float Y)[] foot = [(9, 0), (5.5f, 7)], mast = [(5.5f, 7), (4, 18), (3.6f, 30)];
        var gold = Palette.Gold.WithAlpha(0.5f);
        // Pairing each point with the next turns three points into two beams, set 0.35 outside the
        // panels: the first goes from radius 5.85 at height 7 to 4.35 at height 18. The sequence
        // is lazy and is run again for each of the eight turns, 45 degrees apart, which makes 16
        // girders.
        var girders = mast.Zip(mast.Skip(1), (low, high) => Shape.Beam(
                Vector3.Forward * (low.Radius + 0.35f) + Vector3.Up * low.Y, Vector3.Forward * (high.Radius + 0.35f) + Vector3.Up * high.Y, 0.5f)
            .Paint(Palette.Charcoal));
        // The whole tower is given as Parts, with no Solids. Heights build on each other: the
        // saucer closes at 41, the 16 high cone stands there and ends at 57, and the lamp sits at
        // 57.5, so a change low down has to be carried upward.
        return new("Spire")
        {
            Parts =
            [
                .. RoundCourses(2, Panels, 1.6f, 0, foot).Concat(RoundCourses(5, Panels, 0.7f, 0, mast))
                    .Select((panel, i) => panel.Paint(i % 2 == 0 ? Palette.White : gold)),
                .. Enumerable.Range(0, Panels).SelectMany(i => girders.Select(girder => girder.Turn(0, i * 360f / Panels, 0))),
                .. RoundCourses(1, Slices, null, 0, (3.6f, 30), (12, 34), (12, 37), (6, 40), (0, 41))
                    .Select((slice, i) => slice.Paint(i % 2 == 0 ? Palette.White : Magenta.WithAlpha(0.4f))),
                Shape.Cone(1.2f, 16, 5, 0.2f).Move(0, 41, 0).Paint(Palette.White),
            ],
            Lights = Shape.Cylinder(12.2f, 1.8f, 12).Move(0, 35.5f, 0).Paint(Amber, Lamplight)
                + Shape.Many(5, i => Shape.Torus(7.2f - i * 0.55f, 0.8f, 12, 4).Move(0, 7 + i * 5, 0).Paint(Tube(i % 2)))
                + Shape.Sphere(1.4f).Move(0, 57.5f, 0).Paint(Magenta),
            Footing = Breakable.Disc(10),
            Blast = new() { ExplosionRadius = 24, ExplosionForce = 130 },
        };
    }

    /// <summary>
    /// Gives 11.5, 10, 8.5 and 7 for tiers 0 to 3. Roofs and lights both read it, which keeps them
    /// aligned; from tier 8 on it would be negative.
    /// </summary>
    private static float Eaves(int tier) => 11.5f - tier * 1.5f;
}
