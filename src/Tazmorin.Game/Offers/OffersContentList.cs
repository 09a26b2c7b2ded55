using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Offers;

/// <summary>A plain list of the items a content may be drawn from: the offers of the day and the rewards of tasks and crowns.</summary>
public sealed class OffersContentList
{
    /// <summary>The smallest share a drawn position takes when several are drawn.</summary>
    public const float MinProportion = 0.2f;

    /// <summary>How much a position's count may stray from its share, either way.</summary>
    public const float RandomizePart = 0.5f;

    public LootItemConfig[] items = [];

    /// <summary>One planned content position and its share of the budget.</summary>
    public sealed class Position
    {
        public required LootItemConfig item;
        public float proportion = 1;
    }

    /// <summary>Drawn items in counts worth about the budget; the worth of what came out is given back.</summary>
    public List<LootItem> GetRandomContent(float fullPriceInRuby, out float fullPriceResult, int positionsCount)
    {
        var positions = new List<Position>();
        if (items.Length > 0)
        {
            if (positionsCount == 1) positions.Add(new Position { item = UtilsHelper.Random(items)!, proportion = 1 });
            else
            {
                for (var i = 0; i < positionsCount; i++)
                    positions.Add(new Position { item = UtilsHelper.Random(items)!, proportion = Math.Max(MinProportion, Stage.Current.Random.Value) });
                positions = ClearDuplicatesInList(positions);
            }
        }
        return OffersContentPattern.GetContent(fullPriceInRuby, positions, out fullPriceResult, RandomizePart, false);
    }

    /// <summary>Positions of one item merged into the first of them, their shares added, in first-seen order.</summary>
    public static List<Position> ClearDuplicatesInList(List<Position> positions)
    {
        var result = new List<Position>();
        foreach (var position in positions)
        {
            var first = result.Find(p => p.item == position.item);
            if (first == null) result.Add(new Position { item = position.item, proportion = position.proportion });
            else first.proportion += position.proportion;
        }
        return result;
    }
}
