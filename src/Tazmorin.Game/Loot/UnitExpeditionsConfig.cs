using System.Text.Json.Serialization;

namespace Tazmorin.Game.Loot;

/// <summary>How the map's towers go on expeditions; the remote "expedition" value has the same shape and wins when it is present.</summary>
public sealed class UnitExpeditionsConfig
{
    /// <summary>The chance that an expedition succeeds.</summary>
    [JsonInclude] public float Chance = 1;

    /// <summary>The chance that a successful expedition brings a big box.</summary>
    [JsonInclude] public float ChanceOfBigBox;

    /// <summary>Generation times of the towers, overriding the units' own unless a unit uses custom times; none keeps theirs.</summary>
    [JsonInclude] public float[]? TowerGenerationTimes;
}
