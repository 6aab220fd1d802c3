namespace Skyfold.Content;

/// <summary>
/// The colours of a level's slingshot. Left as they are, it is bare wood with red pennants. A colour painted clear shines with
/// its own light, as neon does.
/// </summary>
public sealed record SlingshotFinish
{
    public Color Frame { get; init; } = Palette.Wood;
    public Color Deck { get; init; } = Palette.PaleWood;
    public Color Rail { get; init; } = Palette.DarkWood;
    public Color Bindings { get; init; } = Palette.Cream;
    public Color Chevrons { get; init; } = Palette.White;
    public Color Pennants { get; init; } = Palette.Red;
}
