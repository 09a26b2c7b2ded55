using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Draws its node's children by depth: larger z (further away) first, equal depths in tree order.</summary>
/// <remarks>Groups joined to it lend it their children, which are then drawn among its own, sorted with them, and not where the group stands.</remarks>
public sealed class DepthSorted : Component
{
    internal readonly List<Node> Buffer = [];
    internal readonly List<SKMatrix> Matrices = [];
    internal readonly List<Node> Joined = [];
    internal static readonly Comparison<Node> Order = static (a, b) => b.LocalPosition.Z.CompareTo(a.LocalPosition.Z);

    /// <summary>Draws the group's children among this node's own, by depth; the group itself draws nothing.</summary>
    public void Join(Node group)
    {
        if (Joined.Contains(group)) return;
        Joined.Add(group);
        if (group.GetComponent<DepthJoined>() == null) group.AddComponent(new DepthJoined());
    }
}
