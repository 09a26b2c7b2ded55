namespace Tazmorin.Game.Loot.Content;

/// <summary>One fault of the loot content: the file, the place in it (a JSON path) and what is wrong.</summary>
public sealed record LootContentProblem(string File, string Path, string Message)
{
    public override string ToString() => $"{File}: {Path}: {Message}";
}
