/*
 * Stores which backends a game overrides and the level and ad counts to use for them. The two are
 * independent: IsModuleOverridden reads the flags and GetOverrideSettings the lists, so a caller
 * needs both answers.
 */
namespace OrvantaSDK;

/// <summary>The backends whose sampling a game can override.</summary>
[Flags]
public enum AnalyticsOverridableModule
{
    /// <summary>
    /// Each backend has its own bit, so AppMetrica and Firebase together are 1 + 4 = 5.
    /// </summary>
    None = 0,
    AppMetrica = 1,
    AppsFlyer = 2,
    Firebase = 4,
    Velqa = 8,
    GameAnalytics = 16,
    Facebook = 32,
}

/// <summary>A game's own lists of levels and ad counts to report, by backend.</summary>
public sealed class AnalyticsEventsOverrideSettings : SettingsAsset<AnalyticsEventsOverrideSettings>
{
    public override string SettingsFolderName => "Analytics";

    public AnalyticsOverridableModule ModulesToOverride { get; init; }
    public List<AnalyticsEventsOverrideData> Overrides { get; init; } = [];

    /// <summary>
    /// Returns the first match, or null if there is none; a second entry for the same backend is
    /// ignored.
    /// </summary>
    public AnalyticsEventsOverrideData? GetOverrideSettings(AnalyticsOverridableModule module) =>
        Overrides.Find(data => data.AnalyticsModule == module);

    /// <summary>
    /// None is excluded because HasFlag is true for zero whatever is set. With flags of 5, Firebase
    /// (4) is overridden and AppsFlyer (2) is not.
    /// </summary>
    public bool IsModuleOverridden(AnalyticsOverridableModule module) =>
        module != AnalyticsOverridableModule.None && ModulesToOverride.HasFlag(module);
}

/// <summary>The overriding lists of one backend.</summary>
public sealed class AnalyticsEventsOverrideData
{
    public AnalyticsOverridableModule AnalyticsModule { get; init; }
    public List<int> GameEventsOverride { get; init; } = [5, 10, 15, 20];
    public List<int> RewardedEventsOverride { get; init; } = [5, 10];
    public List<int> InterstitialEventsOverride { get; init; } = [5, 10, 15];

    /// <summary>
    /// Builds a new set at each read, without duplicates; keep the result when testing many levels.
    /// </summary>
    public HashSet<int> GameEventsOverrideHash => [.. GameEventsOverride];
    public HashSet<int> RewardedEventsOverrideHash => [.. RewardedEventsOverride];
    public HashSet<int> InterstitialEventsOverrideHash => [.. InterstitialEventsOverride];
}
