using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>A lasting boost of the current location: faster, richer, or with more bonuses.</summary>
public sealed class LocationImproveEffect : InstantLootEffect
{
    public const string KeySpeedBoost = "loc_speedboost";
    public const string KeyGainBoost = "loc_gainboost";
    public const string KeyMoreBonuses = "loc_morebonuses";

    /// <summary>Speed levels a speed boost adds; the figures the three descriptions show.</summary>
    public const int SpeedBoostLevels = 2, SpeedShown = 4, GainShown = 5, BonusesShown = 100;

    public override bool isCountAvailable => false;

    public override void InstantAffect(IEffectParams item)
    {
        // Bought away from the town (from the map's shop, say), the boost still goes to the current location:
        // the player has paid for it.
        var screen = MainScreen.ActiveObject;
        var data = screen?.LocationData ?? GameSaves.Data?.GetIsland().GetLocation();
        if (data == null)
        {
            Log.Error("Location not select!");
            return;
        }
        GameSaves.ChangeProducingRules(_ =>
        {
            switch (item.Param)
            {
                case KeySpeedBoost: data.globalSpeedX2 += SpeedBoostLevels; break;
                case KeyGainBoost:
                    data.globalGainX2 += 1;
                    data.globalGainX3 += 1;
                    break;
                case KeyMoreBonuses: data.globalBonuses += 1; break;
            }
        });
        screen?.RefreshUpgradeResume().Forget();
    }

    public override string? GetDescription(IEffectParams item) => item.Param switch
    {
        KeySpeedBoost => TextsManagerStatic.ToText("Names/Effect/locimprove_speedboost").Replace("%", SpeedShown.ToString(System.Globalization.CultureInfo.CurrentCulture), StringComparison.Ordinal),
        KeyGainBoost => TextsManagerStatic.ToText("Names/Effect/locimprove_gainboost").Replace("%", GainShown.ToString(System.Globalization.CultureInfo.CurrentCulture), StringComparison.Ordinal),
        KeyMoreBonuses => EffectTexts.Localized("Names/Effect/locimprove_bonuses", "%v", BonusesShown.ToString(System.Globalization.CultureInfo.CurrentCulture)),
        _ => "",
    };

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.NoDebugInfo;
}
