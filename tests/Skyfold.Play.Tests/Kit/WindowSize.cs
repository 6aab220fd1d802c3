namespace Skyfold.Play.Tests;

/// <summary>Gives the game a window of another size for as long as it is held, then the upright phone's window again.</summary>
internal sealed class WindowSize : IDisposable
{
    private WindowSize(int width, int height) => Screen.Resize(width, height);

    public static WindowSize Of(int width, int height) => new(width, height);

    public void Dispose() => Screen.Resize(540, 960);
}
