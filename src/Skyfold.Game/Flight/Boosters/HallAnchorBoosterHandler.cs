namespace Skyfold.Level;

/// <summary>Hangs an anchor under the airplane shortly after the launch, and lowers the camera to show it.</summary>
public sealed class HallAnchorBoosterHandler
{
    [Inject] private CameraController cameraController = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;

    private Routine? routine;

    public void Activate(Airplane airplane) => routine ??= airplane.StartRoutine(DropAnchor(airplane));

    private IEnumerator<Wait> DropAnchor(Airplane airplane)
    {
        yield return Wait.Seconds(AirplaneBoostersHandler.DelaySeconds);

        // An anchor hung under a wreck would go on smashing whatever lies around it until the next airplane.
        if (airplane.IsDestroyed)
            yield break;

        cameraController.FlyingMovement.SetAdditionalOffset(Vector3.Down * playerAccount.HallAnchorCameraDownOffset.Value);
        objectInstantiator.Instantiate(gameResources.HallAnchorTemplate, airplane.Transform.Position, airplane.Transform.Rotation)
            .Activate(airplane);
    }
}
