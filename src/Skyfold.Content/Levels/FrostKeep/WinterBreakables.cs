/*
 * Describes the breakable things of the snow level as Breakable models: solids, loose parts, trim,
 * lights and what shows inside. The properties that return a Breakable build it on first use and
 * keep it in their backing field, so later readers share one instance; Chalet depends on a colour
 * and builds a new one per call. Gatehouse, Wall, Tower and PowderKeg take a model from Breakables
 * and pass it through UnderSnow, while the others are put together here from shapes. Fronts, with
 * their doors and faces, look along -z.
 */
using static Skyfold.Content.Carpentry;
using static Skyfold.Content.FrostColors;

namespace Skyfold.Content;

/// <summary>What there is to smash in the snow.</summary>
internal static class WinterBreakables
{
    public static Breakable Gatehouse => field ??= UnderSnow(Breakables.Gatehouse(Sandstone, Berry), scale: 1.35f);

    public static Breakable Wall => field ??= UnderSnow(Breakables.Wall(Sandstone), scale: 1.1f);

    public static Breakable Tower => field ??= UnderSnow(Breakables.Tower(Sandstone, Berry), scale: 1.3f);

    /// <summary>
    /// "with" binds before the assignment, so the renamed copy is what gets kept. Scale 1 leaves
    /// the size alone, but the drum still goes through UnderSnow for its snow.
    /// </summary>
    public static Breakable PowderKeg => field ??= UnderSnow(Breakables.FuelDrum(Palette.DarkWood), scale: 1) with
    {
        Name = "Powder keg", Material = Materials.Matte,
    };

    public static Breakable Snowball => field ??= new("Snowball")
    {
        Solids = [Shape.Lump(1.7f, 3, roughness: 0.05f).Grounded().Paint(Drift, Snow)], IsLoose = true,
    };

    /// <summary>
    /// The profile pairs are radius and height, with waists at 4.1 and 7.1 between the three balls;
    /// it starts below 0 so that the foot sinks into the ground. The coal buttons follow that
    /// profile: at height 2 the body is about 2.74 wide from its axis and the button sits at z
    /// -2.7. Move them if the profile changes. The hat is painted before it is tilted and lifted,
    /// so its red band is chosen by the hat's own heights.
    /// </summary>
    public static Breakable Snowman => field ??= new("Snowman")
    {
        Solids =
        [
            Shape.Lathe(9, (1.8f, -0.6f), (2.8f, 1), (2.7f, 2.8f), (1.5f, 4.1f), (2.1f, 5), (2, 6.2f), (1, 7.1f), (1.55f, 8),
                (1.45f, 9), (0.7f, 9.8f)).Paint(Drift, Snow),
        ],
        Parts =
        [
            Shape.Lathe(8, (1.9f, 0), (1.9f, 0.25f), (1.1f, 0.3f), (1.1f, 0.8f), (1.25f, 2.1f))
                .Paint(face => face.Center.Y is > 0.35f and < 0.8f ? Berry : Palette.Charcoal).Turn(0, 0, 10).Move(0, 9.4f, 0),
            Shape.Cone(0.36f, 2, 5).Turn(-90, 0, 0).Move(0, 8.2f, -1.3f).Paint(Palette.Orange),
        ],
        Trim = (Shape.Torus(1.35f, 0.8f, 8, 4).Move(0, 7.1f, 0) + Shape.Box(0.8f, 2.4f, 0.3f).Turn(14, 0, 12).Move(1, 6, -1.85f))
                .Paint(Berry)
            + (Coal.Move(0.55f, 8.8f, -1.35f).Mirror() + Coal.Move(0, 5.7f, -2.05f) + Coal.Move(0, 3.2f, -2.4f)
                + Coal.Move(0, 2, -2.7f)).Paint(Palette.Charcoal)
            + (Shape.Beam(new(1.8f, 5.8f, 0), new(4.8f, 7.6f, 0), 0.25f, 3)
                + Shape.Beam(new(3.8f, 7, 0), new(4, 8.3f, 0), 0.2f, 3))
                .Mirror().Paint(Palette.DarkWood),
        Inside = PackedSnow,
    };

