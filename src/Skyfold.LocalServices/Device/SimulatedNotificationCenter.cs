/*
 * Keeps one notification under a fixed key in the save file and journals the calls, so that
 * Scheduled can read it back without an instance. Outcomes play no part: each call acts at once.
 */
namespace Skyfold.LocalServices;

/// <summary>Journals the game's notifications and keeps the scheduled one with the player's data. None is ever shown.</summary>
public sealed class SimulatedNotificationCenter() : SimulatedService(Name), INotificationCenter
{
    public const string Name = "notifications";

    private const string RecordKey = "SimulatedNotification";

    /// <summary>
    /// Loaded anew at each read; null before the first Send and after CancelAll.
    /// </summary>
    public static LocalNotification? Scheduled => SaveFile.Load<LocalNotification?>(RecordKey, null);

    public void RegisterChannel(NotificationChannel channel) =>
        Journal.Record("registerChannel", ("id", channel.Id), ("name", channel.Name), ("importance", channel.Importance));

    public void RequestPermission() => Journal.Record("requestPermission");

    public void Send(LocalNotification notification, string channelId)
    {
        // There is a single key, so a second Send replaces the first notification.
        SaveFile.Save(RecordKey, notification);
        Journal.Record("send", ("channel", channelId), ("title", notification.Title), ("text", notification.Text),
            ("fireTime", notification.FireTime.ToString("s")));
    }

    public void CancelAll()
    {
        SaveFile.Delete(RecordKey);
        Journal.Record("cancelAll");
    }
}
