using System.Collections.Concurrent;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Audio;

/// <summary>The sounds of one running game: recipes read from the sounds folder on first use, rendered once and kept.</summary>
public sealed class SoundLibrary
{
    public const string FolderName = "sounds";
    public const string Extension = ".json";

    sealed class Holder
    {
        public SoundLibrary? Library;
    }

    /// <summary>Samples rendered per frame by a preload: a few milliseconds of work, so the frame rate holds while long beds are made.</summary>
    public const long PreloadSamplesPerFrame = 200_000;

    readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, SynthesisJob> jobs = new(StringComparer.Ordinal);
    readonly Dictionary<string, SoundRecipe> recipes = new(StringComparer.Ordinal);
    /// <summary>Sounds rendered by a background thread ahead of their first play; none when that rendering failed (the main thread then reports why).</summary>
    readonly ConcurrentDictionary<string, Lazy<AudioClip?>> ahead = new(StringComparer.Ordinal);
    readonly ManualResetEventSlim renderAwake = new(true);
    readonly ILogSink log;

    /// <summary>A library over a folder of recipe files; none keeps only the recipes added in code.</summary>
    public SoundLibrary(string? folder, ILogSink log)
    {
        Folder = folder;
        this.log = log;
    }

    /// <summary>The library of a stage, over the sounds folder of its content.</summary>
    public static SoundLibrary Of(Stage stage)
    {
        var holder = stage.Statics.Get<Holder>();
        return holder.Library ??= new SoundLibrary(stage.Options.ContentFolder is { } content ? Path.Combine(content, FolderName) : null, stage.Log);
    }

    /// <summary>The library of the stage that runs on this thread.</summary>
    public static SoundLibrary Current => Of(Stage.Current);

    public string? Folder { get; }

    /// <summary>The names of the recipe files in the folder, in order.</summary>
    public IReadOnlyList<string> FileNames => Folder != null && Directory.Exists(Folder)
        ? [.. Directory.EnumerateFiles(Folder, "*" + Extension).Select(static f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Adds or replaces a recipe made in code; a clip already rendered under the name is dropped.</summary>
    public void Add(string name, SoundRecipe recipe)
    {
        recipes[name] = recipe;
        ahead.TryRemove(name, out _);
        clips.Remove(name);
        jobs.Remove(name);
    }

    /// <summary>The rendered sound of that name; none, logged once, when there is no such sound or its recipe is faulty.</summary>
    public AudioClip? Get(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip;
        if (ahead.TryRemove(name, out var rendered) && rendered.Value is { } made) return clips[name] = made;
        var job = jobs.GetValueOrDefault(name) ?? Start(name);
        job?.Advance(long.MaxValue);
        return Keep(name, job);
    }

    public bool IsLoaded(string name) => clips.ContainsKey(name);

    /// <summary>While set, the rendering ahead waits before its next sound, so that a minimised game rests; a sound asked for meanwhile is rendered by the asker.</summary>
    public bool RenderingAheadPaused
    {
        get => !renderAwake.IsSet;
        set
        {
            if (value) renderAwake.Reset();
            else renderAwake.Set();
        }
    }

    /// <summary>
    /// Renders the named recipe files on a background thread, in order, so that a long bed is ready when it first plays.
    /// Reading and rendering are pure work on the recipe; a sound asked for before the thread reached it is rendered by the
    /// asking thread, and a faulty one is left to <see cref="Get"/>, which logs it as it always does.
    /// </summary>
    public void RenderAhead(IEnumerable<string> names)
    {
        if (Folder == null) return;
        var queued = new List<Lazy<AudioClip?>>();
        foreach (var name in names)
        {
            if (clips.ContainsKey(name) || recipes.ContainsKey(name)) continue;
            var path = Path.Combine(Folder, name + Extension);
            var lazy = new Lazy<AudioClip?>(() => RenderFile(name, path), LazyThreadSafetyMode.ExecutionAndPublication);
            if (ahead.TryAdd(name, lazy)) queued.Add(lazy);
        }
        if (queued.Count == 0) return;
#pragma warning disable RS0030 // pure rendering of recipe files into samples; it never touches a stage
        new Thread(() =>
        {
            foreach (var lazy in queued)
            {
                renderAwake.Wait();
                _ = lazy.Value;
            }
        })
        { IsBackground = true, Name = "Sound renderer", Priority = ThreadPriority.BelowNormal }.Start();
#pragma warning restore RS0030
    }

    static AudioClip? RenderFile(string name, string path)
    {
        try
        {
            var recipe = SoundRecipeReader.Parse(File.ReadAllText(path), $"{FolderName}/{name}{Extension}");
            var job = new SynthesisJob(name, recipe);
            job.Advance(long.MaxValue);
            return job.Clip;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>Renders the named sounds a slice a frame, so that their first play does not wait for them and no frame waits either.</summary>
    public async Task PreloadAsync(IEnumerable<string> names, CancellationToken cancel = default)
    {
        foreach (var name in names)
        {
            if (clips.ContainsKey(name) || jobs.ContainsKey(name)) continue;
            var job = Start(name);
            if (job == null) { Keep(name, null); continue; }
            jobs[name] = job;
            while (!job.Advance(PreloadSamplesPerFrame))
            {
                await Waits.NextFrame(cancel);
                if (clips.ContainsKey(name)) break;
            }
            Keep(name, job);
        }
    }

    AudioClip? Keep(string name, SynthesisJob? job)
    {
        jobs.Remove(name);
        if (clips.TryGetValue(name, out var kept)) return kept;
        clips[name] = job?.Clip;
        return job?.Clip;
    }

    SynthesisJob? Start(string name) => Recipe(name) is { } recipe ? new SynthesisJob(name, recipe) : null;

    SoundRecipe? Recipe(string name)
    {
        if (recipes.TryGetValue(name, out var made)) return made;
        var path = Folder == null ? null : Path.Combine(Folder, name + Extension);
        if (path == null || !File.Exists(path))
        {
            log.Write(LogLevel.Warning, $"No sound named '{name}'.");
            return null;
        }
        try
        {
            return SoundRecipeReader.Parse(File.ReadAllText(path), $"{FolderName}/{name}{Extension}");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"Can't load sound '{name}': {e.Message}");
            return null;
        }
    }
}
