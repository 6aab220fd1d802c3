/*
 * Counts frames over windows of about one second of real time and moves the render scale by one
 * level when the rate is too high or too low. Each change is saved to Preferences and stops the
 * measuring, until a delayed DelayEnabled clears the counters and switches the behaviour on again.
 * OnCreate starts from the saved level, or sets the top level and destroys the object when the
 * account has the feature off.
 */
namespace Skyfold;

/// <summary>Lowers the 3D picture's resolution while the game runs slowly, and raises it again when it runs fast.</summary>
public sealed class RenderScaleManager : Behaviour
{
    public const string RenderScaleLevelKey = "renderScaleLevel";
    public const int MinRenderScaleLevel = 1, MaxRenderScaleLevel = 4, DefaultRenderScaleLevel = 4;

    private const float WindowSeconds = 1;
    /// <summary>
    /// From 44 to 59 frames per second, both included, the level stays as it is.
    /// </summary>
    private const float FastFrameRate = 59, SlowFrameRate = 44;
    private const float PauseAfterChangeSeconds = 2, PauseAtStartSeconds = 1;

    /// <summary>
    /// Indexed by level minus 1, so the length must match MaxRenderScaleLevel.
    /// </summary>
    private static readonly (string Name, float Scale)[] Levels =
        [("Low", 0.8f), ("Medium", 0.88f), ("High", 0.95f), ("Ultra", 1)];

    private int frameCount;
    private float dt;
    private int renderScaleLevel = DefaultRenderScaleLevel;

    public static string GetRenderScaleName(int renderScaleLevel) => Levels[Clamp(renderScaleLevel) - 1].Name;

    public void ChangeRenderScaleValue(int level)
    {
        renderScaleLevel = Clamp(level);
        Preferences.SetInt(RenderScaleLevelKey, renderScaleLevel);
        RenderSettings.RenderScale = Levels[renderScaleLevel - 1].Scale;
        Enabled = false;
        this.Invoke(PauseAfterChangeSeconds, DelayEnabled);
    }

    public void ChangeScaleLevel(bool ifIncrease)
    {
        var level = Clamp(renderScaleLevel + (ifIncrease ? 1 : -1));
        // At either end the clamp returns the current level; without this check, a fast device at
        // level 4 would save and pause again after each window.
        if (level != renderScaleLevel)
            ChangeRenderScaleValue(level);
    }

    protected override void OnCreate()
    {
        if (GlobalDependencyScope.ObjectResolver.Resolve<PlayerAccount>().IsEnabledRenderScale.Value)
        {
            ChangeRenderScaleValue(Preferences.GetInt(RenderScaleLevelKey, DefaultRenderScaleLevel));
            this.Invoke(PauseAtStartSeconds, DelayEnabled);
        }
        else
        {
            ChangeRenderScaleValue(MaxRenderScaleLevel);
            Object.Destroy();
        }
    }

    protected override void OnFrame()
    {
        frameCount++;
        dt += Time.RealDelta;
        if (dt <= WindowSeconds)
            return;

        // For example, 60 frames in 1.01 seconds give 59.4 and raise the level, while 43 frames
        // give 42.6 and lower it.
        var fps = frameCount / dt;
        (frameCount, dt) = (0, dt - WindowSeconds);
        if (fps is > FastFrameRate or < SlowFrameRate)
            ChangeScaleLevel(ifIncrease: fps > FastFrameRate);
    }

    private static int Clamp(int level) => Math.Clamp(level, MinRenderScaleLevel, MaxRenderScaleLevel);

    private void DelayEnabled() => (frameCount, dt, Enabled) = (0, 0, true);
}
