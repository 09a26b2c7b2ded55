using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

// The end of an expedition, which a loot card can also start.
public partial class UnitView
{
    public enum ExpeditionResult
    {
        Nothing = 0,
        Normal = 1,
        Big = 2,
    }

    /// <summary>Rolls an expedition's result (the configured chance when none is given), tells it through the guide, then opens its box.</summary>
    public static void ExpeditionResultShow(float? chance = null)
    {
        var config = RemoteConfigManager.Expedition;
        var result = RollExpedition(RemoteConfigManager.GameTypeNewGlobalMap ? 1 : chance ?? config.Chance, config.ChanceOfBigBox, Stage.Current.Random.Value, Stage.Current.Random.Value);
        var key = result switch
        {
            ExpeditionResult.Big => "Texts/unit_result_big",
            ExpeditionResult.Normal => "Texts/unit_result_normal",
            _ => "Texts/unit_result_none",
        };
        var popup = new KivrandPopupContent(TextsManagerStatic.ToText(key));
        popup.SetOnFinish(() =>
        {
            if (result == ExpeditionResult.Nothing) return;
            EventListenerManager.LogLoggedEvent(GameEvents.TowerItem);
            GameManager.Instance?.PushStrategyGiftScreen(result == ExpeditionResult.Big, null);
        });
        if (SimpleNavigation.Instance?.Push<KivrandScreen, KivrandPopupContent>(popup) == null) popup.onFinish?.Invoke();
    }

    /// <summary>The result for two uniform draws: something when the first is within the chance, a big box when the second is within its chance too.</summary>
    public static ExpeditionResult RollExpedition(float chance, float bigChance, float first, float second)
    {
        if (!(chance >= first)) return ExpeditionResult.Nothing;
        return bigChance >= second ? ExpeditionResult.Big : ExpeditionResult.Normal;
    }
}
