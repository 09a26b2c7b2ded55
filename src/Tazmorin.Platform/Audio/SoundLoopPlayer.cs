/*
 * Keeps the handle that Play returns on enabling; disposing it stops the source only while it
 * holds that clip.
 */
using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>Loops its sound while it is enabled.</summary>
public sealed class SoundLoopPlayer : Component
{
    public AudioHitInfo audio = new();
    IDisposable? playing;

    protected override void OnEnabled() => playing = AudioSourcesManager.Play(audio, true);

    protected override void OnDisabled() => playing?.Dispose();
}
