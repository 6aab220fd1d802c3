namespace Skyfold;

/// <summary>Turns its object towards the camera, or away from it, without tilting out of the camera's up.</summary>
public sealed class LookAtCameraController : Behaviour
{
    public bool Rotate180YDegree { get; init; }
    public bool GlobalVectorUp { get; init; }

    private Transform? cameraTransform;

    public Transform? CameraTransform => cameraTransform.IsAlive() ? cameraTransform : cameraTransform = Camera.Main?.Transform;

    public void ActivateRotation()
    {
        UpdateTransmitter.OnLateUpdate -= Turn;
        UpdateTransmitter.OnLateUpdate += Turn;
    }

    protected override void OnEnable() => ActivateRotation();

    /// <summary>An idle pooled copy forgets the camera, which belongs to a level that may be gone before the copy is lent again.</summary>
    protected override void OnDisable()
    {
        UpdateTransmitter.OnLateUpdate -= Turn;
        cameraTransform = null;
    }

    private void Turn()
    {
        if (CameraTransform is not { } camera)
            return;
        var toCamera = camera.Position - Transform.Position;
        var facing = (Rotate180YDegree ? -toCamera : toCamera).ProjectedOnPlane(camera.Up);
        if (facing.LengthSquared() >= 1e-10f)
            Transform.Rotation = Rotations.Look(facing, GlobalVectorUp ? Vector3.Up : camera.Up);
    }
}
