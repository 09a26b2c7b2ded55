using System.Text.Json;
using SkiaSharp;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Drawing;

/// <summary>The stage's art: SVG pieces from the content folder by key, loaded on first use and rasterised at the scale they are drawn at.</summary>
/// <remarks>
/// A key such as "ui/button-green" names the file <c>art/ui/button-green.svg</c> under the content folder.
/// Nine-patch borders live beside the art in <c>art/slices.json</c>, one entry per key of four numbers in
/// SVG units (left, top, right, bottom): <c>{ "ui/button-green": [48, 40, 48, 52] }</c>; code may also set them
/// with <see cref="SetSlices"/>. A missing or broken piece logs one error per key and draws nothing.
/// </remarks>
public sealed class ArtLibrary : IDisposable
{
    public const string ArtFolder = "art";
    public const string SlicesFile = "slices.json";

    readonly string? artFolder;
    readonly Dictionary<string, ArtPiece?> pieces = [];
    readonly Dictionary<string, SliceInsets> slices = [];
    readonly Dictionary<string, IReadOnlyList<ArtPart>> movingParts = [];
    ArtPreloader? preloader;
    bool readingAheadPaused;
    // Visuals shown or given new art since the last picture, whose rasters are made together before it.
    readonly List<Visual> wanting = [];
    /// <summary>The pages small rasters share, so that they are drawn from a few images.</summary>
    public ImageAtlas Atlas { get; } = new();
    readonly List<(ArtPiece Piece, float Scale)> wantedRasters = [];
    // Rasters that drew a near one in the last picture, made with the wanted ones before the next.
    readonly List<(ArtPiece Piece, float Scale)> wantedLater = [];

    /// <summary>While set, the reading ahead waits before its next piece, so that a minimised game rests; a piece drawn meanwhile is read by the drawing thread.</summary>
    public bool ReadingAheadPaused
    {
        get => readingAheadPaused;
        set
        {
            readingAheadPaused = value;
            if (preloader != null) preloader.Paused = value;
        }
    }
    bool slicesLoaded;

    /// <summary>A library over <c>art/</c> of the given content folder; none means every key is missing.</summary>
    public ArtLibrary(string? contentFolder) => artFolder = contentFolder == null ? null : Path.Combine(contentFolder, ArtFolder);

    /// <summary>The library of a stage: the one given in its services, else one made over its content folder.</summary>
    public static ArtLibrary Of(Stage stage)
    {
        var given = stage.Services.Find<ArtLibrary>();
        if (given != null) return given;
        var holder = stage.Statics.Get<Holder>();
        return holder.Library ??= new ArtLibrary(stage.Options.ContentFolder);
    }

    public static ArtLibrary Current => Of(Stage.Current);

    /// <summary>The piece of a key, loading it on first use; none (after one logged error) when it is missing or broken.</summary>
    public ArtPiece? Find(string key)
    {
        if (pieces.TryGetValue(key, out var known)) return known;
        var piece = Load(key);
        pieces[key] = piece;
        return piece;
    }

    /// <summary>
    /// Reads the pieces of these keys on background threads, after any queued before, so that they are ready when first drawn.
    /// What is shown, and what is logged of a broken piece, stays the same: only the time of the reading moves.
    /// </summary>
    public void Preload(IEnumerable<string> keys)
    {
        preloader ??= new ArtPreloader(PathOf) { Paused = readingAheadPaused };
        preloader.Add(keys.Where(k => !pieces.ContainsKey(k)));
    }

    /// <summary>
    /// While set (the screen's own picture is being drawn), a piece asked for at a new scale that it already has a raster near
    /// draws that one for this frame and has the new one made with the others before the next: a row growing in as it opens
    /// then costs no raster per frame and per piece. Pictures that are kept (still pictures, screenshots) never take one.
    /// </summary>
    internal bool StandInsAllowed { get; set; }

    /// <summary>Whether a piece may draw a near raster now; the one it wants is then made before the next picture.</summary>
    internal bool TakeStandIn(ArtPiece piece, float wantedScale)
    {
        if (!StandInsAllowed) return false;
        wantedLater.Add((piece, wantedScale));
        return true;
    }

    internal void Want(Visual visual)
    {
        visual.ArtWanted = true;
        wanting.Add(visual);
    }

    /// <summary>Lets go of the visuals waiting for their art, as when nothing is drawn; each is made when it is first drawn.</summary>
    public void ForgetWanted()
    {
        Atlas.NextFrame();
        foreach (var visual in wanting) visual.ArtWanted = false;
        wanting.Clear();
        wantedLater.Clear();
    }

    /// <summary>
    /// Makes ready, several at once, the rasters that the visuals shown or given new art since the last call will ask for when drawn
    /// on a screen of that size: a screen that opens with many new pieces then waits for the slowest of them, not for all in turn.
    /// </summary>
    public void RasteriseWanted(Viewport viewport)
    {
        // The last picture has been sent: what it drew from the pages may be written over now.
        Atlas.NextFrame();
        if (wanting.Count == 0 && wantedLater.Count == 0) return;
        wantedRasters.Clear();
        wantedRasters.AddRange(wantedLater);
        wantedLater.Clear();
        for (var i = 0; i < wanting.Count; i++)
        {
            var visual = wanting[i];
            visual.ArtWanted = false;
            if (visual.IsActiveAndEnabled && !visual.IsDestroyed && visual.WantedRaster(viewport) is { } wanted) wantedRasters.Add(wanted);
        }
        wanting.Clear();
        ArtPiece.RasteriseAll(wantedRasters);
        wantedRasters.Clear();
    }

