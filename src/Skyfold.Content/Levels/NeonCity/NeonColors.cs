/*
 * Sets up the night city's colours once, when the class is initialised, and hands them out
 * read-only to the streets, towers, signs and fog. Tube picks among four of them by the low two
 * bits of its argument, so callers can pass a running count of any size without a range check: 5
 * gives Cyan, 4 starts again at Magenta, and even -1 gives Lime.
 */
namespace Skyfold.Content;

/// <summary>The palette of a city at night.</summary>
internal static class NeonColors
{
    public static Color Magenta { get; } = Color.Hex("#ff3fb4");
    public static Color Cyan { get; } = Color.Hex("#2ff3ff");
    public static Color Amber { get; } = Color.Hex("#ffc93c");
    public static Color Lime { get; } = Color.Hex("#7dff6a");
    public static Color Lamplight { get; } = Color.Hex("#ffe9a8");
    public static Color Indigo { get; } = Color.Hex("#3a36b8");
    public static Color Violet { get; } = Color.Hex("#6a34c4");
    public static Color Cobalt { get; } = Color.Hex("#1f5fc9");
    public static Color Ink { get; } = Color.Hex("#191450");
    public static Color Asphalt { get; } = Color.Hex("#16124a");
    public static Color Paving { get; } = Color.Hex("#30277c");
    public static Color Lawn { get; } = Color.Hex("#0c6f8c");
    public static Color Bay { get; } = Color.Hex("#1a35b8");
    public static Color Sky { get; } = Color.Hex("#0d0c52");
    public static Color Haze { get; } = Color.Hex("#a040dc");

    /// <summary>The colours of neon tubes, round and round.</summary>
    public static Color Tube(int number) => (number & 3) switch { 0 => Magenta, 1 => Cyan, 2 => Amber, _ => Lime };
}
