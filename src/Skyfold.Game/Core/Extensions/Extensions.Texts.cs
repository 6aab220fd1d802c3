/*
 * Turns numbers into short display texts and reads floats typed in different notations. The public
 * formatters differ only in the threshold, suffixes and formats they hand to Abbreviate, whose
 * span version does the work. The string version wraps it with a stack buffer, while ShowAmount
 * writes behind a prefix in its own buffer and passes the span to the label. Output uses the
 * invariant culture, so the decimal sign is a point on every device.
 */
using System.Globalization;

namespace Skyfold;

/// <summary>Helpers that the whole game shares, a file for each topic. Here: numbers as texts, in any culture.</summary>
public static partial class Extensions
{
    /// <summary>
    /// One letter for each further power of 1000, in rising order; the length also limits how far a
    /// value is scaled down.
    /// </summary>
    private const string AllSuffixes = "KMBTQ";
    private const string SixDigitSuffixes = "KMBT";
    private const string AmountFormat = "0.0#";

    /// <summary>In characters; the largest double has 309 digits.</summary>
    private const int LongestNumber = 320;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Must stay sorted from large to small, with the subtractive pairs in place, because ToRoman
    /// takes the first entry that fits.
    /// </summary>
    private static readonly (string Letters, int Value)[] RomanNumerals =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400), ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4), ("I", 1),
    ];

    /// <summary>999, 1.0K, 1.5K.</summary>
    public static string GetConvertedValueToString(this int value) => Abbreviate(value, 1e3, AllSuffixes, "0", "0.0");

    /// <summary>999, 1.0K, 1.23K.</summary>
    public static string GetConvertedValueToString(this ulong value) => Abbreviate(value, 1e3, AllSuffixes, "0", AmountFormat);

    /// <summary>Writes an amount as <see cref="GetConvertedValueToString(ulong)"/> does, without allocating.</summary>
    public static void ShowAmount(this Label label, ulong amount, string prefix = "")
    {
        // Reserves room for the prefix and the longest number. It lies on the stack, so prefixes
        // must be short.
        Span<char> text = stackalloc char[prefix.Length + LongestNumber];
        prefix.CopyTo(text);
        var length = Abbreviate(text[prefix.Length..], amount, 1e3, AllSuffixes, "0", AmountFormat);
        label.SetText(text[..(prefix.Length + length)]);
    }

    /// <summary>9.99, 1K, 1.23K.</summary>
    public static string GetConvertedValueToString(this double value) => Abbreviate(value, 1e3, AllSuffixes, "0.##", "0.##");

    /// <summary>999999, 1000.0K, 1234.6K.</summary>
    public static string GetConvertedValueWith6Numbers(this int value) => Abbreviate(value, 1e6, SixDigitSuffixes, "0", "0.0");

    public static string GetConvertedValueWith6Numbers(this ulong value) => Abbreviate(value, 1e6, SixDigitSuffixes, "0", "0.0");

    /// <summary>
    /// Keeps one decimal only where it is not zero: 12.34 reads 12.3, and 2000000 reads 2000K.
    /// </summary>
    public static string GetConvertedValueWith6Numbers(this double value) =>
        Abbreviate(value, 1e6, SixDigitSuffixes, "0.#", "0.#");

    /// <summary>1:05. The seconds are rounded before the minutes are split off, so 59.6 s reads 1:00, never 0:60.</summary>
    public static string GetConvertedFloatToTimeString(this float seconds)
    {
        // Negative times become 0 and halves round up, so 2.5 s reads 0:03. Minutes are not split
        // into hours: 3725 s reads 62:05.
        var whole = (long)MathF.Round(MathF.Max(seconds, 0), MidpointRounding.AwayFromZero);
        return string.Create(Invariant, $"{whole / 60}:{whole % 60:00}");
    }

    public static string ToRoman(this int number)
    {
        if (number is < 0 or > 3999)
            return "0";
        // Ends the recursion as well, so 0 passed from outside gives an empty text, while numbers
        // out of range give "0".
        if (number == 0)
            return "";
        // 1994 takes M and leaves 994, then CM leaves 94, XC leaves 4 and IV leaves 0: MCMXCIV.
        var (letters, value) = RomanNumerals.First(numeral => numeral.Value <= number);
        return letters + ToRoman(number - value);
    }

    /// <summary>Accepts a decimal point, a decimal comma or the device's own way; a blank text is 0.</summary>
    public static float ParseDifferentCultures(this string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return 0;
        text = text.Trim();
        // A comma is read as a decimal sign, never as a thousands separator: "1,5" is 1.5 and
        // "1,234" is 1.234. The untouched text is tried with the device's culture only if that
        // fails.
        return float.TryParse(text.Replace(',', '.'), NumberStyles.Float, Invariant, out var value)
            || float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)
                ? value
                : throw new FormatException($"Cannot parse float value: '{text}'");
    }

    public static bool CompareStrings(this string text, string[] candidates) => candidates.Contains(text);

    private static string Abbreviate(double value, double firstThreshold, string suffixes, string plainFormat, string format)
    {
        Span<char> text = stackalloc char[LongestNumber];
        return new string(text[..Abbreviate(text, value, firstThreshold, suffixes, plainFormat, format)]);
    }

    /// <summary>
    /// Writes into the caller's span, which needs room for LongestNumber characters, and returns
    /// the length used.
    /// </summary>
    private static int Abbreviate(
        Span<char> text, double value, double firstThreshold, string suffixes, string plainFormat, string format)
    {
        // Counts how often to divide by 1000. From 1e3, 1234567 passes 1e3 and 1e6, so tier 2
        // gives 1.23M; from 1e6 it passes once, and tier 1 gives 1234.6K. Past the last suffix the
        // number itself grows: 1e18 reads 1000.0Q. Negative values stay in tier 0 and are written
        // plainly.
        var tier = 0;
        for (var threshold = firstThreshold; value >= threshold && tier < suffixes.Length; threshold *= 1000)
            tier++;
        (value / Math.Pow(1000, tier)).TryFormat(text, out var length, tier == 0 ? plainFormat : format, Invariant);
        // Tier 0 has no letter, hence the shift by one.
        if (tier > 0)
            text[length++] = suffixes[tier - 1];
        return length;
    }
}
