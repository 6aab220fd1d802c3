namespace Skyfold;

/// <summary>Passing the turn on in the menu's queue of windows.</summary>
internal static class WindowTurns
{
    /// <summary>
    /// For a window that has just granted a reward: a launch hill replaces the airplane and its HUD at once,
    /// and a window that opened on the dying HUD would be used up unseen.
    /// </summary>
    public static void EndTurnNextFrame(this UUpgradesTabWindow window) => RoutineRunner.StartRoutine(EndTurn(window));

    private static IEnumerator<Wait> EndTurn(UUpgradesTabWindow window)
    {
        yield return Wait.Frame;
        if (window.IsAlive())
            window.OnWindowDeactivatedCompletely();
    }
}
