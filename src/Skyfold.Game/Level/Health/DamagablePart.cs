/*
 * Stands between an attacker and a body as one limb with a health of its own. `OnFirstFrame` finds
 * the provider above it and sizes that health. `Damage` then scales the hit, takes it from the
 * limb, tells the provider and passes it to the body. The limb breaks off when either its own
 * health or the body's runs out.
 */
namespace Skyfold;

/// <summary>A limb of a larger body: it passes its hits on, and breaks off when its own share of health is gone.</summary>
public sealed class DamagablePart : Behaviour, IDamagable
{
    private const float VanishDelaySeconds = 0.5f;

    private IDamagableProvider damagableProvider = null!;
    private Health? thisHealth;
    private bool isDestroyedPart;

    public event Action<HealthDamageData>? OnDamagedEvent;

    /// <summary>The part's own health has run out.</summary>
    public event Action? OnDestroyedThisEvent;

    public float DamageMult { get; init; } = 1f;
    public float ImpulseForceMult { get; init; } = 1f;

    /// <summary>The part's own health, as a share of the body's.</summary>
    public float HealthCoefFromMax { get; init; } = 1f;

    public Collider? ThisCollider { get => field ??= Get<Collider>(); init; }
    public Body? Rigidbody { get => field ??= Get<Body>(); init; }
    public Transform? TargetBoneToDestroy { get; init; }

    public IDamagable ParentDamagable { get; private set; } = null!;
    public string Tag => ParentDamagable.Tag;
    public Health Health => ParentDamagable.Health;
    public Vector3 Position => Transform.Position;
    /// <summary>
    /// Counts as dead until `OnFirstFrame` has made its health, so earlier hits are refused. Once
    /// the limb is gone, hits on it no longer reach the body.
    /// </summary>
    public bool IsDead => thisHealth is null || thisHealth.IsDead || ParentDamagable.IsDead;

    public Vector3 GetClosestPointToCollider(Vector3 position) => ThisCollider?.ClosestPoint(position) ?? Position;

    public bool Damage(HealthDamageData data)
    {
        if (IsDead)
            return false;

        // Changes the shared hit itself: 10 damage with a multiplier of 2 costs both limb and body
        // 20.
        data.MultiplyDamage(DamageMult);
        // If this breaks the limb, `OnDestroyedThisEvent` fires before the provider and the body
        // hear of the hit.
        thisHealth?.Damage(data);
        damagableProvider.OnDamagedDamagablePart(data, this);
        var wasFatal = ParentDamagable.Damage(data);
        if (wasFatal)
            DestroyPart();
        OnDamagedEvent?.Invoke(data);
        return wasFatal;
    }

    public void ApplyImpulseForceToThis(Vector3 impulseForceWithDirection) =>
        Rigidbody?.AddForce(impulseForceWithDirection * ImpulseForceMult, ForceKind.Impulse);

    protected override void OnFirstFrame()
    {
        damagableProvider = GetInParent<IDamagableProvider>()
            ?? throw new InvalidOperationException($"The part {Name} belongs to no {nameof(IDamagableProvider)}.");
        ParentDamagable = damagableProvider.ParentDamagable;
        // Uses the body's hit points at this moment: 100 with a share of 0.3 gives the limb 30,
        // and later changes to the body do not alter it.
        thisHealth = new Health(HealthCoefFromMax * Health.Value);
        thisHealth.OnDestroyedEvent += _ =>
        {
            DestroyPart();
            OnDestroyedThisEvent?.Invoke();
        };
    }

    protected override void OnDestroy()
    {
        thisHealth?.Dispose();
        OnDamagedEvent = null;
        OnDestroyedThisEvent = null;
    }

    private void DestroyPart()
    {
        // One hit can finish both limb and body, which leads here twice.
        if (isDestroyedPart)
            return;

        isDestroyedPart = true;
        if (TargetBoneToDestroy is null)
            return;

        ThisCollider?.Enabled = false;
        this.Invoke(VanishDelaySeconds, () => Object.SetActive(false));
        TargetBoneToDestroy.LocalScale = Vector3.Zero;
        TargetBoneToDestroy.Object.SetActive(false);
    }
}
