/*
 * Once started, the node gets a group opacity and an endless yoyo tween down to 0.25 and back,
 * with a random length so that several stars drift out of step.
 */
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Design.Consent;

/// <summary>Makes a star fade in and out at its own pace.</summary>
public sealed class Twinkle : Component
{
    const float Dimmest = 0.25f;
    const float ShortestSeconds = 0.8f;
    const float LongestSeconds = 2.2f;

    protected override void OnStarted()
    {
        Node.AddComponent(new GroupOpacity());
        var seconds = Stage!.Random.Range(ShortestSeconds, LongestSeconds);
        Node.TweenOpacity(Dimmest, seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Infinite, LoopType.Yoyo);
    }
}
