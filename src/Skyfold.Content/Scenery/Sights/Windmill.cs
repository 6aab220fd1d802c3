/*
 * Puts a mill into a landscape as two pieces: a fixed tower handed over as a shape, and sails
 * added as their own object so that they can turn. Both Build methods make the tower and then call
 * AddSails with the same foot, heading and scale, which must agree or the sails come away from the
 * cap. The sail shape is built once and shared by all mills.
 */
namespace Skyfold.Content;

/// <summary>A tower mill some 35 units tall, with a gallery and turning sails.</summary>
public static class Windmill
{
    /// <summary>
    /// Measured from the foot of an unscaled mill that faces -z, the side its door is on.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 20.5f, -5.2f);

    /// <summary>
    /// One sail is modelled upright and copied four times round the hub; the red boss is added
    /// after that, so it appears once. The crossbars run from y = 3 to 3 + 5 * 2.12 = 13.6, the two
    /// ends of the cloth.
    /// </summary>
    private static Shape Sails => field ??= (
        Shape.Box(0.5f, 14, 0.5f).Paint(Palette.DarkWood).Move(0, 7, 0)
        + Shape.Box(3.3f, 10.6f, 0.12f).Paint(Palette.White).Move(1.8f, 8.3f, 0.15f)
        + Shape.Sheet(3.5f, 0.22f).Paint(Palette.Wood).Move(1.8f, 3, 0).Repeat(6, Vector3.Up * 2.12f)
        + Shape.Sheet(0.22f, 10.8f).Paint(Palette.Wood).Move(3.45f, 8.3f, 0)).Around(4, Vector3.Forward)
        + Shape.Lathe(8, (0.7f, -3), (0.7f, 0), (1.1f, 0), (1f, 0.6f), (0, 1.2f)).Paint(Palette.Red).AlongZ().Turn(0, 180, 0);

    public static void Build(Landscape land, float x, float z, float heading, Color wall, Color cap, float scale = 1f)
    {
        land.Build(Tower(wall, cap).Scale(scale), x, z, heading);
        AddSails(land, land.Terrain.On(x, z), heading, scale);
    }

    /// <summary>Stands it on something other than the terrain.</summary>
    public static void Build(Landscape land, Vector3 foot, float heading, Color wall, Color cap, float scale = 1f)
    {
        // Scaled and turned about its own foot before it is moved; moving first would swing the
        // mill around the origin.
        land.Build(Tower(wall, cap).Scale(scale).Turn(0, heading, 0).Move(foot));
        AddSails(land, foot, heading, scale);
    }

    private static void AddSails(Landscape land, Vector3 foot, float heading, float scale)
    {
        // The offset is scaled, then turned with the tower. At scale 2 the hub stands 41 above the
        // foot and 10.4 out from the axis.
        var hub = foot + Rotations.Euler(0, heading, 0).Rotate(Hub * scale);
        // The roll comes from the foot's x, so mills 5 units apart in x start 35 degrees out of
        // step. At 26 degrees per second a turn takes about 14 seconds.
        land.Add(() => Sails.ToObject("Sails").At(hub).Turned(8, heading, foot.X * 7).Scaled(scale)
            .With(new Rotator { RotationVector = Vector3.Forward, Speed = 26 }));
    }

    /// <summary>
    /// The wall starts 2 units below the foot, which hides the base on sloping ground. The gallery
    /// is an octagon: rails 6.3 from the axis meet at corners 6.3 / cos 22.5° = 6.8 out, which is
    /// where the posts stand.
    /// </summary>
    private static Shape Tower(Color wall, Color cap) =>
        Shape.Lathe(8, (5.9f, -2), (5.4f, 5.6f)).Paint(Palette.Brick).Mottle()
        + Shape.Lathe(8, (5, 5.6f), (3.9f, 12), (3.3f, 18.6f)).Paint(wall * 0.93f, wall)
        + Shape.Lathe(8, (5.2f, 4.6f), (7, 5.6f), (7, 6)).Paint(Palette.Wood)
        + (Shape.Box(0.25f, 1.4f, 0.25f).Move(0, 6.7f, 6.8f).Turn(0, 22.5f, 0)
            + Shape.Box(5.3f, 0.25f, 0.25f).Move(0, 7.4f, 6.3f)).Around(8).Paint(Palette.White)
        + Shape.Lathe(8, (3.2f, 18.2f), (4.2f, 18.4f), (3.8f, 20.8f), (2.3f, 22.8f), (0, 24)).Paint(cap)
        + Shape.Box(2, 3.4f, 0.6f).Paint(Palette.Navy).Move(0, 1.6f, -5.15f)
        + Buildings.Window.Turn(9, 0, 0).Move(0, 10, -3.95f).Around(4)
        + Buildings.Window.Scale(0.8f).Turn(5, 0, 0).Move(0, 15, -3.36f).Around(4);
}
