using System.Text.Json.Serialization;

namespace Tazmorin.Game.Features;

public sealed partial class FeaturesSaves
{
    /// <summary>The whole features record; each member comes into being on the first change that needs it.</summary>
    public sealed class FeaturesData
    {
        [JsonInclude] public FeaturesCrownsData? crownsData;
        [JsonInclude] public FeaturesDailyChallengesData? dailyChallengesData;
        [JsonInclude] public FeaturePermanentTask? permanentTasksData;
    }

    /// <summary>Crowns gathered toward the next reward, rewards taken so far, and the reward waiting at the target.</summary>
    public sealed class FeaturesCrownsData
    {
        [JsonInclude] public int collectedCount;
        [JsonInclude] public int index;
        [JsonInclude] public List<Loot.LootItem>? reward;
    }

    /// <summary>Today's challenges with the week's challenge appended last, and the day and week clock in UTC ticks.</summary>
    public sealed class FeaturesDailyChallengesData
    {
        [JsonInclude] public long timeWeekStart;
        [JsonInclude] public long timeDayEnd;
        [JsonInclude] public List<Challenges.DailyChallengeData>? chalenges;
        /// <summary>The same record as the last entry of <see cref="chalenges"/>.</summary>
        [JsonInclude] public Challenges.DailyChallengeData? weekChalanges;
    }

    /// <summary>The running timed task (none once its reward was taken) and its end in UTC ticks.</summary>
    public sealed class FeaturePermanentTask
    {
        [JsonInclude] public Challenges.DailyChallengeData? task;
        [JsonInclude] public long timeEnd;
    }
}
