namespace Tazmorin.Engine.Audio;

/// <summary>Turns a sound recipe into samples; the same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    /// <summary>Seconds faded out at the very end of a one-shot, so a cut tail never clicks.</summary>
    public const double EndFade = 0.005;
    /// <summary>Level below which an echo's repeats are no longer rendered.</summary>
    const double EchoFloor = 0.001;
    /// <summary>Seconds let ring after the last note for the filters to settle, when a loop folds its tail.</summary>
    const double SettleTime = 0.05;
    /// <summary>Longest echo tail rendered, in seconds.</summary>
    const double MaxEchoTail = 10;

    public static AudioClip Render(string name, SoundRecipe recipe)
    {
        var frames = Math.Max(1, (int)Math.Round(recipe.Length * AudioClip.SampleRate));
        var stereo = recipe.Stereo || recipe.Layers.Any(static l => l.Pan != 0);
        var left = new float[frames];
        var right = stereo ? new float[frames] : left;
        foreach (var layer in recipe.Layers)
        {
            var scratch = RenderLayer(layer, recipe, frames);
            var (gl, gr) = stereo ? (Math.Min(1, 1 - layer.Pan), Math.Min(1, 1 + layer.Pan)) : (1.0, 1.0);
            gl *= layer.Gain * recipe.Gain;
            gr *= layer.Gain * recipe.Gain;
            for (var i = 0; i < scratch.Length; i++)
            {
                var at = recipe.Loop ? i % frames : i;
                if (at >= frames) break;
                left[at] += (float)(scratch[i] * gl);
                if (stereo) right[at] += (float)(scratch[i] * gr);
            }
        }
        if (!recipe.Loop) FadeEnd(left, right);
        return new AudioClip(name, stereo ? Interleave(left, right) : left, stereo ? 2 : 1, recipe.Loop, (float)recipe.PitchLink);
    }

    static float[] RenderLayer(SoundLayer layer, SoundRecipe recipe, int frames)
    {
        var notes = layer.Notes ?? [SingleNote(layer, recipe)];
        var length = frames;
        if (recipe.Loop)
        {
            var end = notes.Max(n => n.At + n.Length) + layer.Envelope.Release + SettleTime + EchoTail(layer.Echo);
            length = Math.Max(frames, (int)Math.Ceiling(end * AudioClip.SampleRate));
        }
        var buffer = new float[length];
        for (var n = 0; n < notes.Count; n++) RenderNote(layer, notes[n], n, buffer);
        if (layer.BitCrush is { } crush) Crush(buffer, crush);
        if (layer.HighPass is { } hp) Biquad.HighPass(hp).Run(buffer);
        if (layer.LowPass is { } lp) Biquad.LowPass(lp).Run(buffer);
        if (layer.Echo is { } echo) AddEcho(buffer, echo);
        return buffer;
    }

    static SoundNote SingleNote(SoundLayer layer, SoundRecipe recipe)
    {
        var held = layer.Duration ?? Math.Max(0.001, recipe.Length - layer.Start - layer.Envelope.Release);
        var slide = layer.FrequencyEnd is { } end && layer.Frequency > 0 ? 12 * Math.Log2(end / layer.Frequency) : 0;
        return new SoundNote { At = layer.Start, Length = held, Frequency = layer.Frequency, Slide = slide };
    }

    static void RenderNote(SoundLayer layer, SoundNote note, int index, float[] buffer)
    {
        var pitches = note.Note?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        var count = Math.Max(1, pitches.Length);
        var voices = layer.Unison?.Voices ?? 1;
        var spread = layer.Unison?.Cents ?? 0;
        var gain = note.Gain / Math.Sqrt(voices);
        for (var p = 0; p < count; p++)
        {
            double hertz = note.Frequency ?? layer.Frequency;
            if (pitches.Length > 0) NotePitch.TryParse(pitches[p], out hertz);
            for (var v = 0; v < voices; v++)
            {
                var cents = voices == 1 ? 0 : spread * (v / (double)(voices - 1) - 0.5);
                var seed = layer.Seed + 7919 * index + 104729 * p + 15485863 * v;
                RenderVoice(layer, note, hertz * Math.Pow(2, cents / 1200), gain, v / (double)voices, seed, buffer);
            }
        }
    }

    static void RenderVoice(SoundLayer layer, SoundNote note, double hertz, double gain, double phaseOffset, int seed, float[] buffer)
    {
        var env = layer.Envelope;
        var start = (int)Math.Round(note.At * AudioClip.SampleRate);
        var end = Math.Min(buffer.Length, (int)Math.Ceiling((note.At + note.Length + env.Release) * AudioClip.SampleRate));
        var phase = layer.Wave == Waveform.Triangle ? 0.25 : 0;
        if (layer.Wave is Waveform.Saw or Waveform.Square) phase += phaseOffset;
        var osc = new Oscillator(layer.Wave, layer.Duty, phase % 1, seed);
        var heldFrames = note.Length * AudioClip.SampleRate;
        var slidePerFrame = note.Slide == 0 ? 1 : Math.Pow(2, note.Slide / 12 / heldFrames);
        var frequency = hertz;
        var vibratoStep = layer.Vibrato is { } vib ? 2 * Math.PI * vib.Rate / AudioClip.SampleRate : 0;
        var vibratoDepth = layer.Vibrato?.Depth ?? 0;
        for (var i = Math.Max(0, start); i < end; i++)
        {
            var frame = i - start;
            var t = frame / (double)AudioClip.SampleRate;
            var level = env.Level(t, note.Length);
            if (frame < heldFrames) frequency *= slidePerFrame;
            var f = vibratoDepth == 0 ? frequency : frequency * Math.Pow(2, vibratoDepth * Math.Sin(vibratoStep * frame) / 12);
            buffer[i] += (float)(osc.Next(f) * level * gain);
        }
    }

    static void Crush(float[] buffer, SoundBitCrush crush)
    {
        var levels = (float)(1 << (crush.Bits - 1));
        var held = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (i % crush.Hold == 0) held = MathF.Round(buffer[i] * levels) / levels;
            buffer[i] = held;
        }
    }

    static double EchoTail(SoundEcho? echo)
    {
        if (echo is not { Mix: > 0 }) return 0;
        var repeats = echo.Feedback <= 0 ? 1 : Math.Ceiling(Math.Log(EchoFloor / echo.Mix) / Math.Log(echo.Feedback)) + 1;
        return Math.Min(MaxEchoTail, echo.Delay * Math.Max(1, repeats));
    }

    static void AddEcho(float[] buffer, SoundEcho echo)
    {
        var delay = Math.Max(1, (int)Math.Round(echo.Delay * AudioClip.SampleRate));
        var line = new float[buffer.Length];
        for (var i = delay; i < buffer.Length; i++) line[i] = (float)(buffer[i - delay] + echo.Feedback * line[i - delay]);
        for (var i = 0; i < buffer.Length; i++) buffer[i] += (float)(echo.Mix * line[i]);
    }

    static void FadeEnd(float[] left, float[] right)
    {
        var fade = Math.Min(left.Length, (int)(EndFade * AudioClip.SampleRate));
        for (var i = 0; i < fade; i++)
        {
            var at = left.Length - fade + i;
            var k = 1 - (i + 1) / (float)fade;
            left[at] *= k;
            if (!ReferenceEquals(left, right)) right[at] *= k;
        }
    }

    static float[] Interleave(float[] left, float[] right)
    {
        var samples = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = left[i];
            samples[2 * i + 1] = right[i];
        }
        return samples;
    }
}
