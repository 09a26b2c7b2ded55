using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Consent;

/// <summary>A tiny sound player for the boot scene's buttons; it outlives the boot scene.</summary>
public class SimpleSound : SceneSingleton<SimpleSound>
{
    public AudioSource? _player;
    public AudioClip? _click;

    protected override void OnStarted() => SceneLoader.Of(Stage!).KeepAcrossScenes(Node);

    public static void Play(AudioClip clip) => Instance?.PlaySound(clip);

    public void PlaySound(AudioClip clip) => _player?.PlayOneShot(clip);

    public static void PlayClick() => Instance?.PlayClickBtn();

    public void PlayClickBtn()
    {
        if (_click != null) PlaySound(_click);
    }
}
