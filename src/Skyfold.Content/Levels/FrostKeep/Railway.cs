/*
 * Models a three-arched viaduct and the train for it, both with y = 0 at rail level so that they
 * fit once moved to the same height. The viaduct runs along x but the train heads along +z, so the
 * train has to be turned to ride it. Viaduct builds a new shape on each call, while Train keeps
 * its first result.
 */
using static Skyfold.Content.Carpentry;
using static Skyfold.Content.FrostColors;

namespace Skyfold.Content;

/// <summary>The viaduct that every long flight passes under, and its train.</summary>
internal static class Railway
{
    /// <summary>
    /// The top of the engine's chimney in the train's own space: z is 4 + 17 from the engine's
    /// move, y is 5.2 + 2.8. Change it together with Engine.
    /// </summary>
    public static readonly Vector3 Funnel = new(0, 8, 21);

    /// <summary>
    /// Span + Pier = 50 is the step from arch to arch, so the deck is 150 long.
    /// </summary>
    private const float Span = 44, Pier = 6, Crown = 4.5f, Depth = 8, Height = 76;

    /// <summary>Runs along x, with its rails at y = 0 and a tunnel's mouth at either end.</summary>
    public static Shape Viaduct()
    {
        // An odd count puts a stone at the very top: i = 6 gives 6.5 / 13 * 180 - 90 = 0 degrees.
        // Being even, it is also one of the taller ones.
        const int RingStones = 13;
        var brick = Color.Hex("#d9705a");
        var ring = Shape.Many(RingStones, i => Shape.Box(4.9f, i % 2 == 0 ? 3 : 2.2f, Depth + 0.7f)
            .Paint(Sandstone * (0.92f + 0.1f * Noise.Cell(i, 1))).Move(0, Span / 2 + 0.7f, 0)
            .Turn(0, 0, (i + 0.5f) / RingStones * 180 - 90));
        var pier = Block(Pier + 2, 1.6f, Depth + 2).Move(0, -Crown - Span / 2 - 1.6f, 0).Paint(Sandstone).Snowy()
            + Block(Pier + 3.5f, 22, Depth + 3.5f).Taper(0.8f).Move(0, -Height, 0).Paint(Sandstone * 0.85f, Sandstone).Snowy()
            + Fortress.Banner(Palette.Blue).Scale(1.7f).Move(0, -13, -Depth / 2 - 0.2f);
        // Multiplying two noises makes long icicles rare.
        var icicles = Shape.Many(56, i => Shape.Cone(0.55f, 1.2f + 3 * Noise.Cell(i, 2) * Noise.Cell(i, 3), 3).Turn(180, 0, 0)
            .Move(i * 2.6f - 72 + Noise.Cell(i, 4), -1, -Depth / 2 - 0.9f)).Paint(Ice, Snow);
        // The dark arch is 0.4 deeper than the stone one, so it shows at both ends instead of
        // being buried.
        var portal = Arch(13, 14, 16).Paint(Sandstone).Snowy(0.4f) + Arch(8.5f, 10.5f, 16.4f).Paint(Palette.Charcoal);
        return Fortress.Arcade(3, Span, Pier, Crown, Height, Depth).Paint(brick * 0.8f, brick)
            + ring.Move(0, -Crown - Span / 2, 0).InRow(3, Span + Pier)
            + pier.InRow(2, Span + Pier) + icicles
            + Shape.Box(3 * (Span + Pier), 1.4f, Depth + 2.4f, 0.4f).Move(0, -0.5f, 0).Paint(Snow)
            + portal.Turn(0, 90, 0).Move(79, -1, 0).Mirror();
    }

    /// <summary>Heads along +z, on y = 0.</summary>
    public static Shape Train => field ??= Engine().Move(0, 0, 17)
        + Shape.Combine(new[] { Palette.Green, Palette.Yellow, Palette.Teal }
            .Select((paint, i) => Coach(paint).Move(0, 0, 5 - i * 12)));

    private static Shape Engine() =>
        (Shape.Cylinder(1.9f, 7.5f, 8).AlongZ().Move(0, 3.7f, 1.8f) + Block(4.2f, 5, 3.8f).Move(0, 1.6f, -3.6f)).Paint(Berry)
        + (Shape.Cone(0.6f, 2.8f, 6, 1.2f).Move(0, 5.2f, 4) + Block(4.8f, 0.5f, 4.6f).Move(0, 6.6f, -3.6f))
            .Paint(Palette.Charcoal)
        + (Shape.Sphere(0.9f, 0).Move(0, 5.7f, 0.6f) + Shape.Box(4.3f, 1.6f, 1.8f).Move(0, 5.2f, -3.6f)).Paint(Palette.Gold)
        + Bogies();

    /// <summary>
    /// Coaches are 10.6 long and stand 12 apart; the 12-long frame from Bogies closes the gap
    /// between them.
    /// </summary>
    private static Shape Coach(Color paint) => Block(4.2f, 4.2f, 10.6f).Move(0, 1.7f, 0).Paint(paint)
        + Block(4.8f, 0.9f, 11.2f, 0.4f).Move(0, 5.9f, 0).Paint(Snow)
        + Shape.Sheet(1.6f, 1.6f).InRow(4, 2.5f).Move(0, 4.4f, 0).OnSides(4.3f).Paint(Palette.Cream) + Bogies();

    private static Shape Bogies() => (Shape.Box(3.6f, 0.6f, 12).Move(0, 1.6f, 0)
        + Shape.Cylinder(1.1f, 4.4f, 8).AlongX().Move(0, 1.1f, -3.4f).Repeat(2, Vector3.Forward * 6.8f)).Paint(Palette.Charcoal);
}
