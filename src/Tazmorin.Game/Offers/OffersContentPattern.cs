using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Offers;

/// <summary>Weighted packs from which a special offer's content is put together; some are pushed in when the player's situation calls for them.</summary>
public sealed class OffersContentPattern
{
    /// <summary>The most positions a content holds.</summary>
    public const int MaxPositions = 4;

    /// <summary>Packs are added while more than this share of the budget is left.</summary>
    public const float LeftBudgetShare = 0.2f;

    /// <summary>A pack's planned budget: half to all of 70% of the offer, capped by what is left and its selling limit, which may stretch a quarter.</summary>
    public const float PackBudgetShare = 0.7f, PackCapStretch = 0.25f, NoSellingLimit = 9999;

    /// <summary>Counts above these are rounded to two leading digits, to twenties, to fives.</summary>
    public const int FrontRoundAbove = 150, TwentiesAbove = 90, FivesAbove = 10;

    public int maxContentPackCount = MaxPositions;
    public OffersContentPack[] contentPacks = [];

    /// <summary>A content for the budget from the packs: the required ones first, then others drawn at random.</summary>
    public List<LootItem> GetContentByPacks(float fullPriceInRuby, out float fullPriceResult)
    {
        var required = contentPacks.Where(static pack => pack.CheckRequired()).ToList();
        var others = contentPacks.Where(pack => !required.Contains(pack) && (!pack.useOnlyOnSpecialCondition || pack.CheckSpecialCondition())).ToList();
        var positions = new List<OffersContentList.Position>();
        var left = fullPriceInRuby;
        var random = Stage.Current.Random;
        while (left > LeftBudgetShare * fullPriceInRuby)
        {
            var pack = required.Count > 0 ? required[0] : UtilsHelper.Random(others);
            if (pack == null) break;
            if (!required.Remove(pack)) others.Remove(pack);
            if (!pack.CheckMinMaxPrice(fullPriceInRuby)) continue;
            var r1 = random.Value;
            var r2 = random.Value;
            var packBudget = PackBudget(fullPriceInRuby, left, pack.sellingMinMax, r1, r2);
            positions.AddRange(pack.GetResultPositions(packBudget));
            left -= packBudget;
        }
        if (positions.Count == 1) positions[0].proportion = 1;
        if (positions.Count > MaxPositions) positions.RemoveRange(MaxPositions, positions.Count - MaxPositions);
        return GetContent(fullPriceInRuby, OffersContentList.ClearDuplicatesInList(positions), out fullPriceResult, OffersContentList.RandomizePart, true);
    }

    /// <summary>The budget of one pack for two uniform draws.</summary>
    public static float PackBudget(float budget, float left, System.Numerics.Vector2 selling, float r1, float r2)
    {
        var planned = (r1 * 0.5f + 0.5f) * budget * PackBudgetShare;
        var cap = (r2 * PackCapStretch + 1) * Math.Min(left, selling.Y > 0 ? selling.Y : NoSellingLimit);
        return planned < selling.X ? selling.X : Math.Min(planned, cap);
    }

    /// <summary>The budget spread over the positions by their shares, dearest first, in tidy counts; at most four positions.</summary>
    public static List<LootItem> GetContent(float fullPriceInRuby, List<OffersContentList.Position> positions, out float fullPriceResult, float randomizePart, bool useMinValue)
    {
        fullPriceResult = 0;
        var result = new List<LootItem>();
        var shares = positions.Sum(static p => p.proportion);
        var left = fullPriceInRuby;
        var random = Stage.Current.Random;
        foreach (var position in positions.OrderByDescending(static p => p.item.priceInRuby))
        {
            var item = position.item;
            var spread = (random.Value - 0.5f) * randomizePart + 1;
            var count = item.priceInRuby > 0 && shares > 0
                ? MathF.Round(position.proportion / shares * fullPriceInRuby * spread / item.priceInRuby, MidpointRounding.ToEven)
                : 1;
            count = Math.Max(Math.Max(1, useMinValue ? item.minimalCountInOffer : 1), count);
            count = PrettyCount(count);
            if (item.maxCountInOffer >= 1 && count >= item.maxCountInOffer) count = item.maxCountInOffer;
            var cost = item.priceInRuby * count;
            fullPriceResult += cost;
            result.Add(new LootItem { ItemName = item.Name, Count = count });
            left -= cost;
            if (left <= 0 || result.Count >= MaxPositions) break;
        }
        return result;
    }

    /// <summary>A count a player reads at a glance: two leading digits above 150, twenties above 90, fives above 10.</summary>
    public static float PrettyCount(float count) => count switch
    {
        > FrontRoundAbove => UtilsHelper.PrettyRoundFront(count, 2, 1),
        > TwentiesAbove => UtilsHelper.PrettyRound(count, 20),
        > FivesAbove => UtilsHelper.PrettyRound(count, 5),
        _ => count,
    };
}
