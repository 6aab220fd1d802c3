namespace Skyfold;

/// <summary>A plain object that does one job for a behaviour, and borrows that owner's transform and routines.</summary>
public abstract class BaseComponent<T> where T : Behaviour
{
    public T OwnerBehaviour { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>Every override calls this first.</summary>
    public virtual void InitializeBaseComponent(T owner) => (OwnerBehaviour, Transform) = (owner, owner.Transform);

    public Routine StartRoutine(IEnumerator<Wait> routine) => OwnerBehaviour.StartRoutine(routine);

    public void StopRoutine(Routine? routine) => OwnerBehaviour.StopRoutine(routine);

    public void StopRoutine(IEnumerator<Wait> routine) => OwnerBehaviour.StopRoutine(routine);
}
