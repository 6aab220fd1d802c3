/*
 * Builds the map window and the side button that opens it. Six level cards zigzag upwards, with
 * the first at the bottom, and dotted curves join neighbours. PlaceOf is the shared source of
 * positions for cards and dots, so both move together when the layout constants change. The
 * UUniverse behaviour receives the cards in climbing order, the panel and the buttons.
 */
using static Skyfold.Content.MetaWidgets;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The map: the levels' cards climb through the sky along a dotted flight path.</summary>
internal static class MapWindow
{
    private const int Cards = 6;
    private const float CardWidth = 720;
    private const float CardHeight = 226;
    /// <summary>
    /// Measured from centre to centre: with cards 226 high, 24 units stay free between one card and
    /// the next.
    /// </summary>
    private const float CardPitch = 250;
    /// <summary>
    /// Cards shift this far left or right of the middle in turn, which leaves room at a card's side
    /// for the dots.
    /// </summary>
    private const float Sway = 120;

    public static UUniverse Build(out SceneObject sideButton)
    {
        // The map fills the key, with the level's airplane flying over it, small, on its way to the pin.
        sideButton = Buttons.Of(Tone.Teal, 256, 160, out var open,
            Picture(Icons.Map, 128).Shift(22, 20),
            Picture(Icons.Airplane, 100).Tilted(12).Shift(-62, 34).Out(out Image icon),
            Text("", 40, 244).Shift(0, -46).Out(out Label name)).Named("Map");
        // The array is needed because the cards are read twice, for the layer and for
        // UniverseLevels. A lazy sequence would build a second set, and the behaviour would then
        // update cards that are not in the window.
        var cards = Enumerable.Range(0, Cards).Select(LevelCard).ToArray();
        // Children are listed from back to front: sky, clouds, path, cards, then ribbon and close
        // button. The path has one stretch fewer than there are cards, as the last has no
        // successor.
        var window = Layer("Map",
            Backdrop(Color.White).With(new UIGradient { Color1 = Color.Hex("#2f6fe0"), Color2 = Color.Hex("#9fe4ff") }),
            Cloud(-400, 620, 340), Cloud(430, 330, 300), Cloud(-440, 90, 280), Cloud(420, -200, 360), Cloud(-410, -420, 320),
            Cloud(380, -720, 420), Cloud(-300, -880, 520),
            Layer("Path", Enumerable.Range(0, Cards - 1).SelectMany(Dots)),
            Layer("Cards", cards.Select(card => card.Object)),
            Ribbon(Tone.Orange, 720, Title("MAP")).Pin(Alignment.Top, 0, -50),
            Buttons.Close(out var close).Pin(Alignment.TopRight, -36, -56)).Modal(out var panel);
        var map = new UUniverse
        {
            OpenUniverseButton = sideButton.Add(new UOpenUniverseButton { AirplaneNameText = name, IconImage = icon }),
            RootCanvas = panel,
            CloseButtonObject = close.Object,
            UniverseLevels = cards,
        };
        // A press by the player is reported as not automatic, which tells it apart from an opening
        // by the menu itself.
        open.Clicked += () => map.ActivateUniverseWindow(automatically: false);
        close.Clicked += map.DeactivateUniverseWindow;
        return map.Hosting(window);
    }

    /// <summary>
    /// Centres the climb on the window, lowered by 30. Card 0 lands at (-120, -655), card 1 at
    /// (120, -405) and card 5 at (120, 595).
    /// </summary>
    private static Vector2 PlaceOf(int card) => new(card % 2 == 0 ? -Sway : Sway, (card - (Cards - 1) / 2f) * CardPitch - 30);

    private static SceneObject Cloud(float x, float y, float size) =>
        Picture(Icons.Cloud, size).Shift(x, y).Floating(12, size / 70);

    /// <summary>A quarter circle from the side of one card up to the underside of the next.</summary>
    private static IEnumerable<SceneObject> Dots(int card)
    {
        // Even cards sit left, so their curve leaves on the right, and odd ones mirror it.
        var (from, side) = (PlaceOf(card), card % 2 == 0 ? 1 : -1);
        return Enumerable.Range(1, 4).Select(step =>
        {
            // Steps of 18 degrees give 18 to 72; the ends at 0 and 90 are left out, as they would
            // fall within the cards. From card 0 the first dot lies near (276, -648) and the last
            // near (373, -551), just below card 1's lower edge at -518.
            var (sin, cos) = MathF.SinCos(step * MathF.PI / 10);
            return Picture(Skins.Circle, 24).Shift(from.X + side * (CardWidth / 2 - 10 + 150 * sin), from.Y + 150 * (1 - cos));
        });
    }

    private static UUniverseLevel LevelCard(int index)
    {
        // The picture panel starts at 18 and is 292 wide, so the text begins 18 past its end and
        // stops 26 short of the card's right edge.
        const float TextLeft = 328;
        const float TextWidth = 366;
        var sky = new UIGradient();
        // The three backgrounds are stacked at one size, and the tick is a separate object that
        // can lie over them. Bar and percentage are children of the gold card, so they vanish with
        // it, whereas picture and titles belong to the card itself and stay in each state.
        var card = Box(CardWidth, CardHeight,
            Card(Tone.Cream, CardWidth, CardHeight).As(out var unlocked),
            Card(Tone.Grey, CardWidth, CardHeight, Picture(Icons.Lock, 72).Pin(Alignment.BottomRight, -22, 30))
                .As(out var locked),
            Card(Tone.Gold, CardWidth, CardHeight,
                Bar(Tone.Green, TextWidth, 52, out var progress).Pin(Alignment.BottomLeft, TextLeft, 38)
                    .WithChildren(Text("", 40, 200).Out(out Label percent))).As(out var current),
            Picture(Icons.Check, 80).Pin(Alignment.BottomRight, -22, 28).As(out var completed),
            Panel(Skins.Rounded, 292, 178,
                Panel(Skins.Rounded, 282, 168).With(sky),
                Picture(Icons.Airplane, 212).Shift(0, 16).Out(out Image icon),
                Text("", 40, 280).Pin(Alignment.Bottom, 0, 4).Out(out Label airplaneName))
                .Tinted(Theme.Ink).Pin(Alignment.Left, 18, 8),
            Paragraph("", TextWidth, 52, 40).Aligned(Alignment.Left).Pin(Alignment.TopLeft, TextLeft, -16).Out(out Label title),
            Text("", 52, TextWidth).Aligned(Alignment.Left).Pin(Alignment.TopLeft, TextLeft, -62).Out(out Label levelName),
            UiEffects.StarBurst().Out(out UiParticles stars));
        var place = PlaceOf(index);
        return card.Shift(place.X, place.Y).Add(new UUniverseLevel
        {
            RootTransform = card.Transform,
            AirplaneNameText = airplaneName,
            LevelNameText = levelName,
            Sky = sky,
            ProgressBarSlider = progress,
            PercentText = percent,
            LevelTitleText = title,
            IconImage = icon,
            CompletedObject = completed,
            CurrentObject = current,
            UnlockedObject = unlocked,
            LockedObject = locked,
            UnlockParticle = stars,
        });
    }
}
