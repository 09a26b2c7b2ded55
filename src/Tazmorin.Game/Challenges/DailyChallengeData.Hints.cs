namespace Tazmorin.Game.Challenges;

/// <summary>One challenge or the timed task, as a task hint shows it.</summary>
public sealed partial class DailyChallengeData
{
    public string task = "";
    public int progress;
}
