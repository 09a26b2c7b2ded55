using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Core;

/// <summary>The game clock: seconds since the game save's stamp, counted on the stage's wall clock in UTC.</summary>
/// <remarks>
/// Counting in UTC makes a change of time zone or of daylight saving time invisible to production.
/// A clock set back is held at the latest moment already seen, which the save keeps, so the game
/// clock never runs backwards, not even across a restart; it moves on again once the wall clock
/// has passed that moment.
/// </remarks>
public static class GameClock
{
    /// <summary>UTC ticks of the stage's wall clock now; 0 outside a stage.</summary>
    public static long WallTicks => Stage.CurrentOrNone?.UtcNow.Ticks ?? 0;

    /// <summary>Seconds of game time of the record now; moves the record's high-water mark along.</summary>
    public static double Read(GameSavesData data)
    {
        var now = WallTicks;
        if (now > data.ClockMark) data.ClockMark = now;
        return (data.ClockMark - data.TimestampBase) / (double)GameSavesData.TicksPerSecond;
    }

    /// <summary>Seconds that the game clock is ahead of the wall clock because the wall clock was set back.</summary>
    public static double Correction(GameSavesData data) => Math.Max(0, data.ClockMark - WallTicks) / (double)GameSavesData.TicksPerSecond;
}