    /// <summary>
    /// The porch is 4 deep around z -5.2, so its front lies at -7.2, where the thin lit arch is set
    /// to stick out by 0.1.
    /// </summary>
    public static Breakable Igloo => field ??= new("Igloo")
    {
        Solids =
        [
            Shape.Lathe(10, (5.6f, -1), (5.5f, 1.5f), (4.8f, 3.3f), (3.5f, 4.8f), (1.7f, 5.7f)).Paint(IceBlock),
        ],
        Parts = [Arch(4.4f, 4.8f, 4).Move(0, -1, -5.2f).Paint(IceBlock)],
        Trim = Fortress.Flag(Berry).Move(0, 5.6f, 0),
        Lights = Arch(2.8f, 3.4f, 0.2f).Move(0, -0.5f, -7.2f).Paint(Palette.Orange, Palette.Yellow),
        Inside = Insides.Ice,
    };

    /// <summary>
    /// Stacked by height: the stone base reaches 11, the cabin 16, and the spire starts there. The
    /// windows at 4.56 lie just outside the cabin's face at 4.5.
    /// </summary>
    public static Breakable Watchtower => field ??= new("Watchtower")
    {
        Solids =
        [
            Block(8, 11, 8, 0.4f).Taper(0.8f).Paint(Sandstone * 0.85f, Sandstone).Mottle(),
            Block(9, 5, 9).Move(0, 11, 0).Paint(Palette.Wood),
        ],
        Parts = [(Fortress.Spire(8.4f, 7, Berry, sides: 4) + Fortress.Flag(Palette.Gold).Move(0, 6.5f, 0)).Move(0, 16, 0)],
        Trim = (Brace(9.2f, 2.4f, 0.5f).Move(0, 12.2f, -4.55f) + Block(0.7f, 5, 0.7f).Move(4.3f, 11, 4.3f)).Around(4)
                .Paint(Palette.DarkWood)
            + Arch(2.6f, 4, 0.8f).Move(0, 0, -3.8f).Paint(Palette.DarkWood)
            + Fortress.Banner(Palette.Blue).Scale(0.8f).Move(0, 5.8f, -3.7f),
        Lights = Shape.Sheet(2, 1.6f).InRow(3, 2.6f).Move(0, 14.5f, -4.56f).Around(4).Paint(Palette.Orange, Palette.Yellow),
        Footing = Breakable.Slab(9, 9),
        Inside = Insides.Rubble,
    };

    /// <summary>
    /// The small shards are tilted, moved 3 outward and only then spun by 72 degrees apiece, so
    /// that they ring the tall one. Their heights run 10, 12.5, 15, 10, 12.5.
    /// </summary>
    public static Breakable FrostCrystal => field ??= new("Frost crystal")
    {
        Solids = [Shard(3.6f, 23)],
        Parts = [.. Enumerable.Range(0, 5)
            .Select(i => Shard(2, 10 + i % 3 * 2.5f).Turn(24, 0, 0).Move(0, 0, 3).Turn(0, i * 72, 0))],
        Footing = Breakable.Disc(7).Paint(Slate).Snowy(),
        Material = new Material("Crystal") { Gloss = 0.9f, Emission = Color.Hex("#3a1a58") },
        Inside = Insides.Ice,
        FragmentsOfEachSolid = 14,
    };

