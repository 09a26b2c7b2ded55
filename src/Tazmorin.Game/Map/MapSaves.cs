using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.MapUnits;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>The global-map save's facade: every change goes through a change-and-save that writes the whole file at once.</summary>
/// <remarks>All lookups are on the active island of the game save unless an island is named.</remarks>
public sealed partial class MapSaves : DataSaves<MapSaves.GlobalMapSaveData>
{
    /// <summary>Player buildings that make one unit of produce power.</summary>
    public const int BuildingPerProducePower = 3;

    /// <summary>The stock of every theme doubles while the gain subscription runs.</summary>
    public const float SubscriptionStockFactor = 2;

    MapSaves() { }

    sealed class Listeners
    {
        public Action? OnChange;
    }

    /// <summary>Raised after a change-and-save wrote the file, unless the change asked the views to stay as they are.</summary>
    public static event Action? OnChange
    {
        add => Stage.Current.Statics.Get<Listeners>().OnChange += value;
        remove => Stage.Current.Statics.Get<Listeners>().OnChange -= value;
    }

    /// <summary>The loaded record; read from its file first when nothing loaded it yet.</summary>
    public static GlobalMapSaveData Record
    {
        get
        {
            if (Data == null) LoadAndCheck();
            return Data!;
        }
    }

    static IslandData Island => Record.GetIsland();

    /// <summary>Loads the file and carries a record from before islands existed into island 0; writes nothing.</summary>
    public static void LoadAndCheck()
    {
        Load();
        var data = Data!;
        CheckChapter(data);
        if (data.islands != null) return;
        data.islands = new IslandsList();
        data.GetIsland(0).items = data.Items ?? [];
        data.Items = null;
    }

    public static void ChangeStorageAndSave(Action<GlobalMapSaveData>? action, bool noRefreshViews = false)
    {
        action?.Invoke(Record);
        MarkChanged(noRefreshViews);
    }

    public static void MarkChanged(bool noRefreshViews = false)
    {
        Save();
        if (!noRefreshViews) Stage.Current.Statics.Get<Listeners>().OnChange?.Invoke();
    }

    /// <summary>The tower record of the active island with that map index; made, saved and announced when asked to.</summary>
    public static MapUnitData? GetUnitData(int index, bool createIfNone, bool noRefreshViews)
    {
        var items = Island.items ??= [];
        var found = items.Find(unit => unit.ItemIndex == index);
        if (found != null || !createIfNone) return found;
        found = new MapUnitData { ItemIndex = index };
        items.Add(found);
        MarkChanged(noRefreshViews);
        return found;
    }

    public static MapUnitData? GetUserUnitData(int index)
    {
        var items = Island.usersItems;
        return items != null && index >= 0 && index < items.Count ? items[index] : null;
    }

    /// <summary>Appends a building the player placed; its index is its place in the list.</summary>
    public static int CreateUserUnitData(MapUnitData unit)
    {
        var items = Island.usersItems ??= [];
        unit.ItemIndex = items.Count;
        items.Add(unit);
        MarkChanged(false);
        return unit.ItemIndex;
    }

    public static MapProccessData? GetOrCreateProccess(string key, bool getOnly)
    {
        var found = (Island.proccesses ??= []).Find(p => p.key == key);
        if (found != null || getOnly) return found;
        found = new MapProccessData { key = key };
        AddOrReplaceProccess(found);
        return found;
    }

    /// <summary>Puts the process at the end of the list in place of the one of the same key.</summary>
    public static void AddOrReplaceProccess(MapProccessData proccess)
    {
        var list = Island.proccesses ??= [];
        var old = list.FindIndex(p => p.key == proccess.key);
        if (old >= 0) list.RemoveAt(old);
        list.Add(proccess);
        MarkChanged(false);
    }

    public static MapCyclesData? GetOrCreateCycles(string key, bool getOnly)
    {
        var list = Island.cycles ??= [];
        var found = list.Find(c => c.key == key);
        if (found != null || getOnly) return found;
        found = new MapCyclesData { key = key };
        list.Add(found);
        MarkChanged(false);
        return found;
    }

    /// <summary>Changes how fast production counts without touching what the player's buildings made so far, then writes the file.</summary>
    public static void ChangeProducingRules(Action changingAction)
    {
        var remembered = new List<(UnitItem Unit, double Progress)>();
        foreach (var record in (Island.usersItems ?? []).ToList())
        {
            try
            {
                var unit = new UnitItem(record, null);
                remembered.Add((unit, unit.ProduceProductsProgressValue));
            }
            catch (Exception e)
            {
                Log.Error($"EXCEPTION ChangeProducingRules: {e.Message}:\n{e.StackTrace}");
            }
        }
        changingAction();
        foreach (var (unit, progress) in remembered) unit.SetProgressProduced(progress);
        Save();
    }
}
