using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Audio;

/// <summary>Plays clips from a node into a mixer group: one main clip that may loop, pause and stop, and any number of one-shots over it.</summary>
/// <remarks>A source plays only while its node is live; disabling or destroying it stops what it plays.</remarks>
public class AudioSource : Component
{
    public const float MinPitch = 0.05f;
    public const float MaxPitch = 4f;

    float volume = 1;
    float pitch = 1;
    bool loop;
    Voice? main;
    int oneShots;

    public AudioClip? Clip { get; set; }

    /// <summary>Loudness from 0 to 1; changes are heard at once.</summary>
    public float Volume { get => volume; set => volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0; }

    /// <summary>Playback speed, which raises or lowers the pitch with it.</summary>
    public float Pitch { get => pitch; set => pitch = float.IsFinite(value) ? Math.Clamp(value, MinPitch, MaxPitch) : 1; }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (main != null) main.Loop = value;
        }
    }

    /// <summary>The mixer group the source plays into; none plays into the master of the stage's mixer.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>True while the main clip plays unpaused or a one-shot is still sounding.</summary>
    public bool IsPlaying => main is { Paused: false } || oneShots > 0;
    public bool IsPaused => main is { Paused: true };

    /// <summary>Seconds into the main clip.</summary>
    public double Time => main == null ? 0 : main.Position / main.Clip.Rate;

    /// <summary>Starts the clip from its beginning; what the main clip was playing ends.</summary>
    public void Play()
    {
        var system = System;
        if (system == null) return;
        EndMain(system);
        if (Clip == null) return;
        main = system.Start(this, Clip, 1, loop);
    }

    /// <summary>Plays a clip once over whatever else plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        var system = System;
        if (system == null) return;
        system.Start(this, clip, Math.Max(0, volumeScale), false);
        oneShots++;
    }

    /// <summary>Ends the main clip and every one-shot, with a fade too short to hear.</summary>
    public void Stop()
    {
        var system = Stage == null ? null : AudioSystem.Of(Stage);
        if (system == null) return;
        EndMain(system);
        if (oneShots > 0) system.FadeOneShots(this);
        oneShots = 0;
    }

    public void Pause()
    {
        if (main != null) main.Paused = true;
    }

    public void UnPause()
    {
        if (main != null) main.Paused = false;
    }

    internal void VoiceEnded(Voice voice)
    {
        if (voice == main) main = null;
        else if (oneShots > 0) oneShots--;
    }

    void EndMain(AudioSystem system)
    {
        if (main == null) return;
        system.Fade(main);
        main = null;
    }

    AudioSystem? System => IsActiveAndEnabled && Stage != null ? AudioSystem.Of(Stage) : null;

    protected override void OnDisabled() => Stop();
    protected override void OnDestroyed() => Stop();
}
