using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Offers;

/// <summary>The items a reward may be drawn from; a draw turns a ruby budget into items worth about that much.</summary>
public sealed partial class OffersContentList
{
    /// <summary>Spread of a drawn count around the budget's worth: half a budget either way at most.</summary>
    public const float RandomizePart = 0.5f;

    /// <summary>Counts above these get tidied to two leading digits, to twenties and to fives.</summary>
    public const int FrontRoundAbove = 150, TwentiesAbove = 90, FivesAbove = 10;

    public List<LootItemConfig> items = [];

    /// <summary>One item drawn uniformly, in a count worth about the budget; the worth of what was drawn comes out.</summary>
    public List<LootItem> GetRandomContent(float fullPriceInRuby, out float fullPriceResult, int positionsCount)
    {
        fullPriceResult = 0;
        if (items.Count == 0) return [];
        var random = Stage.Current.Random;
        var item = items[random.Range(0, items.Count)];
        var price = item.priceInRuby > 0 ? item.priceInRuby : 1;
        var raw = fullPriceInRuby * ((random.Value - 0.5f) * RandomizePart + 1) / price;
        var count = Math.Max(1, (int)MathF.Round(raw, MidpointRounding.ToEven));
        count = count switch
        {
            > FrontRoundAbove => (int)UtilsHelper.PrettyRoundFront(count, 2, 1),
            > TwentiesAbove => (int)UtilsHelper.PrettyRound(count, 20),
            > FivesAbove => (int)UtilsHelper.PrettyRound(count, 5),
            _ => count,
        };
        if (item.maxCountInOffer >= 1 && count >= item.maxCountInOffer) count = item.maxCountInOffer;
        fullPriceResult = item.priceInRuby * count;
        return [item.AsItem(count)];
    }
}
