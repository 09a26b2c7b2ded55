using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Skips game time: the card's minutes times the cards used, back on the main screen.</summary>
public sealed class EffectSkipTime : InstantLootEffect
{
    /// <summary>The parameter that makes the card's picture fly before the skip.</summary>
    public const string FlyAnimParam = "flyanim";

    public override float GetValue(IEffectParams item) => EffectTime.Seconds(item);

    public override void InstantAffect(IEffectParams item) => DoOnMainScreen(() =>
    {
        var time = GetValue(item);
        void Skip() => BasicLayer.Instance?.SkipTime(time).Forget();
        if (item is EffectParams { Param: FlyAnimParam, lootItem: not null } && GameManager.Instance is { } game) game.AppendGiftItemEffect(item, "", Skip);
        else Skip();
    });

    public override string? GetDescription(IEffectParams item) => EffectTexts.Localized("NewGlobal/effect_skiptime", "%v", Helpers.TimeToText(GetValue(item), true));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
