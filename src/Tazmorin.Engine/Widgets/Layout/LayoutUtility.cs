/*
 * Answers what size a node wants by asking its live layout elements, and whether it stays out of
 * its parent's layout. The size getters go through Read, which settles disagreements between
 * components. Layout groups store their sizes during the calculate sweep, so a parent should read
 * them only after its children have been calculated.
 */
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Reads the sizes that a node's layout elements ask for, the highest priority winning.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(Node node, int axis) => axis == 0 ? GetMinWidth(node) : GetMinHeight(node);
    public static float GetPreferredSize(Node node, int axis) => axis == 0 ? GetPreferredWidth(node) : GetPreferredHeight(node);
    public static float GetFlexibleSize(Node node, int axis) => axis == 0 ? GetFlexibleWidth(node) : GetFlexibleHeight(node);

    public static float GetMinWidth(Node node) => Read(node, static e => e.MinWidth, 0);
    public static float GetMinHeight(Node node) => Read(node, static e => e.MinHeight, 0);
    /// <summary>The preferred width, never below the minimum.</summary>
    public static float GetPreferredWidth(Node node) => Math.Max(GetMinWidth(node), Read(node, static e => e.PreferredWidth, 0));
    /// <summary>
    /// The two values may come from different components, so a minimum of 80 beside a preferred
    /// height of 50 gives 80.
    /// </summary>
    public static float GetPreferredHeight(Node node) => Math.Max(GetMinHeight(node), Read(node, static e => e.PreferredHeight, 0));
    public static float GetFlexibleWidth(Node node) => Read(node, static e => e.FlexibleWidth, 0);
    public static float GetFlexibleHeight(Node node) => Read(node, static e => e.FlexibleHeight, 0);

    /// <summary>Whether the node asks to stay out of its parent's layout.</summary>
    public static bool IsIgnored(Node node)
    {
        var components = node.Components;
        // A disabled ignorer does not count, so the child then joins the layout again.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutIgnorer { IgnoreLayout: true } && LayoutRebuilder.IsLive(components[i])) return true;
        return false;
    }

    static float Read(Node node, Func<ILayoutElement, float> value, float fallback)
    {
        var result = fallback;
        var best = int.MinValue;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !LayoutRebuilder.IsLive(components[i])) continue;
            var v = value(element);
            // Skipped before the priority is compared, so an element without a say cannot hide a
            // lower one: -1 at priority 1 leaves 300 at priority 0 standing, while 120 at priority
            // 1 replaces it.
            if (v < 0) continue;
            var priority = element.LayoutPriority;
            if (priority > best) { best = priority; result = v; }
            else if (priority == best && v > result) result = v;
        }
        return result;
    }
}
