/*
 * Keeps one shared window size that only Resize changes, held to at least one pixel each way.
 */
namespace Skyfold.Engine;

/// <summary>The window's picture, in pixels.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>For the window and for tests.</summary>
    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        // Both dimensions are already stored, so listeners read the new size; an unchanged size
        // never gets this far.
        Resized?.Invoke();
    }
}
