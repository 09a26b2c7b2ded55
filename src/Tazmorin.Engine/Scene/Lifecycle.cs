/*
 * Keeps the components of one stage in line with their nodes. Refresh compares whether a component
 * should be live with its IsEnabledLive flag and calls hooks for the difference; the tree walks
 * apply this to whole subtrees. Going live enters a component in the frame lists its type needs
 * and, until started, in the pending list, which RunStarts, RunFrame and RunLateFrame work
 * through. Destroyed nodes wait in a queue until FlushDestroyed. Hooks may change the tree or
 * these lists at any point, so state is set before a hook and checked again after it.
 */
namespace Tazmorin.Engine.Scene;

/// <summary>Keeps the hooks of every component in step with its node: creation, enabling, starting, frames and destruction.</summary>
internal sealed class Lifecycle(Stage stage)
{
    static readonly TypeHooks Hooks = new();

    /// <summary>
    /// Disabling a component leaves null in its place, so indexes stay valid while Run walks the
    /// list; the hole counters track these nulls.
    /// </summary>
    readonly List<Component?> frameList = [];
    readonly List<Component?> lateList = [];
    List<Component> pendingStart = [];
    // The batch being started; swapped with the pending list so that a frame with nothing new to start allocates nothing.
    List<Component> startBatch = [];
    readonly List<Node> destroyQueue = [];
    int frameHoles, lateHoles;

    public int FrameComponentCount => frameList.Count - frameHoles;

    public void Attach(Node node)
    {
        node.BindStage(stage);
        RefreshTree(node);
    }

    /// <summary>
    /// Disables before unbinding, because OnDisabled hooks still reach their systems through the
    /// node's stage.
    /// </summary>
    public void Detach(Node node)
    {
        DisableTree(node);
        node.BindStage(null);
        ClearActive(node);
    }

    static void ClearActive(Node node)
    {
        node.RefreshActiveFlag();
        foreach (var c in node.Children) ClearActive(c);
    }

    void DisableTree(Node node)
    {
        foreach (var c in Snapshot(node.Components))
            if (c.IsEnabledLive) Disable(c);
        foreach (var child in Snapshot(node.Children)) DisableTree(child);
    }

    public void RefreshTree(Node node)
    {
        if (node.IsDestroyed || node.Stage != stage) return;
        // Set before descending, since a child's flag is worked out from its parent's.
        node.RefreshActiveFlag();
        foreach (var c in Snapshot(node.Components))
        {
            if (node.IsDestroyed) return;
            Refresh(c);
        }
        // A hook may have moved a child from the snapshot elsewhere; SetParent has then refreshed
        // it already.
        foreach (var child in Snapshot(node.Children))
            if (child.Parent == node) RefreshTree(child);
    }

    public void Refresh(Component c)
    {
        var node = c.Node;
        if (c.IsDestroyed || node == null || node.Stage != stage) return;
        if (node.ActiveInHierarchy && !c.IsCreated)
        {
            c.IsCreated = true;
            stage.Guard(c, static x => x.CallCreated());
        }
        // Read after OnCreated, which may itself have disabled the component or destroyed the
        // node.
        var live = node.ActiveInHierarchy && c.Enabled && !c.IsDestroyed && !node.IsDestroyed;
        if (live && !c.IsEnabledLive)
        {
            // Set before OnEnabled, so a nested Refresh from that hook doesn't list the component
            // twice.
            c.IsEnabledLive = true;
            var hooks = Hooks.Of(c.GetType());
            if (hooks.HasFrame) frameList.Add(c);
            if (hooks.HasLateFrame) lateList.Add(c);
            if (!c.IsStarted) pendingStart.Add(c);
            stage.Guard(c, static x => x.CallEnabled());
        }
        else if (!live && c.IsEnabledLive) Disable(c);
    }

    void Disable(Component c)
    {
        c.IsEnabledLive = false;
        Unlist(frameList, c, ref frameHoles);
        Unlist(lateList, c, ref lateHoles);
        stage.Guard(c, static x => x.CallDisabled());
    }

    static void Unlist(List<Component?> list, Component c, ref int holes)
    {
        var i = list.IndexOf(c);
        if (i < 0) return;
        list[i] = null;
        holes++;
    }

    public void QueueDestroy(Node node)
    {
        node.IsDestroyQueued = true;
        destroyQueue.Add(node);
    }

    /// <summary>
    /// Marks nodes destroyed last, so OnDestroyed hooks can still find components that GetComponent
    /// would otherwise skip.
    /// </summary>
    public void DestroyTree(Node node)
    {
        DisableTree(node);
        CallDestroyed(node);
        node.MarkDestroyed();
    }

    void CallDestroyed(Node node)
    {
        foreach (var c in Snapshot(node.Components))
            if (c.IsCreated && !c.IsDestroyed) stage.Guard(c, static x => x.CallDestroyed());
        foreach (var child in Snapshot(node.Children)) CallDestroyed(child);
    }

    public void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        var batch = pendingStart;
        pendingStart = startBatch;
        startBatch = batch;
        for (var i = 0; i < batch.Count; i++)
        {
            var c = batch[i];
            // A component disabled before its start goes back to waiting. It can be listed twice
            // after being enabled again, and IsStarted drops the second entry.
            if (c.IsStarted || !c.IsEnabledLive) { if (!c.IsStarted && !c.IsDestroyed) pendingStart.Add(c); continue; }
            c.IsStarted = true;
            stage.Guard(c, static x => x.CallStarted());
        }
        batch.Clear();
    }

    public void RunFrame() => Run(frameList, ref frameHoles, static c => c.CallFrame());
    public void RunLateFrame() => Run(lateList, ref lateHoles, static c => c.CallLateFrame());

    void Run(List<Component?> list, ref int holes, Action<Component> hook)
    {
        // Fixed up front, so components enabled by a hook first run in the next pass.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c is { IsEnabledLive: true, IsStarted: true }) stage.Guard(c, hook);
        }
        // Compacts only after the walk, once over a quarter is holes: 12 entries need 4.
        if (holes > 0 && holes > list.Count / 4)
        {
            list.RemoveAll(static c => c == null);
            holes = 0;
        }
    }

    public void FlushDestroyed()
    {
        // Loops because OnDestroyed hooks may queue further nodes.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var node in batch) node.DestroyNow();
        }
    }

    public void Broadcast(Action<Component> hook)
    {
        var all = new List<Component>();
        Collect(stage.Root, all);
        foreach (var c in all) if (c.IsEnabledLive) stage.Guard(c, hook);
    }

    static void Collect(Node node, List<Component> into)
    {
        if (!node.ActiveInHierarchy) return;
        into.AddRange(node.Components);
        foreach (var child in node.Children) Collect(child, into);
    }

    static T[] Snapshot<T>(IReadOnlyList<T> list)
    {
        if (list.Count == 0) return [];
        var copy = new T[list.Count];
        for (var i = 0; i < copy.Length; i++) copy[i] = list[i];
        return copy;
    }
}
