using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>How a sensible player steers: a long glide round whatever is in the way, and a dive once the next target is near.</summary>
public sealed class Navigator(HeadlessGame game)
{
    /// <summary>Degrees nose up at which the airplanes glide furthest.</summary>
    private const float GlidePitch = 8;

    private const float DiveWithin = 45;

    /// <summary>The dive also begins when the target lies this many degrees below the horizon.</summary>
    private const float DiveDegrees = 14;

    private const float LookAheadSeconds = 1.6f;
    private const float Clearance = 3.5f;

    private static readonly float[] Swerves = [0, 8, -8, 18, -18, 30, -30, 45, -45];

    private readonly DestructionObject? target = NextTarget(game);

    /// <summary>How far to the side the sling is aimed, -1 to 1.</summary>
    public float Aim => target is null ? 0 : Math.Clamp(Heading(CentreOf(target)) / 10, -1, 1);

    public Vector2 Steer(Airplane airplane)
    {
        var position = airplane.Transform.Position;
        if (target is not { IsDestroyed: false } || !target.IsAlive())
            return Glide(airplane, Math.Clamp(-position.X / 4, -15, 15));

        var toTarget = CentreOf(target) - position;
        var isInReach = toTarget.Length() < DiveWithin || -toTarget.Normalized().Y > MathF.Sin(DiveDegrees * Maths.ToRadians);
        return isInReach ? Pilots.Towards(() => position + toTarget)(airplane) : Glide(airplane, Heading(toTarget));
    }

    /// <summary>The boss while it is about, else the target under the arrow or the nearest one.</summary>
    private static DestructionObject? NextTarget(HeadlessGame game)
    {
        var objects = game.Resolve<DestructionObjectsManager>();
        return objects.DestructionObjects
            .Where(one => !one.IsDestroyed && (one.ObjectType == DestructionObjectType.Boss || objects.IsTargetObject(one)))
            .Where(one => game.Level.LevelInstance.LevelCompleteCondition == LevelCompleteCondition.DestroyAllTargets)
            .OrderByDescending(one => one == objects.LastActivatedPointerTarget)
            .ThenBy(one => one.Transform.Position.Length())
            .FirstOrDefault();
    }

    private static Vector3 CentreOf(DestructionObject target) => target.GetInChildren<Collider>()?.Bounds.Center ?? target.Transform.Position;

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    private Vector2 Glide(Airplane airplane, float heading)
    {
        var swerve = Swerves.FirstOrDefault(degrees => IsClear(airplane, heading + degrees));
        return Pilots.Along(airplane, Rotations.Euler(-GlidePitch, heading + swerve, 0).Rotate(Vector3.Forward));
    }

    private bool IsClear(Airplane airplane, float heading)
    {
        var direction = Rotations.Euler(0, heading, 0).Rotate(Vector3.Forward);
        Span<RayHit> hits = new RayHit[16];
        var reach = airplane.Body.Velocity.Length() * LookAheadSeconds;
        foreach (var hit in hits[..Physics.SphereCastAll(airplane.Transform.Position, Clearance, direction, hits, reach)])
        {
            var isHarmless = hit.Collider.IsTrigger ? hit.Collider.Get<GameOverTrigger>() is null : hit.Collider.Body is not null;
            if (!isHarmless && (target is null || hit.Collider.GetInParent<DestructionObject>() != target))
                return false;
        }

        return true;
    }
}
