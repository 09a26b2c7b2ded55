using Tazmorin.Design.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Loot.Content;
using Tazmorin.Game.Offers;

namespace Tazmorin.Design.Content;

/// <summary>Loads the offers of <c>config/offers.json</c> and checks every reward table of the shop and the loot against what the game can use.</summary>
public static class OffersContent
{
    public const string OffersFileName = "offers.json";

    /// <summary>The offers as the game uses them; the built-in empty offers when the file, the loot or any reward table has faults, which are added to the list.</summary>
    public static OffersConfig Read(string contentFolder, LootContent? loot, ShopFile shop, List<ContentProblem> problems)
    {
        var file = ConfigFile.Read<OffersFile>(contentFolder, OffersFileName, problems);
        if (loot == null) return new OffersConfig();
        var before = problems.Count;
        new RewardTablesCheck(loot, problems).Check(shop, file);
        if (file == null || problems.Count > before) return new OffersConfig();
        return Build(file, loot.Config);
    }

    static OffersConfig Build(OffersFile file, LootConfig catalogue)
    {
        LootItemConfig Item(string name) => catalogue.GetInfo(name)!;
        OffersContentList List(List<string> names) => new() { items = [.. names.Select(Item)] };
        OffersContentPattern Pattern(ContentPatternEntry entry) => new()
        {
            contentPacks = [.. entry.contentPacks.Select(pack => new OffersContentPack
            {
                positions = [.. pack.positions.Select(position => new OffersContentPack.PackPosition { items = [.. position.items.Select(Item)], proportion = position.proportion })],
                specialCondition = pack.specialCondition,
                specialConditionDetail = pack.specialConditionDetail,
                useOnlyOnSpecialCondition = pack.useOnlyOnSpecialCondition,
                requiredChance = pack.requiredChance,
                priceMinMax = pack.priceMinMax,
                sellingMinMax = pack.sellingMinMax,
            })],
        };
        return new OffersConfig
        {
            offersCycle = new OffersCycleConfig
            {
                Key = file.offersCycle.Key,
                pools = file.offersCycle.pools,
                content = file.offersCycle.content is { } own ? Pattern(own) : null,
            },
            defaultContent = Pattern(file.defaultContent),
            enableDailyOffers = file.enableDailyOffers,
            showNewOfferScreen = file.showNewOfferScreen,
            dailyOffers = List(file.dailyOffers),
            dailyOffersForFree = List(file.dailyOffersForFree),
        };
    }
}
