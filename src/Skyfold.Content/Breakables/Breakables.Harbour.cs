/*
 * Describes harbour goods and buildings as Breakables, and piles goods up as a scene object.
 * Crates and barrels are loose, while the fuel drum and tank add a Blast. Their lathes have extra
 * rings at an unchanged radius, which cut out a row of faces that painting by face centre turns
 * into a stripe. Crane carries a separate jib and a Crate, whose size fixes its height on the
 * cable. Stack is the only method that calls Build; the rest return descriptions.
 */
using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

public static partial class Breakables
{
    /// <summary>
    /// Crane also uses this to hang its load, so resizing the crate keeps its top at the end of the
    /// cable.
    /// </summary>
    public const float CrateSize = 3.4f;

    /// <summary>Loose.</summary>
    public static Breakable Crate(Color? boards = null) => new("Crate")
    {
        Solids = [Block(CrateSize - 0.2f, CrateSize, CrateSize - 0.2f).Paint(boards ?? Palette.PaleWood)],
        Trim = Brace(CrateSize, CrateSize, 0.45f).Move(0, CrateSize / 2, 0.12f - CrateSize / 2).Around(4).Paint(Palette.Wood),
        IsLoose = true,
    };

    /// <summary>Loose.</summary>
    public static Breakable Barrel(Color? staves = null) => new("Barrel")
    {
        Solids =
        [
            Shape.Lathe(10, (1.2f, 0), (1.55f, 1.1f), (1.55f, 2.3f), (1.2f, 3.4f)).Paint(staves ?? Palette.Wood).Mottle(0.08f),
        ],
        Trim = Shape.Cylinder(1.56f, 0.26f).Move(0, 0.8f, 0).Repeat(2, Vector3.Up * 1.8f).Paint(Palette.Charcoal),
        IsLoose = true,
    };

    /// <summary>Exploding: it harms whatever stands within 11 units.</summary>
    public static Breakable FuelDrum(Color? paint = null) => new("Fuel drum")
    {
        Solids =
        [
            Shape.Lathe(10, (1.5f, 0), (1.5f, 1.4f), (1.5f, 2.6f), (1.5f, 4))
                .Paint(face => face.Center.Y is > 1.4f and < 2.6f ? Palette.Yellow : paint ?? Palette.Red),
        ],
        Trim = Shape.Cylinder(1.6f, 0.2f).Move(0, 0.1f, 0).Repeat(4, Vector3.Up * 1.28f).Paint((paint ?? Palette.Red) * 0.7f),
        Material = Materials.Glossy,
        Inside = Insides.Soot,
        FragmentsOfEachSolid = 5,
        Blast = new() { ExplosionRadius = 11, ExplosionForce = 120 },
    };

    /// <summary>Chained: it sets off whatever stands within 18 units, and leaves a fire.</summary>
    public static Breakable FuelTank(Color? paint = null, Color? stripe = null) => new("Fuel tank")
    {
        Solids =
        [
            Shape.Lathe(12, (5, 0), (5, 5.4f), (5, 7.2f), (5, 8.6f), (3.2f, 9.8f), (0, 10.3f))
                .Paint(face => face.Center.Y is > 5.4f and < 7.2f ? stripe ?? Palette.Red : paint ?? Palette.White),
        ],
        Trim = (Ladder(9).Move(0, 0, -5).Turn(0, -60, 0)
            + Shape.Cylinder(5.12f, 0.3f, 12).Move(0, 0.2f, 0).Repeat(2, Vector3.Up * 8.3f))
                .Paint(Palette.Steel)
            + Shape.Tube(
                6, (new(0, 10, 0), 0.45f), (new(0, 11, 0), 0.45f), (new(-5.2f, 9.8f, -2), 0.45f), (new(-5.3f, 0, -2), 0.45f))
                .Paint(Palette.Yellow)
            + FlameSign().Move(0, 2.9f, -4.9f),
        Footing = Breakable.Disc(5.9f),
        Material = Materials.Glossy,
        Inside = Insides.Soot,
        FragmentsOfEachSolid = 11,
        Blast = new() { ExplosionRadius = 18, ExplosionForce = 130 },
        Burns = true,
    };

    public static Breakable Container(Color? paint = null)
    {
        var color = paint ?? Palette.Blue;
        // The box is 11 long in x, so OnEnds puts the ribs on its long faces and OnSides puts the
        // white bars on its short ones.
        return new("Container")
        {
            Solids = [Block(11, 4.6f, 4.6f, 0.1f).Paint(color)],
            Trim = Block(0.45f, 4, 0.25f).InRow(10, 1.05f).Move(0, 0.3f, 0).OnEnds(4.6f).Paint(color * 0.8f)
                + Block(0.16f, 4.2f, 0.3f).InRow(4, 1).Move(0, 0.2f, 0).OnSides(11).Paint(Palette.White),
            Inside = Insides.Soot,
            FragmentsOfEachSolid = 7,
        };
    }

