/*
 * Describes farm buildings and straw goods as Breakables. House, Haystack and Silo have shells
 * that shatter, Barn is mostly boards that fly off whole around a block of hay, and HayBale is
 * loose and rolls. WaterTower stands on separate legs and carries its tank as a second Breakable.
 * Barn has the most geometry of its own: Walls cuts the boards and Slope turns pairs of outline
 * points into roof slabs. Colours left null take defaults, and shared constants keep walls, roofs
 * and trim fitted together.
 */
using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

public static partial class Breakables
{
    /// <summary>Compound: walls and roof shatter, and the door and chimney fly off whole.</summary>
    public static Breakable House(Color? walls = null, Color? roof = null, Color? woodwork = null)
    {
        // GabledWalls and TiledRoof get the same Width, Rise and Depth, and the roof is lifted by
        // Height, so the two must change together.
        const float Width = 10, Height = 6.5f, Rise = 4.2f, Depth = 11;
        var paint = woodwork ?? Palette.Teal;
        // The shutter is drawn once at x 1.45 and mirrored to the other side. The whole window is
        // then reused below, once as a part that flies off and otherwise as trim.
        var window = Window(1.7f, 2, Palette.White) + Shape.Box(0.7f, 2.4f, 0.24f).Move(1.45f, 0, 0).Mirror().Paint(paint);
        // The chimney's foot at Height + 2 follows the gable line: at x 2.6 of a half-width of 5
        // it stands at 6.5 + 4.2 * 0.48, about 8.5. Moving the chimney sideways means changing
        // that 2 as well.
        return new("House")
        {
            Solids =
            [
                GabledWalls(Width, Height, Rise, Depth).Paint(walls ?? Palette.Cream),
                TiledRoof(Width, Rise, Depth, roof ?? Palette.Red).Move(0, Height, 0),
            ],
            Parts =
            [
                (Arch(2.4f, 4.2f, 0.4f).Paint(paint) + Shape.Box(0.3f, 0.3f, 0.8f).Move(0.7f, 1.9f, 0).Paint(Palette.Gold))
                    .Move(-2.4f, 0, -Depth / 2 - 0.1f),
                (Block(1.5f, 3.4f, 1.5f).Paint(Palette.Brick) + Block(2, 0.5f, 2).Move(0, 3.4f, 0).Paint(Palette.Stone))
                    .Move(2.6f, Height + 2, 2),
                window.Move(2.2f, 3.3f, -Depth / 2 - 0.1f),
            ],
            Trim = window.InRow(2, 5.2f).Move(0, 3.3f, 0).OnSides(Width)
                + window.InRow(2, 4.6f).Move(0, 3.3f, Depth / 2)
                + Window(1.4f, 1.4f, Palette.White).Move(0, Height + 1.1f, 0).OnEnds(Depth)
                + (Block(0.6f, Height - 0.2f, 0.6f).InRow(2, Width - 0.3f)
                    + Shape.Box(Width, 0.45f, 0.6f).Move(0, Height - 0.5f, 0))
                    .OnEnds(Depth - 0.3f).Paint(Palette.DarkWood),
            Footing = Breakable.Slab(Width + 1, Depth + 1),
            Inside = Insides.Brick,
            FragmentsOfEachSolid = 9,
        };
    }

