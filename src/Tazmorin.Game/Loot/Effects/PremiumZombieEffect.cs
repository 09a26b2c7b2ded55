/*
 * Adds a premium zombie's key to the current location's saved list, then runs the effect that
 * zombie's shop entry carries. GetUsingErrorState screens the use beforehand, and
 * InstantAffectOnLocation does the work. Both the carried effect and the description are looked up
 * through FindConfig.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Brings a premium zombie to the current location for good, with the effect that zombie carries.</summary>
public sealed class PremiumZombieEffect : InstantLocationLootEffect
{
    public const string DuplicatedKey = "Texts/loot_effect_zombie_duplicated";
    public const string DescriptionKey = "Texts/loot_effect_addzombies";

    public override bool isCountAvailable => false;

    public static PremiumZombieConfig? FindConfig(string? key) =>
        GameManager.Instance?.shopConfig.itemsPremiumZombies.FirstOrDefault(zombie => zombie.key == key);

    /// <summary>
    /// The map check comes first, so with the map open its message is shown even for a zombie
    /// already owned.
    /// </summary>
    public override string? GetUsingErrorState(IEffectParams item)
    {
        if (MapStrategyScreen.FindScreen() != null) return TextsManagerStatic.ToText(InstantBuildLootEffect.SelectLocationKey);
        var zombies = MainScreen.ActiveObject?.LocationData.globalPremiumZombies;
        return zombies != null && item.Param != null && zombies.Contains(item.Param) ? TextsManagerStatic.ToText(DuplicatedKey) : null;
    }

    /// <summary>
    /// Adds the key without looking for a duplicate; that check is made only in GetUsingErrorState.
    /// </summary>
    public override void InstantAffectOnLocation(IEffectParams item, LocationItem location)
    {
        if (item.Param is not { } key) return;
        (location.Data.globalPremiumZombies ??= []).Add(key);
        GameSaves.Save();
        // A key with no shop entry stays recorded but triggers no effect; the null callback drops
        // the carried effect's result.
        if (FindConfig(key) is { } config) config.GetEffect().Usage(config.GetEffectParams(), null);
        MainScreen.ActiveObject?.Field?.zombieRefresh?.Invoke(false, true);
        MainScreen.ActiveObject?.RefreshZombieIndicators();
    }

    public override string? GetDescription(IEffectParams item) =>
        TextsManagerStatic.ToText(DescriptionKey) + "\n\n<size=120%>%b</size>".Replace("%b", FindConfig(item.Param)?.GetDescription() ?? "", StringComparison.Ordinal);

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.NoDebugInfo;
}
