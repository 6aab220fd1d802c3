/*
 * Keeps the sheet at a fixed offset from the camera, renewed in each late update, and turned to
 * face back along that offset. Initialize measures the offset, subscribes to the update and shows
 * the sheet; OnDestroy ends the subscription.
 */
namespace Skyfold;

/// <summary>A sheet of fog that keeps just inside the camera's far plane, where the world is cut off.</summary>
public sealed class FogPlaneController : Behaviour
{
    private const float FogPlaneDistanceOffset = -10f;
    private const float Drop = 70f;

    [Inject] private CameraController cameraController = null!;

    private float positionOffset;

    public required MeshRenderer MeshRenderer { get; init; }

    public bool IsActive => MeshRenderer.Enabled;

    [Inject]
    private void Construct() => Initialize();

    public void Initialize()
    {
        UpdateControllerValues();
        // Removing first keeps a single subscription however often Initialize runs.
        UpdateTransmitter.OnLateUpdate -= FollowCamera;
        UpdateTransmitter.OnLateUpdate += FollowCamera;
        Activate(true);
    }

    /// <summary>
    /// The far plane is read only here, so call this again after changing it; 1000 gives 990.
    /// </summary>
    public void UpdateControllerValues() => positionOffset = cameraController.MainCamera.FarClip + FogPlaneDistanceOffset;

    /// <summary>
    /// Hides the sheet only; it goes on following the camera.
    /// </summary>
    public void Activate(bool isActive) => MeshRenderer.Enabled = isActive;

    protected override void OnDestroy() => UpdateTransmitter.OnLateUpdate -= FollowCamera;

    private void FollowCamera()
    {
        if (!cameraController.IsAlive())
            return;

        // Built from world axes, so the sheet does not swing round when the camera turns.
        var offset = Vector3.Forward * positionOffset + Vector3.Down * Drop;
        Transform.Position = cameraController.Transform.Position + offset;
        Transform.Rotation = Rotations.Look(-offset);
    }
}
