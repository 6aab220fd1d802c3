/*
 * Selects the language in StringTables, saves its code in Preferences, hands the privacy texts to
 * the SDK and raises OnLocalizationChangedEvent. Restoring, setting and stepping to the next
 * language all go through TrySetLocaleInternal, which changes nothing when the code is not a
 * listed locale. The GetLocalizedString overloads read from the default table unless they are
 * given another.
 */
using OrvantaSDK;

namespace Skyfold;

/// <summary>The game's texts in the player's language. The SDK hears of a change before any screen does.</summary>
public static class LocalizationManager
{
    public const string DEFAULT_TABLE_NAME = LocalizedString.DefaultTable;
    public const string PRIVACY_POLICY_TABLE_NAME = "PrivacyPolicy";
    public const string PREF_KEY = "SelectedLocaleCode";

    public static event Action? OnLocalizationChangedEvent;

    /// <summary>Restores the stored language. The tables are always loaded, so it never has to wait.</summary>
    public static IEnumerator<Wait> Initialize()
    {
        // When the stored code is not listed, the current locale stays. The SDK still has to get
        // its texts, but no event is raised because the language has not changed.
        if (!TrySetLocaleInternal(Preferences.GetString(PREF_KEY), notify: true))
            ApplyLocaleDependentSettings(notify: false);
        // As an iterator, the method runs nothing until its caller steps it, and it finishes on
        // that first step.
        yield break;
    }

    public static void SetLocale(string code)
    {
        if (!TrySetLocaleInternal(code, notify: true))
            Log.Warning($"Locale '{code}' not found!");
    }

    public static void ChangeLocalizationToNext()
    {
        var locales = StringTables.Locales;
        // The remainder wraps the last locale to the first: with three locales, index 2 leads to
        // 0. A selected locale missing from the list has index -1 and also leads to 0.
        SetLocale(locales[(locales.ToList().IndexOf(StringTables.SelectedLocale) + 1) % locales.Count]);
    }

    public static string GetLocalizedString(string key) => StringTables.Get(DEFAULT_TABLE_NAME, key);

    public static string GetLocalizedString(string key, string tableName) => StringTables.Get(tableName, key);

    public static string GetLocalizedString(string key, object[] arguments) =>
        StringTables.Get(DEFAULT_TABLE_NAME, key, arguments);

    public static string GetLocalizedString(string key, string tableName, object[] arguments) =>
        StringTables.Get(tableName, key, arguments);

    public static string GetLocalizedString(string key, IList<object> argumentList, string tableName = DEFAULT_TABLE_NAME) =>
        StringTables.Get(tableName, key, [.. argumentList]);

    public static PrivacyPolicyTexts GetLocalizedPrivacyPolicyTexts()
    {
        // The texts are passed by position and are all strings, so two swapped ones would still
        // compile.
        return new(
            Text("header"), Text("defaultDescription"), Text("tcfDescription"), Text("privacyPolicyLinkText"),
            Text("termsOfUseLinkText"), Text("acceptButton"), Text("defaultToTcfDescription"));

        static string Text(string key) => GetLocalizedString(key, PRIVACY_POLICY_TABLE_NAME);
    }

    private static bool TrySetLocaleInternal(string code, bool notify)
    {
        if (!StringTables.Locales.Contains(code))
            return false;
        // Selected before the privacy texts are read, since those lookups name no locale.
        StringTables.SelectedLocale = code;
        Preferences.SetString(PREF_KEY, code);
        ApplyLocaleDependentSettings(notify);
        return true;
    }

    private static void ApplyLocaleDependentSettings(bool notify)
    {
        Orvanta.Configuration.SetPrivacyPolicyTexts(GetLocalizedPrivacyPolicyTexts());
        if (notify)
            OnLocalizationChangedEvent?.Invoke();
    }
}
