namespace Skyfold.Content;

/// <summary>The game's texts: every file of this folder gives its keys a text in each language.</summary>
public static class StringFiles
{
    private const string Folder = "Strings/";

    public static IReadOnlyList<string> Locales { get; } = ["en-US", "pt-BR"];

    /// <summary>Every entry's table and key.</summary>
    public static IEnumerable<(string Table, string Key)> Keys => Entries.Select(entry => (entry.Table, entry.Key));

    private static Task<(string Table, string Key, Dictionary<string, string> Texts)[]>? reading;

    // A malformed file throws when the texts are first registered, wherever it was read.
    private static (string Table, string Key, Dictionary<string, string> Texts)[] Entries => field ??=
        reading?.GetAwaiter().GetResult() ?? ReadAll();

    /// <summary>
    /// Starts reading the files on a spare core while the window opens: parsing them would otherwise hold up the loading
    /// screen, the first thing the player sees.
    /// </summary>
    public static void BeginReading() => reading ??= Task.Run(ReadAll);

    /// <summary>Registering again, as the loading screen and then the game do, changes nothing.</summary>
    public static void Register()
    {
        if (Entries is [var first, ..] && StringTables.Contains(first.Table, first.Key))
            return;
        StringTables.Locales = Locales;
        foreach (var (table, key, texts) in Entries)
            StringTables.Add(table, key, texts);
    }

    private static (string Table, string Key, Dictionary<string, string> Texts)[] ReadAll() =>
    [
        .. typeof(StringFiles).Assembly.GetManifestResourceNames().Where(path => path.StartsWith(Folder, StringComparison.Ordinal)).SelectMany(Read),
    ];

    private static IEnumerable<(string, string, Dictionary<string, string>)> Read(string path)
    {
        var table = Path.GetFileNameWithoutExtension(path) == LocalizationManager.PRIVACY_POLICY_TABLE_NAME
            ? LocalizationManager.PRIVACY_POLICY_TABLE_NAME
            : LocalizationManager.DEFAULT_TABLE_NAME;
        foreach (var (key, texts) in DataTable.Read<Dictionary<string, Dictionary<string, string>>>(typeof(StringFiles).Assembly, path))
        {
            if (Locales.FirstOrDefault(locale => string.IsNullOrEmpty(texts.GetValueOrDefault(locale))) is { } missing)
                throw new DataTableException($"{path}, field {key}: the {missing} text is missing.");
            yield return (table, key, texts);
        }
    }
}
