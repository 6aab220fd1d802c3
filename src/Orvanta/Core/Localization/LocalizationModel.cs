using System.Text.Json;

namespace OrvantaSDK;

/// <summary>A localization document: each entry has one text for each language, in the languages' order.</summary>
public sealed record LocalizationModel(string?[]? Languages, EntryModel?[]? Entries)
{
    public bool IsValid => Languages is [_, ..] && Entries is [_, ..];
}

/// <summary>The texts of one key.</summary>
public sealed record EntryModel(string? Key, string?[]? Texts)
{
    public bool IsValid => !string.IsNullOrWhiteSpace(Key) && Texts is [_, ..];
}

/// <summary>Reads localization documents.</summary>
public static class LocalizationJsonParser
{
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static LocalizationModel? Parse(string json) => JsonSerializer.Deserialize<LocalizationModel>(json);
}
