using System.Text;

namespace OrvantaSDK;

/// <summary>A freeze report as the native checker writes it. The main thread comes first.</summary>
public sealed record AnrCheckerData(string? Title, string? Device, string? Name, AnrThreadData[]? Callstacks) : IAnrCheckerData
{
    public string GetDevice() => Device ?? "";

    public string GetTitle() => Callstacks?.FirstOrDefault()?.Name ?? "";

    private string? stackTrace;

    public string GetStackTrace() => stackTrace ??= BuildStackTrace();

    private string BuildStackTrace()
    {
        var text = new StringBuilder();
        foreach (var thread in (Callstacks ?? []).OfType<AnrThreadData>())
        {
            text.Append($"{thread.Name}:{thread.State}; isSupervised:{thread.Supervised}; StackTrace: ");
            foreach (var frame in (thread.Stack ?? []).OfType<AnrFrameData>())
                text.Append($"{frame.Func} {frame.File}:{frame.Line}; ");
            text.Append('\n');
        }

        return text.ToString();
    }
}

/// <summary>One thread of a freeze report.</summary>
public sealed record AnrThreadData(string? Name, string? State, bool Supervised, AnrFrameData[]? Stack);

/// <summary>One frame of a thread's stack.</summary>
public sealed record AnrFrameData(string? Func, string? File, int Line);
