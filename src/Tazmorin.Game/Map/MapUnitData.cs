using System.Text.Json.Serialization;
using Tazmorin.Game.Core;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

/// <summary>The saved state of one map unit: a fixed tower of the island map, or a building the player placed.</summary>
public sealed class MapUnitData
{
    [JsonInclude] public int ItemIndex;
    [JsonInclude] public string? ItemKey;
    [JsonInclude] public int Number;
    [JsonInclude] public Vector3IntSerializable Pos;
    [JsonInclude] public bool IsUnlocked;
    [JsonInclude] public int Level;
    [JsonInclude] public int Sublevel;
    [JsonInclude] public string? ProduceKey;
    [JsonInclude] public double? ProduceStart;
    [JsonInclude] public float? ProduceTime;
    [JsonInclude] public int ProduceNumber;
    [JsonInclude] public int selectedIndex;
    [JsonInclude] public double timeCollect;
    [JsonInclude] public double timeCollectedProgress;
    /// <summary>A tower's ended expedition whose box has not been given yet (1 common, 2 big); none once it has.</summary>
    [JsonInclude] public int? RewardPending;

    /// <summary>Production counts again from now, with nothing carried over.</summary>
    public void ResetCollectTime()
    {
        timeCollect = GameSaves.GameTime;
        timeCollectedProgress = 0;
    }
}
