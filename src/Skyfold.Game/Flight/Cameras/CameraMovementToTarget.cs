namespace Skyfold;

/// <summary>The camera mode that eases into the pose of a transform, as for the launchers' views.</summary>
public sealed class CameraMovementToTarget : BaseComponent<CameraController>
{
    public const float DefaultMovementSpeed = 4f;
    public const float DefaultRotationSpeed = 6f;

    private Transform? target;
    private float movementSpeed = DefaultMovementSpeed;
    private float rotationSpeed = DefaultRotationSpeed;
    private Vector3? wideFocus;
    private Vector3 lastAim;

    public void Activate(Transform newTarget, float newMovementSpeed, float newRotationSpeed, Vector3? launcherFocus)
    {
        (target, movementSpeed, rotationSpeed, wideFocus) = (newTarget, newMovementSpeed, newRotationSpeed, launcherFocus);
        if (target.IsAlive())
            lastAim = Aim(target);
    }

    public void Step()
    {
        if (!target.IsAlive())
            return;

        lastAim = Aim(target);
        Transform.EaseToward(lastAim, movementSpeed, target.Rotation, rotationSpeed);
    }

    /// <summary>
    /// Moves the camera with its aim when the window changes shape, so that a launcher's view fits the new window at once
    /// instead of gliding there.
    /// </summary>
    public void FollowWindow()
    {
        if (wideFocus is null || !target.IsAlive())
            return;

        var aim = Aim(target);
        Transform.Position += aim - lastAim;
        lastAim = aim;
    }

    private Vector3 Aim(Transform viewpoint) =>
        wideFocus is { } focus ? OwnerBehaviour.LauncherViewPosition(viewpoint, focus) : viewpoint.Position;
}
