namespace Skyfold.Content;

/// <summary>The palette of a winter afternoon in the far north.</summary>
internal static class FrostColors
{
    public static Color Snow { get; } = Color.Hex("#f1f5fd");
    public static Color Drift { get; } = Color.Hex("#bfdcfa");
    public static Color Ice { get; } = Color.Hex("#7fe3fa");
    public static Color DeepIce { get; } = Color.Hex("#2f9ff0");
    public static Color Meltwater { get; } = Color.Hex("#1673d6");
    public static Color Slate { get; } = Color.Hex("#5d69b4");
    public static Color PaleSlate { get; } = Color.Hex("#8f97d8");
    public static Color Fir { get; } = Color.Hex("#0d6e63");
    public static Color YoungFir { get; } = Color.Hex("#22a377");

    /// <summary>The castle's masonry is warm where it breaks, and <see cref="Granite"/> where it does not.</summary>
    public static Color Sandstone { get; } = Color.Hex("#fbcd92");

    public static Color Granite { get; } = Color.Hex("#c3cdf7");
    public static Color Berry { get; } = Color.Hex("#e8334a");
    public static Color Sky { get; } = Color.Hex("#1a2fb0");
    public static Color Haze { get; } = Color.Hex("#cfe0fd");
    public static Color Sunlight { get; } = Color.Hex("#fff2d6");
    public static Color Aurora { get; } = Color.Hex("#5dffc0");

    /// <summary>Lays snow on every face that is level enough to hold it.</summary>
    public static Shape Snowy(this Shape shape, float leastUpright = 0.6f) =>
        shape.Paint(Snow, where: face => face.Normal.Y > leastUpright);
}
