using System.Text.Json;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Notifications;

namespace Tazmorin.Desktop.Services;

/// <summary>
/// Local notifications on a desktop: the schedule is kept in the data folder, and what falls due while the game is
/// minimised goes to the desktop's notifier where there is one. A closed game delivers nothing; its next start cancels the rest.
/// </summary>
public sealed class DesktopNotifications : ILocalNotificationService, IDisposable
{
    public const string FileName = "notifications.json";
    /// <summary>How often the schedule is looked at for what has fallen due.</summary>
    public static readonly TimeSpan DeliveryPoll = TimeSpan.FromSeconds(30);

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    readonly string path;
    readonly TimeProvider clock;
    readonly IDesktopNotifier? notifier;
    readonly Lock gate = new();
    readonly List<LocalNotification> scheduled;
    readonly ITimer? poll;

    public DesktopNotifications(string dataFolder, TimeProvider clock, IDesktopNotifier? notifier, bool deliverByItself = false)
    {
        path = Path.Combine(dataFolder, FileName);
        this.clock = clock;
        this.notifier = notifier;
        scheduled = Load(path);
        if (deliverByItself && notifier != null) poll = clock.CreateTimer(_ => DeliverDue(), null, DeliveryPoll, DeliveryPoll);
    }

    public NotificationChannel? Channel { get; private set; }

    public IReadOnlyList<LocalNotification> Scheduled
    {
        get { lock (gate) return [.. scheduled]; }
    }

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotification notification)
    {
        lock (gate)
        {
            scheduled.Add(notification);
            Save();
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
            if (scheduled.Count == 0) return;
            scheduled.Clear();
            Save();
        }
    }

    /// <summary>Hands what has fallen due to the notifier, each once, and forgets it.</summary>
    public void DeliverDue()
    {
        List<LocalNotification> due;
        lock (gate)
        {
            var now = clock.GetLocalNow().DateTime;
            due = scheduled.FindAll(n => n.DeliverAt <= now);
            if (due.Count == 0) return;
            scheduled.RemoveAll(n => n.DeliverAt <= now);
            Save();
        }
        foreach (var n in due) notifier?.Show(n.Title, n.Text);
    }

    public void Dispose() => poll?.Dispose();

    void Save() => SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(scheduled, Json));

    static List<LocalNotification> Load(string path)
    {
        try
        {
            return SafeFile.Read(path) is { } bytes ? JsonSerializer.Deserialize<List<LocalNotification>>(bytes, Json) ?? [] : [];
        }
        catch (JsonException e)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); the schedule starts empty");
            return [];
        }
    }
}
