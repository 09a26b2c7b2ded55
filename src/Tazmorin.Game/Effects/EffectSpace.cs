using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Effects;

/// <summary>Where effects are placed: the interface view, in units of 192 interface pixels with the origin at the screen's centre.</summary>
public static class EffectSpace
{
    /// <summary>The point of the interface view where a node appears now: a world node through the camera, an interface node as it stands.</summary>
    public static Vector3 Of(Node node)
    {
        if (NodeSpace.IsInInterface(node)) return NodeSpace.WorldPosition(node);
        var screen = NodeSpace.LocalToScreen(node, Vector2.Zero);
        return new Vector3((screen.X - ScreenSpace.Width / 2) / ScreenSpace.PixelsPerUnit, (screen.Y - ScreenSpace.Height / 2) / ScreenSpace.PixelsPerUnit, 0);
    }

    /// <summary>The last object carrying the tag, shown ones first: a hidden counter still answers when no shown one does.</summary>
    public static Node? FindTagged(Stage stage, string tag)
    {
        Node? shown = null, hidden = null;
        Walk(stage.Root, tag, ref shown, ref hidden);
        return shown ?? hidden;
    }

    static void Walk(Node node, string tag, ref Node? shown, ref Node? hidden)
    {
        if (node.HasTag(tag))
        {
            if (node.ActiveInHierarchy) shown = node;
            else hidden = node;
        }
        foreach (var child in node.Children) Walk(child, tag, ref shown, ref hidden);
    }
}
