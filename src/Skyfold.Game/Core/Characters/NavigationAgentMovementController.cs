/*
 * Steers a NavigationAgent and turns its owner's transform. Initialize comes first: it binds the
 * owner and takes the base speed and turn rate from the agent. Moving routines pass points to
 * SetDestination and then watch the distance frame by frame, so the agent does the walking.
 * Turning is separate: StartRotationToTarget runs a routine of its own until stopped, while the
 * ProcessRotate routines end at their goal.
 */
namespace Skyfold;

/// <summary>Sends a character across the walkable surface. The routines are for the caller to run on the owner.</summary>
public class NavigationAgentMovementController<T> : BaseComponent<T>, IDisposable where T : Behaviour
{
    private const float SmallestDestinationChange = 0.05f;
    private const float ArrivalDistance = 0.1f;
    private const float FacingSharePerSecond = 10f;

    private float rotationSpeed = 360f;
    /// <summary>
    /// The last point handed to the agent, not the last one asked for; SetDestination measures
    /// changes from it.
    /// </summary>
    private Vector3 lastTargetPosition;
    private Routine? rotationRoutine;

    public required NavigationAgent NavigationAgent { get; init; }

    /// <summary>The base speed, which the agent's own may differ from for a while.</summary>
    public float MovementSpeed { get; private set; } = 1f;

    public Vector3 Position => Transform.Position;

    public virtual void Initialize(T owner, bool enableNavigationAgent)
    {
        // Sets Transform, which Position reads in the next statement.
        InitializeBaseComponent(owner);
        (MovementSpeed, rotationSpeed, lastTargetPosition) = (NavigationAgent.Speed, NavigationAgent.AngularSpeed, Position);
        EnableNavigationAgent(enableNavigationAgent);
    }

    public virtual void Dispose() { }

    public void EnableNavigationAgent(bool isEnabled) => NavigationAgent.Enabled = isEnabled;

    public void ResetSpeedToBaseMovementSpeed() => NavigationAgent.Speed = MovementSpeed;

    public void SetMovementSpeed(float newSpeed, bool updateBaseMovementSpeed)
    {
        NavigationAgent.Speed = newSpeed;
        if (updateBaseMovementSpeed)
            MovementSpeed = newSpeed;
    }

    /// <summary>
    /// Multiplies the base speed, not the agent's current one: with base 4, two calls with 0.5 both
    /// give 2, unless the base is updated too, when the second gives 1.
    /// </summary>
    public void MultMovementSpeed(float speedMult, bool updateBaseMovementSpeed) =>
        SetMovementSpeed(MovementSpeed * speedMult, updateBaseMovementSpeed);

    public void SetDestination(Vector3 position)
    {
        // Small steps add up, as skipped points are not recorded: a target creeping 0.03 a frame
        // is skipped at 0.03 and sent at 0.06. Nor are points asked for while the agent is
        // disabled, so they can be sent later.
        if (!NavigationAgent.Enabled || Vector3.Distance(position, lastTargetPosition) <= SmallestDestinationChange)
            return;
        NavigationAgent.SetDestination(position);
        lastTargetPosition = position;
    }

    public virtual void StopMoving() => SetDestination(Position);

    public IEnumerator<Wait> ProcessMovingToTarget(Transform target) => Follow(target, ArrivalDistance);

    /// <summary>The action is also called when the target vanishes on the way.</summary>
    public IEnumerator<Wait> ProcessMovingToTarget(
        Transform target, float distanceToTargetToExecuteMethod, Action? onReachedDistanceToTarget)
    {
        // Waits for the first approach to end, then calls the action once and closes in to
        // ArrivalDistance.
        yield return Wait.For(Follow(target, distanceToTargetToExecuteMethod));
        onReachedDistanceToTarget?.Invoke();
        yield return Wait.For(Follow(target, ArrivalDistance));
    }

    public IEnumerator<Wait> ProcessMovingToTarget(Vector3 targetPos) => ProcessMovingToTarget(targetPos, ArrivalDistance, null);

    public IEnumerator<Wait> ProcessMovingToTarget(Vector3 targetPos, float distance, Action? action)
    {
        // The point is fixed, so it is sent once and the loops only watch the distance.
        SetDestination(targetPos);
        while (Vector3.Distance(Position, targetPos) > distance)
            yield return Wait.Frame;
        action?.Invoke();
        while (Vector3.Distance(Position, targetPos) > ArrivalDistance)
            yield return Wait.Frame;
    }

    /// <summary>Keeps turning to face a moving point until <see cref="TryStopRotation"/>.</summary>
    public void StartRotationToTarget(Func<Vector3> position)
    {
        // Ends the earlier routine, or two would set the rotation in the same frame.
        TryStopRotation();
        rotationRoutine = StartRoutine(KeepFacing(position));
    }

    public void TryStopRotation()
    {
        StopRoutine(rotationRoutine);
        rotationRoutine = null;
    }

    public IEnumerator<Wait> ProcessRotateToTargetPosition(Vector3 targetPosition, float? rotationSpeed = null)
    {
        // Worked out once, when the routine first runs; moving during the turn does not change it.
        var goal = Rotations.Look(targetPosition - Position);
        yield return Wait.For(TurnTo(() => goal, rotationSpeed));
    }

    /// <summary>
    /// The goal is read anew each frame, so a turning target is followed; null for a vanished one
    /// ends the turn.
    /// </summary>
    public IEnumerator<Wait> ProcessRotateToTargetRotation(Transform target, float? rotationSpeed = null) =>
        TurnTo(() => target.IsAlive() ? target.Rotation : null, rotationSpeed);

    private IEnumerator<Wait> Follow(Transform target, float distance)
    {
        while (target.IsAlive() && Vector3.Distance(Position, target.Position) > distance)
        {
            SetDestination(target.Position);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> KeepFacing(Func<Vector3> position)
    {
        while (true)
        {
            // Standing on the point gives no direction to look in, so the rotation is kept.
            // Otherwise a share of the remaining turn is made, a fifth in a frame of 0.02 seconds,
            // so it slows near the goal.
            if ((position() - Position).Normalized() is var direction && direction != Vector3.Zero)
                Transform.Rotation =
                    Rotations.Lerp(Transform.Rotation, Rotations.Look(direction), Time.Delta * FacingSharePerSecond);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TurnTo(Func<Quaternion?> findGoal, float? degreesPerSecond)
    {
        while (findGoal() is { } goal && !Turning.HasReached(Transform.Rotation, goal))
        {
            Transform.Rotation = Turning.Towards(Transform.Rotation, goal, degreesPerSecond ?? rotationSpeed);
            yield return Wait.Frame;
        }
    }
}
