/*
 * Holds the event names for play itself. Each pattern ending in "%" stands beside a plain name
 * with the same stem, so an event can be counted both as a whole and by key.
 */
namespace Tazmorin.Game.Analytics;

public static partial class AnalyticsEvents
{
    /// <summary>Events of play: building, cities, islands, zombies, the shop, speed-ups and ruby spending.</summary>
    public static class Game
    {
        /// <summary>
        /// Logged at every placing, and also the name of the counter that numbers first placings,
        /// so a new name would restart that numbering.
        /// </summary>
        public static readonly string BuildPlace = "build_place";
        public static readonly string BuildUpgrade = "build_upgrade";
        /// <summary>
        /// Logged once for each pair of city and building. City order 0 with building index 2 is
        /// remembered as "0_2" but reported as city 1, build 3, since the parameters count from
        /// one.
        /// </summary>
        public static readonly string TimeToBuildPlace = "time_to_build_place";
        public static readonly string CityOpen = "city_open";
        public static readonly string CityDestroy = "city_destroy";
        public static readonly string CityLevelup = "city_levelup";
        public static readonly string CityFinish = "city_finish";
        public static readonly string IslandGet = "island_get";
        public static readonly string IslandOpen = "island_open";
        public static readonly string IslandComingsoon = "island_comingsoon";
        public static readonly string ZombieCollect = "zombie_collect";
        /// <summary>
        /// The field is spelled differently from the text it sends; the text is what reaches the
        /// analytics.
        /// </summary>
        public static readonly string ChectsCoins = "cheats_coins";
        public static readonly string ChectsRuby = "cheats_ruby";
        public static readonly string ChectsReset = "cheats_reset";
        public static readonly string OpenShopRuby = "open_shop_ruby";
        public static readonly string ShopBuy = "shop_buy";
        public static readonly string ShopBuyX = "shop_buy_%";
        public static readonly string Speedup = "speedup";
        public static readonly string SpeedupCancel = "speedup_cancel";
        public static readonly string BuySubscription = "buy_subscription";
        public static readonly string DoubleGain = "double_gain";
        public static readonly string DoubleGainAnswer = "double_gain_answer";
        public static readonly string RubySpendDialog = "ruby_spend_dialog";
        public static readonly string RubySpendDialogX = "ruby_spend_dialog_%";
        public static readonly string RubySpendShop = "ruby_spend_shop";
        public static readonly string RubySpendShopX = "ruby_spend_shop_%";
        public static readonly string RubySpendSuccess = "ruby_spend_success";
        public static readonly string RubySpendSuccessX = "ruby_spend_success_%";
    }
}
