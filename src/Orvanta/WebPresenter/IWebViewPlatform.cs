namespace OrvantaSDK;

/// <summary>The look of a page view's toolbar.</summary>
public sealed record WebViewToolbar(bool HasNavigationButtons, string CloseButtonText, Color BackgroundColor, Color TitleColor);

/// <summary>The platform's in-app page views.</summary>
public interface IWebViewPlatform
{
    IPageView AddPageView(SceneObject host);
}

/// <summary>One page view. It removes itself when it has closed.</summary>
public interface IPageView
{
    /// <summary>Asked when the player wants the view closed.</summary>
    event Func<bool>? ShouldClose;

    /// <summary>Raised with a status code and a message.</summary>
    event Action<int, string>? LoadingErrorReceived;

    void ShowToolbar(WebViewToolbar toolbar);
    void SetZoomEnabled(bool enabled);

    /// <summary>Places the view, in screen pixels from the top left corner.</summary>
    void SetFrame(Rect frame);

    void Load(string url);
    void Show(float seconds);
}
