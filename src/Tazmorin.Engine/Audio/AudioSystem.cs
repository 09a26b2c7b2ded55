using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Audio;

/// <summary>The stage's software mixer: sums every sounding clip through its mixer group into stereo frames for the speaker.</summary>
/// <remarks>
/// Once a frame it gives the device as many frames as it asks for. Without a device the clips move on by frame time
/// unheard, so that a sound still ends when it would have.
/// </remarks>
public sealed class AudioSystem : IStageSystem
{
    /// <summary>Longest block rendered at once, in frames.</summary>
    public const int MaxBlock = 4096;
    /// <summary>Frames over which a stopped voice fades out: about 3 ms, short enough not to hear, long enough not to click.</summary>
    public const int StopFade = 128;
    /// <summary>Most blocks handed to the device in one frame, so a device that always asks cannot hold the frame.</summary>
    const int MaxBlocksPerFrame = 8;

    readonly List<Voice> voices = [];
    readonly Stack<Voice> spare = new();
    readonly float[] block = new float[MaxBlock * 2];
    double unheardFrames;
    /// <summary>Frames a second of the device the mixer renders for; a clip is stepped through at its own rate against it.</summary>
    double deviceRate = AudioClip.SampleRate;

    public int Order => 1000;

    public AudioMixer Mixer { get; } = AudioMixer.CreateStandard();

    /// <summary>Clips sounding now, fading ones included.</summary>
    public int VoiceCount => voices.Count;

    public static AudioSystem Of(Stage stage) => stage.System<AudioSystem>();

    public void Update()
    {
        var stage = Stage.Current;
        var seconds = stage.Clock.DeltaTime;
        Mixer.Advance(seconds);
        var device = stage.Services.Find<IAudioDevice>();
        if (device is { IsAvailable: true, SampleRate: > 0 })
        {
            deviceRate = device.SampleRate;
            for (var i = 0; i < MaxBlocksPerFrame; i++)
            {
                var wanted = Math.Min(device.FramesWanted, MaxBlock);
                if (wanted <= 0) break;
                var span = block.AsSpan(0, wanted * 2);
                Render(span);
                device.Submit(span);
            }
            return;
        }
        unheardFrames += seconds * AudioClip.SampleRate;
        var whole = (int)unheardFrames;
        unheardFrames -= whole;
        if (whole > 0) Skip(whole);
    }

    /// <summary>Mixes the next frames into the buffer (left and right interleaved) and moves every clip on by them.</summary>
    /// <remarks>Frames are at the device's rate; clips of another rate are stepped through faster or slower to match.</remarks>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        var frames = stereo.Length / 2;
        for (var i = 0; i < voices.Count; i++) Mix(voices[i], stereo, frames);
        for (var i = 0; i < stereo.Length; i++) stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
        Sweep();
    }

    internal Voice Start(AudioSource owner, AudioClip clip, float scale, bool loop)
    {
        var voice = spare.Count > 0 ? spare.Pop() : new Voice();
        voice.Owner = owner;
        voice.Clip = clip;
        voice.Scale = scale;
        voice.Loop = loop;
        voices.Add(voice);
        return voice;
    }

    internal void Fade(Voice voice)
    {
        if (voice.FadeLeft < 0) voice.FadeLeft = voice.Paused ? 0 : StopFade;
        voice.Owner = null;
    }

    internal void FadeOneShots(AudioSource owner)
    {
        foreach (var v in voices)
            if (v.Owner == owner) Fade(v);
    }

    void Mix(Voice v, Span<float> stereo, int frames)
    {
        if (v.Ended || v.Paused && v.FadeLeft < 0) return;
        var target = v.Owner == null ? Math.Max(0, v.LastGain) : v.Owner.Volume * v.Scale * (v.Owner.Output ?? Mixer.Master).Gain;
        if (v.LastGain < 0) v.LastGain = target;
        var clip = v.Clip;
        var step = (v.Owner?.Pitch ?? 1.0) * clip.Rate / deviceRate;
        var count = clip.FrameCount;
        var data = clip.Pcm;
        var stereoClip = clip.Channels == 2;
        var gain = v.LastGain;
        var gainStep = (target - gain) / frames;
        for (var i = 0; i < frames; i++)
        {
            if (v.FadeLeft == 0) { v.Ended = true; break; }
            var fade = 1f;
            if (v.FadeLeft > 0) fade = v.FadeLeft-- / (float)StopFade;
            var at = (int)v.Position;
            var frac = (float)(v.Position - at);
            var next = at + 1;
            if (next >= count) next = v.Loop ? 0 : -1;
            float l, r;
            if (stereoClip)
            {
                l = Lerp(data[2 * at], next < 0 ? 0 : data[2 * next], frac);
                r = Lerp(data[2 * at + 1], next < 0 ? 0 : data[2 * next + 1], frac);
            }
            else l = r = Lerp(data[at], next < 0 ? 0 : data[next], frac);
            l *= AudioClip.FromPcm;
            r *= AudioClip.FromPcm;
            gain += gainStep;
            var g = gain * fade;
            stereo[2 * i] += l * g;
            stereo[2 * i + 1] += r * g;
            if (!Advance(v, step, count)) break;
        }
        v.LastGain = target;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Moves a voice on by one frame; false when it has run off the end of its clip.</summary>
    static bool Advance(Voice v, double step, int count)
    {
        v.Position += step;
        if (v.Position < count) return true;
        if (v.Loop && v.FadeLeft < 0)
        {
            v.Position %= count;
            return true;
        }
        v.Ended = true;
        return false;
    }

    // Moves the voices on by frames at the engine's rate, unheard.
    void Skip(int frames)
    {
        foreach (var v in voices)
        {
            if (v.Paused && v.FadeLeft < 0) continue;
            if (v.FadeLeft >= 0) { v.Ended = true; continue; }
            v.Position += frames * (double)(v.Owner?.Pitch ?? 1) * v.Clip.Rate / AudioClip.SampleRate;
            if (v.Position < v.Clip.FrameCount) continue;
            if (v.Loop) v.Position %= v.Clip.FrameCount;
            else v.Ended = true;
        }
        Sweep();
    }

    void Sweep()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.Ended) continue;
            v.Owner?.VoiceEnded(v);
            voices.RemoveAt(i);
            v.Reset();
            spare.Push(v);
        }
    }
}
