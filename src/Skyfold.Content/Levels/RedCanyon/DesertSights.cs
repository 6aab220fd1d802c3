/*
 * Builds the canyon's plants and structures by joining primitive shapes that are turned, moved and
 * painted. The three plants are static props made once, when the class is initialised; the methods
 * keep no state and build a shape from their arguments on every call. Order within a chain
 * matters: a part is shaped around the origin first, and a turn that follows a move swings it
 * about the axis instead of spinning it in place.
 */
using static Skyfold.Content.CanyonColors;
using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

/// <summary>What grows in the canyon, and what people have built there to last.</summary>
internal static class DesertSights
{
    /// <summary>
    /// Both shapes come from Standing with the same heights and arm positions, so they share an
    /// outline and differ in face count.
    /// </summary>
    public static Prop Saguaro { get; } = new("Saguaro", Standing(sides: 6, armSides: 5, isFar: false))
    {
        Footprint = 2.5f, DrawDistance = 420, Far = Standing(sides: 4, armSides: 4, isFar: true), FarDistance = 150,
    };

    /// <summary>
    /// Steps of 144 degrees spread the first five leaves evenly, 72 apart, leaning at 55; the last
    /// three repeat the headings 0, 144 and 288 at a steeper 22. The cone's base is dropped before
    /// the tilt, while its normal still points straight down.
    /// </summary>
    public static Prop Agave { get; } = new(
        "Agave",
        Shape.Many(8, i => Shape.Cone(0.3f, 1.9f, sides: 3).Where(face => face.Normal.Y > -0.9f).Turn(i < 5 ? 55 : 22, 0, 0)
            .Turn(0, i * 144, 0)).Paint(Cactus, Color.Hex("#8fe0b0")))
    {
        Footprint = 1, DrawDistance = 170, CastsShadows = false,
    };

    public static Prop BarrelCactus { get; } = new(
        "Barrel cactus",
        Shape.Lathe(10, (0.35f, 0), (0.55f, 0.35f), (0.45f, 0.75f), (0, 0.9f)).Striped(10, Cactus, Sage)
        + Shape.Cone(0.04f, 0.2f, 5, topRadius: 0.24f).Move(0, 0.86f, 0).Paint(Palette.Pink))
    {
        DrawDistance = 70,
    };

    /// <summary>A steel arch with a railway on top, across z = 0; the rails are at y = 0.</summary>
    public static Shape Viaduct(float span, float rise)
    {
        // Even, so that a joint falls at midspan, where the arch is shallowest and the diagonals
        // change direction.
        const int Bays = 12;
        var truss = Shape.Many(Bays, i => Shape.Beam(Under(i), Under(i + 1), 1.5f) + Shape.Beam(Under(i), Over(i), 0.7f)
            + (i < Bays / 2 ? Shape.Beam(Over(i), Under(i + 1), 0.5f) : Shape.Beam(Under(i), Over(i + 1), 0.5f)));
        // The truss is moved off the axis before it is doubled, which puts the two at z = -2.4 and
        // 2.4, under the deck's edges.
        return truss.Move(0, 0, -2.4f).Around(2).Paint(Palette.Teal)
            + Shape.Box(span + 40, 1.3f, 6.4f).Move(0, -0.65f, 0).Paint(Palette.Cream);

        Vector3 Over(int bay) => new(span * ((float)bay / Bays - 0.5f), -1, 0);

        // A parabola: with a rise of 20, the arch is at y = -23.2 at bay 0, -8.2 at bay 3 and -3.2
        // at bay 6.
        Vector3 Under(int bay) => Over(bay) + Vector3.Down * (2.2f + rise * MathF.Pow(2f * bay / Bays - 1, 2));
    }

    /// <summary>A steam engine and its carriages on y = 0, heading along +x with the chimney over the origin.</summary>
    public static Shape Train(params Color[] carriages)
    {
        // One cylinder wider than the bodies serves as the wheels of both sides; it stays
        // unpainted because engine and carriages colour it differently.
        var wheels = Shape.Cylinder(0.95f, 3.8f, 8).AlongZ().Move(0, 0.95f, 0);
        var engine = Shape.Cylinder(1.6f, 6, 8, 0.3f).AlongX().Move(-1.6f, 3, 0).Paint(Palette.Navy)
            + Shape.Lathe(7, (0.5f, 4), (0.6f, 5.4f), (1.3f, 6.6f), (0.9f, 7.1f)).Paint(Palette.Charcoal)
            + Shape.Sphere(0.8f, 0).Move(-2.6f, 4.8f, 0).Paint(Palette.Gold)
            + Shape.Extrude(3.4f, (1, 0.3f), (1, 2), (3.2f, 0.3f)).Paint(Palette.Red)
            + wheels.InRow(4, 2.1f).Move(-3, 0, 0).Paint(Palette.Red)
            + Cabin(3.4f, 4.6f, windows: 1, Palette.Red).Move(-6, 0, 0);
        // A pitch of 9.2 leaves 1.2 between bodies 8 long, or 0.5 between their roofs. The third
        // carriage is centred at x = -31.2.
        return engine + Shape.Many(carriages.Length, i =>
            (Cabin(8, 3.7f, windows: 4, carriages[i]) + wheels.InRow(2, 5).Paint(Palette.Charcoal)).Move(-12.8f - 9.2f * i, 0, 0));

        // Built from y = 0 and lifted over the wheels at the end, so the height excludes that 1.3.
        // Windows are measured down from the roof.
        static Shape Cabin(float length, float height, int windows, Color paint) => (Block(length, height, 3.4f).Paint(paint)
            + Block(length + 0.7f, 0.6f, 4, 0.25f).Move(0, height, 0).Paint(Palette.Charcoal)
            + Shape.Sheet(1.2f, 1.3f).InRow(windows, 1.85f).Move(0, height - 1.3f, 0).OnEnds(3.5f).Paint(Palette.Cream))
            .Move(0, 1.3f, 0);
    }

