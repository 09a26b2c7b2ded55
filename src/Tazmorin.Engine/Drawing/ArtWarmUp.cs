using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// Reads and rasterises a small built-in piece on a background thread as the program starts, while the window opens, so that
/// the code that reads SVG art is compiled before the first picture wants it. It shows nothing and keeps nothing.
/// </summary>
public static class ArtWarmUp
{
    /// <summary>The kinds of element and paint the game's art is made of, each at least once.</summary>
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="64" height="64" viewBox="-32 -32 64 64">
        <defs>
        <radialGradient id="r" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fffcf0"/><stop offset="1" stop-color="#ffc92e" stop-opacity="0"/></radialGradient>
        <linearGradient id="l" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6b3d8f"/><stop offset="1" stop-color="#2e1740"/></linearGradient>
        <clipPath id="c"><rect x="-30" y="-30" width="60" height="40" rx="6"/></clipPath>
        <g id="b"><circle cx="0" cy="0" r="20" fill="url(#r)"/></g>
        </defs>
        <g stroke="#2e1740" stroke-width="3.2" stroke-linejoin="round" stroke-linecap="round" transform="translate(1 1) scale(0.9)">
        <use xlink:href="#b" stroke-width="0"/>
        <g clip-path="url(#c)" opacity="0.8"><ellipse cx="0" cy="4" rx="24" ry="12" fill="url(#l)"/></g>
        <path d="M-20 10 C-10 -4 10 -4 20 10 L16 20 Q0 28 -16 20 Z" fill="#7fbf4d" fill-opacity="0.9"/>
        <rect x="-6" y="-26" width="12" height="10" fill="#d9483b"/>
        </g>
        </svg>
        """;

    /// <summary>Starts the warm-up; returns at once.</summary>
    public static void Start()
    {
#pragma warning disable RS0030 // pure decoding of a built-in piece; it never touches a stage
        new Thread(() => Run()) { IsBackground = true, Name = "Art warm-up", Priority = ThreadPriority.BelowNormal }.Start();
#pragma warning restore RS0030
    }

    /// <summary>Reads the sample into a picture and finds its visible pixels, as a piece read ahead is; answers whether it drew.</summary>
    public static bool Run()
    {
        try
        {
            var source = ArtSource.Read(Sample);
            if (source.Picture == null) return false;
            using var picture = source.Picture;
            return !ArtPiece.FindVisible(picture, source.Bounds).IsEmpty;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false; // a warm-up that fails only leaves the first piece to pay for the compiling
        }
    }
}
