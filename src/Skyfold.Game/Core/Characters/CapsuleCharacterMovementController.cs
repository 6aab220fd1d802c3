namespace Skyfold;

/// <summary>
/// Walks and turns a character through its capsule mover; a plain capsule stands in for that while it is stopped.
/// </summary>
public class CapsuleCharacterMovementController<T> : BaseMovementController<T>, IDisposable where T : Behaviour
{
    private const float SmallestMoveSquared = 1e-10f;

    private float currentGravitySpeed;

    public CapsuleMover? CharacterMover { get; set; }

    public CapsuleCollider? CapsuleCollider { get; set; }

    public bool RotateOnlyY { get; init; } = true;

    /// <summary>In degrees a second.</summary>
    public float RotationSpeed { get; init; } = 1200f;

    /// <summary>In units a second squared; negative is down.</summary>
    public float GravityForce { get; init; } = -50f;

    /// <summary>For the owner to call when it is built: finds the two capsules on its object.</summary>
    public void ValidateInEditor(Transform transform)
    {
        CharacterMover ??= transform.Get<CapsuleMover>();
        CapsuleCollider ??= transform.GetAll<CapsuleCollider>().Find(capsule => capsule is not CapsuleMover);
        if (CharacterMover is null)
            Log.Error($"{transform.Name} does not have character controller!");
        if (CapsuleCollider is null)
            Log.Error($"{transform.Name} does not have capsule collider!");
    }

    public void Move(Vector3 direction)
    {
        if (direction.LengthSquared() >= SmallestMoveSquared)
            Move(direction, Rotations.Look(direction));
    }

    public void Move(Vector3 direction, Vector3 targetPositionForRotation)
    {
        if (direction.LengthSquared() >= SmallestMoveSquared)
            Move(direction, GetRotationFromTargetPos(targetPositionForRotation));
    }

    public void Move(Vector3 direction, Quaternion targetRotation)
    {
        Rotate(targetRotation);
        CharacterMover?.Move(direction * (MovementSpeed * Time.Delta));
    }

    public void MoveToTarget(Vector3 targetPos) => Move(GetDirectionFromTargetPos(targetPos));

    public void MoveToTarget(Vector3 targetPos, Quaternion targetRotation) =>
        Move(GetDirectionFromTargetPos(targetPos), targetRotation);

    public void RotateToTarget(Vector3 targetPos) => Rotate(GetRotationFromTargetPos(targetPos));

    public void RotateImmediatelyToTarget(Vector3 targetPos) => Transform.Rotation = GetRotationFromTargetPos(targetPos);

    public Quaternion GetRotationFromTargetPos(Vector3 targetPos) => Rotations.Look(GetDirectionFromTargetPos(targetPos));

    public void Rotate(Quaternion targetRotation)
    {
        if (RotateOnlyY)
            targetRotation = Rotations.Euler(0f, targetRotation.ToEuler().Y, 0f);
        Transform.Rotation = Turning.Towards(Transform.Rotation, targetRotation, RotationSpeed);
    }

    /// <summary>
    /// The level part of the unit direction to a point, which is the shorter the more the point is above or below.
    /// </summary>
    public Vector3 GetDirectionFromTargetPos(Vector3 targetPos) => (targetPos - Transform.Position).Normalized() with { Y = 0f };

    public void StartApplyingGravity()
    {
        UpdateTransmitter.OnUpdate -= ProcessApplyingGravity;
        UpdateTransmitter.OnUpdate += ProcessApplyingGravity;
    }

    public virtual void ContinueMovement()
    {
        CharacterMover?.Enabled = true;
        CapsuleCollider?.Enabled = false;
        StartApplyingGravity();
    }

    public virtual void StopMovement()
    {
        CharacterMover?.Enabled = false;
        CapsuleCollider?.Enabled = true;
        UpdateTransmitter.OnUpdate -= ProcessApplyingGravity;
    }

    public virtual void Dispose() => UpdateTransmitter.OnUpdate -= ProcessApplyingGravity;

    private void ProcessApplyingGravity()
    {
        if (CharacterMover is not { } mover)
            return;
        currentGravitySpeed = mover.IsGrounded ? 0f : currentGravitySpeed + GravityForce * Time.Delta;
        mover.Move(Vector3.Up * (currentGravitySpeed * Time.Delta));
    }
}
