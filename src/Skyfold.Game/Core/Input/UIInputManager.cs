/*
 * Sleeps until HandleClick starts a hold, then reports it in each frame and disables itself on
 * release. The first live instance is kept for the static members, and a later one destroys itself
 * in OnCreate.
 */
namespace Skyfold.PointerInput;

/// <summary>Like <see cref="InputManager"/>, for a hold that a control starts with <see cref="HandleClick"/>.</summary>
public sealed class UIInputManager : PointerReader
{
    private static UIInputManager? instance;

    public static event Action<ClickData>? OnClick;
    public static event Action<HoldData>? OnHold;
    public static event Action<ClickData>? OnRelease;

    public required Canvas Canvas { get; init; }

    public static void ChangeCanvasSortingOrder(int order) => instance?.Canvas.SortOrder = order;

    public void HandleClick()
    {
        Press(Input.PointerPosition, OnClick);
        Enabled = true;
    }

    protected override void OnCreate()
    {
        Enabled = false;
        if (instance.IsAlive())
            Destroy();
        else
            instance = this;
    }

    protected override void OnFrame()
    {
        Hold(Input.PointerPosition, OnHold);
        if (!Input.WasPointerReleased)
            return;
        // Disabled before the handlers run, so one that calls HandleClick leaves the new hold
        // running.
        Enabled = false;
        Release(Input.PointerPosition, OnRelease);
    }

    protected override void OnDestroy()
    {
        // A duplicate that destroys itself must not clear the live instance's subscribers.
        if (instance == this)
            (OnClick, OnHold, OnRelease) = (null, null, null);
    }
}
