using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Skyfold.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float PortraitAspect = 9f / 16;
    private const float ShareOfDisplayHeight = 0.89f;
    private const int LeastWidth = 270;
    private const int LeastHeight = 480;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly FramePacer pacer = new();

    private GameWindow(bool isHidden)
    {
        StartVideo(isHidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        SDL_Rect display;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? display.h * ShareOfDisplayHeight
            : LeastHeight;
        var rows = Math.Max(LeastHeight, (int)height / 16 * 16);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(Application.ProductName, (int)MathF.Round(rows * PortraitAspect), rows, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new DesktopException($"{Application.ProductName} needs a graphics driver with OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Renderer = new FrameRenderer(Gpu);
    }

    public Gpu Gpu { get; }
    public FrameRenderer Renderer { get; }

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open() => new(isHidden: false);

    /// <summary>A context for drawing off screen. Where the driver allows, it needs no display.</summary>
    public static GameWindow OpenHidden() => new(isHidden: true);

    /// <summary>Shows a message in a box of the system's, and waits until it is dismissed.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.ProductName, message, null);

    public static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser did not open: {SDL_GetError()}");
    }

    /// <summary>Hands the window's size and everything that happened to it over to the engine.</summary>
    public void ReadEvents()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);

        var density = SDL_GetWindowPixelDensity(window);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            WindowEvents.Deliver(next, density);
    }

    /// <summary>Draws and shows the frame, unless the window is minimised, and waits until the next one is due.</summary>
    public void Present()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        pacer.ChooseRate(mode is null ? 0 : mode->refresh_rate);
        if (!Application.IsPaused)
        {
            Renderer.DrawToWindow();
            SDL_GL_SwapWindow(window);
        }

        pacer.Wait();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(bool isHidden)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var hasStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!hasStarted && isHidden)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            hasStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }

        if (!hasStarted || (!isHidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new DesktopException($"{Application.ProductName} needs a graphical display for its window, and found none.");
    }
}
