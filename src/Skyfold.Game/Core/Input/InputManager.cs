namespace Skyfold.PointerInput;

/// <summary>The pointer as three events: a press, a hold in every frame from the press to the release, and the release.</summary>
public sealed class InputManager : PointerReader
{
    private static InputManager? instance;

    public static event Action<ClickData>? OnClick;
    public static event Action<HoldData>? OnHold;
    public static event Action<ClickData>? OnRelease;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Object.Destroy();
        else
            instance = this;
    }

    protected override void OnFrame()
    {
        // In the order they happened: a slow frame can hold a release and the next press.
        foreach (var (phase, position, _) in Input.PointerEvents)
        {
            if (phase == PointerPhase.Down)
                Press(position, OnClick);
            if (phase != PointerPhase.Up)
                continue;
            Hold(position, OnHold);
            Release(position, OnRelease);
        }

        Hold(Input.PointerPosition, OnHold);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            (OnClick, OnHold, OnRelease) = (null, null, null);
    }
}

public static class InputManagerInstaller
{
    /// <summary>Runs once, before the first scene is built.</summary>
    public static void Init() => Scene.Create("InputManager").Add<InputManager>();
}
