using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;

namespace Tazmorin.Game.Features;

/// <summary>The pool of timed tasks and what their reward is drawn from.</summary>
public sealed class PermanentTaskConfig
{
    public List<TaskConfig> tasks = [];
    public OffersContentList rewardConfig = new();
    /// <summary>The range of the reward's worth in rubies.</summary>
    public Vector2 rewardRubyPrices;

    public List<LootItem> GetReward() => rewardConfig.GetRandomContent(Stage.Current.Random.Range(rewardRubyPrices.X, rewardRubyPrices.Y), out _, 1);
}
