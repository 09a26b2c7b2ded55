using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>An effect on the current location, which the player confirms on its field; it reports whether it was confirmed.</summary>
public abstract class InstantLocationLootEffect : LootEffect
{
    public abstract void InstantAffectOnLocation(IEffectParams item, LocationItem location);

    public override void Usage(IEffectParams item, Action<bool>? result) => ConfirmLocation(item, result).Forget();

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    async Task ConfirmLocation(IEffectParams item, Action<bool>? result)
    {
        var navigation = SimpleNavigation.Instance;
        if (navigation == null) return;
        if (MapStrategyScreen.FindScreen() != null)
        {
            await navigation.PopScreensTo<MapStrategyScreen>(true);
            GameManager.Instance?.ShowTip(new TipData(TextsManagerStatic.ToText(InstantBuildLootEffect.SelectLocationKey)), 0);
            result?.Invoke(false);
            return;
        }
        await navigation.PopScreensTo<MainScreen>(true);
        if (navigation.lastScreen is not MainScreen screen) return;
        var success = false;
        var select = new SelectData([null], _ =>
        {
            InstantAffectOnLocation(item, screen.Location);
            success = true;
            return true;
        }, null, () => result?.Invoke(success))
        {
            LootItemDisplay = (item as EffectParams)?.lootItem,
        };
        if (navigation.Push<SelectScreen, SelectData>(select) == null) result?.Invoke(false);
    }
}
