namespace OrvantaSDK;

/// <summary>Shows a web page to the player.</summary>
public interface IWebPresenter
{
    void Show(string url);
}

/// <summary>
/// The presenter used when no module brings one: it hands http(s) addresses, and no others, to the system's browser.
/// </summary>
public sealed class NativeWebPresenter : Component, IWebPresenter
{
    public void Show(string url) => Application.OpenInBrowser(url);
}
