/*
 * Shrinks and shifts the listed rectangles so that they stay inside the screen's margins. Both
 * services it needs may be bound after the component is created, so OnCreate takes what exists and
 * subscribes for the rest. Margins are applied when the component is enabled or disabled, when the
 * screen service arrives, and at each change of orientation.
 */
namespace OrvantaSDK;

/// <summary>Which margins of the screen a canvas keeps clear of.</summary>
public enum InsetsType
{
    All,
    /// <summary>
    /// These margins are zero on all sides where the native library is absent.
    /// </summary>
    SystemBars,
}

/// <summary>Fits stretched rectangles of its canvas inside the screen's margins, also after the screen has turned.</summary>
public sealed class CanvasSafeAreaApplier : Behaviour
{
    private Canvas? _canvas;
    private ScreenUtility? _screenUtility;
    private IScreenOrientationService? _orientationService;

    public InsetsType InsetsType { get; init; }
    public List<UiRect> SafeAreaTransforms { get; init; } = [];

    /// <summary>
    /// A binding can arrive while the component is disabled or destroyed, and the callbacks must
    /// then leave things alone.
    /// </summary>
    private bool IsRunning => this.IsAlive() && Enabled && Object.IsActive;

    protected override void OnCreate()
    {
        _canvas = Get<Canvas>();
        SafeAreaTransforms.RemoveAll(rect => !rect.IsAlive());

        var locator = Orvanta.ServiceLocator;
        if ((_screenUtility = locator.Resolve<ScreenUtility>()) is null)
            locator.SubscribeToBind<ScreenUtility>(OnScreenUtilityBound);
        if ((_orientationService = locator.Resolve<IScreenOrientationService>()) is null)
            locator.SubscribeToBind<IScreenOrientationService>(OnOrientationServiceBound);
    }

    protected override void OnEnable()
    {
        ApplyInsets();
        _orientationService?.OnOrientationChanged += OnOrientationChanged;
    }

    protected override void OnDisable()
    {
        ApplyInsets();
        _orientationService?.OnOrientationChanged -= OnOrientationChanged;
    }

    private void OnScreenUtilityBound(IBindInfo<ScreenUtility> binding)
    {
        _screenUtility = binding.Resolve();
        if (IsRunning)
            ApplyInsets();
    }

    private void OnOrientationServiceBound(IBindInfo<IScreenOrientationService> binding)
    {
        _orientationService = binding.Resolve();
        // Subscribes here only while running; otherwise the next OnEnable does it, so the handler
        // is not added twice.
        if (IsRunning)
            _orientationService?.OnOrientationChanged += OnOrientationChanged;
    }

    private void OnOrientationChanged(ScreenOrientation orientation) => ApplyInsets();

    private void ApplyInsets()
    {
        if (_screenUtility is null)
            return;

        var (top, right, bottom, left) =
            InsetsType == InsetsType.SystemBars ? _screenUtility.GetSystemBarsInsets() : _screenUtility.GetScreenInsets();
        var scale = _canvas?.ScaleFactor ?? 1f;
        foreach (var rect in SafeAreaTransforms)
        {
            // Margins are in pixels, and dividing by the scale gives canvas units. With top 100,
            // right 40, bottom 60, left 0 and scale 2, the size changes by (-20, -80) and the
            // centre moves by (-10, -10). This relies on stretched anchors and a centred pivot.
            rect.SizeDelta = -new Vector2(left + right, top + bottom) / scale;
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / (2 * scale);
        }
    }
}
