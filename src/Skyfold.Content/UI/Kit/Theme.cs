namespace Skyfold.Content;

/// <summary>A colour of the UI in the three shades that give a shape its depth, as SVG colours.</summary>
public sealed record Tone(string Light, string Main, string Lip)
{
    /// <summary>Buys, or goes on.</summary>
    public static Tone Green { get; } = new("#a4f23f", "#4cc528", "#2a8c22");

    /// <summary>A video.</summary>
    public static Tone Blue { get; } = new("#5cd3ff", "#1f8ff5", "#155fc0");

    /// <summary>Gems.</summary>
    public static Tone Purple { get; } = new("#d68aff", "#9c45f2", "#6626b8");

    /// <summary>Coins.</summary>
    public static Tone Gold { get; } = new("#ffe84f", "#ffb01c", "#d4720a");

    /// <summary>Unaffordable, or out of reach.</summary>
    public static Tone Grey { get; } = new("#c9d1e3", "#9aa5c0", "#69749a");

    public static Tone Red { get; } = new("#ff7f6e", "#ee3347", "#ab1a3c");
    public static Tone Orange { get; } = new("#ffb74a", "#fb7a1c", "#c2480f");
    public static Tone Pink { get; } = new("#ff96bf", "#f5428a", "#b52063");
    public static Tone Teal { get; } = new("#63f0d2", "#16bdb0", "#0c8088");
    public static Tone Navy { get; } = new("#5679dc", "#3a54b8", "#293a8a");
    public static Tone Cream { get; } = new("#fffdf4", "#ffefcb", "#e3bd85");
    public static Tone Sky { get; } = new("#f2fbff", "#c4e6ff", "#83b4e6");

    public Color Color => Color.Hex(Main);
}

/// <summary>The colours, lettering and measures that all screens share.</summary>
public static class Theme
{
    public const string InkHex = "#1f2350";

    /// <summary>No text is drawn smaller, in canvas units.</summary>
    public const float SmallestText = 32;

    /// <summary>The strip along the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 150;

    public static Color Ink { get; } = Color.Hex(InkHex);
    public static Color BodyText { get; } = Color.Hex("#3d4478");
    public static Color GoldText { get; } = Color.Hex("#ffe14a");
    public static Color GreenText { get; } = Color.Hex("#b4ff5a");

    /// <summary>Harm done to a target, drawn in the dark outline over smoke and fire.</summary>
    public static Color DamageText { get; } = Color.White;
    public static Color Backdrop { get; } = Color.Hex("#10143cc4");

    /// <summary>Bold with a dark outline and lip: reads on anything.</summary>
    public static TextStyle Outlined { get; } = new()
    {
        Weight = 0.02f,
        OutlineWidth = 0.085f,
        OutlineColor = Ink,
        ShadowOffset = new Vector2(0, -0.065f),
        ShadowColor = Ink,
        LetterSpacing = 0.025f,
    };

    /// <summary>For dark text on a light panel.</summary>
    public static TextStyle Plain { get; } = new() { LineHeight = 1.28f };
}

/// <summary>
/// The sort orders of the game's overlay canvases, from the back. The SDK's and the services' lie above them all.
/// </summary>
public static class UiOrder
{
    public const int Hud = 10;
    public const int LevelProgress = 12;
    public const int Settings = 15;
    public const int Windows = 20;
    public const int LevelWin = 30;
    public const int Shop = 40;
    public const int Fade = 90;
    public const int Loading = 100;
}
