using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Game.Popups;

/// <summary>The names of the interface's sounds, and the single place that plays them: through the stage's sound player when it was given one, else on the game's sound layer.</summary>
public static class UiSounds
{
    public const string Click = "click";
    public const string PopupOpen = "popup_open";
    public const string PopupDanger = "danger_open";

    sealed class Slot
    {
        public readonly Dictionary<string, IAudioHit> Hits = new(StringComparer.Ordinal);
    }

    public static void Play(string? sound)
    {
        if (string.IsNullOrEmpty(sound)) return;
        var stage = Stage.CurrentOrNone;
        if (stage == null) return;
        var player = stage.Services.Find<IUiSoundPlayer>();
        if (player != null)
        {
            player.Play(sound);
            return;
        }
        var hits = stage.Statics.Get<Slot>().Hits;
        if (!hits.TryGetValue(sound, out var hit)) hits[sound] = hit = AudioHit.Of(AudioMixer.StandardNames.Effects, sound);
        AudioSourcesManager.Play(hit);
    }
}
