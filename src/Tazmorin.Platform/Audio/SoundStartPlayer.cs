using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>Plays its sound once when it starts, or each time it is enabled.</summary>
public sealed class SoundStartPlayer : Component
{
    public AudioHitInfo audio = new();
    public bool playOnEnable;

    protected override void OnStarted()
    {
        if (!playOnEnable) AudioSourcesManager.Play(audio, false);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable) AudioSourcesManager.Play(audio, false);
    }
}
