namespace Tazmorin.Game.Notifications;

/// <summary>One scheduled notification: its channel, title, text, small icon and local time of delivery.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, string SmallIcon, DateTime DeliverAt);
