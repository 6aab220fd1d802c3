using System.Text.Json.Nodes;
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The calls that one service has received, a JSON line each, in <c>journal/NAME.jsonl</c> in the data folder.</summary>
public sealed class Journal(string name)
{
    private readonly JournalWriter writer = JournalWriter.Current;

    /// <summary>From any thread; it never waits for the disk. Keys and secrets must not be among the arguments.</summary>
    public void Record(string call, params ReadOnlySpan<(string Name, object? Value)> arguments)
    {
        var line = new Dictionary<string, object?> { ["at"] = Clock.UtcNow.ToString("O"), ["call"] = call };
        foreach (var (argument, value) in arguments)
            line[argument] = value;
        writer.Append(name, JsonUtility.Serialize(line));
    }

    /// <summary>For tests and tools: waits for the disk, and gives the lines that are still kept, oldest first.</summary>
    public static List<JsonNode> Read(string name) =>
        [.. JournalWriter.Current.ReadLines(name).Select(line => JsonNode.Parse(line)!)];

    /// <summary>The kept lines of one kind of call.</summary>
    public static List<JsonNode> Read(string name, string call) => Read(name).FindAll(line => (string?)line["call"] == call);
}
