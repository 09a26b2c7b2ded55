using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Popups;

namespace Tazmorin.Design.Zombies;

/// <summary>A short picture effect: plays its frames once from when it is shown, swelling in, with a sound at the start.</summary>
public sealed class EffectFrames : Component
{
    /// <summary>Seconds the effect takes to swell to full size.</summary>
    public const float SwellSeconds = 0.12f;
    public const float SwellFrom = 0.6f;

    public required SpriteVisual sprite;
    public required string[] frames;
    public float frameSeconds = 0.1f;
    public string? sound;

    double shownAt;

    protected override void OnEnabled()
    {
        shownAt = Stage!.Clock.Time;
        sprite.Art = frames[0];
        if (sound != null) UiSounds.Play(sound);
    }

    protected override void OnFrame()
    {
        var age = (float)(Stage!.Clock.Time - shownAt);
        var step = (int)(age / frameSeconds);
        sprite.Art = step < frames.Length ? frames[step] : null;
        var swell = Math.Clamp(age / SwellSeconds, 0, 1);
        var scale = SwellFrom + (1 - SwellFrom) * swell;
        var node = sprite.Node;
        if (node.LocalScale.X != scale) node.LocalScale = new Vector3(scale, scale, 1);
    }
}
