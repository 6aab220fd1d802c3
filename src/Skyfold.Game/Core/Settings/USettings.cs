/*
 * Drives the panel with one tween sequence, built closed and paused in OnCreate, played forward to
 * open and backwards to close. ToggleSettings flips isSettingsOpened and picks the direction, and
 * enabling the object rewinds everything to closed. The vibration, sound and language buttons
 * change the state in their managers and then redraw their icon from it, so no setting is stored
 * here. The privacy buttons only open the SDK's pages.
 */
using OrvantaSDK;

namespace Skyfold;

/// <summary>The settings panel that unrolls from the gear: vibration, sound, language, and the privacy pages.</summary>
public sealed class USettings : Behaviour
{
    private const float OpenSeconds = 0.5f, BackgroundFadeSeconds = 0.3f;
    private const float HeightWithConsent = 825, HeightWithoutConsent = 700;

    private bool isSettingsOpened;
    private Tween? openSettingsSequence;

    public required UiRect BgAnchorTransform { get; init; }
    public required Image BgImage { get; init; }
    public required UiRect RootButtons { get; init; }
    public required Transform GearIconTransform { get; init; }
    public required Image VibrationImage { get; init; }
    public required Image SoundImage { get; init; }
    public required Sprite EnabledVibrationSprite { get; init; }
    public required Sprite DisabledVibrationSprite { get; init; }
    public required Sprite EnabledSoundsSprite { get; init; }
    public required Sprite DisabledSoundsSprite { get; init; }
    public required Image LocalizationImage { get; init; }
    public required Sprite EnIconSprite { get; init; }
    public required Sprite BrIconSprite { get; init; }
    public required SceneObject ConsentButtonObject { get; init; }

    public void Rewind()
    {
        // Jumps to the closed pose without animation. The flag has to follow, or the next toggle
        // would try to close a closed panel.
        openSettingsSequence?.Rewind();
        isSettingsOpened = false;
    }

    public void ToggleSettings()
    {
        isSettingsOpened = !isSettingsOpened;
        if (isSettingsOpened)
        {
            // The availability of the consent form is read again at each opening, so the height
            // and the button are right before the panel unrolls.
            UpdateSettingStructure();
            OpenSettings();
        }
        else
        {
            CloseSettings();
        }
    }

    /// <summary>
    /// Plays the animation without touching isSettingsOpened, which ToggleSettings keeps in step
    /// with it.
    /// </summary>
    public void OpenSettings() => openSettingsSequence?.PlayForward();

    public void CloseSettings() => openSettingsSequence?.PlayBackwards();

    public void ToggleVibration()
    {
        AudioPlayer.PlayDefaultButtonSound();
        VibrationManager.ToggleVibration();
        UpdateVibrationButtonVisual();
    }

    public void ToggleSounds()
    {
        AudioPlayer.ToggleSounds();
        UpdateSoundsButtonVisual();
        // Requested after the toggle, so the click is played under the new sound state, unlike in
        // ToggleVibration, where the order does not matter to it.
        AudioPlayer.PlayDefaultButtonSound();
    }

    public void SwitchLanguage()
    {
        LocalizationManager.ChangeLocalizationToNext();
        UpdateLanguageIcon();
    }

    public void OnPrivacyButtonClick() => OrvantaPrivacyPolicy.ShowPrivacyPolicy();

    public void OnTermsButtonClick() => OrvantaPrivacyPolicy.ShowTermsOfUse();

    public void OnConsentButtonClick() => OrvantaPrivacyPolicy.ShowUpdateConsentForm();

    protected override void OnCreate()
    {
        // The background's own alpha is the fade's target, so it must be read before it is set to
        // 0 below.
        var bgStartAlpha = BgImage.Alpha;
        // The closed pose shifts the buttons by their parent's full height, and the sequence
        // brings them back to 0.
        RootButtons.AnchoredPosition = new Vector2(0, RootButtons.Parent!.UiRect.Size.Y);
        BgAnchorTransform.LocalScale = BgAnchorTransform.LocalScale with { Y = 0 };
        BgImage.SetAlpha(0);

        // The sequence must outlive its completion because the same one is later played backwards
        // and rewound. The fade ends after 0.3 seconds, the other tweens after 0.5.
        openSettingsSequence = Tweens.Sequence(this)
            .Join(RootButtons.TweenAnchoredY(0, OpenSeconds))
            .Join(BgAnchorTransform.TweenScale(BgAnchorTransform.LocalScale with { Y = 1 }, OpenSeconds))
            .Join(GearIconTransform.TweenLocalRotate(new Vector3(0, 0, 360), OpenSeconds, fullTurns: true))
            .Join(BgImage.TweenAlpha(bgStartAlpha, BackgroundFadeSeconds).SetEase(Ease.InQuart))
            .KeepAfterCompletion()
            .Pause();
    }

    protected override void OnEnable()
    {
        // A panel that was open when its object was disabled comes back closed.
        Rewind();
        UpdateLanguageIcon();
        UpdateSettingStructure();
    }

    protected override void OnFirstFrame()
    {
        // These two icons are read once here and afterwards redrawn only by their own buttons,
        // while the language icon is also refreshed at each enabling.
        UpdateVibrationButtonVisual();
        UpdateSoundsButtonVisual();
    }

    private void UpdateSettingStructure()
    {
        var hasConsentForm = OrvantaPrivacyPolicy.IsConsentFormAvailable;
        var height = hasConsentForm ? HeightWithConsent : HeightWithoutConsent;
        // The panel is 125 units shorter when the consent button is hidden.
        BgAnchorTransform.SizeDelta = BgAnchorTransform.SizeDelta with { Y = height };
        ConsentButtonObject.SetActiveIfRequired(hasConsentForm);
    }

    /// <summary>
    /// Each locale other than pt-BR gets EnIconSprite.
    /// </summary>
    private void UpdateLanguageIcon() =>
        LocalizationImage.Sprite = StringTables.SelectedLocale == "pt-BR" ? BrIconSprite : EnIconSprite;

    private void UpdateVibrationButtonVisual() =>
        VibrationImage.Sprite = VibrationManager.IsVibrationEnabled ? EnabledVibrationSprite : DisabledVibrationSprite;

    private void UpdateSoundsButtonVisual() =>
        SoundImage.Sprite = AudioPlayer.IsSoundsEnabled ? EnabledSoundsSprite : DisabledSoundsSprite;
}
