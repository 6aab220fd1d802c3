/*
 * Holds all saved preferences and records in memory and turns them into one JSON file and back.
 * ToBytes writes preferences into a section for each type, since the section is what tells Parse
 * which type to restore; records pass through as raw JSON. Parse gives null for bytes it cannot
 * understand, which lets SaveFolder try the backup.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Skyfold.Engine;

/// <summary>Everything that is saved, and its form as one JSON file.</summary>
internal sealed class SaveDocument
{
    private const int Version = 1;

    /// <summary>Each value is an int, a float or a string.</summary>
    public Dictionary<string, object> Preferences { get; } = [];

    /// <summary>Each record stays JSON text until its owner asks for it.</summary>
    public Dictionary<string, string> Records { get; } = [];

    /// <summary>Null when the bytes are no save file.</summary>
    /// <exception cref="StorageException">A newer version of the game wrote them.</exception>
    public static SaveDocument? Parse(byte[] bytes, string path)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var root = json.RootElement;
            // StorageException is not in the filter below, so it reaches the caller, and the newer
            // file is not taken for a damaged one.
            if (root.GetProperty("version").GetInt32() > Version)
                throw new StorageException($"{path} was saved by a newer version of the game, so it is left as it is: please update.");

            var document = new SaveDocument();
            foreach (var entry in root.GetProperty("integers").EnumerateObject())
                document.Preferences[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in root.GetProperty("floats").EnumerateObject())
                document.Preferences[entry.Name] = float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture);
            foreach (var entry in root.GetProperty("texts").EnumerateObject())
                document.Preferences[entry.Name] = entry.Value.GetString() ?? "";
            // The raw text is a string of its own, so it outlives the JsonDocument, which is
            // disposed of on return.
            foreach (var entry in root.GetProperty("records").EnumerateObject())
                document.Records[entry.Name] = entry.Value.GetRawText();
            return document;
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Storage.Commit calls this before it starts the background write, so that task works on a
    /// finished array and not on these dictionaries.
    /// </summary>
    public byte[] ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>(4096);
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        WriteSection<int>(json, "integers", json.WriteNumberValue);
        // Written as strings because JSON has no numbers for NaN and infinity, which the writer
        // would refuse.
        WriteSection<float>(json, "floats", value => json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture)));
        WriteSection<string>(json, "texts", json.WriteStringValue);
        json.WriteStartObject("records");
        foreach (var (key, record) in Records)
        {
            json.WritePropertyName(key);
            json.WriteRawValue(record, skipInputValidation: true);
        }

        json.WriteEndObject();
        json.WriteEndObject();
        // Without this, bytes still held by the writer would be missing from the buffer.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private void WriteSection<T>(Utf8JsonWriter json, string name, Action<T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in Preferences)
        {
            if (value is not T typed)
                continue;
            json.WritePropertyName(key);
            write(typed);
        }

        json.WriteEndObject();
    }
}
