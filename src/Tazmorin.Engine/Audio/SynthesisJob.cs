/*
 * Renders a recipe layer by layer as a small state machine driven by Advance. Each step runs the
 * current voice, takes the next from the queue, or, once the queue is empty, finishes the layer
 * and starts the following one. All voices of a layer are given the same buffer, which FinishLayer
 * colours and adds to left and right. After the last layer Finish sets Clip, which also marks the
 * job as done.
 */
namespace Tazmorin.Engine.Audio;

/// <summary>One recipe being rendered, a slice at a time, so that a long sound can be made across frames without holding any of them up.</summary>
public sealed class SynthesisJob
{
    /// <summary>Seconds faded out at the very end of a one-shot, so a cut tail never clicks.</summary>
    public const double EndFade = 0.005;
    /// <summary>Level below which an echo's repeats are no longer rendered.</summary>
    const double EchoFloor = 0.001;
    /// <summary>Seconds let ring after the last note for the filters to settle, when a loop folds its tail.</summary>
    const double SettleTime = 0.05;
    /// <summary>Longest echo tail rendered, in seconds.</summary>
    const double MaxEchoTail = 10;

    readonly string name;
    readonly SoundRecipe recipe;
    readonly int frames;
    readonly int rate;
    readonly bool stereo;
    /// <summary>
    /// In mono both names refer to one array, so writes to right must stay behind a check of
    /// stereo, or samples would be added or faded twice.
    /// </summary>
    readonly float[] left, right;
    /// <summary>
    /// -1 means no layer has started, so the first step of Advance skips FinishLayer.
    /// </summary>
    int layerIndex = -1;
    float[] buffer = [];
    readonly Queue<VoiceWork> voices = new();
    VoiceWork? running;

    public SynthesisJob(string name, SoundRecipe recipe)
    {
        this.name = name;
        this.recipe = recipe;
        rate = recipe.Rate;
        frames = Math.Max(1, (int)Math.Round(recipe.Length * rate));
        stereo = recipe.Stereo || recipe.Layers.Any(static l => l.Pan != 0);
        left = new float[frames];
        right = stereo ? new float[frames] : left;
    }

    public string Name => name;
    /// <summary>The rendered sound, once the job is done.</summary>
    public AudioClip? Clip { get; private set; }
    public bool IsDone => Clip != null;

    /// <summary>Renders about the given number of samples' worth of work; answers whether the sound is finished.</summary>
    public bool Advance(long budget)
    {
        // The budget is checked only between steps. Filters, echo and mixing of a layer run in one
        // go and are charged afterwards, so a call can overshoot.
        while (!IsDone && budget > 0)
        {
            if (running != null)
            {
                budget -= running.Run(budget);
                if (running.Finished) running = null;
                continue;
            }
            // On an empty queue this leaves running null and falls through to the change of layer.
            if (voices.TryDequeue(out running)) continue;
            if (layerIndex >= 0)
            {
                FinishLayer(recipe.Layers[layerIndex]);
                budget -= buffer.Length;
            }
            if (++layerIndex < recipe.Layers.Count) StartLayer(recipe.Layers[layerIndex]);
            else Finish();
        }
        return IsDone;
    }

    void StartLayer(SoundLayer layer)
    {
        var notes = layer.Notes ?? [SingleNote(layer)];
        // A one-shot is cut at its length, while a loop's buffer also holds the tail that
        // FinishLayer folds back. With a length of 2 s, a last note ending at 2 s, a release of
        // 0.3 and no echo, end is 2.35, so 0.35 s wraps onto the start.
        var length = frames;
        if (recipe.Loop)
        {
            var end = notes.Max(n => n.At + n.Length) + layer.Envelope.Release + SettleTime + EchoTail(layer.Echo);
            length = Math.Max(frames, (int)Math.Ceiling(end * rate));
        }
        buffer = new float[length];
        for (var n = 0; n < notes.Count; n++) QueueNote(layer, notes[n], n);
    }

    SoundNote SingleNote(SoundLayer layer)
    {
        // The floor keeps the held time positive when start and release fill the whole sound.
        var held = layer.Duration ?? Math.Max(0.001, recipe.Length - layer.Start - layer.Envelope.Release);
        // The sweep becomes semitones: 440 to 880 Hz gives 12. From 0 Hz there is no ratio to
        // take, so the slide is 0.
        var slide = layer.FrequencyEnd is { } end && layer.Frequency > 0 ? 12 * Math.Log2(end / layer.Frequency) : 0;
        return new SoundNote { At = layer.Start, Length = held, Frequency = layer.Frequency, Slide = slide };
    }

