namespace Tazmorin.Game.Features;

/// <summary>The challenge slots in display order, and every task a challenge or the timed task may name.</summary>
public sealed class DailyChallengeConfig
{
    public List<DailyChallengeItemConfig> chalenges = [];
    public List<TaskConfig> tasks = [];

    /// <summary>The task of that key, or none.</summary>
    public TaskConfig? FindTask(string? key) => key == null ? null : tasks.Find(t => t.key == key);
}
