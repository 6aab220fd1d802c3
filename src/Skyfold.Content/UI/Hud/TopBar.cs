using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The counters along the top, and the settings window that drops from the gear in the corner.</summary>
internal static class TopBar
{
    private const float Margin = 24;
    private const float GearSize = 120;
    private const float SheetWidth = 640;
    private const float SettingWidth = 560;
    private const float SettingSize = 100;
    private const float SettingPitch = 116;
    private const float SwitchWidth = 124;

    /// <summary>How far the ribbon stands above the sheet, and how far it reaches into it.</summary>
    private const float RibbonAbove = 90;
    private const float RibbonBelow = 70;

    /// <summary>Where the sheet hangs from: low enough for its ribbon to clear the gear.</summary>
    private const float Drop = -Margin - GearSize - 16 - RibbonAbove;

    public static SceneObject Build(out UTopBar bar)
    {
        var row = Box(872, 104,
                Counters.Tickets(out var tickets), Counters.Coins(out var coins), Counters.Gems(out var gems, opensShop: true))
            .With(new RowLayout { Spacing = 40 }).Out(out LayoutGroup layout).Pin(Alignment.TopRight, -Margin, -Margin - 2);

        // The coins alone, as a flight's result shows them, stay over the result in the middle of a wide window rather than
        // stand by themselves at its far edge.
        var sides = new WindowSides { KeepsToTheColumn = () => !tickets.IsActivated && gems.CanvasGroup.Alpha <= 0 };
        return Layer("Top bar", Layer("Counters", row).With(sides), Settings(out var settings).Fading(out var settingsGroup))
            .With(bar = new UTopBar
            {
                Layout = layout,
                TicketCounter = tickets,
                MoneyCounter = coins,
                GemsCounter = gems,
                Settings = settings,
                SettingsGroup = settingsGroup,
            });
    }

    /// <summary>
    /// A window like the others, with its ribbon and its cross, which unrolls from under its ribbon while its rows slide in
    /// behind the ribbon's lower edge.
    /// </summary>
    private static SceneObject Settings(out USettings settings)
    {
        var list = Layer("Buttons",
            Toggle(Icons.VibrationOn, "HUD_VIBRATION", out var vibration, out var vibrationSwitch),
            Toggle(Icons.SoundOn, "HUD_SOUND", out var sound, out var soundSwitch),
            Setting(Icons.English, "HUD_LANGUAGE", out var language, out var flag),
            Setting(Icons.Shield, "HUD_PRIVACY", out var privacy, out _),
            Setting(Icons.Document, "HUD_TERMS", out var terms, out _),
            Setting(Icons.Consent, "HUD_CONSENT", out var consent, out _))
            .With(new ColumnLayout { Alignment = Alignment.Top, Padding = new Insets(0, 10, 0, 0) });

        var sheet = Panel(Skins.Window, SheetWidth, 700,
                Ribbon(Tone.Blue, SheetWidth - 120, Window.Title("HUD_SETTINGS").Localized())
                    .Pin(Alignment.Top, 0, RibbonAbove),
                Buttons.Close(out var close).Pin(Alignment.TopRight, 36, 46))
            .Blocking().Hang(Alignment.TopLeft, Margin, Drop).Out(out Image sheetImage);
        var root = Overlay("Settings", UiOrder.Settings,
            Backdrop().Out(out Image backdrop),
            Edges("Corner",
                sheet,
                Box(SheetWidth, 825 - RibbonBelow, list).With(new Mask()).Pin(Alignment.TopLeft, Margin, Drop - RibbonBelow),
                Buttons.Of(Tone.Blue, GearSize, GearSize + 6, out var toggle, Picture(Icons.Gear, 84).As(out var gear))
                    .Named("Gear").Pin(Alignment.TopLeft, Margin, -Margin)));
        settings = root.Add(new USettings
        {
            BgAnchorTransform = sheetImage.UiRect,
            BgImage = sheetImage,
            RootButtons = list.UiRect,
            GearIconTransform = gear.UiRect,
            VibrationImage = vibrationSwitch,
            SoundImage = soundSwitch,
            LocalizationImage = flag,
            EnabledVibrationSprite = Skins.Switch(on: true),
            DisabledVibrationSprite = Skins.Switch(on: false),
            EnabledSoundsSprite = Skins.Switch(on: true),
            DisabledSoundsSprite = Skins.Switch(on: false),
            EnIconSprite = Icons.English,
            BrIconSprite = Icons.Portuguese,
            ConsentButtonObject = consent.Object,
        });
        root.Add(new DimsBehind(sheetImage, backdrop));
        toggle.Clicked += settings.ToggleSettings;
        close.Clicked += settings.ToggleSettings;
        vibration.Clicked += settings.ToggleVibration;
        sound.Clicked += settings.ToggleSounds;
        language.Clicked += settings.SwitchLanguage;
        privacy.Clicked += settings.OnPrivacyButtonClick;
        terms.Clicked += settings.OnTermsButtonClick;
        consent.Clicked += settings.OnConsentButtonClick;
        return root;
    }

    /// <summary>
    /// A row that is one button from end to end: a hollow behind its key and its word shows how far it reaches, and it
    /// squashes as a whole.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string key, out Button button, out Image picture, float roomAtRight = 0) =>
        Box(SettingWidth, SettingPitch,
            Panel(Skins.Well, SettingWidth, SettingPitch - 12).Pin(Alignment.Left, 0, 2),
            Buttons.Key(Tone.Blue, SettingSize, SettingSize + 6, Picture(icon, 70).Out(out picture)).Pin(Alignment.Left, 4),
            Text(key, 44, SettingWidth - SettingSize - 42 - roomAtRight).Tinted(Theme.BodyText).Aligned(Alignment.Left)
                .Set<Label>(label => label.Style = Theme.Plain).Localized().Pin(Alignment.Right, -18 - roomAtRight, 4))
            .Named(key).Clickable(out button);

    /// <summary>A setting that is on or off, with a switch at its right end that shows which.</summary>
    private static SceneObject Toggle(Sprite icon, string key, out Button button, out Image state)
    {
        var row = Setting(icon, key, out button, out _, roomAtRight: SwitchWidth);
        return row.WithChildren(Picture(Skins.Switch(on: true), SwitchWidth, 76).Pin(Alignment.Right, -14, 4).Out(out state));
    }
}