    public static Breakable Warehouse(Color? walls = null, Color? roof = null)
    {
        // The top row of windows sits at 8.2, above Height and so in the gable. A change of Height
        // or Rise has to keep it there.
        const float Width = 16, Height = 8, Rise = 3.6f, Depth = 14;
        // The gates are 5.4 wide and centred 3.8 out, so each covers 1.1 to 6.5 on its side, clear
        // of the corner at 8.
        return new("Warehouse")
        {
            Solids =
            [
                GabledWalls(Width, Height, Rise, Depth).Paint(walls ?? Palette.Brick),
                TiledRoof(Width, Rise, Depth, roof ?? Palette.Teal).Move(0, Height, 0),
            ],
            Parts = [Gate(-3.8f), Gate(3.8f)],
            Trim = Window(1.6f, 1.4f, Palette.White).InRow(3, 2.6f).Move(0, 8.2f, 0).OnEnds(Depth)
                + Window(2, 2.8f, Palette.White).InRow(3, 4.2f).Move(0, 4.4f, 0).OnSides(Width)
                + Block(0.9f, Height - 0.3f, 0.9f).InRow(2, Width - 0.5f).OnEnds(Depth - 0.5f).Paint(Palette.Cream),
            Footing = Breakable.Slab(Width + 1.4f, Depth + 1.4f),
            Inside = Insides.Rubble,
        };

        // The navy panel is thicker than the cream frame, 0.5 against 0.3, so it stands out in
        // front instead of being hidden. A static local function can read Depth only because it is
        // a constant.
        static Shape Gate(float x) =>
            (Arch(5.4f, 6.2f, 0.3f).Paint(Palette.Cream) + Arch(4.4f, 5.7f, 0.5f).Paint(Palette.Navy))
                .Move(x, 0, -Depth / 2 - 0.1f);
    }

    /// <summary>
    /// A tower of painted stone courses with two timber floors inside, a gallery, a lantern and its roof, which tumble as
    /// blocks and parts.
    /// </summary>
    public static Breakable Lighthouse(Color? walls = null, Color? stripes = null)
    {
        // Base and Top are the outer radii at the foot and at Height. The gallery, lantern and
        // roof use literal heights above 20, so a change of Height means moving them too.
        const float Height = 20, Wall = 1.1f, Base = 4.4f, Top = 2.7f;
        // These stay whole numbers because the stripe is found by integer division.
        const int Courses = 10, Stones = 7, CoursesToAStripe = 2;
        var (white, red) = (walls ?? Palette.White, stripes ?? Palette.Red);

        // Well within the stones' inner corners, which their colliders join straight across.
        Shape Floor(float y) =>
            Shape.Cylinder((Maths.Lerp(Base, Top, y / Height) - Wall) * 0.85f, 0.4f, 8).Move(0, y, 0).Paint(Palette.DarkWood);
        // Stripes rely on the stones coming course by course from the bottom. Stone 20 is in
        // course 20 / 7 = 2, stripe 2 / 2 = 1, which is odd and so red. Above them the pieces
        // stack: the gallery fills 20 to 20.6, and posts and lantern reach 23.8, where the roof
        // begins.
        return new("Lighthouse")
        {
            Parts =
            [
                .. RoundCourses(Courses, Stones, Wall, 0.5f, (Base, 0), (Top, Height)).Select((stone, i) =>
                    stone.Paint((i / Stones / CoursesToAStripe % 2 == 0 ? white : red) * (0.93f + 0.07f * Noise.Cell(i, 5)))),
                Floor(7), Floor(14),
                Shape.Cylinder(3.9f, 0.6f).Move(0, 20.3f, 0).Paint(Palette.Charcoal),
                Block(0.25f, 3.2f, 0.25f).Move(0, 20.6f, 2.05f).Around(6).Paint(Palette.Charcoal),
                (Shape.Cone(3, 2.4f) + Shape.Sphere(0.45f, 0).Move(0, 2.5f, 0)).Move(0, 23.8f, 0).Paint(red),
            ],
            Trim = Arch(2, 3.4f, 0.8f).Move(0, 0, -3.9f).Paint(Palette.Navy)
                + Arch(1, 1.7f, 0.6f).Move(0, 9, -3.25f).Repeat(2, new(0, 8, 0.65f)).Paint(Palette.Navy)
                + (Shape.Torus(3.7f, 0.2f, 10, 4).Move(0, 1.4f, 0) + Block(0.16f, 1.4f, 0.16f).Move(0, 0, 3.6f).Around(10))
                    .Move(0, 20.3f, 0).Paint(Palette.Charcoal),
            Lights = Shape.Cylinder(2, 3.2f, 8).Move(0, 22.2f, 0).Paint(Palette.Gold, Palette.Cream),
            Footing = Breakable.Disc(5.4f),
            FliesApart = true,
        };
    }

