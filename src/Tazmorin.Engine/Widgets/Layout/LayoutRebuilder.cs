using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Lays out interface rectangles: at once on request, or once a frame after the frame hooks for whatever marked itself dirty.</summary>
/// <remarks>
/// A pass runs in four sweeps: the widths asked for (children first), the widths given (parents first), then the same for heights.
/// A change is laid out from the topmost of the layout groups that contain it. At rest the frame's work is a cheap check of the watched
/// groups' sizes and active children; nothing is allocated.
/// </remarks>
public sealed class LayoutRebuilder : IStageSystem
{
    /// <summary>After the frame hooks and before the late ones, so scroll views and followers see this frame's layout.</summary>
    public const int LayoutOrder = 500;
    /// <summary>How many times one pass may find new work that the pass itself caused, before it leaves the rest to the next frame.</summary>
    const int MaxRoundsPerFrame = 4;

    readonly List<Node> dirty = [];
    readonly List<IWatchedLayout> watched = [];

    public int Order => LayoutOrder;

    /// <summary>Whether some layout is waiting for the next pass.</summary>
    public bool HasPendingWork => dirty.Count > 0;

    sealed class Slot
    {
        public LayoutRebuilder? Rebuilder;
    }

    LayoutRebuilder() { }

    /// <summary>The rebuilder of a stage, made on first use and joined to the stage's systems at its next frame phase.</summary>
    public static LayoutRebuilder For(Stage stage)
    {
        var slot = stage.Statics.Get<Slot>();
        if (slot.Rebuilder != null) return slot.Rebuilder;
        var made = slot.Rebuilder = new LayoutRebuilder();
        // Never while the stage walks its systems: a click may open the first laid-out screen mid-frame.
        stage.AddSystem(made);
        return made;
    }

    /// <summary>Asks for the node's layout to be done again in this frame's pass; nothing while the node is not on a stage.</summary>
    public static void MarkLayoutForRebuild(Node node)
    {
        if (node.Stage == null || node.IsDestroyed) return;
        For(node.Stage).Mark(node);
    }

    /// <summary>Lays out the node and everything below it now, so sizes and positions are right when the call returns.</summary>
    public static void ForceRebuildLayoutImmediate(Node node) => Rebuild(node);

    public static void Watch(IWatchedLayout layout)
    {
        var stage = layout.Node.Stage;
        if (stage == null) return;
        var rebuilder = For(stage);
        if (!rebuilder.watched.Contains(layout)) rebuilder.watched.Add(layout);
    }

    public static void Unwatch(IWatchedLayout layout)
    {
        var stage = layout.Node.Stage ?? Stage.CurrentOrNone;
        if (stage != null) For(stage).watched.Remove(layout);
    }

    public void Mark(Node node)
    {
        var root = LayoutRoot(node);
        if (!dirty.Contains(root)) dirty.Add(root);
    }

    public void Update() => RebuildPending();

    /// <summary>Runs the pending layout now rather than at this frame's pass.</summary>
    public void RebuildPending()
    {
        for (var i = 0; i < watched.Count; i++)
        {
            var w = watched[i];
            if (w.ComputeSignature() != w.SeenSignature) Mark(w.Node);
        }
        for (var round = 0; round < MaxRoundsPerFrame && dirty.Count > 0; round++)
        {
            for (var i = 0; i < dirty.Count; i++)
                if (dirty[i].Exists() && dirty[i].ActiveInHierarchy) Rebuild(dirty[i]);
            dirty.Clear();
            for (var i = 0; i < watched.Count; i++) watched[i].SeenSignature = watched[i].ComputeSignature();
        }
    }

    static Node LayoutRoot(Node node)
    {
        var root = node;
        for (var p = node.Parent; p != null && HasLive<ILayoutGroup>(p); p = p.Parent) root = p;
        return root;
    }

    static void Rebuild(Node root)
    {
        if (!root.ActiveInHierarchy && root.Stage != null) return;
        Calculate(root, horizontal: true);
        Control(root, horizontal: true);
        Calculate(root, horizontal: false);
        Control(root, horizontal: false);
    }

    // Children first: a group's size depends on its children's.
    static void Calculate(Node node, bool horizontal)
    {
        if (!IsLaidOut(node) || !HasLive<ILayoutElement>(node) && !HasLive<ILayoutGroup>(node)) return;
        for (var i = 0; i < node.ChildCount; i++) Calculate(node.GetChild(i), horizontal);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !IsLive(components[i])) continue;
            if (horizontal) element.CalculateLayoutInputHorizontal();
            else element.CalculateLayoutInputVertical();
        }
    }

    // Parents first: children are placed inside their parent's size. On one node, sizers go before groups.
    static void Control(Node node, bool horizontal)
    {
        if (!IsLaidOut(node) || !HasLive<ILayoutController>(node)) return;
        var components = node.Components;
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController controller || !IsLive(components[i])) continue;
                if (controller is ILayoutSizer != (pass == 0)) continue;
                if (horizontal) controller.SetLayoutHorizontal();
                else controller.SetLayoutVertical();
            }
        for (var i = 0; i < node.ChildCount; i++) Control(node.GetChild(i), horizontal);
    }

    internal static bool IsLaidOut(Node node) => node.ActiveInHierarchy || node.Stage == null && node.ActiveSelf;

    internal static bool IsLive(Component c) => c.IsActiveAndEnabled || c.Node.Stage == null && c.Enabled;

    static bool HasLive<T>(Node node) where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && IsLive(components[i])) return true;
        return false;
    }
}
