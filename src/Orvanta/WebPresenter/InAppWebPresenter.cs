/*
 * Opens a page view over the game and keeps it fitted between the system bars. A non-null _view
 * means that a page is open: Show sets it and refuses a second page, and OnShouldClose clears it.
 * Changes of screen size are followed from the first frame until the presenter is destroyed, and
 * do nothing while no page is open.
 */
namespace OrvantaSDK;

/// <summary>Shows one web page at a time over the game, under a toolbar with a close button.</summary>
public sealed class InAppWebPresenter : Behaviour, IWebPresenter, IWebView
{
    private const float ShowSeconds = 0.4f;

    private IScreenOrientationService? _orientation;
    private IPageView? _view;
    private string _url = "";

    public event Action? OnShowed;
    public event Action? OnClosed;

    public void Show(string url)
    {
        if (_view is not null)
        {
            Orvanta.Logger.LogInfo($"Can't open url '{url}', cause web view already displayed!");
            return;
        }

        _url = url;
        _view = Platform.Get<IWebViewPlatform>().AddPageView(Object);
        _view.ShouldClose += OnShouldClose;
        _view.LoadingErrorReceived += OnLoadingError;
        _view.ShowToolbar(new WebViewToolbar(HasNavigationButtons: true, "CLOSE", Color.White, Color.Black));
        _view.SetZoomEnabled(true);
        FitToScreen(Screen.Size);
        _view.Load(url);
        _view.Show(ShowSeconds);
        FitToScreen(Screen.Size);
        OnShowed?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        _orientation = Orvanta.ServiceLocator.Resolve<IScreenOrientationService>();
        _orientation?.OnScreenSizeChanged += FitToScreen;
    }

    protected override void OnDestroy() => _orientation?.OnScreenSizeChanged -= FitToScreen;

    private void FitToScreen(Vector2 size)
    {
        if (_view is null)
            return;
        var bars = Orvanta.ServiceLocator.Require<ScreenUtility>().GetSystemBarsInsets();
        // With a 1080 x 1920 screen and bars of 80 at the top and 40 at the bottom, the frame
        // starts at (0, 80) and measures 1080 x 1800.
        _view.SetFrame(new Rect(bars.Left, bars.Top, size.X - bars.Left - bars.Right, size.Y - bars.Top - bars.Bottom));
    }

    /// <summary>
    /// A failed load is only logged: the view stays open, and blocks another Show, until the player
    /// closes it.
    /// </summary>
    private void OnLoadingError(int status, string message) =>
        Orvanta.Logger.LogInfo($"URL '{_url}' load failed with status '{status}', error: '{message}'");

    private bool OnShouldClose()
    {
        _view?.ShouldClose -= OnShouldClose;
        _view?.LoadingErrorReceived -= OnLoadingError;
        // Cleared before OnClosed is raised, so that a handler can call Show again at once.
        _view = null;
        _url = "";
        OnClosed?.Invoke();
        return true;
    }
}
