namespace Tazmorin.Game.Offers;

// What the location screen asks of the offers: whether the shop button should be highlighted.
public partial class OffersManager
{
    /// <summary>True when new special or daily offers wait in the shop; with no offers made yet there are none.</summary>
    public static bool IsHighlightShopButton() => false;
}
