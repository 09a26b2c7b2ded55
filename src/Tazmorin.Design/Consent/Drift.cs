using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Design.Consent;

/// <summary>Moves its node to and fro for ever: clouds drifting, a zombie swaying on its feet.</summary>
public sealed class Drift : Component
{
    public float distance = 40;
    public float seconds = 4;
    public bool vertical;

    protected override void OnStarted()
    {
        if (Node.Rect == null) return;
        var offset = vertical ? new Vector2(0, distance) : new Vector2(distance, 0);
        Node.TweenAnchoredPosition(Node.Rect.AnchoredPosition + offset, seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Infinite, LoopType.Yoyo);
    }
}
