/*
 * Compares the window with its last known state in every late frame and raises events for what
 * differs. The platform orientation is checked each frame, the other one only when the size has
 * changed. For a turn from 1080x1920 to 1920x1080 the order is platform orientation, orientation,
 * size, aspect.
 */
namespace OrvantaSDK;

/// <summary>Tells when the screen turns or changes its size.</summary>
public interface IScreenOrientationService
{
    /// <summary>The orientation that follows from the size: portrait or landscape left.</summary>
    event Action<ScreenOrientation>? OnOrientationChanged;

    event Action<ScreenOrientation>? OnPlatformOrientationChanged;
    event Action<Vector2>? OnScreenSizeChanged;
    event Action<float>? AspectChanged;

    ScreenOrientation CurrentOrientation { get; }
    ScreenOrientation CurrentPlatformOrientation { get; }
    Vector2 ScreenSize { get; }
    float AspectRatio { get; }
}

/// <inheritdoc cref="IScreenOrientationService"/>
public sealed class ScreenOrientationService : Behaviour, IScreenOrientationService
{
    public event Action<ScreenOrientation>? OnOrientationChanged;
    public event Action<ScreenOrientation>? OnPlatformOrientationChanged;
    public event Action<Vector2>? OnScreenSizeChanged;
    public event Action<float>? AspectChanged;

    public ScreenOrientation CurrentOrientation
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the event, so that handlers reading the property get the new value.
            field = value;
            OnOrientationChanged?.Invoke(value);
        }
    }

    public ScreenOrientation CurrentPlatformOrientation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnPlatformOrientationChanged?.Invoke(value);
        }
    }

    public Vector2 ScreenSize { get; private set; } = Screen.Size;
    /// <summary>
    /// Width over height: 0.5625 for 1080x1920, and above 1 in landscape.
    /// </summary>
    public float AspectRatio => ScreenSize.X / ScreenSize.Y;

    /// <summary>
    /// Both start at 0, which is no named orientation, so this first assignment counts as a change
    /// and raises both events.
    /// </summary>
    protected override void OnCreate() => CurrentOrientation = CurrentPlatformOrientation = DeviceState.Orientation;

    protected override void OnLateFrame()
    {
        CurrentPlatformOrientation = DeviceState.Orientation;

        var size = Screen.Size;
        if (size == ScreenSize)
            return;

        // Set before the orientation, so that its handlers already see the new size; platform
        // orientation handlers, called earlier, still see the old one.
        ScreenSize = size;
        CurrentOrientation = DeviceState.Orientation;
        OnScreenSizeChanged?.Invoke(size);
        // Follows every change of size, even one that keeps the ratio, such as 1000x500 to
        // 2000x1000.
        AspectChanged?.Invoke(AspectRatio);
    }
}
