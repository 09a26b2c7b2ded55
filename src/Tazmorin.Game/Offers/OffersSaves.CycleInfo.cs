using Tazmorin.Game.Shop;

namespace Tazmorin.Game.Offers;

public sealed partial class OffersSaves
{
    /// <summary>The saved state of one offer cycle: its pool, the offers on show and the loyalty to each pool.</summary>
    public sealed class CycleInfo
    {
        public string key = "";
        /// <summary>The current pool; -1 while the player has not chosen one yet.</summary>
        public int poolIndex = -1;
        /// <summary>The offers on show; none between offers.</summary>
        public List<ShopConfig.Item>? currentOffers;
        /// <summary>When the offers on show end; 0 when none is on show.</summary>
        public long currentOfferEndTime;
        /// <summary>The earliest start of the next offer.</summary>
        public long nextOfferStartTime;
        public string? currentOfferDescription;
        public List<PoolInfo>? pools = [];

        /// <summary>The loyalty record of the pool; made and added when asked.</summary>
        public PoolInfo? GetPool(int index, bool createIfNotExist)
        {
            pools ??= [];
            var found = pools.Find(pool => pool.index == index);
            if (found == null && createIfNotExist)
            {
                found = new PoolInfo { index = index };
                pools.Add(found);
            }
            return found;
        }
    }

    /// <summary>The player's loyalty to one pool: how many answers of one kind move the cycle on.</summary>
    public sealed class PoolInfo
    {
        public const int MaxLoyalIndex = 3;

        public int index;
        public int offerIndex;
        /// <summary>Answers of one kind needed to leave the pool; 0 and 1 both mean one.</summary>
        public int loyalIndex;
        /// <summary>Offers taken since the cycle last moved.</summary>
        public int successCount;
        /// <summary>Offers run out since the last taken one or the last move.</summary>
        public int discardCount;
    }
}
