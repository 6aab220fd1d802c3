namespace Skyfold.Engine;

/// <summary>An upright capsule that is moved by hand, but stops at and slides along whatever is in its way.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    private const int MaxSlides = 4;

    // The capsule is swept this much slimmer than it is, so that it never starts a move inside what it stands on.
    private const float Skin = 0.04f;

    /// <summary>The steepest ground that it stands on and climbs, in degrees.</summary>
    public float SlopeLimit { get; init; } = 45f;

    /// <summary>Whether the last move left it standing on something.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled)
            return;

        var offset = Vector3.Zero;
        for (var slide = 0; slide < MaxSlides && motion.Normalized() is var direction && direction != Vector3.Zero; slide++)
        {
            var length = motion.Length();
            if (!Sweep(offset, direction, length + Skin, out var hit))
            {
                offset += motion;
                break;
            }

            var travelled = MathF.Min(hit.Distance, length);
            var gap = (hit.Distance - travelled) * -Vector3.Dot(direction, hit.Normal);
            offset += direction * travelled + hit.Normal * MathF.Max(Skin - gap, 0f);
            motion = SlideAlong(hit.Normal, direction * (length - travelled));
        }

        IsGrounded = Sweep(offset, Vector3.Down, 2f * Skin, out var ground) && IsWalkable(ground.Normal);
        Transform.Position += offset;
    }

    private bool IsWalkable(Vector3 normal) => Vectors.Angle(normal, Vector3.Up) <= SlopeLimit;

    private Vector3 SlideAlong(Vector3 normal, Vector3 motion)
    {
        // A fall ends on ground instead of running down it, and a steep slope is a wall rather than a ramp.
        if (IsWalkable(normal))
            return (motion with { Y = MathF.Max(motion.Y, 0f) }).ProjectedOnPlane(normal);
        var slid = motion.ProjectedOnPlane(normal);
        return slid.Y > MathF.Max(motion.Y, 0f) ? motion.ProjectedOnPlane(normal with { Y = 0f }) : slid;
    }

    private bool Sweep(Vector3 offset, Vector3 direction, float distance, out RayHit hit)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var reach = Vector3.Up * MathF.Max(Height * scale.Y / 2f - radius, 0f);
        var probe =
            new Probe(Transform.TransformPoint(Center) + offset, Quaternion.Identity, reach, MathF.Max(radius - Skin, Skin));
        return PhysicsWorld.Current.Queries.Cast(probe, direction, distance, QueryFilter.InTheWayOf(Transform), out hit);
    }
}
