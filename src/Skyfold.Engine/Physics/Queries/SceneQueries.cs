/*
 * Runs each query in two stages: Gather collects candidates from the trees by their bounds, then
 * Cast or Overlap filters them and tests their volumes exactly. Gather synchronises the world
 * first, so that queued collider changes are in the trees before they are searched. Results go
 * into the caller's buffer, and its length limits how many are kept.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>Answers casts and overlaps from the three trees of the world: solids, scenery meshes and triggers.</summary>
internal sealed class SceneQueries(PhysicsWorld world)
{
    // Up to here the box around a ray finds fewer candidates than the endless ray does.
    private const float ShortRayLength = 100f;

    /// <summary>
    /// Shared by all queries and refilled by each, so a filter's Condition must not start another
    /// query while this list is being walked.
    /// </summary>
    private readonly List<IDynamicTreeProxy> candidates = [];

    public bool Cast(in Probe probe, Vector3 direction, float maxDistance, in QueryFilter filter, out RayHit nearest)
    {
        nearest = default;
        // The single hit is a buffer of one; a miss leaves it at default.
        return Cast(probe, direction, maxDistance, filter, new Span<RayHit>(ref nearest)) > 0;
    }

    /// <summary>Keeps the nearest hits that fit the buffer, in order of distance.</summary>
    public int Cast(in Probe probe, Vector3 direction, float maxDistance, in QueryFilter filter, Span<RayHit> hits)
    {
        direction = direction.Normalized();
        // Written as a negation so that a NaN distance is turned away too.
        if (direction == Vector3.Zero || hits.IsEmpty || !(maxDistance > 0f))
            return 0;

        // The endless ray ignores maxDistance in the trees, so the limit is left to volume.Cast.
        var isLongRay = probe.IsPoint && maxDistance > ShortRayLength;
        Gather(probe.Box.Swept(direction * maxDistance), isLongRay ? (probe.Position, direction) : null, filter);
        var count = 0;
        foreach (var candidate in candidates)
        {
            if (Volume.Behind(candidate) is not { } volume || !filter.Accepts(volume.Collider))
                continue;
            if (!volume.Cast(probe, direction, maxDistance, out var hit))
                continue;

            // Insertion sort that drops the last hit when full: with 3 and 7 in a buffer of two, a
            // hit at 5 overwrites the 7.
            var at = Math.Min(count, hits.Length - 1);
            for (; at > 0 && hits[at - 1].Distance > hit.Distance; at--)
                hits[at] = hits[at - 1];
            hits[at] = hit with { Collider = volume.Collider };
            count = Math.Min(count + 1, hits.Length);
            // Once the buffer is full, only hits nearer than its last are of use. The insertion
            // above does not compare with that last hit, so it relies on this shorter limit.
            if (count == hits.Length)
                maxDistance = hits[^1].Distance;
        }
        return count;
    }

    public int Overlap(in Probe probe, in QueryFilter filter, Span<Collider> found)
    {
        Gather(probe.Box, ray: null, filter);
        var count = 0;
        // The first pass takes everything but debris and the second only debris, so a buffer
        // filled by the first returns without any.
        foreach (var takeDebris in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var candidate in candidates)
            {
                if (count == found.Length)
                    return count;
                if (Volume.Behind(candidate) is not { } volume)
                    continue;
                if (volume.Collider.Object.Layer == Physics.DebrisLayer != takeDebris)
                    continue;
                // The filter goes first, which spares rejected colliders the exact test.
                if (filter.Accepts(volume.Collider) && volume.Overlaps(probe))
                    found[count++] = volume.Collider;
            }
        }
        return count;
    }

    private void Gather(JBoundingBox box, (Vector3 Origin, Vector3 Direction)? ray, in QueryFilter filter)
    {
        world.Synchronise();
        candidates.Clear();
        Search(world.Native.DynamicTree);
        Search(world.SceneryTree);
        if (filter.IncludeTriggers)
            Search(world.TriggerTree);

        void Search(DynamicTree tree)
        {
            if (ray is var (origin, direction))
                tree.Query(candidates, origin, direction);
            else
                tree.Query(candidates, box);
        }
    }
}
