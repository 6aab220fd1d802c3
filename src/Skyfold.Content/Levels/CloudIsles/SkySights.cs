/*
 * Builds the sights of the sky isles as painted shapes, each joined from simple solids. No method
 * keeps state or adds to a scene: each returns a new Shape for its caller to place. Most are
 * modelled round their own origin, while the rope bridge takes its place from its two ends and the
 * waterfall from its isle.
 */
using static Skyfold.Content.IsleColors;

namespace Skyfold.Content;

/// <summary>What the islanders have built and launched.</summary>
internal static class SkySights
{
    /// <summary>It heads along +z.</summary>
    public static Shape Airship(Color stripe) =>
        Shape.Lathe(12, (0, -19), (3, -15), (5.8f, -8), (6.8f, 0), (6.3f, 8), (4.4f, 13.5f), (2, 16.2f), (0, 17))
            .Striped(12, stripe, Marble).Paint(Palette.Gold, face => face.Center.Y > 16).AlongZ()
        + Shape.Extrude(0.4f, (2, -17.5f), (4.5f, -9), (8.5f, -14), (8.5f, -18.5f)).Around(4).Paint(Palette.Gold).AlongZ()
        + Shape.Lathe(6, (0, -6.5f), (2, -4.5f), (2.2f, 3), (0, 7)).AlongZ().Paint(Palette.Wood).Move(0, -9.6f, 0)
        + Shape.Box(4.5f, 0.9f, 0.9f).Paint(Palette.Yellow).Move(0, -9.3f, -3).Repeat(4, Vector3.Forward * 1.8f)
        + Shape.Beam(new(1.4f, -8.4f, -3.5f), new(3, -5.4f, -4), 0.25f, 3).Repeat(2, Vector3.Forward * 7).Mirror()
            .Paint(Palette.DarkWood);

    /// <summary>A ring of columns under a dome, some 15 units tall.</summary>
    public static Shape Pavilion(Color dome) =>
        (Shape.Lathe(10, (6.6f, -0.5f), (6.6f, 0.5f), (5.8f, 0.5f), (5.8f, 1.1f))
            + Shape.Cone(0.6f, 6.5f, 5, 0.5f).Move(0, 1, 4.6f).Turn(0, 30, 0).Around(6)
            + Shape.Cone(5.5f, 1.2f, 10, 5.9f).Move(0, 7.4f, 0)).Paint(Marble)
        + Shape.Lathe(10, (5, 8.6f), (4.9f, 10.4f), (3.4f, 12.4f), (0.7f, 13.6f), (0, 16.5f)).Paint(dome * 0.9f, dome * 1.1f);

    /// <summary>An upright ring of marble blocks with golden keys, to fly through.</summary>
    public static Shape StoneRing(float radius)
    {
        // Blocks 0, 4, 8 and 12 are the keys, a quarter turn apart; of the rest, even ones are
        // teal and odd ones marble. A count divisible by 4 keeps the pattern unbroken where the
        // ring closes.
        const int Blocks = 16;
        // The arc that one block fills, 7.85 at radius 20. Plain blocks take 1.02 of it, so that
        // two side by side overlap a little.
        var length = MathF.Tau * radius / Blocks;
        return Shape.Many(Blocks, i => (i % 4 == 0
                ? Shape.Box(length * 0.8f, 7.5f, 6.5f, 0.8f).Paint(Palette.Gold)
                : Shape.Box(length * 1.02f, 4.6f, 5, 0.6f).Paint(i % 2 == 0 ? Palette.Teal : Marble))
            .Move(0, radius, 0).Turn(0, 0, 360f * i / Blocks));
    }

    /// <summary>A golden hoop with a crown of rays.</summary>
    public static Shape SunWheel(float radius) =>
        Shape.Torus(radius, 4.6f, 32, 5).AlongZ().Paint(Palette.Gold)
        + Ray(radius + 2, 15, Palette.Orange).Around(12, Vector3.Forward)
        + Ray(radius + 2, 9, Palette.Yellow).Turn(0, 0, 15).Around(12, Vector3.Forward);

    public static Shape RopeBridge(Vector3 from, Vector3 to)
    {
        // Counts the gaps, not the planks: 45 units give 20 gaps and 21 planks, which sag 20 *
        // 0.19 = 3.8 in the middle and not at the ends. The ends must lie at least 2.2 apart,
        // since the loop divides by this count.
        var (planks, heading) = ((int)(Vector3.Distance(from, to) / 2.2f), Rotations.Look(to - from));
        var plank = Shape.Box(4.4f, 0.4f, 1.7f).Paint(Palette.PaleWood).Turn(heading);
        return Shape.Many(planks + 1, i => plank.Move(
                Vector3.Lerp(from, to, (float)i / planks) + Vector3.Down * MathF.Sin(MathF.PI * i / planks) * planks * 0.19f))
            + Sights.Bunting(from + Vector3.Up * 4, to + Vector3.Up * 4, 2.4f, Coral, Palette.Yellow, Palette.Teal, Marble);
    }

    /// <summary>A pond on an isle and its stream, which pours over the near rim and thins to mist above the sea.</summary>
    public static Shape Waterfall(Isle isle, float degrees, float width)
    {
        const int Lanes = 5;
        var (rim, drop) = (isle.Radius * 1.13f, isle.Y - CloudSea.Level + 4);
        (float Out, float Y, float Foam)[] course =
        [
            (rim * 0.3f, 0.2f, 0), (rim - 1, 0.25f, 0.1f), (rim + 0.8f, -1.2f, 0.7f), (rim + 2, -drop * 0.2f, 0.1f),
            (rim + 3, -drop * 0.6f, 0.35f), (rim + 3.5f, -drop, 1),
        ];
        var stream = Shape.Many(Lanes * (course.Length - 1), i =>
        {
            var (step, lane) = Math.DivRem(i, Lanes);
            var (near, far) = (Water(step, lane), Water(step + 1, lane));
            // The corners run round the quad, a and d on this step, b and c on the next; both
            // triangles share the diagonal from a to c.
            var (a, b, c, d) = (Point(step, lane), Point(step + 1, lane), Point(step + 1, lane + 1), Point(step, lane + 1));
            return new Shape([new(a, b, c, near, far, far), new(a, c, d, near, far, near)]);
        });
        var pond = Shape.Cone(width * 1.1f, 0.3f, 9, width).Paint(Spring).Move(0, 0, rim * 0.3f);
        // The turn comes before the move, so that it swings the stream about the middle of the
        // isle and picks the side it falls from.
        return (stream.BothSides() + pond).Turn(0, degrees, 0).Move(isle.Top);

        // From the rim down, odd lanes get 0.35 more white, which streaks the fall: 0.45 against
        // 0.1 at step 3.
        Color Water(int step, int lane) => Color.Lerp(Spring, Color.White, course[step].Foam + (step > 1 ? lane % 2 * 0.35f : 0));

        Vector3 Point(int step, int edge) =>
            new(((float)edge / Lanes - 0.5f) * width * (0.8f + step * 0.1f), course[step].Y, course[step].Out);
    }

    private static Shape Ray(float from, float length, Color color) =>
        Shape.Cone(4.4f, length, 4).Scale(1, 1, 0.5f).Paint(color).Move(0, from, 0);
}
