using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>How a node takes part in its parent's automatic layout.</summary>
public class LayoutElement : Component
{
    /// <summary>The parent's layout leaves this node where it is (a decoration among the cells, say).</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Whether the node carries a live element that keeps it out of the automatic layout.</summary>
    public static bool IsIgnored(Node node) => node.GetComponent<LayoutElement>() is { IgnoreLayout: true };
}
