namespace Tazmorin.Game.Loot.Content;

/// <summary>The shape of <c>config/loot-zombies.json</c>: the premium zombies the shop sells.</summary>
public sealed class PremiumZombiesFile
{
    public required List<PremiumZombieEntry> zombies;
}
