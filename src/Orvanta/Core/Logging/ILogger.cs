using System.Collections;

namespace OrvantaSDK;

/// <summary>A line is written when its level is at least the logger's.</summary>
public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
    None = 255,
}

/// <summary>The SDK's log. The forms that take a function build their text only when the line will be written.</summary>
public interface ILogger
{
    LogLevel LogLevel { get; }

    void SetLogLevel(LogLevel level);
    void Log(LogLevel level, string? text, string colorHex = "");
    void Log(LogLevel level, Func<string>? text, string colorHex = "");
    void LogInfo(string? text, string colorHex = "");
    void LogInfo(Func<string>? text, string colorHex = "");
    void LogWarning(string? text, string colorHex = "");
    void LogWarning(Func<string>? text, string colorHex = "");
    void LogError(string? text, string colorHex = "");
    void LogError(Func<string>? text, string colorHex = "");
    void LogEvent(string serviceName, string eventName, string? json);
    void LogEvent(string serviceName, string eventName, Func<string>? json);
    void LogEvent(string serviceName, string eventName, IDictionary? properties);

    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    void LogEvent(string serviceName, string eventName, IReadOnlyDictionary<string, object?>? properties);
}
