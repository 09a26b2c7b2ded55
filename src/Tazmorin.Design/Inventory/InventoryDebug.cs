using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Inventory;

/// <summary>The debug panel's way to the screens no flow opens yet: the inventory, an offer dialog with a sample pack, and the subscription.</summary>
/// <remarks>The captions are for the team and stay in English.</remarks>
public static class InventoryDebug
{
    public const string SamplePackName = "Zombie Feast";
    public const float SampleProfit = 1.5f;
    const float CaptionMinSize = 22;

    public static Node Row(Vector2 size, float gap)
    {
        var inventory = Settings.DebugTemplates.Cheat("Inventory", ButtonColor.Violet, size, OpenInventory, CaptionMinSize);
        var offer = Settings.DebugTemplates.Cheat("Offer", ButtonColor.Gold, size, OpenOffer, CaptionMinSize);
        var subscribe = Settings.DebugTemplates.Cheat("Subscribe", ButtonColor.Orange, size, OpenSubscribe, CaptionMinSize);
        return Ui.Row(gap, inventory, offer, subscribe).Node;
    }

    public static void OpenInventory() => SimpleNavigation.Instance?.Push<InventoryScreen, InventoryIntent>(new InventoryIntent());

    public static void OpenSubscribe() => SimpleNavigation.Instance?.Push<SubscribeScreen, Game.Popups.PopupContent>(new Game.Popups.PopupContent());

    public static void OpenOffer() => SimpleNavigation.Instance?.Push<OfferScreen, OfferIntent>(new OfferIntent { Data = new ShopItemData { rubyShopItem = SamplePack().ToItem(0) } });

    /// <summary>A pack as the offers make them: rubies, specialist cards and time, granted at once.</summary>
    public static ShopConfig.ItemUnivarsalPack SamplePack() => new()
    {
        Name = SamplePackName,
        PriceType = ShopConfig.ItemUnivarsalPack.PriceValueType.IAP,
        offerProfit = SampleProfit,
        Value = [new GameGiftItem { itemKey = "ruby", Count = 120 }, new GameGiftItem { itemKey = "spec_chef", Count = 5 }, new GameGiftItem { itemKey = "skip_1h", Count = 2 }],
    };

}
