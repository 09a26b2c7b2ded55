namespace Tazmorin.Game.Shop;

/// <summary>The shop's model: what opened it and the tab it opens on.</summary>
public partial class ShopIntent(string trigger, ShopScreen.Tab viewType)
{
    public string Trigger { get; } = trigger;
    public ShopScreen.Tab ViewType { get; } = viewType;
}
