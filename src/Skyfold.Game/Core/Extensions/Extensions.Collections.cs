/*
 * Picks and shuffles list elements at random, and reads typed values from a dictionary of plain
 * objects. The look-ups treat a null context, a missing key and a value of another type alike, as
 * absent. The TryGet forms build on the plain getters and let IsSet decide.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skyfold;

// Random picks, and typed look-ups in a context of named values.
public static partial class Extensions
{
    /// <summary>
    /// The list must not be empty, as it would have no valid index.
    /// </summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

#pragma warning disable RS0030 // The caller brings, and seeds, its own generator.
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, Random generator) => list[generator.Next(list.Count)];
#pragma warning restore RS0030

    /// <summary>Shuffles into a single cycle: no element keeps its place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        // The partner is drawn below n, never n itself, which is what produces the single cycle:
        // [A, B] becomes [B, A] each time.
        for (var n = list.Count - 1; n >= 1; n--)
            list.Swap(n, Rng.Range(0, n));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static T? GetValue<T>(this IReadOnlyDictionary<string, object>? context, string key) =>
        context.GetValueOrDefault<T?>(key, default);

    /// <summary>
    /// The stored type must fit without conversion: a boxed int 5 asked for as float yields the
    /// default.
    /// </summary>
    public static T GetValueOrDefault<T>(this IReadOnlyDictionary<string, object>? context, string key, T defaultValue) =>
        context is not null && context.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;

    /// <summary>
    /// With several values of the type, the dictionary's enumeration order decides.
    /// </summary>
    public static T? GetAnyValueOfType<T>(this IReadOnlyDictionary<string, object>? context) =>
        context is null ? default : context.Values.OfType<T>().FirstOrDefault();

    /// <summary>A stored 0 or false counts as missing.</summary>
    public static bool TryGetValue<T>(
        this IReadOnlyDictionary<string, object>? context, string key, [NotNullWhen(true)] out T? value) =>
        IsSet(value = context.GetValue<T>(key));

    public static bool TryGetAnyValueOfType<T>(
        this IReadOnlyDictionary<string, object>? context, [NotNullWhen(true)] out T? value) =>
        IsSet(value = context.GetAnyValueOfType<T>());

    /// <summary>
    /// A struct equal to its default, such as a zero vector, is unset; for classes only null is.
    /// </summary>
    private static bool IsSet<T>([NotNullWhen(true)] T? value) =>
        value is not null && !EqualityComparer<T>.Default.Equals(value, default);
}
