using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// One image's nine-patch, laid out once at its size on the screen and then drawn as a single image instead of nine patches,
/// for as long as it holds still. Only where that gives the same pixels: a matrix without rotation, skew or mirroring, so that
/// the laid-out image is copied one to one onto the screen's pixel grid, at the same fraction of a pixel it was laid out at (give or take <see cref="DriftPixels"/>).
/// </summary>
/// <remarks>
/// The patches are laid out with a plain paint and the image's own paint (tint, grey, opacity) is applied when the whole is
/// drawn: the patches do not overlap, so each pixel is filtered once either way. A patch that moves or changes size is drawn
/// patch by patch, and laid out again once it has held still for <see cref="SteadyFrames"/> frames.
/// </remarks>
public sealed class SlicedCache : IDisposable
{
    /// <summary>Frames a nine-patch must hold still before it is laid out as one image.</summary>
    public const int SteadyFrames = HeldImage<Key>.SteadyFrames;
    /// <summary>The largest laid-out image, in device pixels; a bigger nine-patch is drawn patch by patch.</summary>
    public const int MaxPixels = 512 * 512;
    /// <summary>How many nine-patches one drawing thread lays out in one frame, so that a screen full of new panels does not stall the frame that opens it.</summary>
    public const int LayoutsPerFrame = 12;

    /// <inheritdoc cref="HeldImage{TKey}.DriftPixels"/>
    public const float DriftPixels = HeldImage<Key>.DriftPixels;

    // The paint the patches are laid out with, one to a drawing thread since drawing a nine-patch sets its antialiasing.
    [ThreadStatic] static SKPaint? plain;

    // What the nine-patch is laid out from, besides its place on the screen's pixel grid.
    readonly record struct Key(ArtPiece Piece, SliceInsets Slices, SKRect Destination, float SliceScale);

    readonly HeldImage<Key> held = new(LayoutsPerFrame);

    /// <summary>How many times the nine-patch was laid out as one image (for tests).</summary>
    public int LayoutCount => held.MakeCount;

    /// <summary>Draws the nine-patch as <see cref="ArtPainter.DrawSliced"/> would, from its laid-out image where it can.</summary>
    public void Draw(SKCanvas canvas, ArtPiece piece, SKRect destination, float deviceScale, float sliceScale, SKPaint paint, long frame)
    {
        var way = piece.Slices.IsEmpty
            ? HeldImage<Key>.Way.Own
            : held.Plan(new Key(piece, piece.Slices, destination, sliceScale), canvas, destination, 0, MaxPixels, frame);
        if (way == HeldImage<Key>.Way.Make)
        {
            if (held.BeginMake() is not { } layout) way = HeldImage<Key>.Way.Own;
            else
            {
                ArtPainter.DrawSliced(layout, piece, destination, deviceScale, sliceScale, plain ??= new SKPaint { IsAntialias = false });
                held.EndMake(piece.Owner?.Atlas);
            }
        }
        if (way == HeldImage<Key>.Way.Own) ArtPainter.DrawSliced(canvas, piece, destination, deviceScale, sliceScale, paint);
        else held.DrawHeld(canvas, paint);
    }

    public void Dispose() => held.Dispose();
}
