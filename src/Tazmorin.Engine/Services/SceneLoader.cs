using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Services;

/// <summary>The game's scenes, registered by name with the function that builds their root nodes; loading one replaces the current scene.</summary>
/// <remarks>
/// A load builds its scene on the frame after it is asked for (so that a scene asking for the next one in its first frame
/// is drawn before that one is built), and lets it in once its activation is allowed: the
/// root nodes of the current scene are destroyed (all but those kept across scenes) and the new ones take their place.
/// </remarks>
public sealed class SceneLoader : IStageSystem
{
    readonly List<(string Name, Func<IReadOnlyList<Node>> Build, Func<bool>? Ready)> scenes = [];
    readonly List<SceneLoadOperation> pending = [];
    readonly HashSet<Node> kept = [];

    /// <summary>Runs before the frame hooks, so the scene that is left has no frame after the one it was replaced in.</summary>
    public int Order => -100;

    public static SceneLoader Of(Stage stage) => stage.System<SceneLoader>();

    public IReadOnlyList<string> SceneNames => [.. scenes.Select(static s => s.Name)];

    /// <summary>The scene that took over last; none before the first.</summary>
    public string? ActiveScene { get; private set; }

    public void Register(string name, Func<IReadOnlyList<Node>> build) => Register(name, build, null);

    /// <summary>
    /// Registers a scene whose load waits, a frame at a time, until <paramref name="ready"/> says that what it is built from
    /// is at hand (content read on another thread, say), so that no frame waits for it. Loading it at once does not wait.
    /// </summary>
    public void Register(string name, Func<IReadOnlyList<Node>> build, Func<bool>? ready)
    {
        var at = scenes.FindIndex(s => s.Name == name);
        if (at >= 0) scenes[at] = (name, build, ready);
        else scenes.Add((name, build, ready));
    }

    /// <summary>Keeps a root node when later scenes take over.</summary>
    public void KeepAcrossScenes(Node node) => kept.Add(node);

    public SceneLoadOperation LoadAsync(string name)
    {
        var op = new SceneLoadOperation(name) { AskedInFrame = Stage.CurrentOrNone?.Clock.Frame ?? 0 };
        if (scenes.FindIndex(s => s.Name == name) < 0)
        {
            Log.Error($"No scene named '{name}' is registered.");
            op.Finish($"No scene named '{name}'.");
            return op;
        }
        pending.Add(op);
        return op;
    }

    /// <summary>Loads the scene registered at that place in order.</summary>
    public SceneLoadOperation LoadAsync(int index) => LoadAsync(index >= 0 && index < scenes.Count ? scenes[index].Name : $"#{index}");

    /// <summary>Builds the scene and lets it take over at once, as the first scene of a run does.</summary>
    public void Load(string name)
    {
        var op = LoadAsync(name);
        if (op.IsDone) return;
        pending.Remove(op);
        Advance(op, now: true);
    }

    public void Update()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var op = pending[i];
            if (!op.IsDone && !op.Activating && (op.Built != null || Stage.Current.Clock.Frame > op.AskedInFrame && IsReady(op))) Advance(op, now: false);
            if (op.IsDone) pending.RemoveAt(i--);
        }
    }

    bool IsReady(SceneLoadOperation op) => scenes.Find(s => s.Name == op.SceneName).Ready?.Invoke() ?? true;

    // A scene that takes over during the stage's round of systems is let in from the main-thread queue just after it,
    // so that whatever its components start (a sound system, say) may join that round.
    void Advance(SceneLoadOperation op, bool now)
    {
        if (op.Built == null)
        {
            try { op.Built = scenes.Find(s => s.Name == op.SceneName).Build(); }
            catch (Exception e)
            {
                Stage.Current.ReportError($"Building the scene '{op.SceneName}'", e);
                op.Finish(e.Message);
                return;
            }
            op.Progress = SceneLoadOperation.ReadyProgress;
        }
        if (!op.AllowActivation) return;
        if (now) TakeOver(op);
        else
        {
            op.Activating = true;
            Stage.Current.Queue.Post(() => TakeOver(op));
        }
    }

    void TakeOver(SceneLoadOperation op)
    {
        Activate(op.Built!);
        ActiveScene = op.SceneName;
        Log.Info($"Scene '{op.SceneName}' took over");
        op.Finish(null);
    }

    void Activate(IReadOnlyList<Node> roots)
    {
        var stage = Stage.Current;
        kept.RemoveWhere(static n => n.IsDestroyed);
        foreach (var old in stage.Root.Children.ToArray())
            if (!kept.Contains(old)) old.DestroyNow();
        foreach (var root in roots) stage.Add(root);
    }
}
