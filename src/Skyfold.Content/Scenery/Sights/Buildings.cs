/*
 * Assembles buildings by adding up painted parts, each shaped around the origin and then moved
 * into place. Details are made to face -z and are pushed out to the front wall, then turned or
 * mirrored to serve the others. The cottage and the clock tower share one Window, and outlines for
 * Extrude run up the left, over the top and down the right. The results are plain shapes without
 * colliders.
 */
namespace Skyfold.Content;

/// <summary>Country buildings that do not break. They face -z and reach a little below y = 0, to stand on a slope.</summary>
public static class Buildings
{
    public static Shape Cottage(Color wall, Color roof, float width = 8f, float depth = 7f, int storeys = 1)
    {
        // One storey gives walls of 4.4 and two give 7.6; at the default width the ridge is
        // another 3.52 up.
        var height = 1.2f + storeys * 3.2f;
        var rise = width * 0.44f;
        var front = Shape.Box(1.5f, 2.6f, 0.3f).Paint(Palette.DarkWood).Move(0, 1.6f, 0)
            + Window.Move(width * 0.3f, 2.5f, 0).Mirror()
            + Shape.Many(storeys - 1, i => Window.Move(width * 0.24f, 5.7f + i * 3.2f, 0).Mirror())
            + Window.Scale(0.75f).Move(0, height + rise * 0.3f, 0);
        // The first Mirror pairs the windows along the wall, and the turn and move set them on the
        // side at +x. The Mirror in the return statement adds the opposite wall.
        var side = Window.Move(depth * 0.22f, 2.5f, 0).Mirror().Repeat(storeys, Vector3.Up * 3.2f).Turn(0, -90, 0)
            .Move(width / 2, 0, 0);
        // The stone base spans y = -1.8 to 0.6, which covers the gap on a slope. The chimney
        // starts under the roof and, for a one-storey cottage of the default width, ends at about
        // 8.7, just above the roof's top at 8.5.
        return Shape.Extrude(depth, (-width / 2, 0), (-width / 2, height), (0, height + rise), (width / 2, height),
            (width / 2, 0)).Paint(wall * 0.92f, wall)
            + Shape.Box(width + 0.3f, 2.4f, depth + 0.3f).Paint(Palette.Stone).Move(0, -0.6f, 0)
            + Roof(width, rise, depth).Paint(roof).Mottle(0.03f).Move(0, height, 0)
            + Shape.Box(1, 3, 1).Paint(Palette.Brick).Move(width * 0.24f, height + rise * 0.8f, depth * 0.2f)
            + front.Move(0, 0, -depth / 2) + side.Mirror();
    }

    public static Shape ClockTower(Color wall, Color roof)
    {
        // Each layer stands further out than the last, so that the hands at -0.32 are not hidden
        // by the white face. The hands are moved up before the second is turned, so both pivot
        // near their lower ends.
        var clock = Shape.Cylinder(2.2f, 0.3f, 12).Paint(Palette.Gold).AlongZ()
            + Shape.Cylinder(1.8f, 0.5f, 12).Paint(Palette.White).AlongZ()
            + (Shape.Sheet(0.3f, 1.6f).Move(0, 0.7f, 0) + Shape.Sheet(0.3f, 1.2f).Move(0, 0.5f, 0).Turn(0, 0, -110))
                .Paint(Palette.Charcoal).Move(0, 0, -0.32f);
        var belfry = Shape.Sheet(new(-0.9f, 0, 0), new(-0.9f, 2, 0), new(0, 2.8f, 0), new(0.9f, 2, 0), new Vector3(0.9f, 0, 0))
            .Paint(Palette.Navy);
        // The shaft runs from y = -2 to 20. Around(4) repeats the clock, belfry opening and window
        // on the four equal sides; the enlarged belfry shape, added after it, makes a door on the
        // front only.
        return Shape.Box(6.4f, 22, 6.4f).Paint(wall * 0.9f, wall).Move(0, 9, 0)
            + Shape.Box(7.2f, 0.7f, 7.2f).Paint(Palette.Stone).Move(0, 0.3f, 0).Repeat(2, Vector3.Up * 12.6f)
            + Shape.Box(7.4f, 0.8f, 7.4f).Paint(Palette.White).Move(0, 20, 0)
            + Shape.Box(5, 4.4f, 5).Paint(wall).Move(0, 22.4f, 0)
            + Shape.Lathe(4, (4.8f, 0), (2.4f, 2.6f), (0, 10)).Paint(roof).Move(0, 24.5f, 0)
            + Shape.Sphere(0.7f, 0).Paint(Palette.Gold).Move(0, 34.6f, 0)
            + (clock.Move(0, 16.5f, -3.3f) + belfry.Move(0, 20.9f, -2.56f) + Window.Move(0, 9, -3.2f)).Around(4)
            + belfry.Scale(1.4f).Paint(Palette.DarkWood).Move(0, 0.6f, -3.26f);
    }

