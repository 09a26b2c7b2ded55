/*
 * Draws a building the player placed and answers taps on it. RefreshUserUnit picks the view state
 * from the process or the ready product count, then redraws the process line, production line and
 * upgrade badge. The two line methods call Refresh again when the process or count has changed,
 * and store the new value first so the second pass ends. A tap ends a finished process, offers
 * rubies for a running one, collects products or opens the building's screen.
 */
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapUnits;

public sealed partial class UnitView
{
    /// <summary>
    /// Any process, even a finished one awaiting its tap, hides production; without process or
    /// theme the state stays as it was.
    /// </summary>
    void RefreshUserUnit(UnitItem unit)
    {
        if (nameText != null) nameText.Text = "";
        var process = unit.ProcessingState;
        if (process != BoolWithProccess.OFF)
        {
            state.SetState(UnitState.Users_Proccessing);
            if (resultItems.IsConfigured()) resultItems.SetModeles([]);
            RefreshProcessing();
        }
        else if (unit.Config != null)
        {
            var count = unit.ProduceProductsResult;
            var product = unit.GetLevelInfo().product;
            if (resultItems.IsConfigured()) resultItems.SetModeles(count > 0 ? [new GameGiftItem { itemKey = product, Count = count }] : []);
            // The count is already capped at the stock, so equality means full: with a stock of 5,
            // 0 is base, 3 has products, 5 is full.
            state.SetState(count <= 0 ? UnitState.Users_Base : count == unit.GetProduceStock() ? UnitState.Users_ProductFull : UnitState.Users_HasProducts);
            if (nameText != null) nameText.Text = state.Value.ToString();
            if (userProduceImage != null) userProduceImage.Art = LootManager.Instance?.Config?.GetInfo(product)?.Image;
            // With no process this blanks the time label, so the production countdown must be
            // written after it.
            RefreshProcessing();
            RefreshProduceProgression();
            RefreshUpgradeIndicator(false);
        }
        unit.UnitObject?.Refresh();
    }

    /// <summary>The production line: time to the next product and its bar; a change in the ready count redraws the view.</summary>
    public void RefreshProduceProgression()
    {
        if (Model is not { Config: not null } unit) return;
        var progress = unit.ProduceProductsProgressValue;
        // The fraction is the product in the making: progress 2.25 at 40 seconds each fills the
        // bar to 0.25 and shows 30 seconds.
        var f = (float)(progress - Math.Floor(progress));
        if (proccessLeftText != null) proccessLeftText.Text = Helpers.TimeToText((1 - f) * unit.GetProduceTimeout(), true);
        if (productionSlider != null) productionSlider.FillAmount = f;
        var ready = unit.ProduceProductsResult;
        if (ready != lastCountProducts)
        {
            // Stored before Refresh, which comes back into this method; the other order would
            // recurse without end.
            lastCountProducts = ready;
            Refresh();
        }
        unit.UnitObject?.SetProccessingAnimation(unit.ProcessingState == BoolWithProccess.OFF && progress < unit.GetProduceStock());
    }

    /// <summary>The upgrade badge, answered once per theme and level until the map clears the cache.</summary>
    public void RefreshUpgradeIndicator(bool useCache)
    {
        if (upgradeAvailableIndicator == null || Model is not { Config: { } theme } unit) return;
        var key = theme.key + "_" + unit.Data.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A call without the cache still overwrites the shared entry, so other buildings of that
        // theme and level read the newer answer.
        if (!useCache || !upgradeIndicatorsCache.TryGetValue(key, out var available))
        {
            available = unit.Data.Level < theme.levelsInfos.Count - 1 && unit.GetUpgradingReceipt().CheckAllInInventory();
            upgradeIndicatorsCache[key] = available;
        }
        // The process belongs to this one building, so it is tested here and kept out of the
        // shared answer.
        upgradeAvailableIndicator.SetActive(available && unit.ProcessingState == BoolWithProccess.OFF);
    }

