/*
 * Follows sound from an AudioSource through the mixer to the stereo output. With Setup and Render
 * a test mixes by hand, and the sound moves on just as far as frames are rendered. Other tests
 * step the stage instead, with or without a Speaker as the device, to see the AudioSystem run by
 * itself. Dc is a tenth of a second of constant 0.5, so a gain can be read straight off an output
 * sample.
 */
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Audio;

public class AudioMixingTests
{
    static readonly AudioClip Dc = Constant(0.5f, AudioClip.SampleRate / 10);

    static AudioClip Constant(float value, int frames) => new("dc", Enumerable.Repeat(value, frames).ToArray(), 1);

    /// <summary>
    /// The caller disposes the stage.
    /// </summary>
    static (Stage Stage, AudioSource Source, AudioSystem Audio) Setup(AudioClip clip)
    {
        var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink() });
        var source = new AudioSource { Clip = clip };
        stage.Add(new Node("speaker").With(source).Node);
        return (stage, source, AudioSystem.Of(stage));
    }

    static float[] Render(AudioSystem audio, int frames)
    {
        // Two floats a frame, left and right in turn.
        var buffer = new float[frames * 2];
        audio.Render(buffer);
        return buffer;
    }

    [Fact]
    public void ASourceIsHeardAtItsVolumeThroughItsGroup()
    {
        var (stage, source, audio) = Setup(Dc);
        source.Volume = 0.5f;
        source.Output = audio.Mixer.FindGroup(AudioMixer.StandardNames.Effects);
        // -6.0206 dB is a factor of 0.5, so the output is 0.5 (clip) * 0.5 (source) * 0.5 (group)
        // = 0.125.
        audio.Mixer.SetFloat(AudioMixer.StandardNames.EffectsVolume, -6.0206f);
        source.Play();
        var out1 = Render(audio, 256);
        Assert.Equal(0.125f, out1[^1], 3);
        Assert.Equal(0.125f, out1[^2], 3);

        Assert.True(audio.Mixer.SetFloat(AudioMixer.StandardNames.MasterVolume, -80));
        // The first buffer after the change is not judged. In the next one -80 must mean exact
        // silence, not the 0.0001 that the decibels alone would leave.
        Render(audio, 256);
        Assert.All(Render(audio, 256), s => Assert.Equal(0, s));
        Assert.False(audio.Mixer.SetFloat("NoSuchVolume", 0));
        stage.Dispose();
    }

    [Fact]
    public void ASnapshotMovesTheVolumesOverItsTime()
    {
        var mixer = AudioMixer.CreateStandard();
        var ambient = mixer.FindGroup(AudioMixer.StandardNames.Ambient)!;
        mixer.FindSnapshot(AudioMixer.StandardNames.CoveredSnapshot)!.TransitionTo(2);
        mixer.Advance(1);
        // Half way through the 2 s, the volume is half way in decibels between 0 and -12.
        Assert.Equal(-6, ambient.SnapshotVolume, 3);
        // Runs far past the end of the transition; the volume must stop at -12.
        mixer.Advance(5);
        Assert.Equal(-12, ambient.SnapshotVolume, 3);
        Assert.False(mixer.IsTransitioning);
        // A time of 0 applies the snapshot at once, with no Advance needed.
        mixer.TransitionTo(mixer.FindSnapshot(AudioMixer.StandardNames.DefaultSnapshot)!, 0);
        Assert.Equal(0, ambient.SnapshotVolume);
        Assert.Equal(AudioMixer.StandardNames.DefaultSnapshot, mixer.CurrentSnapshot!.Name);
    }

    [Fact]
    public void StoppingFadesInsteadOfClicking()
    {
        // A full second, so that the clip cannot end by itself during the test.
        var (stage, source, audio) = Setup(Constant(0.8f, AudioClip.SampleRate));
        source.Play();
        Render(audio, 64);
        source.Stop();
        // The source counts as stopped at once, while its voice still fades out in the next
        // buffer.
        Assert.False(source.IsPlaying);
        var tail = Render(audio, 512);
        // Steps of two compare samples of the same channel. A hard cut would jump by 0.8.
        for (var i = 2; i < tail.Length; i += 2) Assert.True(Math.Abs(tail[i] - tail[i - 2]) < 0.05f);
        Assert.Equal(0, tail[^1]);
        Assert.Equal(0, audio.VoiceCount);
        stage.Dispose();
    }

    [Fact]
    public void AOneShotEndsByItselfAndALoopRunsOn()
    {
        var (stage, source, audio) = Setup(Dc);
        source.PlayOneShot(Dc);
        Assert.True(source.IsPlaying);
        Render(audio, Dc.FrameCount + 10);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        // Three rounds and seven frames; Time must stay inside one clip length and not add up over
        // the rounds.
        Render(audio, Dc.FrameCount * 3 + 7);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0, Dc.Length);
        stage.Dispose();
    }

    [Fact]
    public void APitchOfTwoPlaysTheClipInHalfTheTime()
    {
        var (stage, source, audio) = Setup(Dc);
        source.Pitch = 2;
        source.Play();
        // At double pitch the clip lasts half its frames. This stops ten short of that, and the
        // next 20 carry it past the end.
        Render(audio, Dc.FrameCount / 2 - 10);
        Assert.True(source.IsPlaying);
        Render(audio, 20);
        Assert.False(source.IsPlaying);
        stage.Dispose();
    }

    [Fact]
    public void WithoutASpeakerASoundStillEndsWhenItWould()
    {
        var (stage, source, _) = Setup(Dc);
        source.Play();
        // Dc lasts 100 ms: five steps reach 83 ms, and two more reach 117 ms.
        for (var i = 0; i < 5; i++) stage.Step(1 / 60.0);
        Assert.True(source.IsPlaying);
        for (var i = 0; i < 2; i++) stage.Step(1 / 60.0);
        Assert.False(source.IsPlaying);
        stage.Dispose();
    }

    /// <summary>
    /// A device that asks for the same number of frames until it has been given two buffers, then
    /// for none. That bounds what one stage step mixes, as the system goes on submitting while
    /// frames are wanted.
    /// </summary>
    sealed class Speaker(int wantsPerCall, int rate = AudioClip.SampleRate) : IAudioDevice
    {
        public readonly List<float> Heard = [];
        public int Calls;
        public int SampleRate => rate;
        public bool IsAvailable => true;
        public int FramesWanted => Calls < 2 ? wantsPerCall : 0;
        public void Submit(ReadOnlySpan<float> stereo)
        {
            Calls++;
            Heard.AddRange(stereo.ToArray());
        }
    }

    [Fact]
    public void TheSpeakerIsGivenWhatItAsksForEachFrame()
    {
        var speaker = new Speaker(300);
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink(), Services = new ServiceRegistry().Set<IAudioDevice>(speaker) });
        var source = new AudioSource { Clip = Dc };
        stage.Add(new Node("speaker").With(source).Node);
        source.Play();
        stage.Step(1 / 60.0);
        Assert.Equal(2, speaker.Calls);
        // Two buffers of 300 frames with two channels each.
        Assert.Equal(1200, speaker.Heard.Count);
        Assert.All(speaker.Heard, s => Assert.Equal(0.5f, s, 4));
    }

    [Fact]
    public void ASpeakerAtTwiceTheRateHearsTheClipForTwiceAsManyFrames()
    {
        // Two buffers of half the clip's frame count make as many device frames as the clip has,
        // which at twice the rate is half its length in time.
        var speaker = new Speaker(Dc.FrameCount / 2, 2 * AudioClip.SampleRate);
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink(), Services = new ServiceRegistry().Set<IAudioDevice>(speaker) });
        var source = new AudioSource { Clip = Dc };
        stage.Add(new Node("speaker").With(source).Node);
        source.Play();
        stage.Step(1 / 60.0);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5, source.Time / Dc.Length, 3);
    }

    [Theory]
    [InlineData(AudioClip.SampleRate)]
    [InlineData(AudioClip.SampleRate / 4)]
    public void AClipKeptAtAFractionOfTheRateTakesThatShareAndIsHeardAtItsPitchAndLength(int rate)
    {
        var recipe = new SoundRecipe { Length = 0.5, Rate = rate, Layers = [new SoundLayer { Wave = Waveform.Sine, Frequency = 440, Gain = 0.5 }] };
        var clip = Synthesiser.Render("tone", recipe);
        Assert.Equal(rate / 2, clip.FrameCount);
        Assert.Equal(0.5, clip.Length, 3);
        var (stage, source, audio) = Setup(clip);
        source.Play();
        // The first 0.1 s is rendered but not examined.
        Render(audio, AudioClip.SampleRate / 10);
        var heard = Render(audio, AudioClip.SampleRate / 5);
        var crossings = 0;
        // Counts the left channel's upward zero crossings, one for each wave: 440 Hz over 0.2 s
        // gives 88, with two either way allowed for the edges.
        for (var i = 2; i < heard.Length; i += 2) if (heard[i - 2] < 0 && heard[i] >= 0) crossings++;
        Assert.InRange(crossings, 86, 90);
        Assert.Equal(0.3, source.Time, 3);
        // From 0.3 s this reaches 100 frames past the clip's 0.5 s.
        Render(audio, AudioClip.SampleRate / 5 + 100);
        Assert.False(source.IsPlaying);
        stage.Dispose();
    }

    /// <summary>
    /// Runs its action in the first Update and then drops it, so that the sound is started only
    /// once.
    /// </summary>
    sealed class Tweens : IStageSystem
    {
        public Action? OnDone;
        public void Update() { OnDone?.Invoke(); OnDone = null; }
    }

    [Fact]
    public void TheFirstSoundOfARunMayBePlayedFromAnotherSystem()
    {
        var log = new MemoryLogSink();
        using var stage = new Stage(new StageOptions { Seed = 1, Log = log });
        var source = new AudioSource { Clip = Dc };
        stage.Add(new Node("speaker").With(source).Node);
        // Nothing in this test has asked for the AudioSystem yet, so Play comes while the stage is
        // in the middle of updating its systems.
        stage.AddSystem(new Tweens { OnDone = source.Play });
        stage.Step(1 / 60.0);
        stage.Step(1 / 60.0);
        Assert.Empty(log.Errors);
        Assert.True(source.IsPlaying);
        // Two steps have passed; the range leaves room for the sound to have missed part of the
        // first.
        Assert.InRange(source.Time, 0.5 / 60, 2.5 / 60);
    }

    [Fact]
    public void PausingHoldsThePlaceAndDisablingStops()
    {
        var (stage, source, audio) = Setup(Dc);
        source.Play();
        Render(audio, 100);
        source.Pause();
        Assert.False(source.IsPlaying);
        // Pausing is silent from the very first frame, with no fade.
        Assert.All(Render(audio, 200), s => Assert.Equal(0, s));
        source.UnPause();
        // The 200 frames rendered during the pause do not count; the place is still frame 100.
        Assert.Equal(100.0 / AudioClip.SampleRate, source.Time, 6);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // A disabled source ignores Play.
        source.Play();
        Assert.False(source.IsPlaying);
        stage.Dispose();
    }
}
