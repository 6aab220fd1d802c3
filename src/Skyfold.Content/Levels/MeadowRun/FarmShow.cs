namespace Skyfold.Content;

/// <summary>The county show that Meadow Run ends at: a timber arch with the winner's rosette, gingham, hay and a big wheel.</summary>
internal static class FarmShow
{
    private const float WheelRadius = 15f;

    /// <summary>What the wheel turns on, above its feet.</summary>
    public static readonly Vector3 Hub = new(0, WheelRadius + 3.5f, 0);

    public static Prop Pumpkin { get; } = new(
        "Pumpkin",
        Shape.Sphere(1, 1).Scale(1.35f, 0.95f, 1.35f).Jitter(0.06f).Move(0, 0.85f, 0).Paint(Palette.Orange)
        + Shape.Cone(0.2f, 0.7f, 5, 0.12f).Move(0, 1.65f, 0).Paint(MeadowColors.Leaf))
    {
        Footprint = 2.4f,
        DrawDistance = 260f,
    };

    /// <summary>
    /// Two log posts under a plank that carries a garland, a gingham banner and the first-prize rosette, straddling x = 0 and
    /// facing -z. The plank hangs low enough to be seen under the counters at the top of the screen as the airplane comes in.
    /// </summary>
    public static Shape Gate(float width, float height)
    {
        var post = Shape.Cylinder(1.3f, height, 8).Move(0, height / 2, 0).Paint(Palette.DarkWood, Palette.Wood)
            + Shape.Cone(1.6f, 1.4f, 8).Move(0, height, 0).Paint(Palette.DarkWood)
            + Sunflower().Scale(1.3f).Move(0, height - 1, -1.7f);
        var plank = Shape.Box(width + 7, 1.7f, 1.1f, 0.2f).Paint(Palette.Wood);
        var garland = Shape.Many(19, i => Shape.Sphere(0.95f, 0)
            .Move((i - 9) * (width + 4) / 19, 1.5f + MathF.Sin(i * 1.7f) * 0.3f, -0.2f)
            .Paint((i % 4) switch { 0 => Palette.Red, 1 => Palette.Yellow, 2 => Palette.White, _ => MeadowColors.Blossom }));
        return post.Move(width / 2, 0, 0).Mirror() + (plank + garland).Move(0, height - 3, 0)
            + FinishLine.Banner(width - 2, 1.6f, Palette.Red, Palette.Cream).Move(0, height - 5.45f, -0.7f)
            + Rosette().Scale(0.6f).Move(0, height - 5.45f, -1.3f);
    }

    /// <summary>The line on the grass, two rows of red and cream gingham across the way around the origin.</summary>
    public static Shape Line(float width) => GroundCover.Chequers((int)(width / 4), 2, 4, Palette.Cream, Palette.Red);

    /// <summary>Round bales stacked three and two, their ends towards ±x.</summary>
    public static Shape BaleStack()
    {
        var bale = Shape.Cylinder(1.6f, 2.6f, 10, 0.25f).AlongX()
            .Paint(face => MathF.Abs(face.Normal.X) > 0.9f ? Palette.Yellow : Palette.Straw);
        return Shape.Many(3, i => bale.Move(0, 1.6f, (i - 1) * 3.2f)) + Shape.Many(2, i => bale.Move(0, 4.4f, (i - 0.5f) * 3.2f));
    }

    /// <summary>The stand of the big wheel, on y = 0, with its axle along z.</summary>
    public static Shape WheelStand() =>
        Shape.Many(4, i => Shape.Beam(new Vector3(i % 2 * 16 - 8, 0, i / 2 * 7 - 3.5f), Hub + new Vector3(0, 0, i / 2 * 5 - 2.5f),
            0.9f)).Paint(Palette.White)
        + Shape.Cylinder(0.8f, 6, 8).AlongZ().Move(Hub).Paint(Palette.Steel)
        + Shape.Box(20, 1.2f, 10, 0.3f).Move(0, 0.6f, 0).Paint(Palette.Cream);

    /// <summary>The wheel that turns, its axle along z through the origin, with eight cars on its rim.</summary>
    public static Shape Wheel()
    {
        const int Cars = 8;
        var rim = Shape.Torus(WheelRadius, 0.7f, 20, 4).Turn(90, 0, 0);
        var rims = (rim.Move(0, 0, -1.5f) + rim.Move(0, 0, 1.5f)).Paint(Palette.Red);
        var spokes = Shape.Many(Cars * 2, i => Shape.Beam(new Vector3(0, 0, i % 2 * 3 - 1.5f),
                Spot(i / 2 + 0.5f, i % 2 * 3 - 1.5f), 0.35f))
            .Paint(Palette.White);
        Color[] cars = [Palette.Yellow, Palette.Blue, MeadowColors.Blossom, Palette.Teal];
        var seats = Shape.Many(Cars, i => Shape.Sphere(1.7f, 0).Scale(1, 1.15f, 1).Move(Spot(i, 0)).Paint(cars[i % cars.Length])
            + Shape.Cylinder(0.25f, 3.6f, 5).AlongZ().Move(Spot(i, 0)).Paint(Palette.Steel));
        return rims + spokes + seats;

        static Vector3 Spot(float car, float z)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * car / Cars);
            return new Vector3(sin * WheelRadius, cos * WheelRadius, z);
        }
    }

    private static Shape Sunflower() =>
        Shape.Star(12, 2, 1.2f, 0.3f).Paint(Palette.Yellow)
        + Shape.Cylinder(0.9f, 0.5f, 8).AlongZ().Move(0, 0, -0.2f).Paint(Palette.DarkWood);

    /// <summary>A pleated ribbon rosette with two tails, as pinned on the best of the show.</summary>
    private static Shape Rosette()
    {
        var tail = Shape.Extrude(0.3f, (-0.9f, 0), (0.9f, 0), (0.9f, -6), (0, -5), (-0.9f, -6));
        return Shape.Star(22, 5.2f, 4.5f, 0.4f).Paint(Palette.Blue)
            + Shape.Star(16, 3.7f, 3.2f, 0.4f).Move(0, 0, -0.3f).Paint(Palette.White)
            + Shape.Cylinder(2.5f, 0.5f, 12).AlongZ().Move(0, 0, -0.6f).Paint(Palette.Gold)
            + (tail.Turn(0, 0, 18).Move(-1.2f, -3.4f, 0.4f) + tail.Turn(0, 0, -18).Move(1.2f, -3.4f, 0.4f)).Paint(Palette.Blue);
    }
}
