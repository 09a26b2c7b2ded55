/*
 * Holds one island's saved progress as a record that IslandsList creates from its index. Called
 * without an argument, GetLocation answers for the active location.
 */
using System.Text.Json.Serialization;

namespace Tazmorin.Game.Core;

/// <summary>The saved state of one island: where the player is on it and its locations.</summary>
public sealed class IslandData : ICachedIndexListItem
{
    [JsonInclude] public int index;
    [JsonInclude] public int order;
    [JsonInclude] public int activeLocation;
    [JsonInclude] public List<int> unlockedLocations = [];
    [JsonInclude] public LocationsList locations = new();
    [JsonInclude] public bool isComplete;

    public IslandData() { }

    public IslandData(int index) => this.index = index;

    [JsonIgnore]
    public int Index => index;

    /// <summary>
    /// Loaded text can leave the list null, so both getters put an empty one in its place before
    /// reading.
    /// </summary>
    public LevelData GetLocation(int? location = null) => (locations ??= new()).GetItem(location ?? activeLocation);

    public IReadOnlyList<LevelData> GetAllLocations() => (locations ??= new()).GetAll();
}
