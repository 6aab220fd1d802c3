/*
 * Keeps at most one pending bonus notification, planned whenever the game is paused or loses
 * focus. Creation registers the channel and clears what an earlier run left behind. Leaving leads
 * through TryScheduleOnExit, which picks the time, to ScheduleBonusNotification, which cancels,
 * adjusts for the night and sends. Pause and focus loss may both arrive for one exit; the second
 * call simply replaces the first one's notification. On a platform without a notification center
 * the calls to it do nothing.
 */
namespace Skyfold;

/// <summary>When the player leaves, schedules the one notification that the chest can be opened; never for the night.</summary>
public sealed class LocalNotificationManager : Behaviour
{
    public const string ChannelId = "bonus_channel";
    public const string NotificationTitle = "Your bonus is ready!";
    public const string NotificationBody = "Open magic chest and find out what's inside!";
    /// <summary>
    /// Hours of the day with fractions, so 11.5 means 11:30.
    /// </summary>
    public const float NightStartHour = 20, NightEndHour = 11.5f;

    private const int DefaultImportance = 3;
    private const int DebugDelaySeconds = 2;

    [Inject] private GameSession gameSession = null!;
    [Inject] private TimeRewardBonusHandler timeRewardBonusHandler = null!;

    private static INotificationCenter? Center => Platform.Find<INotificationCenter>();

    /// <summary>
    /// 21:15 moves to 11:30 on the next day and 03:00 to 11:30 on the same day. The start belongs
    /// to the night and the end does not: 20:00 is moved, 11:30 is kept.
    /// </summary>
    public static DateTime AdjustForNightHours(DateTime targetTime) => (float)targetTime.TimeOfDay.TotalHours switch
    {
        >= NightStartHour => targetTime.Date.AddDays(1).AddHours(NightEndHour),
        < NightEndHour => targetTime.Date.AddHours(NightEndHour),
        _ => targetTime,
    };

    public void RequestPermission() => Center?.RequestPermission();

    public void TryScheduleOnExit()
    {
        if (gameSession.TriggerNotificationsImmediatelyOnPause)
        {
            Log.Info("[LocalNotificationManager] Debug mode enabled: triggering notification immediately.");
            // The debug time takes the same path as a real one, night adjustment included.
            ScheduleBonusNotification(TimeProvider.Now.AddSeconds(DebugDelaySeconds));
        }
        else
        {
            ScheduleBonusNotification(timeRewardBonusHandler.GetNextRewardTime());
        }
    }

    protected override void OnCreate() => Initialize();

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            TryScheduleOnExit();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            TryScheduleOnExit();
    }

    private static void Initialize()
    {
        Center?.RegisterChannel(new(ChannelId, "Bonus Notifications", "Notifications for time-based bonuses", DefaultImportance));
        Center?.CancelAll();
    }

    private static void ScheduleBonusNotification(DateTime nextRewardTime)
    {
        // Cancelling comes before the early return, so an outdated notification also goes away
        // when the reward is already due.
        Center?.CancelAll();
        if (TimeProvider.Now >= nextRewardTime)
            return;
        var fireTime = AdjustForNightHours(nextRewardTime);
        Center?.Send(new(NotificationTitle, NotificationBody, "icon_plane_small", "icon_box_large", fireTime), ChannelId);
        Log.Info($"[LocalNotificationManager] ANDROID scheduled for {fireTime:s}");
    }
}
