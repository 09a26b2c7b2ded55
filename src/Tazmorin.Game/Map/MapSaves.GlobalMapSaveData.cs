using System.Text.Json.Serialization;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Map;

public sealed partial class MapSaves
{
    /// <summary>The global-map save: per island, its towers, the player's buildings, production queues, cycle counts and theme counters.</summary>
    public sealed class GlobalMapSaveData : IJsonOnDeserializing
    {
        /// <summary>The towers of the single island of old saves; moved to island 0 on load, then null.</summary>
        [JsonInclude] public List<MapUnitData>? Items = [];
        [JsonInclude] public IslandsList? islands = new();
        /// <summary>The chapter these islands belong to; none in a file from before chapters were kept here.</summary>
        [JsonInclude] public int? chapter;

        /// <summary>A file only fills what it holds, so a file from before islands existed reads with none.</summary>
        void IJsonOnDeserializing.OnDeserializing()
        {
            Items = null;
            islands = null;
        }

        /// <summary>The record of an island, by default the active one; made empty and kept on first request, not saved.</summary>
        public IslandData GetIsland(int? island = null) => (islands ??= new()).GetItem(island ?? GameSaves.Data.activeIsland);
    }

    /// <summary>The saved islands of the map, by island index.</summary>
    public sealed class IslandsList : CachedIndexList<IslandData>
    {
        protected override IslandData Create(int index) => new(index);
    }
}
