/*
 * Holds fixed colours, parsed once when the class is initialised and handed out through get-only
 * properties. Users derive variants rather than change an entry: the effects multiply Gold by 0.5
 * for a dim glow, or give it an alpha of 0.3. An edit to one hex code therefore also shifts the
 * tints derived from it.
 */
namespace Skyfold.Content;

/// <summary>
/// The colours of made things, shared by all levels. Each level adds a handful of its own for land, leaves and sky.
/// </summary>
public static class Palette
{
    /// <summary>
    /// Slightly warm, 251, 250 and 244 of 255, so it differs from the Color.White that unpainted
    /// shapes start with.
    /// </summary>
    public static Color White { get; } = Color.Hex("#fbfaf4");
    public static Color Cream { get; } = Color.Hex("#ffedc4");
    public static Color Red { get; } = Color.Hex("#ee4438");
    public static Color Brick { get; } = Color.Hex("#d2603e");
    public static Color Orange { get; } = Color.Hex("#ff8d28");
    public static Color Yellow { get; } = Color.Hex("#ffd935");
    public static Color Gold { get; } = Color.Hex("#ffbe1f");
    public static Color Straw { get; } = Color.Hex("#f5cb58");
    public static Color Green { get; } = Color.Hex("#52c445");
    public static Color Teal { get; } = Color.Hex("#22bcb0");
    public static Color Blue { get; } = Color.Hex("#2f8cf0");
    public static Color Navy { get; } = Color.Hex("#2b4380");
    public static Color Purple { get; } = Color.Hex("#9a5cf0");
    public static Color Pink { get; } = Color.Hex("#ff8fbd");
    public static Color PaleWood { get; } = Color.Hex("#efc07e");
    public static Color Wood { get; } = Color.Hex("#c7884a");
    public static Color DarkWood { get; } = Color.Hex("#87552f");
    public static Color Stone { get; } = Color.Hex("#b9b6b4");
    public static Color Steel { get; } = Color.Hex("#8f9fb5");
    public static Color Charcoal { get; } = Color.Hex("#3a3f50");
    public static Color Window { get; } = Color.Hex("#7fd4f7");
}
