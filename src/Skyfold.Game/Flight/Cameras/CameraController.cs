namespace Skyfold;

/// <summary>The level's camera rig, driven each physics step by at most one movement mode.</summary>
public sealed class CameraController : Behaviour
{
    private const float FOG_END_TO_FAR_CLIP_DISTANCE_OFFSET = 40f;
    private const float MinFarClip = 10f;
    private const float WaterProbeRadius = 0.1f;
    private const float WideZoomSeconds = 1f;

    private static readonly Vector3 DownOffset = new(0f, -1.6f, 0f);

    [Inject] private LevelController levelController = null!;
    [Inject] private SceneVisualPropertiesHandler? sceneVisualPropertiesHandler = null;

    private readonly CameraMovementToTarget movementToTarget = new();
    private readonly CameraMovementToTargetPoint movementToTargetPoint = new();
    private readonly Collider[] cachedColliders = new Collider[10];

    private Tween? wideZoomTween;

    private event Action? CurrentCameraMovementAction;

    public required Camera MainCamera { get; init; }
    public required Camera OverlayCamera { get; init; }
    public ParticleEffect? HyperdrivePS { get; init; }
    public CameraFlyingMovement FlyingMovement { get; init; } = new();
    public CameraBombExplosionMovement BombExplosionMovement { get; init; } = new();

    /// <summary>How far a window wider than the cameras are framed for closes in on a flight; see <see cref="Camera.WideZoom"/>.</summary>
    public float FlyingWideZoom { get; init; }

    /// <summary>The field of view of a flight, which eases in from the launcher's; 0 keeps the camera's own.</summary>
    public float FlyingFieldOfView { get; init; }

    /// <summary>
    /// How far a window wider than the cameras are framed for brings a launcher's view nearer to its airplane: the view stands at
    /// its distance from the launcher's focus (in the viewpoint's own space) scaled by the ratio of the two widths raised to this
    /// power, so 0 keeps the launcher's own viewpoint at every width. The focus keeps its place in the picture: set below the
    /// airplane, it lets the airplane grow upward, clear of the menu's bottom row, while the far land stays where it was.
    /// </summary>
    public float LauncherWideApproach { get; init; }

    public CameraFoVController FoVController { get; private set; } = null!;
    public CameraClippingPlaneController ClippingPlaneController { get; private set; } = null!;
    public CameraShakeController ShakeController { get; private set; } = null!;

    [Inject]
    private void Construct(IObjectInjector injector, IDependencyTransform dependencyTransform)
    {
        InitializeCamera();
        injector.InjectDependencies(FlyingMovement);
        Transform.SetParent(dependencyTransform.Transform);
        levelController.OnLevelWinEvent += OnLevelWin;
        Screen.Resized += OnWindowResized;
    }

    public void InitializeCamera()
    {
        FoVController = new CameraFoVController(MainCamera, OverlayCamera);
        ClippingPlaneController = new CameraClippingPlaneController(MainCamera, OverlayCamera);
        ShakeController = new CameraShakeController(MainCamera.Transform);
        FlyingMovement.InitializeBaseComponent(this);
        BombExplosionMovement.InitializeBaseComponent(this);
        movementToTarget.InitializeBaseComponent(this);
        movementToTargetPoint.InitializeBaseComponent(this);
    }

    /// <summary>
    /// Eases into a transform's pose; a launcher's view of its airplane, given the launcher's focus, comes nearer to it in a wide
    /// window.
    /// </summary>
    public void ActivateMovementToTarget(Transform target, float movementSpeed, float rotationSpeed, Vector3? wideFocus = null)
    {
        movementToTarget.Activate(target, movementSpeed, rotationSpeed, wideFocus);
        ActivateCamera(movementToTarget.Step);
    }

    /// <summary>Where a launcher's view from a viewpoint stands in this window: see <see cref="LauncherWideApproach"/>.</summary>
    public Vector3 LauncherViewPosition(Transform viewpoint, Vector3 wideFocus)
    {
        var wideness = MainCamera.WideAspect / MainCamera.Aspect;
        if (wideness >= 1 || LauncherWideApproach <= 0)
            return viewpoint.Position;

        var focus = viewpoint.TransformPoint(wideFocus);
        return focus + (viewpoint.Position - focus) * MathF.Pow(wideness, LauncherWideApproach);
    }

    public void ActivateMovementToTargetPoint(Vector3 position, Quaternion rotation)
    {
        movementToTargetPoint.Activate(position, rotation);
        ActivateCamera(movementToTargetPoint.Step);
    }

    public void InitializeFlyingCamera(Airplane airplane, Transform cameraPoint) =>
        FlyingMovement.Initialize(airplane, cameraPoint);

    public void InitializeFlyingCamera(Transform target, Transform cameraPoint) => FlyingMovement.Initialize(target, cameraPoint);

