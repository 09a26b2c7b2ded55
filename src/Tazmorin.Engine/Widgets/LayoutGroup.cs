using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>Places the children of its node automatically; kinds of group decide how.</summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Places the children now.</summary>
    public abstract void Rebuild();

    /// <summary>Brings the layout of a subtree up to date at once, inner groups first, so sizes and positions read true straight after.</summary>
    public static void RebuildNow(Node root)
    {
        if (!root.ActiveInHierarchy) return;
        foreach (var child in root.Children) RebuildNow(child);
        foreach (var group in root.GetComponents<LayoutGroup>())
            if (group.IsActiveAndEnabled) group.Rebuild();
    }
}
