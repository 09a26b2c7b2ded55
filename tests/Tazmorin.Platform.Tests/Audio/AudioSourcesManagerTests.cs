/*
 * Checks how AudioSourcesManager hands hits to the sources of its default layer, covering reuse of
 * finished sources, rising pitch on quick repeats, haptic pulses, lookup by key, delays and the
 * loss of the layer's node. Each test builds its own Stage, enters it to use the manager's static
 * members, plays hits and then reads the layer's Sources. Time passes through Run, so the length
 * run between two plays decides what the second one finds.
 */
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Platform.Tests.Audio;

public class AudioSourcesManagerTests
{
    /// <summary>A tenth of a second of quiet tone.</summary>
    static AudioClip Clip(string name) => new(name, Enumerable.Repeat(0.1f, AudioClip.SampleRate / 10).ToArray(), 1);

    static AudioHit Hit(AudioClip clip, AudioHit.Extras? extra = null) => new() { _init = true, audio = [clip], extra = extra };

    static (Stage, MemoryLogSink) NewStage()
    {
        var log = new MemoryLogSink();
        return (new Stage(new StageOptions { Seed = 3, Log = log }), log);
    }

    /// <summary>
    /// Steps in slices of 0.05 s. The 1e-9 margin keeps rounding in the running sum from adding a
    /// slice, so 0.2 s makes four steps; zero or less makes none.
    /// </summary>
    static void Run(Stage stage, double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 0.05) stage.Step(0.05);
    }

    [Fact]
    public void TheLayerGrowsForOverlappingSoundsAndReusesTheFirstFreeOne()
    {
        var (stage, _) = NewStage();
        using var _s = stage;
        using var _e = stage.Enter();
        var layer = AudioSourcesManager.DefayltLayer;
        var a = Clip("a");
        var b = Clip("b");
        var first = AudioSourcesManager.Play(Hit(a))!;
        AudioSourcesManager.Play(Hit(b));
        Assert.Equal(2, layer.Sources.Count);
        Assert.Equal("[source a]", layer.Sources[0].Source.Node.Name);
        Assert.Equal("[sound layer default]", layer.Sources[0].Source.Node.Parent!.Name);

        // Both clips last 0.1 s, so after 0.2 s both sources are free and the third sound takes
        // index 0 instead of adding a source.
        Run(stage, 0.2);
        var c = Clip("c");
        AudioSourcesManager.Play(Hit(c), loop: true);
        Assert.Equal(2, layer.Sources.Count);
        Assert.Same(c, layer.Sources[0].Source.Clip);

        // This handle belongs to the first play, whose source now carries clip c. Disposing it
        // late must not stop the new sound.
        first.Dispose();
        Assert.True(layer.Sources[0].IsPlaying);
        Assert.True(layer.Sources[0].IsLooped);
    }

    [Fact]
    public void QuickRepeatsClimbInPitchAndAStreakNeverLoops()
    {
        var (stage, _) = NewStage();
        using var _s = stage;
        var hit = Hit(Clip("coin"), new AudioHit.Extras(0.3f, AudioHit.Extras.HapticType.None));
        var levels = new List<int>();
        var pitches = new List<float>();
        // The gaps are 0.2, 0.2 and 0.6 s against a link time of 0.3 s, so the level climbs to 2
        // and the last play starts again at 0.
        foreach (var at in new[] { 10.0, 10.2, 10.4, 11.0 })
        {
            Run(stage, at - stage.Clock.Time);
            using var _e = stage.Enter();
            // A loop is requested, yet a hit with a link time must play once. Each 0.1 s clip then
            // ends before the next play, leaving the newest source as the one found below.
            AudioSourcesManager.Play(hit, loop: true);
            levels.Add(AudioSourcesManager.PitchStreaks[hit].Level);
            var source = AudioSourcesManager.DefayltLayer.Sources.Last(s => s.IsPlaying).Source;
            pitches.Add(source.Pitch);
            Assert.False(source.Loop);
        }
        Assert.Equal([0, 1, 2, 0], levels);
        Assert.Equal(0.9f, pitches[0], 4);
        Assert.True(pitches[1] > pitches[0] && pitches[2] > pitches[1]);
        // Pitch is 0.9 plus 0.2 times LevelFunc of the level, which gives 1.0 at level 10 and 1.1
        // at level 100.
        Assert.Equal(0.9f + 0.2f * AudioSourcesManager.LevelFunc(2), pitches[2], 4);
        Assert.Equal(0.5f, AudioSourcesManager.LevelFunc(10), 4);
        Assert.Equal(1f, AudioSourcesManager.LevelFunc(100));
    }

    sealed class Motor : IAudioDevice, IHapticDevice
    {
        public readonly List<HapticPulse> Pulses = [];
        public void Pulse(HapticPulse pulse) => Pulses.Add(pulse);
        public int SampleRate => AudioClip.SampleRate;
        public bool IsAvailable => false;
        public int FramesWanted => 0;
        public void Submit(ReadOnlySpan<float> interleavedStereo) { }
    }

    [Theory]
    [InlineData(AudioHit.Extras.HapticType.ImpactHeavy, true, HapticPulse.KeyboardTap)]
    [InlineData(AudioHit.Extras.HapticType.ImpactMedium, true, HapticPulse.LongPress)]
    [InlineData(AudioHit.Extras.HapticType.ImpactLight, true, HapticPulse.VirtualKey)]
    [InlineData(AudioHit.Extras.HapticType.Success, true, HapticPulse.VirtualKey)]
    [InlineData(AudioHit.Extras.HapticType.Warning, true, HapticPulse.VirtualKey)]
    [InlineData(AudioHit.Extras.HapticType.Failure, true, HapticPulse.VirtualKey)]
    [InlineData(AudioHit.Extras.HapticType.ImpactHeavy, false, null)]
    public void ASoundsPulseFollowsTheVibrationOption(AudioHit.Extras.HapticType haptic, bool vibrate, HapticPulse? expected)
    {
        var motor = new Motor();
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink(), Services = new ServiceRegistry().Set<IHapticDevice>(motor) });
        stage.Add(new Node("haptics").With(new HapticFeedback()).Node);
        using var _e = stage.Enter();
        // Written after the component joined the stage and before the play, so the option has to
        // take effect without adding the component anew.
        stage.Preferences.SetInt(VibrationSetting.PrefsKey, vibrate ? 1 : 0);
        AudioSourcesManager.Play(Hit(Clip("tap"), new AudioHit.Extras(0, haptic)));
        Assert.Equal(expected is { } pulse ? [pulse] : [], motor.Pulses);
    }

    [Fact]
    public void WithoutAHapticComponentSoundsPlayWithoutPulses()
    {
        var (stage, _) = NewStage();
        using var _s = stage;
        using var _e = stage.Enter();
        // The hit asks for a Success pulse that no component can deliver; the play must still
        // return its handle.
        Assert.NotNull(AudioSourcesManager.Play(Hit(Clip("tap"), new AudioHit.Extras(0, AudioHit.Extras.HapticType.Success))));
    }

    /// <summary>
    /// A null warnedKey marks the cases where an entry must be found; in the others the result is
    /// null and a warning quotes the key. The count slices the entries, so 0 searches an empty
    /// array.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("", 2, null)]
    [InlineData("b", 2, null)]
    [InlineData("c", 2, "c")]
    public void EntriesAreFoundByKeyAndAMissingOneIsWarnedOf(string key, int count, string? warnedKey)
    {
        var (stage, log) = NewStage();
        using var _s = stage;
        using var _e = stage.Enter();
        AudioHitInfo[] entries = [new() { Name = "a" }, new() { Name = "b" }];
        var found = AudioSourcesManager.GetByKey(entries[..count], key);
        if (warnedKey == null) Assert.Equal(key == "" ? "a" : key, found!.Name);
        else
        {
            Assert.Null(found);
            Assert.Contains(log.Lines, l => l is { Level: LogLevel.Warning, Message: var m } && m == $"Can't found Sound by key: \"{warnedKey}\"!");
        }
    }

    [Fact]
    public void ADelayedSoundPlaysOnTheFrameClock()
    {
        var (stage, _) = NewStage();
        using var _s = stage;
        // After 0.2 s the 0.25 s delay is still running and no source exists; after 0.3 s the clip
        // has begun and not yet ended. The scope is left before the stage is stepped.
        using (stage.Enter()) AudioSourcesManager.PlayWithDelay(Hit(Clip("late")), 0.25f);
        Run(stage, 0.2);
        using (stage.Enter()) Assert.Empty(AudioSourcesManager.DefayltLayer.Sources);
        Run(stage, 0.1);
        using (stage.Enter()) Assert.True(AudioSourcesManager.DefayltLayer.Sources.Single().IsPlaying);
    }

    [Fact]
    public void ASoundWhoseRecipeAsksForAStreakClimbsWhenPlayedByName()
    {
        var (stage, _) = NewStage();
        using var _s = stage;
        Run(stage, 1);
        using var _e = stage.Enter();
        // The link time comes from the recipe's PitchLink here. Both plays share one stage time,
        // so the second reaches level 1 and, with the first still sounding, lands in Sources[1].
        SoundLibrary.Current.Add("coin", new SoundRecipe { Length = 0.2, PitchLink = 0.45, Layers = [new SoundLayer()] });
        var coins = AudioHitInfo.Of("CollectCoins", AudioMixer.StandardNames.Effects, "coin");
        AudioSourcesManager.Play(coins);
        AudioSourcesManager.Play(coins);
        Assert.Equal(1, AudioSourcesManager.PitchStreaks[coins.Hit].Level);
        var source = AudioSourcesManager.DefayltLayer.Sources[1].Source;
        Assert.Equal("coin", source.Clip!.Name);
        Assert.Equal(AudioMixer.StandardNames.Effects, source.Output!.Name);
    }

    [Fact]
    public void SoundsPlayOnAfterTheSceneThatHeldTheirSourcesIsGone()
    {
        var (stage, _) = NewStage();
        using var _s = stage;
        using var _e = stage.Enter();
        AudioSourcesManager.Play(Hit(Clip("a")));
        // The first source goes with this node. The next play has to build a usable one, and
        // Single shows that the dead source is no longer listed.
        stage.Root.Find("[sound layer default]")!.DestroyNow();
        AudioSourcesManager.Play(Hit(Clip("b")));
        Assert.True(AudioSourcesManager.DefayltLayer.Sources.Single().IsPlaying);
    }
}
