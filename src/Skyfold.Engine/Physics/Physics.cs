namespace Skyfold.Engine;

/// <summary>
/// The simulation's settings, and questions about what is where. Queries see everything that was created, moved or switched off
/// before them. A cast ignores the colliders that it starts in; with no layers given, all are searched.
/// </summary>
public static class Physics
{
    /// <summary>
    /// The layer of fragments and wreckage. Overlaps list it last, so that it cannot crowd a target out of a buffer.
    /// </summary>
    public const int DebrisLayer = 10;

    private const float MaxCastDistance = 100_000f;

    public static Vector3 Gravity
    {
        get => World.Native.Gravity;
        set => World.Native.Gravity = value;
    }

    private static PhysicsWorld World => PhysicsWorld.Current;

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = MaxCastDistance, LayerMask? layers = null,
        bool includeTriggers = true) =>
        SphereCast(origin, 0f, direction, out hit, maxDistance, layers, includeTriggers);

    /// <summary>
    /// Fills a buffer with the nearest hit on each collider along a ray, nearest first, and returns their number.
    /// </summary>
    public static int RaycastAll(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float maxDistance = MaxCastDistance, LayerMask? layers = null,
        bool includeTriggers = true) =>
        SphereCastAll(origin, 0f, direction, hits, maxDistance, layers, includeTriggers);

    public static int SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, Span<RayHit> hits, float maxDistance = MaxCastDistance,
        LayerMask? layers = null, bool includeTriggers = true) =>
        World.Queries.Cast(
            Probe.Sphere(origin, radius), direction, MathF.Min(maxDistance, MaxCastDistance), new(layers, includeTriggers), hits);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = MaxCastDistance,
        LayerMask? layers = null, bool includeTriggers = true) =>
        World.Queries.Cast(
            Probe.Sphere(origin, radius), direction, MathF.Min(maxDistance, MaxCastDistance), new(layers, includeTriggers),
            out hit);

    /// <summary>Fills a buffer with the colliders that reach into a sphere, and returns their number.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask? layers = null, bool includeTriggers = true) =>
        World.Queries.Overlap(Probe.Sphere(center, radius), new(layers, includeTriggers), found);

    /// <summary>Fills a buffer with the colliders that reach into a box, and returns their number.</summary>
    public static int OverlapBox(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<Collider> found, LayerMask? layers = null,
        bool includeTriggers = true) =>
        World.Queries.Overlap(new Probe(center, rotation, Vector3.Abs(halfExtents), 0f), new(layers, includeTriggers), found);
}
