/*
 * Filters lines by level, labels them and passes them to the matching engine log call. The
 * shorthands and the LogEvent overloads all end in the Log that takes a string, which does the
 * formatting. Forms that take a function or a map check the level first, so that a suppressed line
 * costs no text building or JSON. The level can be changed at any time through SetLogLevel and
 * applies from the next call.
 */
using System.Collections;
using EngineLog = Skyfold.Engine.Log;

namespace OrvantaSDK;

/// <summary>Writes the lines at or above its level to the engine's log, behind the SDK's label.</summary>
public sealed class Logger(LogLevel logLevel) : ILogger
{
    public const string Label = "Orvanta";
    public const string ColorizedLogFormat = "<color={0}>{1}</color>";
    /// <summary>
    /// Events count as Info, so raising the logger's level to Warning silences them.
    /// </summary>
    public const LogLevel EventsLogLevel = LogLevel.Info;

    public LogLevel LogLevel { get; private set; } = logLevel;

    public void SetLogLevel(LogLevel level) => LogLevel = level;

    public void Log(LogLevel level, string? text, string colorHex = "")
    {
        if (!IsEnabled(level))
            return;

        // An Info line reads "Orvanta:I: text"; a colour then wraps the whole line, label
        // included.
        var line = $"{Label}:{LabelOf(level)}: {text}";
        if (!string.IsNullOrEmpty(colorHex))
            line = string.Format(ColorizedLogFormat, colorHex, line);

        switch (level)
        {
            case LogLevel.Info:
                EngineLog.Info(line);
                break;
            case LogLevel.Warning:
                EngineLog.Warning(line);
                break;
            case LogLevel.Error:
                EngineLog.Error(line);
                break;
            // Reached by a value outside the enum that passes the filter, such as 7; LabelOf has
            // then already tried to log an error of its own.
            default:
                EngineLog.Error($"Unsupported {typeof(Severity).FullName}, {line}");
                break;
        }
    }

    public void Log(LogLevel level, Func<string>? text, string colorHex = "")
    {
        // A null function writes nothing, whereas a null string still writes the label.
        if (IsEnabled(level) && text is not null)
            Log(level, text(), colorHex);
    }

    public void LogInfo(string? text, string colorHex = "") => Log(LogLevel.Info, text, colorHex);
    public void LogInfo(Func<string>? text, string colorHex = "") => Log(LogLevel.Info, text, colorHex);
    public void LogWarning(string? text, string colorHex = "") => Log(LogLevel.Warning, text, colorHex);
    public void LogWarning(Func<string>? text, string colorHex = "") => Log(LogLevel.Warning, text, colorHex);
    public void LogError(string? text, string colorHex = "") => Log(LogLevel.Error, text, colorHex);
    public void LogError(Func<string>? text, string colorHex = "") => Log(LogLevel.Error, text, colorHex);

    public void LogEvent(string serviceName, string eventName, string? json)
    {
        if (IsEnabled(EventsLogLevel))
            Log(EventsLogLevel, $"{serviceName}: {eventName}{(string.IsNullOrWhiteSpace(json) ? "" : ": " + json)}");
    }

    public void LogEvent(string serviceName, string eventName, Func<string>? json)
    {
        // A null function drops the event, whereas null JSON text logs it without a payload.
        if (IsEnabled(EventsLogLevel) && json is not null)
            LogEvent(serviceName, eventName, json());
    }

    /// <summary>
    /// An empty map is passed on as null, so the line ends at the event name instead of showing {}.
    /// </summary>
    public void LogEvent(string serviceName, string eventName, IDictionary? properties) =>
        LogEventWith(serviceName, eventName, properties is { Count: > 0 } ? properties : null);

    /// <summary>
    /// A Dictionary of string to object fits both map overloads; the priority settles the otherwise
    /// ambiguous call.
    /// </summary>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public void LogEvent(string serviceName, string eventName, IReadOnlyDictionary<string, object?>? properties) =>
        LogEventWith(serviceName, eventName, properties is { Count: > 0 } ? properties : null);

    private void LogEventWith(string serviceName, string eventName, object? properties)
    {
        if (IsEnabled(EventsLogLevel))
            LogEvent(serviceName, eventName, properties is null ? "" : JsonUtility.Serialize(properties));
    }

    /// <summary>
    /// With the level at Warning (1), Info (0) is dropped and Error (2) passes. None is refused as
    /// a line's level, so a logger set to None writes none of the defined levels.
    /// </summary>
    private bool IsEnabled(LogLevel level) => level >= LogLevel && level != LogLevel.None;

    private string LabelOf(LogLevel level)
    {
        // Gives I, W or E. An undefined value would turn into digits, so it is reported and gets
        // an empty label.
        if (Enum.IsDefined(level))
            return level.ToString()[..1];

        LogError($"Unsupported {typeof(LogLevel).FullName}");
        return "";
    }
}
