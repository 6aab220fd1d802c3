namespace Skyfold.Content;

/// <summary>The sort orders of the SDK's and the simulated services' canvases, from the back.</summary>
public static class SdkOrder
{
    /// <summary>Over the game's screens, under its fade and its loading screen.</summary>
    public const int Banner = UiOrder.Fade - 1;

    public const int Privacy = 210;
    public const int Consent = 220;
    public const int FullScreenAd = 230;
    public const int PageView = 240;
    public const int Debug = 250;
}
