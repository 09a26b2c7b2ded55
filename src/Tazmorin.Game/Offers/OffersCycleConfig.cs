namespace Tazmorin.Game.Offers;

/// <summary>An offer cycle: a ladder of pools from the lowest price level up.</summary>
public sealed class OffersCycleConfig
{
    public string Key = "";
    public List<OffersPoolConfig> pools = [];
    /// <summary>The cycle's own content pattern; none takes the default.</summary>
    public OffersContentPattern? content;
    public List<ShopIapPrice> testIapPrices = [];

    /// <summary>The pool at the index; the last one past the end of the ladder.</summary>
    public OffersPoolConfig PoolAt(int index) => pools[Math.Clamp(index, 0, pools.Count - 1)];
}
