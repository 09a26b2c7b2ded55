/*
 * Checks the items that the loot table, the shop's packs and the offers hand out, and adds each
 * broken rule to the given problem list instead of throwing. Check drives it: the catalogue's own
 * rules come first, then the shop's time rows, which fill the set that IsUsableInStorage reads,
 * and then the tables themselves. Names from the shop and the offers go through Find, which
 * reports unknown ones. A known item in a pack or an offer then goes to Shown, while loot table
 * items go to IntoStorage, which accepts less.
 */
using Tazmorin.Design.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Loot.Content;
using Tazmorin.Game.Offers;
using static Tazmorin.Game.Loot.LootItemConfig;

namespace Tazmorin.Design.Content;

/// <summary>
/// The rules that hold across the reward tables: every item a table hands out can be used where it lands, cards used by
/// hand are charged only by effects that answer, and things that ignore their count come one at a time.
/// </summary>
/// <remarks>
/// Boxes and the loot table grant into the inventory, where only what the shop lists (specialist cards and time items),
/// tickets and products can be used; shown rewards (packs, offers) also use items of the moment and route coins, boxes
/// and random cards.
/// </remarks>
public sealed class RewardTablesCheck(LootContent loot, List<ContentProblem> problems)
{
    public static readonly string CatalogueName = $"{ConfigFile.Folder}/{LootContentLoader.CatalogueFile}";
    public static readonly string TableName = $"{ConfigFile.Folder}/{LootContentLoader.TableFile}";
    public static readonly string ShopName = $"{ConfigFile.Folder}/{GameManagerContent.ShopFileName}";
    public static readonly string OffersName = $"{ConfigFile.Folder}/{OffersContent.OffersFileName}";

    readonly LootConfig config = loot.Config;
    /// <summary>
    /// Filled by TimeItems with the rows that pass its rules, and never cleared, so an instance
    /// suits one shop. Until it is filled, IsUsableInStorage turns down items that are usable only
    /// as time items.
    /// </summary>
    readonly HashSet<string> timeItems = new(StringComparer.Ordinal);
    /// <summary>
    /// When two entries share a name, the last one wins; grouping first matters because
    /// ToDictionary throws on a repeated key. Names match by exact case.
    /// </summary>
    readonly Dictionary<string, LootItemConfig> byName = loot.Config.items.GroupBy(static i => i.Name, StringComparer.Ordinal)
        .ToDictionary(static g => g.Key, static g => g.Last(), StringComparer.Ordinal);

    /// <summary>
    /// The null test comes first because TryGetValue throws on a null key. A miss is silent here;
    /// Find is the variant that reports it.
    /// </summary>
    LootItemConfig? Lookup(string? name) => name != null && byName.TryGetValue(name, out var item) ? item : null;

    void Report(string file, string path, string message) => problems.Add(new ContentProblem(file, path, message));

    /// <summary>
    /// Being on this list has three effects: the catalogue must cap the item at 1 per offer, a pack
    /// may give only 1, and the loot table may not drop it at all.
    /// </summary>
    bool IsOneAtATime(LootItemConfig item) =>
        item == config.specialBox || item == config.specialNoAdMonth || item == config.specialNoAdWeek || item == config.specialNoAdNonConsumable;

    /// <summary>What the player can use out of the inventory.</summary>
    bool IsUsableInStorage(LootItemConfig item) =>
        item.isCollectableEffect || timeItems.Contains(item.Name) || item == config.specialTicket || item.productCapacity > 0;

