using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Debug;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Map;

// The map's shop and inventory buttons with their badges, the chapter medals and the time-skip button.
public partial class MapStrategyScreen
{
    public const string InventoryTrigger = "map";
    public const string RubyShopTrigger = "map_ruby";
    /// <summary>The last-viewed count of the production cycles that the inventory badge compares with.</summary>
    public const string CyclesIndicatorKey = "cycles";

    public Button? inventoryButton;
    /// <summary>Pulses when the offers want the shop noticed.</summary>
    public Button? shopButton;
    /// <summary>The inventory button's badge pair: the count the player has not seen yet, and a quieter mark while anything is there.</summary>
    public Node? shopIndicator;
    public Node? shopUnhiddenIndicator;
    public Node? shopYellowIndicator;
    /// <summary>A free lootbox can be taken; the shop then opens on its ruby tab.</summary>
    public Node? freeGiftsIndicator;
    /// <summary>One cell for every finished chapter.</summary>
    public SimpleList medalsList = new();
    public TimeSkipButtonView? skipTimeButton;

    void PrepareMedals()
    {
        if (!medalsList.IsConfigured()) return;
        var medals = new List<SimpleItemData>();
        for (var i = 0; i < GameSaves.Data.chapter; i++) medals.Add(new SimpleItemData { OnClick = _ => OnMedalButton() });
        medalsList.SetModeles(medals);
    }

    public void OnInventoryButton()
    {
        if (TimeSkipEffectView.IsActive) return;
        Navigation?.Push<ShopScreen, ShopIntent>(new ShopIntent(InventoryTrigger, ShopScreen.Tab.Map));
    }

    public void OnShopButton()
    {
        if (TimeSkipEffectView.IsActive) return;
        var tab = freeGiftsIndicator is { ActiveSelf: true } ? ShopScreen.Tab.RubyShop : ShopScreen.Tab.General;
        Navigation?.Push<ShopScreen, ShopIntent>(new ShopIntent(RubyShopTrigger, tab));
    }

    public void OnMedalButton()
    {
        var message = TextsManagerStatic.ToText("Texts/medal_info").Replace("%s", GameSaves.Data.chapter.ToString(System.Globalization.CultureInfo.CurrentCulture));
        Navigation?.Push<PopupScreen, PopupContent>(new PopupContent(message, TextsManagerStatic.ToText("Texts/medal_info_title")));
    }

    /// <summary>A development aid: the ad test screen.</summary>
    public void OnTestAdButton_TMP() => Navigation?.Push<AdTestScreen>();

    /// <summary>The inventory badge, shared with the location screen: the unseen count lights the badge, anything at all the quieter mark.</summary>
    public static void UpdateInventoryIndicators(Node? indicator, Node? indicatorUnhidden)
    {
        var newMap = RemoteConfigManager.GameTypeNewGlobalMap;
        var available = newMap ? ShopScreen.GetMapItemsAvailableCount() : LootInventorySpecialistExtending.GetReadyCount();
        var viewed = newMap ? GameManager.Instance?.GetIndicatorLastViewed(CyclesIndicatorKey) ?? 0 : 0;
        indicatorUnhidden?.SetActive(available > 0);
        if (indicator == null || viewed < available == indicator.ActiveSelf) return;
        indicator.SetActive(viewed < available);
        if (indicator.ActiveSelf && indicator.GetComponentInParent<Button>() is { } button) Helpers.Attract(button);
    }

    void RefreshShopIndicators()
    {
        if (shopIndicator == null) return;
        UpdateInventoryIndicators(shopIndicator, shopUnhiddenIndicator);
        freeGiftsIndicator?.SetActive(LootManager.IsBoxesAvailable());
    }

    void RefreshShopHighlight()
    {
        if (shopYellowIndicator == null) return;
        var highlight = OffersManager.Instance.IsHighlightShopButton();
        shopYellowIndicator.SetActive(highlight);
        if (highlight && shopButton != null) Helpers.Attract(shopButton);
    }

    void RefreshSkipTimeButton()
    {
        skipTimeButton?.Node.SetActive(RemoteConfigManager.UseTimeSkipButton);
        TimeSkipButtonView.CheckToDisableByRemoteConfig();
    }
}
