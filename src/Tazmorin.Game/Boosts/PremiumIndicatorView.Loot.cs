using Tazmorin.Game.Core;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.Boosts;

// What loot cards ask of the speed-up: a longer doubled production.
public partial class PremiumIndicatorView
{
    /// <summary>Doubles production for the seconds from now, after what is left of a running speed-up when asked.</summary>
    /// <remarks>Production earned so far is banked under the old rules first, in both saves.</remarks>
    public static void SpeedUpForTime(float time, bool appendToCurrent)
    {
        var save = GameSaves.Data;
        var now = GameSaves.GameTime;
        var length = (double)time;
        if (appendToCurrent) length += Math.Max(0, save.timeDoubleEnd - now);
        GameSaves.ChangeProducingRules(_ => MapSaves.ChangeProducingRules(() =>
        {
            save.timeDoubleStart = now;
            save.timeDoubleEnd = now + length;
        }));
    }
}
