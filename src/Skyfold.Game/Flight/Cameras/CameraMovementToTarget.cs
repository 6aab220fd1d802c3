namespace Skyfold;

/// <summary>The camera mode that eases into the pose of a transform, as for the launchers' views.</summary>
public sealed class CameraMovementToTarget : BaseComponent<CameraController>
{
    public const float DefaultMovementSpeed = 4f;
    public const float DefaultRotationSpeed = 6f;

    private Transform? target;
    private float movementSpeed = DefaultMovementSpeed;
    private float rotationSpeed = DefaultRotationSpeed;

    public void Activate(Transform newTarget, float newMovementSpeed, float newRotationSpeed) =>
        (target, movementSpeed, rotationSpeed) = (newTarget, newMovementSpeed, newRotationSpeed);

    public void Step()
    {
        if (target.IsAlive())
            Transform.EaseToward(target.Position, movementSpeed, target.Rotation, rotationSpeed);
    }
}
