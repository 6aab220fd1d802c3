namespace OrvantaSDK;

/// <summary>A count that can be put back to its base value.</summary>
public sealed class EventCounter(int baseValue = 0)
{
    private readonly int _baseValue = baseValue;

    public int Count { get; set; } = baseValue;
    public string CountString => ValueUtility.ToInvariantText(Count);

    public void Increment(int amount = 1) => Count += amount;

    public void Reset() => Count = _baseValue;

    public override string ToString() => CountString;
}
