using System.Collections.Concurrent;
using System.Globalization;

namespace Skyfold.Content;

/// <summary>The slingshot upgrade's picture, painted in the colours of a level's own slingshot.</summary>
internal static class SlingshotIcons
{
    // The colours that the drawn icon is painted in: the bare wood and red pennants of a slingshot left as it is.
    private const string Fork = "#c97a33";
    private const string ForkShine = "#f0b46c";
    private const string Grip = "#fff3d6";
    private const string PadTop = "#ff7466";
    private const string PadBottom = "#e0243c";

    /// <summary>How far toward white the fork's shine and the pads' tops are.</summary>
    private const float Shine = 0.35f;

    private static readonly ConcurrentDictionary<SlingshotFinish, Sprite> painted = [];

    public static Sprite For(SlingshotFinish finish) =>
        finish == new SlingshotFinish() ? Icons.Slingshot : painted.GetOrAdd(finish, Paint);

    private static Sprite Paint(SlingshotFinish finish)
    {
        // Hex leaves alpha out, so bindings and pennants that shine with their own light are painted in that light.
        var svg = DataTable.ReadText(typeof(Icons).Assembly, "UI/Icons/slingshot.svg")
            .Replace(ForkShine, Hex(Lighter(finish.Frame)), StringComparison.OrdinalIgnoreCase)
            .Replace(Fork, Hex(finish.Frame), StringComparison.OrdinalIgnoreCase)
            .Replace(Grip, Hex(finish.Bindings), StringComparison.OrdinalIgnoreCase)
            .Replace(PadTop, Hex(Lighter(finish.Pennants)), StringComparison.OrdinalIgnoreCase)
            .Replace(PadBottom, Hex(finish.Pennants), StringComparison.OrdinalIgnoreCase);
        return Sprite.FromSvg("slingshot", svg, Icons.Slingshot.Size);
    }

    private static Color Lighter(Color color) => Color.Lerp(color, Color.White, Shine) with { A = 1 };

    private static string Hex(Color color) => string.Create(CultureInfo.InvariantCulture,
        $"#{Channel(color.R):x2}{Channel(color.G):x2}{Channel(color.B):x2}");

    private static int Channel(float value) => (int)MathF.Round(Maths.Clamp01(value) * 255);
}
