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
    List<LocalNotification>? schedule;
    readonly ITimer? poll;

    public DesktopNotifications(string dataFolder, TimeProvider clock, IDesktopNotifier? notifier, bool deliverByItself = false)
    {
        path = Path.Combine(dataFolder, FileName);
        this.clock = clock;
        this.notifier = notifier;
        if (deliverByItself && notifier != null) poll = clock.CreateTimer(_ => DeliverDue(), null, DeliveryPoll, DeliveryPoll);
    }

    public NotificationChannel? Channel { get; private set; }

    /// <summary>Read on first use, once the game runs, so that a damaged file is reported in the game's log.</summary>
    List<LocalNotification> Entries => schedule ??= Load(path);

    public IReadOnlyList<LocalNotification> Scheduled
    {
        get { lock (gate) return [.. Entries]; }
    }

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotification notification)
    {
        lock (gate)
        {
            Entries.Add(notification);
            Save();
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
            if (Entries.Count == 0) return;
            Entries.Clear();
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
            due = Entries.FindAll(n => n.DeliverAt <= now);
            if (due.Count == 0) return;
            Entries.RemoveAll(n => n.DeliverAt <= now);
            Save();
        }
        foreach (var n in due) notifier?.Show(n.Title, n.Text);
    }

    public void Dispose() => poll?.Dispose();

    /// <summary>Writes the schedule; on a full or locked drive it stays in memory and the game plays on.</summary>
    void Save()
    {
        try { SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Entries, Json)); }
        catch (IOException e) { Log.Warning($"Can't save {FileName}: {e.Message}; the schedule is kept in memory"); }
    }

    static List<LocalNotification> Load(string path)
    {
        string problem;
        try
        {
            if (SafeFile.Read(path) is not { } bytes) return [];
            var read = JsonSerializer.Deserialize<List<LocalNotification?>>(bytes, Json);
            if (read != null && read.TrueForAll(static n => n is { Title: not null, Text: not null, ChannelId: not null, SmallIcon: not null })) return read!;
            problem = "it holds an empty entry";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        var aside = SafeFile.MoveAside(path);
        Log.Warning($"{FileName} could not be read ({problem}); the schedule starts empty, the damaged file kept as {Path.GetFileName(aside ?? "(not moved)")}");
        return [];
    }
}
