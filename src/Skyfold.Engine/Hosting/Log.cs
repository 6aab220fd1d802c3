namespace Skyfold.Engine;

public enum Severity { Info, Warning, Error }

public readonly record struct LogLine(Severity Severity, string Text)
{
    public override string ToString() => $"[{Severity}] {Text}";
}

/// <summary>The program's log. Any thread may write to it; listeners are called one at a time, on the writer's thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogLine>? Written;

    public static void Info(string text) => Write(Severity.Info, text);

    public static void Warning(string text) => Write(Severity.Warning, text);

    public static void Error(string text) => Write(Severity.Error, text);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"In {source}: {exception}");

    /// <summary>Runs foreign code whose failure must not stop the frame.</summary>
    public static void Guard(Action? action, object? source = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    private static void Write(Severity severity, string text)
    {
        lock (Gate)
            Written?.Invoke(new LogLine(severity, text));
    }
}
