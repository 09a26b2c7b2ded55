namespace Tazmorin.Game.Shop;

/// <summary>The shop's model: why it was opened, the tab it opens on and where its list scrolls first.</summary>
public sealed partial class ShopIntent(string trigger, ShopScreen.Tab viewType)
{
    /// <summary>Where the list scrolls on its first build.</summary>
    public ScrollTarget Scroll;

    public ShopScreen.Tab Tab = viewType;

    /// <summary>Why the shop was opened, for analytics; the tab buttons overwrite it.</summary>
    public string Trigger = trigger;
}