    /// <summary>Compound: the boards of its walls and gables, the roof, the beams, the doors and the cupola fly off whole.</summary>
    public static Breakable Barn(Color? walls = null, Color? roof = null)
    {
        // RoofDepth leaves the roof 0.8 beyond the wall at either end.
        const float Width = 13, Depth = 15, Eaves = 6.5f, RoofDepth = Depth + 1.6f, Thickness = 0.7f;
        var boards = walls ?? Palette.Red;
        var shingles = roof ?? Color.Hex("#5b6b8c");
        // Box and brace are centred, so y 3 stands the 6-high door on the ground. At x 1.75 its
        // inner edge is 0.05 from the middle, and its back touches the wall face at -Depth / 2.
        var door =
            (Shape.Box(3.4f, 6, 0.5f).Paint(boards * 0.78f) + Brace(3.4f, 6, 0.45f).Move(0, 0, -0.3f).Paint(Palette.White))
            .Move(1.75f, 3, -Depth / 2 - 0.25f);

        // The gambrel's four slopes, eaves to ridge, each a thick board of its own.
        (float X, float Y)[] ridge = [(-7.4f, 5.55f), (-4.65f, 10.85f), (0, 13.15f), (4.65f, 10.85f), (7.4f, 5.55f)];
        // Pairs each outline point with the next, so five points give four slabs. The outline is
        // the middle of the slabs, and their undersides nearly meet the gable drawn in Walls:
        // about 6.5 high at x 6.5, and 12.8 at the ridge. Change one outline and the other must
        // follow.
        var slopes = ridge.Zip(ridge.Skip(1), (low, high) => Slope(low, high));
        var lintel = Shape.Box(Width, 0.5f, 0.6f).Move(0, Eaves - 0.1f, 0).Paint(Palette.White);
        // The hay is narrower than the barn by two board thicknesses each way, 11.6 by 13.6, so it
        // fits exactly within the walls. The seven floorboards span 14 across, with their tops at
        // height 0.
        return new("Barn")
        {
            // The hay in the mow bursts from the boards.
            Solids = [Block(Width - 2 * Thickness, 4, Depth - 2 * Thickness, 0.6f).Paint(Palette.Straw).Mottle(0.07f)],
            Parts =
            [
                .. Walls(), door, door.Flipped(), .. slopes,
                lintel.Move(0, 0, -Depth / 2 + 0.1f), lintel.Move(0, 0, Depth / 2 - 0.1f),
                (Block(1.8f, 1.7f, 1.8f).Paint(Palette.White) + Shape.Cone(1.9f, 1.4f, 4).Move(0, 1.7f, 0).Paint(boards))
                    .Move(0, 13.2f, 0),
            ],
            Trim = (Shape.Box(2.6f, 2.6f, 0.2f).Paint(Palette.Straw)
                + Brace(2.8f, 2.8f, 0.35f).Move(0, 0, -0.1f).Paint(Palette.White))
                    .Move(0, 9, 0).OnEnds(Depth)
                + Block(0.5f, Eaves - 0.2f, 0.5f).InRow(2, Width - 0.3f).OnEnds(Depth - 0.2f).Paint(Palette.White)
                + Window(1.5f, 1.5f, Palette.White).InRow(3, 4.4f).Move(0, 3.2f, 0).OnSides(Width),

            // Floorboards, which the barn leaves behind.
            Footing = Shape.Many(7, i => Shape.Box(2, 4, Depth + 1, 0.1f).Move(i * 2 - 6, -2, 0)
                .Paint(i % 2 == 0 ? Palette.Wood : Palette.DarkWood)),
            Inside = Insides.Straw,
            FragmentsOfEachSolid = 6,
        };

        // Upright boards round the walls, and up to the gambrel's outline on the gables, whose corners fall on the boards' edges.
        IEnumerable<Shape> Walls()
        {
            (float X, float Y)[] gable =
                [(-6.5f, Eaves), (-4.4f, 10.6f), (-2.2f, 11.7f), (0, 12.8f), (2.2f, 11.7f), (4.4f, 10.6f), (6.5f, Eaves)];
            // Seven points make six columns of boards, about 2.2 wide. The index picks the shade,
            // so the lower and upper board of a column match.
            var ends = gable.Zip(gable.Skip(1)).SelectMany((edge, i) =>
            {
                var (left, right) = edge;
                // The lower board is a plain block up to the eaves and the upper one follows the
                // gable. In the outermost columns a gable point is also the eaves corner, for
                // example (-6.5, 6.5), so Distinct drops the repeat and leaves a triangle.
                return new[]
                {
                    Block(right.X - left.X, Eaves, Thickness).Move((left.X + right.X) / 2, 0, 0),
                    Shape.Extrude(Thickness, [.. new[] { (left.X, Eaves), left, right, (right.X, Eaves) }.Distinct()]),
                }.Select(board => board.Paint(i % 2 == 0 ? boards : boards * 0.9f));
            });
            // The side boards run between the two end walls, hence two thicknesses less: 13.6 / 7
            // is about 1.94 for each of the seven.
            var length = (Depth - 2 * Thickness) / 7;
            // Moving in by half a thickness keeps the outer faces flush with Width, and i - 3
            // centres the row on z 0.
            var side = Enumerable.Range(0, 7).Select(i => Block(Thickness, Eaves, length)
                .Move((Thickness - Width) / 2, 0, (i - 3) * length).Paint(i % 2 == 0 ? boards : boards * 0.9f));
            // The end boards are copied to both gables by moving them, the side boards to the
            // opposite wall by flipping them: 24 and 14 boards in all.
            return ends
                .SelectMany(board => new[] { board.Move(0, 0, (Thickness - Depth) / 2), board.Move(0, 0, (Depth - Thickness) / 2) })
                .Concat(side.SelectMany(board => new[] { board, board.Flipped() }));
        }

        // Makes a slab of Thickness centred on the line from low to high. The points must differ,
        // since a length of zero would give NaN offsets.
        Shape Slope((float X, float Y) low, (float X, float Y) high)
        {
            var (x, y) = (high.X - low.X, high.Y - low.Y);
            var length = float.Hypot(x, y);
            // This is the line's direction turned a quarter to the left and scaled to half the
            // thickness. From (-7.4, 5.55) to (-4.65, 10.85) it is about (-0.31, 0.16), outwards
            // and up.
            var (nx, ny) = (-y / length * Thickness / 2, x / length * Thickness / 2);
            // Only the sawn ends face along z, so they turn white while the long faces get
            // shingles.
            return Shape.Extrude(RoofDepth, (low.X - nx, low.Y - ny), (low.X + nx, low.Y + ny), (high.X + nx, high.Y + ny),
                    (high.X - nx, high.Y - ny))
                .Paint(face => MathF.Abs(face.Normal.Z) > 0.9f ? Palette.White : shingles);
        }
    }

