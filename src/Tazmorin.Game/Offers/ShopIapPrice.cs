namespace Tazmorin.Game.Offers;

/// <summary>A price tier: its key and its value, worth thirty rubies a unit.</summary>
public sealed class ShopIapPrice
{
    public string iapKey = "";
    public float iapCost;
}
