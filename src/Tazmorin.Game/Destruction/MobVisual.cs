using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Game.Destruction;

/// <summary>Draws the storming mob and the fall of the buildings it storms, from the time its effect gives it.</summary>
/// <remarks>Every piece is drawn at one size and moved, turned and swelled by the canvas, so its raster is made once.</remarks>
public sealed class MobVisual : Visual
{
    /// <summary>One of the mob: where it sets out from and stops, when it sets out, how long its walk is, and what it looks like.</summary>
    public struct Marcher
    {
        public Vector2 From, To, Spot;
        public float SetsOut, Walk, Phase;
        public int Kind, Carried;
    }

    public string dustArt = "destruction/dust";
    public string crashArt = "destruction/crash";
    public string[] debrisArt = [];
    /// <summary>Size of the townsfolk and of what they carry over their art's own.</summary>
    public float walkerScale = 0.9f;
    /// <summary>Walk frames a second, and the bob of a step in pixels.</summary>
    public float frameRate = 8, stepBob = 7;
    /// <summary>How high the mob jumps while it waits for the fall and while it cheers over the ruins, in pixels.</summary>
    public float waitJump = 10, cheerJump = 26;
    /// <summary>Where the carried piece is held: the back shoulder, in art units from the feet.</summary>
    public Vector2 grip = new(-14, -70);
    /// <summary>Seconds the crash of a falling building shows, the dust takes to settle, and the debris flies.</summary>
    public float crashSeconds = 0.6f, dustSeconds = 1.6f, debrisSeconds = 0.85f;
    /// <summary>How big the crash gets at its peak, and the part of its time it takes to get there.</summary>
    public float crashPeak = 0.85f, crashRise = 0.12f;
    /// <summary>Pieces of debris a building throws, their launch speed and the pull that brings them down, in pixels.</summary>
    public int debrisPerRuin = 7;
    public float debrisSpeed = 760, debrisGravity = 2400;

    public string[][] Walkers = [];
    public string[] Carried = [];
    public Marcher[] Marchers = [];
    public Vector2[] Ruins = [];
    public float FallAt;
    /// <summary>Seconds since the storm began.</summary>
    public float Time;
    /// <summary>How visible the whole storm is, 0 to 1.</summary>
    public float Fade = 1;

