using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Draws its node's children by depth: larger z (further away) first, equal depths in tree order.</summary>
public sealed class DepthSorted : Component
{
    internal readonly List<Node> Buffer = [];
    internal static readonly Comparison<Node> Order = static (a, b) => b.LocalPosition.Z.CompareTo(a.LocalPosition.Z);
}
