namespace Skyfold;

/// <summary>The field of view of the main and the overlay camera, in degrees.</summary>
public sealed class CameraFoVController
{
    private readonly Camera camera;
    private readonly Camera overlayCamera;
    private float overridedCameraFoV;
    private Tween? fovTween;

    public CameraFoVController(Camera camera, Camera overlayCamera)
    {
        this.camera = camera;
        this.overlayCamera = overlayCamera;
        OwnFoV = DefaultFoV = camera.FieldOfView;
        ResetFoV();
    }

    /// <summary>The camera's own field of view, which it was made with.</summary>
    public float OwnFoV { get; }

    /// <summary>What a reset returns to: the camera's own field of view, or the one of the view that the rig is in.</summary>
    public float DefaultFoV { get; set; }

    public void ChangeFoV(float value, float duration)
    {
        fovTween?.Kill();
        fovTween = Tweens.To(() => camera.FieldOfView, Apply, value, duration);
    }

    public void ResetFoV() => OverrideFoV(DefaultFoV);

    public void ResetFoV(float duration)
    {
        overridedCameraFoV = DefaultFoV;
        RevertFoV(duration);
    }

    public void RevertFoV(float duration) => ChangeFoV(overridedCameraFoV, duration);

    public void RevertFoV() => OverrideFoV(overridedCameraFoV);

    /// <summary>Sets the field of view at once, and makes it the one to revert to.</summary>
    public void OverrideFoV(float value)
    {
        fovTween?.Kill();
        fovTween = null;
        overridedCameraFoV = value;
        Apply(value);
    }

    private void Apply(float value) => camera.FieldOfView = overlayCamera.FieldOfView = value;
}
