namespace OrvantaSDK;

/// <summary>The languages that the SDK's own texts come in.</summary>
public enum Language
{
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Hindi = 42,
    Unknown = 43,
}

/// <summary>The SDK's own translation table. The first text added for a key and language stays.</summary>
public interface ILocalizationManager
{
    event Action<Language>? OnLanguageChanged;

    void SetLanguage(Language language);
    void AddTranslation(string? key, Language language, string? text);
    void AddTranslations(string? key, IReadOnlyDictionary<Language, string>? texts);
    void AddTranslations(LocalizationModel? model);

    /// <summary>The text in the current language, else in English, else empty.</summary>
    string Translate(string? key);

    string Translate(string? key, Language language);
}
