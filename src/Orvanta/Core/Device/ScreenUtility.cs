namespace OrvantaSDK;

/// <summary>Margins of the screen, in pixels.</summary>
public sealed record Insets(int Top, int Right, int Bottom, int Left)
{
    public static Insets Zero => new(0, 0, 0, 0);

    public override string ToString() => $"Top: {Top}, Right: {Right}, Bottom: {Bottom}, Left: {Left}";
}

/// <summary>The display's density and the margins that the UI must keep clear of.</summary>
public interface IPlatformScreenUtility
{
    float GetScreenScale();
    Insets GetScreenInsets();
    Insets GetSystemBarsInsets();
}

/// <summary>The screen facts of the running platform.</summary>
public sealed class ScreenUtility
{
    private readonly IPlatformScreenUtility platform =
        Platform.Find<INativeAppUtility>() is { } native ? new AndroidScreenUtility(native) : new DefaultScreenUtility();

    public float GetScreenScale() => platform.GetScreenScale();
    public Insets GetScreenInsets() => platform.GetScreenInsets();
    public Insets GetSystemBarsInsets() => platform.GetSystemBarsInsets();
}

/// <summary>Screen facts from the native library; a side that it does not know takes the engine's value.</summary>
internal sealed class AndroidScreenUtility(INativeAppUtility native) : IPlatformScreenUtility
{
    public float GetScreenScale() => native.GetDensity();

    public Insets GetScreenInsets()
    {
        var engine = DefaultScreenUtility.GetEngineInsets();
        var safe = native.GetSafeAreaInsets() ?? Insets.Zero;
        return new Insets(
            Known(safe.Top, engine.Top), Known(safe.Right, engine.Right),
            Known(safe.Bottom, engine.Bottom), Known(safe.Left, engine.Left));

        static int Known(int side, int fallback) => side > 0 ? side : fallback;
    }

    public Insets GetSystemBarsInsets() => native.GetSystemBarsInsets() ?? Insets.Zero;
}

/// <summary>Screen facts from the engine alone.</summary>
internal sealed class DefaultScreenUtility : IPlatformScreenUtility
{
    public static Insets GetEngineInsets()
    {
        var safe = Screen.SafeArea;
        return new Insets(
            (int)(Screen.Height - safe.Height - safe.Y), (int)(Screen.Width - safe.Width - safe.X), (int)safe.Y, (int)safe.X);
    }

    public float GetScreenScale() => 1f;
    public Insets GetScreenInsets() => GetEngineInsets();
    public Insets GetSystemBarsInsets() => Insets.Zero;
}
