namespace Tazmorin.Game.Notifications;

/// <summary>The device's local notifications: one channel, notifications scheduled on it, and all of them cancelled at once.</summary>
public interface ILocalNotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules one notification, delivered once at its time.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>Cancels every notification of the game that has not been delivered.</summary>
    void CancelAll();
}
