namespace Skyfold.Level.UIElements;

/// <summary>
/// Base of the windows that the upgrades menu shows one after another. A window whose turn has come either opens and
/// reports once it has closed, or reports at once.
/// </summary>
public abstract class UUpgradesTabWindow : Behaviour
{
    private Action? onDeactivatedCompletely;

    protected PlayerUIController PlayerUIController { get; private set; } = null!;

    /// <summary>Whether the queue opened the window, rather than the player.</summary>
    protected bool WasAutoActivated { get; set; }

    public void Initialize(PlayerUIController hud)
    {
        PlayerUIController = hud;
        OnInit();
    }

    public virtual void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        this.onDeactivatedCompletely = onDeactivatedCompletely;
        WasAutoActivated = true;
    }

    /// <summary>Passes the turn on, once.</summary>
    public virtual void OnWindowDeactivatedCompletely()
    {
        var passTurn = onDeactivatedCompletely;
        onDeactivatedCompletely = null;
        passTurn?.Invoke();
    }

    /// <summary>Runs for every window when the HUD is set up, before any is shown.</summary>
    protected virtual void OnInit()
    {
    }

    protected override void OnDestroy() => onDeactivatedCompletely = null;
}
