using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>A pool of audio sources that grows when all are busy; each play takes the first free one.</summary>
public sealed class AudioLayer(string name)
{
    Node? layerObject;
    readonly List<SourceInfo> sources = [];

    public string Name { get; } = name;
    public IReadOnlyList<SourceInfo> Sources => sources;

    public IDisposable Play(IAudioHit hit, bool loop) => GetFreedomAudioSource().Play(hit, loop);
    public IDisposable PlayLoop(IAudioHit hit) => Play(hit, true);
    public IDisposable PlayOnce(IAudioHit hit) => Play(hit, false);

    /// <summary>The first source that is not playing; a new one when all are.</summary>
    public SourceInfo GetFreedomAudioSource()
    {
        DropLostSources();
        foreach (var s in sources) if (!s.IsPlaying) return s;
        return AddAudioSource();
    }

    public SourceInfo AddAudioSource()
    {
        var info = new SourceInfo(this, Holder());
        sources.Add(info);
        return info;
    }

    public void Stop()
    {
        foreach (var s in sources) s.Stop();
    }

    public void Stop(IAudioHit hit) => FindSourceByClip(hit)?.Stop();

    /// <summary>The first playing source whose clip is the hit's; the hit's clip is read anew for each source compared.</summary>
    public SourceInfo? FindSourceByClip(IAudioHit hit)
    {
        foreach (var s in sources)
            if (s.IsPlaying && s.Source.Clip == hit.Clip) return s;
        return null;
    }

    public bool CheckPlaying(IAudioHit hit) => FindSourceByClip(hit) != null;

    Node Holder()
    {
        if (layerObject.Exists()) return layerObject!;
        layerObject = Stage.Current.Add(new Node($"[sound layer {Name}]"));
        return layerObject;
    }

    // The holder lives in the scene; when a scene change takes it away, its sources go with it and new ones are made.
    void DropLostSources() => sources.RemoveAll(static s => !s.Source.Exists());

    /// <summary>One source of the layer, on a node of its own under the layer's holder.</summary>
    public sealed class SourceInfo
    {
        internal SourceInfo(AudioLayer parent, Node holder)
        {
            Parent = parent;
            var node = new Node("[source]");
            Source = node.With(new AudioSource());
            node.SetParent(holder);
        }

        public AudioLayer Parent { get; }
        public AudioSource Source { get; }
        public bool IsPlaying => Source.Exists() && Source.IsPlaying;
        public bool IsLooped => Source.Loop;

        public IDisposable Play(IAudioHit hit, bool loop)
        {
            Source.Clip = hit.Clip;
            Source.Pitch = hit.Pitch;
            Source.Volume = hit.Volume;
            Source.Output = hit.Group;
            Source.Loop = loop;
            Source.Node.Name = $"[source {Source.Clip?.Name ?? ""}]";
            if (Source.Clip != null) Source.Play();
            return new AudioDisposable(this, Source.Clip);
        }

        public void Stop()
        {
            if (!Source.Exists()) return;
            Source.Stop();
            Source.Clip = null;
        }

        /// <summary>The stop handle of one play: it stops its source only while that source still has the clip it was given.</summary>
        public sealed class AudioDisposable(SourceInfo info, AudioClip? clip) : IDisposable
        {
            public void Dispose()
            {
                if (info.Source.Exists() && info.Source.Clip == clip) info.Stop();
            }
        }
    }
}
