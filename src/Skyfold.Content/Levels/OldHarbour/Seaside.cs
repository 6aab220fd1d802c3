/*
 * Builds models for the town on the shore. The palm and the parasol are made once and shared,
 * while the terrace and the townhouses are put together anew on each call, the latter to suit a
 * colour and a number of storeys. The terrace comes already laid at the ledge's height; the others
 * are modelled around their own origin.
 */
using static Skyfold.Content.Carpentry;
using static Skyfold.Content.HarbourColors;

namespace Skyfold.Content;

/// <summary>The houses, trees and beach things of the harbour town.</summary>
internal static class Seaside
{
    /// <summary>
    /// The crown is moved to (1.3, 9, 0), where the leaning trunk ends, so change both together.
    /// Around comes before that move, or the fronds would circle the foot of the palm.
    /// </summary>
    public static Prop Palm { get; } = new("Palm",
        Shape.Tube(4, (new(0, -1, 0), 0.6f), (new(0.3f, 4, 0), 0.42f), (new(1.3f, 9, 0), 0.32f)).Paint(Palette.Wood)
        + (Shape.Sheet(new(0, 0, 0), new(-1, 0.7f, 2.4f), new(0, 1.2f, 2.6f), new Vector3(1, 0.7f, 2.4f))
            + Shape.Sheet(new(-1, 0.7f, 2.4f), new(0, -1.2f, 5.4f), new(1, 0.7f, 2.4f), new Vector3(0, 1.2f, 2.6f)))
        .Around(7).Paint(Cypress, Palette.Green).Mottle(0.08f).Move(1.3f, 9, 0))
    {
        Footprint = 2,
    };

    /// <summary>White, to be tinted.</summary>
    public static Prop Parasol { get; } = new("Parasol",
        Shape.Cone(2.3f, 1, 8).Striped(8, Color.White, Color.White * 0.8f).Move(0, 2.8f, 0) + Shape.Cone(0.1f, 3, 3, 0.1f))
    {
        Footprint = 2.5f,
        DrawDistance = 300,
    };

    /// <summary>Diamond tiles for the top of the ledge, cut to its rim.</summary>
    public static Shape Terrace()
    {
        const int Rows = 30;
        const float Pitch = 1.3f;
        var tile = Shape.Sheet(Pitch - 0.1f, Pitch - 0.1f).Turn(90, 45, 0);
        // Rows lie half a step apart and odd ones shift half a step sideways, so the diamonds
        // interlock. The filter tests tile centres: row 0 lies at z = 7.35, where only |x| < 0.86
        // passes and one tile is left. Max keeps the square root from a negative number.
        return Shape.Combine(
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(-6, 13)
            let place = new Vector3(column + row % 2 / 2f, 0, 4 - row / 2f) * Pitch * MathF.Sqrt(2)
            where MathF.Abs(place.X) < MathF.Min(8.3f - place.Z * 0.17f, MathF.Sqrt(MathF.Max(0, 7.4f - place.Z) * 16))
            let clay = row % 2 == 0 ? Color.Lerp(Cliff, Limestone, 0.45f) : Limestone
            select tile.Move(place with { Y = Ledge.Top + 0.02f }).Paint(clay * (0.92f + 0.1f * Noise.Cell(row, column))));
    }

    /// <summary>Tall and narrow, with a cellar deep enough for a steep hillside.</summary>
    public static Prop Townhouse(Color plaster, int storeys)
    {
        const float Side = 7.4f, Storey = 3.3f, Cellar = 6;
        var height = storeys * Storey + 1;
        var window = Shape.Sheet(1.6f, 2.1f).Paint(Palette.White) + Shape.Sheet(1, 1.6f).Move(0, 0, -0.06f).Paint(Palette.Navy);
        // Sinking the block by Cellar leaves its top at `height`, 10.9 for three storeys. The
        // filter drops the top and bottom faces.
        var walls = Block(Side, height + Cellar, Side).Move(0, -Cellar, 0).Where(face => MathF.Abs(face.Normal.Y) < 0.5f);
        var roof = Shape.Lathe(4, (Side * 0.84f, 0), (0, 3.1f)).Paint(Terracotta).Mottle(0.06f);
        // Around puts windows on four sides, then the filter removes those facing +z. Only the
        // walls are solid, not the roof or the windows.
        return new("Townhouse", walls.Paint(plaster * 0.85f, plaster) + roof.Move(0, height, 0)
            + window.InRow(2, 3.3f).Move(0, 2.3f, -Side / 2 - 0.06f).Repeat(storeys, Vector3.Up * Storey).Around(4)
                .Where(face => face.Normal.Z < 0.5f))
        {
            Solid = walls,
            Footprint = 3.6f,
        };
    }
}
