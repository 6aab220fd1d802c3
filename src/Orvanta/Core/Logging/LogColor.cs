/*
 * Offers fixed colours and converts an engine colour to the same #RRGGBB form, which Logger puts
 * into its colour tag.
 */
namespace OrvantaSDK;

/// <summary>Colours for log lines, as hex texts.</summary>
public static class LogColor
{
    public const string Red = "#FF0000";
    public const string Black = "#000000";
    public const string Blue = "#0000FF";
    public const string Green = "#00FF00";
    public const string Cyan = "#00FFFF";
    public const string Gray = "#808080";
    public const string Magenta = "#FF00FF";
    public const string White = "#FFFFFF";
    public const string Yellow = "#FFEB04";

    public static string ColorToHex(Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>
    /// Scales 0 to 1 onto 0 to 255: 0.5 gives 127.5, which rounds to 128, or 80 in hex.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
