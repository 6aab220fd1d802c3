/*
 * Turns the DestructionObject on its root into a boss target and passes its damage and destruction
 * events on to overridable hooks. Initialize must run first, since until then DestructionObject is
 * null and the health reads 0. DestroyBoss also works on a boss that was not initialized, and then
 * only destroys the object.
 */
namespace Skyfold;

/// <summary>A boss: a target that is never saved, and that comes and goes with its task.</summary>
public class BossController : Behaviour
{
    [Inject] private DestructionObjectsManager destructionObjectsManager = null!;

    public required string BossName { get; init; }

    public DestructionObject? DestructionObject { get; private set; }
    public float CurrentNormalizedHP => DestructionObject?.CurrentNormalizedHP ?? 0f;

    public DestructionObject Initialize()
    {
        DestructionObject = Get<DestructionObject>()
            ?? throw new InvalidOperationException($"The boss {Name} has no DestructionObject on its root.");
        DestructionObject.SetObjectType(DestructionObjectType.Boss);
        DestructionObject.DisableSave();
        DestructionObject.OnDamagedEvent += OnDamaged;
        DestructionObject.OnDestroyedEvent += OnDestroyed;
        // Comes last, so that an override finds DestructionObject set and its events already
        // connected.
        OnInitialized();
        return DestructionObject;
    }

    public void DestroyBoss()
    {
        if (DestructionObject is not null)
        {
            destructionObjectsManager.Remove(DestructionObject);
            DestructionObject.DestroyFragments();
        }

        Object.Destroy();
    }

    protected virtual void OnInitialized()
    {
    }

    protected virtual void OnDamaged()
    {
    }

    protected virtual void OnDestroyed(DestructionType type)
    {
    }
}
