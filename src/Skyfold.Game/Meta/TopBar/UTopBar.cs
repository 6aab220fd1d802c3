/*
 * Shows and hides the HUD's counters and settings button as one set, which the map window uses to
 * clear the bar while it is open.
 */
namespace Skyfold;

/// <summary>The row of counters and the settings button along the top of the HUD.</summary>
public sealed class UTopBar : Behaviour
{
    public required LayoutGroup Layout { get; init; }
    public required UTicketCounter TicketCounter { get; init; }
    public required UMoneyCounter MoneyCounter { get; init; }
    public required UGemsCounter GemsCounter { get; init; }
    public required USettings Settings { get; init; }
    public required UCanvasGroup SettingsGroup { get; init; }

    public void ActivateEverything()
    {
        ActivateTickets();
        ActivateCoins();
        ActivateGems();
        SettingsGroup.Activate();
        // The ticket counter must be activated before this, since the alignment follows the state
        // it then reports: left when it is active, centred when it is not.
        Layout.Alignment = TicketCounter.IsActivated ? Alignment.Left : Alignment.Center;
    }

    public void DeactivateEverything()
    {
        TicketCounter.Deactivate();
        MoneyCounter.Fade();
        GemsCounter.Fade();
        Settings.Rewind();
        SettingsGroup.Deactivate();
    }

    public void ActivateTickets() => TicketCounter.Activate();

    public void ActivateCoins() => MoneyCounter.Unfade();

    public void ActivateGems() => GemsCounter.Unfade();

    protected override void OnCreate() => Layout.Enabled = true;
}
