using System.Numerics;
using Tazmorin.Game.Offers;

namespace Tazmorin.Game.Features;

/// <summary>The designer content of challenges, the timed task and crowns.</summary>
public sealed class FeaturesConfig
{
    public sealed class CrownCollectionOptions
    {
        /// <summary>The range of a crown reward's worth in rubies.</summary>
        public Vector2 rewardRubyPrices;
        public OffersContentList rewardsContent = new();
    }

    public CrownCollectionOptions crownOptions = new();
    public DailyChallengeConfig challengeConfig = new();
    public PermanentTaskConfig permanentTaskConfig = new();
}
