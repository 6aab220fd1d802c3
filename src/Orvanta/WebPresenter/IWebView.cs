namespace OrvantaSDK;

/// <summary>A web presenter that shows its pages over the game and tells when it does.</summary>
public interface IWebView
{
    event Action? OnShowed;
    event Action? OnClosed;
}
