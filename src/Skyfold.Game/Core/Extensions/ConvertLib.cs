using System.Globalization;

namespace Skyfold;

/// <summary>Reads values from text.</summary>
public static class ConvertLib
{
    /// <summary>Reads "x, y, z", with or without parentheses.</summary>
    public static Vector3 StringToVector3(string text) =>
        (text is ['(', .. var inner, ')'] ? inner : text).Split(',') is [var x, var y, var z, ..]
            ? new Vector3(Number(x), Number(y), Number(z))
            : throw new FormatException($"'{text}' has fewer than three numbers.");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
