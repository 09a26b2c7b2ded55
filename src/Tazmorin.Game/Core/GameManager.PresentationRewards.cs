using System.Numerics;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Core;

// The rewards of a collected item and of a lootbox.
public partial class GameManager
{
    /// <summary>The share of a lootbox's cards that one group may take.</summary>
    public const float LootBoxGrouping = 0.2f;

    /// <summary>One reward for an item collected at a point: now and then a loot card or a ruby, else up to a fifth of the coins held.</summary>
    public void OnCollectItemAffect(Vector3 pos, int? minCoinsCountDisplay = null, float bonusModifier = 1)
    {
        var random = Stage!.Random;
        var r = random.NextDouble();
        if (r < CollectLootChance * bonusModifier)
        {
            AppendGiftItem(pos);
            Pulse(HapticFeedbackType.ImpactHeavy);
            return;
        }
        var rubyChance = CollectRubyChance * (LootManager.EffectsValues.ChanceRubyZombie ?? 1);
        var layer = BasicLayer.Instance;
        if (r < rubyChance * bonusModifier)
        {
            // Without the overlay nothing flies, but nothing found is lost either.
            if (layer != null) layer.GiveAndShowRuby(1, pos, 1, soundOnStart: true);
            else GameSaves.Data.rubies.Value += 1;
            Pulse(HapticFeedbackType.ImpactHeavy);
            return;
        }
        var (amount, icons) = CollectCoins(GameSaves.Data.Coins.Value, random.NextDouble(), bonusModifier, minCoinsCountDisplay);
        if (layer != null) layer.GiveAndShowCoins(amount, pos, icons, soundOnStart: true);
        else GameSaves.Data.Coins.Value += amount;
        Pulse(HapticFeedbackType.ImpactLight);
    }

    /// <summary>The coins and coin icons of a collect for a uniform draw: cubed, so that big shares are rare; never below one coin.</summary>
    public static (double Amount, int Icons) CollectCoins(double coinsHeld, double draw, float bonusModifier, int? minIcons)
    {
        var u = draw * draw * draw;
        var amount = Math.Max(1, coinsHeld * (u * CollectCoinsShare) * bonusModifier);
        var icons = Math.Max((int)Math.Round(u * CollectCoinIcons, MidpointRounding.ToEven), minIcons ?? 1);
        return (amount, icons);
    }

    /// <summary>Opens a generated lootbox on the gift screen, which grants it.</summary>
    public void PushStrategyGiftScreen(bool bigLootbox, Action? onFinish)
    {
        var settings = RemoteConfigManager.ShopItems;
        var cards = bigLootbox ? settings.cardsInBoxBig : settings.cardsInBoxCommon;
        var items = LootManager.GenerateLootBox(cards, LootBoxGrouping, null);
        var navigation = SimpleNavigation.Instance;
        if (navigation != null && navigation.Has<GameGiftScreen>())
        {
            navigation.Push<GameGiftScreen, GameGiftIntent>(new GameGiftIntent(items, onFinish, bigLootbox));
            return;
        }
        // Without the gift screen the box is still the player's: it is granted at once.
        Log.Warning("The gift screen is not in this scene; the lootbox is granted without being shown.");
        foreach (var gift in items) LootManagerStatic.AppendToStorage(gift);
        onFinish?.Invoke();
    }

    static void Pulse(HapticFeedbackType type) => HapticFeedback.Instance?.Trigger(type);
}
