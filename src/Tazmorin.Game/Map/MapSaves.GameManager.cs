using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>The global-map save's facade over its whole-record file.</summary>
public sealed partial class MapSaves : DataSaves<GlobalMapSaveData>
{
    MapSaves() { }

    /// <summary>Loads the global-map save; a missing or damaged file gives a fresh record, written at once.</summary>
    public static void LoadAndCheck() => Load();
}
