using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>Plays, loops and stops named sounds when its animations (or their views) call for them.</summary>
public sealed class SoundAnimationPlayer : Component
{
    public AudioHitInfo[] events = [];
    /// <summary>A stop without a kept handle stops that sound whoever started it.</summary>
    public bool allowCrossPlayerSuspending;
    public bool stopAllOnDestroy;
    public string[] stopOnDestroySounds = [];
    readonly Dictionary<string, IDisposable?> playingProcesses = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, IDisposable?> PlayingProcesses => playingProcesses;

    public void AudioEvent(string key) => Keep(key, AudioSourcesManager.PlayByKey(events, key, false));

    public void AudioEventLoop(string key) => Keep(key, AudioSourcesManager.PlayByKey(events, key, true));

    public void AudioEventInAbsence(string key)
    {
        if (CheckAudioInAbsence(key)) AudioEvent(key);
    }

    public void AudioEventLoopInAbsence(string key)
    {
        if (CheckAudioInAbsence(key)) AudioEventLoop(key);
    }

    public void AudioEventStop(string key)
    {
        if (playingProcesses.Remove(key, out var handle) && handle != null)
        {
            handle.Dispose();
            return;
        }
        if (allowCrossPlayerSuspending) AudioEventStopCrossPlayers(key);
    }

    public void AudioEventStopCrossPlayers(string key)
    {
        var entry = AudioSourcesManager.GetByKey(events, key);
        if (entry != null) AudioSourcesManager.DefayltLayer.Stop(entry);
    }

    /// <summary>True when the entry exists and nothing on the default layer plays its clip.</summary>
    public bool CheckAudioInAbsence(string key)
    {
        var entry = AudioSourcesManager.GetByKey(events, key);
        return entry != null && !AudioSourcesManager.DefayltLayer.CheckPlaying(entry);
    }

    // An earlier handle under the key is replaced, not stopped; a key without an entry leaves no handle.
    void Keep(string key, IDisposable? handle) => playingProcesses[key] = handle;

    protected override void OnDestroyed()
    {
        if (stopAllOnDestroy)
            foreach (var handle in playingProcesses.Values) handle?.Dispose();
        foreach (var key in stopOnDestroySounds) AudioEventStop(key);
    }
}
