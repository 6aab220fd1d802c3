/*
 * Builds the shapes and scene objects for landscape dressing, from livestock and boats to bunting
 * and birds. The sheep and the windsock are made when the type is initialised and the bird shape
 * on first use, and all three are then shared, whereas the methods that take colours or points
 * build a new shape on each call. Moving things hang under an empty pivot: Circling places the
 * model at -x, where a positive turn about the up axis carries it towards its own +z, and turns
 * its linear speed into degrees per second.
 */
namespace Skyfold.Content;

/// <summary>Things that make a landscape lived in.</summary>
public static class Sights
{
    /// <summary>
    /// The charcoal paint covers the whole second group, so the head and legs share it while the
    /// body stays white. The filter on the leg cones drops faces that point almost straight up or
    /// down. One leg becomes four by repeating it along the body and mirroring the pair.
    /// </summary>
    public static Prop Sheep { get; } = new(
        "Sheep",
        Shape.Lathe(6, (0, -1.35f), (0.85f, -0.9f), (1f, 0), (0.85f, 0.8f), (0, 1.2f)).AlongZ().Jitter(0.1f).Paint(Palette.White)
            .Move(0, 1.4f, 0)
        + (Shape.Box(0.65f, 0.7f, 0.9f).Turn(25, 0, 0).Move(0, 1.6f, 1.35f)
            + Shape.Cone(0.14f, 0.9f, 3, 0.22f).Where(face => MathF.Abs(face.Normal.Y) < 0.9f).Move(0.42f, 0, -0.6f)
                .Repeat(2, Vector3.Forward * 1.15f).Mirror())
        .Paint(Palette.Charcoal))
    {
        Footprint = 1.5f,
        DrawDistance = 300f,
    };

    /// <summary>
    /// Offsets run from -2 to 2, which gives x = -6, -3, 0, 3, 6 and z = -5.2, -2.6, 0, -2.6, -5.2:
    /// a V with its point towards +z, the way Circling carries it.
    /// </summary>
    private static Shape Birds => field ??= Shape.Many(5, i =>
        (Shape.Sheet(new(0, 0, 0.5f), new(0.9f, 0.45f, 0.25f), new Vector3(0, 0, -0.4f))
            + Shape.Sheet(new(0.9f, 0.45f, 0.25f), new(1.8f, 0.2f, -0.35f), new Vector3(0.5f, 0.25f, -0.05f)))
        .BothSides().Mirror().Move((i - 2) * 3, i % 2, -Math.Abs(i - 2) * 2.6f));

    /// <summary>A hot-air balloon with the floor of its basket at y = 0.</summary>
    public static Shape Balloon(params Color[] stripes) =>
        Shape.Lathe(12, (1.3f, 3.6f), (3.8f, 6.6f), (5.6f, 9.6f), (5.9f, 12), (4.9f, 14.6f), (2.8f, 16.2f), (0, 16.8f))
            .Striped(12, stripes)
        + Shape.Lathe(6, (0.9f, 0), (1.2f, 1.4f)).Paint(Palette.Wood)
        + Shape.Beam(new Vector3(1, 1.4f, 0), new Vector3(1.25f, 3.7f, 0), 0.1f, sides: 3).Around(4).Paint(Palette.DarkWood);

    /// <summary>A dinghy that floats at y = 0 and heads along +z.</summary>
    public static Shape Sailboat(Color hull, Color sail) =>
        Shape.Extrude(1.4f, (-1.1f, -2.8f), (-1.4f, 0.4f), (0, 3.6f), (1.4f, 0.4f), (1.1f, -2.8f)).Turn(90, 0, 0).Taper(1.2f)
            .Move(0, 0.3f, 0)
            .Paint(face => face.Normal.Y > 0.9f ? Palette.PaleWood : hull)
        + Shape.Cone(0.14f, 9, 4).Paint(Palette.DarkWood).Move(0, 0.5f, 0.6f)
        + Shape.Sheet(new(0, 1.8f, 0.5f), new(0, 9, 0.5f), new Vector3(1.6f, 1.8f, -3.2f)).BothSides().Paint(Palette.White)
        + Shape.Sheet(new(0, 1.3f, 4), new(0, 8, 0.7f), new Vector3(1.1f, 1.6f, 0.9f)).BothSides().Paint(sail);

    /// <summary>A sagging string of pennants.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, float pennant, params Color[] colors)
    {
        // Rounds down, so spans are stretched rather than squeezed: 10 units with pennants of 3
        // give 3 spans of 3.33. Ends closer together than one pennant give no spans. With one span
        // or more, colors must not be empty, because the index is taken modulo its length.
        var count = (int)(Vector3.Distance(from, to) / pennant);
        return Shape.Many(count, i => Shape.Beam(At(i), At(i + 1), pennant * 0.05f, sides: 3).Paint(Palette.White)
            + Shape.Sheet(At(i + 0.08f), At(i + 0.92f), At(i + 0.5f) + Vector3.Down * pennant).BothSides()
                .Paint(colors[i % colors.Length]));

        // Takes fractional steps, which is how a pennant can start at 0.08 and stop at 0.92 of its
        // span. The sine is zero at both ends and deepest halfway: 10 spans of 1 unit sag by 0.9.
        Vector3 At(float step) =>
            Vector3.Lerp(from, to, step / count) + Vector3.Down * (MathF.Sin(step / count * MathF.PI) * count * pennant * 0.09f);
    }

    /// <summary>A striped sock on a pole, blown towards +x.</summary>
    public static Shape Windsock { get; } = Shape.Cylinder(0.07f, 4.2f, 6).Paint(Palette.White).Move(0, 2.1f, 0)
        + Shape.Sphere(0.14f, 0).Paint(Palette.Gold).Move(0, 4.25f, 0)
        + Shape.Many(5, i => Shape.Tube(8, (SockAt(i), 0.36f - i * 0.045f), (SockAt(i + 1), 0.315f - i * 0.045f))
            .Paint(i % 2 == 0 ? Palette.Red : Palette.White));

    /// <summary>Carries a model that heads along +z round a circle: a boat on a lake, a balloon adrift.</summary>
    public static SceneObject Circling(SceneObject model, Vector3 center, float radius, float unitsPerSecond,
        float startDegrees = 0f) =>
        new SceneObject($"Circling {model.Name}").At(center).Turned(0, startDegrees, 0)
            .With(new Rotator { RotationVector = Vector3.Up, Speed = float.RadiansToDegrees(unitsPerSecond / radius) })
            .WithChildren(model.At(-radius, 0, 0));

    /// <summary>
    /// The birds are banked before Circling sets them on their path. At a radius of 90, 9 units per
    /// second is 0.1 radians, or about 5.7 degrees, per second; the radius must not be zero.
    /// </summary>
    public static SceneObject Flock(Vector3 center, float radius, float startDegrees = 0f) =>
        Circling(Birds.ToObject("Birds", Materials.Vapour, castsShadows: false).Turned(0, 0, -18), center, radius,
            unitsPerSecond: 9, startDegrees);

    /// <summary>
    /// Neighbouring tubes ask for the same ring, so the sock has no gaps. It droops with the square
    /// of the ring, from y = 3.75 at ring 0 to 3.2 at ring 5.
    /// </summary>
    private static Vector3 SockAt(int ring) => new(0.1f + ring * 0.4f, 3.75f - ring * ring * 0.022f, 0);
}
