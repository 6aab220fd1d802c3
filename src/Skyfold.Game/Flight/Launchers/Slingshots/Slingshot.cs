namespace Skyfold;

/// <summary>The default launcher: the player grabs the airplane, pulls it back and lets go.</summary>
public sealed class Slingshot : Behaviour, IAirplaneLauncher
{
    private const float RAYCAST_SPHERE_RADIUS = 2f;
    private const float VIBRATION_DISTANCE_MULTIPLIER = 0.1f;
    private const float VIBRATION_SHARPNESS = 0.02f;
    private const float AimVibrationSeconds = 999f;
    private const float PointerReach = 100f;

    // The pull, in the slingshot's own space.
    private const float MaxSidewaysPull = 2f;
    private const float MaxBackwardPull = 5f;
    private const float LaunchZPositionThreshold = -2f;
    private const float YawDegreesPerSidewaysUnit = 5f;
    private const float MovementStepSpeed = 15f;

    private const float ReturnSpeed = 10f;
    private const float MinReturnSeconds = 0.3f;
    private const float MaxReturnSeconds = 0.9f;

    private const float RopeFollowSeconds = 0.32f;
    private const float RopeSwingSeconds = 0.15f;
    private const float RopeBackswing = 2f;

    /// <summary>
    /// How near the camera that follows a launched airplane comes to the slingshot's frame before the slingshot gives way. The
    /// launcher's view stands some 12.5 units from the frame, and the camera, dropping from there to trail the airplane, passes
    /// low through the frame a third of a second after the release: starting from this near, as soon as the camera sets off,
    /// the fade is over before the frame, the rope and the knot could fill the bottom of the picture.
    /// </summary>
    private const float GiveWayWithin = 11.5f;

    [Inject] private CameraController cameraController = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private TicketManager ticketManager = null!;

    private readonly RayHit[] cachedHits = new RayHit[100];
    private SlingshotUpgradeLevelData slingshotUpgradeLevelData = new();
    private Airplane? airplaneController;
    private Vector3 playerOffset;
    private Transform? slingshotCameraPoint;
    private bool isRopeOnAirplane;
    private Routine? givingWayRoutine;

    public event Action? OnStartedAimingEvent;

    public required SlingshotVisualHandler VisualHandler { get; init; }
    public SoundClip? LaunchSound { get; init; }

    /// <summary>
    /// The point, in the airplane's viewpoint's own space, that the view comes nearer to in a wide window; see
    /// <see cref="CameraController.LauncherWideApproach"/>.
    /// </summary>
    public Vector3 WideViewFocus { get; init; }

    /// <summary>The layers of the invisible plane onto which the pointer is projected while aiming.</summary>
    public required LayerMask InputLayerMask { get; init; }

    [Inject]
    private void Construct(AirplaneSpawner airplaneSpawner, IObjectInjector injector)
    {
        injector.InjectDependencies(VisualHandler);
        VisualHandler.InitializeBaseComponent(this);
        airplaneSpawner.SetSlingshot(this);
    }

    public void Deactivate() => Object.SetActiveIfRequired(false);

    public void OnActivatedUpgradesMenu()
    {
        MoveCameraToSlingshot();
        DisableInput();
    }

    public Airplane SpawnAndActivateAirplane(Airplane airplaneTemplate)
    {
        Object.SetActiveIfRequired(true);
        StopRoutine(givingWayRoutine);
        VisualHandler.Reappear();
        var airplane = objectInstantiator.Instantiate(airplaneTemplate, Transform.Position, Transform.Rotation, Transform);
        airplaneController = airplane;

        if (slingshotCameraPoint.IsAlive())
            slingshotCameraPoint.Object.Destroy();
        slingshotCameraPoint = airplane.CameraPointTransform;
        slingshotCameraPoint.SetParent(Transform);
        cameraController.InitializeFlyingCamera(airplane, slingshotCameraPoint);

        isRopeOnAirplane = true;
        AdjustRope();
        return airplane;
    }

