/*
 * Parses each colour once from its hex text and then hands out that same value, so a change here
 * recolours the isles, clouds, fog and slingshot wherever they read it.
 */
namespace Skyfold.Content;

/// <summary>The palette of a sunrise above the clouds.</summary>
internal static class IsleColors
{
    public static Color Turf { get; } = Color.Hex("#3fc483");
    public static Color SunnyTurf { get; } = Color.Hex("#8fe070");
    public static Color Leaf { get; } = Color.Hex("#129a86");
    public static Color Coral { get; } = Color.Hex("#ff5f8a");
    public static Color Apricot { get; } = Color.Hex("#ffb35c");
    public static Color Cliff { get; } = Color.Hex("#e89a6e");
    /// <summary>
    /// The isles' rock blends from this deep down to Cliff near the lawn; the slingshot's rail
    /// wears it too.
    /// </summary>
    public static Color Keel { get; } = Color.Hex("#6f55b0");
    public static Color Marble { get; } = Color.Hex("#fff1e2");
    public static Color Spring { get; } = Color.Hex("#4fd8f5");
    /// <summary>
    /// Cloud meshes blend upward from CloudShade through CloudBlush to this, reached in full at
    /// 0.95 of their height.
    /// </summary>
    public static Color CloudTop { get; } = Color.Hex("#fff0e8");
    public static Color CloudBlush { get; } = Color.Hex("#f5b9d2");
    public static Color CloudShade { get; } = Color.Hex("#9d92e6");
    public static Color DeepSea { get; } = Color.Hex("#6288dc");
    public static Color Storm { get; } = Color.Hex("#5a5c9e");
    public static Color Sky { get; } = Color.Hex("#5a6cf5");
    public static Color Haze { get; } = Color.Hex("#ffcfa6");
    public static Color Sunlight { get; } = Color.Hex("#ffdcb0");
    public static Color Sun { get; } = Color.Hex("#fffbe0");
}
