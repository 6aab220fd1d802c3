/*
 * Writes each clip distance to both cameras, so that they cut the scene at the same depths. The
 * Change methods hold until Reset restores the defaults, which CameraController does whenever it
 * activates a movement mode.
 */
namespace Skyfold;

/// <summary>The clip planes of the main and the overlay camera.</summary>
public sealed class CameraClippingPlaneController
{
    private readonly Camera camera;
    private readonly Camera overlayCamera;

    public CameraClippingPlaneController(Camera camera, Camera overlayCamera)
    {
        this.camera = camera;
        this.overlayCamera = overlayCamera;
        DefaultNearClipPlane = camera.NearClip;
        DefaultFarClipPlane = camera.FarClip;
        // Brings the overlay camera to the main camera's planes, from which the defaults were just
        // read.
        Reset();
    }

    public float DefaultNearClipPlane { get; }
    public float DefaultFarClipPlane { get; private set; }

    public void ChangeNearClipPlane(float value) => camera.NearClip = overlayCamera.NearClip = value;

    public void ChangeFarClipPlane(float value) => camera.FarClip = overlayCamera.FarClip = value;

    public void ChangeClipPlane(float near, float far)
    {
        ChangeNearClipPlane(near);
        ChangeFarClipPlane(far);
    }

    public void Reset() => ChangeClipPlane(DefaultNearClipPlane, DefaultFarClipPlane);

    /// <summary>
    /// Takes effect at once and also survives later resets, unlike ChangeFarClipPlane.
    /// </summary>
    public void SetDefaultFarClipPlane(float value)
    {
        DefaultFarClipPlane = value;
        ChangeFarClipPlane(value);
    }
}