    /// <summary>Runs every rule; the shop's time items first, since they say what the inventory can use.</summary>
    public void Check(ShopFile shop, OffersFile? offers)
    {
        Catalogue();
        TimeItems(shop);
        // These entries hold the item itself rather than its name, so no lookup is needed; the
        // index serves only to point the problem at its place.
        for (var i = 0; i < loot.SingleLevelConfig.ConfigurationZombies.Count; i++)
            IntoStorage(TableName, $"$.ConfigurationZombies[{i}].Item", loot.SingleLevelConfig.ConfigurationZombies[i].Item);
        for (var p = 0; p < shop.itemsTimePacksIapOnly.Count; p++)
        {
            var pack = shop.itemsTimePacksIapOnly[p];
            if (pack.Value.Count == 0) Report(ShopName, $"$.itemsTimePacksIapOnly[{p}].Value", "a pack needs contents");
            for (var v = 0; v < pack.Value.Count; v++)
            {
                var at = $"$.itemsTimePacksIapOnly[{p}].Value[{v}]";
                var gift = pack.Value[v];
                // An unknown name has been reported by Find, so the entry's other rules are
                // skipped.
                if (Find(ShopName, at + ".itemKey", gift.itemKey) is not { } item) continue;
                Shown(ShopName, at + ".itemKey", item);
                // The two count rules exclude each other: a count of 0 breaks the first, a count
                // of 2 breaks the second only for an item that ignores its count, and a count of 1
                // passes both.
                if (gift.Count < 1) Report(ShopName, at + ".Count", "a pack gives at least one of each entry");
                else if (gift.Count > 1 && IsOneAtATime(item)) Report(ShopName, at + ".Count", $"'{item.Name}' ignores its count, so a pack gives at most one");
            }
        }
        if (offers != null) Offers(offers);
    }

    void Catalogue()
    {
        for (var i = 0; i < config.items.Count; i++)
        {
            var item = config.items[i];
            var effect = GetEffectByName(item.effectName, 1);
            // Only Instant cards are held to this; the effect is built just to ask whether it
            // reports a result.
            if (item.effectType == EffectType.Instant && !effect.ReportsResult)
                Report(CatalogueName, $"$.items[{i}].effectType", $"an Instant card is charged only when its effect answers, and {item.effectName} never does: make it Immidiatly (used as it is granted) or Long");
            // Anything but exactly 1 is reported, so a largest count of 0 fails as well as one of
            // 5.
            if (IsOneAtATime(item) && item.maxCountInOffer != 1)
                Report(CatalogueName, $"$.items[{i}].maxCountInOffer", $"'{item.Name}' ignores its count, so an offer holds at most one: the largest count must be 1");
        }
    }

    /// <summary>
    /// Collects the items the later rules accept as time items. A row that fails is left out: if it
    /// sells 30 minutes but its card skips 60, the row is reported, and a pack holding that card is
    /// reported again by Shown unless something else makes the card usable.
    /// </summary>
    void TimeItems(ShopFile shop)
    {
        var times = shop.itemsRemoteDefault.times;
        for (var i = 0; i < times.Count; i++)
        {
            var at = $"$.itemsRemoteDefault.times[{i}].itemKey";
            if (Find(ShopName, at, times[i].itemKey) is not { } item) continue;
            // The kind of card is tested before its minutes, since effectValue is compared as
            // minutes only for a card that skips time. The match must be exact, with no tolerance.
            if (item.effectType != EffectType.Instant || item.effectName != EffectName.InstantSkipTime)
                Report(ShopName, at, $"a time item's cards are used from its row, so '{item.Name}' must be an Instant InstantSkipTime card");
            else if (!item.effectValue.Equals(times[i].timeMinutes))
                Report(ShopName, at, $"'{item.Name}' skips {item.effectValue} minutes, but the row sells {times[i].timeMinutes}");
            else timeItems.Add(item.Name);
        }
    }

    void Offers(OffersFile offers)
    {
        var cycle = offers.offersCycle;
        if (cycle.pools.Count == 0) Report(OffersName, "$.offersCycle.pools", "an offer cycle needs at least one pool");
        for (var p = 0; p < cycle.pools.Count; p++)
        {
            var pool = cycle.pools[p];
            if (pool.pricesIap.Count == 0) Report(OffersName, $"$.offersCycle.pools[{p}].pricesIap", "a pool needs at least one price tier");
            // Written as a negated comparison so that a floating-point NaN would be reported too;
            // a test for 0 or less would let it through. The running time below and the ruby price
            // in List are tested the same way.
            for (var t = 0; t < pool.pricesIap.Count; t++)
                if (!(pool.pricesIap[t].iapCost > 0)) Report(OffersName, $"$.offersCycle.pools[{p}].pricesIap[{t}].iapCost", "a price tier must be worth more than 0");
            if (!(pool.timeInHours > 0)) Report(OffersName, $"$.offersCycle.pools[{p}].timeInHours", "an offer must run for some time");
        }
        Pattern("$.defaultContent", offers.defaultContent);
        // The cycle's own content is optional and is checked in addition to the default content,
        // not instead of it.
        if (cycle.content != null) Pattern("$.offersCycle.content", cycle.content);
        List("$.dailyOffers", offers.dailyOffers);
        List("$.dailyOffersForFree", offers.dailyOffersForFree);
    }

