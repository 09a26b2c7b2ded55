/*
 * Covers the tables that hand out goods: shop, offers and loot. One test loads the shared content
 * and checks the sizes and links between those tables. The other takes its cases from Traps, where
 * each case parses one JSON file from a temporary copy, edits the tree in place, writes it back
 * and loads the folder. The load must then report the expected place and wording first, and must
 * hand out no offer pools.
 */
using System.Text.Json.Nodes;
using Tazmorin.Design.Core;
using Tazmorin.Game.Loot;

namespace Tazmorin.Design.Tests.Content;

/// <summary>The shop, the offers and the loot load whole, and the content check refuses a reward table that hands out what cannot be used.</summary>
public class RewardTablesTests
{
    [Fact]
    public void TheShopTheOffersAndTheLootLoadWhole()
    {
        var assets = GameManagerContent.Load(GameContent.Folder);
        Assert.Empty(assets.Problems);
        var offers = assets.Offers;
        Assert.Equal(4, offers.offersCycle.pools.Count);
        Assert.All(offers.offersCycle.pools, static pool => Assert.NotEmpty(pool.pricesIap));
        Assert.NotEmpty(offers.defaultContent.contentPacks);
        Assert.NotEmpty(offers.dailyOffers.items);
        Assert.NotEmpty(offers.dailyOffersForFree.items);
        Assert.Equal(3, assets.Loot!.PremiumZombies.Count);
        Assert.True(assets.Loot.Config.items.Count(static item => item.isCollectableEffect) >= 8);
        Assert.NotEmpty(assets.Shop.itemsTimePacksIapOnly);
        // Ties two files together: each time row in the shop must name a loot item whose effect is
        // InstantSkipTime, and a key missing from the loot fails here on the null result.
        Assert.All(assets.Shop.itemsRemoteDefault.times, time => Assert.Equal(LootItemConfig.EffectName.InstantSkipTime, assets.Loot.Config.GetInfo(time.itemKey)!.effectName));
        // Single also demands that exactly one non-consumable price exists once the assets are
        // applied.
        Assert.NotNull(assets.ApplyTo(new Game.Core.GameManager()).shopConfig.iapPricesNonConsumable.Single());
    }

    /// <summary>
    /// Returns the live node from the tree, so assigning to it changes what is written back. First
    /// throws when no item has the name, so a renamed item fails loudly instead of leaving the file
    /// unspoiled.
    /// </summary>
    static JsonNode Item(JsonNode root, string name) => root["items"]!.AsArray().First(item => (string?)item!["Name"] == name)!;

    /// <summary>
    /// The new row goes to the end of the list, so its index depends on the table's length. That is
    /// why the expected places for these cases stop at the opening bracket.
    /// </summary>
    static void AddLoot(JsonNode root, string name) => root["ConfigurationZombies"]!.AsArray().Add(new JsonObject { ["Item"] = name, ["Frequency"] = 1, ["LocationOrderStart"] = 0 });

    /// <summary>
    /// Each row gives the file, the edit, the start of the problem's text and words from its
    /// message. The place need not be the edited field: setting timeMinutes to 45 is reported at
    /// itemKey, because the row then disagrees with the item it names.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string, string> Traps => new()
    {
        { "loot-table.json", static root => AddLoot(root, "coins_x3"), "config/loot-table.json: $.ConfigurationZombies[", "used as it is granted" },
        { "loot-table.json", static root => AddLoot(root, "coin"), "config/loot-table.json: $.ConfigurationZombies[", "coins granted into the inventory" },
        { "loot-table.json", static root => AddLoot(root, "noads_week"), "config/loot-table.json: $.ConfigurationZombies[", "ignores its count" },
        { "loot-table.json", static root => AddLoot(root, "zombie_ghoul"), "config/loot-table.json: $.ConfigurationZombies[", "nothing lets the player use 'zombie_ghoul'" },
        { "loot.json", static root => Item(root, "expedition_map")["effectType"] = "Instant", "config/loot.json: $.items[", "never does" },
        { "loot.json", static root => Item(root, "box")["maxCountInOffer"] = 3, "config/loot.json: $.items[", "the largest count must be 1" },
        { "shop.json", static root => root["itemsTimePacksIapOnly"]![0]!["Value"]![3]!["Count"] = 2, "config/shop.json: $.itemsTimePacksIapOnly[0].Value[3].Count", "at most one" },
        { "shop.json", static root => root["itemsRemoteDefault"]!["times"]![0]!["itemKey"] = "speedup_30m", "config/shop.json: $.itemsRemoteDefault.times[0].itemKey", "InstantSkipTime" },
        { "shop.json", static root => root["itemsRemoteDefault"]!["times"]![0]!["timeMinutes"] = 45, "config/shop.json: $.itemsRemoteDefault.times[0].itemKey", "the row sells 45" },
        { "offers.json", static root => root["dailyOffers"]!.AsArray().Add("zombie_ghoul"), "config/offers.json: $.dailyOffers[", "nothing lets the player use" },
        { "offers.json", static root => root["defaultContent"]!["contentPacks"]![0]!["positions"]![0]!["items"]!.AsArray().Add("dragon"), "config/offers.json: $.defaultContent.contentPacks[0].positions[0].items[1]", "'dragon'" },
        { "offers.json", static root => root["offersCycle"]!["pools"]![0]!["pricesIap"] = new JsonArray(), "config/offers.json: $.offersCycle.pools[0].pricesIap", "price tier" },
    };

    [Theory]
    [MemberData(nameof(Traps))]
    public void TheContentCheckRefusesABadTable(string file, Action<JsonNode> spoil, string place, string words)
    {
        var folder = GameContent.Copy();
        try
        {
            // The art must be in place before the load, or missing pictures could be reported
            // ahead of the spoiled table.
            Directory.CreateSymbolicLink(Path.Combine(folder, "art"), Path.Combine(GameContent.Folder, "art"));
            var path = Path.Combine(folder, "config", file);
            var root = JsonNode.Parse(File.ReadAllText(path))!;
            spoil(root);
            File.WriteAllText(path, root.ToJsonString());

            var assets = GameManagerContent.Load(folder);

            // A time item the shop no longer lists also leaves its cards unusable wherever tables hand them out.
            var problem = assets.Problems[0];
            Assert.StartsWith(place, problem.ToString());
            Assert.Contains(words, problem.Message);
            // The pools must be empty whichever of the files was spoiled, so a fault in the loot
            // or the shop withholds the offers too.
            Assert.Empty(assets.Offers.offersCycle.pools);
        }
        finally { Directory.Delete(folder, true); }
    }
}
