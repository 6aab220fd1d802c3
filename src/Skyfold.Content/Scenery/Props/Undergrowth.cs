/*
 * Builds small ground props by joining simple shapes and dropping some of the faces that would not
 * be seen. Steps apply in the order written, so a piece moved out and then turned swings around
 * the prop's middle, which is how blooms and blades spread. Only the rock has a Solid, so
 * airplanes pass through the rest, the fence included.
 */
namespace Skyfold.Content;

/// <summary>Bushes, flowers, grass and rocks: the small things that give the ground its scale.</summary>
public static class Undergrowth
{
    public static Prop Bush(Color shade, Color light) => new(
        "Bush",
        (Shape.Lump(1.7f, 1, detail: 0).Move(0, 0.9f, 0) + Shape.Lump(1.25f, 2, detail: 0).Move(1.6f, 0.5f, 0.4f))
        .Where(face => face.Center.Y > 0).Paint(shade, light).Mottle())
    {
        Footprint = 1.5f,
        DrawDistance = 380f,
    };

    public static Prop Rock(Color shade, Color light) => new(
        "Rock",
        (Shape.Lump(2f, 5, detail: 0, roughness: 0.25f).Scale(1.2f, 0.9f, 1).Move(0, 0.6f, 0)
            + Shape.Lump(1.1f, 6, detail: 0, roughness: 0.25f).Move(2.2f, 0.2f, -0.8f)).Paint(shade, light).Mottle())
    {
        Solid = Shape.Cone(2f, 2.2f, sides: 4, topRadius: 1f),
        Footprint = 2.5f,
    };

    /// <summary>A drift of white blooms to be tinted, made to be seen from the air.</summary>
    public static Prop FlowerDrift { get; } = new("Flower drift", Shape.Many(7, i =>
        Shape.Cone(0.42f, 0.3f, sides: 4).Where(face => face.Normal.Y > 0).Move(MathF.Sqrt(i) * 1.25f, 0.35f, 0)
            .Turn(0, i * 137, 0)))
    {
        DrawDistance = 190f,
        CastsShadows = false,
    };

    /// <summary>One flower, half a unit tall, for close by.</summary>
    public static Prop Daisy(Color petals, Color heart, Color stem)
    {
        var petal = Shape.Sheet(new(0, 0, 0), new(-0.09f, 0.04f, 0.15f), new(0, 0.05f, 0.26f), new Vector3(0.09f, 0.04f, 0.15f));
        var head = petal.Around(6).Paint(petals) + Shape.Cone(0.08f, 0.1f, sides: 5).Paint(heart);
        // The head is tilted before it is lifted to the stem's height of 0.42; turned afterwards,
        // it would swing off the stem.
        var flower = head.Turn(-18, 0, 0).Move(0, 0.42f, 0) + Shape.Cone(0.03f, 0.42f, sides: 3).Paint(stem);
        return new Prop("Daisy", flower) { DrawDistance = 70f, CastsShadows = false };
    }

    /// <summary>
    /// Five blades lean from 10 to 30 degrees, and steps of 144 degrees spread them evenly, 72
    /// apart. Their bases are dropped while still upright: after a lean of 30 degrees a base's
    /// normal has a Y of about -0.87 and would pass the test.
    /// </summary>
    public static Prop Tuft(Color root, Color tip, float drawDistance) => new(
        "Tuft",
        Shape.Many(5, i => Shape.Cone(0.09f, 0.5f + i % 3 * 0.14f, sides: 3).Where(face => face.Normal.Y > -0.9f)
            .Turn(10 + i * 5, 0, 0).Move(0, 0, 0.07f).Turn(0, i * 144, 0)).Paint(root, tip))
    {
        DrawDistance = drawDistance,
        CastsShadows = false,
    };

    /// <summary>One span of post and rails, for <see cref="Landscape.Line"/>.</summary>
    public static Prop Fence(Color color)
    {
        var post = Shape.Box(0.4f, 2.4f, 0.4f).Move(0, 0.8f, 0);
        // The rails reach from z = 0 to 4 but the span's one post stands at 0, so the next span's
        // post closes the far end. The rails' end faces, hidden inside posts, are dropped.
        var rail = Shape.Box(0.16f, 0.32f, 4).Move(0, 0.75f, 2).Where(face => MathF.Abs(face.Normal.Z) < 0.9f);
        var span = (post + rail.Repeat(2, Vector3.Up * 0.75f)).Where(face => face.Normal.Y > -0.9f);
        return new Prop("Fence", span.Paint(color)) { DrawDistance = 330f };
    }
}
