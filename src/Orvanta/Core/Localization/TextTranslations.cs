/*
 * Copies the given table, or starts empty; AddText keeps the first text of a language and logs an
 * error for a second.
 */
namespace OrvantaSDK;

/// <summary>The texts of one key, by language.</summary>
public sealed class TextTranslations(IReadOnlyDictionary<Language, string>? texts = null)
    : Dictionary<Language, string>(texts ?? new Dictionary<Language, string>())
{
    public void AddText(Language language, string text)
    {
        if (!TryAdd(language, text))
            Orvanta.Logger.LogError($"Text for {language} language already exists");
    }
}
