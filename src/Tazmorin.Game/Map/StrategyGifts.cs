using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

/// <summary>The map's gifts: a common gift box opened on the gift screen, and the skulls that free a stuck player in front of one.</summary>
/// <remarks>The gift screen grants what it shows as it opens; where it is missing, the gifts are granted at once, so nothing is lost.</remarks>
public static class StrategyGifts
{
    /// <summary>Grouping of the cards of the stuck player's box.</summary>
    public const float StuckBoxGrouping = 0.2f;

    /// <summary>Opens a common gift box on the gift screen, then runs the finish action when it closes.</summary>
    public static void GiveLootBox(Action? onFinish)
    {
        if (GameManager.Instance is { } game) game.PushStrategyGiftScreen(false, onFinish);
        else onFinish?.Invoke();
    }

    /// <summary>Adds skulls to the player's and writes the game save.</summary>
    public static void GiveSkulls(double count)
    {
        GameSaves.Data.globals.Value += count;
        GameSaves.Save();
    }

    /// <summary>The skulls a stuck player is missing, in front of a common gift box, on the gift screen.</summary>
    public static void GiveStuckGift(int skulls)
    {
        var skull = LootManager.Instance?.Config?.specialScull.Name;
        if (skull == null)
        {
            GiveSkulls(skulls);
            return;
        }
        var gifts = LootManager.GenerateLootBox(0, StuckBoxGrouping, null);
        gifts.Insert(0, new GameGiftItem { itemKey = skull, Count = skulls });
        var navigation = SimpleNavigation.Instance;
        if (navigation != null && navigation.Has<GameGiftScreen>())
            navigation.Push<GameGiftScreen, GameGiftIntent>(new GameGiftIntent(gifts, null, false));
        else
            foreach (var gift in gifts) LootManagerStatic.AppendToStorage(gift);
    }
}
