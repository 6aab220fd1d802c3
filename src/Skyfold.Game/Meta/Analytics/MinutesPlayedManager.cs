namespace Skyfold;

/// <summary>Counts the minutes that the game has been played, over all its runs, and reports them.</summary>
public sealed class MinutesPlayedManager : Behaviour
{
    private const float MinuteSeconds = 60;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private GameManager gameManager = null!;

    protected override void OnFirstFrame() => gameManager.InvokeAfterInitialized(() => StartRoutine(CountMinutes()));

    private IEnumerator<Wait> CountMinutes()
    {
        if (playerAccount.MinutesPlayed.Value == 0)
            ReportMinute();
        while (true)
        {
            yield return Wait.RealSeconds(MinuteSeconds);
            ReportMinute();
        }
    }

    private void ReportMinute() => AnalyticsManager.SendMinutedPlayedEvent(playerAccount.MinutesPlayed.Value++);
}
