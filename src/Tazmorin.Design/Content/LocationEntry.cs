namespace Tazmorin.Design.Content;

/// <summary>One location of <c>config/islands.json</c>: the title of its field and how many building slots it has.</summary>
public sealed class LocationEntry
{
    public required string title { get; init; }
    public required int slots { get; init; }
    public string? selectorImage { get; init; }
}
