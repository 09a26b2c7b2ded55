namespace Tazmorin.Design.Content;

/// <summary>The content cannot be used: every fault found in it, each naming its file and its place.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems)
    : Exception("The game's content has faults:\n" + string.Join("\n", problems))
{
    public IReadOnlyList<ContentProblem> Problems { get; } = problems;
}
