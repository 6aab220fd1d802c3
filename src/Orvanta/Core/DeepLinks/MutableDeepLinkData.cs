/*
 * Holds a record's parameters and its two events, which the owning service raises by hand.
 * Changing the data raises nothing, so the owner fills the record first and then calls
 * InvokeActivated or InvokeUpdated, and handlers find the new values in place.
 */
using System.Diagnostics.CodeAnalysis;

namespace OrvantaSDK;

/// <summary>A deep-link record as its owning service fills it.</summary>
public class MutableDeepLinkData(DeepLinkType type) : IDeepLinkData, IDisposable
{
    private IDictionary<string, object?> parameters = new Dictionary<string, object?>();

    public event Action? Activated;
    public event Action? Updated;

    public DeepLinkType Type => type;
    /// <summary>
    /// Stays true once InvokeActivated has run, even after ClearData.
    /// </summary>
    public bool IsActivated { get; private set; }
    public IReadOnlyDictionary<string, object?> Data => parameters.AsReadOnly();

    public object? this[string key]
    {
        // Null means either that the key is absent or that null is stored under it.
        get => parameters.TryGetValue(key, out var value) ? value : null;
        set => parameters[key] = value;
    }

    public bool TryGetTypedValue<T>(string key, [MaybeNullWhen(false)] out T value) => Data.TryGetTypedValue(key, out value);

    public void SetData(IReadOnlyDictionary<string, object?>? data) => parameters = ValueUtility.ToDictionary(data);

    public void SetAndSortData(IReadOnlyDictionary<string, object?>? data) =>
        parameters = data.ToSortedDictionary(StringComparer.InvariantCultureIgnoreCase);

    /// <summary>
    /// The new dictionary compares keys exactly, unlike the case-blind one that SetAndSortData asks
    /// for.
    /// </summary>
    public virtual void ClearData() => parameters = new Dictionary<string, object?>();

    public void InvokeActivated()
    {
        IsActivated = true;
        Activated?.Invoke();
    }

    public virtual void InvokeUpdated() => Updated?.Invoke();

    public void Dispose() => Activated = Updated = null;

    public override string ToString() =>
        $"[DeepLinkData: Type: {Type}, IsActivated: {IsActivated}, Data: {JsonUtility.Serialize(parameters)}]";
}