    /// <summary>Linked: the jib, 20 units to its right, and the load on its hook fall when the mast goes.</summary>
    public static Breakable Crane(Color? paint = null)
    {
        // The tapered mast is 3.4 shorter than this, and the cab fills the rest, so the jib rests
        // on the cab at 19.
        const float Mast = 19;
        var color = paint ?? Palette.Yellow;
        // The origin is the point over the mast. The arm reaches 20 one way and 7 the other, where
        // the counterweight hangs, and the cable drops 6 at x 16.
        var jib = new Breakable("Jib")
        {
            Solids = [Shape.Extrude(1.7f, (-7, 0), (-7, 1.6f), (0, 2.2f), (20, 1), (20, 0)).Paint(color)],
            Trim = Block(3, 3, 2.6f, 0.2f).Move(-5.6f, -1.2f, 0).Paint(Palette.Charcoal)
                + (Shape.Beam(new(0, 2, 0), new(0, 6, 0), 0.6f) + Shape.Beam(new(0, 6, 0), new(15, 1.2f, 0), 0.2f)
                    + Shape.Beam(new(0, 6, 0), new(-6, 1.6f, 0), 0.2f) + Shape.Beam(new(16, 0, 0), new(16, -6, 0), 0.16f))
                        .Paint(Palette.Charcoal),
            IsLoose = true,
        };
        // Four braces of 3.9 cover the 15.6-high mast. Its half-width shrinks from 2.2 to 1.21, a
        // lean of about 3.6 degrees and 0.25 for each brace, which is where the turn and the
        // inward steps come from. The crate hangs at 19 - 6 - 3.4 = 9.6, so its top meets the
        // cable's end at 13.
        return new("Crane")
        {
            Solids = [Block(4.4f, Mast - 3.4f, 4.4f).Taper(0.55f).Paint(color * 0.9f, color)],
            Parts =
            [
                (Block(4.4f, 3.4f, 4, 0.3f).Paint(Palette.Red)
                    + Block(3.2f, 1.5f, 4.1f).Move(0.7f, 1.3f, 0).Paint(Palette.Window))
                    .Move(0, Mast - 3.4f, 0),
            ],
            Trim = Shape.Many(
                4, i => Brace(4.2f - i * 0.5f, 3.9f, 0.35f).Turn(3.6f, 0, 0).Move(0, 1.95f + i * 3.9f, i * 0.25f - 2.1f))
                .Around(4).Paint(Palette.Charcoal),
            Footing = Breakable.Slab(6.4f, 6.4f),
            Inside = Insides.Soot,
            Carries = [(jib, Vector3.Up * Mast), (Crate(), new(16, Mast - 6 - CrateSize, 0))],
        };
    }

    /// <summary>A pyramid of loose things, each of which flies by itself.</summary>
    public static SceneObject Stack(Breakable item, int rows = 3)
    {
        // Spacing is taken from the first solid alone, so the item must have one, and trim that
        // sticks out is not counted. The added 0.35 and 0.02 keep neighbours and rows from
        // touching.
        var size = item.Solids[0].Bounds.Size + new Vector3(0.35f, 0.02f, 0);
        // Each row has one item fewer and is centred: with 3 rows the columns fall at -1, 0, 1,
        // then -0.5, 0.5, then 0. Dividing by 2f keeps those halves. Build runs for every place,
        // and noise turns the item a little, so a value of 0.7 gives 2 degrees.
        return new SceneObject($"{item.Name} stack").WithChildren(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, rows - row)
            select item.Build()
                .At((column - (rows - row - 1) / 2f) * size.X, row * size.Y, 0)
                .Turned(0, (Noise.Cell(column, row) - 0.5f) * 10, 0));
    }

    /// <summary>
    /// Drawn about the origin, so the square turns into a diamond in place. The flame is 0.3 deep
    /// against the plate's 0.2, which lets it stand out from the surface.
    /// </summary>
    private static Shape FlameSign() =>
        Shape.Box(2.4f, 2.4f, 0.2f).Turn(0, 0, 45).Paint(Palette.Orange)
        + Shape.Extrude(0.3f, (0, -0.9f), (-0.65f, -0.55f), (-0.7f, 0.2f), (-0.35f, 0), (0.05f, 1.1f), (0.7f, 0), (0.6f, -0.6f))
            .Paint(Palette.Charcoal);
}
