namespace Tazmorin.Engine.Audio;

/// <summary>The speaker: takes interleaved stereo float samples from the mixer, as many frames as it asks for, on the stage's thread.</summary>
public interface IAudioDevice
{
    /// <summary>Samples a second per channel that the device expects; the mixer renders at <see cref="AudioClip.SampleRate"/>.</summary>
    int SampleRate { get; }
    /// <summary>False when there is no sound card; the game then plays on silently.</summary>
    bool IsAvailable { get; }
    /// <summary>How many stereo frames the device can take now; 0 while its buffers are full.</summary>
    int FramesWanted { get; }
    /// <summary>Hands over rendered frames: left and right interleaved, at most <see cref="FramesWanted"/> of them.</summary>
    void Submit(ReadOnlySpan<float> interleavedStereo);
}
