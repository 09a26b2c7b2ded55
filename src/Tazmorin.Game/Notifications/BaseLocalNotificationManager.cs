using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Notifications;

/// <summary>
/// Calls the player back while the game is away: the channel is registered on creation, everything scheduled is cancelled
/// shortly after start and on every return, and a fresh set is scheduled on every pause and quit.
/// </summary>
public abstract partial class BaseLocalNotificationManager : SceneSingleton<BaseLocalNotificationManager>
{
    public const string ChannelId = "channel_id", ChannelName = "Default Channel", ChannelDescription = "Generic notifications";
    public const int ChannelImportance = 4;
    public const string SmallIcon = "icon_0";
    /// <summary>Milliseconds after start before what an earlier run scheduled is cancelled.</summary>
    public const int ClearAfterStartMs = 2000;

    public bool IsInited { get; private set; }

    ILocalNotificationService? Service => Stage?.Services.Find<ILocalNotificationService>();

    protected override void OnCreated()
    {
        base.OnCreated();
        InitNotification();
    }

    protected override void OnStarted() => ClearLater().Forget();

    async Task ClearLater()
    {
        await Waits.Delay(ClearAfterStartMs);
        if (this.Exists()) ClearAllNotifications();
    }

    protected override void OnAppPaused() => Refresh();

    protected override void OnAppResumed() => ClearAllNotifications();

    protected override void OnAppQuitting() => Refresh();

    public void InitNotification()
    {
        if (Service is not { } service) return;
        service.RegisterChannel(new NotificationChannel(ChannelId, ChannelName, ChannelDescription, ChannelImportance));
        IsInited = true;
    }

    public void ClearAllNotifications() => Service?.CancelAll();

    /// <summary>Schedules the notification once; the interval and count are kept for callers that name them.</summary>
    public void PushNotification(NotificationData n, TimeSpan interval, int count)
    {
        if (!IsInited) return;
        Service?.Schedule(new LocalNotification(ChannelId, n.Tilte, n.Message, SmallIcon, n.Time));
    }

    public void Refresh()
    {
        ClearAllNotifications();
        FillingNotifications();
    }

    public Task AskNotification() => Task.CompletedTask;

    public abstract void FillingNotifications();
}
