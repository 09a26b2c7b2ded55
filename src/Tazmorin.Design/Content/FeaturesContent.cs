/*
 * Builds the features config in dependency order: the tasks come first, keyed by name, and then
 * the challenge slots, the timed task and the crown rewards, which refer to tasks by key and to
 * loot by name. The helpers Tasks, Rewards, Content, Item and Range each resolve one kind of
 * reference, report what fails and go on with the rest. Thus one run lists many faults, and a
 * config comes back even from a faulty file. The caller must check whether the problem list has
 * grown before relying on it.
 */
using System.Numerics;
using Tazmorin.Game.Features;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Design.Content;

/// <summary>Turns <c>config/tasks.json</c> into the features config, naming every task, slot or item that does not hold together.</summary>
public static class FeaturesContent
{
    public const string FileName = "tasks.json";
    const string Name = ConfigFile.Folder + "/" + FileName;

    public static FeaturesConfig Read(string contentFolder, LootConfig? loot, List<ContentProblem> problems)
    {
        var file = ConfigFile.Read<TasksFile>(contentFolder, FileName, problems);
        // A null file has already had its faults reported by ConfigFile, so nothing is added here
        // and the caller gets a default config.
        return file == null ? new FeaturesConfig() : Build(file, loot, problems);
    }

    /// <summary>
    /// Takes an already parsed file, so it can be used without a content folder. The loot may be
    /// null, in which case item names are not checked and the rewards come out without items.
    /// </summary>
    public static FeaturesConfig Build(TasksFile file, LootConfig? loot, List<ContentProblem> problems)
    {
        var tasks = new Dictionary<string, TaskConfig>(StringComparer.Ordinal);
        for (var i = 0; i < file.tasks.Count; i++)
        {
            var entry = file.tasks[i];
            var path = $"$.tasks[{i}]";
            if (entry.key.Length == 0) Problem(problems, path, "a task needs a key");
            else if (tasks.ContainsKey(entry.key)) Problem(problems, path, $"task key '{entry.key}' is used twice");
            if (entry.eventName.Length == 0) Problem(problems, path, "a task needs the event it counts");
            if (entry.value < 1) Problem(problems, path, "a task's target must be 1 or more");
            // A task with faults is still stored, so that slots naming its key do not raise a
            // second, misleading "no task has the key" fault. When a key is used twice the first
            // task stays and the later one is dropped.
            tasks.TryAdd(entry.key, new TaskConfig { key = entry.key, description = entry.description, eventName = entry.eventName, value = entry.value });
        }
        var challenges = new DailyChallengeConfig { tasks = [.. tasks.Values] };
        for (var i = 0; i < file.challenges.Count; i++)
        {
            var slot = file.challenges[i];
            var path = $"$.challenges[{i}]";
            // Permanent is a real value of the enum but is refused here, because the timed task
            // has its own section, permanentTask, further down.
            if (!Enum.TryParse<DailyTaskType>(slot.taskType, out var type) || type == DailyTaskType.Permanent)
                Problem(problems, path + ".taskType", $"'{slot.taskType}' is not Basic, DayAllChallenge or WeeklyChallenge");
            if (slot.tasks.Count == 0) Problem(problems, path + ".tasks", "a challenge slot must offer at least one task");
            // The slot is added even when it has faults, so that its tasks and rewards are
            // resolved and their own faults listed in the same run.
            challenges.chalenges.Add(new DailyChallengeItemConfig
            {
                taskType = type,
                chalengesAvailable = Tasks(slot.tasks, tasks, path + ".tasks", problems),
                rewards = Rewards(slot.rewards, loot, path + ".rewards", problems),
            });
        }
        // Slots of the other types may be absent, but at least one weekly slot must be there. This
        // looks at the slots built above, so it has to follow the loop.
        if (!challenges.chalenges.Exists(static c => c.taskType == DailyTaskType.WeeklyChallenge))
            Problem(problems, "$.challenges", "the challenges need a WeeklyChallenge slot");
        if (file.permanentTask.tasks.Count == 0) Problem(problems, "$.permanentTask.tasks", "the timed task needs at least one task");
        return new FeaturesConfig
        {
            challengeConfig = challenges,
            permanentTaskConfig = new PermanentTaskConfig
            {
                tasks = Tasks(file.permanentTask.tasks, tasks, "$.permanentTask.tasks", problems),
                rewardConfig = Content(file.permanentTask.rewardItems, loot, "$.permanentTask.rewardItems", problems),
                rewardRubyPrices = Range(file.permanentTask.rewardRubyPrices, "$.permanentTask.rewardRubyPrices", problems),
            },
            crownOptions = new FeaturesConfig.CrownCollectionOptions
            {
                rewardsContent = Content(file.crowns.rewardItems, loot, "$.crowns.rewardItems", problems),
                rewardRubyPrices = Range(file.crowns.rewardRubyPrices, "$.crowns.rewardRubyPrices", problems),
            },
        };
    }