    /// <summary>Plainly fracturing: one shell.</summary>
    public static Breakable Haystack(Color? straw = null) => new("Haystack")
    {
        Solids =
        [
            Shape.Lathe(9, (3.1f, -0.4f), (3.8f, 1.6f), (3.4f, 3.2f), (3.7f, 3.3f), (2.4f, 5.3f), (0.5f, 6.8f)).Jitter(0.14f, 3)
                .Paint((straw ?? Palette.Straw) * 0.88f, straw ?? Palette.Straw).Mottle(0.07f),
        ],
        Trim = Shape.Beam(new(0, 6, 0), new(0.2f, 8.6f, 0), 0.3f).Paint(Palette.DarkWood),
        Inside = Insides.Straw,
        FragmentsOfEachSolid = 12,
    };

    /// <summary>
    /// Wall and dome are one lathe, coloured by face centre. The limit of 13.9 lies just under the
    /// ledge at 14, so the ledge takes the dome's colour. The hoops are 0.12 wider than the wall so
    /// that they show.
    /// </summary>
    public static Breakable Silo(Color? walls = null, Color? dome = null) => new("Silo")
    {
        Solids =
        [
            Shape.Lathe(10, (3.4f, 0), (3.4f, 14), (3.7f, 14), (3.1f, 15.8f), (1.7f, 17), (0, 17.4f))
                .Paint(face => face.Center.Y < 13.9f ? walls ?? Palette.White : dome ?? Palette.Blue),
        ],
        Trim = Shape.Cylinder(3.52f, 0.35f).Move(0, 2.5f, 0).Repeat(4, Vector3.Up * 3).Paint(Palette.Steel)
            + Ladder(14).Move(0, 0, -3.55f).Paint(Palette.Charcoal),
        Footing = Breakable.Disc(4.1f),
        Inside = Insides.Straw,
        FragmentsOfEachSolid = 14,
    };

    /// <summary>Linked: when the legs go, the tank comes down and bursts.</summary>
    public static Breakable WaterTower(Color? tank = null, Color? roof = null)
    {
        const float Legs = 10;
        // One leg leans inwards from just below ground to the platform's underside at 9.5, and
        // quarter turns make the other three.
        var leg = Shape.Beam(new(3.2f, -0.5f, 3.2f), new(2.3f, Legs - 0.5f, 2.3f), 0.75f).Paint(Palette.DarkWood);
        // The 4.9 limit works as on the silo: the overhang at height 5 is painted as roof, not
        // tank.
        var vat = new Breakable("Water tank")
        {
            Solids =
            [
                Shape.Lathe(10, (3.4f, 0), (3.7f, 2.5f), (3.5f, 5), (4.2f, 5), (0, 7.6f))
                    .Paint(face => face.Center.Y < 4.9f ? (tank ?? Palette.Wood) : roof ?? Palette.Red).Mottle(),
            ],
            Trim = Shape.Cylinder(3.72f, 0.3f).Move(0, 1.2f, 0).Repeat(2, Vector3.Up * 2.6f).Paint(Palette.Charcoal),
            Inside = Insides.Ice,
        };
        // There are no solids here, so the stand comes apart in whole pieces. The platform fills
        // 9.5 to 10, and the tank is carried at Legs, right on top of it.
        return new("Water tower")
        {
            Parts =
            [
                .. Enumerable.Range(0, 4).Select(i => leg.Turn(0, 90 * i, 0)),
                Block(7.6f, 0.5f, 7.6f).Move(0, Legs - 0.5f, 0).Paint(Palette.Wood),
            ],
            Trim = Shape.Beam(new(-3.1f, 1, -3.1f), new(2.4f, Legs - 1.5f, -2.4f), 0.35f).Mirror().Around(4).Paint(Palette.Wood),
            Carries = [(vat, Vector3.Up * Legs)],
        };
    }

    /// <summary>Loose: it rolls away in one piece.</summary>
    public static Breakable HayBale(Color? straw = null) => new("Hay bale")
    {
        Solids = [Shape.Cylinder(1.9f, 3.2f, 10, 0.35f).AlongX().Move(0, 1.8f, 0).Paint(straw ?? Palette.Straw).Mottle(0.06f)],
        Trim = Shape.Cylinder(1.94f, 0.2f).AlongX().InRow(2, 1.4f).Move(0, 1.8f, 0).Paint(Palette.Brick),
        IsLoose = true,
    };
}
