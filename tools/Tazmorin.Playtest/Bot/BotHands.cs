using System.Numerics;
using Tazmorin.Engine.Input;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Bot;

/// <summary>What the bot does with the game: taps, holds, strokes across the field, the back key, and time passing, open or closed.</summary>
public sealed class BotHands(HeadlessGame game)
{
    /// <summary>Frames a finger spends on each leg of a stroke.</summary>
    const int StrokeFramesPerLeg = 4;
    /// <summary>Frames run after the clock jumps, so that what fell due is seen and drawn.</summary>
    const int FramesAfterJump = 3;

    public HeadlessGame Game => game;

    public void Tap(Vector2 at) => game.Tap(at);

    public void Hold(Vector2 at, TimeSpan span) => game.Hold(at, span);

    public void Back() => game.Back();

    /// <summary>The game runs on, frame by frame, while the player watches.</summary>
    public void Watch(TimeSpan span)
    {
        var frames = (int)Math.Ceiling(span.TotalSeconds / WatchFrameSeconds);
        for (var i = 0; i < frames && !game.Stage.HasQuit; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(WatchFrameSeconds));
            game.Stage.Step(WatchFrameSeconds);
        }
        game.Frame();
    }

    /// <summary>Frames while the player looks away are this long; past the longest stepped stretch the clock only jumps.</summary>
    const double AwayFrameSeconds = 1;
    static readonly TimeSpan SteppedAtMost = TimeSpan.FromMinutes(2);

    /// <summary>Frames of a watched stretch are this long: coarser than a screen's, since nothing is pressed meanwhile.</summary>
    const double WatchFrameSeconds = 1 / 20.0;

    /// <summary>The game stays open while the player looks away: the clock moves in one stride, then a few frames run.</summary>
    public void LookAway(TimeSpan span)
    {
        if (span <= TimeSpan.Zero) return;
        // Long strides move the clock alone; the last stretch runs in coarse frames, so that zombies come back and flights land.
        var stepped = span > SteppedAtMost ? SteppedAtMost : span;
        game.Clock.Advance(span - stepped);
        var frames = (int)Math.Ceiling(stepped.TotalSeconds / AwayFrameSeconds);
        for (var i = 0; i < frames && !game.Stage.HasQuit; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(AwayFrameSeconds));
            game.Stage.Step(AwayFrameSeconds);
        }
        for (var i = 0; i < FramesAfterJump && !game.Stage.HasQuit; i++) game.Frame();
    }

    /// <summary>The game is closed for the span and opened again.</summary>
    public void Leave(TimeSpan span) => game.Away(span);

    /// <summary>A finger put down at the first point and drawn through the others before it lifts.</summary>
    public void Stroke(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0) return;
        var input = game.Stage.Input;
        input.PointerMove(points[0]);
        input.PointerDown(points[0]);
        game.Frame();
        for (var i = 1; i < points.Count; i++)
        {
            for (var f = 1; f <= StrokeFramesPerLeg; f++)
            {
                input.PointerMove(Vector2.Lerp(points[i - 1], points[i], f / (float)StrokeFramesPerLeg));
                game.Frame();
            }
        }
        input.PointerUp(points[^1]);
        game.Frame();
        game.Frame();
    }
}
