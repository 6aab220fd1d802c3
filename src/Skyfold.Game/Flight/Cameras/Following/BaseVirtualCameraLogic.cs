namespace Skyfold;

/// <summary>Base of camera movements that their owner steps after each frame.</summary>
public abstract class BaseVirtualCameraLogic
{
    protected CameraController CameraController { get; private set; } = null!;
    protected Transform CameraTransform => CameraController.Transform;

    public void InitCamera(CameraController rig) => CameraController = rig;

    public abstract void AfterFrameUpdate();
}
