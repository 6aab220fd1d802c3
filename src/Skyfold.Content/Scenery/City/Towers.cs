/*
 * Builds city towers as props, each with a shaft or drum, lights on its walls and something on the
 * roof. All but Round draw one wall's lights flat and let OnWalls copy them to the walls in sight.
 * Roof pieces are modelled from y = 0 and lifted together by the tower's height, and Tower then
 * joins the finished shape to the block that it collides with.
 */
using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

/// <summary>Skyscrapers with their lights on, <see cref="Side"/> units square.</summary>
public static class Towers
{
    public const float Side = 19f;

    private const float Storey = 4f;
    private const float ShopHeight = 5f;

    /// <summary>Rooms lit here and there, under a penthouse and a mast.</summary>
    public static Prop Apartments(int storeys, Color wall, Color neon, Color lamps)
    {
        var height = ShopHeight + storeys * Storey + 1;
        // There are four rooms to a storey: i % 4 is the column and i / 4, in whole numbers, the
        // storey, so i = 6 lands at x = 2.05 and y = 11.5. A chance below 0.3 leaves a room dark,
        // one below 0.45 gives it the neon's tint, and above that it nears the lamps' colour as
        // the chance grows.
        var rooms = Shape.Many(storeys * 4, i => Noise.Cell(i, storeys) is var chance && chance < 0.3f
            ? Shape.Empty
            : Shape.Sheet(2.5f, 2.1f).Move((i % 4 - 1.5f) * 4.1f, ShopHeight + 2.5f + i / 4 * Storey, 0)
                .Glow(chance < 0.45f ? Color.Lerp(wall, neon, 0.7f) : Color.Lerp(wall, lamps, 0.45f + 0.55f * chance)));
        return Tower(height, Shaft(Side, height, wall, neon) + OnWalls(rooms, Side) + Shops(neon, lamps)
            + (Shaft(10, 4, wall, neon) + Mast(9).Move(2, 4, 0)).Move(0, height, 0));
    }

    /// <summary>Bands of glass, in tiers that step back.</summary>
    public static Prop Offices(int storeys, Color wall, Color neon, Color lamps)
    {
        var height = ShopHeight + storeys * Storey + 1;
        // The lower tier works out its own height, which must equal the one above or the upper
        // tier would float or sink. The upper tier has two floors from 0, so it is 2 * 4 + 1 = 9
        // tall, and the cone stands at 9.
        return Tower(height, Tier(Side, storeys, ShopHeight) + Shops(neon, lamps)
            + (Tier(13, 2, 0) + Shape.Cone(6, 8, 4).Paint(wall, neon.WithAlpha(0)).Move(0, 9, 0)).Move(0, height, 0));

        // The tint is chosen before OnWalls turns the bands, so the sign of x still tells a band's
        // left from its right, and the walls share one pattern.
        Shape Tier(float side, int floors, float from) => Shaft(side, from + floors * Storey + 1, wall, neon)
            + OnWalls(Shape.Many(floors, floor => Shape.Sheet(side - 3, 1.5f).Move(0, from + 2.2f + floor * Storey, 0)
                .Tint((point, _) => Color.Lerp(wall, lamps, 0.3f + Noise.Cell(floor, MathF.Sign(point.X))).WithAlpha(0))), side);
    }

    /// <summary>Strips of light from foot to crown.</summary>
    public static Prop Pinstriped(float height, Color wall, Color neon, Color crown) => Tower(
        height,
        Shaft(Side, height, wall, crown) + Shops(crown, neon)
        + OnWalls(Shape.Sheet(1.1f, height - 10).InRow(4, 4.2f).Move(0, height / 2 + 2, 0)
            .Paint(crown.WithAlpha(0), neon.WithAlpha(0)), Side)
        + (Shaft(13, 5, wall, crown) + Shaft(7, 10, wall, crown) + Mast(24)).Move(0, height, 0));

    /// <summary>A drum in hoops of light.</summary>
    public static Prop Round(int storeys, Color wall, Color neon, Color crown)
    {
        // A storey is 6 tall here. The first hoop is at 5 and the others follow 6 apart, so with 8
        // storeys the last is at 47, one below the roof.
        const float Radius = Side / 2, Pitch = 1.5f * Storey;
        var height = storeys * Pitch;
        return Tower(height, Walls(Shape.Cone(Radius, height, 10, Radius)).Paint(wall * 0.45f, wall * 0.85f)
            + Walls(Shape.Cylinder(Radius + 0.2f, 1.3f)).Move(0, Pitch - 1, 0).Repeat(storeys, Vector3.Up * Pitch)
                .Paint(crown.WithAlpha(0), neon.WithAlpha(0))
            + (Shape.Lathe(10, (Radius, 0), (7, 4), (0, 6)).Paint(wall, neon.WithAlpha(0)) + Mast(14)).Move(0, height, 0));
    }

    /// <summary>
    /// The solid block is square for round towers too, and it takes only the height up to the roof,
    /// so masts and other roof pieces are not part of it.
    /// </summary>
    private static Prop Tower(float height, Shape shape) =>
        new("Tower", shape) { Solid = Block(Side, height, Side), CastsShadows = false };

    /// <summary>Walls that catch the glow of the street, under a rim of neon.</summary>
    private static Shape Shaft(float side, float height, Color wall, Color neon) =>
        Block(side, height, side).Where(face => face.Normal.Y > -0.5f).Paint(wall * 0.42f, wall * 0.85f)
        + Walls(Shape.Box(side + 0.4f, 0.8f, side + 0.4f)).Move(0, height, 0).BothSides().Glow(neon);

    /// <summary>
    /// The shop windows end at 3.3 and the fascia at 4.65, which keeps both under ShopHeight and
    /// clear of the lowest storey's lights.
    /// </summary>
    private static Shape Shops(Color fascia, Color lamps) => OnWalls(
        Shape.Sheet(4.4f, 3).InRow(3, 5.8f).Move(0, 1.8f, 0).Paint(lamps.WithAlpha(0), Color.Lerp(lamps, fascia, 0.6f).WithAlpha(0))
        + Shape.Sheet(Side, 0.7f).Move(0, 4.3f, 0).Glow(fascia), Side);

    private static Shape Mast(float height) => Walls(Shape.Cone(0.6f, height, 3)).Paint(Palette.Steel)
        + Shape.Lathe(3, (0, -0.9f), (0.8f, 0), (0, 0.9f)).Move(0, height, 0).Glow(Palette.Red);

    /// <summary>On all but the back wall, which faces away from every flight.</summary>
    private static Shape OnWalls(Shape flat, float side) =>
        flat.Move(0, 0, -side / 2 - 0.12f).Around(4).Where(face => face.Normal.Z < 0.5f);

    /// <summary>
    /// Drops faces that point nearly straight up or down, which leaves an open band or tube. That
    /// is why Shaft gives its rim both sides: the inner one shows above the roof.
    /// </summary>
    private static Shape Walls(Shape solid) => solid.Where(face => MathF.Abs(face.Normal.Y) < 0.9f);
}
