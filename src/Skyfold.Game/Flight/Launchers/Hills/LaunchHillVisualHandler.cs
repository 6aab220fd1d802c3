/*
 * Switches three camera effects on and off together as the hill's speed crosses a threshold.
 * Initialize must come before UpdateSpeed, because a threshold still at 0 would count a standstill
 * as fast.
 */
namespace Skyfold;

/// <summary>Streaks, shakes and widens the view while a hill run is fast.</summary>
public sealed class LaunchHillVisualHandler
{
    private const float ThresholdShareOfStartSpeed = 0.8f;
    private const float FastFieldOfView = 60f;

    [Inject] private CameraController cameraController = null!;

    private float speedToActivateHyperdrive;
    private bool isHyperdriveActive;

    public void Initialize(LaunchHill launchHill) =>
        speedToActivateHyperdrive = launchHill.MovementSpeed * ThresholdShareOfStartSpeed;

    public void UpdateSpeed(float speed)
    {
        if (speed < speedToActivateHyperdrive)
            DeactivateHyperdrive();
        else
            ActivateHyperdrive();
    }

    public void DeactivateHyperdrive()
    {
        if (!isHyperdriveActive)
            return;

        isHyperdriveActive = false;
        cameraController.DeactivateHyperdriveEffect();
        cameraController.ShakeController.TryStopShaking();
        cameraController.FoVController.ResetFoV(duration: 0.5f);
    }

    private void ActivateHyperdrive()
    {
        // UpdateSpeed may report a fast speed many times over; the flag lets only the first start
        // the looped shake, which then lasts until DeactivateHyperdrive.
        if (isHyperdriveActive)
            return;

        isHyperdriveActive = true;
        cameraController.ActivateHyperdriveEffect();
        cameraController.ShakeController.ShakeCamera(power: 0.1f, duration: 0.25f, vibrato: 10, isLooped: true,
            forceNewShake: false);
        cameraController.FoVController.ChangeFoV(FastFieldOfView, duration: 1f);
    }
}
