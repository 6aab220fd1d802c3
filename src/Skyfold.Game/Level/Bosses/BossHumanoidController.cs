/*
 * Runs the giant as a state machine in which Idle, Moving, Rotating, Damaged and Attacking each
 * have a routine that hands over through EnterState. Undisturbed, it goes from Idle to Moving to
 * Rotating and back to Idle; a hit leads to Damaged, and destruction to Dead, which it never
 * leaves. OnFrame works beside the routines, blending the arms towards targetIkWeight and looking
 * for airplanes. Initialize must run once the scale is set, because the ranges and the start pose
 * are read then.
 */
namespace Skyfold;

/// <summary>A giant that paces about its post and swats at airplanes with one arm after the other.</summary>
public class BossHumanoidController : BossController
{
    private const float StunSeconds = 1.5f;
    private const float RelaxPerSecond = 1.5f;
    private const float ReachPerSecond = 6f;
    private const float PursuitRadiusFactor = 1.1f;
    private const float StrikeDistancePerScale = 0.2f;
    private const float HandSpeedPerScale = 7f;
    private const float SamePlaceDistanceSquared = 1e-10f;
    /// <summary>
    /// A dot product above this counts as the same rotation, which allows a difference of about
    /// 0.16 degrees.
    /// </summary>
    private const float SameRotationDot = 0.999999f;
    private const float ArrivalDistance = 0.01f;

    [Inject] private GameSession gameSession = null!;

    private Vector3 startPosition;
    private Quaternion startRotation;
    /// <summary>
    /// Shared by both arms: ProcessAttack raises it to 1, and EnterState puts it back to 0 on each
    /// change of state.
    /// </summary>
    private float targetIkWeight;
    private float realAttackRadius;
    private float attackThresholdDistance;
    private float ikMovementSpeed;
    private Arm currentArm;
    /// <summary>
    /// The last airplane found, a bot's as well as the player's; it gets no second roll for an
    /// attack until another has been found.
    /// </summary>
    private Airplane? lastPlayerAirplane;
    private Routine? stateRoutine;

    /// <summary>What the giant is doing.</summary>
    public enum State
    {
        Initial = 0,
        Idle = 1,
        Moving = 2,
        Rotating = 3,
        Damaged = 4,
        Attacking = 5,
        Dead = 6,
    }

    /// <summary>One of its two arms.</summary>
    public enum Arm
    {
        Left = 0,
        Right = 1,
    }

    public required Transform HandsRoot { get; init; }
    public required TwoBoneReach LeftArmIk { get; init; }
    public required TwoBoneReach RightArmIk { get; init; }
    public required TargetFinder AirplaneFinder { get; init; }
    public float AttackRadius { get; init; } = 4f;
    public ExplosionProperties AttackImpactProperties { get; init; } = new();
    public ParticleEffect? StrikeEffectTemplate { get; init; }
    public float MovementRadius { get; init; } = 15f;
    public float MovementSpeed { get; init; } = 2f;
    public float RotationSpeed { get; init; } = 2f;
    public (float Min, float Max) MinMaxDelayBeforeMovement { get; init; } = (4f, 10f);

    public State CurrentState { get; private set; }

    protected Animator? Animator { get; private set; }

