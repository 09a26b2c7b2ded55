/*
 * Compares the parsed loot files with one another and with the art library, adding each broken
 * rule to the problem list handed in rather than throwing at the first. Catalogue, Table and
 * Zombies each walk one file, take the names they need from another, and pass what they find to
 * Report. They depend on no result of each other, so their order only sets the order of the
 * problems. The caller has to look at the list afterwards: LootContentLoader builds the content
 * with lookups that throw when these rules are broken.
 */
using Tazmorin.Engine.Drawing;
using static Tazmorin.Game.Loot.LootItemConfig;

namespace Tazmorin.Game.Loot.Content;

/// <summary>The rules of the loot content that its shape alone cannot tell: names that must exist, pictures on disk, sound numbers.</summary>
public sealed class LootContentCheck(ArtLibrary art, List<LootContentProblem> problems)
{
    /// <summary>
    /// These names have the form LootJson.Read gives its own problems, such as config/loot.json, so
    /// faults of shape and of content name a file alike.
    /// </summary>
    static readonly string CatalogueName = $"{LootJson.ConfigFolder}/{LootContentLoader.CatalogueFile}";
    static readonly string TableName = $"{LootJson.ConfigFolder}/{LootContentLoader.TableFile}";
    static readonly string ZombiesName = $"{LootJson.ConfigFolder}/{LootContentLoader.ZombiesFile}";

    /// <summary>The boost kinds a location-improving item may name.</summary>
    public static readonly IReadOnlyList<string> LocationBoosts = ["loc_speedboost", "loc_gainboost", "loc_morebonuses"];

    void Report(string file, string path, string message) => problems.Add(new LootContentProblem(file, path, message));

    /// <summary>
    /// Gives at most one problem per picture: a blank key is reported as missing and is not looked
    /// up in the library.
    /// </summary>
    void Art(string file, string path, string key)
    {
        if (string.IsNullOrWhiteSpace(key)) Report(file, path, "a picture is needed");
        else if (!art.Has(key)) Report(file, path, $"names the art '{key}', but there is no {ArtLibrary.ArtFolder}/{key}.svg");
    }

    public void Catalogue(LootCatalogueFile file, PremiumZombiesFile zombies)
    {
        if (file.itemLevelsBackgrounds.Count == 0) Report(CatalogueName, "$.itemLevelsBackgrounds", "no card background is given");
        for (var i = 0; i < file.itemLevelsBackgrounds.Count; i++) Art(CatalogueName, $"$.itemLevelsBackgrounds[{i}]", file.itemLevelsBackgrounds[i]);

        // Holds the index where each name first appeared. If items[2] and items[5] share a name,
        // TryAdd fails at 5 and the fault there points back to items[2].
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var zombieKeys = zombies.zombies.Select(static zombie => zombie.key).ToHashSet(StringComparer.Ordinal);
        for (var i = 0; i < file.items.Count; i++)
        {
            var item = file.items[i];
            var at = $"$.items[{i}]";
            if (string.IsNullOrWhiteSpace(item.Name)) Report(CatalogueName, at + ".Name", "an item needs a name");
            else if (!seen.TryAdd(item.Name, i)) Report(CatalogueName, at + ".Name", $"the name '{item.Name}' is already given to items[{seen[item.Name]}]");
            Art(CatalogueName, at + ".Image", item.Image);
            Effect(item, at, zombieKeys);
            if (item.minimalCountInOffer < 0) Report(CatalogueName, at + ".minimalCountInOffer", "an offer count cannot be negative");
            if (item.maxCountInOffer < item.minimalCountInOffer) Report(CatalogueName, at + ".maxCountInOffer", "the largest count in an offer is below the smallest");
        }
        // Has to follow the loop, since a special may name any item and seen is complete only now.
        foreach (var (field, name) in file.Specials)
        {
            if (!seen.ContainsKey(name)) Report(CatalogueName, "$." + field, $"names the item '{name}', which is not in the items");
        }
    }

