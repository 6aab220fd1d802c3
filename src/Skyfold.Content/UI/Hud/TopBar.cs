using static Skyfold.Content.Ui;

namespace Skyfold.Content;

/// <summary>The counters along the top, and the settings that drop from the gear in the corner.</summary>
internal static class TopBar
{
    private const float Margin = 24;
    private const float GearSize = 120;
    private const float SettingSize = 108;
    private const float SettingPitch = 124;
    private const float SwitchWidth = 124;

    private static readonly Color RowPlate = Color.Hex("#5679dc").WithAlpha(0.45f);

    public static SceneObject Build(out UTopBar bar) =>
        Layer("Top bar",
            Box(860, 104,
                Counters.Tickets(out var tickets), Counters.Coins(out var coins), Counters.Gems(out var gems, opensShop: true))
                .With(new RowLayout { Spacing = 52 }).Out(out LayoutGroup layout).Pin(Alignment.TopRight, -Margin, -Margin - 2),
            Settings(out var settings).Fading(out var settingsGroup))
        .With(bar = new UTopBar
        {
            Layout = layout,
            TicketCounter = tickets,
            MoneyCounter = coins,
            GemsCounter = gems,
            Settings = settings,
            SettingsGroup = settingsGroup,
        });

    private static SceneObject Settings(out USettings settings)
    {
        var list = Layer("Buttons",
            Toggle(Icons.VibrationOn, "HUD_VIBRATION", out var vibration, out var vibrationSwitch),
            Toggle(Icons.SoundOn, "HUD_SOUND", out var sound, out var soundSwitch),
            Setting(Icons.English, "HUD_LANGUAGE", out var language, out var flag),
            Setting(Icons.Shield, "HUD_PRIVACY", out var privacy, out _),
            Setting(Icons.Document, "HUD_TERMS", out var terms, out _),
            Setting(Icons.Consent, "HUD_CONSENT", out var consent, out _))
            .With(new ColumnLayout { Alignment = Alignment.TopLeft, Padding = new Insets(24, 32, 0, 0) });

        var drop = -Margin - GearSize - 10;
        var root = Overlay("Settings", UiOrder.Settings,
            Panel(Skins.Card(Tone.Navy), 600, 700).Blocking().Hang(Alignment.TopLeft, Margin, drop).Out(out Image sheet),
            Box(600, 825, list).With(new Mask()).Pin(Alignment.TopLeft, Margin, drop),
            Buttons.Of(Tone.Blue, GearSize, GearSize + 6, out var toggle, Picture(Icons.Gear, 84).As(out var gear))
                .Named("Gear").Pin(Alignment.TopLeft, Margin, -Margin));
        settings = root.Add(new USettings
        {
            BgAnchorTransform = sheet.UiRect,
            BgImage = sheet,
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
        toggle.Clicked += settings.ToggleSettings;
        vibration.Clicked += settings.ToggleVibration;
        sound.Clicked += settings.ToggleSounds;
        language.Clicked += settings.SwitchLanguage;
        privacy.Clicked += settings.OnPrivacyButtonClick;
        terms.Clicked += settings.OnTermsButtonClick;
        consent.Clicked += settings.OnConsentButtonClick;
        return root;
    }

    /// <summary>
    /// A row that is one button from end to end: a plate behind its key and its word shows how far it reaches, and it
    /// squashes as a whole.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string key, out Button button, out Image picture, float roomAtRight = 0) =>
        Box(560, SettingPitch,
            Panel(Skins.Rounded, 552, SettingPitch - 12).Tinted(RowPlate).Pin(Alignment.Left, 0, 2),
            Buttons.Key(Tone.Blue, SettingSize, SettingSize + 6, Picture(icon, 74).Out(out picture)).Pin(Alignment.Left),
            Text(key, 42, 410 - roomAtRight).Aligned(Alignment.Left).Localized().Pin(Alignment.Right, -roomAtRight, 6))
            .Named(key).Clickable(out button);

    /// <summary>A setting that is on or off, with a switch at its right end that shows which.</summary>
    private static SceneObject Toggle(Sprite icon, string key, out Button button, out Image state)
    {
        var row = Setting(icon, key, out button, out _, roomAtRight: SwitchWidth + 18);
        return row.WithChildren(Picture(Skins.Switch(on: true), SwitchWidth, 76).Pin(Alignment.Right, -14, 2).Out(out state));
    }
}
