/*
 * Eases the camera into a boost and out of it through one camera controller. RocketHandler creates
 * this object itself, so it must have it injected before the first boost.
 */
namespace Skyfold;

/// <summary>Widens the view and pulls the camera in while a rocket burns.</summary>
public sealed class AirplaneRocketCameraHandler
{
    private const float BoostFieldOfView = 72f;
    private const float BoostDistance = -8f;

    [Inject] private CameraController cameraController = null!;

    public void Activate()
    {
        cameraController.FoVController.ChangeFoV(BoostFieldOfView, duration: 1f);
        cameraController.FlyingMovement.ChangeAdditionalDistance(BoostDistance, duration: 1f);
        cameraController.ActivateHyperdriveEffect();
    }

    /// <summary>
    /// The distance is back after two seconds, while the field of view takes three.
    /// </summary>
    public void Deactivate()
    {
        cameraController.FlyingMovement.ChangeAdditionalDistance(0f, duration: 2f);
        cameraController.FoVController.RevertFoV(duration: 3f);
        cameraController.DeactivateHyperdriveEffect();
    }
}
