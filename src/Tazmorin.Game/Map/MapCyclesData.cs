using System.Text.Json.Serialization;

namespace Tazmorin.Game.Map;

/// <summary>How many times a production cycle was bought on an island: the cycle's current level.</summary>
public sealed class MapCyclesData
{
    [JsonInclude] public string? key;
    [JsonInclude] public int usesCount;
}
