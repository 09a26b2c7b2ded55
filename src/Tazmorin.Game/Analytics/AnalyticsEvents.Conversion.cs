/*
 * Holds the event names for proposals, spending, advertisements and the store. AnalyticsManager
 * sends the two ruby spend names through LogEventWithKeying, which logs each a second time with
 * the spend's key appended.
 */
namespace Tazmorin.Game.Analytics;

public static partial class AnalyticsEvents
{
    /// <summary>Events of the paths to spending: ruby proposals and spends, advertisements, the store and offers.</summary>
    public static class Conversion
    {
        public static readonly string HardProposal = "hard_proposal";
        public static readonly string HardSpendwish = "hard_spendwish";
        /// <summary>
        /// A spend named "Speed Up, City" becomes the key "speed_up_city", so the second event is
        /// "hard_spendsuccess_speed_up_city".
        /// </summary>
        public static readonly string HardSpendsuccess = "hard_spendsuccess";
        /// <summary>
        /// Keyed in the same way, which keeps spends covered by an ad apart from those paid in
        /// rubies.
        /// </summary>
        public static readonly string HardSpendsuccessByAd = "hard_spendsuccess_byad";
        public static readonly string CondidionLackhard = "condidion_lackhard";
        public static readonly string AdProposal = "ad_proposal";
        public static readonly string AdStart = "ad_start";
        public static readonly string AdSuccess = "ad_success";
        public static readonly string AdFailure = "ad_failure";
        public static readonly string AdInterstitialSuccess = "ad_interstitial_success";
        public static readonly string AdInterAsReward = "ad_interasreward";
        public static readonly string AdFreeByTicket = "ad_free_byticket";
        public static readonly string StoreOpened = "store_opened";
        public static readonly string OfferBuy = "offer_buy";
    }
}
