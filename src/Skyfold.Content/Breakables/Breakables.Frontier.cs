/*
 * Describes a saloon and a covered wagon as Breakables. Both paint some shapes by the direction a
 * face points, which gives one shape a second colour on its roof, edges or ends without extra
 * pieces. The awning, sign and wheels are parts that come off whole, while walls and wagon body
 * are solids.
 */
using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

public static partial class Breakables
{
    /// <summary>A shop with a tall false front, a sign and a striped awning.</summary>
    public static Breakable Saloon(Color? boards = null, Color? awning = null)
    {
        // Front is the outer face of the false front, -5.1. The board is 0.6 thick and centred 0.3
        // behind it, so its back meets the walls at -4.5.
        const float Width = 10, Depth = 9, Front = -Depth / 2 - 0.6f;
        var (paint, cloth) = (boards ?? Palette.Teal, awning ?? Palette.Red);
        // The awning is tilted before it is moved, so it turns about its own middle. The trim is
        // laid out relative to Front, which puts the porch posts at z -8, and the footing's depth
        // of 16 reaches just that far.
        return new("Saloon")
        {
            Solids =
            [
                GabledWalls(Width - 0.6f, 6.5f, 2.2f, Depth).Paint(face => face.Normal.Y > 0.3f ? Palette.DarkWood : paint * 0.85f),
                Shape.Extrude(0.6f, (-5, 0), (-5, 9.6f), (-3, 9.6f), (-3, 11), (0, 12), (3, 11), (3, 9.6f), (5, 9.6f), (5, 0))
                    .Move(0, 0, Front + 0.3f).Paint(face => MathF.Abs(face.Normal.Z) > 0.9f ? paint : Palette.White),
            ],
            Parts =
            [
                Shape.Many(7, i => Shape.Box(1.5f, 0.25f, 3.4f).Move(i * 1.5f - 4.5f, 0, 0).Paint(i % 2 == 0 ? cloth : Palette.White))
                    .Turn(-22, 0, 0).Move(0, 4.6f, Front - 1.6f),
                (Shape.Box(5.2f, 1.7f, 0.3f).Paint(Palette.Cream)
                    + Shape.Box(0.7f, 0.7f, 0.4f).Turn(0, 0, 45).InRow(3, 1.4f).Paint(cloth)).Move(0, 9.6f, Front - 0.15f),
            ],
            Trim = (Window(1.4f, 1.6f, Palette.White).InRow(3, 3).Move(0, 6.9f, 0)
                    + Window(1.6f, 1.7f, Palette.White).InRow(2, 6.2f).Move(0, 2.2f, 0)
                    + Block(2.2f, 3.4f, 0.3f).Paint(Palette.DarkWood)
                    + Block(0.3f, 4, 0.3f).InRow(2, 9.8f).Move(0, 0, -2.9f).Paint(Palette.White)).Move(0, 0, Front),
            Footing = Breakable.Slab(Width + 1, Depth + 7).Paint(Palette.Wood),
        };
    }

    /// <summary>A covered wagon, drawn up along x.</summary>
    public static Breakable Wagon(Color? boards = null)
    {
        var wheel = Shape.Cylinder(1.3f, 0.3f).Paint(Palette.Yellow) + Shape.Cylinder(0.4f, 0.6f, 5).Paint(Palette.DarkWood);
        // Wheel positions need integer division: i % 2 picks x -2.2 or 2.2 and i / 2 picks z -1.95
        // or 1.95, so wheel 3 lands at (2.2, 1.95). The height of 1.3 equals the wheel's radius
        // and sets it on the ground. The hoops are slightly larger than the canvas so that they
        // show.
        return new("Wagon")
        {
            Solids =
            [
                Block(7, 1.6f, 3.4f).Move(0, 1.3f, 0).Paint(boards ?? Palette.Blue),
                Arch(3.8f, 3.2f, 6.6f).Turn(0, 90, 0).Move(0, 2.9f, 0)
                    .Paint(face => MathF.Abs(face.Normal.X) > 0.9f ? Palette.PaleWood : Palette.White),
            ],
            Parts = [.. Enumerable.Range(0, 4).Select(i => wheel.AlongZ().Move(i % 2 * 4.4f - 2.2f, 1.3f, i / 2 * 3.9f - 1.95f))],
            Trim = Arch(3.95f, 3.3f, 0.2f).Turn(0, 90, 0).InRow(3, 2.2f).Move(0, 2.9f, 0).Paint(Palette.PaleWood),
            FragmentsOfEachSolid = 6,
        };
    }
}