    public void ActivateSlingshotCamera()
    {
        MoveCameraToSlingshot();
        EnableInput();
    }

    public void SetSlingshotUpgradeLevelImmediately(SlingshotUpgradeLevelData data, int visualLevel)
    {
        slingshotUpgradeLevelData = data;
        VisualHandler.UpdateSlingshotVisual(visualLevel);
    }

    public void SetSlingshotUpgradeLevelAfterUpgrade(SlingshotUpgradeLevelData data, int visualLevel)
    {
        slingshotUpgradeLevelData = data;
        if (airplaneController.IsAlive())
            VisualHandler.UpdateSlingshotVisualAfterUpgrade(visualLevel, airplaneController);
        else
            VisualHandler.UpdateSlingshotVisual(visualLevel);
    }

    protected override void OnFrame() => AdjustRope();

    protected override void OnDestroy()
    {
        RemovePointerHandlers();
        VisualHandler.Dispose();
        OnStartedAimingEvent = null;
    }

    private void MoveCameraToSlingshot() => cameraController.ActivateMovementToTarget(
        slingshotCameraPoint!, CameraMovementToTarget.DefaultMovementSpeed, CameraMovementToTarget.DefaultRotationSpeed,
        WideViewFocus);

    private void AdjustRope()
    {
        if (!isRopeOnAirplane || !airplaneController.IsAlive())
            return;

        var hook = airplaneController.TryGetSlingshotAttachmentPoint(out var point) ? point : airplaneController.Transform;
        VisualHandler.SetRopePointPosition(hook.Position);
    }

    private void EnableInput()
    {
        RemovePointerHandlers();
        InputManager.OnClick += OnClick;
    }

    // The menu shows the airplane on its cradle: one caught mid-pull or mid-return is sent home, not left hanging.
    private void DisableInput()
    {
        VibrationManager.Stop();
        RemovePointerHandlers();
        if (airplaneController.IsAlive())
            TweenToRest(airplaneController.Transform);
    }

    private void RemovePointerHandlers()
    {
        InputManager.OnClick -= OnClick;
        InputManager.OnHold -= OnHold;
        InputManager.OnRelease -= OnRelease;
    }

    private void OnClick(ClickData click)
    {
        if (!airplaneController.IsAlive())
            return;

        // Any press ends a spring-back where it is, so that a grab aims from the airplane's current place.
        var airplane = airplaneController.Transform;
        Tweens.Kill(airplane);
        if (!IsAirplaneUnder(click.ScreenPosition))
            return;

        if (PointOnInputPlane(click.ScreenPosition) is not { } point)
        {
            Log.Error("Cannot raycast input plane!");
            return;
        }

        playerOffset = airplane.Position - point;
        VibrationManager.PlayConstant(VibrationAt(airplane.LocalPosition), VIBRATION_SHARPNESS, AimVibrationSeconds);

        RemovePointerHandlers();
        InputManager.OnHold += OnHold;
        InputManager.OnRelease += OnRelease;
        OnStartedAimingEvent?.Invoke();
    }

    private void OnHold(HoldData hold)
    {
        if (!airplaneController.IsAlive() || PullAt(hold.ScreenPosition) is not { } pull)
            return;

        var airplane = airplaneController.Transform;
        var position = Maths.Lerp(airplane.LocalPosition, pull, MovementStepSpeed * Time.Delta);
        VibrationManager.UpdateConstant(VibrationAt(position), VIBRATION_SHARPNESS);
        airplane.LocalPosition = position;
        airplane.LocalEulerAngles = airplane.LocalEulerAngles with { Y = -position.X * YawDegreesPerSidewaysUnit };
    }

    private void OnRelease(ClickData release)
    {
        VibrationManager.Stop();
        VibrationManager.PlayEmphasis(amplitude: 1f, frequency: 0.7f);
        RemovePointerHandlers();
        if (!airplaneController.IsAlive())
            return;

        // A release off the input plane springs back and rearms, rather than leaving the airplane hanging with no handler.
        var hasTicket = ticketManager.CanPlay();
        if (hasTicket && PullAt(release.ScreenPosition)?.Z <= LaunchZPositionThreshold)
            Launch(airplaneController);
        else
            ReturnToRest(airplaneController, hasTicket);
    }

