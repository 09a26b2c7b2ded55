namespace Tazmorin.Game.Tutorial;

public sealed partial class Tutorial
{
    /// <summary>The tutorial's steps; a member's name is the key kept in the preferences, the step lists and the analytics.</summary>
    public enum Step
    {
        None = 0,
        DIALOG_KIVRAND_HELLO = 1,
        BUILD_FIRST = 2,
        COLLECT_COINS = 3,
        UPGRADE = 4,
        UPGRADE_RESULT = 5,
        BUILD_SECOND = 6,
        AUTOMATE = 7,
        AUTOMATE_RESULT = 8,
        DIALOG_KIVRAND_DUMP = 9,
        DUMP_CITY = 10,
        SHOP_TIME_PROPULSION = 11,
        /// <summary>On the island map, before the first town has been entered: where to tap first.</summary>
        ENTER_FIRST_TOWN = 12,
    }
}
