using System.Text.Json.Serialization;

namespace OrvantaSDK;

/// <summary>The log level of each kind of build, which a tester can override through a preference.</summary>
public sealed class LoggingSettings
{
    public const string OverrideKey = "OrvantaSDK.Logging.LogLevel";

    public LogLevel EditorLogLevel { get; init; } = LogLevel.Info;
    public LogLevel DebugBuildLogLevel { get; init; } = LogLevel.Info;
    public LogLevel ReleaseBuildLogLevel { get; init; } = LogLevel.Warning;
    public bool IsIosDebugBuildLogsInConsoleEnabled { get; init; } = true;

    public LogLevel EnvironmentLogLevel => ReleaseBuildLogLevel;
    public LogLevel CurrentLogLevel => OverridenLogLevel ?? ReleaseBuildLogLevel;

    /// <summary>Whether the outside services should switch their own verbose logging on.</summary>
    public bool IsExternalSdkInfoLogEnabled => CurrentLogLevel < LogLevel.Warning;

    /// <summary>Takes effect for loggers created afterwards.</summary>
    [JsonIgnore]
    public LogLevel? OverridenLogLevel
    {
        get => Enum.TryParse(Preferences.GetString(OverrideKey, ""), ignoreCase: true, out LogLevel level) ? level : null;
        set
        {
            if (value is { } level && level != ReleaseBuildLogLevel)
                Preferences.SetString(OverrideKey, level.ToString());
            else
                Preferences.Delete(OverrideKey);
        }
    }
}
