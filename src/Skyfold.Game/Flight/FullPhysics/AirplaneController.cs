/*
 * Turns stick and key input into surface angles, thrust and wheel brakes for a physics body.
 * OnFrame and the stick's event only store the input; OnPhysicsStep hands it to the surfaces, the
 * Airframe and the wheels, then levels the body. Launch releases the body from its kinematic
 * state, and a hard contact ends the flight by freezing it again, though only after
 * SetCanBeDestroyed was called.
 */
namespace Skyfold.FullPhysicsSimulation;

/// <summary>
/// A test airplane that flies by its aerodynamic surfaces instead of the arcade model, steered by the stick or by keys.
/// </summary>
public sealed class AirplaneController : Behaviour
{
    private const float LaunchThrust = 0.2f;
    private const float LoweredFlap = 0.3f;
    private const float FullBrakesTorque = 100f;
    private const float IdleMotorTorque = 0.01f;
    private const float FatalImpulse = 10f;
    private const float LevellingSharePerSecond = 2f;
    private const float StickYawDegreesPerSecond = 10f;
    private const float StickRollDegreesPerSecond = 100f;

    [Inject] private JoystickDirection? joystickDirection = null;

    private bool canBeDestroyed;
    private float brakesTorque;
    private Vector3 joystickValue;

    public event Action? OnLaunchedEvent;

    /// <summary>How much a held key changes the pitch input in a second.</summary>
    public float PitchSensitivity { get; init; } = 5f;

    /// <summary>The angle of a roll surface at full input, in radians; likewise for pitch and yaw.</summary>
    public float RollControlSensitivity { get; init; } = 0.2f;

    public float PitchControlSensitivity { get; init; } = 0.2f;

    public float YawControlSensitivity { get; init; } = 0.2f;

    public IReadOnlyList<AeroSurface> ControlSurfaces { get; init; } = [];

    public IReadOnlyList<Wheel> Wheels { get; init; } = [];

    public float ThrustPercent { get; private set; }

    public float Pitch { get; set; }

    public float Yaw { get; init; }

    public float Roll { get; set; }

    public float Flap { get; set; }

    public bool IsDead { get; private set; }

    public Body Body => field ??= Get<Body>()!;

    private Airframe AircraftPhysics => field ??= Get<Airframe>()!;

    public void Launch(float shotPower)
    {
        Body.IsKinematic = false;
        Body.Velocity = Transform.Forward * shotPower;
        ThrustPercent = LaunchThrust;
        OnLaunchedEvent?.Invoke();
    }

    public void SetCanBeDestroyed() => canBeDestroyed = true;

    /// <summary>
    /// The stick's Z becomes the pitch input, while its X is kept for StabilizeAircraft, which
    /// turns the body directly instead of through the surfaces.
    /// </summary>
    public void OnJoystickValueChanged(Vector3 value) => (Pitch, joystickValue) = (value.Z, value);

    public void SetControlSurfacesAngles(float pitch, float roll, float yaw, float flap)
    {
        for (var i = 0; i < ControlSurfaces.Count; i++)
        {
            if (ControlSurfaces[i] is not { IsControlSurface: true, IsActiveAndEnabled: true } surface)
                continue;
            // The input is scaled to radians and then by the surface's own multiplier: a pitch of
            // 0.5 at sensitivity 0.2 gives 0.1, or -0.1 on a surface with multiplier -1. Other
            // input types take the flap value unscaled.
            surface.FlapAngle = surface.InputMultiplier * surface.InputType switch
            {
                ControlInputType.Pitch => PitchControlSensitivity * pitch,
                ControlInputType.Yaw => YawControlSensitivity * yaw,
                ControlInputType.Roll => RollControlSensitivity * roll,
                _ => flap,
            };
        }
    }

    protected override void OnFirstFrame() => joystickDirection?.OnValueChangedEvent += OnJoystickValueChanged;

    protected override void OnDestroy()
    {
        // Without this the stick would go on calling a destroyed airplane.
        joystickDirection?.OnValueChangedEvent -= OnJoystickValueChanged;
        OnLaunchedEvent = null;
    }

    protected override void OnFrame()
    {
        // Pitch stays where the keys leave it, until the stick reports a new value. At the default
        // sensitivity, a held key takes it from 0 to 1 in 0.2 seconds.
        if (Input.IsHeld(Key.W))
            Pitch = MathF.Min(Pitch + Time.Delta * PitchSensitivity, 1f);
        if (Input.IsHeld(Key.S))
            Pitch = MathF.Max(Pitch - Time.Delta * PitchSensitivity, -1f);
        // Overwritten on each frame, so a Roll set from outside lasts only until the next one.
        Roll = Input.Axes.X;
        // Thrust changes by 1 per second: from the 0.2 of a launch it is full after 0.8 seconds.
        if (Input.IsHeld(Key.Q))
            ThrustPercent = MathF.Min(ThrustPercent + Time.Delta, 1f);
        if (Input.IsHeld(Key.E))
            ThrustPercent = MathF.Max(ThrustPercent - Time.Delta, 0f);
        if (Input.WasPressed(Key.F))
            Flap = Flap > 0f ? 0f : LoweredFlap;
        if (Input.WasPressed(Key.B))
            brakesTorque = brakesTorque > 0f ? 0f : FullBrakesTorque;
    }

    protected override void OnPhysicsStep()
    {
        SetControlSurfacesAngles(Pitch, Roll, Yaw, Flap);
        AircraftPhysics.ThrustPercent = ThrustPercent;
        for (var i = 0; i < Wheels.Count; i++)
            (Wheels[i].BrakeTorque, Wheels[i].MotorTorque) = (brakesTorque, IdleMotorTorque);
        StabilizeAircraft();
    }

    protected override void OnContact(Contact contact)
    {
        // Contacts count only from an impulse of 10 upwards, and IsDead lets the first fatal one
        // through alone.
        if (IsDead || !canBeDestroyed || contact.Impulse.Length() < FatalImpulse)
            return;
        IsDead = true;
        AircraftPhysics.Enabled = false;
        Enabled = false;
        Body.IsKinematic = true;
    }

    private void StabilizeAircraft()
    {
        // The bank is measured as a signed angle from level, so that the correction below turns
        // back towards level from either side.
        var bank = Maths.DeltaAngle(0f, Body.Rotation.ToEuler().Z);
        var steering = joystickValue.X * Time.Delta;
        // In a step of 0.02 seconds, a bank of 30 degrees is reduced by 1.2, and a stick at X = 1
        // adds 0.2 degrees of yaw and -2 of roll. The two roll terms cancel at a bank of -50
        // degrees, so a held stick settles into a bank rather than rolling on.
        Body.MoveRotation(
            Body.Rotation
            * Rotations.Euler(0f, 0f, -LevellingSharePerSecond * bank * Time.Delta)
            * Rotations.Euler(0f, StickYawDegreesPerSecond * steering, -StickRollDegreesPerSecond * steering));
    }
}
