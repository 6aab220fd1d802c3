/*
 * Keeps a label in step with a stored amount. Injection asks the subclass which amount to follow;
 * each change event then sets targetCurrencyValue and restarts the Count routine, which moves
 * currentCurrencyValue there frame by frame. Enabling the object jumps to the stored value and
 * subscribes, and disabling it unsubscribes. While frozen, change events are ignored, and
 * unfreezing counts to whatever is stored by then.
 */
namespace Skyfold;

/// <summary>Shows a stored amount, and counts to each new value in a fixed time.</summary>
public abstract class UBaseCurrencyCounter : Behaviour
{
    private bool freezeFurtherVisualUpdates;
    private double currentCurrencyValue;
    private ulong targetCurrencyValue;
    private Routine? counting;

    public required Label CurrencyText { get; init; }
    public float CurrencyUpdatingDuration { get; init; } = 0.5f;

    protected BasePlayerAccount.StoredULongValue? Currency { get; private set; }

    /// <summary>
    /// Lands on the target without overshooting: towards 100 in steps of 30, 10 becomes 40, but 90
    /// becomes exactly 100. Count relies on that to end its loop.
    /// </summary>
    public static double MoveTowards(double current, double target, double maxDelta) =>
        Math.Abs(target - current) <= maxDelta ? target : current + Math.Sign(target - current) * maxDelta;

    public void TryInitializeCounter()
    {
        // OnEnable may come before injection has set Currency; Construct then calls this again.
        if (Currency is null)
            return;
        currentCurrencyValue = targetCurrencyValue = Currency.Value;
        UpdateCurrencyCounter(targetCurrencyValue);
        // Both OnEnable and Construct can get here, and removing the handler first keeps it from
        // being subscribed twice.
        Currency.OnValueChanged -= OnCurrencyAmountChanged;
        Currency.OnValueChanged += OnCurrencyAmountChanged;
    }

    public void FreezeFurtherVisualUpdates() => freezeFurtherVisualUpdates = true;

    public void UnfreezeVisualUpdates()
    {
        if (!freezeFurtherVisualUpdates)
            return;
        freezeFurtherVisualUpdates = false;
        TryUpdateCounterWithAnimationOneTime();
    }

    /// <summary>Counts to the stored value, frozen or not.</summary>
    public void TryUpdateCounterWithAnimationOneTime()
    {
        // Compared with the target and not the number on show, so a count already under way to
        // this value is not restarted.
        if (Currency is null || Currency.Value == targetCurrencyValue)
            return;
        targetCurrencyValue = Currency.Value;
        UpdateCounter();
    }

    public void UpdateCounter()
    {
        // Two counts would move the same number. The new one goes on from where the old one
        // stopped; an inactive object starts none, as OnEnable will show the stored value.
        counting?.Stop();
        if (Object.IsActive)
            counting = StartRoutine(Count());
    }

    public void UpdateCurrencyCounter(ulong value) => CurrencyText.ShowAmount(value);

    protected abstract BasePlayerAccount.StoredULongValue? GetCurrencyReference(PlayerAccount playerAccount);

    protected virtual void OnCurrencyAmountChanged(ulong newValue, ulong previousValue)
    {
        if (freezeFurtherVisualUpdates)
            return;
        targetCurrencyValue = newValue;
        UpdateCounter();
    }

    protected override void OnEnable() => TryInitializeCounter();

    protected override void OnDisable() => Currency?.OnValueChanged -= OnCurrencyAmountChanged;

    [Inject]
    private void Construct(PlayerAccount playerAccount)
    {
        Currency = GetCurrencyReference(playerAccount);
        if (Currency is null)
            Log.Error($"{Name} - currency reference is null!!!");
        else if (Object.IsActive)
            TryInitializeCounter();
    }

    private IEnumerator<Wait> Count()
    {
        // The speed follows from the distance, so 100 to 300 in 0.5 seconds runs at 400 a second.
        // With a duration of 0 the loop is skipped and the target appears at once.
        var speed = Math.Abs(targetCurrencyValue - currentCurrencyValue) / CurrencyUpdatingDuration;
        while (CurrencyUpdatingDuration > 0)
        {
            currentCurrencyValue = MoveTowards(currentCurrencyValue, targetCurrencyValue, speed * Time.Delta);
            if (currentCurrencyValue == targetCurrencyValue)
                break;
            UpdateCurrencyCounter((ulong)Math.Max(currentCurrencyValue, 0));
            yield return Wait.Frame;
        }

        currentCurrencyValue = targetCurrencyValue;
        UpdateCurrencyCounter(targetCurrencyValue);
    }
}
