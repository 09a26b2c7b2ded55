/*
 * Sorts each obtained item by its name, matched against the catalogue of the current LootManager.
 * Currencies are added to the game save, no-ad items go to BasicLayer, crowns go to
 * CrownsProgressView, and a name that is not special goes to the inventory through LootSaves.
 * Gifts are first turned into loot items and then take the same path.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Loot;

/// <summary>Where every obtained item ends: rubies, skulls, a no-ads period, crowns or the inventory.</summary>
public static class LootManagerStatic
{
    /// <summary>Days of no ads that the month, week and permanent items give; their count does not multiply them.</summary>
    public const int NoAdMonthDays = 30, NoAdWeekDays = 7, NoAdPermanentDays = 36500;

    public static void AppendToStorage(GameGiftItem item) => AppendToStorage(item.GetItem());

    /// <summary>
    /// An inventory item merges into the stored entry of its name and level: 2 added to a stored 3
    /// leave one entry of 5. With no such entry, the passed object itself becomes the entry, so
    /// later spending changes its count.
    /// </summary>
    public static void AppendToStorage(LootItem item)
    {
        var catalogue = LootManager.Instance?.Config;
        var name = item.ItemName;
        // Without a catalogue no name can be recognised as special, so the item goes to the
        // inventory whatever it is.
        if (catalogue == null)
        {
            LootSaves.AppendToStorageGroupAndSave([item], false);
            return;
        }
        if (name == catalogue.specialRuby.Name) AddAndSave(GameSaves.Data.rubies, item.Count);
        else if (name == catalogue.specialScull.Name) AddAndSave(GameSaves.Data.globals, item.Count);
        else if (name == catalogue.specialNoAdMonth.Name) BasicLayer.AddNoAdPeriodAnywhere(TimeSpan.FromDays(NoAdMonthDays));
        else if (name == catalogue.specialNoAdWeek.Name) BasicLayer.AddNoAdPeriodAnywhere(TimeSpan.FromDays(NoAdWeekDays));
        else if (name == catalogue.specialNoAdNonConsumable.Name) BasicLayer.AddNoAdPeriodAnywhere(TimeSpan.FromDays(NoAdPermanentDays));
        else if (name == catalogue.specialRandomCard.Name || name == catalogue.specialBox.Name)
            Log.Error($"Append {name} not supported! We need to IMPLEMENT Randomization before append.");
        else if (name == catalogue.specialCrown.Name) CrownsProgressView.AppendCrownd((int)item.Count);
        else LootSaves.AppendToStorageGroupAndSave([item], false);
    }

    public static List<GameGiftItem> AsGiftsList(List<LootItem> items) => items.ConvertAll(static item => item.GetGift());

    static void AddAndSave(CurrencyDouble currency, double count)
    {
        currency.Value += count;
        GameSaves.Save();
    }
}
