using System.Text.Json.Serialization;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Features;
using Tazmorin.Game.Loot;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Game.Challenges;

/// <summary>One challenge or the timed task: which task it counts, how far it got, and its reward.</summary>
public sealed class DailyChallengeData
{
    [JsonInclude] public int index;
    [JsonInclude] public int value;
    [JsonInclude] public bool isCollected;
    [JsonInclude] public string? taskKey;
    [JsonInclude] public List<LootItem>? rewards;
    [JsonInclude] public DailyTaskType challengeType;

    /// <summary>The task by key among the challenge config's tasks; none when the key is unknown.</summary>
    public TaskConfig? GetTask() => GameManager.Instance?.featuresConfig.challengeConfig.FindTask(taskKey);

    public int GetTargetValue() => GetTask()?.value ?? 1;

    public int GetValue() => value;

    public bool IsCollected() => isCollected;

    public bool IsDone() => value >= GetTargetValue();

    public bool IsCollectedAvailable() => value >= GetTargetValue() && !isCollected;

    /// <summary>Counts one event, never past the target, and writes the save at once.</summary>
    public void EventTriggered()
    {
        if (isCollected) return;
        var target = GetTargetValue();
        FeaturesSaves.ChangeAndSave(_ =>
        {
            if (value != target) value++;
        });
    }

    public void TakeReward() => FeaturesSaves.ChangeAndSave(_ => isCollected = true);

    public List<GameGiftItem> GetRewardItems() => (rewards ?? []).ConvertAll(static r => new GameGiftItem { itemKey = r.ItemName, Count = (int)r.Count });

    sealed class DisplayCache
    {
        public readonly Dictionary<string, float> Values = new(StringComparer.Ordinal);
    }

    static Dictionary<string, float> LastValues => Stage.Current.Statics.Get<DisplayCache>().Values;

    /// <summary>The fraction a view last showed for this record (or the new value when none); a new value is stored after reading.</summary>
    public float GetLastValue(float? setNewValue = null, string viewKey = "")
    {
        var key = string.Format("{0}_{1}_{2}", viewKey, index, challengeType);
        var result = LastValues.TryGetValue(key, out var last) ? last : setNewValue ?? 0;
        if (setNewValue is { } fresh) LastValues[key] = fresh;
        return result;
    }

    public static void ClearLastValues() => LastValues.Clear();
}
