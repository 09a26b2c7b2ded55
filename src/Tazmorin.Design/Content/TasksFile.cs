/*
 * Plain data with no checks of its own; its lists, pools and texts start empty rather than null,
 * so a part left unset can still be walked.
 */
namespace Tazmorin.Design.Content;

/// <summary>The tasks, the challenge slots, the timed-task pool and the crown rewards as <c>config/tasks.json</c> holds them.</summary>
public sealed class TasksFile
{
    public sealed class Task
    {
        public string key = "";
        public string description = "";
        public string eventName = "";
        /// <summary>
        /// A task whose value is left unset counts as 1, whereas a reward whose count is left unset
        /// stays at 0.
        /// </summary>
        public int value = 1;
    }

    public sealed class Reward
    {
        public string loot = "";
        public int count;
    }

    public sealed class Slot
    {
        public string taskType = "";
        public List<string> tasks = [];
        public List<Reward> rewards = [];
    }

    public sealed class RewardPool
    {
        public List<string> tasks = [];
        public List<string> rewardItems = [];
        public List<float> rewardRubyPrices = [];
    }

    public List<Task> tasks = [];
    public List<Slot> challenges = [];
    public RewardPool permanentTask = new();
    public RewardPool crowns = new();
}
