using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.UI;

/// <summary>A piece of interface bound to one model: binding runs a one-time preparation, a preparation on every binding, then a redraw.</summary>
public abstract class UIViewBase : Component
{
    /// <summary>The bound model; none until the first binding.</summary>
    public object? Model { get; set; }

    /// <summary>True until the first binding has run through; stays false while the view waits in the pool and when it is reused.</summary>
    public bool IsInitialRefresh { get; private set; } = true;

    /// <summary>The navigation on this view's node or its nearest ancestor, looked up on every call.</summary>
    public SimpleNavigation? Navigation => SimleNavigationStatic.GetNavigation(this);

    /// <summary>Runs once, on the first binding, before the model is stored.</summary>
    protected virtual void InitialPrepare() { }

    /// <summary>Runs on every binding, after the model is stored and before the redraw.</summary>
    protected virtual void Prepare() { }

    /// <summary>Redraws the view from its model.</summary>
    public abstract void Refresh();

    /// <summary>Binds the model and redraws; with <paramref name="activate"/> the view's node is switched on. A failing hook leaves the later steps undone.</summary>
    public UIViewBase SetModel(object? model, bool activate)
    {
        if (IsInitialRefresh) InitialPrepare();
        Model = model;
        Prepare();
        Refresh();
        IsInitialRefresh = false;
        if (activate) Node.SetActive(true);
        return this;
    }
}