    /// <summary>
    /// Stops within ArrivalDistance of the point, not exactly on it, and ends at once if it starts
    /// that close.
    /// </summary>
    public static IEnumerator<Wait> ProcessMovingToPoint(Transform moved, Vector3 point, float speed)
    {
        while (Vector3.Distance(moved.Position, point) > ArrivalDistance)
        {
            moved.Position = Maths.MoveTowards(moved.Position, point, speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Entering the current state again does nothing, so a repeated hit neither restarts nor
    /// lengthens the stun.
    /// </summary>
    public void EnterState(State newState, object? payload = null)
    {
        if (newState == CurrentState || CurrentState == State.Dead)
            return;

        StopRoutine(stateRoutine);
        // Called before CurrentState changes, so an override can still read the state being left
        // there.
        OnStateEnter(newState, payload);
        CurrentState = newState;
        // Must be cleared before the routine starts, since ProcessAttack sets it to 1 before its
        // first wait.
        targetIkWeight = 0f;

        var routine = newState switch
        {
            State.Idle => ProcessIdle(),
            State.Moving => ProcessMoving(),
            State.Rotating => ProcessRotating(),
            State.Damaged => ProcessDamaged(),
            State.Attacking => ProcessAttack(payload as Airplane),
            _ => null,
        };
        if (routine is null)
            return;

        // A routine may hand over to the next state before its first wait; that state's routine is then the one to keep.
        var started = StartRoutine(routine);
        if (started.IsRunning)
            stateRoutine = started;
    }

    /// <summary>
    /// Destroys the airplane if it is strictly nearer to the point than the strike distance; true
    /// tells ProcessAttack that the strike is over.
    /// </summary>
    public bool TryImpactAirplane(Airplane airplane, Vector3 point)
    {
        if (airplane.IsDestroyed || Vector3.Distance(point, airplane.Transform.Position) >= attackThresholdDistance)
            return false;

        airplane.StartDestruction();
        ExplosionExtensions.ExplodeDebris(AttackImpactProperties.GetExplosionData(point));
        if (StrikeEffectTemplate is not null)
            ObjectPool.Spawn(StrikeEffectTemplate, point);
        return true;
    }

    protected virtual void OnStateEnter(State newState, object? payload)
    {
    }

    protected virtual Quaternion GetLeftHandRotationOffset() => Quaternion.Identity;

    protected virtual Quaternion GetRightHandRotationOffset() => Quaternion.Identity;

    protected override void OnInitialized()
    {
        Animator = GetInChildren<Animator>(includeInactive: true);
        // X stands for the whole scale, so the giant is expected to be scaled evenly. At scale 5
        // with the default radius, it attacks within 20 units, strikes within 1 and moves its hand
        // at 35 units a second.
        var scale = Transform.LocalScale.X;
        realAttackRadius = AttackRadius * scale;
        attackThresholdDistance = StrikeDistancePerScale * scale;
        ikMovementSpeed = HandSpeedPerScale * scale;
        // A boss that is already destroyed stays in Initial, where OnFrame does not look for
        // airplanes.
        if (DestructionObject is { IsDestroyed: true })
            return;

        (startPosition, startRotation) = (Transform.Position, Transform.Rotation);
        EnterState(State.Idle);
    }

    protected override void OnDamaged() => EnterState(State.Damaged);

    protected override void OnDestroyed(DestructionType type) => EnterState(State.Dead);

    protected override void OnFrame()
    {
        UpdateArmWeight(LeftArmIk, Arm.Left);
        UpdateArmWeight(RightArmIk, Arm.Right);
        if (CurrentState is State.Idle or State.Moving or State.Rotating)
            LookForAirplane();
    }

    /// <summary>
    /// The absolute value is needed because a quaternion and its negative describe the same
    /// rotation.
    /// </summary>
    private bool IsFacingFront => MathF.Abs(Quaternion.Dot(Transform.Rotation, startRotation)) > SameRotationDot;

    private void UpdateArmWeight(TwoBoneReach reach, Arm arm)
    {
        // In an attack both weights rise to 1, but the striking arm takes 1/6 of a second from 0
        // and the other about 0.67. Both fall back at the slower rate.
        var isReaching = targetIkWeight != 0f && arm == currentArm;
        reach.Weight =
            Maths.MoveTowards(reach.Weight, targetIkWeight, (isReaching ? ReachPerSecond : RelaxPerSecond) * Time.Delta);
    }

    private void LookForAirplane()
    {
        AirplaneFinder.TryScanForTarget(HandsRoot.Position, realAttackRadius, LevelTags.Airplane, out Airplane? found, true);
        if (found is null || found == lastPlayerAirplane)
            return;

        // Remembered before the roll, so that a failed roll is not repeated on each frame the
        // airplane stays in range.
        lastPlayerAirplane = found;
        var chance = found.IsPlayer ? gameSession.BossPlayerAttackChance : gameSession.BossBotsAttackChance;
        if (!found.IsBonusAirplane && Rng.Range(0, 100) <= chance)
            EnterState(State.Attacking, found);
    }

    private IEnumerator<Wait> ProcessIdle()
    {
        // Turns to the front first; ProcessRotating then enters Idle again, and only that round
        // waits and moves on.
        if (!IsFacingFront)
        {
            EnterState(State.Rotating);
            yield break;
        }

        yield return Wait.Seconds(Rng.Range(MinMaxDelayBeforeMovement.Min, MinMaxDelayBeforeMovement.Max));
        EnterState(State.Moving);
    }

    private IEnumerator<Wait> ProcessMoving()
    {
        // Picked around the start position, not the current one, so the giant does not drift away
        // over many walks. With the default radius the area is a square of 30 by 30 units, at the
        // starting height.
        var destination = startPosition
            + new Vector3(Rng.Range(-MovementRadius, MovementRadius), 0f, Rng.Range(-MovementRadius, MovementRadius));

        // Followed apart from the transform, whose rounding far from the origin could keep the last step from ever landing.
        for (var position = Transform.Position; position != destination;)
        {
            TurnAlong(destination - position);
            Transform.Position = position = Maths.MoveTowards(position, destination, MovementSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        EnterState(State.Rotating);
    }

    private IEnumerator<Wait> ProcessRotating()
    {
        while (!IsFacingFront)
        {
            TurnTo(startRotation);
            yield return Wait.Frame;
        }

        // Slerp only closes in on the start rotation, so the small remainder is removed here
        // before the next Idle checks it.
        Transform.Rotation = startRotation;
        EnterState(State.Idle);
    }

    private IEnumerator<Wait> ProcessDamaged()
    {
        yield return Wait.Seconds(StunSeconds);
        EnterState(State.Idle);
    }

    private IEnumerator<Wait> ProcessAttack(Airplane? airplane)
    {
        // Switches before the strike, so the first attack uses the right arm, as currentArm starts
        // at Left.
        currentArm = currentArm == Arm.Left ? Arm.Right : Arm.Left;
        // Both targets start at the hands' present places, so the arms do not jump to old targets
        // as their weights rise.
        LeftArmIk.Target.Position = LeftArmIk.Tip.Position;
        RightArmIk.Target.Position = RightArmIk.Tip.Position;
        targetIkWeight = 1f;

        // Pursuit reaches a tenth beyond the attack radius, 22 units for a radius of 20, so an
        // airplane found at the very edge is not dropped at once. A payload that is no airplane
        // skips the loop and leads back to Idle.
        while (airplane.IsAlive() && !airplane.IsDestroyed
            && Vector3.Distance(airplane.Transform.Position, HandsRoot.Position) <= PursuitRadiusFactor * realAttackRadius)
        {
            // The height is dropped so that the giant turns upright instead of leaning towards the
            // airplane.
            TurnAlong((airplane.Transform.Position - Transform.Position) with { Y = 0f });
            ReachFor(airplane.Transform.Position);
            // Either hand can hit, although only the current arm follows the airplane.
            if (TryImpactAirplane(airplane, LeftArmIk.Tip.Position) || TryImpactAirplane(airplane, RightArmIk.Tip.Position))
                break;
            yield return Wait.Frame;
        }

        // The crash in its hand may have hurt the giant, which then has a new state already.
        if (CurrentState == State.Attacking)
            EnterState(State.Idle);
    }

    private void ReachFor(Vector3 point)
    {
        var (arm, handOffset) = currentArm == Arm.Left
            ? (LeftArmIk, GetLeftHandRotationOffset())
            : (RightArmIk, GetRightHandRotationOffset());
        // Serves both as the distance the target moves and as the share of the remaining turn it
        // makes.
        var step = ikMovementSpeed * Time.Delta;
        arm.Target.Position = Maths.MoveTowards(arm.Target.Position, point, step);

        var handToPoint = point - arm.Tip.Position;
        if (handToPoint.LengthSquared() >= SamePlaceDistanceSquared)
            arm.Target.Rotation = Rotations.Slerp(arm.Target.Rotation, Rotations.Look(handToPoint) * handOffset, step);
    }

    private void TurnAlong(Vector3 direction)
    {
        // A direction of almost no length gives no usable rotation, so the giant keeps the one it
        // has.
        if (direction.LengthSquared() >= SamePlaceDistanceSquared)
            TurnTo(Rotations.Look(direction));
    }

    /// <summary>
    /// Turns by a share of the remaining angle, so it slows down as it nears the goal.
    /// </summary>
    private void TurnTo(Quaternion rotation) =>
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, rotation, RotationSpeed * Time.Delta);
}
