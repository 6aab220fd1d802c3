using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>
/// Keeps the list of who is in which trigger. Only what moved looks around, and it looks along the whole path of its step, so a
/// thin gate is not skipped and a trigger that nothing is near costs nothing.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private readonly HashSet<Visit> known = [];
    private readonly List<Visit> visits = [];
    private readonly List<(float Time, Visit Visit)> entries = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    private int settledCount;

    public void Update(List<Actor> inPlay, PhysicsEvents events)
    {
        foreach (var actor in inPlay)
        {
            foreach (var collider in actor.Colliders)
            {
                if (collider.Volume is ConvexVolume volume)
                    LookAround(volume);
            }
        }

        EndVisits(events);
        foreach (var (_, visit) in entries)
        {
            visits.Add(visit);
            events.AddTrigger(visit.Trigger.Collider, visit.Visitor.Collider, isEntering: true);
        }
        entries.Clear();
    }

    private void EndVisits(PhysicsEvents events)
    {
        var kept = 0;
        for (var i = 0; i < visits.Count; i++)
        {
            var visit = visits[i];
            var (trigger, visitor) = visit;
            var isGone = trigger.IsRemoved || visitor.IsRemoved;
            var mayHaveLeft = i >= settledCount || trigger.Actor.IsInPlay || visitor.Actor.IsInPlay;
            if (!isGone && (!mayHaveLeft || Overlap(trigger, visitor)))
            {
                visits[kept++] = visit;
                continue;
            }
            known.Remove(visit);
            if (!isGone)
                events.AddTrigger(trigger.Collider, visitor.Collider, isEntering: false);
        }
        visits.RemoveRange(kept, visits.Count - kept);
        settledCount = kept;
    }

    private void LookAround(ConvexVolume volume)
    {
        if (world.TriggerTree.Root == DynamicTree.NullNode)
            return;

        var path = volume.TightBox.Swept(-volume.Actor.Travel);
        nearby.Clear();
        world.TriggerTree.Query(nearby, path);
        if (volume.IsTrigger)
            world.Native.DynamicTree.Query(nearby, path);

        foreach (var proxy in nearby)
        {
            if (Volume.Behind(proxy) is not ConvexVolume other || other.Actor == volume.Actor)
                continue;
            if (volume.Actor.Body is null && other.Actor.Body is null)
                continue;

            var visit = other.IsTrigger ? new Visit(other, volume) : new Visit(volume, other);
            if (known.Contains(visit) || known.Contains(new Visit(visit.Visitor, visit.Trigger)))
                continue;
            if (TimeOfEntry(volume, other) is not { } time)
                continue;

            known.Add(visit);
            var at = entries.Count;
            while (at > 0 && entries[at - 1].Time > time)
                at--;
            entries.Insert(at, (time, visit));
        }
    }

    /// <summary>The share of the step after which two volumes first overlapped, if they did.</summary>
    private static float? TimeOfEntry(ConvexVolume first, ConvexVolume second)
    {
        var (a, b) = (first.Actor, second.Actor);
        var travel = a.Travel - (b.IsInPlay ? b.Travel : Vector3.Zero);
        var isHit = NarrowPhase.Sweep(
            first.Hull, second.Hull, a.Rotation, b.Rotation, a.Position - travel, b.Position, travel, JVector.Zero,
            out _, out _, out _, out var time);

        // One that began the step inside and is leaving was never there, or has been told already that it left.
        if (isHit && time is > 0f and <= 1f)
            return time;
        return Overlap(first, second) ? 0f : null;
    }

    private static bool Overlap(ConvexVolume first, ConvexVolume second) => NarrowPhase.Overlap(
        first.Hull, second.Hull, first.Actor.Rotation, second.Actor.Rotation, first.Actor.Position, second.Actor.Position);

    private readonly record struct Visit(ConvexVolume Trigger, ConvexVolume Visitor);
}
