namespace Tazmorin.Game.Loot.Content;

/// <summary>The loot content cannot be used: every fault found in it, each naming its file and its place.</summary>
public sealed class LootContentException(IReadOnlyList<LootContentProblem> problems)
    : Exception("The loot content has faults:\n" + string.Join("\n", problems))
{
    public IReadOnlyList<LootContentProblem> Problems { get; } = problems;
}