    /// <summary>
    /// Serves both the default content and the cycle's own; the path passed in keeps their problems
    /// apart.
    /// </summary>
    void Pattern(string at, ContentPatternEntry pattern)
    {
        if (pattern.contentPacks.Count == 0) Report(OffersName, at + ".contentPacks", "a content needs at least one pack");
        for (var k = 0; k < pattern.contentPacks.Count; k++)
        {
            var pack = pattern.contentPacks[k];
            var packAt = $"{at}.contentPacks[{k}]";
            if (pack.positions.Count == 0) Report(OffersName, packAt + ".positions", "a pack needs at least one position");
            for (var p = 0; p < pack.positions.Count; p++)
                List($"{packAt}.positions[{p}].items", pack.positions[p].items);
            // The detail is looked at only under this condition. The pattern fails on a null or
            // unknown name as well as on an item that is not collectable, so all three give the
            // same message.
            if (pack.specialCondition == OffersContentPack.Condition.LessToFillSpecialists && Lookup(pack.specialConditionDetail) is not { isCollectableEffect: true })
                Report(OffersName, packAt + ".specialConditionDetail", $"'{pack.specialConditionDetail}' is not a specialist card");
        }
    }

    void List(string at, List<string> names)
    {
        if (names.Count == 0) Report(OffersName, at, "a list needs at least one item");
        for (var i = 0; i < names.Count; i++)
        {
            if (Find(OffersName, $"{at}[{i}]", names[i]) is not { } item) continue;
            Shown(OffersName, $"{at}[{i}]", item);
            // Independent of the check in Shown, so one item can be reported twice at the same
            // place.
            if (!(item.priceInRuby > 0)) Report(OffersName, $"{at}[{i}]", $"'{item.Name}' has no ruby price, so an offer cannot weigh it");
        }
    }

    /// <summary>
    /// A null result means the problem is already reported, so callers just move on to the next
    /// entry.
    /// </summary>
    LootItemConfig? Find(string file, string at, string? name)
    {
        var item = Lookup(name);
        if (item == null) Report(file, at, $"names the item '{name}', which is not in {CatalogueName}");
        return item;
    }

    /// <summary>An item granted into the inventory, by a box or the loot table.</summary>
    void IntoStorage(string file, string at, LootItemConfig item)
    {
        // These three are accepted before any other rule. The tests after them form one chain, so
        // an item gets at most one problem, and the more specific reasons must stay ahead of the
        // general one.
        if (item == config.specialRuby || item == config.specialScull || item == config.specialCrown) return;
        if (IsOneAtATime(item)) Report(file, at, $"'{item.Name}' ignores its count, and boxes group their cards, so it cannot drop as loot");
        else if (item == config.specialCoin) Report(file, at, "coins granted into the inventory lie there unused; give them in a shown reward");
        else if (item.effectType == EffectType.Immidiatly) Report(file, at, $"'{item.Name}' is used as it is granted, which only shown rewards do; in the inventory it would lie unused");
        else if (!IsUsableInStorage(item)) Report(file, at, $"nothing lets the player use '{item.Name}' from the inventory: only specialist cards, the shop's time items, tickets and products are");
    }

    /// <summary>An item granted as a shown reward, through a pack or an offer.</summary>
    void Shown(string file, string at, LootItemConfig item)
    {
        // Accepts what IntoStorage accepts plus coins, the random card, one-at-a-time items and
        // items used as they are granted; the rest must be usable from the inventory.
        if (item == config.specialRuby || item == config.specialScull || item == config.specialCrown || item == config.specialCoin
            || item == config.specialRandomCard || IsOneAtATime(item) || item.effectType == EffectType.Immidiatly) return;
        if (!IsUsableInStorage(item))
            Report(file, at, $"nothing lets the player use '{item.Name}' from the inventory: only specialist cards, the shop's time items, tickets and products are, and items used as they are granted");
    }
}
