using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Tests.Loot;

/// <summary>A loot catalogue for tests whose special items (rubies, skulls, boxes, no-ads periods and the rest) are all one item.</summary>
public static class TestCatalogue
{
    public static LootConfig Of(LootItemConfig special, IEnumerable<LootItemConfig> items) => new()
    {
        items = [.. items],
        specialRuby = special,
        specialScull = special,
        specialRandomCard = special,
        specialCoin = special,
        specialCrown = special,
        specialBox = special,
        specialTicket = special,
        specialNoAdNonConsumable = special,
        specialNoAdMonth = special,
        specialNoAdWeek = special,
    };
}
