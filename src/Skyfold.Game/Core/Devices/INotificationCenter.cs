namespace Skyfold;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">Local time.</param>
public sealed record LocalNotification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

/// <summary>The system's notifications, which outlive the running game.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    void RequestPermission();

    void Send(LocalNotification notification, string channelId);

    void CancelAll();
}
