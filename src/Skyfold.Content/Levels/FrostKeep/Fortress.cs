using static Skyfold.Content.Carpentry;
using static Skyfold.Content.FrostColors;

namespace Skyfold.Content;

/// <summary>The castle's masonry that does not break, and the ornaments that it shares with what does.</summary>
internal static class Fortress
{
    /// <summary>A lit window that faces -z and stands on y = 0.</summary>
    public static Shape Slit { get; } = Shape
        .Sheet(new(-0.6f, 0, 0), new(-0.6f, 1.8f, 0), new(0, 2.6f, 0), new(0.6f, 1.8f, 0), new Vector3(0.6f, 0, 0))
        .Paint(Palette.Orange, Palette.Yellow);

    /// <summary>A flared roof with snow on its brim.</summary>
    public static Shape Spire(float radius, float height, Color tiles, int sides = 8) =>
        Shape.Lathe(sides, (radius, 0), (radius * 0.98f, height * 0.05f), (radius * 0.76f, height * 0.17f),
                (radius * 0.42f, height * 0.48f), (0, height))
            // Its underside is only seen when a smash throws it off, and a snow-white one then reads as a blank card.
            .Paint(face => face.Normal.Y < -0.9f ? Palette.DarkWood : face.Center.Y < height * 0.17f ? Snow : tiles)
            .Mottle(0.04f);

    public static Shape Flag(Color cloth) => Shape.Cone(0.16f, 4.2f, 3, 0.12f).Paint(Palette.DarkWood)
        + Shape.Extrude(0.1f, (0, 2.4f), (0, 4.1f), (3.2f, 3.25f)).Paint(cloth);

    /// <summary>Hangs on a wall at z = 0, from y = 6 down, and bears a snowflake.</summary>
    public static Shape Banner(Color cloth) =>
        Shape.Extrude(0.2f, (-1.5f, 6), (1.5f, 6), (1.5f, 0), (0, 1.1f), (-1.5f, 0)).Paint(cloth)
        + Shape.Sheet(0.3f, 2.2f).Around(3, Vector3.UnitZ).Move(0, 3.7f, -0.16f).Paint(Snow);

    public static Shape Tower(float radius, float height) =>
        Shape.Lathe(8, (radius * 1.2f, -10), (radius, 4), (radius, height - radius), (radius * 1.25f, height - radius * 0.65f),
            (radius * 1.25f, height)).Paint(Granite * 0.82f, Granite).Mottle(0.04f)
        + (Spire(radius * 1.5f, radius * 3.2f, Palette.Blue) + Flag(Berry).Scale(radius / 4).Move(0, radius * 3, 0))
            .Move(0, height, 0);

    public static Shape TowerLights(float radius, float height) => Shape.Many((int)(height / 17), storey =>
        Slit.Scale(radius / 3.6f).Move(0, height - radius * 2.1f - storey * 12, -radius * 0.94f).Around(4)
            .Turn(0, storey * 45, 0));

    /// <summary>A battlement between two points of the ground.</summary>
    public static Shape Curtain(Vector3 from, Vector3 to, float height)
    {
        const float Thickness = 3.6f, Sunk = 10, MerlonStep = 4.4f;
        var length = float.Hypot(to.X - from.X, to.Z - from.Z);
        var wall = Block(length, height + Sunk, Thickness).Move(0, -Sunk, 0).Paint(Granite * 0.75f, Granite)
            + Block(MerlonStep * 0.55f, 1.7f, Thickness).InRow((int)(length / MerlonStep), MerlonStep).Move(0, height, 0)
                .Where(face => face.Normal.Y > -0.9f).Paint(Granite);
        return wall.Snowy().Turn(0, MathF.Atan2(from.Z - to.Z, to.X - from.X) * Maths.ToDegrees, 0).Move((from + to) / 2);
    }

    /// <summary>Odd stones that stand proud of a wall at z = 0, from y = 0 up.</summary>
    public static Shape ProudStones(float width, float height, int count) => Shape.Many(count, i =>
        Shape.Box(1.4f + Noise.Cell(i, 7), 0.9f, 0.3f).Where(face => face.Normal.Z < 0.9f)
            .Move((Noise.Cell(i, 5) - 0.5f) * width, (i + 0.5f) / count * height, 0));

    public static Shape Hall(float width, float height, float depth) =>
        GabledWalls(depth, height, depth * 0.6f, width).Paint(Granite * 0.85f, Granite).Turn(0, 90, 0)
        + TiledRoof(depth, depth * 0.6f, width, Palette.Blue).Paint(Snow, where: face => face.Center.Y > depth * 0.42f)
            .Move(0, height, 0).Turn(0, 90, 0);

    /// <summary>A wall along x with round arches through it, whose top is at y = 0.</summary>
    public static Shape Arcade(int arches, float span, float pier, float crown, float height, float depth)
    {
        const int Stones = 10;
        var (radius, half) = (span / 2, arches * (span + pier) / 2);
        var openings = from arch in Enumerable.Range(0, arches)
            let middle = half - (arch + 0.5f) * (span + pier)
            from step in Enumerable.Range(-1, Stones + 3)
            let angle = MathF.SinCos(MathF.PI * Math.Clamp(step, 0, Stones) / Stones)
            select (middle + angle.Cos * radius, step is < 0 or > Stones ? -height : (angle.Sin - 1) * radius - crown);
        return Shape.Extrude(depth, [(-half, 0), (half, 0), (half, -height), .. openings, (-half, -height)]);
    }
}
