/*
 * Holds the harbour's colours as values made once and shared by terrain, scenery and breakables.
 */
namespace Skyfold.Content;

/// <summary>The palette of a southern coast at noon.</summary>
internal static class HarbourColors
{
    public static Color Lagoon { get; } = Color.Hex("#4ff0d6");
    public static Color Sea { get; } = Color.Hex("#0b84e0");
    public static Color Sand { get; } = Color.Hex("#fbe3a4");
    public static Color Limestone { get; } = Color.Hex("#ecd2a8");
    public static Color Cliff { get; } = Color.Hex("#dba273");
    public static Color Scrub { get; } = Color.Hex("#a5c64c");
    public static Color Cypress { get; } = Color.Hex("#23885a");
    public static Color Terracotta { get; } = Color.Hex("#e8613a");
    public static Color Sky { get; } = Color.Hex("#1478f0");
    public static Color Haze { get; } = Color.Hex("#bfeaff");
    public static Color Sunlight { get; } = Color.Hex("#fff6dc");
    public static Color CloudShade { get; } = Color.Hex("#cbe3fb");

    /// <summary>
    /// HarbourScenery makes one house per entry, and the entry's position also decides its storeys,
    /// so reordering changes which colours are tall.
    /// </summary>
    public static Color[] Plasters { get; } =
        [.. new[] { "#ffd257", "#ff8f7a", "#fff6e4", "#6fd3e6", "#ffab4d", "#ffb9c9" }.Select(Color.Hex)];

    /// <summary>
    /// Callers pick by index, mostly modulo the length, so a new order repaints boats, parasols and
    /// containers.
    /// </summary>
    public static Color[] Freight { get; } = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Orange];
}
