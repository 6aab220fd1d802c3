/*
 * Pairs a scene camera with its key and enters it in the AdditionalCamerasManager from its first
 * frame until it is destroyed. It starts switched off, and the manager reads the key and does the
 * switching.
 */
namespace Skyfold;

/// <summary>A development camera that a key switches on.</summary>
public sealed class AdditionalCamera : Behaviour
{
    [Inject] private AdditionalCamerasManager? camerasManager = null;

    public required Key ActivationKeyCode { get; init; }
    public required Camera Camera { get; init; }
    public bool IsEnabled => Camera.Enabled;

    public void ActivateCamera() => Camera.Enabled = true;

    public void DeactivateCamera() => Camera.Enabled = false;

    protected override void OnCreate() => DeactivateCamera();

    protected override void OnFirstFrame() => camerasManager?.AddCamera(this);

    protected override void OnDestroy() => camerasManager?.RemoveCamera(this);
}
