/*
 * Holds the event names for the app's own life cycle, which AnalyticsManager passes to its logging
 * calls.
 */
namespace Tazmorin.Game.Analytics;

public static partial class AnalyticsEvents
{
    /// <summary>Events of the app itself: sessions, the tutorial, configuration changes and the rating prompt.</summary>
    public static class Base
    {
        public static readonly string StartSession = "start_session";
        public static readonly string EndSession = "end_session";
        /// <summary>
        /// Also the key under which the play time of the last step is saved, so changing it loses
        /// that mark.
        /// </summary>
        public static readonly string TutorialStep = "tutorial_step";
        /// <summary>
        /// Step number 3 is logged as "tutorial_step_3".
        /// </summary>
        public static readonly string TutorialStepX = "tutorial_step_%";
        public static readonly string TutorialFinish = "tutorial_finish";
        public static readonly string ChangeConfigName = "change_config_name";
        public const string RateUsShow = "rateus_show";
        public const string RateUsYes = "rateus_yes";
        public const string RateUsNo = "rateus_no";
        public const string RateUsClose = "rateus_close";
    }
}
