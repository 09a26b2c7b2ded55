using System.Numerics;

namespace Tazmorin.Game.Loot;

/// <summary>The numbers of one effect use, with where it starts and the item being used when there is one; never saved.</summary>
public sealed class EffectParams : IEffectParams
{
    public int Level { get; set; }
    public float EffectValue { get; set; }
    public string? Param { get; set; }
    public int Count { get; set; }

    /// <summary>The world point where the use starts, for effects that fly from it.</summary>
    public Vector3? position;

    public LootItem? lootItem;
}