    void QueueNote(SoundLayer layer, SoundNote note, int index)
    {
        var pitches = note.Note?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        var count = Math.Max(1, pitches.Length);
        var voiceCount = layer.Unison?.Voices ?? 1;
        var spread = layer.Unison?.Cents ?? 0;
        // Detuned copies add up roughly in power, not amplitude, so four voices get half the gain
        // each.
        var gain = note.Gain / Math.Sqrt(voiceCount);
        for (var p = 0; p < count; p++)
        {
            var hertz = note.Frequency ?? layer.Frequency;
            if (pitches.Length > 0) NotePitch.TryParse(pitches[p], out hertz);
            for (var v = 0; v < voiceCount; v++)
            {
                // Spreads the voices evenly around the pitch: three voices at 8 cents get -4, 0
                // and 4. A single voice is kept apart, as voiceCount - 1 would be 0.
                var cents = voiceCount == 1 ? 0 : spread * (v / (double)(voiceCount - 1) - 0.5);
                var seed = layer.Seed + 7919 * index + 104729 * p + 15485863 * v;
                voices.Enqueue(new VoiceWork(layer, note, hertz * Math.Pow(2, cents / 1200), gain, v / (double)voiceCount, seed, buffer, rate));
            }
        }
    }

    void FinishLayer(SoundLayer layer)
    {
        // The order matters: the filters also smooth the steps that crushing makes, and the echo
        // repeats the finished colour.
        if (layer.BitCrush is { } crush) Crush(buffer, crush);
        if (layer.HighPass is { } hp) Biquad.HighPass(hp, rate).Run(buffer);
        if (layer.LowPass is { } lp) Biquad.LowPass(lp, rate).Run(buffer);
        if (layer.Echo is { } echo) AddEcho(buffer, echo, rate);
        // Pan only lowers the far side: 0.5 gives left 0.5 and right 1, and the centre leaves both
        // at 1.
        var (gl, gr) = stereo ? (Math.Min(1, 1 - layer.Pan), Math.Min(1, 1 + layer.Pan)) : (1.0, 1.0);
        gl *= layer.Gain * recipe.Gain;
        gr *= layer.Gain * recipe.Gain;
        for (var i = 0; i < buffer.Length; i++)
        {
            var at = recipe.Loop ? i % frames : i;
            if (at >= frames) break;
            left[at] += (float)(buffer[i] * gl);
            if (stereo) right[at] += (float)(buffer[i] * gr);
        }
    }

    void Finish()
    {
        // A loop is left unfaded, since a fade would be heard as a dip at each turn.
        if (!recipe.Loop) FadeEnd();
        buffer = [];
        Clip = stereo
            ? new AudioClip(name, left, right, recipe.Loop, (float)recipe.PitchLink, rate)
            : new AudioClip(name, left, 1, recipe.Loop, (float)recipe.PitchLink, rate);
    }

    static void Crush(float[] buffer, SoundBitCrush crush)
    {
        // Bits of 3 gives 4 levels on each side of zero, so 0.3 becomes 0.25.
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
        // Counts repeats until Mix * Feedback^n falls below the floor, plus one. Mix 0.4 and
        // Feedback 0.35 give 6 + 1 = 7, or 1.05 s at a delay of 0.15.
        var repeats = echo.Feedback <= 0 ? 1 : Math.Ceiling(Math.Log(EchoFloor / echo.Mix) / Math.Log(echo.Feedback)) + 1;
        return Math.Min(MaxEchoTail, echo.Delay * Math.Max(1, repeats));
    }

    static void AddEcho(float[] buffer, SoundEcho echo, int rate)
    {
        var delay = Math.Max(1, (int)Math.Round(echo.Delay * rate));
        var line = new float[buffer.Length];
        // The line holds repeats only and is mixed in by a second loop, because this one must
        // still read the dry buffer. A lone sample of 1 at Feedback 0.35 and Mix 0.4 returns as
        // 0.4, then 0.14.
        for (var i = delay; i < buffer.Length; i++) line[i] = (float)(buffer[i - delay] + echo.Feedback * line[i - delay]);
        for (var i = 0; i < buffer.Length; i++) buffer[i] += (float)(echo.Mix * line[i]);
    }

    void FadeEnd()
    {
        var fade = Math.Min(left.Length, (int)(EndFade * rate));
        for (var i = 0; i < fade; i++)
        {
            var at = left.Length - fade + i;
            // The factor reaches exactly 0 on the last sample.
            var k = 1 - (i + 1) / (float)fade;
            left[at] *= k;
            if (stereo) right[at] *= k;
        }
    }
}
