using System.Collections.Concurrent;
using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// Reads SVG pieces into pictures on a few background threads, in the order asked, so that the main thread finds a piece
/// ready when it is first drawn. Only pure decoding runs off the main thread; the library turns each source into its piece
/// (and logs what is wrong) when the main thread takes it. A piece asked for before a worker reached it is read by the
/// asking thread itself, and one a worker is reading is waited for, so no piece is read twice.
/// </summary>
/// <remarks>
/// A piece read ahead waits in the picture library's own stored form, which takes far less room than a picture ready to draw and is
/// turned back into one far faster than its SVG is read, by the thread that first rasterises the piece: most of what is read ahead
/// is only shown later, if at all.
/// </remarks>
sealed class ArtPreloader(Func<string, string?> pathOf) : IDisposable
{
    /// <summary>How many threads read ahead at most; the machine's other cores are left to the game and its neighbours.</summary>
    public const int MaxWorkers = 3;
    /// <summary>How long quitting waits for a worker to finish the piece it is reading.</summary>
    const int JoinMilliseconds = 2000;

    /// <summary>Stands for a source the library has taken, so that no worker reads it again.</summary>
    static readonly Lazy<Stored> Taken = new(new Stored(new ArtSource(null, default, null), null));

    // A source read ahead, its picture held as stored data (or, where it could not be stored, as it is).
    sealed record Stored(ArtSource Source, SKData? Picture);

    readonly ConcurrentDictionary<string, Lazy<Stored>> sources = new();
    readonly ConcurrentDictionary<string, IReadOnlyList<ArtPart>> parts = new();
    readonly ConcurrentQueue<string> queue = new();
    readonly List<Thread> workers = [];
    /// <summary>Open while the workers may read; closed while the game is paused, so that a minimised game rests.</summary>
    readonly ManualResetEventSlim awake = new(true);
    int running;
    volatile bool stopped;

    /// <summary>While set, each worker waits before its next piece (a piece being read is finished first).</summary>
    public bool Paused
    {
        get => !awake.IsSet;
        set
        {
            if (value) awake.Reset();
            else awake.Set();
        }
    }

    /// <summary>Queues keys to be read after those queued before; starts the workers that are not running.</summary>
    public void Add(IEnumerable<string> keys)
    {
        foreach (var key in keys) queue.Enqueue(key);
        while (!stopped)
        {
            var now = Volatile.Read(ref running);
            if (now >= Math.Min(MaxWorkers, Math.Max(1, Environment.ProcessorCount - 1)) || queue.IsEmpty) return;
            if (Interlocked.CompareExchange(ref running, now + 1, now) != now) continue;
#pragma warning disable RS0030 // the one sanctioned worker: it decodes files into pictures and never touches a stage
            var worker = new Thread(Work) { IsBackground = true, Name = "Art reader", Priority = ThreadPriority.BelowNormal };
#pragma warning restore RS0030
            lock (workers) workers.Add(worker);
            worker.Start();
        }
    }

    /// <summary>The source of a key: the one a worker read, or is reading (waited for), or else read now by this thread. Each key is taken once.</summary>
    public ArtSource Take(string key)
    {
        var stored = sources.GetOrAdd(key, NewSource).Value;
        sources[key] = Taken;
        return stored.Picture == null ? stored.Source : stored.Source with { Stored = stored.Picture };
    }

    /// <summary>The moving groups a worker found in a piece's file, when it has read that file.</summary>
    public IReadOnlyList<ArtPart>? TakeParts(string key) => parts.TryRemove(key, out var found) ? found : null;

    void Work()
    {
        try
        {
            while (!stopped && queue.TryDequeue(out var key))
            {
                awake.Wait();
                if (!stopped) Read(key);
            }
        }
        finally
        {
            Interlocked.Decrement(ref running);
        }
    }

    void Read(string key)
    {
        var source = sources.GetOrAdd(key, NewSource);
        if (source == Taken) return;
        _ = source.Value;
        // A whole piece that moves is drawn as its still rest and its moving groups: read those too, while the file is at hand.
        if (key.Contains(ArtParts.Separator) || pathOf(key) is not { } path) return;
        List<ArtPart> moving;
        try { moving = ArtParts.Read(path); }
        catch (Exception e) when (e is System.Xml.XmlException or IOException or FormatException) { return; }
        parts.TryAdd(key, moving);
        if (moving.Count == 0) return;
        Read(ArtParts.KeyOf(key, ArtParts.Still));
        foreach (var part in moving)
            if (!stopped) Read(ArtParts.KeyOf(key, part.Id));
    }

    Lazy<Stored> NewSource(string key) => new(() => ReadWithVisible(key), LazyThreadSafetyMode.ExecutionAndPublication);

    Stored ReadWithVisible(string key)
    {
        var source = ArtSource.Read(key, pathOf(key));
        if (source.Picture is not { } picture) return new Stored(source, null);
        var visible = ArtPiece.FindVisible(picture, source.Bounds);
        var data = picture.Serialize();
        if (data == null) return new Stored(source with { Visible = visible }, null);
        picture.Dispose();
        return new Stored(source with { Picture = null, Visible = visible }, data);
    }

    /// <summary>Stops the workers after the piece each is reading, and lets go of every picture that was never taken.</summary>
    public void Dispose()
    {
        stopped = true;
        awake.Set();
        Thread[] all;
        lock (workers) all = [.. workers];
        foreach (var worker in all) worker.Join(JoinMilliseconds);
        foreach (var source in sources.Values)
            if (source != Taken && source.IsValueCreated)
            {
                source.Value.Picture?.Dispose();
                source.Value.Source.Picture?.Dispose();
            }
        sources.Clear();
        awake.Dispose();
    }
}
