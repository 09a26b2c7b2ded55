/*
 * Turns three JSON files into one LootContent in three stages: LootJson reads each file into its
 * shape, LootContentCheck tests them against each other, and Build swaps item names for the items
 * themselves. One problem list runs through the first two stages, and Build is reached only while
 * it is empty.
 */
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Game.Loot.Content;

/// <summary>Loads the loot content (catalogue, random loot table, premium zombies) and checks it as a whole.</summary>
public static class LootContentLoader
{
    /// <summary>
    /// Bare file names; LootJson.Read puts the config folder in front, and LootContentCheck uses
    /// them to name files in its problems.
    /// </summary>
    public const string CatalogueFile = "loot.json";
    public const string TableFile = "loot-table.json";
    public const string ZombiesFile = "loot-zombies.json";

    /// <summary>The content of the folder; throws with every fault found, each naming its file and place.</summary>
    public static LootContent Load(string contentFolder)
    {
        // All three files are read before anything is thrown, so one run shows the reading faults
        // of each. The content rules need all three, so they wait until every file can be read.
        var problems = new List<LootContentProblem>();
        var catalogue = LootJson.Read<LootCatalogueFile>(contentFolder, CatalogueFile, problems);
        var table = LootJson.Read<LootTableFile>(contentFolder, TableFile, problems);
        var zombies = LootJson.Read<PremiumZombiesFile>(contentFolder, ZombiesFile, problems);
        if (catalogue == null || table == null || zombies == null) throw new LootContentException(problems);

        using var art = new ArtLibrary(contentFolder);
        var check = new LootContentCheck(art, problems);
        check.Catalogue(catalogue, zombies);
        check.Table(table, catalogue);
        check.Zombies(zombies, catalogue);
        // Must come before Build, whose dictionary throws on a repeated item name and whose
        // lookups throw on an unknown one.
        if (problems.Count > 0) throw new LootContentException(problems);
        return Build(catalogue, table, zombies);
    }

    static LootContent Build(LootCatalogueFile catalogue, LootTableFile table, PremiumZombiesFile zombies)
    {
        // Uses the same ordinal comparison as the checks, so a name that passed there is found
        // here.
        var byName = catalogue.items.ToDictionary(static item => item.Name, StringComparer.Ordinal);
        var config = new LootConfig
        {
            itemLevelsBackgrounds = [.. catalogue.itemLevelsBackgrounds],
            items = [.. catalogue.items],
            specialRuby = byName[catalogue.specialRuby],
            specialScull = byName[catalogue.specialScull],
            specialRandomCard = byName[catalogue.specialRandomCard],
            specialCoin = byName[catalogue.specialCoin],
            specialCrown = byName[catalogue.specialCrown],
            specialBox = byName[catalogue.specialBox],
            specialTicket = byName[catalogue.specialTicket],
            specialNoAdNonConsumable = byName[catalogue.specialNoAdNonConsumable],
            specialNoAdMonth = byName[catalogue.specialNoAdMonth],
            specialNoAdWeek = byName[catalogue.specialNoAdWeek],
        };
        // Called once the items and all specials are set, and before the config is handed out.
        config.Prepare();
        var levelConfig = new LocationLootConfig
        {
            ConfigurationZombies = [.. table.ConfigurationZombies.Select(entry => new LocationLootConfig.ConfigItem
            {
                Item = byName[entry.Item],
                Frequency = entry.Frequency,
                LocationOrderStart = entry.LocationOrderStart,
            })],
            ExpeditionsConfig = table.ExpeditionsConfig,
        };
        // Keeps the file's order, which decides the match in LootContent.FindZombie if keys were
        // ever equal.
        var premium = zombies.zombies.Select(zombie => new PremiumZombieConfig
        {
            key = zombie.key,
            image = zombie.image,
            indicatorImage = zombie.indicatorImage,
            lootItem = byName[zombie.lootItem],
            effectName = zombie.effectName,
            effectValue = zombie.effectValue,
            effectParam = zombie.effectParam,
        }).ToList();
        return new LootContent { Config = config, SingleLevelConfig = levelConfig, PremiumZombies = premium };
    }
}
