namespace Skyfold;

/// <summary>A damageable object whose life is one routine, which ends when it dies or is disabled.</summary>
public abstract class Character : DamagableObject
{
    private Routine? processLifetimeRoutine;

    /// <summary>Starts the routine from its beginning.</summary>
    public virtual void ContinueLifetimeRoutine()
    {
        if (Health.IsDead)
            return;
        StopLifetimeRoutine();
        processLifetimeRoutine = StartRoutine(ProcessLifetime());
    }

    public virtual void StopLifetimeRoutine()
    {
        StopRoutine(processLifetimeRoutine);
        processLifetimeRoutine = null;
    }

    protected abstract IEnumerator<Wait> ProcessLifetime();

    protected override void OnDestroyed(HealthDamageData damageData)
    {
        base.OnDestroyed(damageData);
        StopLifetimeRoutine();
    }

    protected override void OnDisable() => StopLifetimeRoutine();
}
