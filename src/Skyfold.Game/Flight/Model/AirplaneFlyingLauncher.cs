/*
 * Turns a launch into one velocity and a short scripted turn. Launch releases the body, hands the
 * scaled lift to AdditionalStartLift, starts one of two pitch routines and overwrites the body's
 * velocity. The routine then steers through the rotation offset of the physics handler and sets it
 * back to zero at its end. InitializeBaseComponent has to come first, because Launch reads the
 * owner, and SetAdditionalLaunchPower affects only launches made after it.
 */
namespace Skyfold;

/// <summary>
/// Gives an airplane its launch velocity, arms the start lift and runs the scripted pitch of the first moments.
/// </summary>
public sealed class AirplaneFlyingLauncher : BaseComponent<Airplane>, IDisposable
{
    private const float OnePartExtraSpeed = 2f;
    private const float OnePartUpSpeed = 6f;
    private const float PitchDelaySeconds = 0.09f;
    private const float NoseUpDegreesPerSecond = -18f;

    private static readonly float[] NoseUpSeconds = [0.8f, 0.35f, 0.12f];
    private static readonly (float DegreesPerSecond, float Seconds)[] OnePartNoseDown = [(60f, 0.3f), (25f, 0.12f)];

    [Inject] private GameSession gameSession = null!;
    [Inject] private LevelController levelController = null!;

    private readonly AdditionalStartLift additionalStartLift = new();
    private float additionalLaunchPower = 1f;
    private Routine? pitchOffsetRoutine;

    public override void InitializeBaseComponent(Airplane owner)
    {
        base.InitializeBaseComponent(owner);
        additionalStartLift.InitializeBaseComponent(owner);
        owner.OnDestroyedEvent += OnDestroyed;
    }

    public void Launch(float launchPower, float startLiftPower)
    {
        var body = OwnerBehaviour.Body;
        body.IsKinematic = false;

        // One draw scales both the start lift and the forward speed, so the two grow or shrink
        // together.
        var factor = additionalLaunchPower * DrawPowerMultiplier();
        additionalStartLift.SetStartLiftPower(factor * Overridden(startLiftPower, gameSession.SlingshotStartLift));

        var parts = OwnerBehaviour.GetActivatedPhysicsPartsAmount();
        pitchOffsetRoutine = StartRoutine(parts == 1 ? ProcessStartPitchOffsetWithOnePart() : ProcessStartPitchOffset());

        // The one-part bonus is added after the scaling: a power of 20 at a factor of 1.1 gives 22
        // + 2 = 24.
        var speed = factor * Overridden(launchPower, gameSession.SlingshotPower) + (parts == 1 ? OnePartExtraSpeed : 0f);
        body.Velocity = GetUpForceByPartsActivated(parts) + Transform.Forward * speed;
    }

    public void SetAdditionalLaunchPower(float power) => additionalLaunchPower = power;

    public static Vector3 GetUpForceByPartsActivated(int partsAmount) =>
        partsAmount == 1 ? Vector3.Up * OnePartUpSpeed : Vector3.Zero;

    public void Dispose()
    {
        additionalStartLift.Dispose();
        OwnerBehaviour?.OnDestroyedEvent -= OnDestroyed;
    }

    /// <summary>
    /// A negative session value means no override, while zero is one: 12 stays 12 against -1 but
    /// becomes 0 against 0.
    /// </summary>
    private static float Overridden(float value, float sessionValue) => sessionValue >= 0f ? sessionValue : value;

    private float DrawPowerMultiplier() => levelController.GetRandomPowerMultiplier(OwnerBehaviour.LaunchType);

    private void OnDestroyed(AirplaneDestructionData data)
    {
        StopRoutine(pitchOffsetRoutine);
        pitchOffsetRoutine = null;
    }

    private IEnumerator<Wait> ProcessStartPitchOffset()
    {
        yield return Wait.Seconds(PitchDelaySeconds);

        // A higher multiplier gives a weaker nose-up turn. At 1 the rates are -18, -9 and -4.5,
        // about 18 degrees in all. At 1.2 the strength is 0.8, and as it enters every halving too,
        // the rates are -14.4, -5.76 and about -2.3.
        var strength = 2f - DrawPowerMultiplier();
        var rate = NoseUpDegreesPerSecond * strength;
        foreach (var seconds in NoseUpSeconds)
        {
            SetPitchRate(rate);
            yield return Wait.Seconds(seconds);
            rate *= 0.5f * strength;
        }

        EndPitchSequence();
    }

    private IEnumerator<Wait> ProcessStartPitchOffsetWithOnePart()
    {
        yield return Wait.Seconds(PitchDelaySeconds);

        // Positive rates turn the nose down: 60 for 0.3 s and 25 for 0.12 s make about 21 degrees.
        foreach (var (rate, seconds) in OnePartNoseDown)
        {
            SetPitchRate(rate);
            yield return Wait.Seconds(seconds);
        }

        EndPitchSequence();
    }

    private void EndPitchSequence()
    {
        // The handler keeps an offset until it is overwritten, so without this the airplane would
        // go on turning at the last rate.
        SetPitchRate(0f);
        pitchOffsetRoutine = null;
    }

    private void SetPitchRate(float degreesPerSecond) =>
        OwnerBehaviour.PhysicsHandler.SetRotationOffset(new Vector3(degreesPerSecond, 0f, 0f));
}
