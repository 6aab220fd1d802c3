using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// How a sensible player steers: a long glide along the level's course, through its gates and round whatever is in the way, and a
/// dive once the next target is near.
/// </summary>
public sealed class Navigator(HeadlessGame game, Prospector? prospector = null, DestructionObject? goal = null)
{
    /// <summary>Degrees nose up at which the airplanes glide furthest.</summary>
    private const float GlidePitch = 8;

    private const float DiveWithin = 45;

    /// <summary>The dive also begins when the target lies this many degrees below the horizon.</summary>
    private const float DiveDegrees = 14;

    private const float LookAheadSeconds = 2.4f;
    private const float Clearance = 3.5f;

    /// <summary>The nose is pointed at the course this far ahead.</summary>
    private const float CourseAhead = 75;

    /// <summary>A prize that the glide passes within this height is left to the glide.</summary>
    private const float PrizeTolerance = 2.5f;

    /// <summary>A prize nearer than this to the target is not worth spoiling the approach for.</summary>
    private const float RoomAfterPrize = 100;

    private static readonly float[] Swerves = [0, 8, -8, 18, -18, 30, -30, 45, -45];

    private readonly DestructionObject? target = goal ?? NextTarget(game);
    private readonly LevelDesign design = LevelList.Designs.First(design => design.Name == game.Level.LevelData.Name);

    /// <summary>How far to the side the sling is aimed, -1 to 1.</summary>
    public float Aim => target is null ? 0 : Math.Clamp(Heading(RoundTheBend(Vector3.Zero, CentreOf(target))) / 10, -1, 1);

    public Vector2 Steer(Airplane airplane)
    {
        if (game.State == LevelGameplayState.LaunchHill)
            return HillRider.Steer(airplane, wantsAnchor: target is not null);

        var position = airplane.Transform.Position;
        if (target is not { IsDestroyed: false } || !target.IsAlive())
            return prospector?.NextPrize(position) is { } prize ? Fetch(airplane, prize) : FollowCourse(airplane);

        var toTarget = CentreOf(target) - position;
        var isInReach = toTarget.Length() < DiveWithin || -toTarget.Normalized().Y > MathF.Sin(DiveDegrees * Maths.ToRadians);
        if (isInReach)
            return Pilots.Towards(() => position + toTarget)(airplane);
        return prospector?.NextPrize(position) is { } onTheWay && onTheWay.Z < position.Z + toTarget.Z - RoomAfterPrize
            ? Fetch(airplane, onTheWay)
            : Glide(airplane, Heading(RoundTheBend(position, toTarget)));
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

    /// <summary>The way to a far target, bowed as the course is between here and there.</summary>
    private Vector3 RoundTheBend(Vector3 position, Vector3 toTarget)
    {
        if (toTarget.Z <= CourseAhead)
            return toTarget;
        var share = CourseAhead / toTarget.Z;
        var chord = float.Lerp(design.CourseAt(position.Z), design.CourseAt(position.Z + toTarget.Z), share);
        return toTarget * share + Vector3.Right * (design.CourseAt(position.Z + CourseAhead) - chord);
    }

    private Vector2 FollowCourse(Airplane airplane)
    {
        var position = airplane.Transform.Position;
        var aside = design.CourseAt(position.Z + CourseAhead) - position.X;
        return Glide(airplane, Heading(new Vector3(aside, 0, CourseAhead)));
    }

    // The path lags behind the nose, so the nose is turned further by as much as the path would miss.
    private Vector2 Fetch(Airplane airplane, Vector3 prize)
    {
        var (offset, velocity) = (prize - airplane.Transform.Position, airplane.Body.Velocity);
        var ahead = MathF.Max(offset.Z, 20);
        var heading = Heading(offset with { Z = ahead });
        var tooLow = offset.Y - velocity.Y / MathF.Max(velocity.Z, 1) * offset.Z;
        var climb = MathF.Atan2(tooLow - Math.Clamp(tooLow, -PrizeTolerance, PrizeTolerance), ahead) * Maths.ToDegrees;
        return Glide(airplane, 2 * heading - Heading(velocity), GlidePitch + Math.Clamp(3 * climb, -20, 10));
    }

    private Vector2 Glide(Airplane airplane, float heading, float pitch = GlidePitch)
    {
        var swerve = Swerves.FirstOrDefault(degrees => IsClear(airplane, heading + degrees));
        return Pilots.Along(airplane, Rotations.Euler(-pitch, heading + swerve, 0).Rotate(Vector3.Forward));
    }

    private bool IsClear(Airplane airplane, float heading)
    {
        var direction = Rotations.Euler(0, heading, 0).Rotate(Vector3.Forward);
        Span<RayHit> hits = new RayHit[16];
        var reach = airplane.Body.Velocity.Length() * LookAheadSeconds;
        foreach (var hit in hits[..Physics.SphereCastAll(airplane.Transform.Position, Clearance, direction, hits, reach)])
        {
            var isHarmless = hit.Collider.IsTrigger
                ? hit.Collider.Get<GameOverTrigger>() is null && prospector?.Shuns(hit.Collider.Get<AirGate>()) != true
                : hit.Collider.Body is not null;
            if (!isHarmless && (target is null || hit.Collider.GetInParent<DestructionObject>() != target))
                return false;
        }

        return true;
    }
}
