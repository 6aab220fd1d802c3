using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>
/// A static triangle mesh. The solver is only told of the triangles that a body comes near, and they are taken back once
/// no body is near them any more, so the ground of a whole level costs nothing to add and nothing to keep.
/// </summary>
internal sealed class SceneryVolume(Collider collider, Actor actor, TriangleTree tree) : Volume(collider, actor)
{
    private static readonly List<int> Nearby = [];

    // A triangle that comes back to the solver comes back as the same shape, so that it keeps its place in the solver's
    // order of contacts and solves exactly as if it had never left.
    private TriangleShape?[]? shapes;
    private bool[]? isInSolver;
    private bool[]? isNeeded;
    private readonly List<int> inSolver = [];

    /// <summary>How many of the triangles the solver has now.</summary>
    public int SolidCount => inSolver.Count;

    public override JBoundingBox TightBox => Moved(tree.Box, Actor.Position, Actor.Rotation);

    public override void Place()
    {
        PlaceIn(Actor.World.SceneryTree);
        Actor.World.SceneryVersion++;
    }

    public override void Remove()
    {
        base.Remove();
        RemoveFrom(Actor.World.SceneryTree);
        Actor.World.SolidScenery.Remove(this);
        if (shapes is not null && Actor.Native is { IsValid: true } native)
            native.ClearShapes(MassInertiaUpdateMode.Preserve);
        inSolver.Clear();
    }

    /// <summary>Makes the triangles within a box of the world solid for bodies.</summary>
    public void Solidify(in JBoundingBox box)
    {
        var back = Quaternion.Conjugate(Actor.Rotation);
        tree.Search(Moved(box, back.Rotate(-Actor.Position), back), Vector3.Zero, Nearby);
        foreach (var index in Nearby)
        {
            if (shapes is null)
            {
                var count = tree.Mesh.Indices.Length;
                (shapes, isInSolver, isNeeded) = (new TriangleShape?[count], new bool[count], new bool[count]);
            }
            if (isInSolver![index])
                continue;
            if (inSolver.Count == 0)
                Actor.World.SolidScenery.Add(this);
            isInSolver[index] = true;
            inSolver.Add(index);
            Actor.Native!.AddShape(shapes[index] ??= new TriangleShape(tree.Mesh, index), MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>Marks the triangles within a box of the world as still wanted by a body; see <see cref="ReleaseUnneeded"/>.</summary>
    public void KeepNear(in JBoundingBox box)
    {
        if (JBoundingBox.Disjoint(box, TightBox))
            return;
        var back = Quaternion.Conjugate(Actor.Rotation);
        tree.Search(Moved(box, back.Rotate(-Actor.Position), back), Vector3.Zero, Nearby);
        foreach (var index in Nearby)
        {
            if (isInSolver![index])
                isNeeded![index] = true;
        }
    }

    /// <summary>Takes from the solver the triangles that no <see cref="KeepNear"/> marked since the last call.</summary>
    public void ReleaseUnneeded()
    {
        var kept = 0;
        for (var i = 0; i < inSolver.Count; i++)
        {
            var index = inSolver[i];
            if (isNeeded![index])
            {
                isNeeded[index] = false;
                inSolver[kept++] = index;
                continue;
            }
            isInSolver![index] = false;
            Actor.Native!.RemoveShape(shapes![index]!, MassInertiaUpdateMode.Preserve);
        }
        inSolver.RemoveRange(kept, inSolver.Count - kept);
    }

    public override bool Cast(in Probe probe, Vector3 direction, float maxDistance, out RayHit hit)
    {
        var local = ToLocal(probe);
        var localDirection = Quaternion.Conjugate(Actor.Rotation).Rotate(direction);
        tree.Search(local.Box, localDirection * maxDistance, Nearby);

        RayHit? nearest = null;
        foreach (var index in Nearby)
        {
            var face = tree[index];
            if (Vector3.Dot(face.Normal, localDirection) >= 0f)
                continue;
            var isHit = local.IsPoint
                ? face.Raycast(local.Position, localDirection, out hit)
                : local.Cast(localDirection, face, Vector3.Zero, Quaternion.Identity, out hit);
            if (isHit && hit.Distance <= (nearest?.Distance ?? maxDistance))
                nearest = hit;
        }

        hit = nearest.GetValueOrDefault();
        hit = hit with { Point = ToWorld(hit.Point), Normal = Actor.Rotation.Rotate(hit.Normal) };
        return nearest is not null;
    }

    public override bool Overlaps(in Probe probe)
    {
        var local = ToLocal(probe);
        tree.Search(local.Box, Vector3.Zero, Nearby);
        foreach (var index in Nearby)
        {
            if (local.Overlaps(tree[index], Vector3.Zero, Quaternion.Identity))
                return true;
        }
        return false;
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var local = ToLocal(Probe.Sphere(point, 0f));
        var (closest, closestSquared) = (local.Position, float.MaxValue);
        for (var index = 0; index < tree.Mesh.Indices.Length; index++)
        {
            var candidate = local.ClosestPointOn(tree[index], Vector3.Zero, Quaternion.Identity);
            var squared = Vector3.DistanceSquared(candidate, local.Position);
            if (squared < closestSquared)
                (closest, closestSquared) = (candidate, squared);
        }
        return ToWorld(closest);
    }

    private Probe ToLocal(in Probe probe)
    {
        var back = Quaternion.Conjugate(Actor.Rotation);
        return probe with { Position = back.Rotate(probe.Position - Actor.Position), Rotation = back * probe.Rotation };
    }

    private Vector3 ToWorld(Vector3 point) => Actor.Position + Actor.Rotation.Rotate(point);

    private static JBoundingBox Moved(in JBoundingBox box, Vector3 position, Quaternion rotation) =>
        new Probe(position + rotation.Rotate(box.Center), rotation, (Vector3)(box.Max - box.Min) / 2f, 0f).Box;
}