    /// <summary>
    /// The rings at 8 and 10 don't alter the outline, but they cut the wall into separate faces.
    /// Paint goes by a face's centre, so the yellow band needs faces centred at 9; one long face
    /// from 3 to 12 would be centred at 7.5 and turn out brick. The lights go around ten times to
    /// match the ten sides.
    /// </summary>
    public static Breakable PowderTower => field ??= new("Powder tower")
    {
        Solids =
        [
            Shape.Lathe(10, (7.6f, 0), (6.8f, 3), (6.8f, 8), (6.8f, 10), (6.8f, 12), (7.6f, 13), (7.6f, 14))
                .Paint(face => face.Center.Y is > 8 and < 10 ? Palette.Yellow : Palette.Brick).Mottle(0.06f),
        ],
        Parts = [(Fortress.Spire(8.6f, 7, Palette.Navy) + Fortress.Flag(Berry).Move(0, 6.5f, 0)).Move(0, 14, 0)],
        Trim = Arch(4.4f, 6, 1.6f).Move(0, 0, -6.7f).Paint(Palette.DarkWood)
            + Brace(4, 3.8f, 0.4f).Move(0, 2, -7.55f).Paint(Palette.Charcoal),
        Lights = Arch(1.1f, 1.7f, 0.5f).Move(0, 10.3f, -6.35f).Around(10).Paint(Palette.Orange, Palette.Yellow),
        Footing = Breakable.Disc(8.2f),
        Inside = Insides.Embers,
        FragmentsOfEachSolid = 16,
        Blast = new() { ExplosionRadius = 22, ExplosionForce = 130 },
        Burns = true,
    };

    public static Breakable Keep => field ??= BuildKeep();

    private static Material PackedSnow => field ??= Materials.Plain(Snow);

    /// <summary>
    /// Read only while Snowman is built, so it isn't kept.
    /// </summary>
    private static Shape Coal => Shape.Box(0.42f, 0.42f, 0.42f).Turn(0, 0, 45);

    public static Breakable Chalet(Color paint) => new("Chalet")
    {
        Solids = [Chalets.Walls(paint), Chalets.Roof],
        Parts = [Chalets.Chimney, Chalets.Door],
        Trim = Chalets.Woodwork,
        Lights = Chalets.Panes,
        Footing = Breakable.Slab(Chalets.Width + 0.6f, Chalets.Depth + 0.6f),
        FragmentsOfEachSolid = 8,
    };

