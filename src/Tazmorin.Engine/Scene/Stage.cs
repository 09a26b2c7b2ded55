using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Scene;

/// <summary>One running game: its scene tree, frame clock, wall clock, random source, preferences and services.</summary>
/// <remarks>
/// Game code that has no component at hand reaches the stage that runs on its thread through <see cref="Current"/>.
/// Several stages may live in one process; each frame is run inside <see cref="Enter"/> so that statics, waits and
/// awaited continuations all belong to the right one.
/// </remarks>
public sealed class Stage : IDisposable
{
    [ThreadStatic] static Stage? current;

    /// <summary>Longest step the frame clock takes at once; a stall or a sleep beyond it is not counted as play.</summary>
    public const double MaxFrameStep = 0.1;

    // Copied on write, so a system added while the frame walks them takes part from the next frame.
    IStageSystem[] systems = [];
    readonly HashSet<OwedScope> owed = [];
    readonly StageSynchronizationContext syncContext;
    Preferences? preferences;

    public Stage(StageOptions options)
    {
        Options = options;
        WallClock = options.WallClock ?? TimeProvider.System;
        Random = new StageRandom(options.Seed ?? Environment.TickCount);
        Log = options.Log ?? new ConsoleLogSink();
        Services = options.Services ?? new ServiceRegistry();
        Queue = new MainThreadQueue();
        syncContext = new StageSynchronizationContext(this);
        Lifecycle = new Lifecycle(this);
        Timers = new FrameTimers(Clock);
        Root = new Node("Stage");
        Renderer = new Drawing.StageRenderer(this);
        using (Enter())
        {
            Lifecycle.Attach(Root);
            global::Tazmorin.Engine.Input.PointerRouter.For(this);
        }
    }


    /// <summary>The stage whose frame runs on this thread.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running on this thread.");
    public static Stage? CurrentOrNone => current;

    public StageOptions Options { get; }
    public Node Root { get; }
    public FrameClock Clock { get; } = new();
    public TimeProvider WallClock { get; }
    public StageRandom Random { get; }
    public ILogSink Log { get; }
    public ServiceRegistry Services { get; }
    public MainThreadQueue Queue { get; }
    public FrameTimers Timers { get; }
    internal Lifecycle Lifecycle { get; }
    /// <summary>Draws the tree and keeps the hit areas of the last pass for pointer routing.</summary>
    public Drawing.StageRenderer Renderer { get; }
    /// <summary>The player's pointer, wheel and back key, as posted by the host.</summary>
    public Input.InputState Input { get; } = new();
    /// <summary>The state of static members, kept per stage.</summary>
    public StageStatics Statics { get; } = new();

