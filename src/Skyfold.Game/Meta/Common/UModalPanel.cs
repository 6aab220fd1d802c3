namespace Skyfold;

/// <summary>Marks a panel that covers the menu, so that a window which opens by itself can wait until the screen is free.</summary>
public sealed class UModalPanel : Behaviour
{
    public static int OpenCount { get; private set; }

    public static bool IsAnyOpen => OpenCount > 0;

    protected override void OnEnable() => OpenCount++;

    protected override void OnDisable() => OpenCount--;
}