    private static float VibrationAt(Vector3 localPosition) => localPosition.Length() * VIBRATION_DISTANCE_MULTIPLIER;

    private bool IsAirplaneUnder(Vector2 screenPosition)
    {
        var ray = cameraController.MainCamera.ScreenToRay(screenPosition);
        var count = Physics.SphereCastAll(ray.Origin, RAYCAST_SPHERE_RADIUS, ray.Direction, cachedHits, PointerReach);
        foreach (var hit in cachedHits.AsSpan(0, count))
        {
            if (hit.Collider.Object.Tag == LevelTags.Airplane && hit.Collider.GetInParent<Airplane>() == airplaneController)
                return true;
        }

        return false;
    }

    private Vector3? PointOnInputPlane(Vector2 screenPosition)
    {
        var ray = cameraController.MainCamera.ScreenToRay(screenPosition);
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, PointerReach, InputLayerMask) ? hit.Point : null;
    }

    /// <summary>Where the pointer asks the airplane to be, in the slingshot's space and within the reach of the rope.</summary>
    private Vector3? PullAt(Vector2 screenPosition)
    {
        if (PointOnInputPlane(screenPosition) is not { } point)
            return null;

        var pull = Transform.InverseTransformPoint(point + playerOffset);
        return new Vector3(Math.Clamp(pull.X, -MaxSidewaysPull, MaxSidewaysPull), pull.Y,
            Math.Clamp(pull.Z, -MaxBackwardPull, 0f));
    }

    private void ReturnToRest(Airplane airplane, bool hasTicket)
    {
        TweenToRest(airplane.Transform);
        if (hasTicket)
            EnableInput();
        else
            airplane.PlayerUIController?.ActivateOutOfTicketsPopup(EnableInput);
    }

    private static void TweenToRest(Transform airplane)
    {
        var seconds = Math.Clamp(airplane.LocalPosition.Length() / ReturnSpeed, MinReturnSeconds, MaxReturnSeconds);
        Tweens.Kill(airplane);
        airplane.TweenLocalMove(Vector3.Zero, seconds);
        airplane.TweenLocalRotate(Quaternion.Identity, seconds);
    }

    private void Launch(Airplane airplane)
    {
        ticketManager.UseTicket();
        cameraController.ActivateFlyingCamera();
        airplane.Transform.SetParent(Transform.Parent);
        airplane.Launch(LevelLaunchType.Slingshot, slingshotUpgradeLevelData.SlingshotPower,
            slingshotUpgradeLevelData.StartLiftPower);
        StartRoutine(ProcessRopeLaunch());
        givingWayRoutine = StartRoutine(ProcessGivingWay());
        AudioPlayer.Play(LaunchSound);
    }

    private IEnumerator<Wait> ProcessGivingWay()
    {
        while (VisualHandler.DistanceTo(cameraController.Transform.Position) > GiveWayWithin)
            yield return Wait.Frame;

        VisualHandler.GiveWay();
    }

    private IEnumerator<Wait> ProcessRopeLaunch()
    {
        yield return Wait.Seconds(RopeFollowSeconds);
        isRopeOnAirplane = false;

        var rest = Transform.Position + Vector3.Up;
        yield return Wait.For(SwingRopeTo(rest - Transform.Forward * RopeBackswing));
        yield return Wait.For(SwingRopeTo(rest));
    }

    private IEnumerator<Wait> SwingRopeTo(Vector3 end)
    {
        var start = VisualHandler.RopePointPosition;
        for (var t = 0f; t < 1f; t += Time.Delta / RopeSwingSeconds)
        {
            VisualHandler.SetRopePointPosition(Vector3.Lerp(start, end, t));
            yield return Wait.Frame;
        }
    }
}
