using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace OrvantaSDK;

/// <summary>Numbers as culture-free text, and typed reads from loose maps.</summary>
public static class ValueUtility
{
    /// <summary>Ties go to the even digit.</summary>
    public static float RoundToDecimal(this float value, int decimals) => RoundToDecimal((double)value, decimals);

    public static float RoundToDecimal(this double value, int decimals) => (float)Math.Round(value, decimals);

    /// <summary>With exactly <paramref name="decimals"/> decimals, a point and no grouping.</summary>
    public static string ToStringInvariant(this float value, int decimals, bool round = true)
    {
        var format = decimals < 1 ? "0" : "0." + new string('0', decimals);
        return (round ? value.RoundToDecimal(Math.Max(decimals, 0)) : value).ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>The text form of any value under the invariant culture; empty for null.</summary>
    public static string ToInvariantText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static Dictionary<TKey, TValue> Add<TKey, TValue>(
        this Dictionary<TKey, TValue> target, IEnumerable<KeyValuePair<TKey, TValue>>? source, bool overwrite)
        where TKey : notnull
    {
        foreach (var (key, value) in source ?? [])
        {
            if (overwrite || !target.ContainsKey(key))
                target[key] = value;
        }

        return target;
    }

    /// <summary>A later pair replaces an earlier one with the same key.</summary>
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? pairs)
        where TKey : notnull => new Dictionary<TKey, TValue>().Add(pairs, overwrite: true);

    public static SortedDictionary<TKey, TValue> ToSortedDictionary<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>>? pairs, IComparer<TKey> comparer) where TKey : notnull
    {
        var sorted = new SortedDictionary<TKey, TValue>(comparer);
        foreach (var (key, value) in pairs ?? [])
            sorted[key] = value;
        return sorted;
    }

    public static TValue? GetValueOrDefaultIfNotFound<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? map, TKey key) =>
        map is null ? default : map.GetValueOrDefault(key);

    /// <summary>Gives a stored <typeparamref name="T"/>, or parses a stored text; numbers are never converted.</summary>
    public static bool TryGetTypedValue<T>(
        this IReadOnlyDictionary<string, object?>? map, string key, [MaybeNullWhen(false)] out T value)
    {
        var stored = map.GetValueOrDefaultIfNotFound(key);
        if (stored is not T typed)
            return TryParseValue(stored as string, out value);

        value = typed;
        return true;
    }

    /// <summary>Parses an int, long, float, double or bool; any other type gives false.</summary>
    public static bool TryParseValue<T>(string? text, [MaybeNullWhen(false)] out T value)
    {
        var culture = CultureInfo.InvariantCulture;
        object? parsed = default(T) switch
        {
            int when int.TryParse(text, NumberStyles.Integer, culture, out var integer) => integer,
            long when long.TryParse(text, NumberStyles.Integer, culture, out var wide) => wide,
            float when float.TryParse(text, NumberStyles.Float, culture, out var single) => single,
            double when double.TryParse(text, NumberStyles.Float, culture, out var number) => number,
            bool when bool.TryParse(text, out var flag) => flag,
            _ => null,
        };
        value = parsed is T result ? result : default;
        return parsed is not null;
    }
}
