namespace Tazmorin.Engine.Audio;

/// <summary>What a sound is made of, as written in a sound file: its length, loudness, looping and layers.</summary>
public sealed record SoundRecipe
{
    /// <summary>Seconds of sound; for a loop, the length of one turn.</summary>
    public double Length { get; init; } = 0.5;
    /// <summary>Loudness of the whole sound, as a factor.</summary>
    public double Gain { get; init; } = 1;
    /// <summary>Rendered to repeat seamlessly: what rings past the end sounds again at the start.</summary>
    public bool Loop { get; init; }
    /// <summary>Seconds within which repeated plays climb in pitch; 0 when they do not.</summary>
    public double PitchLink { get; init; }
    /// <summary>Render in stereo; also when any layer is panned.</summary>
    public bool Stereo { get; init; }
    /// <summary>
    /// Samples a second the sound is rendered and kept at: the engine's rate, or a half or a quarter of it for a soft bed with nothing
    /// high in it, which then takes that share of the memory and of the rendering. The mixer steps through it at its own rate.
    /// </summary>
    public int Rate { get; init; } = AudioClip.SampleRate;
    public IReadOnlyList<SoundLayer> Layers { get; init; } = [];
}
