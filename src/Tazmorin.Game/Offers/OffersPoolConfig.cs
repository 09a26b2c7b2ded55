namespace Tazmorin.Game.Offers;

/// <summary>One price level of an offer cycle, with its own timing.</summary>
public sealed class OffersPoolConfig
{
    public const float DefaultHours = 48, DefaultOfferHours = 24;

    public string Key = "";
    /// <summary>The pause after an offer of this pool was taken.</summary>
    public float delayPositiveInHours = DefaultHours;
    /// <summary>The pause after an offer of this pool ran out.</summary>
    public float delayNegativeInHours = DefaultHours;
    /// <summary>How long an offer of this pool runs.</summary>
    public float timeInHours = DefaultOfferHours;
    /// <summary>Added to the offer's profit factor.</summary>
    public float additionalProfitPart;
    public List<ShopIapPrice> pricesIap = [];
}
