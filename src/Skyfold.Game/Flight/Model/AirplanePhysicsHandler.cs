/*
 * Flies the airplane by setting its rotation directly and adding accelerations to its body.
 * StartFlying starts a routine that calls ApplyPhysics once per step until StopFlying; each pass
 * steers first, then adds thrust, drag, lift, gravity, pitch-dependent acceleration and
 * stabilization, and finally raises the owner's update event. The curves come from
 * AirplanePhysicsData and the coefficients from the activated parts. InitializeBaseComponent must
 * run before anything else, since it fetches the body and the curves.
 */
namespace Skyfold;

/// <summary>The arcade flight model: a fixed sequence of hand-tuned accelerations, applied once per physics step.</summary>
public sealed class AirplanePhysicsHandler : BaseComponent<Airplane>
{
    private const float MinStabilizedSpeed = 1f;
    private const float StabilizerPower = 1.25f;
    private const float StabilizerSlipScale = 50f;

    [Inject] private GameSession gameSession = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private LevelController levelController = null!;

    private readonly List<ClassFloatVariable> liftMultipliers = [];
    private AirplanePhysicsData physicsData = null!;
    private Body rb = null!;
    private PhysicsAirplanePart[] physicsParts = [];
    private Vector3 rotationOffset;
    private float cachedLiftMupltiplier = 1f;
    private Routine? flyingRoutine;
    private float currentForwardAccelerationPower;

    /// <summary>Degrees a second at full input, like the other two sensitivities.</summary>
    public float PitchSensitivity { get; init; } = 120f;

    public float YawSensitivity { get; init; } = 50f;
    public float RollSensitivity { get; init; } = 25f;

    public override void InitializeBaseComponent(Airplane owner)
    {
        base.InitializeBaseComponent(owner);
        // The curves are fetched once here, so a later change of the current data does not reach
        // this handler.
        physicsData = gameResources.GetCurrentAirplanePhysicsData()!;
        rb = owner.Body;
        RefreshPhysicsParts();
        // Starts from the level-flight value, so that the smoothing in ApplySpeedByPitchAngle does
        // not have to climb from zero.
        currentForwardAccelerationPower = physicsData.ForwardAccelerationByPitchAngle.Evaluate(0f);
    }

    public void StartFlying()
    {
        // Every call adds one more factor to the product; with random launches off it is 1 and
        // changes nothing.
        AddLiftMultiplier(
            gameSession.IsLaunchRandomEnabled ? levelController.GetRandomPowerMultiplier(OwnerBehaviour.LaunchType) : 1f);
        // Ends a routine that is still running, as two of them would apply all forces twice per
        // step.
        StopFlying();
        flyingRoutine = StartRoutine(ProcessFlying());
    }

    public void StopFlying()
    {
        StopRoutine(flyingRoutine);
        flyingRoutine = null;
    }

    /// <summary>Scales the lift for the rest of the flight.</summary>
    public void AddLiftMultiplier(float multiplier)
    {
        liftMultipliers.Add(new ClassFloatVariable(multiplier));
        // The factors multiply, so 1.1 and 0.9 give 0.99. The product is cached because the lift
        // is read every step but changes only here.
        cachedLiftMupltiplier = liftMultipliers.Aggregate(1f, (product, holder) => product * holder.Value);
    }

    public void RefreshPhysicsParts()
    {
        // Keeps a reference to the controller's array, so this must run again after the controller
        // has built a new one. Unlocking a part needs no refresh, because the activation flags are
        // read on each query.
        if (OwnerBehaviour?.AirplanePartsController is { } parts)
            physicsParts = parts.PhysicsParts;
    }

    /// <summary>Extra pitch, yaw and roll rates in degrees a second.</summary>
    public void SetRotationOffset(Vector3 offset) => rotationOffset = offset;

    public float GetMovementSpeed() => rb.Velocity.Length();
    public float GetForwardSpeed() => Vector3.Dot(rb.Velocity, Transform.Forward);
    public Vector3 GetMovementDirection() => rb.Velocity.Normalized();
    public float GetPitchAngle() => Transform.GetPitchAngle();
    public float GetThrustCoefficient() => physicsParts.GetThrustCoefficient();
    public Vector3 GetAdditionalRotationCoefficient() => rotationOffset + physicsParts.GetAdditionalRotationCoefficient();
    public Vector3 GetInput() => OwnerBehaviour.GetCurrentInput();

