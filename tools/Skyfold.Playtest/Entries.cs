using System.CommandLine;

namespace Skyfold.Playtest;

/// <summary>Finds the verbs, benches and albums of this tool, so that adding one is adding a file.</summary>
internal static class Entries
{
    public static Option<string?> Only { get; } = new("--only") { Description = "Runs just the entries whose name contains this" };

    /// <summary>One of each class that implements <typeparamref name="T"/>, by name.</summary>
    public static List<T> Of<T>(string? nameContains = null) =>
    [
        .. typeof(Entries).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(nameContains ?? "", StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
