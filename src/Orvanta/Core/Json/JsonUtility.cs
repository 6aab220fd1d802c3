using System.Text;

namespace OrvantaSDK;

/// <summary>A value that already is JSON text, and is written as it stands.</summary>
public sealed record RawJson(string Text);

/// <summary>The SDK's JSON for loose values: maps, lists, texts, numbers, booleans and null.</summary>
public static class JsonUtility
{
    /// <summary>Compact, pure ASCII and the same under every culture.</summary>
    public static string Serialize(object? value)
    {
        var text = new StringBuilder();
        new JsonTextWriter(text).Write(value);
        return text.ToString();
    }

    /// <summary>
    /// Objects become <c>Dictionary&lt;string, object?&gt;</c> and arrays <c>List&lt;object?&gt;</c>; a broken text gives null.
    /// </summary>
    public static object? Deserialize(string? json) => json is null ? null : new JsonTextReader(json).Read();
}
