using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Widgets;

/// <summary>Names the node of a screen that hints attach to, when it is not the screen's own.</summary>
public sealed class ScreenMetaHelper : Component
{
    public Node? CustomUITransform;
}
