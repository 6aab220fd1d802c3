using static Skyfold.Content.IsleColors;

namespace Skyfold.Content;

/// <summary>The islanders' festival of the sunrise, which Cloud Isles ends at: a marble arch, pennants and a cheering crowd.</summary>
internal static class SunFestival
{
    private static readonly Color[] Clothes =
        [Coral, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Orange, Palette.Purple, Marble, Palette.Red];

    private static readonly Color[] Skins = [Color.Hex("#ffd9b8"), Color.Hex("#e8aa7c"), Color.Hex("#a8673f")];

    /// <summary>
    /// Two marble pillars crowned with little suns, joined by a lintel that carries a chequered banner of gold and coral,
    /// straddling x = 0 and facing -z. The lintel hangs low enough to be seen under the counters at the top of the screen
    /// once the airplane is down on the lawn.
    /// </summary>
    public static Shape Arch(float width, float height)
    {
        var pillar = Shape.Lathe(8, (2.2f, 0), (2.2f, 1.2f), (1.5f, 1.6f), (1.3f, height - 1.4f), (2, height - 0.6f), (2, height))
                .Paint(Marble)
            + Shape.Star(8, 2.3f, 1.4f, 0.6f).Move(0, height + 2.6f, 0).Paint(Palette.Gold)
            + Shape.Sphere(1.1f, 0).Move(0, height + 2.6f, -0.4f).Paint(Palette.Yellow)
            + Shape.Cylinder(0.3f, 1.2f, 5).Move(0, height, 0).Paint(Palette.Gold);
        var lintel = Shape.Box(width + 4.6f, 1.4f, 1.6f, 0.2f).Move(0, height - 0.7f, 0).Paint(Marble)
            + Shape.Box(width + 5.2f, 0.4f, 1.9f).Move(0, height, 0).Paint(Palette.Gold);
        return pillar.Move(width / 2, 0, 0).Mirror() + lintel
            + FinishLine.Banner(width - 3, 1.5f, Palette.Gold, Coral).Move(0, height - 2.9f, -0.5f);
    }

    /// <summary>The line across the lawn, two rows of gold and marble squares around the origin.</summary>
    public static Shape Line(float width) => GroundCover.Chequers((int)(width / 4), 2, 4, Marble, Palette.Gold);

    /// <summary>
    /// Islanders standing on y = 0 in loose rows along +z, each row behind the last towards -x, most of them with their arms
    /// up; one model, so that the whole crowd costs the scenery no more than its triangles.
    /// </summary>
    public static Shape Crowd(int rows, int perRow, int seed) =>
        Shape.Many(rows * perRow, i =>
        {
            var (row, place) = Math.DivRem(i, perRow);
            var jitter = Noise.Cell(i, seed);
            var figure = Figure(Clothes[(int)(Noise.Cell(i, seed + 1) * Clothes.Length)],
                Skins[(int)(Noise.Cell(i, seed + 2) * Skins.Length)], cheers: jitter > 0.25f, size: 0.9f + 0.25f * jitter);
            return figure.Turn(0, (jitter - 0.5f) * 50, 0)
                .Move(-row * 2.6f + (jitter - 0.5f) * 0.8f, 0, (place + row % 2 * 0.5f) * 2.3f + (jitter - 0.5f) * 0.9f);
        });

    private static Shape Figure(Color clothes, Color skin, bool cheers, float size)
    {
        var body = Shape.Lathe(6, (0.75f, 0), (0.62f, 1.2f), (0.5f, 1.9f), (0, 2.05f)).Paint(clothes);
        var head = Shape.Sphere(0.5f, 0).Move(0, 2.45f, 0).Paint(skin);
        var arm = cheers
            ? Shape.Beam(new(0.45f, 1.75f, 0), new(0.85f, 3.1f, 0.1f), 0.24f, sides: 3)
            : Shape.Beam(new(0.55f, 1.75f, 0), new(0.75f, 0.8f, 0), 0.24f, sides: 3);
        return (body + head + arm.Paint(clothes * 0.85f).Mirror()).Scale(size);
    }
}
