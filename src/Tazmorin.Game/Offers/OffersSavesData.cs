using Tazmorin.Game.Shop;

namespace Tazmorin.Game.Offers;

/// <summary>The offers save: each cycle's state and the offers of the day. Times are UTC ticks, 0 meaning unset.</summary>
public sealed class OffersSavesData
{
    public List<OffersSaves.CycleInfo>? cycles = [];
    /// <summary>When the offers of the day are renewed; 0 when they were never made.</summary>
    public long currentDayOffersEndTime;
    public List<ShopConfig.Item>? currentDayOffers;

    /// <summary>The cycle of the key; made and added when asked.</summary>
    public OffersSaves.CycleInfo? GetCycle(string key, bool createIfNotExist)
    {
        cycles ??= [];
        var found = cycles.Find(cycle => cycle.key == key);
        if (found == null && createIfNotExist)
        {
            found = new OffersSaves.CycleInfo { key = key };
            cycles.Add(found);
        }
        return found;
    }
}
