namespace Skyfold.Content;

/// <summary>The pieces that airplane models are put together from.</summary>
internal static class Airframe
{
    private const int RoundSides = 12;

    private static Color Tyre => Palette.Charcoal;

    /// <summary>A round hull through stations along z, each with its radius and the height of its centre.</summary>
    public static Shape Hull(params (float Z, float Radius, float Y)[] stations) => Hull(RoundSides, stations);

    public static Shape Hull(int sides, params (float Z, float Radius, float Y)[] stations) => Shape.Loft([
        .. stations.Select(station => Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(angle => new Vector3(angle.Sin * station.Radius, station.Y + angle.Cos * station.Radius, station.Z))
            .ToArray()),
    ]);

    /// <summary>Paints the stretch of a hull between two stations.</summary>
    public static Shape Band(this Shape hull, Color color, float fromZ, float toZ) =>
        hull.Paint(color, face => face.Center.Z > fromZ && face.Center.Z < toZ);

    public static Shape Belly(this Shape hull, Color color) => hull.Paint(color, face => face.Normal.Y < -0.4f);

    /// <summary>A right wing with a stripe and a coloured tip.</summary>
    public static Shape Wing(float span, float root, float tip, Color main, Color stripe, Color end, float sweep = 0.15f,
        float rise = 0.3f) =>
        Shape.Wing(span, root, tip, root * 0.17f, sweep, rise).Paint(face => (face.Center.X / span) switch
        {
            > 0.9f => end,
            > 0.78f => main,
            > 0.66f => stripe,
            _ => main,
        });

    /// <summary>An upright fin, its root at the origin; a positive lean tips it to the right.</summary>
    public static Shape Fin(float height, float root, float tip, Color main, Color stripe, float sweep = 0.35f,
        float lean = 0f) =>
        Wing(height, root, tip, main, stripe, main, sweep, rise: 0f).Turn(0, 0, 90 - lean);

    /// <summary>A flat, pointed plate from a plan of (x, z) corners: a delta wing or a canard.</summary>
    public static Shape Plate(float thickness, params (float X, float Z)[] plan) => Shape.Loft(
        [.. plan.Select(corner => new Vector3(corner.X, -thickness / 2, corner.Z))],
        [.. plan.Select(corner => new Vector3(corner.X, thickness / 2, corner.Z))]);

    public static Shape Roundel(float radius, Color outer, Color inner) =>
        Shape.Cylinder(radius, 0.16f, RoundSides).Paint(outer) + Shape.Cylinder(radius * 0.55f, 0.19f, RoundSides).Paint(inner);

    public static Shape Propeller(int blades, float radius, Color blade, Color spinner)
    {
        var one = Shape.Wing(radius, 0.2f, 0.4f, 0.06f).Turn(60, 0, 0)
            .Paint(face => face.Center.X > radius * 0.78f ? Palette.Yellow : blade);
        return one.Around(blades, Vector3.Forward)
            + Hull(8, (-0.12f, 0.26f, 0), (0.14f, 0.23f, 0), (0.42f, 0.03f, 0)).Paint(spinner);
    }

    /// <summary>A round engine cowling that ends at the origin, with a dark intake.</summary>
    public static Shape Cowling(float radius, float length, Color color) =>
        Hull((-length, radius * 0.95f, 0), (-0.25f, radius, 0), (0, radius * 0.8f, 0), (-0.06f, radius * 0.62f, 0))
            .Paint(face => face.Normal.Z > 0.9f ? Palette.Charcoal : color);

    /// <summary>A right wheel on a leg that runs up to the belly.</summary>
    public static Shape Wheel(Vector3 hub, float radius, Color cap, Color leg) =>
        (Shape.Cylinder(radius, 0.3f, RoundSides, bevel: 0.09f).Paint(Tyre) + Shape.Cylinder(radius * 0.55f, 0.36f, 8).Paint(cap))
            .AlongX().Move(hub)
        + Strut(hub, new Vector3(hub.X * 0.35f, -0.3f, hub.Z), leg, 0.14f);

    public static Shape Strut(Vector3 from, Vector3 to, Color color, float thickness = 0.1f) =>
        Shape.Beam(from, to, thickness).Paint(color);

    /// <summary>A padded rim and a windscreen around a seat at the origin.</summary>
    public static Shape Cockpit(Color rim) =>
        Shape.Torus(0.46f, 0.2f, 10).Paint(rim)
        + Shape.Cylinder(0.42f, 0.08f).Paint(Palette.Charcoal)
        + Shape.Box(0.7f, 0.32f, 0.06f, 0.03f).Taper(0.7f).Paint(Palette.Window).Turn(-35, 0, 0).Move(0, 0.1f, 0.68f);

    /// <summary>A right eye, which looks ahead and outward.</summary>
    public static Shape Eye(float radius) => Shape.Sphere(radius).Paint(Palette.White)
        + Shape.Sphere(radius * 0.55f, 0).Paint(Palette.Charcoal).Move(radius * 0.42f, radius * 0.1f, radius * 0.55f);

    /// <summary>
    /// A pair of eyes on the sides of a pointed nose, the right one at <paramref name="right"/>. Brows tipped down toward the
    /// nose make it eager; a positive <paramref name="frown"/> tips them further.
    /// </summary>
    public static Shape SideEyes(Vector3 right, float radius, float frown = 0f) => (Eye(radius)
        + Shape.Box(radius * 1.3f, radius * 0.3f, radius * 0.45f, radius * 0.1f).Paint(Palette.Charcoal)
            .Turn(0, 0, frown).Move(radius * 0.1f, radius * 0.95f, radius * 0.3f)).Move(right).Mirror();

    /// <summary>A wide grin from the middle of a nose out to its right corner, and back to the left one.</summary>
    public static Shape Grin(Vector3 middle, Vector3 bend, Vector3 corner, float thickness = 0.05f) =>
        Shape.Tube(5, (middle, thickness), (bend, thickness), (corner, thickness * 0.8f)).Paint(Palette.Charcoal).Mirror();

    /// <summary>A worried face for the blunt nose of an airplane that has no engine yet.</summary>
    public static Shape NoseFace() =>
        Eye(0.2f).Turn(0, -55, 0).Move(0.2f, 0.13f, 0).Mirror()
        + Shape.Cylinder(0.11f, 0.08f, 8).AlongZ().Paint(Palette.Charcoal).Move(0, -0.25f, 0);

    /// <summary>A jet pipe that opens backward at the origin, and the glow in it.</summary>
    public static (Shape Pipe, Shape Glow) JetPipe(float radius, float length, Color color, Color glow) => (
        Hull(10, (length, radius * 0.75f, 0), (length * 0.8f, radius, 0), (0.3f, radius, 0), (0, radius * 0.85f, 0)).Paint(color)
            .Band(Palette.Charcoal, -1, 0.3f),
        Hull(10, (0.02f, radius * 0.66f, 0), (-0.1f, radius * 0.5f, 0), (-0.4f, 0.02f, 0)).Paint(glow)
            .Band(Palette.White, -1, -0.1f));
}
