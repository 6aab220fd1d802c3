namespace Skyfold;

/// <summary>Turns its owner about the vertical until some part of it, such as a weapon, points at a target.</summary>
public sealed class OrientationToTarget : BaseComponent<Behaviour>
{
    private const float ResetDelaySeconds = 0.1f;

    private Routine? processRotationRoutine;

    /// <summary>In degrees a second.</summary>
    public float RotationToTargetSpeed { get; init; } = 3500f;

    public float ResetingRotationSpeed { get; init; } = 3500f;

    /// <summary>What has to point at the target.</summary>
    public required Transform ForwardTransform { get; set; }

    public void ChangeForwardTransform(Transform forwardTransform) => ForwardTransform = forwardTransform;

    /// <summary>Keeps turning until the target is dead.</summary>
    public void StartOrientingToTarget(IDamagable targetDamagable) => Run(ProcessOrienting(targetDamagable));

    /// <summary>After a moment the owner turns back to its rest pose.</summary>
    public void StopOrientingToTarget() => Run(ProcessResetting());

    public void OrientToTarget(Vector3 targetPosition)
    {
        var (facing, wanted) = (ForwardTransform.Forward with { Y = 0f }, (targetPosition - Transform.Position) with { Y = 0f });
        var yaw = Transform.EulerAngles.Y + Vectors.SignedAngle(facing, wanted, Vector3.Up);
        Transform.Rotation = Turning.Towards(Transform.Rotation, Rotations.Euler(0f, yaw, 0f), RotationToTargetSpeed);
    }

    public void TryStopRotationRoutine()
    {
        StopRoutine(processRotationRoutine);
        processRotationRoutine = null;
    }

    private void Run(IEnumerator<Wait> routine)
    {
        TryStopRotationRoutine();
        processRotationRoutine = StartRoutine(routine);
    }

    private IEnumerator<Wait> ProcessOrienting(IDamagable target)
    {
        while (!target.IsDead)
        {
            OrientToTarget(target.Position);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ProcessResetting()
    {
        yield return Wait.Seconds(ResetDelaySeconds);
        while (!Turning.HasReached(Transform.LocalRotation, Quaternion.Identity))
        {
            Transform.LocalRotation = Turning.Towards(Transform.LocalRotation, Quaternion.Identity, ResetingRotationSpeed);
            yield return Wait.Frame;
        }
    }
}