    public DateTime UtcNow => WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The player's named settings, kept in the data folder.</summary>
    public Preferences Preferences => preferences ??= new Preferences(Options.DataFolder is { } folder ? Path.Combine(folder, Preferences.FileName) : null, Log);

    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }
    public bool HasQuit { get; private set; }
    public int OwedCount => owed.Count;
    public int ErrorCount { get; private set; }

    /// <summary>Makes this stage the current one on this thread until the returned scope is disposed.</summary>
    public EnterScope Enter() => new(this);

    public readonly struct EnterScope : IDisposable
    {
        readonly Stage? previous;
        readonly SynchronizationContext? previousContext;

        internal EnterScope(Stage stage)
        {
            previous = current;
            previousContext = SynchronizationContext.Current;
            current = stage;
            SynchronizationContext.SetSynchronizationContext(stage.syncContext);
        }

        public void Dispose()
        {
            current = previous;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    public void AddSystem(IStageSystem system)
    {
        if (Array.IndexOf(systems, system) >= 0) return;
        var next = new List<IStageSystem>(systems) { system };
        next.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        systems = [.. next];
    }

    public T? GetSystem<T>() where T : class, IStageSystem
    {
        foreach (var s in systems) if (s is T t) return t;
        return null;
    }

    public T System<T>() where T : class, IStageSystem, new()
    {
        var found = GetSystem<T>();
        if (found != null) return found;
        var made = new T();
        AddSystem(made);
        return made;
    }

    /// <summary>Runs one frame of the given length: starts, timers, frame hooks, systems, late hooks, the queue and destruction.</summary>
    public void Step(double deltaSeconds)
    {
        if (HasQuit) return;
        using var _ = Enter();
        Clock.Advance(Math.Clamp(deltaSeconds, 0, MaxFrameStep), deltaSeconds);
        Lifecycle.RunStarts();
        Queue.Drain(this);
        Timers.RunDue();
        Queue.Drain(this);
        // The array is copied on write: a system added while the others run (the first sound makes the audio system) joins next frame.
        var round = systems;
        foreach (var s in round) if (s.Order < 0) Guard(s, static x => x.Update());
        Lifecycle.RunFrame();
        Queue.Drain(this);
        round = systems;
        foreach (var s in round) if (s.Order >= 0) Guard(s, static x => x.Update());
        Lifecycle.RunLateFrame();
        Queue.Drain(this);
        Lifecycle.FlushDestroyed();
        Input.EndFrame();
        preferences?.Save(UtcNow);
    }

    /// <summary>Adds a node under the root and brings it to life.</summary>
    public Node Add(Node node)
    {
        using var _ = Enter();
        node.SetParent(Root);
        return node;
    }

    public Node? FindWithTag(string tag) => FindWithTag(Root, tag);

    static Node? FindWithTag(Node node, string tag)
    {
        if (node.ActiveInHierarchy && node.HasTag(tag)) return node;
        foreach (var c in node.Children)
        {
            var found = FindWithTag(c, tag);
            if (found != null) return found;
        }
        return null;
    }

    public T? FindComponent<T>(bool includeInactive = false) where T : class => Root.GetComponentInChildren<T>(includeInactive);
    public List<T> FindComponents<T>(bool includeInactive = false) where T : class => Root.GetComponentsInChildren<T>(includeInactive);

    // ---- what is owed ----

    /// <summary>Marks something taken and not yet given back (a reward in flight, say); quitting waits until every scope is closed.</summary>
    public IDisposable Owe(string what)
    {
        var scope = new OwedScope(this, what);
        owed.Add(scope);
        return scope;
    }

    public IEnumerable<string> OwedItems => owed.Select(static o => o.What);

    sealed class OwedScope(Stage stage, string what) : IDisposable
    {
        public string What { get; } = what;
        public void Dispose() => stage.owed.Remove(this);
    }

    // ---- application states ----

    /// <summary>Raised after the components have heard of a pause (true) or a resume (false).</summary>
    public event Action<bool>? PausedChanged;

    public void Pause()
    {
        if (IsPaused || HasQuit) return;
        IsPaused = true;
        using var _ = Enter();
        Lifecycle.Broadcast(static c => c.CallAppPaused());
        Queue.Drain(this);
        preferences?.Save();
        PausedChanged?.Invoke(true);
    }

    public void Resume()
    {
        if (!IsPaused || HasQuit) return;
        IsPaused = false;
        using var _ = Enter();
        Lifecycle.Broadcast(static c => c.CallAppResumed());
        Queue.Drain(this);
        PausedChanged?.Invoke(false);
    }

    /// <summary>Starts quitting: from now on the stage takes no input and is not drawn, and the host steps it until <see cref="ReadyToQuit"/>.</summary>
    public void RequestQuit()
    {
        IsQuitting = true;
        Input.Listening = false;
        Input.Clear();
    }

    /// <summary>True once nothing is owed any more, or the grace time has run out.</summary>
    public bool ReadyToQuit(double graceSeconds, double startedAt) => IsQuitting && (owed.Count == 0 || Clock.Time - startedAt > graceSeconds);

    /// <summary>Runs the quit hooks (which save) once; the stage steps no more afterwards.</summary>
    public void FinishQuit()
    {
        if (HasQuit) return;
        using (Enter())
        {
            Lifecycle.Broadcast(static c => c.CallAppQuitting());
            Queue.Drain(this);
            preferences?.Save();
        }
        HasQuit = true;
    }

    // ---- error fences ----

    internal void Guard<T>(T target, Action<T> action)
    {
        try { action(target); }
        catch (Exception e) { ReportError($"Exception in {target}", e); }
    }

    public void ReportError(string where, Exception e)
    {
        ErrorCount++;
        Log.Write(LogLevel.Error, $"{where}: {e.Message}\n{e.StackTrace}");
    }

    internal void CountError() => ErrorCount++;

    public void Dispose()
    {
        Timers.CancelAll();
        HasQuit = true;
    }
}
