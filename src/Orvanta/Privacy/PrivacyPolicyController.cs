/*
 * Drives two layouts of one window and keeps the button handlers on the one that fits. OnCreate
 * looks up the services, subscribes to screen size changes and gives both layouts the same texts
 * and icon. The first frame and each later size change run UpdateView, which fits the safe area,
 * picks a layout and moves the handlers to it. Accepting only stores flags through the service;
 * the routine in PrivacyPolicyService polls those flags and destroys the window.
 */
namespace OrvantaSDK;

/// <summary>The privacy window: fills in its texts, picks the layout that fits the screen and stores the acceptance.</summary>
public sealed class PrivacyPolicyController : Behaviour
{
    private IPrivacyPolicyService _service = null!;
    private IScreenOrientationService _orientation = null!;
    private ScreenUtility _screen = null!;
    /// <summary>
    /// Null until the first UpdateView, then the layout whose buttons carry the handlers.
    /// </summary>
    private PrivacyWindowView? _activeWindow;

    public required Canvas Canvas { get; init; }
    public required UiRect SafeArea { get; init; }
    public required PrivacyWindowView PortraitWindow { get; init; }
    public required PrivacyWindowView LandscapeWindow { get; init; }
    public Sprite? DefaultIcon { get; init; }

    /// <summary>The safe area's width, in density-independent units, from which the landscape layout is used.</summary>
    public int LandscapeStartWidth { get; init; } = 481;

    public void UpdateView()
    {
        // A desktop window is resized at will, and its density follows its size.
        Canvas.FixedScale = _screen.GetScreenScale();
        FitSafeArea();

        // The width is read only after the scale and the safe area are set, as both bear on it.
        // With the default of 481, a width of 480 gives portrait and 481 gives landscape.
        var window = SafeArea.Size.X >= LandscapeStartWidth ? LandscapeWindow : PortraitWindow;
        window.Resize();
        // The popup is resized even when the layout stays, but the handlers must not be added
        // again, or one click would run Accept twice.
        if (window == _activeWindow)
            return;

        RemoveListeners();
        _activeWindow?.Object.SetActive(false);
        _activeWindow = window;
        window.Object.SetActive(true);
        window.AcceptButton.Clicked += Accept;
        window.PrivacyLinkButton.Clicked += _service.OpenPrivacyPolicyLink;
        window.TermsLinkButton.Clicked += _service.OpenTermsOfUseLink;
    }

    protected override void OnCreate()
    {
        var locator = Orvanta.ServiceLocator;
        _service = locator.Require<IPrivacyPolicyService>();
        _orientation = locator.Require<IScreenOrientationService>();
        _screen = locator.Require<ScreenUtility>();
        Canvas.FixedScale = _screen.GetScreenScale();

        // The screen cannot turn without changing its size, so this one event covers both.
        _orientation.OnScreenSizeChanged += OnScreenSizeChanged;

        var texts = locator.Resolve<PrivacyPolicyTexts>() ?? DefaultPrivacyPolicyTexts.Create();
        // Chosen once, before the player can accept: the plain text if no TCF consent is needed,
        // the transition text if only that consent is missing, and the full TCF text if both are.
        var description = !_service.IsTcfGdprNeeded ? texts.DefaultDescription
            : _service.IsGdprAccepted ? texts.DefaultToTcfDescription
            : texts.TcfDescription;
        var icon = Orvanta.Settings.AppIconTexture is { } texture ? Sprite.FromTexture(texture) : DefaultIcon;
        foreach (var window in (ReadOnlySpan<PrivacyWindowView>)[PortraitWindow, LandscapeWindow])
        {
            window.SetTexts(texts, description);
            window.Icon.Sprite = icon;
        }
    }

    protected override void OnFirstFrame() => UpdateView();

    protected override void OnDestroy()
    {
        _orientation.OnScreenSizeChanged -= OnScreenSizeChanged;
        RemoveListeners();
    }

    private void OnScreenSizeChanged(Vector2 size) => UpdateView();

    private void FitSafeArea()
    {
        var insets = _screen.GetScreenInsets();
        var screen = Screen.Size;
        // Insets become fractions of the screen: a bottom inset of 100 on a height of 2000 puts
        // the lower anchor at 0.05, and a top inset of 60 puts the upper one at 0.97.
        SafeArea.AnchorMin = Vector2.Abs(new Vector2(insets.Left, insets.Bottom) / screen);
        SafeArea.AnchorMax = Vector2.One - Vector2.Abs(new Vector2(insets.Right, insets.Top) / screen);
        SafeArea.SizeDelta = Vector2.Zero;
    }

    private void RemoveListeners()
    {
        // Nothing is attached before the first layout is picked. The field is left set, because
        // UpdateView still needs it to switch the old layout off.
        if (_activeWindow is not { } window)
            return;
        window.AcceptButton.Clicked -= Accept;
        window.PrivacyLinkButton.Clicked -= _service.OpenPrivacyPolicyLink;
        window.TermsLinkButton.Clicked -= _service.OpenTermsOfUseLink;
    }

    private void Accept()
    {
        _service.AcceptPrivacyPolicy();
        // One click has to clear both conditions that the service waits on; with only the first
        // flag stored, a mutable consent would keep the window open.
        if (_service.IsTcfGdprNeeded)
            _service.AcceptTcfPrivacyPolicy();
    }
}
