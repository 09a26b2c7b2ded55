namespace Tazmorin.Design.Content;

/// <summary>One fault of the content: the file, the place in it (a JSON path) and what is wrong.</summary>
public sealed record ContentProblem(string File, string Path, string Message)
{
    public override string ToString() => $"{File}: {Path}: {Message}";
}
