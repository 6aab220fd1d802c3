using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The kit's buttons. All squash when pressed, and turn grey while they are not interactable.</summary>
public static partial class Buttons
{
    public const float Height = 150;
    public const float Width = 440;
    public const float TextSize = 56;
    public const float SideSize = 150;

    /// <summary>A lipped button with any content in the middle of its face.</summary>
    public static SceneObject Of(Tone tone, float width, float height, out Button button, params IEnumerable<SceneObject> face) =>
        Key(tone, width, height, face).Clickable(out button);

    /// <summary>The look of a button by itself, for the price bar of a card that is clickable as a whole.</summary>
    public static SceneObject Key(Tone tone, float width, float height, params IEnumerable<SceneObject> face) =>
        Panel(Skins.Button(tone), width, height, Layer("Face", face).Stretch(new Insets(0, 0, 0, 2 * Skins.FaceLift)));

    /// <summary>A button with literal text, or text that the game sets.</summary>
    public static SceneObject Labelled(Tone tone, string text, out Button button, float width = Width, float height = Height) =>
        Of(tone, width, height, out button, Text(text, TextSize * MathF.Sqrt(height / Height), width - 56, height - 40));

    /// <summary>A button with an icon at the left of its text.</summary>
    public static SceneObject Labelled(
        Tone tone, Sprite icon, string text, out Button button, float width = Width, float height = Height) =>
        Of(tone, width, height, out button,
            Picture(icon, height * 0.58f).Pin(Alignment.Left, 28),
            Text(text, TextSize * MathF.Sqrt(height / Height), width - height * 0.58f - 66, height - 40)
                .Pin(Alignment.Right, -28));

    public static SceneObject Square(Tone tone, Sprite icon, out Button button, float size = 120) =>
        Of(tone, size, size + Skins.FaceLift, out button, Picture(icon, size * 0.68f));

    public static SceneObject Round(Tone tone, Sprite icon, out Button button, float size = 120) =>
        Panel(Skins.Disc(tone), size, size, Picture(icon, size * 0.6f).Shift(0, size * 0.035f)).Clickable(out button);

    public static SceneObject Close(out Button button) => Round(Tone.Red, Icons.Close, out button, 116).Named("Close");

    /// <summary>The light key of a window's lesser choice, such as "No, thanks", in dark words.</summary>
    public static SceneObject Quiet(string text, out Button button) =>
        Quiet(out button, Words(text, 44).Tinted(Theme.BodyText).Set<Label>(label => label.Style = Theme.Plain));

    /// <summary>The light key of a lesser choice, with any face.</summary>
    public static SceneObject Quiet(out Button button, SceneObject face) => Of(Tone.Sky, 460, 112, out button, face);

    /// <summary>A button for the menu's edges: a large icon on a key, with a caption or countdown across its foot.</summary>
    public static SceneObject Side(Tone tone, Sprite icon, out Button button, SceneObject? caption = null)
    {
        var side = Box(SideSize, SideSize + 20,
            Panel(Skins.Button(tone), SideSize - 10, SideSize).Pin(Alignment.Top),
            Picture(icon, 122).Pin(Alignment.Top, 0, 0)).Named(icon.Name).Clickable(out button);
        return caption is null ? side : side.WithChildren(caption.Pin(Alignment.Bottom, 0, 8));
    }

    /// <summary>The caption of a side button.</summary>
    public static SceneObject SideCaption(string text) => Text(text, 40, SideSize + 44);
}
