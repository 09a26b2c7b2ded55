namespace Tazmorin.Engine.Audio;

/// <summary>One note (or chord) of a layer: when it starts, how long it is held, which pitches, how loud.</summary>
public sealed record SoundNote
{
    /// <summary>Seconds from the start of the sound.</summary>
    public double At { get; init; }
    /// <summary>Seconds held before the release begins.</summary>
    public double Length { get; init; } = 0.25;
    /// <summary>Note names such as "C4", "F#3" or "Bb2"; several separated by spaces make a chord. None uses <see cref="Frequency"/>.</summary>
    public string? Note { get; init; }
    /// <summary>The pitch in hertz when no note name is given; none takes the layer's frequency.</summary>
    public double? Frequency { get; init; }
    /// <summary>Semitones the note slides by over its held time.</summary>
    public double Slide { get; init; }
    public double Gain { get; init; } = 1;
}
