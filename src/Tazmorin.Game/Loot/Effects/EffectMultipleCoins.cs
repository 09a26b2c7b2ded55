/*
 * Raises the coins of the active island's locations and saves the result. InstantAffect fixes the
 * value first, then passes Multiply to GameManager as the callback of the card's gift effect, or
 * calls it directly when there is no loot item or no game manager. Multiply works on the save
 * data, so it needs no open location screen.
 */
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Multiplies the coins of every location of the island; what it adds counts as earned.</summary>
public sealed class EffectMultipleCoins : InstantLootEffect
{
    public const string CoinTarget = "CoinTarget";

    /// <summary>
    /// The count scales the multiplier linearly: three cards of 2 give 6, not 2 * 2 * 2 = 8.
    /// </summary>
    public override float GetValue(IEffectParams item) => item.EffectValue * item.Count;

    public override void InstantAffect(IEffectParams item)
    {
        var value = GetValue(item);
        if (item is EffectParams { lootItem: not null } && GameManager.Instance is { } game) game.AppendGiftItemEffect(item, CoinTarget, () => Multiply(value));
        else Multiply(value);
    }

    /// <summary>Every location of the active island gets its coins times the value; the save is written.</summary>
    public static void Multiply(float value)
    {
        foreach (var location in GameSaves.Data.GetIsland().GetAllLocations())
        {
            // Only the difference is added, which keeps the balance and the earned total in step:
            // 100 coins at value 3 give a delta of 200, so coins become 300 and coinsTotal grows
            // by 200.
            var delta = location.coins.Value * (value - 1);
            location.coins.Value += delta;
            location.coinsTotal += delta;
        }
        GameSaves.Save();
        CoinCurrencyDisplayer.ChangeWithDelay(0, 0, PlayCollectEnd).Forget();
    }

    static void PlayCollectEnd()
    {
        if (GameManager.Instance?.audioCollectCoinsEnd is { } sound) AudioSourcesManager.Play(sound);
    }

    public override string? GetDescription(IEffectParams item) =>
        FixedEffectTexts.Format("Texts/effect_multiple_coins", "Умножает твои монеты на <size=140%>{0}</size>.", UtilsHelper.MultRercentageIncreese(GetValue(item)));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
