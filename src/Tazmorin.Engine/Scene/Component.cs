namespace Tazmorin.Engine.Scene;

/// <summary>Behaviour attached to a node; the stage calls its hooks as the node lives, runs frames and is destroyed.</summary>
public abstract class Component
{
    bool enabled = true;

    /// <summary>The node this component is attached to.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The stage of the node, or none while the node is still being built.</summary>
    public Stage? Stage => Node?.Stage;

    public bool IsCreated { get; internal set; }
    public bool IsStarted { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    internal bool IsEnabledLive { get; set; }

    /// <summary>Whether this component takes part while its node is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed) return;
            enabled = value;
            Node?.Stage?.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True when enabled, not destroyed and the node is active in the hierarchy of a live stage.</summary>
    public bool IsActiveAndEnabled => IsEnabledLive;

    public string Name => Node?.Name ?? GetType().Name;

    public T? GetComponent<T>() where T : class => Node?.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Node?.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Node?.GetComponentInParent<T>();

    /// <summary>Runs once, when the node first becomes active in a live stage.</summary>
    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    /// <summary>Runs once, before the first frame the component takes part in.</summary>
    protected virtual void OnStarted() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnAppPaused() { }
    protected virtual void OnAppResumed() { }
    protected virtual void OnAppQuitting() { }

    internal void CallCreated() => OnCreated();
    internal void CallEnabled() => OnEnabled();
    internal void CallStarted() => OnStarted();
    internal void CallFrame() => OnFrame();
    internal void CallLateFrame() => OnLateFrame();
    internal void CallDisabled() => OnDisabled();
    internal void CallDestroyed() => OnDestroyed();
    internal void CallAppPaused() => OnAppPaused();
    internal void CallAppResumed() => OnAppResumed();
    internal void CallAppQuitting() => OnAppQuitting();

    public override string ToString() => $"{GetType().Name} on {Node?.Path ?? "(detached)"}";
}
