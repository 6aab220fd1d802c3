/*
 * Filters AppsFlyer conversion data and raises OnConversionDataReceived when a stored hash shows
 * that it has changed. It listens to a static event from construction on, so Dispose must be
 * called to let the instance go.
 */
namespace OrvantaSDK;

/// <summary>Delivers the attribution service's conversion data, without advertising ids, and only when it has changed.</summary>
public sealed class AppsFlyerConversionSource : IConversionSource, IDisposable
{
    private const string HashKey = "OrvantaSDK.AppsFlyer.ConversionHash";

    public AppsFlyerConversionSource() => AppsFlyerEvents.ConversionDataSuccess += OnConversionData;

    public event Action<IConversionSource, EventProperties>? OnConversionDataReceived;

    public string ServiceName => OrvantaConstants.Analytics.AppsFlyer;

    public void Dispose() => AppsFlyerEvents.ConversionDataSuccess -= OnConversionData;

    internal static bool IsAdvertisingId(string key) => Is(key, "idfa") || Is(key, "advertising_id");

    internal static bool IsFirstLaunchFlag(string key) => Is(key, "is_first_launch");

    private static bool Is(string key, string name) => key.Equals(name, StringComparison.OrdinalIgnoreCase);

    private void OnConversionData(EventProperties data)
    {
        var delivered = data.Where(pair => !IsAdvertisingId(pair.Key)).ToSortedDictionary(StringComparer.OrdinalIgnoreCase);
        // Data made up only of advertising ids is neither stored nor delivered.
        if (delivered.Count == 0)
            return;

        // The first-launch flag is left out, since it changes between launches while the rest can
        // stay the same: a=1 with the flag true and later false gives [a, 1] both times.
        var text = string.Concat(data.Where(pair => !IsFirstLaunchFlag(pair.Key))
            .Select(pair => $"[{pair.Key}, {ValueUtility.ToInvariantText(pair.Value)}]"));
        if (SaveUtility.HashExists(HashKey) && SaveUtility.GetHash(HashKey) == SaveUtility.ComputeHash(text))
            return;

        // Stored first, so a handler that throws does not cause the same data to be delivered
        // again.
        SaveUtility.SaveHash(HashKey, text);
        OnConversionDataReceived?.Invoke(this, delivered);
    }
}
