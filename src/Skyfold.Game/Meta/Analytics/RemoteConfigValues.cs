/*
 * Reads remote settings from a cached set of key values and falls back to defaults where a key is
 * missing. The first lookup that finds the SDK's service keeps it, fills the cache and subscribes
 * to its events, each of which replaces the cache. Until then each lookup tries the service again
 * and reports the key as not found. The typed getters all go through TryRead and
 * TryGetConfigValue.
 */
using OrvantaSDK;

namespace Skyfold;

/// <summary>The game's typed view of the SDK's remote values, refreshed whenever the SDK reports a change.</summary>
public static class RemoteConfigValues
{
    private const string InterstitialsRequiredFlightKey = "ads_interstitials_requiredFlight";

    private static IRemoteConfig? remoteConfig;
    private static IReadOnlyDictionary<string, ConfigValue>? cachedKeyValues;

    public static bool IsServiceInitialized => GetRemoteConfig()?.IsServiceInitialized ?? false;

    public static bool IsFullyInitialized => GetRemoteConfig()?.IsFullyInitialized ?? false;

    public static int AdsInterstitialsRequiredFlight => GetNonNegativeInt(InterstitialsRequiredFlightKey, 0);

    public static bool HasKey(string key) => TryGetConfigValue(key, out _);

    public static bool TryGetConfigValue(string key, out ConfigValue value)
    {
        value = default;
        // The order matters: GetRemoteConfig fills the cache on first use, so the cache may be
        // read only after it. A blank key is turned away before either.
        return !string.IsNullOrWhiteSpace(key) && GetRemoteConfig() is not null && cachedKeyValues!.TryGetValue(key, out value);
    }

    public static bool TryGetInt(string key, out int value) => TryRead(key, found => found.IntValue, 0, out value);

    public static bool TryGetString(string key, out string value) => TryRead(key, found => found.StringValue, "", out value);

    public static bool TryGetBool(string key, out bool value) => TryRead(key, found => found.BoolValue, false, out value);

    public static int GetInt(string key, int defaultValue = 0) => TryGetInt(key, out var value) ? value : defaultValue;

    public static string GetString(string key, string? defaultValue = null) =>
        TryGetString(key, out var value) ? value : defaultValue ?? "";

    public static bool GetBool(string key, bool defaultValue = false) => TryGetBool(key, out var value) ? value : defaultValue;

    /// <summary>
    /// Both sources are kept from going below zero: a remote -3 with default 5 gives 5, and a
    /// missing key with default -1 gives 0.
    /// </summary>
    public static int GetNonNegativeInt(string key, int defaultValue = 0) =>
        TryGetInt(key, out var value) && value >= 0 ? value : Math.Max(defaultValue, 0);

    /// <summary>
    /// The returned flag lets a caller tell a stored 0, false or empty text from a missing key,
    /// which yields the same value.
    /// </summary>
    private static bool TryRead<T>(string key, Func<ConfigValue, T> read, T missing, out T value)
    {
        var isFound = TryGetConfigValue(key, out var found);
        value = isFound ? read(found) : missing;
        return isFound;
    }

    private static IRemoteConfig? GetRemoteConfig()
    {
        if (remoteConfig is not null || Orvanta.ServiceLocator.Resolve<IRemoteConfig>() is not { } found)
            return remoteConfig;

        // The field must be set before Refresh, which reads it. Once set, it also ends this method
        // early on later calls, so the handlers are added only once.
        remoteConfig = found;
        Refresh();
        found.ServiceInitialized += Refresh;
        found.FullyInitialized += Refresh;
        found.StatusChanged += _ => Refresh();
        return found;
    }

    private static void Refresh() => cachedKeyValues = remoteConfig?.GetAllKeyValues();
}
