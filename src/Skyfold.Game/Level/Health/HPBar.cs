namespace Skyfold;

/// <summary>Shows a damageable's hit points on a slider, by default only for a while after they change.</summary>
public sealed class HPBar : Behaviour
{
    private IDamagable? damagable;
    private Routine? pendingHide;

    public bool DisablingHPBarAfterDelay { get; init; } = true;

    /// <summary>In game seconds.</summary>
    public float DisablingHPBarDelay { get; init; } = 3f;

    /// <summary>Any component of the object that carries the <see cref="IDamagable"/>.</summary>
    public Component? TargetDamagable { get; init; }

    /// <summary>On an object of its own, which is what gets hidden.</summary>
    public required Slider HpSlider { get; init; }

    public void EnableHPBar()
    {
        HpSlider.Object.SetActive(true);
        if (!DisablingHPBarAfterDelay || !Object.IsActive)
            return;
        StopRoutine(pendingHide);
        pendingHide = this.Invoke(DisablingHPBarDelay, DisableHPBar);
    }

    public void DisableHPBar() => HpSlider.Object.SetActive(false);

    protected override void OnCreate()
    {
        damagable = TargetDamagable as IDamagable ?? TargetDamagable?.Get<IDamagable>();
        if (damagable is null)
            Log.Error($"{Name} - target object for HP-Bar is missing!!!");
    }

    protected override void OnFirstFrame()
    {
        if (damagable?.Health is not { } health)
            return;
        health.OnChangedValueEvent += OnHealthChanged;
        health.OnDestroyedEvent += OnHealthDestroyed;
        HpSlider.Value = health.NormalizedValue;
        if (DisablingHPBarAfterDelay)
            DisableHPBar();
    }

    protected override void OnDestroy()
    {
        damagable?.Health.OnChangedValueEvent -= OnHealthChanged;
        damagable?.Health.OnDestroyedEvent -= OnHealthDestroyed;
    }

    private void OnHealthChanged(float newValue, float previousValue, float delta)
    {
        HpSlider.Value = damagable!.Health.NormalizedValue;
        EnableHPBar();
    }

    private void OnHealthDestroyed(HealthDamageData damageData) => Object.Destroy();
}
