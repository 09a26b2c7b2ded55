namespace Tazmorin.Design.Content;

/// <summary>The shape of <c>config/offers.json</c>: the offer cycle, its content packs and the lists of the offers of the day, items named by their catalogue names.</summary>
public sealed class OffersFile
{
    public required OffersCycleEntry offersCycle;
    public required ContentPatternEntry defaultContent;
    public bool enableDailyOffers;
    public bool showNewOfferScreen;
    public required List<string> dailyOffers;
    public required List<string> dailyOffersForFree;
}
