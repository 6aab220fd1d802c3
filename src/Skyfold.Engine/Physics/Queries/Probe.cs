/*
 * Holds the pose and size of a query and tests it against one shape at a time through NarrowPhase.
 * SupportMap and GetCenter describe the probe unturned and around its own origin, because Rotation
 * and Position are handed over beside it. Box gives the bounds by which SceneQueries gathers
 * candidates before any exact test.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>The shape of a query: a box with rounded edges, which also serves as a point, a sphere and a capsule.</summary>
internal readonly record struct Probe(Vector3 Position, Quaternion Rotation, Vector3 HalfExtents, float Radius) : ISupportMappable
{
    public bool IsPoint => Radius == 0f && HalfExtents == Vector3.Zero;

    public JBoundingBox Box
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            // Each turned axis adds its absolute share: half extents (1, 2, 3) turned 90 degrees
            // about z reach (2, 1, 3).
            var reach = (Vector4.Abs(turn.X) * HalfExtents.X + Vector4.Abs(turn.Y) * HalfExtents.Y
                + Vector4.Abs(turn.Z) * HalfExtents.Z).AsVector3() + new Vector3(Radius);
            return new JBoundingBox(Position - reach, Position + reach);
        }
    }

    public static Probe Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, MathF.Abs(radius));

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfExtents, direction) + Hull.Stretched(direction, Radius);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps<T>(in T shape, Vector3 position, Quaternion rotation) where T : ISupportMappable =>
        NarrowPhase.Overlap(this, shape, Rotation, rotation, Position, position);

    /// <summary>Moves the probe along a unit direction until it meets a shape that it did not start in.</summary>
    public bool Cast<T>(Vector3 direction, in T shape, Vector3 position, Quaternion rotation, out RayHit hit)
        where T : ISupportMappable
    {
        bool isHit;
        float distance;
        JVector normal;
        JVector point;
        if (IsPoint)
        {
            isHit = NarrowPhase.RayCast(shape, rotation, position, Position, direction, out distance, out normal);
            // The ray test yields only a distance, which measures along the ray in world units
            // because direction has length one.
            point = Position + direction * distance;
        }
        else
        {
            isHit = NarrowPhase.Sweep(
                this, shape, Rotation, rotation, Position, position, direction, JVector.Zero, out _, out point, out normal,
                out distance);
        }

        // The normal is turned to face against the cast. The collider stays null until
        // SceneQueries.Cast fills it in.
        var facing = Vector3.Dot(normal, direction) > 0f ? -normal : normal;
        hit = new RayHit(null!, point, facing, distance);
        // A distance of zero or a missing normal is how a start inside the shape shows, and that
        // is no hit.
        return isHit && distance > 0f && normal.LengthSquared() > 0f;
    }

    /// <summary>
    /// Falls back to the probe's own Position when Distance reports no gap.
    /// </summary>
    public Vector3 ClosestPointOn<T>(in T shape, Vector3 position, Quaternion rotation) where T : ISupportMappable =>
        NarrowPhase.Distance(this, shape, Rotation, rotation, Position, position, out _, out var point, out _, out _)
            ? point
            : Position;
}
