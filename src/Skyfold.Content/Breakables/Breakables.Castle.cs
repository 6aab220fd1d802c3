/*
 * Describes castle pieces and a rock pillar as Breakables, with solids that shatter, parts that
 * come away whole, and trim and footings around them. Null colours fall back to Masonry or the
 * palette. Wall and Gatehouse get their toothed outline from Battlement, and Tower and Gatehouse
 * fly a Pennant. Heights are plain numbers that must agree, so resizing one piece means moving
 * whatever rests on it.
 */
using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

public static partial class Breakables
{
    /// <summary>
    /// A wall runs from -8 to 8, so walls set 16 apart meet end to end. Both ends are merlons, so a
    /// joint shows a double one, about 4.6 wide.
    /// </summary>
    public const float WallLength = 16;

    private static Color Masonry => Color.Hex("#aab4c8");

    /// <summary>
    /// Lathe pairs are radius and height. The body ends at height 16 with radius 5 and the roof
    /// starts there at 5.6, so it overhangs by 0.6.
    /// </summary>
    public static Breakable Tower(Color? stone = null, Color? roof = null)
    {
        var (grey, blue) = (stone ?? Masonry, roof ?? Palette.Blue);
        return new("Tower")
        {
            Solids =
            [
                Shape.Lathe(10, (4.7f, 0), (4.1f, 2.5f), (4, 6), (3.9f, 9.5f), (3.9f, 13), (5, 14.2f), (5, 16))
                    .Paint(grey * 0.85f, grey).Mottle(0.06f),
            ],
            Parts =
            [
                (Shape.Lathe(10, (5.6f, 0), (2.6f, 3), (0, 7.5f)).Paint(blue).Mottle(0.05f) + Pennant().Move(0, 7, 0))
                    .Move(0, 16, 0),
            ],
            Trim = Arch(2.6f, 4, 1.4f).Move(0, 0, -3.9f).Paint(Palette.DarkWood)
                + Block(1, 1, 0.3f).Move(0, 14.6f, -4.75f).Around(10).Paint(Palette.Charcoal),
            Lights = Arch(1.1f, 2.2f, 0.5f).Move(0, 8.5f, -3.65f).Around(5).Paint(Palette.Orange, Palette.Yellow),
            Footing = Breakable.Disc(5.4f),
            Inside = Insides.Rubble,
            FragmentsOfEachSolid = 16,
        };
    }

    /// <summary>A stretch of battlement, <see cref="WallLength"/> along x.</summary>
    public static Breakable Wall(Color? stone = null) => new("Wall")
    {
        Solids = [Battlement(WallLength, 8, 3, 4).Paint((stone ?? Masonry) * 0.85f, stone ?? Masonry)],
        Trim = Shape.Many(7, i => Shape.Box(1.8f, 0.9f, 3.25f, 0.1f).Move(i * 2.2f - 6.6f, 1.2f + Noise.Cell(i, 0) * 5, 0))
            .Paint((stone ?? Masonry) * 0.78f),
        Footing = Breakable.Slab(WallLength, 3.8f),
        Inside = Insides.Rubble,
    };

