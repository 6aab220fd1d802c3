namespace Skyfold;

/// <summary>A track that the airplane rides once, steered through gates, and leaves the faster the better the run went.</summary>
public sealed class LaunchHill : Behaviour
{
    private const float StartDistanceOnSpline = 40f;
    private const float UpOffset = 1.8f;
    private const float DistanceToEdgeToSlowdown = 0.75f;
    private const float XSensitivity = 2f;
    private const float XRotationSpeed = 28f;
    private const float YawSmoothing = 8f;
    private const float RunCameraSpeed = 2.5f;

    /// <summary>A gate's bonus is written in shown units; this much of it reaches the run.</summary>
    private const float GateSpeedFactor = 1.2f;

    // The launch, against the slingshot's: at the start speed, and the change at half and at twice that speed.
    private const float LaunchShare = 0.8f;
    private const float SlowRunFactor = 0.8f;
    private const float FastRunFactor = 1.15f;

    [Inject] private CameraController cameraController = null!;
    [Inject] private LevelController levelController = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private UpgradesManager upgradeManager = null!;
    [Inject] private JoystickDirection joystickDirection = null!;
    [Inject] private FlyingDistanceManager distanceManager = null!;
    [Inject] private BoostersManager boostersManager = null!;

    private readonly LaunchHillVisualHandler visualHandler = new();
    private double normalizedPositionOnSpline;
    private Routine? run;

    public event Action<Airplane>? OnActivatedAirplaneEvent;

    /// <summary>The run has started.</summary>
    public event Action? OnActivatedEvent;

    /// <summary>The track, in the hill's own space.</summary>
    public required Spline Track { get; init; }

    public required LaunchHillGatesHandler GatesHandler { get; init; }

    /// <summary>The speed at which a run starts, in units a second.</summary>
    public float MovementSpeed { get; init; } = 40f;

    public Vector2 MinMaxSpeed { get; init; } = new(10f, 100f);
    public Vector2 MinMaxXOffset { get; init; } = new(-2f, 2f);

    /// <summary>A factor on the speed, by position on the track. It must stay above 0, or the run never ends.</summary>
    public required Curve SpeedCurve { get; init; }

    public SoundClip? LaunchSound { get; init; }

    /// <summary>
    /// The point, in the menu's viewpoint's own space, that the menu's view comes nearer to in a wide window; see
    /// <see cref="CameraController.LauncherWideApproach"/>.
    /// </summary>
    public Vector3 WideViewFocus { get; init; }

    public Airplane AirplaneController { get; private set; } = null!;
    public float CurrentSpeed { get; private set; } = 40f;

    [Inject]
    private void Construct(IObjectInjector injector) => injector.InjectDependencies(visualHandler);

    public Airplane SpawnAndActivateAirplane(Airplane airplaneTemplate)
    {
        normalizedPositionOnSpline = Track.Travel(0, StartDistanceOnSpline);
        AirplaneController = objectInstantiator.Instantiate(airplaneTemplate, Transform);
        PlaceOnTrack(AirplaneController.Transform, normalizedPositionOnSpline, new Vector3(Steer(0f), UpOffset, 0f));

        cameraController.InitializeFlyingCamera(AirplaneController, AirplaneController.CameraPointTransform);
        GatesHandler.OnActivatedAirplane();
        OnActivatedAirplaneEvent?.Invoke(AirplaneController);
        return AirplaneController;
    }

    public void OnActivatedUpgradesMenu() => cameraController.ActivateMovementToTarget(
        AirplaneController.LaunchHillCameraPointTransform,
        CameraMovementToTarget.DefaultMovementSpeed,
        CameraMovementToTarget.DefaultRotationSpeed,
        WideViewFocus);

    /// <summary>Starts the run and spends one of the player's hill runs.</summary>
    public void Activate()
    {
        if (run is not null)
            return;

        levelController.ChangeGameplayState(LevelGameplayState.LaunchHill);
        CurrentSpeed = MovementSpeed;
        OnActivatedEvent?.Invoke();
        run = StartRoutine(ProcessRun());
        boostersManager.LaunchHillBooster.Use();
    }

    public void AddSpeed(float shownSpeed) =>
        SetSpeed(CurrentSpeed + shownSpeed * GateSpeedFactor / distanceManager.DistanceMultiplier);

    public void MultiplySpeed(float factor) => SetSpeed(CurrentSpeed * factor);

    /// <summary>Poses something on the track; the offset is sideways, up and along.</summary>
    public void PlaceOnTrack(Transform placed, double normalizedPosition, Vector3 offset, Quaternion? rotationOffset = null)
    {
        var sample = Track.Sample(normalizedPosition);
        placed.Position = Transform.TransformPoint(sample.Offset(offset));
        placed.Rotation = Transform.Rotation * sample.Rotation * (rotationOffset ?? Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        GatesHandler.Initialize(this);
        visualHandler.Initialize(this);
    }

    protected override void OnDestroy()
    {
        OnActivatedAirplaneEvent = null;
        OnActivatedEvent = null;
    }

    private void SetSpeed(float speed) => CurrentSpeed = Math.Clamp(speed, MinMaxSpeed.X, MinMaxSpeed.Y);

    private IEnumerator<Wait> ProcessRun()
    {
        cameraController.ActivateMovementToTarget(AirplaneController.CameraPointTransform, RunCameraSpeed, RunCameraSpeed);

        var (x, xDelta) = (0f, 0f);
        while (normalizedPositionOnSpline < 1)
        {
            var speed = CurrentSpeed * SpeedCurve.Evaluate((float)normalizedPositionOnSpline);
            normalizedPositionOnSpline = Track.Travel(normalizedPositionOnSpline, speed * Time.StepLength);
            visualHandler.UpdateSpeed(speed);

            var previousX = x;
            x = Steer(x);
            xDelta = Maths.Lerp(xDelta, x - previousX, Time.StepLength * YawSmoothing);
            var yaw = Rotations.Euler(0f, XRotationSpeed * xDelta, 0f);
            PlaceOnTrack(AirplaneController.Transform, normalizedPositionOnSpline, new Vector3(x, UpOffset, 0f), yaw);
            yield return Wait.Step;
        }

        Launch();
    }

    private float Steer(float x)
    {
        var push = joystickDirection.Value.X * MinMaxXOffset.Y;
        if (x * push > 0f)
            push *= Maths.Clamp01((1f - MathF.Abs(x / MinMaxXOffset.Y)) / DistanceToEdgeToSlowdown);
        return Math.Clamp(Maths.Lerp(x, x + push, Time.StepLength * XSensitivity), MinMaxXOffset.X, MinMaxXOffset.Y);
    }

    private void Launch()
    {
        cameraController.ActivateFlyingCamera();

        var runFactor = CurrentSpeed < MovementSpeed
            ? Maths.Lerp(SlowRunFactor, 1f, Maths.InverseLerp(MovementSpeed / 2f, MovementSpeed, CurrentSpeed))
            : Maths.Lerp(1f, FastRunFactor, Maths.InverseLerp(MovementSpeed, MovementSpeed * 2f, CurrentSpeed));
        var data = new SlingshotUpgradeLevelData(
            upgradeManager.SlingshotUpgradeHandler.GetCurrentSlingshotLevelData(), runFactor * LaunchShare);
        AirplaneController.Launch(LevelLaunchType.LaunchHill, data.SlingshotPower, data.StartLiftPower);

        visualHandler.DeactivateHyperdrive();
        AudioPlayer.Play(LaunchSound);
    }
}
