namespace Tazmorin.Game.Shop;

public sealed partial class ShopIntent
{
    /// <summary>The rows a freshly opened shop scrolls to: the game time, or the rubies.</summary>
    public enum ScrollTarget
    {
        None = 0,
        RubyTimes = 1,
        RubyRubies = 2,
    }
}
