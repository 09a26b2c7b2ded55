using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Features;

/// <summary>One challenge slot: its kind, the tasks it may draw from and its reward.</summary>
public sealed class DailyChallengeItemConfig
{
    public enum DailyTaskType
    {
        Basic = 0,
        DayAllChallenge = 1,
        WeeklyChallenge = 2,
        Permanent = 3,
    }

    public sealed class Reward
    {
        public required LootItemConfig loot;
        public int count;
    }

    public DailyTaskType taskType;
    public List<TaskConfig> chalengesAvailable = [];
    public List<Reward> rewards = [];

    public List<LootItem> GetRewards() => rewards.ConvertAll(static r => new LootItem { ItemName = r.loot.Name, Count = r.count });
}
