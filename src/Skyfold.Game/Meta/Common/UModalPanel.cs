namespace Skyfold;

/// <summary>
/// Marks a panel that covers the menu, so that a window which opens by itself can wait until the screen is free.
/// </summary>
public sealed class UModalPanel : Behaviour
{
    public static int OpenCount { get; private set; }

    public static bool IsAnyOpen => OpenCount > 0;

    protected override void OnEnable()
    {
        OpenCount++;
        OnLateFrame();
    }

    // A fading panel lets clicks through, and the second half of a double click would buy whatever lies beneath it.
    protected override void OnLateFrame() => Get<CanvasGroup>()?.BlocksPointer = true;

    protected override void OnDisable() => OpenCount--;
}
