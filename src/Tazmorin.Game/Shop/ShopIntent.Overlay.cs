namespace Tazmorin.Game.Shop;

/// <summary>The shop's model: what opened it, for analytics, and the tab it opens on.</summary>
public partial record ShopIntent(string trigger, ShopScreen.Tab viewType);
