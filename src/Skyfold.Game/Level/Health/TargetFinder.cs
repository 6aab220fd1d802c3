/*
 * Searches the world with spheres, boxes and rays, reusing its buffers. Sphere and box scans fill
 * `colliders`, move the entries with a wanted tag to the front of that same array, and then list
 * them or let `TryFindNearest` choose one. Rays that collect several hits use `raycastHits`, and
 * can be cut short by the nearest obstacle. Each overlap scan overwrites the shared array, so one
 * instance must not start a scan while the results of another are still being read from it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skyfold;

/// <summary>
/// Finds tagged things with physics queries, without allocating. A list that it returns is its own, and holds until the next
/// call of the same kind.
/// </summary>
public class TargetFinder
{
    private const int MaxColliders = 500;
    private const float LaneHalfWidth = 1f;
    private const float LaneHalfHeight = 1.5f;

    private readonly Collider[] colliders = new Collider[MaxColliders];
    private readonly List<Collider> collidersList = [];
    private readonly List<IDamagable> damagableList = [];
    private readonly List<RayHit> raycastHitsList = [];
    /// <summary>
    /// Starts with no room, so rays that collect several hits find nothing until
    /// `InitRaycastHitsContainer` has been called.
    /// </summary>
    private RayHit[] raycastHits = [];

    public TagMask TagsToScan { get; init; }
    public LayerMask LayerToScan { get; init; } = LayerMask.All;
    public LayerMask ObstacleLayers { get; init; }

    /// <summary>
    /// Besides the given damageable itself, this turns down the limbs that belong to it, so a body
    /// does not target its own parts. With null, every collider that has a damageable passes.
    /// </summary>
    public static bool IsColliderHasDamagableButNotThisDamagable(Collider collider, IDamagable? thisDamagable) =>
        collider.Get<IDamagable>() is { } found
        && found != thisDamagable
        && (thisDamagable is null || (found as DamagablePart)?.ParentDamagable != thisDamagable);

    /// <summary>Makes room for the hits of the rays that collect several.</summary>
    public void InitRaycastHitsContainer(int number) => raycastHits = new RayHit[number];

    public virtual bool TryScanForTarget(Vector3 scanPosition, float scanRadius, [NotNullWhen(true)] out Transform? target) =>
        TryFindNearest(Tagged(Overlap(scanPosition, scanRadius)), scanPosition, false, out target, out _);

    public virtual bool TryScanForTarget<T>(
        Vector3 scanPosition, float scanRadius, string tag, [NotNullWhen(true)] out T? target, bool scanParent) where T : class
    {
        // Here the `tag` argument decides and `TagsToScan` plays no part, though `LayerToScan`
        // still limits the query.
        var found = Overlap(scanPosition, scanRadius);
        var kept = 0;
        foreach (var collider in found)
        {
            if (collider.Object.Tag == tag)
                found[kept++] = collider;
        }

        return TryFindNearest(found[..kept], scanPosition, scanParent, out target, out _);
    }

    /// <summary>
    /// Leaves triggers out, unlike the plain transform scans, so a damageable whose collider is a
    /// trigger is not found here.
    /// </summary>
    public virtual bool TryScanForDamagableTarget(
        Vector3 scanPosition, float scanRadius, [NotNullWhen(true)] out IDamagable? damagable, out Transform? target) =>
        TryFindNearest(
            Tagged(Overlap(scanPosition, scanRadius, includeTriggers: false)), scanPosition, false, out damagable, out target);

    public virtual bool TryScanForDamagableTargetInDirection(
        Transform transform, float distance, [NotNullWhen(true)] out IDamagable? damagable, out Transform? target)
    {
        // The box is centred half the distance ahead and reaches half the distance each way, so it
        // begins at the transform. For a distance of 10 the centre lies 5 ahead and the box covers
        // 0 to 10, 2 wide and 3 high.
        var count = Physics.OverlapBox(
            transform.Position + transform.Forward * (distance / 2f), new Vector3(LaneHalfWidth, LaneHalfHeight, distance / 2f),
            transform.Rotation, colliders, LayerToScan, includeTriggers: false);
        return TryFindNearest(Tagged(colliders.AsSpan(0, count)), transform.Position, false, out damagable, out target);
    }

    public bool HasAnyTargetInRadius(Vector3 scanPosition, float scanRadius) =>
        !Tagged(Overlap(scanPosition, scanRadius)).IsEmpty;

    public bool HasAnyDamagableTargetInRadius(Vector3 scanPosition, float scanRadius, IDamagable? thisDamagable)
    {
        foreach (var collider in Tagged(Overlap(scanPosition, scanRadius)))
        {
            if (IsColliderHasDamagableButNotThisDamagable(collider, thisDamagable))
                return true;
        }

        return false;
    }

    public IReadOnlyList<Collider> TryScanForAllInRadius(Vector3 scanPosition, float scanRadius)
    {
        collidersList.Clear();
        collidersList.AddRange(Tagged(Overlap(scanPosition, scanRadius)));
        return collidersList;
    }

    /// <summary>A damageable is listed once for each of its colliders.</summary>
    public IReadOnlyList<IDamagable> TryScanForAllDamagablesInRadius(
        Vector3 scanPosition, float scanRadius, IDamagable? thisDamagable = null)
    {
        damagableList.Clear();
        foreach (var collider in Tagged(Overlap(scanPosition, scanRadius)))
        {
            if (IsColliderHasDamagableButNotThisDamagable(collider, thisDamagable))
                damagableList.Add(collider.Get<IDamagable>()!);
        }

        return damagableList;
    }

    public bool TryRaycastObstacle(Vector3 origin, Vector3 direction, out RayHit raycastHit, float distance) =>
        Physics.Raycast(origin, direction, out raycastHit, distance, ObstacleLayers);

    public bool TryRaycastObstacle(Transform origin, out RayHit raycastHit, float distance) =>
        TryRaycastObstacle(origin.Position, origin.Forward, out raycastHit, distance);

    /// <summary>
    /// With no obstacle in reach the answer is the largest float, so a caller's test of
    /// `hit.Distance &lt;= limit` passes without a special case.
    /// </summary>
    public float GetRaycastDistanceToObstacle(Vector3 origin, Vector3 direction, float distance) =>
        TryRaycastObstacle(origin, direction, out var hit, distance) ? hit.Distance : float.MaxValue;

    /// <summary>
    /// Looks at the first hit alone, so an untagged collider on the scanned layers hides a tagged
    /// one behind it. An obstacle at 5 blocks a target at 8, while equal distances pass, which lets
    /// a target that is itself on an obstacle layer be hit.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance) =>
        Physics.Raycast(origin, direction, out hit, distance, LayerToScan)
        && hit.Distance <= GetRaycastDistanceToObstacle(origin, direction, distance)
        && hit.Collider.CompareTags(TagsToScan);

    public IReadOnlyList<RayHit> RaycastNonAlloc(Vector3 origin, Vector3 direction, float distance, bool scanForObstacles)
    {
        raycastHitsList.Clear();
        var limit = scanForObstacles ? GetRaycastDistanceToObstacle(origin, direction, distance) : float.MaxValue;
        // The count returned by the query bounds the span, which keeps hits left over from an
        // earlier ray out of the result.
        foreach (var hit in raycastHits.AsSpan(0, Physics.RaycastAll(origin, direction, raycastHits, distance, LayerToScan)))
        {
            if (hit.Distance <= limit && hit.Collider.CompareTags(TagsToScan))
                raycastHitsList.Add(hit);
        }

        return raycastHitsList;
    }

    public bool RaycastNonAllocNearest(
        Vector3 origin, Vector3 direction, out RayHit nearestRaycastHit, float distance, bool scanForObstacles)
    {
        var hits = RaycastNonAlloc(origin, direction, distance, scanForObstacles);
        nearestRaycastHit = default;
        for (var i = 0; i < hits.Count; i++)
        {
            // The first hit is taken unconditionally, because the default value has distance 0 and
            // would beat the real hits. On a tie the later one wins.
            if (i == 0 || hits[i].Distance <= nearestRaycastHit.Distance)
                nearestRaycastHit = hits[i];
        }

        return hits.Count > 0;
    }

    public bool RaycastNonAllocNearest(Transform origin, out RayHit nearestRaycastHit, float distance, bool scanForObstacles) =>
        RaycastNonAllocNearest(origin.Position, origin.Forward, out nearestRaycastHit, distance, scanForObstacles);

    /// <summary>
    /// The component is sought on the nearest hit and no further. If it is missing there the answer
    /// is false, although `hit` still describes what the ray met.
    /// </summary>
    public bool RaycastNonAllocNearest<T>(
        Transform origin, out RayHit hit, [NotNullWhen(true)] out T? component, float distance, bool scanForObstacles)
            where T : class
    {
        component = RaycastNonAllocNearest(origin, out hit, distance, scanForObstacles) ? hit.Collider.Get<T>() : null;
        return component is not null;
    }

    private static bool TryFindNearest<T>(
        ReadOnlySpan<Collider> candidates, Vector3 position, bool scanParent, [NotNullWhen(true)] out T? nearest,
        out Transform? place)
        where T : class
    {
        (nearest, place) = (null, null);
        var least = float.PositiveInfinity;
        foreach (var collider in candidates)
        {
            // Measures to the collider's own position, not its surface, so a large object with a
            // distant centre can lose to a small one. Squares keep the order without a root: 3 and
            // 4 compare as 9 and 16.
            var distance = Vector3.DistanceSquared(position, collider.Transform.Position);
            // Distance is tested first to spare the component lookup for colliders that are too
            // far. A close collider without the component leaves `least` as it was, so it cannot
            // hide a farther one that has it. `place` is the collider's transform even when the
            // component came from a parent.
            if (distance < least && (scanParent ? collider.GetInParent<T>() : collider.Get<T>()) is { } found)
                (least, nearest, place) = (distance, found, collider.Transform);
        }

        return nearest is not null;
    }

    /// <summary>
    /// The span covers just what this query wrote, since the rest of the 500 slots may hold
    /// colliders from earlier scans.
    /// </summary>
    private Span<Collider> Overlap(Vector3 position, float radius, bool includeTriggers = true) =>
        colliders.AsSpan(0, Physics.OverlapSphere(position, radius, colliders, LayerToScan, includeTriggers));

    private Span<Collider> Tagged(Span<Collider> found)
    {
        // The write position never passes the read position, so no unread entry is lost: from A,
        // B, C with A and C tagged, the front becomes A, C and the span is cut to two.
        var kept = 0;
        foreach (var collider in found)
        {
            // An empty mask matches nothing rather than everything, so scans filtered by
            // `TagsToScan` come back empty until tags are set.
            if (TagsToScan != TagMask.None && collider.CompareTags(TagsToScan))
                found[kept++] = collider;
        }

        return found[..kept];
    }
}
