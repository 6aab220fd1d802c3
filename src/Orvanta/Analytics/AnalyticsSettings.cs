namespace OrvantaSDK;

/// <summary>
/// The analytics module's asset. The backend switches inform authoring tools; each installer decides for itself.
/// </summary>
public sealed class AnalyticsSettings : SettingsAsset<AnalyticsSettings>
{
    public override string SettingsFolderName => "Analytics";

    /// <summary>Whether a level's completion is reported again when it is replayed.</summary>
    public bool UseLegacyEventSystem { get; init; }

    public bool IsFacebookEnabled { get; init; }
    public bool IsGameAnalyticsEnabled { get; init; }
    public bool IsAppMetricaEnabled { get; init; }
    public bool IsAppsFlyerEnabled { get; init; }
    public bool IsFirebaseEnabled { get; init; }
    public bool IsVelqaEnabled { get; init; }

    public bool IsAnyAnalyticsEnabled =>
        IsFacebookEnabled || IsGameAnalyticsEnabled || IsAppMetricaEnabled || IsAppsFlyerEnabled || IsFirebaseEnabled
        || IsVelqaEnabled;
}

/// <summary>What the analytics manager and its backends are started with.</summary>
public interface IAnalyticsManagerSettings
{
    bool IsTrackingEnabled { get; }
    bool UseLegacyEventSystem { get; }

    /// <summary>The object under which backends place their own.</summary>
    SceneObject ParentSceneObject { get; }

    IReadOnlyList<IAnalytics> Services { get; }
}

/// <inheritdoc cref="IAnalyticsManagerSettings"/>
public sealed record AnalyticsManagerSettings(
    bool IsTrackingEnabled, bool UseLegacyEventSystem, SceneObject ParentSceneObject, IReadOnlyList<IAnalytics> Services)
    : IAnalyticsManagerSettings;