    /// <summary>
    /// Swaps keys for the shared TaskConfig objects in the order given. Two slots that name the
    /// same key hold the same object, and an unknown key is reported and left out, so the result
    /// can be shorter than the input.
    /// </summary>
    static List<TaskConfig> Tasks(List<string> keys, Dictionary<string, TaskConfig> tasks, string path, List<ContentProblem> problems)
    {
        var found = new List<TaskConfig>();
        for (var i = 0; i < keys.Count; i++)
            if (tasks.TryGetValue(keys[i], out var task)) found.Add(task);
            else Problem(problems, $"{path}[{i}]", $"no task has the key '{keys[i]}'");
        return found;
    }

    static List<Reward> Rewards(List<TasksFile.Reward> rewards, LootConfig? loot, string path, List<ContentProblem> problems)
    {
        var found = new List<Reward>();
        for (var i = 0; i < rewards.Count; i++)
        {
            // The item and the count are checked apart from each other, so a reward with an
            // unknown item and a count of 0 gives two faults.
            if (Item(rewards[i].loot, loot, $"{path}[{i}].loot", problems) is { } item) found.Add(new Reward { loot = item, count = rewards[i].count });
            if (rewards[i].count < 1) Problem(problems, $"{path}[{i}].count", "a reward count must be 1 or more");
        }
        return found;
    }

    static OffersContentList Content(List<string> names, LootConfig? loot, string path, List<ContentProblem> problems)
    {
        if (names.Count == 0) Problem(problems, path, "a reward needs at least one item to draw from");
        var items = new List<LootItemConfig>();
        for (var i = 0; i < names.Count; i++)
            if (Item(names[i], loot, $"{path}[{i}]", problems) is { } item) items.Add(item);
        return new OffersContentList { items = [.. items] };
    }

    static LootItemConfig? Item(string name, LootConfig? loot, string path, List<ContentProblem> problems)
    {
        // Without a loot catalogue no name can be judged, so the item is skipped silently instead
        // of reporting every name in the file.
        if (loot == null) return null;
        var item = loot.items.Find(i => i.Name == name);
        if (item == null) Problem(problems, path, $"no loot item is named '{name}'");
        return item;
    }

    static Vector2 Range(List<float> pair, string path, List<ContentProblem> problems)
    {
        // Equal ends are allowed: [5, 5] is a fixed price and [5, 10] a range. [10, 5], [0, 5] and
        // a single number are reported and give a zero vector.
        if (pair.Count == 2 && pair[0] > 0 && pair[0] <= pair[1]) return new Vector2(pair[0], pair[1]);
        Problem(problems, path, "a ruby range is two numbers, the smaller first, above 0");
        return Vector2.Zero;
    }

    static void Problem(List<ContentProblem> problems, string path, string message) => problems.Add(new ContentProblem(Name, path, message));
}
