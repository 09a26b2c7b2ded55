using System.Text.Json.Serialization;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Map;

/// <summary>The order queue of one production process of a building theme: orders made one after another from the queue's start.</summary>
public sealed partial class MapProccessData
{
    /// <summary>An order of under a second still takes this long to share out its progress.</summary>
    public const float MinOrderSeconds = 1;

    [JsonInclude] public string? key;
    [JsonInclude] public int selectedIndex;
    [JsonInclude] public int extraOrderPlaces;
    [JsonInclude] public double? produceStart;
    [JsonInclude] public List<OrderItemData> orders = [];

    /// <summary>How far the queued order at this place has got, 0 to 1; 0 before its turn and for a place past the queue.</summary>
    public float GetProgressProductInOrder(int indexInOrder)
    {
        if (produceStart is not { } start || orders == null || indexInOrder < 0 || indexInOrder >= orders.Count) return 0;
        var elapsed = (float)(GameSaves.GameTime - start);
        for (var i = 0; i < indexInOrder; i++) elapsed -= orders[i].produceTime;
        var progress = elapsed / Math.Max(orders[indexInOrder].produceTime, MinOrderSeconds);
        return progress < 0 ? 0 : Math.Min(progress, 1);
    }
}