    /// <summary>Flat-roofed houses of mud brick, heaped up in steps.</summary>
    public static Shape Pueblo(int storeys) => Shape.Combine(
        from storey in Enumerable.Range(0, storeys)
        from room in Enumerable.Range(0, storeys - storey)
        let height = 4.4f + storey * 4.2f + 1.4f * Noise.Cell(room, storey)
        select (Block(6, height + 2, 6, 0.35f).Move(0, -2, 0).Paint(Chalk * (0.92f + 0.1f * Noise.Cell(storey, room, 1)))
            + Shape.Sheet(1.2f, 1.7f).InRow(2, 2.6f).Move(0, height - 2.4f, -3.05f).Paint(room % 2 == 0 ? Palette.Teal : Palette.Navy)
            + Shape.Box(0.35f, 0.35f, 7.4f).InRow(3, 1.8f).Move(0, height - 0.8f, 0).Paint(Palette.DarkWood))
            .Move((room - (storeys - storey - 1) / 2f) * 6.2f, 0, storey * 4 + room % 2));

    /// <summary>The chequered cone that air racers turn around.</summary>
    public static Shape Pylon(float height, Color paint) =>
        Shape.Many(6, i => Shape.Cone(3.2f - i * 0.45f, height / 6, 8, 2.75f - i * 0.45f).Move(0, i * height / 6 - 1, 0)
            .Where(face => MathF.Abs(face.Normal.Y) < 0.9f).Paint(i % 2 == 0 ? Palette.White : paint))
        + Shape.Sphere(1.1f, 0).Move(0, height - 0.5f, 0).Paint(Palette.Gold);

    /// <summary>A scalding spring in rings of colour, to be draped.</summary>
    public static Shape HotSpring(float radius, int seed)
    {
        (float Share, string Color)[] rings =
            [(1.12f, "#fff0d8"), (1, "#e8421c"), (0.84f, "#ff9a1c"), (0.68f, "#ffe93c"), (0.5f, "#48e0a8"), (0.28f, "#18b4f0"), (0, "#1668e0")];
        // Seven outlines make six bands, each in the colour of its outer edge; the share of 0
        // closes the middle.
        return Shape.Many(rings.Length - 1, i => Shape.Surface(Ring(rings[i].Share), Ring(rings[i + 1].Share))
            .Paint(Color.Hex(rings[i].Color)));

        // The noise depends on the point and seed but not on the share, so the outlines are scaled
        // copies that cannot cross.
        Vector3[] Ring(float share) => [.. Enumerable.Range(0, 18).Select(i => Rotations.Euler(0, i * 20, 0)
            .Rotate(new Vector3(0, 0.45f, radius * share * (0.88f + 0.2f * Noise.Cell(i, seed)))))];
    }

    /// <summary>A saguaro; the far one has fewer sides and a plainer bend in each arm.</summary>
    private static Shape Standing(int sides, int armSides, bool isFar) =>
        (Shape.Lathe(sides, (0.7f, -0.6f), (0.9f, 6.6f), (0.55f, 7.5f), (0, 7.8f))
            + Arm(2.6f, 5.8f, armSides, isFar) + Arm(3.7f, 6.5f, armSides, isFar).Turn(0, 170, 0))
        .Paint(Cactus, Color.Lerp(Cactus, Sage, 0.7f)).Mottle(0.05f)
        + Shape.Cone(0.1f, 0.45f, 4, topRadius: 0.45f).Move(0, 7.7f, 0).Paint(Palette.Pink);

    /// <summary>
    /// Both tubes start inside the trunk, which hides the joint, and end at the same tip. Keep `to`
    /// more than 1.3 above `from`, or the near arm's upper points fold back below its bend.
    /// </summary>
    private static Shape Arm(float from, float to, int sides, bool isFar) => isFar
        ? Shape.Tube(sides, (new(0, from, 0), 0.5f), (new(2.2f, from + 0.5f, 0), 0.6f), (new(2.2f, to, 0), 0.2f))
        : Shape.Tube(sides, (new(0, from, 0), 0.5f), (new(1.7f, from + 0.1f, 0), 0.58f), (new(2.2f, from + 0.9f, 0), 0.6f),
            (new(2.2f, to - 0.4f, 0), 0.58f), (new(2.2f, to, 0), 0.2f));
}
