/*
 * Holds one time-for-rubies shop line as plain values, with its span in minutes.
 */
namespace Tazmorin.Game.Shop;

public sealed partial class ShopConfig
{
    /// <summary>Game time bought for rubies.</summary>
    public sealed partial class ItemTimeByRuby
    {
        public float ValueTimeMinutes;
        public string ItemName = "";
        public double Price;
    }
}
