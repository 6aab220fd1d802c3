/*
 * Models the parts of one house in shared coordinates, with the front towards -z and the walls'
 * foot at y = 0, so that they fit together without further moves. The fixed parts are built once
 * and shared, while the walls are made anew for each paint. Whole joins everything but the panes,
 * which a caller adds itself.
 */
using static Skyfold.Content.Carpentry;
using static Skyfold.Content.FrostColors;

namespace Skyfold.Content;

/// <summary>The pieces of a timber house under deep snow, shared by those that break and those that do not.</summary>
internal static class Chalets
{
    public const float Width = 10, Depth = 10;

    private const float Height = 5.2f, Rise = 5.4f;

    /// <summary>
    /// The last point notches the underside, which makes the roof a shell. Its slope falls 6.9 over
    /// 6.4, so at x = 5, half the Width, it is back at about 0 and rests on top of the walls.
    /// </summary>
    public static Shape Roof { get; } = Shape
        .Extrude(Depth + 1.8f, (-6.4f, -1.5f), (-6.8f, -0.8f), (-6.2f, 0.3f), (-0.7f, Rise + 1.2f), (0.7f, Rise + 1.2f),
            (6.2f, 0.3f), (6.8f, -0.8f), (6.4f, -1.5f), (0, Rise))
        .Paint(face => face.Normal.Y < -0.3f ? Palette.DarkWood : Snow).Move(0, Height, 0);

    public static Shape Chimney { get; } =
        (Block(1.6f, 4, 1.6f).Paint(Palette.Brick) + Block(2.1f, 0.7f, 2.1f).Move(0, 4, 0).Paint(Snow))
            .Move(2.8f, Height + 2.6f, 1.5f);

    public static Shape Door { get; } = Arch(2.2f, 3.8f, 0.4f).Move(0, 0, -Depth / 2 - 0.1f).Paint(Palette.DarkWood);

    public static Shape Woodwork { get; } = AtWindows(Shape.Sheet(2.3f, 2.4f).Move(0, 0, -0.06f)).Paint(Palette.White)
        + (Shape.Beam(new(6.3f, Height - 1.6f, 0), new(0, Height + Rise - 0.2f, 0), 0.6f).Mirror().Move(0, 0, -Depth / 2 - 0.75f)
            + Shape.Box(Width + 0.3f, 0.5f, Depth + 0.3f).Move(0, Height - 0.4f, 0)).Paint(Palette.DarkWood);

    /// <summary>
    /// They lie 0.08 further out than the white sheets of Woodwork, which would otherwise cover
    /// them.
    /// </summary>
    public static Shape Panes { get; } = AtWindows(
        Shape.Sheet(0.75f, 0.8f).Move(0.47f, -0.48f, -0.14f).Mirror().Repeat(2, Vector3.Up * 0.96f)
            .Paint(Palette.Gold, Palette.Yellow));

    public static Shape Walls(Color paint) => GabledWalls(Width, Height, Rise, Depth).Paint(paint * 0.85f, paint);

    /// <summary>All but the panes, on a plinth that reaches into a slope.</summary>
    public static Shape Whole(Color paint) =>
        Walls(paint) + Roof + Chimney + Door + Woodwork + Block(Width + 0.5f, 3, Depth + 0.5f).Move(0, -2.6f, 0).Paint(PaleSlate);

    private static Shape AtWindows(Shape piece) =>
        (piece.InRow(2, 6.2f).Move(0, 2.7f, 0) + piece.Move(0, Height + 1.5f, 0)).Move(0, 0, -Depth / 2)
        + piece.InRow(2, 4.6f).Move(0, 2.5f, 0).OnSides(Width);
}
