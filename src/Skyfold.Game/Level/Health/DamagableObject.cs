/*
 * Ties a `Health` to a game object: `OnCreate` fills it and subscribes three virtual hooks, which
 * subclasses override to react. By default, death destroys the object.
 */
namespace Skyfold;

/// <summary>An object with hit points of its own, which is destroyed when they run out.</summary>
public abstract class DamagableObject : Behaviour, IDamagable
{
    public required Health Health { get; init; }

    public Collider? ThisCollider { get => field ??= Get<Collider>(); init; }

    public string Tag => Object.Tag;

    public Vector3 Position => Transform.Position;

    public virtual Vector3 GetClosestPointToCollider(Vector3 position) => ThisCollider?.ClosestPoint(position) ?? Position;

    protected override void OnCreate()
    {
        InitHealth();
        Health.OnDamagedEvent += OnDamaged;
        Health.OnDestroyedEvent += OnDestroyed;
        Health.OnRegeneratedEvent += OnRegenerated;
    }

    /// <summary>
    /// Disposing drops the hooks along with outside listeners, so nothing is unsubscribed one by
    /// one.
    /// </summary>
    protected override void OnDestroy() => Health.Dispose();

    /// <summary>
    /// Refills the hit points but does not restore listeners dropped by death.
    /// </summary>
    protected void InitHealth() => Health.Init();

    protected virtual void OnDamaged(HealthDamageData damageData) { }

    protected virtual void OnDestroyed(HealthDamageData damageData) => Object.Destroy();

    protected virtual void OnRegenerated(float amount) { }
}
