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

    /// <summary>Whether the key names a piece that loads, without logging.</summary>
    public bool Has(string key) => pieces.TryGetValue(key, out var known) ? known != null : PathOf(key) is { } path && File.Exists(path);

    /// <summary>The moving groups of a piece (see <see cref="ArtParts"/>), read once; empty when it has none or is missing.</summary>
    public IReadOnlyList<ArtPart> MovingParts(string key)
    {
        if (movingParts.TryGetValue(key, out var known)) return known;
        IReadOnlyList<ArtPart> parts = [];
        if (PathOf(key) is { } path && File.Exists(path))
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
        var path = PathOf(key);
        if (path == null || !File.Exists(path))
        {
            Log.Error($"Art piece '{key}' is missing (no {ArtFolder}/{key}.svg in the content folder).");
            return null;
        }
        try
        {
            using var svg = new Svg.Skia.SKSvg();
            var part = key.IndexOf(ArtParts.Separator);
            var raw = part < 0 ? svg.Load(path) : LoadPart(svg, path, key[(part + 1)..]);
            if (raw == null) throw new InvalidDataException("the SVG gave no picture");
            var bounds = ViewBox(svg, raw.CullRect);
            return new ArtPiece(key, InSvgUnits(raw, bounds), bounds, SlicesOf(key));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Art piece '{key}' could not be read from {ArtFolder}/{key}.svg: {e.Message}");
            return null;
        }
    }

    static SKPicture? LoadPart(Svg.Skia.SKSvg svg, string path, string part)
    {
        var text = ArtParts.Cut(path, part) ?? throw new InvalidDataException($"it has no group '{part}'");
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
        return svg.Load(stream);
    }

    static SKRect ViewBox(Svg.Skia.SKSvg svg, SKRect raster)
    {
        var box = svg.SourceDocument?.ViewBox;
        if (box is { Width: > 0, Height: > 0 } b) return SKRect.Create(b.MinX, b.MinY, b.Width, b.Height);
        return raster;
    }

    // The loader draws the view box onto (0, 0, width, height); record it again so that SVG units and the pivot come back.
    static SKPicture InSvgUnits(SKPicture raw, SKRect bounds)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        var cull = raw.CullRect;
        canvas.Translate(bounds.Left, bounds.Top);
        if (cull.Width > 0 && cull.Height > 0) canvas.Scale(bounds.Width / cull.Width, bounds.Height / cull.Height);
        canvas.DrawPicture(raw);
        raw.Dispose();
        return recorder.EndRecording();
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
        foreach (var piece in pieces.Values) piece?.Dispose();
        pieces.Clear();
    }

    sealed class Holder
    {
        public ArtLibrary? Library;
    }
}
