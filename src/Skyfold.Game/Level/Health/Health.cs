/*
 * Counts hit points between zero and `BaseValue` and reports changes through events. `Damage` and
 * `Regenerate` go through `ChangeValue`, and a fatal hit goes through `Destroy`, which sets
 * `IsDead`, tells the listeners and then drops them.
 */
namespace Skyfold;

/// <summary>A hit-point counter, which dies once and then drops its listeners.</summary>
public class Health(float health) : IDisposable
{
    public event Action<HealthDamageData>? OnDamagedEvent;
    public event Action<float>? OnRegeneratedEvent;
    public event Action<HealthDamageData>? OnDestroyedEvent;

    /// <summary>The new value, the previous one, and the change that was asked for.</summary>
    public event Action<float, float, float>? OnChangedValueEvent;

    public float BaseValue { get; private set; } = health;
    public float Value { get; private set; } = health;
    public bool IsDead { get; private set; }
    public float NormalizedValue => BaseValue > 0f ? Value / BaseValue : 0f;

    /// <summary>
    /// Brings a dead counter back to full, but listeners must subscribe again.
    /// </summary>
    public void Init() => (Value, IsDead) = (BaseValue, false);

    public void InitNewMaxHP(float newHP) => BaseValue = Value = newHP;

    public void ChangeValue(float amount)
    {
        var previous = Value;
        Value = Maths.Clamp(Value + amount, 0f, BaseValue);
        OnChangedValueEvent?.Invoke(Value, previous, amount);
    }

    /// <summary>
    /// With a base of 200 and a value of 50, asking for 0.5 adds 50 and gives 100. Reaching zero
    /// this way does not set `IsDead`.
    /// </summary>
    public void ChangeHPToNormalizedValue(float normalizedValue) => ChangeValue(BaseValue * normalizedValue - Value);

    /// <summary>True when this hit was the fatal one.</summary>
    public bool Damage(HealthDamageData data)
    {
        if (IsDead)
            return false;

        // A hit equal to the remaining points is fatal too. It raises `OnDestroyedEvent` in place
        // of `OnDamagedEvent`.
        if (Value <= data.Damage)
        {
            Destroy(data);
            return true;
        }

        ChangeValue(-data.Damage);
        OnDamagedEvent?.Invoke(data);
        return false;
    }

    public void Regenerate(float amount)
    {
        if (IsDead)
            return;

        ChangeValue(amount);
        OnRegeneratedEvent?.Invoke(amount);
    }

    public void Destroy(HealthDamageData data)
    {
        if (IsDead)
            return;

        ChangeValue(-Value);
        // Set before the event, so a listener that strikes again is turned away instead of
        // starting a second death.
        IsDead = true;
        OnDestroyedEvent?.Invoke(data);
        Dispose();
    }

    public void Destroy(Vector3 position) => Destroy(new HealthDamageData(Value, position, Vector3.Zero, Value, 1f, false));

    public virtual void Dispose()
    {
        OnDamagedEvent = null;
        OnRegeneratedEvent = null;
        OnDestroyedEvent = null;
        OnChangedValueEvent = null;
    }
}
