namespace Skyfold.Content;

public static partial class Ui
{
    /// <summary>Wider than any window, so that what uses it reaches past the UI's centred column.</summary>
    private const float BeyondAnyWindow = 20000;

    private const float BarInset = 6;

    /// <summary>An icon fitted into a square. Without a sprite it is a white square until the game gives it one.</summary>
    public static SceneObject Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Box(width, height).Named(sprite?.Name ?? "Picture").With(new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>One of the <see cref="Skins"/>, stretched to a size.</summary>
    public static SceneObject Panel(Sprite skin, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(width, height, children).Named(skin.Name).With(new Image { Sprite = skin });

    public static SceneObject Card(Tone tone, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(Skins.Card(tone), width, height, children);

    /// <summary>A colour over the whole window that stops the pointer; by default the dimming behind windows.</summary>
    public static SceneObject Backdrop(Color? color = null) =>
        Box(0, 0).Named("Backdrop").With(new Image { Color = color ?? Theme.Backdrop, BlocksPointer = true }).WholeWindow();

    /// <summary>Stretches a child of a full-screen layer over the whole window, however wide.</summary>
    public static SceneObject WholeWindow(this SceneObject widget) => widget.Stretch(new Insets(-BeyondAnyWindow / 2, 0));

    /// <summary>A title on a ribbon.</summary>
    public static SceneObject Ribbon(Tone tone, float width, SceneObject title) =>
        Panel(Skins.Ribbon(tone), width, 160, title.Stretch(new Insets(90, 14, 90, 46)));

    /// <summary>A few characters on a coloured pill.</summary>
    public static SceneObject Badge(Tone tone, string text, float width = 64, float height = 64) =>
        Panel(Skins.Pill(tone), width, height, Text(text, height * 0.6f, 0).Stretch(new Insets(8, 0, 8, 6)));

    /// <summary>The red dot that asks for attention, for the corner of a button.</summary>
    public static SceneObject Alert() => Badge(Tone.Red, "!", 58, 58).Named("Alert").Pin(Alignment.TopRight, 12, 12).Pulsing();

    /// <summary>
    /// A progress bar over 0..1, empty at first. A second fill laid over the first goes under the handle, which rides the
    /// end of the fill.
    /// </summary>
    public static SceneObject Bar(
        Tone tone, float width, float height, out Slider slider, SceneObject? handle = null, SceneObject? overFill = null)
    {
        var bar = Panel(Skins.Track, width, height, Groove(tone, out var fill)).Named("Bar");
        if (overFill is not null)
            bar.WithChildren(overFill);
        if (handle is not null)
            bar.WithChildren(Handles(handle));
        return bar.With(slider = new Slider { Fill = fill, Handle = handle?.UiRect });
    }

    /// <summary>The moving part of a bar, by itself for laying a second one over the first.</summary>
    public static SceneObject BarFill(Tone tone, out Slider slider, SceneObject? handle = null)
    {
        var moving = Box(0, 0, Groove(tone, out var fill).Stretch()).Stretch(new Insets(BarInset));
        if (handle is not null)
            moving.WithChildren(Handles(handle).Stretch());
        return moving.With(slider = new Slider { Fill = fill, Handle = handle?.UiRect });
    }

    /// <summary>A number on a solid dark pill with its icon over the left end.</summary>
    public static SceneObject Counter(Sprite icon, float width, out Label amount, float roomAtRight = 22) =>
        Panel(Skins.Plate, width, 76,
            Text("0", 46, 0).Stretch(new Insets(72, 0, roomAtRight, 4)).Out(out amount),
            Picture(icon, 104).Pin(Alignment.Left, -30)).Named("Counter");

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Picture(Icons.Rays, size).Tinted(color ?? Tone.Gold.Color).Turning();

    /// <summary>A window's main picture: a prize that floats before rays and sparkles.</summary>
    public static SceneObject Showcase(SceneObject prize)
    {
        var size = prize.UiRect.Size;
        return Box(size.X, size.Y, Rays(size.Y * 1.7f), prize.Floating(), UiEffects.Sparkles(size.X * 1.2f, size.Y));
    }

    /// <summary>
    /// Clipped to the shape of a full fill, so that a short fill's round end never reaches past the bar's: it fills the
    /// groove's end cap as it would fill a tube.
    /// </summary>
    private static SceneObject Groove(Tone tone, out UiRect fill) =>
        Panel(Skins.Fill(tone), 0, 0, Panel(Skins.Fill(tone), 0, 0).Stretch().Out(out fill))
            .Named("Groove").With(new Mask { ShowsGraphic = false }).Stretch(new Insets(BarInset));

    /// <summary>Where a handle rides, over the groove but outside its clip, so that it may stand out of the bar.</summary>
    private static SceneObject Handles(SceneObject handle) =>
        Box(0, 0, handle).Named("Handles").Stretch(new Insets(BarInset));
}
