/*
 * Listens to the airplane's physics update event, waits out a delay, then pushes upward with an
 * acceleration that shrinks linearly to zero, at which point the component unsubscribes itself.
 */
namespace Skyfold;

/// <summary>An upward push that sets in shortly after the launch and fades away.</summary>
public sealed class AdditionalStartLift : BaseComponent<Airplane>, IDisposable
{
    private const float StartDelaySeconds = 0.45f;
    private const float FadeSeconds = 2f;

    private float timeElapsed;
    private float startLiftPower;
    private float currentLiftPower;

    public override void InitializeBaseComponent(Airplane owner)
    {
        base.InitializeBaseComponent(owner);
        owner.OnAirplanePhysicsUpdateEvent += ApplyAdditionalStartLife;
    }

    public void SetStartLiftPower(float power) => startLiftPower = currentLiftPower = power;

    public void ApplyAdditionalStartLife()
    {
        timeElapsed += Time.StepLength;
        if (timeElapsed < StartDelaySeconds)
            return;

        OwnerBehaviour.Body.AddForce(Vector3.Up * currentLiftPower, ForceKind.Acceleration);
        // Lowered after the push, so the first step past the delay gets the full power. A start
        // power of 6 loses 3 each second and adds about 6 to the upward speed in all.
        currentLiftPower -= Time.StepLength * startLiftPower / FadeSeconds;
        if (currentLiftPower <= 0f)
            Dispose();
    }

    public void Dispose() => OwnerBehaviour?.OnAirplanePhysicsUpdateEvent -= ApplyAdditionalStartLife;
}