    readonly TintedPaint tinted = new();
    int[] order = [];
    float[] depth = [];

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || Fade <= 0) return;
        var library = ArtLibrary.Of(context.Stage);
        var device = ArtPainter.DeviceScale(context.Matrix);
        var fall = Time - FallAt;

        if (fall >= 0) DrawDust(canvas, library, device, context, fall);
        DrawMob(canvas, library, device, context, fall);
        if (fall >= 0) DrawFall(canvas, library, device, context, fall);
    }

    void DrawMob(SKCanvas canvas, ArtLibrary library, float device, DrawContext context, float fall)
    {
        var count = Marchers.Length;
        if (order.Length != count)
        {
            order = new int[count];
            depth = new float[count];
        }
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
            depth[i] = Place(ref Marchers[i], out _, out _).Y;
        }
        // Higher on the screen is further away: drawn first.
        for (var i = 1; i < count; i++)
        {
            var k = order[i];
            var j = i - 1;
            while (j >= 0 && depth[order[j]] < depth[k])
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = k;
        }
        var paint = tinted.Prepare(context, SKColors.White.WithAlpha((byte)(Fade * 255)), 0, true);
        for (var n = 0; n < count; n++)
        {
            ref var m = ref Marchers[order[n]];
            if (Time < m.SetsOut) continue;
            var at = Place(ref m, out var walking, out var faceLeft);
            var lift = walking
                ? MathF.Abs(MathF.Sin((Time + m.Phase) * MathF.PI * frameRate / 2)) * stepBob
                : MathF.Abs(MathF.Sin((Time + m.Phase) * (fall >= 0 ? 9 : 7))) * (fall >= 0 ? cheerJump : waitJump);
            var x = at.X;
            var y = -(at.Y + lift);
            if (walking) DrawPiece(canvas, library, dustArt, x, -at.Y + 4, 0.32f, 0, false, paint, device);
            var sway = MathF.Sin((Time + m.Phase) * (walking ? 6 : 11)) * (walking ? 6 : 16);
            if (m.Carried >= 0)
            {
                var gx = faceLeft ? -grip.X : grip.X;
                var tilt = (faceLeft ? -18 : 18) + sway + (fall >= 0 ? (faceLeft ? 10 : -10) : 0);
                DrawPiece(canvas, library, Carried[m.Carried], x + gx * walkerScale, y + grip.Y * walkerScale, walkerScale, tilt, false, paint, device);
            }
            if (m.Kind < 0 || Walkers[m.Kind].Length == 0) continue;
            var frames = Walkers[m.Kind];
            var frame = walking || fall >= 0 ? (int)((Time + m.Phase) * frameRate) % frames.Length : 0;
            DrawPiece(canvas, library, frames[frame], x, y, walkerScale, 0, faceLeft, paint, device);
        }
    }

    /// <summary>Where a marcher stands now, whether it is still walking, and whether it faces left.</summary>
    Vector2 Place(ref Marcher m, out bool walking, out bool faceLeft)
    {
        var p = m.Walk <= 0 ? 1 : Math.Clamp((Time - m.SetsOut) / m.Walk, 0, 1);
        walking = p < 1;
        // On the way they face where they go; once there, their building.
        faceLeft = walking ? m.To.X < m.From.X : m.Spot.X < m.To.X;
        return Vector2.Lerp(m.From, m.To, p);
    }

    void DrawDust(SKCanvas canvas, ArtLibrary library, float device, DrawContext context, float fall)
    {
        if (fall > dustSeconds) return;
        var k = fall / dustSeconds;
        var paint = tinted.Prepare(context, SKColors.White.WithAlpha((byte)(Fade * (1 - k * k) * 255)), 0, true);
        var swell = 0.7f + 0.9f * (1 - (1 - k) * (1 - k));
        foreach (var ruin in Ruins)
            for (var c = 0; c < 3; c++)
            {
                var dx = (c - 1) * 90 * swell;
                var dy = 40 + (c == 1 ? 60 : 0) * swell + k * 60;
                DrawPiece(canvas, library, dustArt, ruin.X + dx, -(ruin.Y + dy), 1.1f * swell, 0, c == 2, paint, device);
            }
    }

    void DrawFall(SKCanvas canvas, ArtLibrary library, float device, DrawContext context, float fall)
    {
        for (var r = 0; r < Ruins.Length; r++)
        {
            var ruin = Ruins[r];
            if (fall < debrisSeconds && debrisArt.Length > 0)
            {
                var fade = Math.Clamp((debrisSeconds - fall) / 0.25f, 0, 1);
                var paint = tinted.Prepare(context, SKColors.White.WithAlpha((byte)(Fade * fade * 255)), 0, true);
                for (var d = 0; d < debrisPerRuin; d++)
                {
                    // Spread evenly over an upward fan, each building's fan turned a little differently.
                    var a = MathF.PI * (0.15f + 0.7f * d / Math.Max(1, debrisPerRuin - 1)) + r * 0.4f % 0.3f;
                    var speed = debrisSpeed * (0.7f + 0.3f * ((d * 7 + r * 3) % 5) / 4f);
                    var x = ruin.X + MathF.Cos(a) * speed * fall * 0.6f;
                    var y = ruin.Y + 120 + MathF.Sin(a) * speed * fall - debrisGravity * fall * fall / 2;
                    var spin = (d % 2 == 0 ? 1 : -1) * fall * 540;
                    DrawPiece(canvas, library, debrisArt[(d + r) % debrisArt.Length], x, -y, 1, spin, false, paint, device);
                }
            }
            if (fall < crashSeconds)
            {
                var k = fall / crashSeconds;
                var pop = k < crashRise ? k / crashRise * crashPeak : crashPeak * (1 - 0.2f * (k - crashRise) / (1 - crashRise));
                var paint = tinted.Prepare(context, SKColors.White.WithAlpha((byte)(Fade * Math.Clamp((1 - k) / 0.4f, 0, 1) * 255)), 0, true);
                DrawPiece(canvas, library, crashArt, ruin.X, -(ruin.Y + 110), pop, r * 17 % 30 - 15, false, paint, device);
            }
        }
    }

    static void DrawPiece(SKCanvas canvas, ArtLibrary library, string key, float x, float y, float scale, float degrees, bool flip, SKPaint paint, float device)
    {
        var piece = library.Find(key);
        if (piece == null || scale <= 0) return;
        var b = piece.Bounds;
        var restore = canvas.Save();
        canvas.Translate(x, y);
        if (degrees != 0) canvas.RotateDegrees(degrees);
        canvas.Scale(flip ? -scale : scale, scale);
        ArtPainter.DrawWhole(canvas, piece, b, device * scale, paint);
        canvas.RestoreToCount(restore);
    }

    protected override void OnDestroyed() => tinted.Dispose();
}
