/*
 * Passes BasicLayer the ruby amount and the icon count as separate numbers, so the limit on icons
 * does not limit the grant. The amount is linear in the count: 3 cards of 5 give 15 rubies but 10
 * icons.
 */
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Grants the card's rubies times the cards used, shown as a burst of up to ten rubies.</summary>
public sealed class EffectRuby : InstantLootEffect
{
    public const int MinIcons = 1, MaxIcons = 10, DebugLevels = 8;

    public override float GetValue(IEffectParams item) => item.EffectValue * item.Count;

    /// <summary>
    /// The fraction is dropped before clamping: 0.5 still shows 1 icon and 7.9 shows 7.
    /// </summary>
    public static int Icons(float value) => Math.Clamp((int)value, MinIcons, MaxIcons);

    public override void InstantAffect(IEffectParams item)
    {
        var value = GetValue(item);
        BasicLayer.Instance?.GiveAndShowRuby(value, null, Icons(value), true);
    }

    public override string? GetDescription(IEffectParams item) => EffectTexts.Localized("NewGlobal/effect_ruby", "%v", EffectTexts.Plain(GetValue(item)));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)), DebugLevels);
}
