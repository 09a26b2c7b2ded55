namespace Tazmorin.Game.Offers;

/// <summary>The offers as the designer set them: the offer cycle, its default content, and the offers of the day.</summary>
public sealed class OffersConfig
{
    public OffersCycleConfig offersCycle = new();
    /// <summary>The content pattern of a cycle that has none of its own.</summary>
    public OffersContentPattern defaultContent = new();
    public bool enableDailyOffers;
    /// <summary>A new special offer opens its dialog and lets new offers highlight the shop button.</summary>
    public bool showNewOfferScreen;
    /// <summary>The items of the two ruby-priced offers of the day.</summary>
    public OffersContentList dailyOffers = new();
    /// <summary>The items of the free offer of the day.</summary>
    public OffersContentList dailyOffersForFree = new();
    public OffersContentList defaultContentList = new();
}
