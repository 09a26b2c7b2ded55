using Tazmorin.Game.Offers;

namespace Tazmorin.Design.Content;

/// <summary>The offer cycle of <c>config/offers.json</c>: its key, its pools from the lowest price up, and optionally its own content.</summary>
public sealed class OffersCycleEntry
{
    public required string Key;
    public required List<OffersPoolConfig> pools;
    public ContentPatternEntry? content;
}