    /// <summary>Pre-broken: built of blocks that tumble apart. The opening is 8 units wide.</summary>
    public static Breakable Gatehouse(Color? stone = null, Color? banners = null)
    {
        var (grey, cloth) = (stone ?? Masonry, banners ?? Palette.Red);
        // Four stones 3.5 high reach 14, where the cap begins. The lowest is 6.6 wide and is later
        // centred on x 7.3, so its inner edge lies at 4, half of the 8-wide opening.
        Shape[] turret =
        [
            .. Enumerable.Range(0, 4).Select(i => Stone(6.6f - i * 0.2f, 3.5f, 7 - i * 0.2f, i).Move(0, i * 3.5f, 0)),
            (Stone(7.4f, 1.4f, 7.8f, 5)
                + Block(1.7f, 1.5f, 1.7f, 0.15f).InRow(3, 2.85f).Move(0, 1.4f, 0).OnEnds(6.1f).Paint(grey)).Move(0, 14, 0),
        ];
        var door = Block(3.9f, 8.6f, 0.6f).Paint(Palette.Wood)
            + Block(3.9f, 0.5f, 0.8f).Move(0, 1.6f, 0).Repeat(2, Vector3.Up * 4.6f).Paint(Palette.Charcoal);
        // The door leaf joins the turret blocks so that one move and one flip serve both. Its x
        // becomes -5.3 + 7.3 = 2, and at 3.9 wide it fills 0.05 to 3.95 of the opening.
        return new("Gatehouse")
        {
            Solids = [Battlement(8, 4, 5, 3).Move(0, 8.8f, 0).Paint(grey)],
            Parts =
            [
                .. turret.Append(door.Move(-5.3f, 0, -1)).Select(block => block.Move(7.3f, 0, 0))
                    .SelectMany(block => new[] { block, block.Flipped() }),
            ],
            Trim = (Shape.Extrude(0.2f, (-1.3f, 6), (1.3f, 6), (1.3f, 0), (0, 1.1f), (-1.3f, 0)).Paint(cloth)
                    + Shape.Box(1.1f, 1.1f, 0.3f).Turn(0, 0, 45).Move(0, 3.8f, 0).Paint(Palette.Gold)).Move(7.3f, 7, -3.5f)
                        .Mirror()
                + Pennant().Move(7.3f, 15.4f, 0).Mirror(),
            Footing = Breakable.Slab(22.5f, 8.5f),
            Inside = Insides.Rubble,
            FragmentsOfEachSolid = 5,
        };

        Shape Stone(float width, float height, float depth, int seed) =>
            Block(width, height, depth, 0.25f).Paint(grey * (0.86f + 0.14f * Noise.Cell(seed, 1)));
    }

    /// <summary>A pillar of banded rock with a loose boulder balanced on it.</summary>
    public static Breakable RockPillar(Color? rock = null)
    {
        var color = rock ?? Palette.Brick;
        var boulder = new Breakable("Boulder")
        {
            Solids = [Shape.Lump(3.4f, 5).Scale(1.25f, 0.7f, 1.1f).Grounded().Paint(color * 0.85f).Mottle()], IsLoose = true,
        };
        // Bands are 2.8 high and chosen by face centre: Y 4 gives 1, the paler band, and Y 6 gives
        // 2, the plain one. The cast rounds towards zero, so faces just below ground join the
        // first band. The boulder rests at 13.8, sunk 0.2 into the top.
        return new("Rock pillar")
        {
            Solids =
            [
                Shape.Lathe(7, (5, -1), (3.6f, 3), (3.9f, 5.5f), (2.6f, 8), (3, 11), (1.7f, 14)).Jitter(0.25f, 2)
                    .Paint(face => (int)(face.Center.Y / 2.8f) % 2 == 0 ? color : Color.Lerp(color, Palette.Cream, 0.35f))
                    .Mottle(),
            ],
            Inside = Insides.Rubble,
            FragmentsOfEachSolid = 12,
            Carries = [(boulder, Vector3.Up * 13.8f)],
        };
    }

    /// <summary>
    /// Needs at least one merlon, since zero would ask Range for a negative count.
    /// </summary>
    private static Shape Battlement(float length, float height, float depth, int merlons)
    {
        const float MerlonHeight = 1.5f;
        // Merlons and gaps share one width, with a merlon at both ends: 4 merlons and 3 gaps over
        // 16 give 7 steps of about 2.29.
        var step = length / (2 * merlons - 1);
        // Even teeth rise by MerlonHeight and odd ones stay at height. Each gives its left and
        // right top corners, and neighbours share an x, which makes the upright edges between
        // them.
        var teeth = Enumerable.Range(0, 2 * merlons - 1)
            .Select(i => (Left: i * step - length / 2, Top: height + (i % 2 == 0 ? MerlonHeight : 0)))
            .SelectMany(tooth => new[] { (tooth.Left, tooth.Top), (tooth.Left + step, tooth.Top) });
        return Shape.Extrude(depth, [(-length / 2, 0), .. teeth, (length / 2, 0)]);
    }

    /// <summary>
    /// The pole's foot is at the origin, so callers move it to the height it stands on.
    /// </summary>
    private static Shape Pennant() =>
        Block(0.2f, 3.6f, 0.2f).Paint(Palette.DarkWood)
            + Shape.Extrude(0.1f, (0, 2), (0, 3.5f), (2.8f, 2.75f)).Paint(Palette.Gold);
}
