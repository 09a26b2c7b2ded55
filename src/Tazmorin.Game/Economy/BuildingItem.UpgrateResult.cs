namespace Tazmorin.Game.Economy;

public sealed partial class BuildingItem
{
    public const string UpgradeItemEvent = "UpgradeItem";

    /// <summary>The tip shown when an upgrade begins a new step and halves the cycle.</summary>
    public const string SpeedStepTipKey = "Texts/tip_build_x2";

    /// <summary>What an upgrade did.</summary>
    public enum UpgrateResult
    {
        FAIL = 0,
        UPGRADED_BASE = 1,
        UPGRADED_SPEED = 2,
    }
}
