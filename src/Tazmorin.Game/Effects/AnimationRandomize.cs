using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Effects;

/// <summary>Plays one of its clips, picked at random, each time it is shown; copies of an object so move out of step.</summary>
public sealed class AnimationRandomize : Component
{
    public bool RandomizeTime = true;
    public List<AnimationClip> Clips = [];

    protected override void OnEnabled()
    {
        if (Clips.Count == 0) return;
        var player = GetComponent<ClipPlayer>() ?? Node.AddComponent(new ClipPlayer());
        var clip = UtilsHelper.Random(Clips);
        if (clip == null) return;
        if (!player.HasClip(clip.Name)) player.AddClip(clip, clip.Name);
        player.Play(clip.Name);
        if (RandomizeTime) player.NormalizedTime = Stage!.Random.Value;
    }
}
