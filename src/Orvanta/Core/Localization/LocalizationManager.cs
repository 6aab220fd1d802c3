/*
 * Stores texts by key and then by language, and looks them up in the current language with English
 * as the fallback. The AddTranslations overload for a model maps its codes through
 * StringToLanguage and feeds AddTranslation, while the one for a dictionary fills or merges a
 * whole key. Translate reads through TryGetTranslation, and SetLanguage tells listeners such as
 * TextLocalizer to translate again. Missing texts are logged and come back as an empty string, not
 * as an exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace OrvantaSDK.Localization;

/// <summary>Holds the SDK's texts and starts in the device's language.</summary>
public sealed class LocalizationManager : ILocalizationManager
{
    public const Language DefaultLanguage = Language.English;

    private readonly Dictionary<string, TextTranslations> _texts = [];
    /// <summary>
    /// An unsupported device language gives Unknown, for which Translate goes on to try English.
    /// </summary>
    private Language _currentLanguage = LanguageOf(Application.SystemCulture);

    public event Action<Language>? OnLanguageChanged;

    public static bool IsLanguageValid(Language language) => language != Language.Unknown;

    public static bool IsKeyValid([NotNullWhen(true)] string? key) => !string.IsNullOrWhiteSpace(key);

    public static bool IsTextValid([NotNullWhen(true)] string? text) => !string.IsNullOrWhiteSpace(text);

    public static Language StringToLanguage(string? code)
    {
        var language = LanguageOf(code);
        if (!IsLanguageValid(language))
            Orvanta.Logger.LogInfo(() => $"Not supported language: {code}");
        return language;
    }

    public bool IsTextPresented(string key, Language language) => _texts.GetValueOrDefault(key)?.ContainsKey(language) ?? false;

    public void SetLanguage(Language language)
    {
        if (language == _currentLanguage)
            return;

        // Set before the event, because listeners call Translate in response and must get the new
        // language.
        _currentLanguage = language;
        OnLanguageChanged?.Invoke(language);
    }

    public void AddTranslation(string? key, Language language, string? text)
    {
        // Bad input and repeats are dropped without a log entry. Checking for an existing text
        // here keeps AddText from reporting an error below.
        if (!IsLanguageValid(language) || !IsKeyValid(key) || !IsTextValid(text) || IsTextPresented(key, language))
            return;

        if (!_texts.TryGetValue(key, out var translations))
            _texts[key] = translations = [];
        translations.AddText(language, text);
    }

    public void AddTranslations(string? key, IReadOnlyDictionary<Language, string>? texts)
    {
        // For a new key, TryAdd stores a copy of the whole table and the work is done; a null
        // table registers the key without texts. Only a key that already exists reaches the merge
        // below, where existing texts win.
        if (!IsKeyValid(key) || _texts.TryAdd(key, new TextTranslations(texts)) || texts is null)
            return;

        foreach (var (language, text) in texts)
        {
            if (!_texts[key].TryAdd(language, text))
                Orvanta.Logger.LogWarning($"Text ({key}) already presented in {language}. Skipped");
        }
    }

    public void AddTranslations(LocalizationModel? model)
    {
        if (model is not { IsValid: true, Languages: { } languages, Entries: { } entries })
            return;

        foreach (var entry in entries)
        {
            if (entry is not { IsValid: true, Texts: { } texts })
                continue;

            if (texts.Length > languages.Length)
                Orvanta.Logger.LogWarning($"Text ({entry.Key}) has more texts than there are languages. The surplus is skipped");

            // Zip pairs codes and texts by position and stops at the shorter list: languages en
            // and fr with the single text "Yes" add English alone. An unsupported code becomes
            // Unknown, which AddTranslation drops.
            foreach (var (code, text) in languages.Zip(texts))
            {
                if (IsTextValid(text))
                    AddTranslation(entry.Key, StringToLanguage(code), text);
            }
        }
    }

    public string Translate(string? key) => Translate(key, _currentLanguage);

    public string Translate(string? key, Language language)
    {
        if (!IsKeyValid(key) || !_texts.ContainsKey(key))
        {
            Orvanta.Logger.LogError($"Key {key} is not presented.");
            return "";
        }

        // On failure the text is already empty, so a failed look-up in English returns at once
        // instead of being repeated.
        if (TryGetTranslation(key, language, out var text) || language == DefaultLanguage)
            return text;

        Orvanta.Logger.LogInfo(() => $"Trying to get text ({key}) in default language: {DefaultLanguage}");
        TryGetTranslation(key, DefaultLanguage, out text);
        return text;
    }

    /// <summary>
    /// Sets text to an empty string when it returns false, which lets Translate ignore the result
    /// of its second look-up.
    /// </summary>
    public bool TryGetTranslation(string key, Language language, out string text)
    {
        var isPresented = IsTextPresented(key, language);
        text = isPresented ? _texts[key][language] : "";
        if (!isPresented)
            Orvanta.Logger.LogWarning(() => $"Text with key:{key} in not presented in {language}");
        return isPresented;
    }

    /// <summary>
    /// "iv" is the invariant culture, which names no language. Indonesian is handled here because
    /// .NET reports "id" while the code table has "in". Chinese is split by script: zh-TW has the
    /// parent zh-Hant and is Traditional, while zh-CN is Simplified.
    /// </summary>
    private static Language LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => DefaultLanguage,
        "id" => Language.Indonesian,
        "zh" when culture.Name == "zh-Hant" || culture.Parent.Name == "zh-Hant" => Language.ChineseTraditional,
        "zh" => Language.ChineseSimplified,
        var code => LanguageOf(code),
    };

    /// <summary>
    /// Matching is exact and case-sensitive, so "EN" gives Unknown.
    /// </summary>
    private static Language LanguageOf(string? code) => code switch
    {
        "en" => Language.English,
        "fr" => Language.French,
        "de" => Language.German,
        "in" => Language.Indonesian,
        "it" => Language.Italian,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "pt" => Language.Portuguese,
        "ru" => Language.Russian,
        "es" => Language.Spanish,
        "th" => Language.Thai,
        "tr" => Language.Turkish,
        "vi" => Language.Vietnamese,
        "zh_HANS" => Language.ChineseSimplified,
        "zh_HANT" => Language.ChineseTraditional,
        "hi" => Language.Hindi,
        _ => Language.Unknown,
    };
}
