/*
 * Runs the product choice as a small state machine kept in selectConfigmationProduct and
 * rubyConfirmationProduct. Refresh turns that state, the unit's level and its selected product
 * into cells, and gives each cell OnSelectProductClick as its handler. A tap changes the state
 * there and ends in Refresh, which rebuilds the cells. A second tap on another product leads to
 * ChangeProductProduce, and one on the product in hand leads to FinishProduce and the ruby screen.
 * At most one of the two confirmations is pending at a time.
 */
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The craft tab of a player's building: switch the product with a confirming second tap, or finish the one in hand for rubies.</summary>
public sealed class MapUnitProduceView : UIView<UnitItem>
{
    public const string FinishMessage = "Finish produce now?";
    public const string FinishEventKey = "unit_produce_finish";
    public const int NoConfirmation = -1;

    public MapUnitProduceProductList productsList = new();
    public LayoutMovableRefresher? productsRefresher;
    public Label? levelText;
    public ColorAdaptive? levelColorize;
    public Label? selectDescriptionText;
    /// <summary>The product awaiting a confirming tap; <see cref="NoConfirmation"/> for none.</summary>
    public int selectConfigmationProduct = NoConfirmation;
    /// <summary>The product in hand awaits the ruby confirmation.</summary>
    public bool rubyConfirmationProduct;
    public AudioHitInfo? audioClick;

    public override void Refresh()
    {
        if (Model is not { Config: { } theme } unit) return;
        if (levelText != null) GameManager.Instance?.SetupLevelLabel(unit.Data.Level, levelText, levelColorize);
        var level = unit.Data.Level;
        var selected = unit.Data.selectedIndex;
        var c = selectConfigmationProduct;
        var cells = new List<MapUnitProduceProductData>();
        for (var i = 0; i < theme.levelsInfos.Count; i++)
        {
            var mode = MapUnitProduceProductData.Mode.Based;
            // The order of the tests matters: level 2 opens products 0 to 2 and locks the rest.
            // While another product awaits confirmation, the one in hand drops to Based, so the
            // two are not both enlarged.
            if (i > level) mode = MapUnitProduceProductData.Mode.Unavailable;
            else if (i == c) mode = MapUnitProduceProductData.Mode.ConfirmationSelect;
            else if (c == NoConfirmation && i == selected)
                mode = rubyConfirmationProduct ? MapUnitProduceProductData.Mode.ConfirmationTemporyRuby : MapUnitProduceProductData.Mode.Selected;
            cells.Add(new MapUnitProduceProductData { mode = mode, item = theme.levelsInfos[i].Product, index = i, unitItem = unit, onClick = OnSelectProductClick });
        }
        if (productsList.IsConfigured()) productsList.SetModeles(cells);
        if (selectDescriptionText != null)
        {
            // Describes the product awaiting confirmation, else the one in hand; an index outside
            // the list gives an empty text.
            var index = c == NoConfirmation ? selected : c;
            selectDescriptionText.Text = index >= 0 && index < theme.levelsInfos.Count ? LootManager.GetDescriptionEffectsByProduct(theme.levelsInfos[index].product) : "";
        }
    }

    public void OnSelectProductClick(MapUnitProduceProductData cell)
    {
        if (Model is not { } unit) return;
        if (cell.index == unit.Data.selectedIndex)
        {
            // With another product pending, a tap on the one in hand just cancels that choice; it
            // takes a further tap to ask for rubies and one more to open the ruby screen.
            if (selectConfigmationProduct != NoConfirmation) selectConfigmationProduct = NoConfirmation;
            else if (cell.mode == MapUnitProduceProductData.Mode.ConfirmationTemporyRuby) FinishProduce();
            else rubyConfirmationProduct = true;
        }
        else
        {
            // Any tap on another product, even an unavailable one, drops the ruby confirmation.
            rubyConfirmationProduct = false;
            if (cell.index == selectConfigmationProduct)
            {
                // The Refresh inside this call still sees the pending choice and draws it as
                // confirming; the one at the end of the method, after the reset, draws it as
                // selected.
                ChangeProductProduce(cell.index);
                selectConfigmationProduct = NoConfirmation;
                UiSounds.Play(ProductionSounds.Switch);
            }
            else if (cell.mode != MapUnitProduceProductData.Mode.Unavailable) selectConfigmationProduct = cell.index;
        }
        if (audioClick != null) AudioSourcesManager.Play(audioClick);
        else UiSounds.Play(UiSounds.Click);
        Refresh();
    }

    /// <summary>Offers the rest of the product in hand for rubies; a paid part moves the production clock by that much.</summary>
    public void FinishProduce()
    {
        if (Model is not { } unit) return;
        var timeLeft = MapUnitProduceProductView.RestOfRunning(unit);
        var intent = new RubySpendIntent(FinishMessage, bought =>
        {
            // A null amount means the whole rest, as measured when the screen was opened. Moving
            // timeCollect back by t makes the production look t seconds older.
            var t = bought ?? timeLeft;
            MapSaves.ChangeStorageAndSave(_ => unit.Data.timeCollect -= t);
        }, timeLeft, showTime: true, onFinnaly: () =>
        {
            rubyConfirmationProduct = false;
            // The tab may have been closed while the ruby screen was up, so a destroyed view is
            // not redrawn.
            if (!IsDestroyed) Refresh();
        })
        { eventKey = FinishEventKey, isPartTimeSupport = true };
        Navigation?.Push<RubySpendScreen, RubySpendIntent>(intent);
    }

    public void ChangeProductProduce(int index)
    {
        Model?.ChangeProductProduce(index);
        Refresh();
    }
}
