namespace Skyfold;

/// <summary>Keeps the registered camera of the highest priority switched on, and the others off.</summary>
public sealed class CameraManager
{
    private readonly List<CameraPriorityController> activeCameras = [];

    public CameraPriorityController? CurrentActiveCamera { get; private set; }

    public void ActivateCamera(CameraPriorityController camera)
    {
        if (!activeCameras.Contains(camera))
            activeCameras.Add(camera);
        UpdateActiveCamera();
    }

    public void DeactivateCamera(CameraPriorityController camera)
    {
        if (activeCameras.Remove(camera))
            UpdateActiveCamera();
    }

    /// <summary>Among equal priorities the camera that registered last wins.</summary>
    public void UpdateActiveCamera()
    {
        CurrentActiveCamera = activeCameras.OrderBy(camera => camera.Priority).LastOrDefault();
        foreach (var camera in activeCameras)
        {
            if (camera == CurrentActiveCamera)
                camera.EnableCamera();
            else
                camera.DisableCamera();
        }
    }
}
