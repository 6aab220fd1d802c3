namespace Skyfold;

/// <summary>Enters a scene camera in the <see cref="CameraManager"/>'s contest for as long as it is enabled.</summary>
public sealed class CameraPriorityController : Behaviour
{
    [Inject] private CameraManager? cameraManager = null;

    public required Camera Camera { get; init; }
    public int Priority { get; init; }

    public void EnableCamera() => Camera.Enabled = true;

    public void DisableCamera() => Camera.Enabled = false;

    protected override void OnEnable() => cameraManager?.ActivateCamera(this);

    protected override void OnFirstFrame() => cameraManager?.ActivateCamera(this);

    protected override void OnDisable() => cameraManager?.DeactivateCamera(this);

    protected override void OnDestroy() => cameraManager?.DeactivateCamera(this);
}
