using System.Globalization;

namespace Skyfold.Engine;

/// <summary>The localized texts: tables of entries, each entry with a text for every locale, and the locale in force.</summary>
public static class StringTables
{
    private static readonly Dictionary<(string Table, string Key), IReadOnlyDictionary<string, string>> Entries = [];

    public static event Action? LocaleChanged;

    /// <summary>The codes of the available locales. The first stands in where a text is missing.</summary>
    public static IReadOnlyList<string> Locales { get; set; } = ["en-US"];

    /// <summary>Until one is selected, the locale that speaks the system's language, or else the first.</summary>
    public static string SelectedLocale
    {
        get => field ?? SystemLocale();
        set
        {
            var changed = value != SelectedLocale;
            field = value;
            if (changed)
                LocaleChanged?.Invoke();
        }
    }

    public static void Add(string table, string key, IReadOnlyDictionary<string, string> textsByLocale)
    {
        if (!Entries.TryAdd((table, key), textsByLocale))
            throw new DataTableException($"The table \"{table}\" has the key \"{key}\" twice.");
    }

    public static bool Contains(string table, string key) => Entries.ContainsKey((table, key));

    /// <summary>A missing entry is logged, and shows as its key.</summary>
    public static string Get(string table, string key, params ReadOnlySpan<object?> arguments)
    {
        var texts = Entries.GetValueOrDefault((table, key));
        if ((texts?.GetValueOrDefault(SelectedLocale) ?? texts?.GetValueOrDefault(Locales[0])) is { } text)
            return arguments.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
        Log.Error($"The table \"{table}\" has no text \"{key}\".");
        return key;
    }

    // Every text looks the locale up, so this takes no enumerator.
    private static string SystemLocale()
    {
        var language = Application.SystemCulture.TwoLetterISOLanguageName;
        for (var i = 0; i < Locales.Count; i++)
        {
            if (Locales[i].StartsWith(language, StringComparison.Ordinal))
                return Locales[i];
        }

        return Locales[0];
    }
}

/// <summary>One entry of a string table.</summary>
public readonly record struct LocalizedString(string Key, string Table = LocalizedString.DefaultTable)
{
    public const string DefaultTable = "Strings";

    public string Value => StringTables.Get(Table, Key);

    public static implicit operator LocalizedString(string key) => new(key);
}
