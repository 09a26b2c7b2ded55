/*
 * Checks the game's tasks against the events its source code publishes, and checks that broken
 * challenge configs are reported. PublishedEvents scans the C# sources as text with two regular
 * expressions, one for string constants and one for publishing calls, so an event counts as
 * published when a call names it, whether or not that call ever runs. The refusal test builds its
 * small JSON in memory instead.
 */
using System.Text.RegularExpressions;
using Tazmorin.Design.Content;
using Tazmorin.Design.Core;
using Tazmorin.Design.Tests.Content;

namespace Tazmorin.Design.Tests.Challenges;

public sealed partial class TasksContentTests
{
    // Names the game puts on the bus: the arguments of its publishing calls, resolved through the string constants they name.
    static HashSet<string> PublishedEvents()
    {
        // The sources are found beside the content folder, so this needs the source tree and not
        // just the built tests.
        var sources = Path.Combine(GameContent.Folder, "..", "src", "Tazmorin.Game");
        var text = string.Join("\n", Directory.GetFiles(sources, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        var constants = new Dictionary<string, string>(StringComparer.Ordinal);
        // Constants are keyed by bare name across all sources; when two share a name, the first
        // one found wins.
        foreach (Match m in Constant().Matches(text)) constants.TryAdd(m.Groups[1].Value, m.Groups[2].Value);
        var published = new HashSet<string>(StringComparer.Ordinal);
        foreach (Match call in Publish().Matches(text))
        {
            // A quoted argument is the name itself. Otherwise the part after the last dot is
            // looked up, so X.UpgradeItem is resolved through the constant UpgradeItem; an
            // argument that matches no constant, such as a local variable, is dropped.
            var argument = call.Groups[1].Value;
            if (argument.StartsWith('"')) published.Add(argument.Trim('"'));
            else if (constants.TryGetValue(argument.Split('.')[^1], out var name)) published.Add(name);
        }
        return published;
    }

    [GeneratedRegex("""(\w+)\s*=\s*"([A-Za-z_]+)";""")]
    private static partial Regex Constant();

    [GeneratedRegex("""(?:LogLoggedEvent|OnEventLogged|LogEvent|LogEventWithKeying|LogEventUnique)\(\s*("[A-Za-z_]+"|[\w.]+)""")]
    private static partial Regex Publish();

    [Fact]
    public void EveryTaskOfTheGameCountsAnEventTheGamePublishes()
    {
        var assets = GameManagerContent.Load(GameContent.Folder);
        Assert.DoesNotContain(assets.Problems, p => p.File.EndsWith(FeaturesContent.FileName, StringComparison.Ordinal));
        var tasks = assets.Features.challengeConfig.tasks;
        // Guards the loop below, which would pass on an empty list; the UpgradeItem check likewise
        // shows that the scan found something.
        Assert.True(tasks.Count >= 10, $"only {tasks.Count} tasks");
        var published = PublishedEvents();
        Assert.Contains("UpgradeItem", published);
        foreach (var task in tasks) Assert.True(published.Contains(task.eventName), $"task '{task.key}' counts '{task.eventName}', which nothing publishes");
        Assert.All(assets.Features.permanentTaskConfig.tasks, t => Assert.Contains(t, tasks));
    }

    /// <summary>
    /// Each row breaks one rule: an empty task list, a first challenge of the wrong type, and a
    /// task key 'b' where only 'a' is defined.
    /// </summary>
    [Theory]
    [InlineData("""{"taskType":"WeeklyChallenge","tasks":["a"],"rewards":[]}""", """{"taskType":"Basic","tasks":[],"rewards":[]}""", "at least one task")]
    [InlineData("""{"taskType":"Basic","tasks":["a"],"rewards":[]}""", """{"taskType":"DayAllChallenge","tasks":["a"],"rewards":[]}""", "WeeklyChallenge slot")]
    [InlineData("""{"taskType":"WeeklyChallenge","tasks":["b"],"rewards":[]}""", """{"taskType":"Basic","tasks":["a"],"rewards":[]}""", "no task has the key 'b'")]
    public void AChallengeConfigThatCannotDrawItsRecordsIsRefused(string first, string second, string problem)
    {
        // Three dollar signs make {{{ }}} the placeholder, so the JSON's own single braces stay as
        // text.
        var json = $$$"""{"tasks":[{"key":"a","description":"","eventName":"BuyItem","value":1}],"challenges":[{{{first}}},{{{second}}}],"permanentTask":{"tasks":["a"],"rewardItems":[],"rewardRubyPrices":[1,2]},"crowns":{"rewardItems":[],"rewardRubyPrices":[1,2]}}""";
        var problems = new List<ContentProblem>();
        var file = ConfigFile.Parse<TasksFile>(json, "config/tasks.json", problems)!;
        FeaturesContent.Build(file, null, problems);
        Assert.Contains(problems, p => p.ToString().Contains(problem, StringComparison.Ordinal));
    }
}
