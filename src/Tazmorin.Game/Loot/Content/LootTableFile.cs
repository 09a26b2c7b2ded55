namespace Tazmorin.Game.Loot.Content;

/// <summary>The shape of <c>config/loot-table.json</c>: the random loot table and the default expedition settings.</summary>
public sealed class LootTableFile
{
    public required List<LootTableEntry> ConfigurationZombies;
    public UnitExpeditionsConfig ExpeditionsConfig = new();
}
