using Tazmorin.Engine.Services;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Core;

/// <summary>The game save's facade: its clock, its boosts, its repairs on load and the change of producing rules.</summary>
/// <remarks>Every part of the game reads and changes <c>Data</c> in place; <c>Save</c> writes it whole.</remarks>
public partial class GameSaves
{
    GameSaves() { }

    /// <summary>Seconds of game time: the wall clock in UTC since the save's stamp, held where the clock was set back.</summary>
    public static double RealTime => GameClock.Read(Data);

    /// <summary>The clock of every production, collect, speed-up and offer time.</summary>
    public static double GameTime => RealTime;

    public static bool IsGainSubscribed => Data.isGainSubscribed;

    /// <summary>True while production runs doubled: subscribed, or inside the speed-up window.</summary>
    public static bool IsDoubledProccess => IsGainSubscribed || Data.timeDoubleEnd >= GameTime;

    /// <summary>Carries a save of a layout before islands existed into island 0.</summary>
    public static void CheckToVersionTransit()
    {
        var data = Data;
        if ((int)data.version > (int)SavesVersion.v100) return;
        var island = new IslandData(0);
        island.unlockedLocations = data.unlockedLevels ??= [];
        island.locations = new LocationsList { list = data.levels ??= [] };
        data.islands = new IslandsList();
        data.islands.SetItem(0, island);
        data.version = SavesVersion.v105;
    }

    /// <summary>Gives members missing from an older file their defaults; writes nothing.</summary>
    static void RepairMissingMembers()
    {
        var data = Data;
        data.rubies ??= new();
        data.globals ??= new();
        data.effects ??= new();
        data.lives ??= new();
        data.stars ??= new();
        data.islands ??= new();
        foreach (var location in data.GetIsland().GetAllLocations())
        {
            location.cups ??= new();
            location.coins ??= new();
        }
    }

    /// <summary>Changes a rule of production without changing what has been produced already, then saves.</summary>
    public static void ChangeProducingRules(Action<List<BuildingItem>> changingAction)
    {
        var remembered = new List<BuildingItem>();
        var progress = new List<double>();
        foreach (var level in Data.GetIsland().GetAllLocations())
        {
            try
            {
                var location = new LocationItem(level.Index);
                for (var i = 0; i < level.AllBuilds().Count; i++)
                {
                    var building = new BuildingItem(location, i);
                    var done = building.Progress;
                    building.FixateGainProduced();
                    remembered.Add(building);
                    progress.Add(done);
                }
            }
            catch (Exception e)
            {
                Log.Error($"EXCEPTION ChangeProducingRules: {e.Message}:\n{e.StackTrace}");
            }
        }
        changingAction(remembered);
        for (var i = 0; i < remembered.Count; i++) remembered[i].SetProgressProduced(progress[i]);
        Save();
    }
}
