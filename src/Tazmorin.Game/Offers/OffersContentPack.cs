using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Offers;

/// <summary>One pack of a content pattern: its positions, the budgets it fits and the player situation that makes it matter.</summary>
public sealed class OffersContentPack
{
    public enum Condition
    {
        None = 0,
        NoNoAds = 1,
        LessToFillSpecialists = 2,
        LessRuby = 3,
        LessSculls = 4,
        LessTikcets = 5,
    }

    /// <summary>No-ads periods shorter than this count as running out.</summary>
    public const float NoAdsRunningOutSeconds = 259200;

    /// <summary>A specialist card this far to its next level is nearly complete.</summary>
    public const float NearlyFilled = 0.75f;

    public const double FewRubies = 100, FewSkulls = 5, FewTickets = 20;
    public const string TicketItem = "ticket_reward";

    /// <summary>One position of the pack: an item drawn from its choices, and its share of the pack.</summary>
    public sealed class PackPosition
    {
        public LootItemConfig[] items = [];
        public float proportion = 1;
    }

    public PackPosition[] positions = [];
    public Condition specialCondition;
    /// <summary>The card a nearly complete specialist condition looks at.</summary>
    public string specialConditionDetail = "";
    public bool useOnlyOnSpecialCondition;
    /// <summary>The chance the pack is forced in while its condition holds.</summary>
    public float requiredChance;
    /// <summary>Offer budgets the pack fits (x to y); y of 0 or less has no upper bound.</summary>
    public Vector2 priceMinMax;
    /// <summary>The share of the budget the pack takes (x to y); y of 0 or less has no limit.</summary>
    public Vector2 sellingMinMax;

    public bool CheckSpecialCondition() => specialCondition switch
    {
        Condition.NoNoAds => (BasicLayer.Instance?.NoAdLeftTime ?? 0) < NoAdsRunningOutSeconds,
        Condition.LessToFillSpecialists => IsNearlyFilled(specialConditionDetail),
        Condition.LessRuby => GameSaves.Data.rubies.Value < FewRubies,
        Condition.LessSculls => GameSaves.Data.globals.Value < FewSkulls,
        Condition.LessTikcets => LootSaves.GetContainResourcesCount(TicketItem) < FewTickets,
        _ => true,
    };

    /// <summary>Whether the card's stored count is at least three quarters of what its next level needs, and short of it.</summary>
    public static bool IsNearlyFilled(string cardName)
    {
        var card = new LootItem { ItemName = cardName };
        var ratio = LootInventorySpecialistExtending.GetCurrentCountInStorage(card) / (float)LootInventorySpecialistExtending.GetTargetCount(card);
        return ratio is >= NearlyFilled and < 1;
    }

    /// <summary>One draw always; true when it falls within the chance and the pack's condition holds.</summary>
    public bool CheckRequired()
    {
        var r = Stage.Current.Random.Value;
        return r <= requiredChance && specialCondition != Condition.None && CheckSpecialCondition();
    }

    public bool CheckMinMaxPrice(float price) => !(price < priceMinMax.X) && !(priceMinMax.Y > 0 && price > priceMinMax.Y);

    /// <summary>The pack's positions, each an item drawn from its choices with its share of the pack's budget in rubies.</summary>
    public List<OffersContentList.Position> GetResultPositions(float fullPriceInRuby)
    {
        var shares = positions.Sum(static p => p.proportion);
        var m = shares > 0 ? fullPriceInRuby / shares : 0;
        var result = new List<OffersContentList.Position>();
        foreach (var position in positions)
        {
            var item = UtilsHelper.Random(position.items);
            if (item != null) result.Add(new OffersContentList.Position { item = item, proportion = position.proportion * m });
        }
        return result;
    }
}
