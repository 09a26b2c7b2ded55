/*
 * Works out refilled lives from the time since a stamp in the game save, so time spent away counts
 * at the next check, made at start and then on the half-second timer.
 */
using System.Globalization;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Overlay;

// Lives refill one every ten minutes up to five.
public sealed partial class BasicLayer
{
    public const int MaxLives = 5;
    public const double LifeRefillSeconds = 600;
    public const string LivesFullText = "Full";

    void CheckAndFeelLives()
    {
        if (!SaveLoaded) return;
        var data = GameSaves.Data;
        if (data.lives.Value >= MaxLives)
        {
            if (livesTimeText != null) livesTimeText.Text = LivesFullText;
            return;
        }
        var elapsed = (LocalTicksNow - data.TimestampLivesSpend) / (double)TimeSpan.TicksPerSecond;
        if (livesTimeText != null)
            livesTimeText.Text = TimeSpan.FromSeconds(Math.Max(0, LifeRefillSeconds - elapsed)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        // Only whole intervals count: 1500 s gives 2, and a clock set back gives a negative
        // number, which leaves lives and stamp alone.
        var refills = (long)Math.Floor(elapsed / LifeRefillSeconds);
        if (refills <= 0) return;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"CheckAndFeelLives state: time: {elapsed} , lives: {refills}"));
        data.lives.Value = Math.Min(data.lives.Value + refills, MaxLives);
        // Moves the stamp by the counted intervals, not to now, so the 300 s left over from 1500
        // count toward the next life.
        data.TimestampLivesSpend += refills * (long)(LifeRefillSeconds * TimeSpan.TicksPerSecond);
    }

    /// <summary>Ticks of the local wall clock, the lives' stamp's own clock.</summary>
    long LocalTicksNow => Stage!.WallClock.GetLocalNow().DateTime.Ticks;
}
