using Tazmorin.Engine.Audio;

namespace Tazmorin.Platform.Audio;

/// <summary>A named sound entry of a screen's or view's designer data: its own sound, or a link to a shared one.</summary>
public sealed class AudioHitInfo : IAudioHit
{
    /// <summary>The key the entry is found by.</summary>
    public string Name = "";
    public AudioHitScriptable? link;
    public AudioHit custom = new();

    /// <summary>An entry of that name over sounds of the library, played into a named mixer group.</summary>
    public static AudioHitInfo Of(string name, string groupName, params string[] sounds) => new() { Name = name, custom = AudioHit.Of(groupName, sounds) };

    public AudioHit Hit => link?.config ?? custom;

    public AudioClip? Clip => Hit.Clip;
    public float Volume => Hit.Volume;
    public float Pitch => Hit.Pitch;
    public AudioMixerGroup? Group => Hit.Group;
    public AudioHit.Extras? Extra => Hit.Extra;

    public override string ToString() => Name;
}