    /// <summary>A tap on a player's building: ends a finished process, buys time, opens the building or collects.</summary>
    public void OnUserUnitItemButton()
    {
        if (Model is not { } unit || MapScreen?.TakesTapWhilePlacing() == true) return;
        // During a collecting sweep, a building with nothing ready must not open its screen.
        if (collectProductOnly && !HasProductsReady) return;
        var process = unit.ProcessingState;
        // Progress needs a theme, without which it throws, so other cases count as zero.
        var made = unit.Config != null && process == BoolWithProccess.OFF ? unit.ProduceProductsProgressValue : 0;
        // While the time skip effect is active, only collecting gets through.
        if ((process != BoolWithProccess.OFF || made < 1) && TimeSkipEffectView.IsActive) return;
        switch (process)
        {
            case BoolWithProccess.ON:
                EndUserProcess(unit);
                break;
            case BoolWithProccess.PROCCESS:
                PushFinishByRubyPopup();
                break;
            default:
                if (made < 1) Push<MapUnitScreen, UnitItem>(unit);
                else unit.CollectProduced(this);
                break;
        }
        Refresh();
    }

    void EndUserProcess(UnitItem unit)
    {
        var key = unit.Data.ProduceKey;
        unit.OnEndProccess();
        if (unit.Config is not { } theme || theme.levelsInfos.Count == 0) return;
        // Read after OnEndProccess has changed the level, and held to the last entry: level 3 with
        // three entries gives 2.
        var i = Math.Min(unit.Data.Level, theme.levelsInfos.Count - 1);
        var product = theme.levelsInfos[i].product;
        var info = LootManager.Instance?.Config?.GetInfo(product);
        var title = info?.GetTitle() ?? product;
        var body = GameManager.Instance?.popupIconedContentTemplate?.Instantiate(SimpleNavigation.Instance?.content ?? Node);
        body?.SetModel(new PopupIconedData { icon = info?.Image, title = title }, true);
        var upgraded = key == UnitItem.KeyProccessUpgrading;
        var message = TextsManagerStatic.ToText("NewGlobal/new_product_available") + "\n"
            + TextsManagerStatic.ToText(upgraded ? "NewGlobal/start_new_product_q" : "NewGlobal/start_new_product");
        var popup = new PopupContentContent(message, body?.Node);
        if (upgraded)
        {
            var current = LootManager.Instance?.Config?.GetInfo(unit.GetLevelInfo().product)?.GetTitle() ?? "";
            popup.SetOnConfirm(() =>
            {
                // Until this confirm the selected entry is unchanged, so declining keeps the
                // current product.
                unit.ChangeProductProduce(i);
                Refresh();
            }, () => { });
            popup.noTitle = TextsManagerStatic.ToText("NewGlobal/left_current_product").Replace("%p", current);
        }
        else popup.okTitle = TextsManagerStatic.ToText("NewGlobal/new_product_ok");
        Push<PopupContentScreen, PopupContentContent>(popup);
    }

    /// <summary>Offers to finish the running construction or upgrade for rubies, again while time is left.</summary>
    public void PushFinishByRubyPopup()
    {
        if (Model is not { } unit || unit.ProccessingTimeLeft is not { } left) return;
        var intent = new RubySpendIntent(TextsManagerStatic.ToText("Texts/finish_unit_now"), bought =>
        {
            // No amount means all the time left when the popup opened; moving the start back 30
            // seconds turns 100 left into 70.
            var t = bought ?? left;
            MapSaves.ChangeStorageAndSave(_ =>
            {
                if (unit.Data.ProduceStart is { } start) unit.Data.ProduceStart = start - t;
            });
            Refresh();
            MapScreen?.RefreshUserUnitsOnly();
            // Reads the time afresh; a process already ended gives null, which fails the test and
            // stops the offers.
            if (unit.ProccessingTimeLeft > 0) PushFinishByRubyPopup();
        }, left, showTime: true)
        { eventKey = "unit_finish", isPartTimeSupport = true };
        Push<RubySpendScreen, RubySpendIntent>(intent);
    }
}
