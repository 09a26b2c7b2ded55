/*
 * Checks LootContentLoader from both sides: the game's real content must load and fit together,
 * and spoiled copies must be refused with a report that points at the fault. The loading tests
 * read LootContentFolder.Game directly, while the fault tests work on their own LootContentFolder
 * copy. Each Faults row pairs one change to one file with the path and words expected back, and
 * AFaultNamesItsFileAndPlace runs the rows, so a new fault needs only a new row.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Loot.Content;

namespace Tazmorin.Game.Tests.Loot;

public class LootContentTests
{
    [Fact]
    public void TheGamesLootContentLoadsWhole()
    {
        var content = LootContentLoader.Load(LootContentFolder.Game);
        var config = content.Config;

        var specialists = config.items.Where(static item => item.isCollectableEffect).ToList();
        Assert.True(specialists.Count >= 8);
        Assert.All(specialists, static card =>
        {
            Assert.StartsWith("characters/portrait-", card.Image);
            Assert.Equal(LootItemConfig.EffectType.Long, card.effectType);
        });
        // Each special must also be a member of the items list, not a detached item.
        Assert.All(new[] { config.specialRuby, config.specialScull, config.specialRandomCard, config.specialCoin, config.specialCrown, config.specialBox,
            config.specialTicket, config.specialNoAdNonConsumable, config.specialNoAdMonth, config.specialNoAdWeek }, special => Assert.Contains(special, config.items));
        Assert.Equal("ticket_reward", config.specialTicket.Name);
        Assert.Contains(content.SingleLevelConfig.ConfigurationZombies, static entry => entry.LocationOrderStart == 0);
        Assert.All(content.PremiumZombies, zombie => Assert.Equal(zombie.key, zombie.lootItem.effectParam));
    }

    [Fact]
    public void EveryTextKeyOfTheCatalogueHasItsEnglishText()
    {
        var config = LootContentLoader.Load(LootContentFolder.Game).Config;
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(LootContentFolder.Game, "texts", "en.json")))!;

        // A title is only the last part of its text key, so it gets the Names/Specialist/ prefix,
        // while a description is already a whole key. The set drops keys that several items share.
        var keys = config.items.Where(static item => item.Title != "").Select(static item => "Names/Specialist/" + item.Title)
            .Concat(config.items.Where(static item => item.Description != "").Select(static item => item.Description)).ToHashSet();
        Assert.All(config.items, static item => Assert.NotEqual("", item.Title));
        // Missing keys are reported here as a list; without this check, texts[key] below would
        // throw on them.
        Assert.Empty(keys.Except(texts.Keys));
        Assert.All(keys, key => Assert.False(string.IsNullOrWhiteSpace(texts[key])));
    }

    static JsonNode FirstItem(JsonNode root) => root["items"]![0]!;

    /// <summary>
    /// The third value is only the start of the expected path. The duplicated item lands at the end
    /// of the list, so its row stops at "$.items[" and does not depend on how many items the game
    /// has. That row clones the item because a JsonNode can have only one parent.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string, string> Faults => new()
    {
        { "loot.json", static root => FirstItem(root)["Colour"] = "red", "$.items[0].Colour", "unknown key 'Colour'" },
        { "loot.json", static root => FirstItem(root)["effectValue"] = "lots", "$.items[0].effectValue", "expected a number" },
        { "loot.json", static root => FirstItem(root)["effectName"] = "Teleport", "$.items[0].effectName", "expected an effect name: None, Long, ProductionSpeedMultiple" },
        { "loot.json", static root => root.AsObject().Remove("specialCrown"), "$", "missing key 'specialCrown'" },
        { "loot.json", static root => FirstItem(root)["Image"] = "loot/nothing", "$.items[0].Image", "art/loot/nothing.svg" },
        { "loot.json", static root => root["items"]!.AsArray().Add(FirstItem(root).DeepClone()), "$.items[", "already given to items[0]" },
        { "loot.json", static root => root["specialBox"] = "chest", "$.specialBox", "'chest'" },
        { "loot.json", static root => FirstItem(root)["effectName"] = "InstantSkipTime", "$.items[0].effectName", "lasting effect" },
        { "loot-table.json", static root => root["ConfigurationZombies"]![3]!["Item"] = "dragon", "$.ConfigurationZombies[3].Item", "'dragon'" },
        { "loot-table.json", static root => root["ConfigurationZombies"]![0]!["Item"] = "box", "$.ConfigurationZombies[0].Item", "opened" },
        { "loot-table.json", static root => root["ConfigurationZombies"]![0]!["Frequency"] = "often", "$.ConfigurationZombies[0].Frequency", "expected a number" },
        { "loot-table.json", static root => root["ConfigurationZombies"] = new JsonObject(), "$.ConfigurationZombies", "expected a list" },
        { "loot-table.json", static root => root["ExpeditionsConfig"]!["Chance"] = 1.5, "$.ExpeditionsConfig.Chance", "between 0 and 1" },
        { "loot-zombies.json", static root => root["zombies"]![0]!["lootItem"] = "zombie_ghoul", "$.zombies[0].lootItem", "does not bring" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultNamesItsFileAndPlace(string file, Action<JsonNode> spoil, string path, string words)
    {
        using var content = new LootContentFolder();
        content.Edit(file, spoil);

        // Single demands that one fault gives exactly one problem, with no follow-up reports from
        // the same cause.
        var problem = Assert.Single(Assert.Throws<LootContentException>(() => LootContentLoader.Load(content.Folder)).Problems);

        Assert.Equal("config/" + file, problem.File);
        Assert.StartsWith(path, problem.Path);
        Assert.Contains(words, problem.Message);
    }

    [Fact]
    public void AMalformedFileNamesItsLine()
    {
        using var content = new LootContentFolder();
        // The trailing comma is on the third line of this text, and System.Text.Json refuses it by
        // default. Emptying a second file as well shows that the loader gathers problems from both
        // instead of stopping at the first.
        content.Write("loot-zombies.json", "{\n  \"zombies\": [\n    { \"key\": \"pumpkin\", }\n  ]\n}");
        content.Write("loot-table.json", "");

        var problems = Assert.Throws<LootContentException>(() => LootContentLoader.Load(content.Folder)).Problems;

        Assert.Equal(["config/loot-table.json", "config/loot-zombies.json"], problems.Select(static p => p.File));
        Assert.Contains("(line 3)", problems[1].Path);
    }
}
