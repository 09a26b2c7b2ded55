/*
 * Lets the player pick one finished building and runs the derived class's InstantAffectOnBuild on
 * it. Usage starts PickBuilding, which returns to the field through EffectField and opens a
 * selection over the buildings found there. Two callbacks share the success flag: the pick sets
 * it, and the last one passes it to result.
 */
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>An effect on one building that the player picks on the location's field; it reports whether one was picked.</summary>
public abstract class InstantBuildLootEffect : LootEffect
{
    public const string SelectLocationKey = "Texts/loot_effect_select_location";
    public const string SelectLocationTip = "Select a location first...";
    public const string TapTrigger = "tap";

    public abstract void InstantAffectOnBuild(IEffectParams item, BuildingView building);

    public override void Usage(IEffectParams item, Action<bool>? result) => PickBuilding(item, result).Forget();

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    /// <summary>
    /// Gives an error text only while the island map screen is found, since buildings are picked on
    /// a location's field.
    /// </summary>
    public override string? GetUsingErrorState(IEffectParams item) =>
        MapStrategyScreen.FindScreen() != null ? TextsManagerStatic.ToText(SelectLocationKey) : null;

    async Task PickBuilding(IEffectParams item, Action<bool>? result)
    {
        // On the island map, Return has already reported false, so calling result here would
        // report twice.
        if (await EffectField.Return(SelectLocationTip, result) is not { Field: { } field }) return;
        var buildings = field.buildingItems.Where(static view => view.Exists() && view.Model is { IsBuilded: true }).ToList();
        var success = false;
        var select = new SelectData(buildings.Select(static view => (Node?)view.Node), picked =>
        {
            // A picked node that matches no listed building is refused and leaves the flag false.
            var view = buildings.FirstOrDefault(b => b.Node == picked);
            if (view == null) return false;
            view.GetComponentInChildren<Animator>()?.SetTrigger(TapTrigger);
            InstantAffectOnBuild(item, view);
            // Set after the effect call, so the flag stays false if that call throws.
            success = true;
            return true;
        }, null, () => result?.Invoke(success))
        {
            LootItemDisplay = (item as EffectParams)?.lootItem,
        };
        EffectField.Select(select, result);
    }
}
