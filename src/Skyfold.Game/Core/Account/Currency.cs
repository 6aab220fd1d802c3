namespace Skyfold;

/// <summary>A wallet. Its balance never wraps round and never goes below zero.</summary>
public sealed class Currency(string key, ulong defaultValue = 0)
{
    public BasePlayerAccount.StoredULongValue StoredCurrencyValue { get; } = new(key, defaultValue);

    public ulong Value => StoredCurrencyValue.Value;

    public double IncomeMultiplier { get; private set; } = 1;

    public void SetIncomeMultiplier(double newMultiplier) => IncomeMultiplier = newMultiplier;

    public void SetValue(ulong newAmount) => StoredCurrencyValue.Value = newAmount;

    public ulong GetAddedMoneyWithIncomeMultiplier(ulong amount) => Amounts.Scale(amount, IncomeMultiplier);

    /// <summary>Summed in whole numbers, so that a balance beyond what a double holds exactly keeps its lowest digits.</summary>
    public void Add(ulong amount, bool withIncomeMultiplier)
    {
        if (amount > 0)
            SetValue(Amounts.Plus(Value, withIncomeMultiplier ? GetAddedMoneyWithIncomeMultiplier(amount) : amount));
    }

    public bool TryWithdraw(ulong amount)
    {
        if (amount > Value)
            return false;
        if (amount > 0)
            SetValue(Value - amount);
        return true;
    }
}
