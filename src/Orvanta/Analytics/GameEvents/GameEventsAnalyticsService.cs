/*
 * Passes each level and screen event to the backend adapters and keeps the last completed level in
 * the preferences, where it outlives the session. ResolveDependencies has to run before the first
 * event, because the adapters read the legacy switch while they decide whether to send.
 */
namespace OrvantaSDK;

/// <inheritdoc cref="IGameEventsAnalyticsService"/>
public sealed class GameEventsAnalyticsService : FanOutService<IGameEventsAnalytics>, IGameEventsAnalyticsService
{
    /// <summary>
    /// Names the stored value, so changing this text cuts players off from the level already saved
    /// on their device.
    /// </summary>
    public const string CurrentNotifiedLevelCompletePrefsKey = "CurrentNotifiedLevelCompleteKey";

    /// <summary>
    /// Fires even if sampling kept the adapters silent, since the service does not learn what they
    /// sent.
    /// </summary>
    public event Action? OnAnyEventSent;

    public bool IsLegacyEventSystemEnabled { get; private set; }

    public int LastNotifiedLevelCompleteValue
    {
        get => Preferences.GetInt(CurrentNotifiedLevelCompletePrefsKey);
        private set => Preferences.SetInt(CurrentNotifiedLevelCompletePrefsKey, value);
    }

    /// <summary>Collected at the first event and kept.</summary>
    protected override IEnumerable<IGameEventsAnalytics> Adapters => field ??= [.. base.Adapters];

    public override void ResolveDependencies(IServiceLocator serviceLocator)
    {
        base.ResolveDependencies(serviceLocator);
        // Without analytics settings the legacy system counts as off, so repeated completions are
        // held back by default.
        IsLegacyEventSystemEnabled = serviceLocator.Resolve<AnalyticsSettings>()?.UseLegacyEventSystem ?? false;
    }

    public void NotifyLevelStart(int level, string? levelId, EventProperties? data)
    {
        ToAll(adapter => adapter.NotifyLevelStart(level, levelId, data));
        OnAnyEventSent?.Invoke();
    }

    public void NotifyLevelContinue(int level, string? levelId, EventProperties? data)
    {
        ToAll(adapter => adapter.NotifyLevelContinue(level, levelId, data));
        OnAnyEventSent?.Invoke();
    }

    public void NotifyLevelCompleted(int level, string? levelId, bool completed, EventProperties? data)
    {
        // The adapters compare with the value from before this completion.
        ToAll(adapter => adapter.NotifyLevelCompleted(level, levelId, completed, data));
        // A failed attempt leaves the stored level alone. The value is the latest completion, not
        // the highest: finishing 3 after 8 stores 3.
        if (completed)
            LastNotifiedLevelCompleteValue = level;
        OnAnyEventSent?.Invoke();
    }

    public void SendScreenShow(string screenName, int? levelNumber, EventProperties? data) =>
        ToAll(adapter => adapter.SendScreenShow(screenName, levelNumber, data));

    public void SendScreenAction(string screenName, string screenActionName, int? levelNumber, EventProperties? data) =>
        ToAll(adapter => adapter.SendScreenAction(screenName, screenActionName, levelNumber, data));
}
