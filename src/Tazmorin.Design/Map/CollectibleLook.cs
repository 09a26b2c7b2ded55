using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;

namespace Tazmorin.Design.Map;

/// <summary>The look of a map collectible: it bobs between its two frames, and once touched bursts into a puff with a sound.</summary>
public sealed class CollectibleLook : Component
{
    /// <summary>Seconds each bob frame shows.</summary>
    public const float FrameSeconds = 0.6f;
    /// <summary>Seconds each puff frame shows.</summary>
    public const float PuffFrameSeconds = 0.1f;
    public const string CollectSound = "coin_collect";
    static readonly string[] Puff = ["zombies/puff-1", "zombies/puff-2", "zombies/puff-3"];

    public required SpriteVisual sprite;
    public required string[] frames;
    public required InteractiveElement element;

    double puffStart = double.NaN;

    protected override void OnCreated() => element.Collected += OnCollected;

    void OnCollected()
    {
        puffStart = Stage!.Clock.Time;
        UiSounds.Play(CollectSound);
    }

    protected override void OnFrame()
    {
        var time = Stage!.Clock.Time;
        if (double.IsNaN(puffStart))
        {
            sprite.Art = frames[(int)(time / FrameSeconds) % frames.Length];
            return;
        }
        var step = (int)((time - puffStart) / PuffFrameSeconds);
        sprite.Art = step < Puff.Length ? Puff[step] : null;
    }
}
