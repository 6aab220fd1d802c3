using Skyfold.Desktop;

namespace Skyfold.Playtest;

/// <summary>The real renderer behind a hidden window, opened when it is first needed.</summary>
internal static class OffScreen
{
    public static GameWindow Window => field ??= GameWindow.OpenHidden();

    /// <summary>Draws the running game's frame, and gives what that cost.</summary>
    public static (int DrawCalls, int Triangles) Draw()
    {
        Window.Renderer.DrawOffScreen();
        return (Window.Gpu.DrawCalls, Window.Gpu.Triangles);
    }
}
