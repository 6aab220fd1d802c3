/*
 * Polls the keys of the registered cameras on each update and leaves at most the chosen one on.
 */
namespace Skyfold;

/// <summary>Switches between development cameras by their keys; Z goes back to the game's own view.</summary>
public sealed class AdditionalCamerasManager : IDisposable
{
    private readonly HashSet<AdditionalCamera> cameras = [];

    public bool IsAdditionalCameraEnabled { get; private set; }

    [Inject]
    private void Construct()
    {
        // Removing the handler first keeps it subscribed once even if Construct runs again; a
        // second subscription would poll the keys twice per update.
        UpdateTransmitter.OnUpdate -= CustomUpdate;
        UpdateTransmitter.OnUpdate += CustomUpdate;
    }

    public void AddCamera(AdditionalCamera camera) => cameras.Add(camera);

    public void RemoveCamera(AdditionalCamera camera) => cameras.Remove(camera);

    /// <summary>Switches one camera on, or none, and all the others off.</summary>
    public void ActivateCamera(AdditionalCamera? chosen)
    {
        foreach (var camera in cameras)
            camera.DeactivateCamera();
        chosen?.ActivateCamera();
        IsAdditionalCameraEnabled = chosen is not null;
    }

    public void Dispose() => UpdateTransmitter.OnUpdate -= CustomUpdate;

    private void CustomUpdate()
    {
        foreach (var camera in cameras)
        {
            if (Input.WasPressed(camera.ActivationKeyCode))
                ActivateCamera(camera);
        }

        if (Input.WasPressed(Key.Z))
            ActivateCamera(null);

        // Worked out afresh from the cameras themselves, so one that was switched directly, or
        // removed while it was on, is also accounted for.
        IsAdditionalCameraEnabled = false;
        foreach (var camera in cameras)
            IsAdditionalCameraEnabled |= camera.IsEnabled;
    }
}