    void Effect(LootItemConfig item, string at, HashSet<string> zombieKeys)
    {
        // The range goes by the enum's numbers: 11 and 19 pass, 10 and 20 do not. Renumbering
        // EffectName, or adding a lasting effect outside the range, changes which Long items are
        // accepted.
        var isLongEffect = (int)item.effectName is >= 11 and <= 19;
        if (item.effectType == EffectType.Long && !isLongEffect)
            Report(CatalogueName, at + ".effectName", $"a Long item sits in an active slot, so it needs a lasting effect, not {item.effectName}");
        // One half of a two-way link: the item must name a known zombie here, and Zombies checks
        // that the zombie's item points back to it.
        if (item.effectName == EffectName.PremiumZombie && !zombieKeys.Contains(item.effectParam))
            Report(CatalogueName, at + ".effectParam", $"names the premium zombie '{item.effectParam}', which is not in {ZombiesName}");
        if (item.effectName == EffectName.LocationImprove && !LocationBoosts.Contains(item.effectParam))
            Report(CatalogueName, at + ".effectParam", $"'{item.effectParam}' is not a location boost ({string.Join(", ", LocationBoosts)})");
        // NaN compares false with everything, so the sign test alone would let it through;
        // IsFinite catches it.
        if (!float.IsFinite(item.effectValue) || item.effectValue < 0) Report(CatalogueName, at + ".effectValue", "the effect's value cannot be negative");
    }

    public void Table(LootTableFile file, LootCatalogueFile catalogue)
    {
        var names = catalogue.items.Select(static item => item.Name).ToHashSet(StringComparer.Ordinal);
        string[] unstorable = [catalogue.specialRandomCard, catalogue.specialBox];
        var opening = false;
        for (var i = 0; i < file.ConfigurationZombies.Count; i++)
        {
            var entry = file.ConfigurationZombies[i];
            var at = $"$.ConfigurationZombies[{i}]";
            // An unknown name stops here, so an entry gets one problem about its item, not two.
            if (!names.Contains(entry.Item)) Report(TableName, at + ".Item", $"names the item '{entry.Item}', which is not in {CatalogueName}");
            else if (unstorable.Contains(entry.Item)) Report(TableName, at + ".Item", $"'{entry.Item}' must be opened before it is stored, so it cannot drop as loot");
            // Negated rather than written as <= 0, so that NaN is reported too.
            if (!(entry.Frequency > 0)) Report(TableName, at + ".Frequency", "a weight must be above 0");
            if (entry.LocationOrderStart < 0) Report(TableName, at + ".LocationOrderStart", "a location order cannot be negative");
            // One entry with order 0 is enough, even if it has other faults. An empty table leaves
            // the flag false and is reported below.
            opening |= entry.LocationOrderStart == 0;
        }
        if (!opening) Report(TableName, "$.ConfigurationZombies", "no entry can drop in the first location (LocationOrderStart 0)");

        var expeditions = file.ExpeditionsConfig;
        if (expeditions.Chance is < 0 or > 1) Report(TableName, "$.ExpeditionsConfig.Chance", "a chance lies between 0 and 1");
        if (expeditions.ChanceOfBigBox is < 0 or > 1) Report(TableName, "$.ExpeditionsConfig.ChanceOfBigBox", "a chance lies between 0 and 1");
        // Absent times count as an empty list and give no problem.
        var times = expeditions.TowerGenerationTimes ?? [];
        for (var i = 0; i < times.Length; i++)
        {
            if (!(times[i] > 0)) Report(TableName, $"$.ExpeditionsConfig.TowerGenerationTimes[{i}]", "a generation time must be above 0");
        }
    }

    public void Zombies(PremiumZombiesFile file, LootCatalogueFile catalogue)
    {
        // Grouping keeps the first item of a repeated name. A plain ToDictionary would throw on
        // the repeat, and the problems gathered so far would not reach the caller.
        var items = catalogue.items.GroupBy(static item => item.Name, StringComparer.Ordinal).ToDictionary(static g => g.Key, static g => g.First(), StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < file.zombies.Count; i++)
        {
            var zombie = file.zombies[i];
            var at = $"$.zombies[{i}]";
            if (string.IsNullOrWhiteSpace(zombie.key)) Report(ZombiesName, at + ".key", "a premium zombie needs a key");
            else if (!keys.Add(zombie.key)) Report(ZombiesName, at + ".key", $"the key '{zombie.key}' is given twice");
            Art(ZombiesName, at + ".image", zombie.image);
            Art(ZombiesName, at + ".indicatorImage", zombie.indicatorImage);
            // An item that exists must also carry this zombie's key: for a zombie 'a', an item
            // with the effect PremiumZombie and the parameter 'b' is reported.
            if (!items.TryGetValue(zombie.lootItem, out var item)) Report(ZombiesName, at + ".lootItem", $"names the item '{zombie.lootItem}', which is not in {CatalogueName}");
            else if (item.effectName != EffectName.PremiumZombie || item.effectParam != zombie.key)
                Report(ZombiesName, at + ".lootItem", $"the item '{zombie.lootItem}' does not bring this zombie (it needs the effect PremiumZombie with the parameter '{zombie.key}')");
        }
    }
}
