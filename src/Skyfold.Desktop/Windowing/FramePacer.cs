using static SDL.SDL3;

namespace Skyfold.Desktop;

/// <summary>Keeps frames evenly spaced: by the display's refresh where that suits the game's rate, else by sleeping.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>
    /// A driver may accept vertical sync and ignore it, so a limit a little above the refresh rate stays in force.
    /// </summary>
    private const float SyncedHeadroom = 1.05f;

    /// <summary>A lower target spares a weak phone's battery; a desktop with as few cores would only stutter for it.</summary>
    private const int LowestFrameRate = 60;

    private bool? isSynced;
    private double rate;
    private double nextFrame;

    public void ChooseRate(float refreshRate)
    {
        var target = Math.Max(Application.TargetFrameRate, LowestFrameRate);
        var suitsDisplay = refreshRate > 0 && (Application.VerticalSync || MathF.Abs(refreshRate - target) < 1);
        if (suitsDisplay != isSynced)
            SDL_GL_SetSwapInterval(suitsDisplay ? 1 : 0);
        isSynced = suitsDisplay;
        rate = suitsDisplay ? refreshRate * SyncedHeadroom : target;
    }

    public void Wait()
    {
        double now = SDL_GetTicksNS();
        nextFrame = Math.Max(nextFrame + NanosecondsPerSecond / rate, now);
        SDL_DelayPrecise((ulong)(nextFrame - now));
    }
}
