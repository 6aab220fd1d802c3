/*
 * Describes two city pieces: an office tower with lit windows, and a billboard whose sign is a
 * Breakable of its own, carried by the post. Sizes that several pieces depend on are constants or
 * locals, so walls, windows, roof parts and sign move together. Null colours and null art are
 * replaced by defaults.
 */
using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

public static partial class Breakables
{
    /// <summary>A tower of lit floors, 4 units each, under a neon rim.</summary>
    public static Breakable OfficeBlock(int floors = 5, Color? walls = null, Color? neon = null)
    {
        const float Side = 11, Floor = 4;
        // The extra 1 leaves a strip above the top floor for the neon rim: 5 floors give a height
        // of 21.
        var (color, height) = (walls ?? Color.Hex("#5566a8"), floors * Floor + 1);
        // Every window is placed on the front wall, 0.06 proud of it so that it shows, then turned
        // in quarter turns about the centre. That works because the plan is square. The noise
        // column, wall * 3 + bay, runs from 0 to 11, so no two windows share a cell.
        var windows =
            from wall in Enumerable.Range(0, 4)
            from floor in Enumerable.Range(0, floors)
            from bay in Enumerable.Range(0, 3)
            select Shape.Sheet(2.2f, 2.3f).Move((bay - 1) * 3.2f, 2.5f + floor * Floor, -Side / 2 - 0.06f).Turn(0, wall * 90, 0)
                .Paint(Noise.Cell(wall * 3 + bay, floor) switch
                {
                    < 0.25f => color * 0.5f,
                    < 0.45f => Palette.Window,
                    _ => Color.Hex("#ffe08a"),
                });
        return new("Office block")
        {
            Solids = [Block(Side, height, Side, 0.3f).Paint(color * 0.8f, color)],
            Parts =
            [
                Block(4, 2.4f, 4, 0.2f).Move(-2, height, 1.5f).Paint(Palette.Steel),
                Shape.Cone(0.5f, 7, 5, 0.12f).Move(3, height, -2).Paint(Palette.White),
            ],
            Lights = Shape.Combine(windows)
                + Shape.Box(Side + 0.4f, 0.5f, 0.4f).Move(0, height - 0.5f, -Side / 2).Around(4).Paint(neon ?? Palette.Pink)
                + Shape.Sphere(0.45f, 0).Move(3, height + 7, -2).Paint(Palette.Red),
            Footing = Breakable.Slab(Side + 2, Side + 2),
            Inside = Insides.Embers,
            FragmentsOfEachSolid = 18,
        };
    }

    /// <summary>Linked: a neon sign that shatters when its post goes. Its picture comes from <see cref="SignArt"/>.</summary>
    public static Breakable Billboard(Color? neon = null, Shape? art = null)
    {
        const float Post = 9;
        var glow = neon ?? Palette.Teal;
        // Frame and art are drawn about their own middle, then raised 3.5, half the panel's
        // height, and set 1.1 apart to stand just clear of both faces of the 1-deep panel. Art
        // passed in must be centred likewise and keeps its own colours.
        var sign = new Breakable("Sign")
        {
            Solids = [Block(14, 7, 1, 0.2f).Paint(Palette.Navy)],
            Lights = ((Shape.Box(13.2f, 0.3f, 0.2f).Move(0, -3, 0).Repeat(2, Vector3.Up * 6)
                + Shape.Box(0.3f, 6, 0.2f).InRow(2, 12.9f)).Paint(glow)
                    + (art ?? SignArt.Jet(Palette.White, glow)))
                .Move(0, 3.5f, 0).OnEnds(1.1f),
            Inside = Insides.Soot,
        };
        return new("Billboard")
        {
            Solids = [Block(1.8f, Post, 1.8f, 0.3f).Paint(Palette.Steel)],
            Footing = Breakable.Slab(4, 4),
            Inside = Insides.Soot,
            FragmentsOfEachSolid = 4,
            Carries = [(sign, Vector3.Up * Post)],
        };
    }
}
