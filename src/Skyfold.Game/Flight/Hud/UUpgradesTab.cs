/*
 * Offers each window in a queue its turn, starting the first time the menu opens. Activate begins
 * the walk a frame later, and each window receives OpenNextWindow as the callback that passes the
 * turn on. The index only grows, so no queue position is visited twice.
 */
namespace Skyfold.Level.UIElements;

/// <summary>The upgrades menu. When it first opens, each of its windows in turn gets the chance to show itself.</summary>
public sealed class UUpgradesTab : Behaviour
{
    private bool isStartedWindowLogic;
    private int targetWindowIndex = -1;

    public required UCanvasGroup CanvasGroup { get; init; }
    public UUpgradesTabWindow?[] WindowActivationQueue { get; init; } = [];

    public void Initalize(PlayerUIController hud)
    {
        foreach (var window in WindowActivationQueue)
        {
            if (window.IsAlive())
                window.Initialize(hud);
        }
    }

    public void Activate()
    {
        CanvasGroup.Activate();
        if (isStartedWindowLogic)
            return;

        isStartedWindowLogic = true;
        this.InvokeWithOneFrameSkip(OpenNextWindow);
    }

    public void Deactivate() => CanvasGroup.Deactivate();

    public void OpenNextWindow()
    {
        // In a queue of null, A, B with both active, A opens at index 1 and its callback resumes
        // at 2.
        while (++targetWindowIndex < WindowActivationQueue.Length)
        {
            var window = WindowActivationQueue[targetWindowIndex];
            if (window.IsAlive() && window.Object.IsActiveSelf)
            {
                window.ShowWindowAutomatically(OpenNextWindow);
                return;
            }
        }
    }
}
