namespace Tazmorin.Design.Content;

/// <summary>A content pattern: the packs an offer is put together from.</summary>
public sealed class ContentPatternEntry
{
    public required List<ContentPackEntry> contentPacks;
}
