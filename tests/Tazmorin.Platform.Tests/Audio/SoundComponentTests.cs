/*
 * Checks the components that start and stop sounds or mixer snapshots from node events such as
 * clicks, animation events and activation. Each test puts a component on a node, adds it to an
 * entered Stage, triggers it and reads the default layer's Sources or the mixer. No test steps its
 * stage, so one-second clips never run out and snapshot blends stay where they began; a change
 * seen by an assertion comes from the call before it.
 */
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Platform.Tests.Audio;

public class SoundComponentTests
{
    static AudioClip Clip(string name) => new(name, Enumerable.Repeat(0.1f, AudioClip.SampleRate).ToArray(), 1);

    static AudioHitInfo Entry(string name) => new() { Name = name, custom = new AudioHit { _init = true, audio = [Clip(name)] } };

    [Fact]
    public void AnAnimationEventKeptTwiceStopsOnlyItsSecondSound()
    {
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink() });
        var player = new SoundAnimationPlayer { events = [Entry("Ambient")] };
        stage.Add(new Node("screen").With(player).Node);
        using var _e = stage.Enter();
        player.AudioEvent("Ambient");
        player.AudioEvent("Ambient");
        var sources = AudioSourcesManager.DefayltLayer.Sources;
        Assert.Equal(2, sources.Count);
        // Two events under one name took two sources, yet the stop reaches only the later one and
        // the first sounds on.
        player.AudioEventStop("Ambient");
        Assert.True(sources[0].IsPlaying);
        Assert.False(sources[1].IsPlaying);

        // The first source still plays under this name, so the call must leave the number of
        // playing sources at one.
        player.AudioEventLoopInAbsence("Ambient");
        Assert.Single(sources, s => s.IsPlaying);
    }

    [Fact]
    public void AButtonsSoundPlaysOnEachClickWhileItIsEnabled()
    {
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink() });
        var node = new Node("button");
        var button = node.With(new Button());
        var sound = node.With(new SoundButtonPlayer { audio = Entry("click") });
        stage.Add(node);
        using var _e = stage.Enter();
        button.Click();
        button.Click();
        Assert.Equal(2, AudioSourcesManager.DefayltLayer.Sources.Count(s => s.IsPlaying));
        sound.Enabled = false;
        // Silences the two clicks already sounding; otherwise the last assertion could not tell
        // them from a sound started by the third click.
        AudioSourcesManager.DefayltLayer.Stop();
        button.Click();
        Assert.DoesNotContain(AudioSourcesManager.DefayltLayer.Sources, s => s.IsPlaying);
    }

    [Fact]
    public void ALoopPlaysWhileEnabled()
    {
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink() });
        var loop = new SoundLoopPlayer { audio = Entry("wind") };
        var node = new Node("wind").With(loop).Node;
        stage.Add(node);
        using var _e = stage.Enter();
        var source = AudioSourcesManager.DefayltLayer.Sources.Single();
        Assert.True(source.IsPlaying && source.IsLooped);
        // The source was fetched beforehand, so the check below is that switching the node off
        // stops that very source.
        node.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AutoStartEntersTheFirstSnapshotAndDisablingGoesBack()
    {
        using var stage = new Stage(new StageOptions { Seed = 1, Log = new MemoryLogSink() });
        using var _e = stage.Enter();
        var mixer = AudioSystem.Of(stage).Mixer;
        var plain = mixer.FindSnapshot(AudioMixer.StandardNames.DefaultSnapshot)!;
        var covered = mixer.FindSnapshot(AudioMixer.StandardNames.CoveredSnapshot)!;
        plain.TransitionTo(0);
        var player = new SoundSnapshotsPlayer
        {
            autoStartOnEnable = true,
            options = [new SoundSnapshotsPlayer.Option { Name = "Covered", snapshot = covered, snapshotOnExit = plain, enterTime = 0.5f, exitTime = 0 }],
        };
        var node = new Node("popup").With(player).Node;
        stage.Add(node);
        // The target counts as CurrentSnapshot from the start of the transition, although 0.5 s of
        // blending remain. The exit time of 0 makes the way back immediate, so Ambient's volume
        // can be checked without running a frame.
        Assert.Same(covered, mixer.CurrentSnapshot);
        Assert.True(mixer.IsTransitioning);
        Assert.Same(covered, SoundSnapshotsPlayer.lastSnapshots[mixer]);
        node.SetActive(false);
        Assert.Same(plain, mixer.CurrentSnapshot);
        Assert.Equal(0, mixer.FindGroup(AudioMixer.StandardNames.Ambient)!.SnapshotVolume);
    }

    [Fact]
    public void ARandomPlayerLogsItsMovesAndWithoutOptionsDoesNothing()
    {
        var log = new MemoryLogSink();
        using var stage = new Stage(new StageOptions { Seed = 1, Log = log });
        using var _e = stage.Enter();
        var mixer = AudioSystem.Of(stage).Mixer;
        var battle = mixer.AddSnapshot("Battle", (AudioMixer.StandardNames.Music, 0));
        var calm = mixer.AddSnapshot("Calm", (AudioMixer.StandardNames.Music, -10));
        // Without options the player must neither log nor move the mixer, in spite of
        // triggerOnStart. CurrentSnapshot is null because nothing has entered a snapshot on this
        // stage.
        var empty = new Node("empty").With(new RandomSoundSnapshotsPlayer { triggerOnStart = true }).Node;
        stage.Add(empty);
        empty.SetActive(false);
        Assert.Empty(log.Lines);
        Assert.Null(mixer.CurrentSnapshot);

        var player = new RandomSoundSnapshotsPlayer
        {
            triggerOnStart = true,
            options = [new RandomSoundSnapshotsPlayer.Option { snapshot = battle, refundPreviosSnapshot = false, snapshotOnExit = calm }],
        };
        var node = new Node("fight").With(player).Node;
        stage.Add(node);
        node.SetActive(false);
        // The first message has a blank prev because no snapshot was current. With
        // refundPreviosSnapshot false, leaving goes to snapshotOnExit, which is Calm, and names
        // Battle as the previous one.
        Assert.Equal(["PUSH SNAPSHOT: Battle  (prev: )", "PUSH SNAPSHOT(Refund): Calm  (prev: Battle)"], log.Lines.Select(l => l.Message));
        Assert.Same(calm, mixer.CurrentSnapshot);
        Assert.Empty(SoundSnapshotsPlayer.lastSnapshots);
    }
}
