/*
 * Hands GameManager extra seconds for the building that the base class let the player pick.
 * GetTime is the one source of the number, so the time added, the description and the debug text
 * agree.
 */
using System.Globalization;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Adds production time to the picked building: the card's minutes times the cards used.</summary>
public sealed class EffectBuildTime : InstantBuildLootEffect
{
    /// <summary>
    /// A card worth 30 minutes, used twice, gives 30 * 2 * 60 = 3600 seconds.
    /// </summary>
    public float GetTime(IEffectParams item) => EffectTime.Seconds(item);

    public override void InstantAffectOnBuild(IEffectParams item, BuildingView building) =>
        GameManager.Instance?.AppendTimeToBuilding(GetTime(item), building).Forget();

    public override string? GetDescription(IEffectParams item) =>
        FixedEffectTexts.Format("Texts/effect_build_time", "Время для здания <size=140%>{0}</size>.", Helpers.TimeToTextSingle(GetTime(item), Helpers.TimeToTextSingleFormat.Short));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugOpen + GetTime(item).ToString(CultureInfo.InvariantCulture) + " s" + EffectTexts.DebugClose;
}
