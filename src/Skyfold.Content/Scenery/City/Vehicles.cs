/*
 * Models road traffic, a monorail carriage, a boat and an airship, each as one shape with its
 * front towards +z. Bands of light on the bus and the carriage are boxes slightly larger than the
 * body that run through it, so they show only where they stick out.
 */
namespace Skyfold.Content;

/// <summary>Night traffic, which heads along +z with its lamps lit.</summary>
public static class Vehicles
{
    private static readonly Color Headlamp = Color.Hex("#fff6d0");
    private static readonly Color TailLamp = Color.Hex("#ff2a48");

    /// <summary>
    /// The body ends at 1.45, where the cabin begins. Only the cabin's roof passes the 0.9 test, so
    /// its sloping sides stay dark.
    /// </summary>
    public static Shape Car(Color paint) =>
        Shape.Box(2.7f, 1.1f, 5.6f).Move(0, 0.9f, 0).Paint(paint.WithAlpha(0.6f))
        + Shape.Box(2.5f, 1, 3.2f).Taper(0.75f).Move(0, 1.95f, -0.3f)
            .Paint(face => face.Normal.Y > 0.9f ? paint.WithAlpha(0.6f) : Palette.Navy)
        + Lamps(2.7f, 5.6f);

    public static Shape Bus(Color paint) =>
        Shape.Box(3, 3, 10).Move(0, 1.9f, 0).Paint(paint.WithAlpha(0.6f))
        + Shape.Box(3.1f, 1, 10.1f).Move(0, 2.4f, 0).Glow(Headlamp) + Lamps(3, 10);

    /// <summary>A monorail's carriage.</summary>
    public static Shape Carriage(Color stripe) =>
        Shape.Box(3.6f, 3.6f, 13, 0.9f).Move(0, 1.8f, 0).Paint(Palette.White.WithAlpha(0.6f))
        + Shape.Box(3.7f, 1.1f, 1.9f).Move(0, 2.2f, -3.9f).Repeat(4, Vector3.Forward * 2.6f).Glow(Palette.Gold)
        + Shape.Box(3.7f, 0.4f, 11.2f).Move(0, 1.1f, 0).Glow(stripe);

    /// <summary>A pleasure boat that floats at y = 0.</summary>
    public static Shape Launch(Color neon)
    {
        // The outline is drawn with its bow at y = 6.5, and the turn lays it flat with the bow
        // towards +z.
        var hull = Shape.Extrude(1.4f, (-1.9f, -5), (-2.2f, 1.5f), (0, 6.5f), (2.2f, 1.5f), (1.9f, -5)).Turn(90, 0, 0);
        return hull.Move(0, 0.6f, 0).Paint(Palette.White) + hull.Scale(1.08f, 0.3f, 1.05f).Move(0, 0.7f, 0).Glow(neon)
            + Shape.Box(2.8f, 1.2f, 4.6f).Move(0, 1.9f, -1).Glow(Palette.Gold)
            + Shape.Box(3.3f, 0.3f, 5.6f).Move(0, 2.6f, -1.2f).Paint(neon);
    }

    /// <summary>
    /// The fins reach 6.5 from the axis at z = -15, where the hull has narrowed to about 2.9, so
    /// they stand well clear of it.
    /// </summary>
    public static Shape Airship(Color skin, Color neon) =>
        Shape.Lathe(10, (0, -19), (3.6f, -14), (6, -5), (6.4f, 3), (5.2f, 11), (2.8f, 15.5f), (0, 17)).AlongZ().Paint(skin)
        + Shape.Torus(6.35f, 0.6f, 10, 3).AlongZ().Move(0, 0, -3).Repeat(3, Vector3.Forward * 3.4f).Glow(neon)
        + Shape.Box(0.4f, 13, 4).Move(0, 0, -15).Around(4, Vector3.Forward).Glow(neon)
        + Shape.Box(2.6f, 1.8f, 8).Move(0, -6.9f, 2).Glow(Headlamp);

    /// <summary>
    /// Takes the body's own width and length, or the lamps would float or be buried. Centred on the
    /// ends, they stick out by half their 0.3 depth.
    /// </summary>
    private static Shape Lamps(float width, float length) =>
        Shape.Box(0.8f, 0.55f, 0.3f).Move(width / 2 - 0.5f, 1.15f, length / 2).Mirror().Glow(Headlamp)
        + Shape.Box(width, 0.5f, 0.3f).Move(0, 1.25f, -length / 2).Glow(TailLamp);
}
