using System.Diagnostics.CodeAnalysis;

namespace Skyfold;

/// <summary>
/// An attack that runs as a routine on its owner. Its routine is to give up when <see cref="IsAttacking"/> clears.
/// </summary>
public abstract class BaseAttack<T> : BaseComponent<T>, IDisposable where T : Behaviour
{
    private Routine? attackingRoutine;

    public bool IsAttacking { get; protected set; }

    /// <summary>Starts over if an attack is under way.</summary>
    public void TryStartAttacking(IDamagable damagable)
    {
        StopRoutine(attackingRoutine);
        attackingRoutine = StartRoutine(ProcessAttackingSequence(damagable));
    }

    public IEnumerator<Wait> ProcessAttackingSequence(IDamagable damagable)
    {
        OnAttackStart(damagable);
        yield return Wait.For(ProcessAttack(damagable));
        if (IsAttacking)
            OnAttackEnd(damagable);
    }

    public virtual void TryStopAttackImmediately()
    {
        if (IsAttacking)
            OnAttackEnd(null);
    }

    /// <summary>Only the nearest target is considered.</summary>
    public bool TryGetTargetToAttack(
        TargetFinder targetFinder, float attackRadius, [NotNullWhen(true)] out IDamagable? target, out Transform? targetTransform)
    {
        if (targetFinder.TryScanForDamagableTarget(Transform.Position, attackRadius, out target, out targetTransform)
            && CanAttack(target))
            return true;
        target = null;
        return false;
    }

    public abstract bool CanAttack(IDamagable damagable);

    public virtual void Dispose() { }

    protected virtual void OnAttackStart(IDamagable damagable) => IsAttacking = true;

    protected virtual void OnAttackEnd(IDamagable? damagable) => IsAttacking = false;

    protected abstract IEnumerator<Wait> ProcessAttack(IDamagable damagable);
}
