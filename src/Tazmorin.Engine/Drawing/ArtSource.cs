using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// One SVG piece read into its picture, or why it could not be: pure decoding, with no logging and no stage, so that a
/// worker thread may make it ahead of use and the main thread turn it into an <see cref="ArtPiece"/>.
/// </summary>
public sealed record ArtSource(SKPicture? Picture, SKRect Bounds, string? Error, bool Missing = false)
{
    /// <summary>Where the piece has visible pixels (see <see cref="ArtPiece.VisibleBounds"/>), when it was found ahead of use.</summary>
    public SKRect? Visible { get; init; }

    /// <summary>The picture in stored form (<see cref="SKPicture.Serialize()"/>), in place of <see cref="Picture"/>, for a piece read ahead.</summary>
    public SKData? Stored { get; init; }

    /// <summary>Reads the piece of a key from its file: the whole SVG, or one part of it (see <see cref="ArtParts"/>).</summary>
    public static ArtSource Read(string key, string? path)
    {
        if (path == null || !File.Exists(path)) return new ArtSource(null, default, null, Missing: true);
        try
        {
            using var svg = new Svg.Skia.SKSvg();
            var part = key.IndexOf(ArtParts.Separator);
            var raw = part < 0 ? svg.Load(path) : LoadPart(svg, path, key[(part + 1)..]);
            if (raw == null) throw new InvalidDataException("the SVG gave no picture");
            var bounds = ViewBox(svg, raw.CullRect);
            return new ArtSource(InSvgUnits(raw, bounds), bounds, null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new ArtSource(null, default, e.Message);
        }
    }

    /// <summary>Reads a piece from SVG text held in memory.</summary>
    internal static ArtSource Read(string svgText)
    {
        using var svg = new Svg.Skia.SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svgText));
        var raw = svg.Load(stream) ?? throw new InvalidDataException("the SVG gave no picture");
        var bounds = ViewBox(svg, raw.CullRect);
        return new ArtSource(InSvgUnits(raw, bounds), bounds, null);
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
}
