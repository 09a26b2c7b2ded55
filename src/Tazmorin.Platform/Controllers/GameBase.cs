using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Controllers;

/// <summary>The application root: counts play sessions and stamps them in the preferences, keeps the install time and the player's settings.</summary>
/// <remarks>A new play session begins at the first start, and at any start or resume more than <see cref="sessionTimeout"/> ms after the last end stamp.</remarks>
public partial class GameBase : SceneSingleton<GameBase>
{
    /// <summary>Seconds of frame time between two stamps of the running session's end.</summary>
    const float SessionStampSeconds = 5;

    BaseSettings? settingsInstance;
    readonly PrefsValue<int> session = new("_session_index", 0);
    readonly PrefsValue<DateTime> sessionEndTime = new("_session_end_time", DateTime.MinValue);
    readonly PrefsValue<DateTime> sessionStartTime = new("_session_start_time", DateTime.MinValue);
    readonly PrefsValue<DateTime> installTime = new("_install_time", DateTime.MinValue);
    /// <summary>Milliseconds of absence after which a new play session begins.</summary>
    protected long sessionTimeout = 300000;
    readonly UpdateTimeout sessionCheckTimer = SessionStampSeconds;

    /// <summary>The player's settings, made on first use.</summary>
    public BaseSettings Settings => settingsInstance ??= CreateSettingsInstance();

    /// <summary>Play sessions started on this device; 0 before the first.</summary>
    public int SessionIndex => session.Value;

    public DateTime InstallTime => installTime.Value;

    /// <summary>Seconds since the running session began.</summary>
    public float SessionLongTime => (float)(Now - sessionStartTime.Value).TotalSeconds;

    DateTime Now => Stage!.UtcNow;

    /// <summary>Runs the action on the stage's thread during a later frame. Off that thread, use <see cref="Post"/> on the root.</summary>
    public static void RunInMainThread(Action action)
    {
        var stage = Stage.CurrentOrNone ?? throw new InvalidOperationException("RunInMainThread was called off the stage's thread; post through the game root instead.");
        stage.Queue.Post(action);
    }

    /// <summary>Runs the action on this root's stage during a later frame; safe from any thread.</summary>
    public void Post(Action action) => (Node.Stage ?? throw new InvalidOperationException("The game root is not on a stage.")).Queue.Post(action);

    protected virtual BaseSettings CreateSettingsInstance() => new();

    public virtual IRemoteConfigHolder? GetRemoteConfigInsctance() => null;

    protected override void OnStarted() => OnAppResume();

    protected override void OnFrame()
    {
        if (sessionCheckTimer) sessionEndTime.Value = Now;
    }

    protected override void OnAppPaused() => OnAppSuspend();
    protected override void OnAppResumed() => OnAppResume();
    protected override void OnAppQuitting() => OnAppSuspend();

    protected virtual void StartSession()
    {
        if (!installTime.HasKey()) FirstSession();
        session.Value += 1;
        var now = Now;
        sessionStartTime.Value = now;
        sessionEndTime.Value = now;
        Log.Info($"[NEW SESSION ({session.Value})]");
        OnSessionStart();
    }

    protected virtual void FirstSession() => installTime.Value = Now;

    protected virtual void OnAppResume() => CheckSessionRefresh();

    protected virtual void OnAppSuspend() { }

    /// <summary>Runs once at the start of every new play session.</summary>
    protected virtual void OnSessionStart() { }

    void CheckSessionRefresh()
    {
        if (session.Value <= 0)
        {
            FirstSession();
            StartSession();
            return;
        }
        var awayMs = (Now - sessionEndTime.Value).TotalMilliseconds;
        if (awayMs > sessionTimeout) StartSession();
    }
}
