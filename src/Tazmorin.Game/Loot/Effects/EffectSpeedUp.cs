using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Starts the doubled production, or lengthens the running one, by the card's minutes times the cards used.</summary>
public sealed class EffectSpeedUp : InstantLootEffect
{
    /// <summary>The tag of the speed-up indicator the card flies to.</summary>
    public const string PremTarget = "PremTarget";

    public override float GetValue(IEffectParams item) => EffectTime.Seconds(item);

    public override void InstantAffect(IEffectParams item)
    {
        var time = GetValue(item);
        void SpeedUp() => PremiumIndicatorView.SpeedUpForTime(time, true);
        if (item is EffectParams { lootItem: not null } && GameManager.Instance is { } game) game.AppendGiftItemEffect(item, PremTarget, SpeedUp);
        else SpeedUp();
    }

    public override string? GetDescription(IEffectParams item) =>
        EffectTexts.Localized("NewGlobal/effect_speedup", "%v", Helpers.TimeToTextSingle(GetValue(item), Helpers.TimeToTextSingleFormat.Short));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
