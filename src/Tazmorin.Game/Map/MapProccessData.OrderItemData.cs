using System.Text.Json.Serialization;

namespace Tazmorin.Game.Map;

public sealed partial class MapProccessData
{
    /// <summary>One queued order: which product, how many, and how long it takes.</summary>
    public sealed class OrderItemData
    {
        [JsonInclude] public string? productKey;
        [JsonInclude] public int productCount;
        [JsonInclude] public float produceTime;
        [JsonInclude] public bool isCollected;
    }
}
