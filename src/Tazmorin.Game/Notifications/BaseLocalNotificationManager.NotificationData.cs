namespace Tazmorin.Game.Notifications;

public abstract partial class BaseLocalNotificationManager
{
    /// <summary>One notification to schedule: title, text and local time of delivery.</summary>
    public sealed record NotificationData(string Tilte, string Message, DateTime Time);
}
