/*
 * Builds the upgrade cards and the rocket button, and ties each one's clicks to the component that
 * handles the upgrade. Slingshot, Airplane and Income prepare a picture and a title for
 * UpgradeCard, which lays out the common face and adds a UUpgradeButton holding references to its
 * parts. Airplane and Income then fetch that component from the finished card for a companion
 * component that works with it. Rocket is laid out on its own but wired the same way. The two
 * nested behaviours fit the slingshot card to the level once the scene runs.
 */
using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The three upgrade cards and the rocket button of the menu.</summary>
internal static class UpgradeCards
{
    /// <summary>
    /// UpgradesMenu adds this to the cards' floor to get AboveCards, so a change here also moves
    /// the rocket and the tap-to-fly bar.
    /// </summary>
    public const float Height = 400;

    private const float Width = 330;
    private const float PictureSize = 180;

    public static SceneObject Slingshot()
    {
        var picture = Picture(Icons.Slingshot, PictureSize);
        // Not Localized as the other titles are, since LauncherTitle writes the text itself and
        // follows locale changes.
        var title = Text("HUD_SLINGSHOT", 42, Width - 40).With(new LauncherTitle());
        return UpgradeCard(UpgradeType.Slingshot, title, Tone.Teal, picture.With(new LevelSlingshotPicture()));
    }

    public static SceneObject Airplane()
    {
        // One pip for each upgrade in an airplane part, so the row follows UPGRADES_PER_PART
        // without a change here.
        var pips = Row(4, [.. Enumerable.Range(0, AirplaneUpgradeHandler.UPGRADES_PER_PART)
            .Select(_ => Panel(Skins.Track, 54, 30))]);
        var picture = Picture(Icons.Airplane, 260).With(new UCurrentAirplaneImage());
        var card = UpgradeCard(UpgradeType.Airplane, Title("HUD_AIRPLANE"), Tone.Blue, picture, pips,
            [.. pips.GetAllInChildren<Image>()]);
        // UpgradeCard returns only the scene object, so the button is fetched back from it. The
        // finger joins the outer box, beside the face that serves as RootTransform.
        card.Out(out UUpgradeButton button).WithChildren(Hints.Finger(105, -135).As(out var finger));
        return card.With(new UUpgradeButtonTutorial
        {
            UpgradeButton = button,
            ButtonRoot = button.RootTransform,
            IsTutorial = true,
            TutorialFingerTransform = finger.Transform,
        });
    }

    public static SceneObject Income()
    {
        // Takes the footnote's place, where the airplane card has its pips; the label is kept for
        // UUpgradeButtonIncome.
        var multiplier = Text("x1", 44, 260).Tinted(Theme.GoldText).Aligned(Alignment.Right).Out(out Label text);
        return UpgradeCard(UpgradeType.Income, Title("HUD_INCOME"), Tone.Orange, Picture(Icons.Income, PictureSize), multiplier)
            .Out(out UUpgradeButton button)
            .With(new UUpgradeButtonIncome { UpgradeButton = button, IncomeMultiplierText = text });
    }

    public static SceneObject Rocket()
    {
        // The parts for every state are built at once and partly overlap: the three price bars
        // share one spot at the bottom, and the component is given each to tell them apart.
        var rocket = Box(180, 220,
            Card(Tone.Orange, 164, 190).Pin(Alignment.Top),
            Picture(Icons.Rocket, 140).Pin(Alignment.Top, 0, -6),
            Picture(Icons.Plus, 56).Pin(Alignment.TopRight, 8, 12).As(out var noneOwned),
            Alert().As(out var firstIsFree),
            Badge(Tone.Red, "0", 72, 62).Pin(Alignment.TopRight, 10, 14).Out(out Label amount).As(out var amountBadge),
            Price(Tone.Purple, Text("", 42, 140).WithSprites(Icons.Gem).Out(out Label gemsCost)).As(out var gemsBar),
            Price(Tone.Blue, Picture(Icons.Video, 62)).As(out var videoBar),
            Price(Tone.Green, Text("HUD_FREE", 36, 150).Localized()).As(out var freeBar)).Named("Rocket")
            .Clickable(out var press);
        // Add returns the new component, so its TryUpgrade can be subscribed directly; the whole
        // box is the button, not just the price bar.
        press.Clicked += rocket.Add(new URocketBoosterUpgrade
        {
            AmountBgObject = amountBadge,
            LevelText = amount,
            GemsBar = gemsBar,
            GemsCostText = gemsCost,
            RewardBar = videoBar,
            UnlockFreeBar = freeBar,
            LockedObject = noneOwned,
            LockedObjectFirstLevel = firstIsFree,
        }).TryUpgrade;
        return rocket;

        static SceneObject Price(Tone tone, SceneObject face) => Buttons.Key(tone, 180, 90, face).Pin(Alignment.Bottom);
    }

    private static SceneObject Title(string key) => Text(key, 42, Width - 40).Localized();

