namespace Tazmorin.Game.Notifications;

/// <summary>The channel notifications are sent on; importance 4 is high.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