    /// <summary>A humped bridge of one arch, whose deck runs along x.</summary>
    public static Shape Bridge(float span, Color stone, Color deck)
    {
        const int Stones = 10;
        var arch = Enumerable.Range(0, Stones + 1).Select(i =>
            (X: MathF.Cos(MathF.PI * i / Stones) * span * 0.3f, Y: MathF.Sin(MathF.PI * i / Stones) * 6.4f - 3));
        // The outline is one loop: over the deck from left to right, down to -4, back under the
        // arch from right to left, and down again. Faces that point well upwards become deck, so
        // at a span below about 8.6 the steep ends would turn to stone.
        return Shape.Extrude(6.4f, [.. Hump(0), (span / 2, -4), (span * 0.3f, -4), .. arch, (-span * 0.3f, -4), (-span / 2, -4)])
                .Paint(face => face.Normal.Y > 0.5f ? deck : stone).Mottle(0.04f)
            + Shape.Extrude(0.8f, [.. Hump(1.3f), .. Hump(-0.3f).Reverse()]).Paint(stone * 1.12f).Move(0, 0, -3.2f)
                .Repeat(2, Vector3.Forward * 6.4f)
            + Shape.Box(1.5f, 4.4f, 1.5f, 0.25f).Paint(stone * 1.12f).Move(span / 2, 0.2f, -3.2f)
                .Repeat(2, Vector3.Forward * 6.4f).Mirror();

        // The cast keeps i / Stones from being whole-number division, which would put all but the
        // last point at one end.
        IEnumerable<(float, float)> Hump(float lift) => Enumerable.Range(0, Stones + 1)
            .Select(i => (span * ((float)i / Stones - 0.5f), lift + MathF.Sin(MathF.PI * i / Stones) * 4.8f));
    }

    /// <summary>A round, striped fairground tent with a pennant.</summary>
    public static Shape Tent(Color stripe) =>
        Shape.Lathe(12, (5, -1), (4.7f, 3.4f), (5.6f, 3.2f), (5.5f, 4), (2.2f, 6), (0, 8.6f)).Striped(12, stripe, Palette.White)
        + Shape.Cone(0.14f, 3, 3).Paint(Palette.DarkWood).Move(0, 8.2f, 0)
        + Shape.Extrude(0.1f, (0, 0), (0, 1.2f), (2.2f, 0.6f)).Paint(Palette.Yellow).Move(0, 9.8f, 0)
        + Shape.Gable(2.8f, 3.2f, 0.6f).Paint(Palette.Navy).Move(0, 0, -4.7f);

    /// <summary>A framed pane that faces -z, for a wall at z = 0.</summary>
    public static Shape Window { get; } = Shape.Sheet(1.6f, 1.7f).Paint(Palette.White).Move(0, 0, -0.07f)
        + Shape.Sheet(0.55f, 1.3f).Paint(Palette.Blue, Palette.Window).Move(0.33f, 0, -0.14f).Mirror();

    private static Shape Roof(float width, float rise, float depth)
    {
        const float Eaves = 0.9f, Thickness = 0.6f;
        // The eaves carry on the slope of the roof, so its underside still meets the wall tops at
        // y = 0. For a width of 8 and a rise of 3.52, they end at x = 4.9, y = -0.79.
        var (x, y) = (width / 2 + Eaves, -Eaves * rise / (width / 2));
        return Shape.Extrude(depth + Eaves * 1.6f, (-x, y), (-x, y + Thickness), (0, rise + Thickness), (x, y + Thickness),
            (x, y), (0, rise));
    }
}
