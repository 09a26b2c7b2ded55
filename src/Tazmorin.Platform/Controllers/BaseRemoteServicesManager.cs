using System.Globalization;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Controllers;

/// <summary>Starts the remote services when the game scene is made: defaults in, a first read (config-ready), then a fresh fetch (config-actual).</summary>
/// <remarks>
/// Both signals belong to the running game and are set at most once in it. A fetch that fails leaves config-actual unset,
/// so whoever waits for it goes on after its time-out with the values of the first read.
/// </remarks>
public class BaseRemoteServicesManager : SceneSingleton<BaseRemoteServicesManager>
{
    /// <summary>Longest wait of <see cref="RunIfConfigUpdated"/> for config-ready, in seconds.</summary>
    const float RunIfReadySeconds = 10;
    /// <summary>Longest wait of <see cref="RunIfConfigUpdated"/> for config-actual, in seconds.</summary>
    const float RunIfActualSeconds = 30;
    const float MillisecondsPerSecond = 1000;

    sealed class Signals
    {
        public readonly TaskCompletionSource<bool> configReadyTCS = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public readonly TaskCompletionSource<bool> configActualTCS = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    static Signals State => Engine.Scene.Stage.Current.Statics.Get<Signals>();

    /// <summary>True once the defaults are handed over and the values read once.</summary>
    public static bool IsConfigReady => State.configReadyTCS.Task.IsCompleted;

    /// <summary>True once fresh values are fetched, activated and read.</summary>
    public static bool IsConfigActual => State.configActualTCS.Task.IsCompleted;

    /// <summary>Completes when config-ready is set, or after <paramref name="maxTime"/> seconds when that is above 0; answers whether the signal came.</summary>
    public static Task<bool> WaitConfigReady(float maxTime) => WaitFor(State.configReadyTCS.Task, maxTime);

    /// <summary>Completes when config-actual is set, or after <paramref name="maxTime"/> seconds when that is above 0; answers whether the signal came.</summary>
    public static Task<bool> WaitConfigActual(float maxTime) => WaitFor(State.configActualTCS.Task, maxTime);

    /// <summary>Runs the action after each signal that is still pending now: config-ready (up to 10 s), then config-actual (up to 30 s).</summary>
    public static void RunIfConfigUpdated(Action action, bool onReady, bool onActual) => RunAfterSignals(action, onReady, onActual).Forget();

    /// <remarks>
    /// Both the signal and the time-out are awaited directly, so each resumes through the frame queue and the wait ends on a
    /// known frame; a race of the two through the thread pool would let a run differ from its replay.
    /// </remarks>
    static Task<bool> WaitFor(Task<bool> signal, float maxTime)
    {
        if (signal.IsCompleted) return Task.FromResult(true);
        if (maxTime <= 0) return signal;
        var ended = new TaskCompletionSource<bool>();
        var timeout = new CancellationTokenSource();
        EndOnSignal(signal, ended, timeout).Forget();
        EndOnTimeout(maxTime, ended, timeout.Token).Forget();
        return ended.Task;
    }

    static async Task EndOnSignal(Task<bool> signal, TaskCompletionSource<bool> ended, CancellationTokenSource timeout)
    {
        await signal;
        timeout.Cancel();
        ended.TrySetResult(true);
    }

    static async Task EndOnTimeout(float maxTime, TaskCompletionSource<bool> ended, CancellationToken cancel)
    {
        try { await Waits.Delay((int)(maxTime * MillisecondsPerSecond), cancel); }
        catch (OperationCanceledException) { return; }
        ended.TrySetResult(false);
    }

    static async Task RunAfterSignals(Action action, bool onReady, bool onActual)
    {
        if (onReady && !IsConfigReady)
        {
            await WaitConfigReady(RunIfReadySeconds);
            action();
        }
        if (onActual && !IsConfigActual)
        {
            await WaitConfigActual(RunIfActualSeconds);
            action();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this) return;
        InitializeServicesAndStart().Forget();
    }

    IRemoteConfigHolder? Holder => GameBase.Instance?.GetRemoteConfigInsctance();

    async Task InitializeServicesAndStart()
    {
        var backend = Stage!.Services.Find<IRemoteConfigBackend>();
        var status = RemoteServicesStatus.Missing;
        if (backend != null)
        {
            try { status = await backend.CheckDependencies(); }
            catch (Exception e)
            {
                Log.Error($"Remote services check failed: {e.Message}\n{e.StackTrace}");
                status = RemoteServicesStatus.Failed;
            }
        }
        if (status != RemoteServicesStatus.Available || backend == null)
        {
            Log.Error($"Could not resolve all remote services dependencies: {status}");
            Stage?.Services.Find<IApplication>()?.Quit();
            return;
        }
        await InitializeServiceComponents(backend);
        OnInitializationFinish(backend);
    }

    async Task InitializeServiceComponents(IRemoteConfigBackend backend)
    {
        var analytics = Guarded("InitializeAnalytics", InitializeAnalytics);
        var remote = Guarded("InitializeRemoteConfig", () => InitializeRemoteConfig(backend));
        await Task.WhenAll(analytics, remote);
    }

    Task InitializeAnalytics()
    {
        Stage!.Services.Find<IAnalyticsBackend>()?.SetCollectionEnabled(true);
        return Task.CompletedTask;
    }

    Task InitializeRemoteConfig(IRemoteConfigBackend backend)
    {
        var defaults = Holder?.InitDefaults() ?? [];
        foreach (var (key, value) in defaults)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "InitializeRemoteConfig Defaults: {0} = \"{1}\"", key, value));
        return backend.SetDefaults(defaults);
    }

    static async Task Guarded(string step, Func<Task> run)
    {
        try { await run(); }
        catch (Exception e) { Log.Error($"{step} failed: {e.Message}\n{e.StackTrace}"); }
    }

    void OnInitializationFinish(IRemoteConfigBackend backend)
    {
        OnRemoteConfigRefreshed();
        State.configReadyTCS.TrySetResult(true);
        RefreshRemoteConfig(backend).Forget();
    }

    async Task RefreshRemoteConfig(IRemoteConfigBackend backend)
    {
        bool fetched;
        try { fetched = await backend.Fetch(TimeSpan.Zero); }
        catch (Exception e)
        {
            Log.Warning($"Remote config fetch failed: {e.Message}");
            return;
        }
        if (!fetched)
        {
            Log.Warning("Remote config fetch failed; playing on the values read at start");
            return;
        }
        try { await backend.Activate(); }
        catch (Exception e)
        {
            Log.Warning($"Remote config activation failed: {e.Message}");
            return;
        }
        OnRemoteConfigRefreshed();
        State.configActualTCS.TrySetResult(true);
    }

    void OnRemoteConfigRefreshed()
    {
        try { Holder?.Refresh(); }
        catch (Exception e) { Log.Error($"Remote config refresh failed: {e.Message}\n{e.StackTrace}"); }
    }
}
