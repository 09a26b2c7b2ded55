using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Tutorial;

/// <summary>Bobs the pointer's hand toward its target and back, with a little squash at each touch, so the eye finds it at once.</summary>
public sealed class PointerBounce : Component
{
    /// <summary>Seconds of one tap of the hand.</summary>
    public float periodSeconds = 0.9f;
    /// <summary>How far the hand lifts off its target, in the node's units.</summary>
    public float lift = 40;
    /// <summary>How much the hand squashes as it touches.</summary>
    public float squash = 0.08f;
    /// <summary>A ring at the fingertip that swells and fades with each touch.</summary>
    public Node? ring;
    public float ringGrowth = 0.7f;

    Vector2 rest;
    bool started;

    protected override void OnEnabled()
    {
        if (Node.Rect == null) return;
        if (!started) rest = Node.Rect.AnchoredPosition;
        started = true;
    }

    protected override void OnFrame()
    {
        if (Node.Rect == null || periodSeconds <= 0) return;
        var phase = (float)(Stage!.Clock.Time % periodSeconds / periodSeconds);
        // Up and down as the arc of a ball: slow at the top, a quick touch at the bottom.
        var height = 1 - MathF.Pow(2 * phase - 1, 2);
        Node.Rect.AnchoredPosition = rest + new Vector2(0, lift * height);
        var press = 1 - height;
        Node.LocalScale = new Vector3(1 + squash * press * press, 1 - squash * press * press, 1);
        if (ring == null) return;
        var grow = 1 + ringGrowth * phase;
        ring.LocalScale = new Vector3(grow, grow, 1);
        if (ring.GetComponent<Engine.Drawing.GroupOpacity>() is { } fade) fade.Alpha = 1 - phase;
    }
}