    /// <summary>The key of every piece under the art folder, in the order of the folders given first, then the rest by name.</summary>
    public List<string> Keys(IReadOnlyList<string> foldersFirst)
    {
        if (artFolder == null || !Directory.Exists(artFolder)) return [];
        return [.. Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(artFolder, f)[..^4].Replace(Path.DirectorySeparatorChar, '/'))
            .OrderBy(k => FolderRank(k, foldersFirst)).ThenBy(static k => k, StringComparer.Ordinal)];
    }

    /// <summary>The art keys that the images and sprites under a node show, in tree order, each once.</summary>
    public static List<string> KeysShownUnder(Node root)
    {
        var keys = new List<string>();
        var seen = new HashSet<string>();
        Collect(root, keys, seen);
        return keys;
    }

    static void Collect(Node node, List<string> keys, HashSet<string> seen)
    {
        foreach (var component in node.Components)
        {
            var key = component switch { Image image => image.ShownArt, SpriteVisual sprite => sprite.ShownArt, _ => null };
            if (key != null && seen.Add(key)) keys.Add(key);
        }
        foreach (var child in node.Children) Collect(child, keys, seen);
    }

    static int FolderRank(string key, IReadOnlyList<string> foldersFirst)
    {
        var slash = key.IndexOf('/');
        for (var i = 0; i < foldersFirst.Count; i++)
            if (slash == foldersFirst[i].Length && key.StartsWith(foldersFirst[i], StringComparison.Ordinal)) return i;
        return foldersFirst.Count;
    }

    /// <summary>Whether the key names a piece that loads, without logging.</summary>
    public bool Has(string key) => pieces.TryGetValue(key, out var known) ? known != null : PathOf(key) is { } path && File.Exists(path);

    /// <summary>The moving groups of a piece (see <see cref="ArtParts"/>), read once; empty when it has none or is missing.</summary>
    public IReadOnlyList<ArtPart> MovingParts(string key)
    {
        if (movingParts.TryGetValue(key, out var known)) return known;
        IReadOnlyList<ArtPart> parts = [];
        if (preloader?.TakeParts(key) is { } read) parts = read;
        else if (PathOf(key) is { } path && File.Exists(path))
        {
            try { parts = ArtParts.Read(path); }
            catch (Exception e) when (e is System.Xml.XmlException or IOException or FormatException) { Log.Error($"Art piece '{key}' has unreadable groups: {e.Message}"); }
        }
        movingParts[key] = parts;
        return parts;
    }

    /// <summary>Sets the nine-patch borders of a key in code, over what the slices file says.</summary>
    public void SetSlices(string key, SliceInsets insets)
    {
        EnsureSlices();
        slices[key] = insets;
        if (pieces.TryGetValue(key, out var piece) && piece != null) piece.Slices = insets;
    }

    public SliceInsets SlicesOf(string key)
    {
        EnsureSlices();
        return slices.TryGetValue(key, out var insets) ? insets : default;
    }

    /// <summary>Loads every piece under the art folder and reads the slices file, answering what is wrong (each naming its file); empty when all is well.</summary>
    public List<string> Check()
    {
        var problems = new List<string>();
        if (artFolder == null || !Directory.Exists(artFolder)) return problems;
        EnsureSlices();
        foreach (var file in Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var key = Path.GetRelativePath(artFolder, file)[..^4].Replace(Path.DirectorySeparatorChar, '/');
            if (Find(key) == null) problems.Add($"{ArtFolder}/{key}.svg: could not be read");
        }
        foreach (var key in slices.Keys.Order(StringComparer.Ordinal))
            if (PathOf(key) is not { } path || !File.Exists(path)) problems.Add($"{ArtFolder}/{SlicesFile}: '{key}' names no piece");
        return problems;
    }

    string? PathOf(string key)
    {
        var part = key.IndexOf(ArtParts.Separator);
        if (part >= 0) key = key[..part];
        if (artFolder == null || key.Length == 0 || key.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(key) || key.Contains('\\')) return null;
        return Path.Combine(artFolder, key.Replace('/', Path.DirectorySeparatorChar) + ".svg");
    }

    ArtPiece? Load(string key)
    {
        var source = preloader?.Take(key) ?? ArtSource.Read(key, PathOf(key));
        if (source.Missing)
        {
            Log.Error($"Art piece '{key}' is missing (no {ArtFolder}/{key}.svg in the content folder).");
            return null;
        }
        if (source.Stored is { } stored) return new ArtPiece(key, stored, source.Bounds, SlicesOf(key), source.Visible) { Owner = this };
        if (source.Picture == null)
        {
            Log.Error($"Art piece '{key}' could not be read from {ArtFolder}/{key}.svg: {source.Error}");
            return null;
        }
        return new ArtPiece(key, source.Picture, source.Bounds, SlicesOf(key), source.Visible) { Owner = this };
    }

    void EnsureSlices()
    {
        if (slicesLoaded) return;
        slicesLoaded = true;
        if (artFolder == null) return;
        var path = Path.Combine(artFolder, SlicesFile);
        if (!File.Exists(path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Array || entry.Value.GetArrayLength() != 4)
                {
                    Log.Error($"{ArtFolder}/{SlicesFile}: '{entry.Name}' needs four numbers (left, top, right, bottom).");
                    continue;
                }
                var v = entry.Value;
                slices[entry.Name] = new SliceInsets(v[0].GetSingle(), v[1].GetSingle(), v[2].GetSingle(), v[3].GetSingle());
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException)
        {
            Log.Error($"{ArtFolder}/{SlicesFile} could not be read: {e.Message}");
        }
    }

    public void Dispose()
    {
        preloader?.Dispose();
        preloader = null;
        foreach (var piece in pieces.Values) piece?.Dispose();
        pieces.Clear();
        Atlas.Dispose();
    }

    sealed class Holder
    {
        public ArtLibrary? Library;
    }
}
