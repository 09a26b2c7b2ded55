using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Game.Loot;

// Granting bought and won items one by one, each with its own way onto the screen.
public sealed partial class LootManager
{
    /// <summary>Milliseconds between two granted items, and before a box opens.</summary>
    public const int GrantSpacingMs = 200;

    /// <summary>Units between the items along the screen's width.</summary>
    public const float ItemSpacing = 0.75f;

    /// <summary>Coin icons of a granted coin item, and the limits of ruby icons (a quarter of the count).</summary>
    public const int GrantCoinIcons = 7, MinGrantRubyIcons = 1, MaxGrantRubyIcons = 5;

    /// <summary>The tag crowns fly to.</summary>
    public const string CrownTarget = "CrownTarget";

    /// <summary>Shows and grants the items 200 ms apart, spread around the source (two units below the centre by default).</summary>
    /// <remarks>The whole list is owed until its last item is on its way, so quitting midway still grants the rest.</remarks>
    public static async Task ShowAndAppendBuyedItems(List<GameGiftItem> items, bool? showAsBox = null, bool noSound = false, Vector3? sourcePosition = null)
    {
        using var owed = Stage.Current.Owe($"{items.Count} bought items");
        HapticFeedback.Instance?.Trigger(HapticFeedbackType.ImpactHeavy);
        var origin = sourcePosition ?? BasicLayer.DefaultRewardPosition;
        for (var i = 0; i < items.Count; i++)
        {
            var gift = items[i];
            var position = SpreadPosition(origin, i, items.Count);
            await Grant(gift, position, noSound);
            await Waits.Delay(GrantSpacingMs);
        }
    }

    /// <summary>The place of item i of n around the origin.</summary>
    public static Vector3 SpreadPosition(Vector3 origin, int index, int count) => origin + Vector3.UnitX * ItemSpacing * (index - (count - 1) / 2f);

    static async Task Grant(GameGiftItem gift, Vector3 position, bool noSound)
    {
        var catalogue = Instance?.Config;
        var layer = BasicLayer.Instance;
        var game = GameManager.Instance;
        var key = gift.itemKey;
        if (catalogue == null || layer == null || game == null)
        {
            LootManagerStatic.AppendToStorage(gift);
            return;
        }
        if (key == catalogue.specialRuby.Name) layer.GiveAndShowRuby(gift.Count, position, Math.Clamp(gift.Count / 4, MinGrantRubyIcons, MaxGrantRubyIcons), true);
        else if (key == catalogue.specialCoin.Name) layer.GiveAndShowCoins(gift.Count, position, GrantCoinIcons, true);
        else if (key == catalogue.specialScull.Name) layer.GiveAndShowSculls(gift.Count, position);
        else if (key == catalogue.specialBox.Name)
        {
            await Waits.Delay(GrantSpacingMs);
            game.PushStrategyGiftScreen(false, null);
        }
        else if (key == catalogue.specialNoAdNonConsumable.Name)
        {
            LootManagerStatic.AppendToStorage(gift);
            game.ShowChangingItem(gift, null, false).Forget();
        }
        else if (catalogue.GetInfo(key) is { effectType: LootItemConfig.EffectType.Immidiatly }) gift.GetItem().UsageEffect(null, false, position);
        else game.AppendGiftItem(position, gift.GetItem(), noSound, null, true, key == catalogue.specialCrown.Name ? CrownTarget : null);
    }
}
