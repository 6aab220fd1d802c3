/*
 * Holds the base colours that the Meadow Run level shares. The scenery and the finish gate take
 * their paint from here, and the level's look takes its fog, sky and sunlight, so a change to one
 * tone shows wherever it is mixed or scaled.
 */
namespace Skyfold.Content;

/// <summary>The palette of a spring morning.</summary>
internal static class MeadowColors
{
    public static Color Grass { get; } = Color.Hex("#74c043");
    public static Color SunnyGrass { get; } = Color.Hex("#9dcf48");
    public static Color DeepGrass { get; } = Color.Hex("#4aa849");
    public static Color Leaf { get; } = Color.Hex("#2c9152");
    public static Color YoungLeaf { get; } = Color.Hex("#8fdc48");
    public static Color Blossom { get; } = Color.Hex("#ff8fbf");
    public static Color PaleBlossom { get; } = Color.Hex("#ffe3ee");
    public static Color Sand { get; } = Color.Hex("#f0d795");
    public static Color Soil { get; } = Color.Hex("#a9713f");
    public static Color Rock { get; } = Color.Hex("#d9c3a5");
    public static Color Shallows { get; } = Color.Hex("#5fe0dc");
    public static Color River { get; } = Color.Hex("#1fa2ea");
    public static Color Sky { get; } = Color.Hex("#2f94f5");
    /// <summary>
    /// Serves as the level's fog colour, so it is what distant things fade into.
    /// </summary>
    public static Color Haze { get; } = Color.Hex("#cdeefb");
    public static Color Sunlight { get; } = Color.Hex("#fff0c8");
    public static Color CloudShade { get; } = Color.Hex("#cfe2fa");
}