    // In a window wider than the cameras are framed for, only the flight closes in: a launcher's view comes nearer instead, so
    // that it still shows the way ahead.
    public void ActivateFlyingCamera()
    {
        FlyingMovement.FitToAirplane();
        ActivateCamera(FlyingMovement.Step, FlyingWideZoom, FlyingFieldOfView > 0 ? FlyingFieldOfView : FoVController.OwnFoV);
    }

    /// <summary>The explosion view; given the top of the target that the blast smashed, it takes in all of its height.</summary>
    public void ActivateBombCamera(Vector3 bombPosition, float startDistanceOffset, float? wreckTop = null)
    {
        if (levelController.IsLevelWin)
            return;

        // It takes over from the flight, and keeps the flight's wider field of view: narrowing it at once to the camera's own
        // would make the picture leap in at the wreck just as the view begins to hold and back away.
        BombExplosionMovement.Activate(bombPosition, startDistanceOffset, wreckTop);
        ActivateCamera(BombExplosionMovement.Step, fieldOfView: FlyingFieldOfView > 0 ? FlyingFieldOfView : FoVController.OwnFoV,
            subject: bombPosition);
    }

    public void ActivateCameraFollowingTarget(Transform target) => ActivateCameraUpdate(() =>
    {
        if (target.IsAlive())
            Transform.SetPose(target.Position, target.Rotation);
    });

    public void ActivateCameraFollowingTarget(Func<Vector3> position, Func<Quaternion> rotation) =>
        ActivateCameraUpdate(() => Transform.SetPose(position(), rotation()));

    public void ActivateCameraUpdate(Action newCameraMovementAction)
    {
        DeactivateCameraUpdate();
        CurrentCameraMovementAction = newCameraMovementAction;
        Enabled = true;
    }

    public void DeactivateCameraUpdate()
    {
        CurrentCameraMovementAction = null;
        Tweens.Kill(Transform);
        Enabled = false;
    }

    /// <summary>A scripted move. It leaves the rig without a mode until the caller activates one.</summary>
    public IEnumerator<Wait> ProcessMovement(Vector3 position, Quaternion rotation, float duration, Ease ease)
    {
        DeactivateCameraUpdate();
        MainCamera.Subject = null;
        Transform.TweenRotate(rotation, duration).SetEase(ease);
        yield return Wait.For(Transform.TweenMove(position, duration).SetEase(ease));
    }

    public void ActivateHyperdriveEffect() => HyperdrivePS?.Play();

    public void DeactivateHyperdriveEffect() => HyperdrivePS?.Stop();

    public void SetDefaultFarClipPlaneByFogEndDistance(float fogEndDistance) =>
        ClippingPlaneController.SetDefaultFarClipPlane(
            MathF.Max(fogEndDistance + FOG_END_TO_FAR_CLIP_DISTANCE_OFFSET, MinFarClip));

    protected override void OnPhysicsStep() => CurrentCameraMovementAction?.Invoke();

    protected override void OnLateFrame() =>
        sceneVisualPropertiesHandler?.SetCameraViewMode(IsUnderwater() ? CameraViewMode.Underwater : CameraViewMode.Default);

    protected override void OnDestroy()
    {
        Screen.Resized -= OnWindowResized;
        Tweens.Kill(Transform);
        Tweens.Kill(MainCamera.Transform);
        wideZoomTween?.Kill();
    }

    // The subject is what the mode looks at, which what moves or breaks must not hide; the flight keeps it on the airplane.
    private void ActivateCamera(Action step, float wideZoom = 0, float? fieldOfView = null, Vector3? subject = null)
    {
        MainCamera.Subject = subject;
        ClippingPlaneController.Reset();
        FoVController.DefaultFoV = fieldOfView ?? FoVController.OwnFoV;
        if (fieldOfView is null)
            FoVController.ResetFoV();
        else
            FoVController.ResetFoV(WideZoomSeconds);
        ZoomWhenWide(wideZoom);
        ActivateCameraUpdate(step);
    }

    /// <summary>Eases how far a window wider than the cameras are framed for closes in; see <see cref="Camera.WideZoom"/>.</summary>
    internal void ZoomWhenWide(float zoom, float seconds = WideZoomSeconds)
    {
        wideZoomTween?.Kill();
        wideZoomTween = MainCamera.WideZoom == zoom ? null : Tweens.To(() => MainCamera.WideZoom,
            value => MainCamera.WideZoom = OverlayCamera.WideZoom = value, zoom, seconds);
    }

    private void OnLevelWin(int distance) => DeactivateCameraUpdate();

    private void OnWindowResized()
    {
        if (CurrentCameraMovementAction == movementToTarget.Step)
            movementToTarget.FollowWindow();
    }

    private bool IsUnderwater()
    {
        var count = Physics.OverlapSphere(Transform.Position + DownOffset, WaterProbeRadius, cachedColliders);
        foreach (var collider in cachedColliders.AsSpan(0, count))
        {
            if (collider.Object.Tag == LevelTags.Water)
                return true;
        }

        return false;
    }
}
