namespace Skyfold;

/// <summary>The camera's trip to a new part or rocket, which pops into view under its name.</summary>
internal sealed class RevealShow(CameraController camera, IObjectInstantiator instantiator, GameResources resources)
{
    /// <summary>How long the camera takes to and from any upgrade show.</summary>
    public const float CameraMoveSeconds = 0.8f;

    public static Wait MoveCamera(CameraController camera, Vector3 position, Quaternion rotation) =>
        Wait.For(camera.ProcessMovement(position, rotation, CameraMoveSeconds, Ease.InOutSine));

    public void Start(
        Behaviour model, Transform? viewpoint, Vector3 center, string caption, Action? onAppeared, Action? onComplete)
    {
        if (viewpoint is not null)
        {
            model.StartRoutine(Play(model.Transform, viewpoint, center, caption, onAppeared, onComplete));
            return;
        }

        Log.Error("Camera ugrade point is null at - " + model.Name);
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> Play(
        Transform model, Transform viewpoint, Vector3 center, string caption, Action? onAppeared, Action? onComplete)
    {
        // Left under the model, the viewpoint would collapse with it.
        viewpoint.SetParent(model.Parent);
        var scale = model.LocalScale;
        model.LocalScale = Vector3.Zero;

        var (homePosition, homeRotation) = (camera.Transform.Position, camera.Transform.Rotation);
        var view = Rotations.Look(center - viewpoint.Position);
        yield return MoveCamera(camera, viewpoint.Position, view);

        var visual = instantiator.Instantiate(resources.AirplanePartVisualUpgradeController, center);
        yield return Wait.For(visual.ProcessVisual(model, scale, caption, onAppeared));

        yield return MoveCamera(camera, homePosition, homeRotation);
        viewpoint.SetParent(model);
        onComplete?.Invoke();
    }
}
