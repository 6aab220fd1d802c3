/*
 * Holds the colours the canyon's scenery is painted with, each parsed from its hex text once and
 * only read afterwards. CanyonScenery imports them by name and often blends or pairs them, as Wine
 * with Ember for rocks, so a change to one reaches each mixture that uses it.
 */
namespace Skyfold.Content;

/// <summary>The palette of the last hour of sun on sandstone.</summary>
internal static class CanyonColors
{
    public static Color Rust { get; } = Color.Hex("#d9502e");
    public static Color Ember { get; } = Color.Hex("#f0783c");
    public static Color Wine { get; } = Color.Hex("#ae3c38");
    public static Color Apricot { get; } = Color.Hex("#f9a45c");
    public static Color Chalk { get; } = Color.Hex("#ffdcae");
    public static Color Sand { get; } = Color.Hex("#f5c27c");
    public static Color Cactus { get; } = Color.Hex("#1f9468");
    public static Color Sage { get; } = Color.Hex("#8ccb62");
    public static Color Shallows { get; } = Color.Hex("#5cf0d8");
    public static Color River { get; } = Color.Hex("#0cb0cf");
    public static Color Sky { get; } = Color.Hex("#5668dc");
    public static Color Haze { get; } = Color.Hex("#ffc9a0");
    public static Color Dusk { get; } = Color.Hex("#a8629e");
    public static Color Sunlight { get; } = Color.Hex("#ffe2ac");
}
