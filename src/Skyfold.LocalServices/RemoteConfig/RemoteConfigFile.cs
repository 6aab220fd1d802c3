using System.Text.Json;

namespace Skyfold.LocalServices;

/// <summary>
/// What both remote-configuration services serve: <c>remote-config.json</c> in the data folder, one object of keys and values.
/// A value that is not a text is served as its JSON, so a block list can be written as it is.
/// </summary>
public sealed class RemoteConfigFile
{
    public const string FileName = "remote-config.json";
    public const float WatchIntervalSeconds = 2f;

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly string path = Path.Combine(Application.DataFolder, FileName);
    private (DateTime Written, long Length) seen;
    private bool isWatching;

    /// <summary>No values when there is no file; null, after a line in the log, when it cannot be read.</summary>
    public Dictionary<string, string>? Read()
    {
        seen = Stamp();
        var values = new Dictionary<string, string>();
        if (!File.Exists(path))
            return values;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String
                    ? member.Value.GetString()!
                    : JsonSerializer.Serialize(member.Value);
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be read, so no new remote values are served. {exception.Message}");
            return null;
        }
    }

    /// <summary>From now on, calls back on the main thread whenever the file differs from the one last read.</summary>
    public async void Watch(Action onChanged)
    {
        if (isWatching)
            return;

        isWatching = true;
        while (true)
        {
            await Clock.Delay(TimeSpan.FromSeconds(WatchIntervalSeconds));
            if (Stamp() != seen)
                Log.Guard(onChanged);
        }
    }

    private (DateTime, long) Stamp() =>
        new FileInfo(path) is { Exists: true } file ? (file.LastWriteTimeUtc, file.Length) : default;
}