    private static Breakable BuildKeep()
    {
        // Roof is the clear width between the walls, 20 - 2 * 2.6 = 14.8; four flags of half that
        // width fill it.
        const float Width = 20, Height = 22, WallThickness = 2.6f, Roof = Width - 2 * WallThickness;
        const int CourseCount = 6;
        var turret = Shape.Lathe(8, (3.6f, 0), (3.1f, 3), (3.1f, Height), (4, Height + 1.4f), (4, Height + 4))
            .Paint(Sandstone * 0.88f, Sandstone).Mottle() + Fortress.Spire(4.8f, 9, Berry).Move(0, Height + 4, 0);
        // Moved in by half their depth of 1.2, so the outer faces are flush with the wall at 10.
        var merlons = Block(1.9f, 1.8f, 1.2f).InRow(4, 3.4f).Move(0, Height, 0.6f - Width / 2).Around(4).Paint(Sandstone).Snowy();
        // The drum stands on the roof at 22 and ends at 36, where its spire begins. Stones darken
        // towards the foot, from 1 down to 0.85, before noise takes off up to 0.07 more; snow is
        // kept to upward faces above 21.9, so none shows in the joints lower down. The slits sit
        // about 0.06 outside the eight-sided walls: a radius of 3.1 gives flats at 2.86 against
        // 2.92, and 5.4 gives 4.99 against 5.05. Changing a radius means moving its slits.
        return new("Keep")
        {
            Solids = [Shape.Lathe(8, (5.4f, 0), (5.4f, 10), (6.6f, 11.5f), (6.6f, 14)).Move(0, Height, 0).Paint(Sandstone).Mottle()],

            // Walls of great stones that tumble as blocks, under a roof of four flags; cut, walls this big fall as slabs and
            // wedges that fill the picture.
            Parts =
            [
                .. Courses(Width, Width, Height, CourseCount, 6.5f, WallThickness, 0.2f).Select((stone, i) => stone
                    .Tint((point, _) => Sandstone * ((0.85f + 0.15f * point.Y / Height) * (0.93f + 0.07f * Noise.Cell(i, 3))))
                    .Paint(Snow, where: face => face.Normal.Y > 0.6f && face.Center.Y > Height - 0.1f)),
                .. Enumerable.Range(0, 4).Select(i => Block(Roof / 2, 2, Roof / 2).Paint(Sandstone * 0.9f).Snowy()
                    .Move(Roof / 4, Height - 2, Roof / 4).Turn(0, i * 90, 0)),
                .. Enumerable.Range(0, 4).Select(i => turret.Move(Width / 2, 0, Width / 2).Turn(0, i * 90, 0)),
                (Fortress.Spire(7.8f, 14, Berry) + Fortress.Flag(Palette.Gold).Scale(1.8f).Move(0, 13, 0))
                    .Move(0, Height + 14, 0),
                Arch(6, 8.5f, 0.8f).Move(0, 0, -Width / 2 - 0.3f).Paint(Palette.DarkWood),
            ],
            Trim = merlons
                + Fortress.ProudStones(Width - 8, Height - 3, 22).Move(0, 0, -Width / 2).Around(4).Paint(Sandstone * 0.8f)
                + Shape.Cylinder(3.4f, 0.7f, 8).Move(Width / 2, 9, Width / 2).Repeat(2, Vector3.Up * 9).Around(4)
                    .Paint(Palette.Brick)
                + Arch(7.6f, 9.4f, 0.6f).Move(0, 0, -Width / 2).Paint(Snow)
                + Fortress.Banner(Palette.Blue).Scale(1.5f).Move(0, 11.5f, -Width / 2 - 0.1f),
            Lights = (Fortress.Slit.Scale(1.3f).InRow(2, 9.4f).Move(0, 11, -Width / 2 - 0.05f).Repeat(2, Vector3.Up * 5.5f)
                + Fortress.Slit.Move(Width / 2, 12, -Width / 2 - 2.92f).Mirror().Repeat(2, Vector3.Up * 7.5f)
                + Fortress.Slit.Scale(1.5f).Move(0, Height + 5, -5.05f)).Around(4),
            Footing = Breakable.Slab(Width + 8, Width + 8),
            Inside = Insides.Cobbles,
            FragmentsOfEachSolid = 16,

            // Wide enough to bring down the towers on either side.
            Blast = new() { ExplosionRadius = 28, ExplosionForce = 130 },
        };
    }

    /// <summary>
    /// Widest at 72% of its height, with a narrower foot sunk 0.5 below the ground.
    /// </summary>
    private static Shape Shard(float radius, float height) =>
        Shape.Lathe(6, (radius * 0.6f, -0.5f), (radius, height * 0.72f), (0, height)).Paint(Palette.Purple, Palette.Pink)
            .Mottle(0.1f);

    /// <summary>
    /// Takes the shade from the face's direction, so triangles of one flat block match. A normal
    /// with x 0.5 and y 0.31 falls in cell (10, 6).
    /// </summary>
    private static Color IceBlock(Face face) =>
        Color.Lerp(Snow, Ice, 0.7f * Noise.Cell((int)(face.Normal.X * 20), (int)(face.Normal.Y * 20)));

    /// <summary>
    /// Scales a copy and lays snow on solids, parts and footing; trim and lights are scaled but
    /// stay bare. A model without a footing keeps none, because the null check skips the whole
    /// chain. What isn't named here, such as Blast, carries over unscaled.
    /// </summary>
    private static Breakable UnderSnow(Breakable model, float scale) => model with
    {
        Solids = [.. model.Solids.Select(solid => solid.Scale(scale).Snowy(0.9f))],
        Parts = [.. model.Parts.Select(part => part.Scale(scale).Snowy(0.9f))],
        Trim = model.Trim.Scale(scale),
        Lights = model.Lights.Scale(scale),
        Footing = model.Footing?.Scale(scale).Snowy(),
    };
}
