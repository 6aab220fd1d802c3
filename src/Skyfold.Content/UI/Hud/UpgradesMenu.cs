/*
 * Assembles the menu's layers and stacks them upward from the banner by two shared offsets. Build
 * joins the caption, cards, rocket and meta menu under one fading group, and hands that group and
 * the meta menu's queue to UUpgradesTab. TapToFly is built separately, but is placed by the same
 * AboveCards offset so that it clears the cards.
 */
using Skyfold.Level.UIElements;
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The menu between flights: the level's caption, the upgrade cards, the rocket and the way to the launcher.</summary>
internal static class UpgradesMenu
{
    private const float CardsFloor = Theme.BannerHeight + 14;
    /// <summary>
    /// Comes to the banner's height plus 14 + 400 + 26 = 440.
    /// </summary>
    public const float AboveCards = CardsFloor + UpgradeCards.Height + 26;

    public static SceneObject Build(out UUpgradesTab tab)
    {
        var meta = MetaMenu.Build();
        return Layer("Upgrades",
                LevelCaption(),
                Row(20, UpgradeCards.Slingshot(), UpgradeCards.Airplane(), UpgradeCards.Income())
                    .Pin(Alignment.Bottom, 0, CardsFloor),
                UpgradeCards.Rocket().Pin(Alignment.BottomRight, -24, AboveCards),
                meta.Root)
            .Fading(out var panel)
            .With(tab = new UUpgradesTab { CanvasGroup = panel, WindowActivationQueue = meta.Queue });
    }

    /// <summary>The bar, and above it the airplane itself: a tap on either leaves the menu.</summary>
    public static SceneObject TapToFly()
    {
        // The bar has no width of its own and grows with its content. Its bottom padding of 2 * 8
        // = 16 centres that content on the lifted face. The launcher area starts 150 above
        // AboveCards, clear of the bar's height of 136.
        var panel = Layer("Tap to fly",
            Panel(Skins.Button(Tone.Green), 0, 136, Picture(Icons.Airplane, 96), Text("", 58, 420).Out(out Label text))
                .With(new RowLayout { Spacing = 8, Padding = new Insets(38, 0, 38, 2 * Skins.FaceLift), FitsContent = true })
                .Clickable(out var bar).Named("TapToFly").Pin(Alignment.Bottom, 0, AboveCards).Pulsing(0.025f, 1.3f),
            Layer("Launcher").Stretch(new Insets(260, 520, 260, AboveCards + 150)).Clickable(out var airplane)).Fading(out _);
        var tapToFly = panel.Add(new UTapToFly { Text = text, TextObject = text.Object });
        bar.Clicked += tapToFly.OnClick;
        airplane.Clicked += tapToFly.OnClick;
        return panel;
    }

    /// <summary>
    /// The number's label is filled by its own ULevelNumber, while the name, record bar and
    /// percentage go to ULevelCaption.
    /// </summary>
    private static SceneObject LevelCaption() =>
        Layer("Level",
            Panel(Skins.Glass, 0, 66,
                    Words("", 42).Tinted(Theme.GoldText).With(new ULevelNumber()),
                    Words("", 42).Out(out Label name))
                .With(new RowLayout { Spacing = 26, Padding = new Insets(34, 0, 34, 4), FitsContent = true })
                .Pin(Alignment.Top, 0, -154),
            LevelUi.GoalBar(Tone.Green, Icons.Finish, out var record, out var percent))
        .With(new ULevelCaption { NameText = name, RecordBar = record, RecordText = percent });
}
