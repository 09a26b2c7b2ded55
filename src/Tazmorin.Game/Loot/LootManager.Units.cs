namespace Tazmorin.Game.Loot;

public sealed partial class LootManager
{
    /// <summary>Raised when the levels of the player's map buildings changed, so that anything counted from them is counted again.</summary>
    public event Action? BuildingsLevelsChanged;

    /// <summary>Forgets what was counted from the levels of the player's map buildings.</summary>
    public void DropBuildingsLevelsCache() => BuildingsLevelsChanged?.Invoke();
}
