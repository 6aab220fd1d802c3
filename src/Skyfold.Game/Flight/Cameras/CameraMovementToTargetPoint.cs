/*
 * Activate stores a fixed pose and each Step eases the rig part of the way there, at the default
 * speeds of CameraMovementToTarget; a later Activate redirects the movement.
 */
namespace Skyfold;

/// <summary>The camera mode that eases into a fixed pose.</summary>
public sealed class CameraMovementToTargetPoint : BaseComponent<CameraController>
{
    private Vector3 targetPosition;
    private Quaternion targetRotation = Quaternion.Identity;

    public void Activate(Vector3 position, Quaternion rotation) => (targetPosition, targetRotation) = (position, rotation);

    public void Step() => Transform.EaseToward(
        targetPosition, CameraMovementToTarget.DefaultMovementSpeed, targetRotation, CameraMovementToTarget.DefaultRotationSpeed);
}
