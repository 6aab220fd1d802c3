namespace Skyfold.Content;

/// <summary>What broken things are made of.</summary>
public static class Insides
{
    public static Material Timber { get; } = Materials.Plain(Palette.PaleWood);
    public static Material Brick { get; } = Materials.Plain(Color.Hex("#e08a5a"));
    public static Material Straw { get; } = Materials.Plain(Color.Hex("#e2b448"));
    public static Material Rubble { get; } = Materials.Plain(Color.Hex("#e6dccb"));
    /// <summary>Grey stone, which shows against pale or warm walls.</summary>
    public static Material Cobbles { get; } = Materials.Plain(Color.Hex("#666d7d"));

    /// <summary>Girders and concrete, for a tower whose outside glows.</summary>
    public static Material Steel { get; } = Materials.Plain(Color.Hex("#555d6e"));
    public static Material Soot { get; } = Materials.Plain(Color.Hex("#4a3f45"));
    public static Material Embers { get; } = new("Embers") { Color = Color.Hex("#5a3a24"), Emission = Color.Hex("#a04a08") };
    public static Material Ice { get; } = new("Ice") { Color = Color.Hex("#3f9be0"), Emission = Color.Hex("#123f66") };
}
