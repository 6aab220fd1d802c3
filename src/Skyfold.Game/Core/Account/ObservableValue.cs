namespace Skyfold;

/// <summary>A value in memory that reports its changes.</summary>
public sealed class ObservableValue<T>(T initialValue)
{
    private T _value = initialValue;

    /// <summary>The new value, then the old.</summary>
    public event Action<T, T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            (var oldValue, _value) = (_value, value);
            Changed?.Invoke(value, oldValue);
        }
    }
}
