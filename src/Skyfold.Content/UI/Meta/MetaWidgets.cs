using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The pieces that the meta-game's windows have in common.</summary>
internal static class MetaWidgets
{
    public const float WideButton = 600;

    /// <summary>
    /// The strike line of an old price: its thickness as a share of the font size, how far it reaches past the figures and its
    /// slant. It is thin and darker than the price's red, with no edge of its own, so that the figures it crosses still read.
    /// </summary>
    private const float StrikeShare = 0.06f;
    private const float StrikeOverhang = 10;
    private const float StrikeDegrees = 12;
    private const float StrikeDarkening = 0.35f;

    public static SceneObject Title(string key) => Window.Title(key).Localized();

    public static SceneObject Explanation(string key) => Paragraph(key, Window.InnerWidth - 60, 108).Localized();

    /// <summary>A window's picture, on a sunburst in a hollow of the sheet.</summary>
    public static SceneObject Stage(Tone tone, SceneObject prize, params SceneObject[] extras) =>
        Card(tone, Window.InnerWidth - 20, 440,
        [
            Panel(Skins.Rounded, 0, 0, Rays(1000, Color.White with { A = 0.55f }), Picture(Icons.Glow, 560))
                .With(new Mask { ShowsGraphic = false }).Stretch(new Insets(8, 8, 8, 26)),
            UiEffects.Sparkles(680, 340),
            Box(0, 0, prize.Floating()).Shift(0, 10),
            .. extras,
        ]);

    /// <summary>A word on a slanted tag for the corner of a stage or card.</summary>
    public static SceneObject Sticker(string key, float width = 210, float height = 84) =>
        Badge(Tone.Red, key, width, height).Localized().Tilted(9);

    /// <summary>The sticker of an offer whose old price is that many times its price: 3 reads "-67%".</summary>
    public static SceneObject DiscountSticker(int oldPriceFactor, float width = 210, float height = 84) =>
        Badge(Tone.Red, $"-{MathF.Round(100f * (oldPriceFactor - 1) / oldPriceFactor)}%", width, height).Tilted(9);

    public static SceneObject VideoButton(string key, out Button button) =>
        Buttons.Labelled(Tone.Blue, Icons.Video, key, out button, WideButton).Localized().Named("Video");

    /// <summary>The video button that also says what doubling comes to.</summary>
    public static SceneObject DoubleItButton(out Button button, out Label doubled) =>
        Buttons.Of(Tone.Blue, WideButton, 180, out button,
            Picture(Icons.Video, 108).Pin(Alignment.Left, 40),
            Text("DOUBLE_IT", 54, 400).Localized().Shift(62, 32),
            Text("", 52, 400).Tinted(Theme.GoldText).Shift(62, -30).Out(out doubled)).Named("Video");

    public static SceneObject MainButton(string key, out Button button) =>
        Buttons.Labelled(Tone.Green, key, out button, WideButton).Localized();

    public static SceneObject PriceButton(out Button button, out Label price) =>
        Buttons.Labelled(Tone.Green, "", out button, WideButton).Out(out price).Named("Buy");

    /// <summary>The way out of a window that takes the lesser choice.</summary>
    public static SceneObject QuietButton(string key, out Button button) => Buttons.Quiet(key, out button).Localized();

    public static SceneObject DarkWords(string text, float size = 44) =>
        Words(text, size).Tinted(Theme.BodyText).Set<Label>(label => label.Style = Theme.Plain);

    public static SceneObject Coins(out Label amount, out Image icon) =>
        Row(14, Picture(Icons.Coin, 112).Out(out icon), Words("", 90).Tinted(Theme.GoldText).Out(out amount));

    /// <summary>A side button's countdown, with a second line for when it turns into words.</summary>
    public static SceneObject TallCaption() => Text("", 40, Buttons.SideSize + 44, 96).Aligned(Alignment.Bottom);

    /// <summary>An old price with a thin dark red line through the middle of its figures.</summary>
    public static SceneObject CrossedOutPrice(out Label price, float size = 56) =>
        Words("", size).Out(out price).WithChildren(
            Strike(Color.Lerp(Tone.Red.Color, Theme.Ink, StrikeDarkening), size, size * StrikeShare));

    public static SceneObject Countdown(out Label time, float width = 330) => Counter(Icons.Clock, width, out time);

    /// <summary>
    /// A bar over the whole line of a label of that font size. The figures' middle lies a little above the line's, as
    /// the letters' shadow falls below them.
    /// </summary>
    private static SceneObject Strike(Color color, float size, float thickness)
    {
        var strike = Panel(Skins.Rounded, 0, 0).Tinted(color).Tilted(StrikeDegrees);
        (strike.UiRect.AnchorMin, strike.UiRect.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        strike.UiRect.SizeDelta = new Vector2(2 * StrikeOverhang, thickness);
        strike.UiRect.AnchoredPosition = new Vector2(0, size * 0.05f);
        return strike;
    }

    /// <summary>Starts a window hidden, and lets the others know while it covers the menu.</summary>
    public static SceneObject Modal(this SceneObject window, out UCanvasGroup panel) =>
        window.With(new UModalPanel()).Fading(out panel);

    /// <summary>Puts a window's behaviour above its panels, where it lives on while they are hidden.</summary>
    public static T Hosting<T>(this T behaviour, params SceneObject[] panels) where T : Behaviour =>
        Layer(typeof(T).Name, panels).Add(behaviour);

    public static Sprite GemPackIcon(GemsConsumableItem pack) => pack.PackSize switch
    {
        GemsConsumableItem.Size.Small => Icons.GemPile,
        GemsConsumableItem.Size.Medium => Icons.GemSack,
        _ => Icons.GemChest,
    };
}
