namespace Skyfold.Engine;

/// <summary>The frame's and the physics step's time. Game time is real time multiplied by <see cref="Scale"/>.</summary>
public static class Time
{
    /// <summary>After a longer hitch, in real seconds, the game falls behind instead of leaping ahead.</summary>
    private const float LongestFrame = 0.1f;

    private const int MostStepsInFrame = 6;

    private static double lastFrameStart;
    private static float frameDelta;

    // Counted in steps, not seconds, so that what is left over means the same after the step length has changed.
    private static double stepsOwed;

    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Game seconds that one physics step covers.</summary>
    public static float StepLength { get; set => field = MathF.Max(value, 1e-7f); } = 0.02f;

    /// <summary>Game seconds since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => IsInStep ? StepLength : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start, as of this frame or step.</summary>
    public static float Now => (float)Elapsed;

    /// <summary>Real seconds since the start, at this very moment.</summary>
    public static float RealTime => (float)Clock.Elapsed;

    public static long FrameCount { get; private set; }
    public static long StepCount { get; private set; }
    public static bool IsInStep { get; private set; }

    /// <summary>How far this frame lies between the latest physics step and the next, 0..1.</summary>
    public static float StepFraction => (float)Math.Min(stepsOwed, 1);

    internal static double Elapsed => IsInStep ? FrameElapsed - stepsOwed * StepLength : FrameElapsed;

    private static double FrameElapsed { get; set; }

    internal static void BeginFrame()
    {
        var now = Clock.Elapsed;
        RealDelta = (float)Math.Clamp(now - lastFrameStart, 0, LongestFrame);
        lastFrameStart = now;
        frameDelta = RealDelta * Scale;
        FrameElapsed += frameDelta;
        stepsOwed = Math.Min(stepsOwed + (double)frameDelta / StepLength, MostStepsInFrame);
        FrameCount++;
    }

    internal static bool TryBeginStep()
    {
        IsInStep = stepsOwed >= 1 - 1e-5;
        if (!IsInStep)
            return false;
        stepsOwed = Math.Max(stepsOwed - 1, 0);
        StepCount++;
        return true;
    }
}
