/*
 * Builds the harbour's own breakables out of the shapes in Boats. Both methods return a new object
 * per call, and whatever stands on a deck is raised by the hull's freeboard.
 */
using static Skyfold.Content.Carpentry;
using static Skyfold.Content.HarbourColors;

namespace Skyfold.Content;

/// <summary>The things to smash that only the harbour has.</summary>
internal static class HarbourBreakables
{
    /// <summary>Compound and linked: the bridge and the funnel fly off, and the cargo goes down with the hull.</summary>
    public static Breakable Freighter()
    {
        const float Freeboard = 8;
        // One container per Freight colour. Carries reads up to boxes[4], so Freight must keep at
        // least five entries.
        Breakable[] boxes = [.. Freight.Select(paint => Breakables.Container(paint))];
        // The quarter turn lays the hull along x, and all other positions are given in that turned
        // frame: bridge and funnel at positive x, mast at -20. The last box stands 4.6 above the
        // deck, centred across the pair at z -2.5 and 2.5.
        return new("Freighter")
        {
            Solids = [Boats.Hull(14, 54, Freeboard, Palette.Red, Palette.Teal).Turn(0, -90, 0)],
            Parts =
            [
                (Boats.Cabin(9, 3.6f, 11) + Boats.Cabin(8, 3.4f, 10).Move(0, 3.9f, 0)).Move(16, Freeboard, 0),
                Boats.Cabin(6, 3.2f, 13).Move(15, Freeboard + 7.6f, 0),
                Boats.Funnel(2.2f, 15, Palette.Yellow).Move(22.8f, Freeboard, 0),
            ],
            Trim = Shape.Cylinder(0.6f, 13.6f, 8).AlongZ().InRow(7, 3.8f).Move(6, 4.6f, 0).Paint(Palette.White)
                + (Block(0.5f, 11, 0.5f) + Shape.Box(0.4f, 0.4f, 5).Move(0, 8, 0)).Move(-20, Freeboard, 0).Paint(Palette.White),
            Inside = Insides.Soot,
            FragmentsOfEachSolid = 14,
            Carries =
            [
                (boxes[1], new(-9, Freeboard, -2.5f)), (boxes[2], new(3, Freeboard, -2.5f)), (boxes[3], new(3, Freeboard, 2.5f)),
                (boxes[4], new(3, Freeboard + 4.6f, 0)),
            ],
        };
    }

    public static Breakable Trawler(Color paint) => new("Trawler")
    {
        Solids = [Boats.Hull(5.4f, 13, 2.2f, paint, Palette.PaleWood)],
        Parts = [Boats.Cabin(3.2f, 3, 3.6f).Move(0, 2.2f, -2.2f)],
        Trim = (Block(0.3f, 7, 0.3f).Move(0, 2.2f, 1.8f) + Shape.Beam(new(0, 4, 1.8f), new(0, 7.6f, 5.6f), 0.22f))
                .Paint(Palette.DarkWood)
            + Shape.Lump(1.1f, detail: 0).Move(0, 2.5f, 3.4f).Paint(Palette.Orange),
        FragmentsOfEachSolid = 7,
    };
}
