namespace Tazmorin.Game.Shop;

public partial class ShopIntent
{
    /// <summary>Where the list scrolls on its first build.</summary>
    public enum ScrollTarget
    {
        None = 0,
        RubyTimes = 1,
        RubyRubies = 2,
    }

    public ScrollTarget Scroll { get; set; } = ScrollTarget.None;
}