    /// <summary>
    /// The next locked part counts in proportion to the upgrade progress: with lifts 10 and 5, the
    /// second locked and progress at 0.5, the sum is 10 + 0.6 * 5 * 0.5 = 11.5, then scaled by the
    /// multiplier. Without a parts controller the progress is 0.
    /// </summary>
    public float GetLiftCoefficient() => cachedLiftMupltiplier
        * physicsParts.GetLiftCoefficient(OwnerBehaviour.AirplanePartsController?.GetNormalizedAmountToNextLevel() ?? 0f);

    public float DebugGetMovementSpeed() => GetMovementSpeed();
    public float DebugGetForwardSpeed() => GetForwardSpeed();
    public float DebugGetPitchAngle() => GetPitchAngle();

    private IEnumerator<Wait> ProcessFlying()
    {
        while (true)
        {
            ApplyPhysics();
            yield return Wait.Step;
        }
    }

    private void ApplyPhysics()
    {
        ProcessInput();
        ApplyThrust();
        ApplyDrag();
        ApplyLift();
        ApplyGravity();
        ApplySpeedByPitchAngle();
        StabilizeByForwardSpeed();
        // Raised last, so that listeners such as AdditionalStartLift add their push on top of the
        // finished step.
        OwnerBehaviour.InvokeAirplanePhysicsUpdatedEvent();
    }

    private void ProcessInput()
    {
        var input = GetInput();
        // Sideways input both yaws and banks: at 1, with a step of 0.02 s and the default
        // sensitivities, the airplane yaws 1 degree and rolls -0.5.
        var steering = new Vector3(input.Z * PitchSensitivity, input.X * YawSensitivity, -input.X * RollSensitivity);
        var turn = (steering + GetAdditionalRotationCoefficient()) * Time.StepLength;
        // Discards spin from collisions, leaving the rotation to the line below. The turn is
        // multiplied on the right, so it acts about the airplane's own axes.
        rb.AngularVelocity = Vector3.Zero;
        rb.Rotation = Quaternion.Normalize(rb.Rotation * Rotations.Euler(turn.X, turn.Y, turn.Z));
    }

    private void ApplyThrust()
    {
        var thrust = GetThrustCoefficient();
        if (thrust > 0f)
            Accelerate(Transform.Forward * thrust);
    }

    private void ApplyDrag() => Accelerate(GetMovementDirection() * -physicsData.DragPowerBySpeed.Evaluate(GetMovementSpeed()));

    private void ApplyLift() => Accelerate(Vector3.Up * GetLiftCoefficient()
        * physicsData.LiftMultiplierByPitchAngle.Evaluate(GetPitchAngle())
        * physicsData.LiftMultiplierByForwardSpeed.Evaluate(GetForwardSpeed()));

    private void ApplyGravity() => Accelerate(Vector3.Down * physicsData.GravityPowerByForwardSpeed.Evaluate(GetForwardSpeed()));

    private void ApplySpeedByPitchAngle()
    {
        // Follows the curve with a lag, so a sudden change of pitch does not jerk the speed. With
        // a smoothing of 2 and a Delta of 0.02, a pass closes 4 % of the gap.
        currentForwardAccelerationPower = Maths.Lerp(
            currentForwardAccelerationPower,
            physicsData.ForwardAccelerationByPitchAngle.Evaluate(GetPitchAngle()),
            gameSession.ForwardAccelerationByPitchSmoothing * Time.Delta);
        Accelerate(Transform.Forward * currentForwardAccelerationPower);
    }

    // Turns the velocity toward the nose, the harder the more the airplane slips.
    private void StabilizeByForwardSpeed()
    {
        var forwardSpeed = GetForwardSpeed();
        var slip = GetMovementSpeed() - forwardSpeed;
        // At speed 20 with 16 of it forward, the slip is 4 and the factor 1.25 * sqrt(200), about
        // 17.7. The difference of the two directions is about 0.63 long, which leaves an
        // acceleration of about 11.
        if (forwardSpeed > MinStabilizedSpeed && slip > MinStabilizedSpeed)
            Accelerate((Transform.Forward - GetMovementDirection()) * StabilizerPower * MathF.Sqrt(StabilizerSlipScale * slip));
    }

    private void Accelerate(Vector3 acceleration) => rb.AddForce(acceleration, ForceKind.Acceleration);
}
