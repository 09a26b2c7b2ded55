/*
 * Adds one oscillator's samples into a shared buffer, in slices. The constructor turns the note's
 * times into frame bounds and per-frame steps; Run carries oscillator, frequency and position
 * between calls, so slicing leaves the sound unchanged. Call it until Finished.
 */
namespace Tazmorin.Engine.Audio;

/// <summary>One oscillator voice of a note being written into its layer's buffer, resumable between slices.</summary>
internal sealed class VoiceWork
{
    readonly SoundEnvelope env;
    readonly SoundNote note;
    readonly float[] buffer;
    readonly double gain, heldFrames, slidePerFrame, vibratoStep, vibratoDepth;
    readonly int start, end, rate;
    Oscillator osc;
    double frequency;
    int at;

    public VoiceWork(SoundLayer layer, SoundNote note, double hertz, double gain, double phaseOffset, int seed, float[] buffer, int rate)
    {
        this.rate = rate;
        env = layer.Envelope;
        this.note = note;
        this.buffer = buffer;
        this.gain = gain;
        start = (int)Math.Round(note.At * rate);
        // The release sounds on after the held length, but whatever passes the buffer's end is
        // cut.
        end = Math.Min(buffer.Length, (int)Math.Ceiling((note.At + note.Length + env.Release) * rate));
        var phase = layer.Wave == Waveform.Triangle ? 0.25 : 0;
        if (layer.Wave is Waveform.Saw or Waveform.Square) phase += phaseOffset;
        osc = new Oscillator(layer.Wave, layer.Duty, phase % 1, seed, rate);
        heldFrames = note.Length * rate;
        // A slide of 12 doubles the frequency, spread evenly over the held frames.
        slidePerFrame = note.Slide == 0 ? 1 : Math.Pow(2, note.Slide / 12 / heldFrames);
        frequency = hertz;
        vibratoStep = layer.Vibrato is { } vib ? 2 * Math.PI * vib.Rate / rate : 0;
        vibratoDepth = layer.Vibrato?.Depth ?? 0;
        // With start at -100, writing begins at index 0 as frame 100, the envelope already under
        // way.
        at = Math.Max(0, start);
    }

    public bool Finished => at >= end;

    /// <summary>Writes up to the given number of samples; answers how many it wrote.</summary>
    public long Run(long budget)
    {
        var stop = (int)Math.Min(end, at + Math.Min(budget, int.MaxValue));
        var done = stop - at;
        for (; at < stop; at++)
        {
            var frame = at - start;
            var level = env.Level(frame / (double)rate, note.Length);
            if (frame < heldFrames) frequency *= slidePerFrame;
            // A depth of 12 swings between half and double, leaving the sliding frequency itself
            // untouched.
            var f = vibratoDepth == 0 ? frequency : frequency * Math.Pow(2, vibratoDepth * Math.Sin(vibratoStep * frame) / 12);
            buffer[at] += (float)(osc.Next(f) * level * gain);
        }
        // Answers 1 even when nothing was written.
        return Math.Max(1, done);
    }
}
