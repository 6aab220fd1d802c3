/*
 * Cuts each picture out of outlines in x and y, all extruded to one shared depth, then paints the
 * pieces and joins them with +. The methods keep no state and take their colours from the caller.
 * Pieces meet by matching coordinates alone, so whoever moves or resizes one must also shift those
 * that touch it.
 */
namespace Skyfold.Content;

/// <summary>
/// Pictures bent from neon for a billboard's face: flat on z = 0, centred, within 12 by 5 units, and without words so
/// that they read in any language.
/// </summary>
public static class SignArt
{
    private const float Depth = 0.2f;

    /// <summary>A jet flying right, trailing speed lines.</summary>
    public static Shape Jet(Color body, Color trail)
    {
        var jet = Shape.Extrude(Depth, (-3.6f, -0.2f), (-2.6f, -0.75f), (2.6f, -0.75f), (4.4f, -0.15f), (3.2f, 0.55f),
                (-2.4f, 0.55f), (-3.8f, 2.3f), (-4.6f, 2.3f)).Paint(body)
            + Shape.Extrude(Depth, (-1.3f, -0.1f), (-2.5f, -2.3f), (-1.5f, -2.3f), (0.9f, -0.1f)).Paint(trail).Move(0, 0, -0.1f)
            + Shape.Extrude(Depth, (1.9f, 0.5f), (3.1f, 0.5f), (2.6f, 1.1f), (2.1f, 1.1f)).Paint(trail).Move(0, 0, -0.1f);
        // Each line is 0.5 shorter than the one above and its centre lies 0.25 further right, so
        // all three end at x = -3.2. That is where the tail begins once the jet has moved: -4.6 +
        // 1.4.
        var lines = Shape.Many(3, i => Shape.Box(2.6f - i * 0.5f, 0.4f, Depth).Move(-5.8f + i * 0.25f + 1.3f, 0.9f - i * 1.1f, 0))
            .Paint(trail);
        return jet.Move(1.4f, 0, 0) + lines;
    }

    /// <summary>Three chevrons that point the way, brightening towards the tip.</summary>
    public static Shape Arrows(Color tail, Color middle, Color head) =>
        Chevron(-3.6f).Paint(tail) + Chevron(0).Paint(middle) + Chevron(3.6f).Paint(head);

    /// <summary>A sun going down in bands behind a line of sea.</summary>
    public static Shape Sunset(Color top, Color bottom, Color sea)
    {
        // Bands is a float so that the divisions by it below keep their fractions.
        const float Radius = 4.2f, Bands = 5, Gap = 0.32f;
        var sun = Shape.Many((int)Bands, i =>
        {
            // Half the gap comes off each edge between bands: band 0 ends at 0.68 and band 1 runs
            // from 1.0 to 1.52, which leaves 0.32 open. The lowest edge stays at 0 for a flat
            // base.
            var (low, high) = (Radius * i / Bands + (i == 0 ? 0 : Gap / 2), Radius * (i + 1) / Bands - Gap / 2);
            var (wideLow, wideHigh) = (Across(low), Across(high));
            return Shape.Extrude(Depth, (-wideLow, low), (wideLow, low), (wideHigh, high), (-wideHigh, high))
                .Paint(Color.Lerp(bottom, top, i / (Bands - 1)));
        });
        return sun.Move(0, -1.8f, 0) + Shape.Box(11.6f, 0.35f, Depth).Move(0, -2.2f, 0).Paint(sea)
            + Shape.Box(7, 0.3f, Depth).Move(0, -2.65f, 0).Paint(sea);

        // Half the sun's width at a height, by Pythagoras; the floor of 0.36 keeps the root real
        // and the result at least 0.6.
        static float Across(float height) => MathF.Sqrt(MathF.Max(Radius * Radius - height * height, 0.36f));
    }

    /// <summary>A big star between two small twinkles.</summary>
    public static Shape Star(Color star, Color twinkle) =>
        Shape.Star(5, 2.7f, 1.15f, Depth).Move(0, -0.15f, 0).Paint(star)
        + (Shape.Star(4, 1.1f, 0.3f, Depth).Move(4.3f, 1.1f, 0) + Shape.Star(4, 0.8f, 0.22f, Depth).Move(-4.5f, -0.9f, 0)
            + Shape.Star(4, 0.6f, 0.18f, Depth).Move(-3.6f, 1.6f, 0)).Paint(twinkle);

    /// <summary>Two beamed notes of music.</summary>
    public static Shape Notes(Color notes, Color shine)
    {
        var head = Shape.Extrude(Depth, [.. Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 10);
            return (cos * 1.05f, sin * 0.72f);
        })]).Turn(0, 0, 22);
        var left = head.Move(-2, -1.9f, 0) + Shape.Box(0.42f, 3.9f, Depth).Move(-1.1f, 0.05f, 0);
        var right = head.Move(1.9f, -1.2f, 0) + Shape.Box(0.42f, 3.9f, Depth).Move(2.8f, 0.75f, 0);
        // Runs between the stems' outer edges, -1.1 - 0.21 and 2.8 + 0.21, and climbs 0.7 as the
        // right note does, so both stems end inside it.
        var beam = Shape.Extrude(Depth, (-1.31f, 1.3f), (3.01f, 2f), (3.01f, 2.9f), (-1.31f, 2.2f));
        return (left + right + beam).Move(-0.4f, -0.2f, 0).Paint(notes)
            + Shape.Box(1.4f, 0.26f, Depth).Move(-5, 1.4f, 0).Repeat(2, new Vector3(0.5f, -0.8f, 0)).Paint(shine)
            + Shape.Box(1.4f, 0.26f, Depth).Move(4.7f, -1.6f, 0).Repeat(2, new Vector3(-0.5f, -0.8f, 0)).Paint(shine);
    }

    /// <summary>
    /// Points right, with its notch at x + 0.4 and its tip at x + 1.7. The stroke measures 1.3
    /// across at the ends and the middle alike.
    /// </summary>
    private static Shape Chevron(float x) => Shape.Extrude(Depth,
        (x - 1.6f, 2.5f), (x + 0.4f, 0), (x - 1.6f, -2.5f), (x - 0.3f, -2.5f), (x + 1.7f, 0), (x - 0.3f, 2.5f));
}
