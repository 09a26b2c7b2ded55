/*
 * Asks for a confirmation on the location's field, then runs the derived class's
 * InstantAffectOnLocation. ConfirmLocation gets the screen from EffectField.Return and opens a
 * selection whose callbacks share the success flag, so result receives true only after a
 * confirmation.
 */
using Tazmorin.Engine.Time;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>An effect on the current location, which the player confirms on its field; it reports whether it was confirmed.</summary>
public abstract class InstantLocationLootEffect : LootEffect
{
    public abstract void InstantAffectOnLocation(IEffectParams item, LocationItem location);

    public override void Usage(IEffectParams item, Action<bool>? result) => ConfirmLocation(item, result).Forget();

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    async Task ConfirmLocation(IEffectParams item, Action<bool>? result)
    {
        if (await EffectField.Return(TextsManagerStatic.ToText(InstantBuildLootEffect.SelectLocationKey), result) is not { } screen) return;
        var success = false;
        // The single null entry stands where building nodes would be; there is nothing to tell
        // apart, so the callback ignores its argument.
        var select = new SelectData([null], _ =>
        {
            InstantAffectOnLocation(item, screen.Location);
            success = true;
            return true;
        }, null, () => result?.Invoke(success))
        {
            LootItemDisplay = (item as EffectParams)?.lootItem,
        };
        EffectField.Select(select, result);
    }
}