    private static SceneObject UpgradeCard(
        UpgradeType type, SceneObject title, Tone tone, SceneObject picture, SceneObject? footnote = null, Image[]? pips = null)
    {
        // The three price bars lie on the same spot. Only the green one starts active, so the card
        // shows a single bar before UUpgradeButton has chosen.
        var face = Card(tone, Width, Height,
            Picture(Icons.Glow, 300, 300).Tinted(Color.White.WithAlpha(0.75f)).Shift(0, 36),
            picture.Shift(8, 42),
            title.Pin(Alignment.Top, 0, -16),
            Picture(Icons.Star, 92).Pin(Alignment.TopLeft, 10, -72)
                .WithChildren(Text("1", 36, 80).Shift(0, -2).Out(out Label level)),
            Price(Tone.Green, Text("", 50, 250).Out(out Label cost)).Out(out Image priceKey),
            Price(Tone.Purple, Text("", 50, 250).WithSprites(Icons.Gem).Out(out Label gemsCost)).Out(out Image gemsKey).Inactive()
                .As(out var gemsBar),
            Price(Tone.Blue, Row(8, Picture(Icons.Video, 70), Text("HUD_FREE", 44, 170).Localized())).Inactive()
                .As(out var videoBar));
        // The price bar reaches up to 24 + 108 = 132, so an offset of 134 puts the footnote just
        // past it.
        if (footnote != null)
            face.WithChildren(footnote.Hang(Alignment.Bottom, 0, 134));

        // The star burst is a sibling of the face, so moving or scaling RootTransform, which is
        // the face, does not carry the stars along.
        var card = Box(Width, Height, face, UiEffects.StarBurst().Out(out UiParticles stars)).Named($"{type}")
            .Clickable(out var press);
        // A card without pips passes an empty array, so SublevelImages is never null here.
        press.Clicked += card.Add(new UUpgradeButton
        {
            UpgradeType = type,
            RootTransform = face.Transform,
            LevelText = level,
            SublevelImages = pips ?? [],
            UpgradeParticle = stars,
            UpgradeImage = priceKey,
            UpgradeBarObject = priceKey.Object,
            CostText = cost,
            GemsUpgradeBarObject = gemsBar,
            GemsCostText = gemsCost,
            GemsUpgradeImage = gemsKey,
            GemsUpgradeButtonActivatedSprite = Skins.Button(Tone.Purple),
            RewardUpgradeBarObject = videoBar,
            UpgradeButtonActivatedSprite = Skins.Button(Tone.Green),
            UpgradeButtonDeactivatedSprite = Skins.Button(Tone.Grey),
            ActivatedSublevelSprite = Skins.Pill(Tone.Gold),
            DeactivatedSublevelSprite = Skins.Track,
        }).TryUpgrade;
        return card;

        static SceneObject Price(Tone tone, SceneObject face) =>
            Buttons.Key(tone, Width - 36, 108, face).Pin(Alignment.Bottom, 0, 24);
    }

    /// <summary>
    /// Names the slingshot's upgrade by what it powers for the waiting airplane: the slingshot, or on a launch hill the throw
    /// at the hill's end, which takes the slingshot's strength.
    /// </summary>
    private sealed class LauncherTitle : Behaviour
    {
        private static readonly LocalizedString Slingshot = "HUD_SLINGSHOT";
        private static readonly LocalizedString Launch = "HUD_LAUNCH";

        /// <summary>
        /// Stays null until the first frame, and after it if the scene has no LevelController;
        /// Refresh then falls back to the slingshot's name.
        /// </summary>
        private LevelController? levelController;
        private Label? label;

        protected override void OnCreate()
        {
            label = Get<Label>();
            // Refreshing at once gives the title a text before the level controller has been
            // looked up.
            StringTables.LocaleChanged += Refresh;
            Refresh();
        }

        protected override void OnFirstFrame()
        {
            levelController = Scene.Find<LevelController>();
            levelController?.OnLevelGameplayStateChangedEvent += OnStateChanged;
            Refresh();
        }

        protected override void OnDestroy()
        {
            // LocaleChanged belongs to StringTables and would go on holding and calling this title
            // after its destruction. The second line does nothing if no controller was found.
            StringTables.LocaleChanged -= Refresh;
            levelController?.OnLevelGameplayStateChangedEvent -= OnStateChanged;
        }

        /// <summary>
        /// The state itself is ignored: any change is just an occasion to read LevelLaunchType
        /// again.
        /// </summary>
        private void OnStateChanged(LevelGameplayState state) => Refresh();

        /// <summary>
        /// Value is read anew on each call, which is how a changed locale reaches the label. A
        /// missing controller compares as unequal to LaunchHill and so gives Slingshot.
        /// </summary>
        private void Refresh() => label?.Text =
            (levelController?.LevelLaunchType == LevelLaunchType.LaunchHill ? Launch : Slingshot).Value;
    }

    /// <summary>Shows the slingshot of the level being played, in its colours, rather than the bare wooden one.</summary>
    private sealed class LevelSlingshotPicture : Behaviour
    {
        protected override void OnFirstFrame()
        {
            // The design is matched by the level's name. If the image, the level or a matching
            // design is missing, the wooden icon from Slingshot() stays.
            if (Get<Image>() is { } image && Scene.Find<LevelController>()?.LevelData?.Name is { } level
                && LevelList.Designs.FirstOrDefault(design => design.Name == level) is { } design)
                image.Sprite = design.SlingshotIcon;
        }
    }
}
