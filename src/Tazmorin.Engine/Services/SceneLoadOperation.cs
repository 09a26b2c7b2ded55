namespace Tazmorin.Engine.Services;

/// <summary>A scene on its way in: how far it has come, whether it may take over yet, and when it has.</summary>
public sealed class SceneLoadOperation
{
    /// <summary>Progress of a scene that is built and waits only for leave to take over.</summary>
    public const float ReadyProgress = 0.9f;

    readonly TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0 when asked for, <see cref="ReadyProgress"/> once built while held, 1 once it has taken over.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the scene is built but not let in; setting it true lets it take over on the next frame.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>Why the scene could not be loaded; none when it was.</summary>
    public string? Error { get; private set; }

    /// <summary>Raised once, when the scene has taken over or has failed.</summary>
    public event Action<SceneLoadOperation>? Completed;

    /// <summary>Completes when the operation is done, for routines that await it.</summary>
    public Task Task => done.Task;

    internal IReadOnlyList<Scene.Node>? Built { get; set; }
    internal bool Activating { get; set; }
    /// <summary>The frame the load was asked for in; it is built on a later one.</summary>
    internal long AskedInFrame { get; init; }

    internal void Finish(string? error)
    {
        if (IsDone) return;
        Error = error;
        if (error == null) Progress = 1;
        IsDone = true;
        Built = null;
        done.TrySetResult();
        Completed?.Invoke(this);
    }
}
