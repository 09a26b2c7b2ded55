using Tazmorin.Engine.Services;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Core;

// A paid time skip is owed in the game save until the clock has moved on by all of it: the clock's stamp and what is
// still owed live in one record, so whichever copy of the file survives a crash, the skip is given exactly once.
public partial class GameSaves
{
    /// <summary>Owes the player a further span of skipped time, lifts the absence limit of every producing building by the whole skip, and saves.</summary>
    public static void OweTimeSkip(float time, float wholeSkip)
    {
        var data = Data;
        data.timeSkipOwed += Math.Max(0, time);
        foreach (var level in data.GetIsland().GetAllLocations())
        {
            if (level.isComplete) continue;
            foreach (var building in new LocationItem(level.Index).GetBuilds())
            {
                if (building.IsBuilded) building.Data.overLimitTime = building.GetResultTimeWithAfkLimit(false) + wholeSkip;
            }
        }
        Save();
    }

    /// <summary>Moves the game clock on by part of the owed skip.</summary>
    public static void SkipOwedTime(double delta)
    {
        var data = Data;
        delta = Math.Clamp(delta, 0, data.timeSkipOwed);
        data.TimeOffset(delta);
        data.timeSkipOwed -= delta;
    }

    /// <summary>Gives at once what a skip cut short by a crash still owes; the save is written with the next save.</summary>
    static void PayOwedTimeSkip()
    {
        var owed = Data.timeSkipOwed;
        if (!(owed > 0)) return;
        Log.Info($"Paying the rest of a time skip: {owed} s");
        SkipOwedTime(owed);
    }
}
