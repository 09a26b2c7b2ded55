/*
 * Shows a theme's products and its order queue, and carries an order from choice to inventory.
 * Refresh builds both lists from the save; OnSelectProductClick stores the chosen product,
 * OnAddToOrderButton turns it into an order, and OnCollectButton moves finished orders into the
 * inventory. GetProductInfoByIndex supplies the count and time for both the display and the order,
 * so the two agree. Orders run one after another from a single start time, produceStart, which has
 * to be kept in step whenever the queue is filled or shortened. Each change to the queue goes
 * through MapSaves.ChangeStorageAndSave and is followed by Refresh.
 */
using System.Globalization;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A theme's order queue: pick a product, queue it, wait, and collect what is finished into the inventory.</summary>
/// <remarks>Holds no state: every refresh reads the queue from the save. The queue advances only when collected.</remarks>
public sealed partial class ProduceProduceView : UIView<ProduceProduceData>
{
    /// <summary>Orders that may wait in the queue at once.</summary>
    public const int OrdersMax = 2;
    /// <summary>The queue shows this many places at least.</summary>
    public const int PlacesShown = 2;
    /// <summary>Below this many places the queue shows the plus place.</summary>
    public const int PlacesWithPlus = 5;
    public const string TitleFormat = "Produce by <size=120%>%name</size>";
    public const string AboutFormat = "%val buildings were built.";
    /// <summary>The keys of the title and the count in the texts table; the formats above stand in where a table lacks them.</summary>
    public const string TitleKey = "NewGlobal/produce_by", AboutKey = "NewGlobal/produce_buildings_built";
    public const string CantProduceMessage = "You cant produce this item now. You are need: ...";
    public const string SoonPlacesMessage = "Soon you can add places :)";
    public const string AddNotAvailable = "Add To Order not available now!";
    public const string CollectNotAvailable = "Collect not available now!";

    public int OrderCountBase = PlacesShown;
    public int OrderCountMax = PlacesWithPlus;
    public Label? titleText;
    public Label? aboutText;
    public Label? timeText;
    public ProductList selectProductList = new();
    public ProductList orderProductList = new();
    public Image? themeIcon;
    public UIStatesBool addAvailableState = new();
    public UIStatesBool collectAvailableState = new();
    public AudioHitInfo? audioClick;

    public int OrderCountAvailable => OrdersMax;

    /// <summary>
    /// Needs a Model, and looks the queue up by the theme's key on each read; the lookup may create
    /// it, so even drawing can touch the save.
    /// </summary>
    MapProccessData Process => Model!.Data;

    protected override void Prepare()
    {
        collectAvailableState.SetState(false);
        addAvailableState.SetState(false);
    }

    /// <summary>
    /// Without an explicit power or info, reads them from the island and the theme; index must lie
    /// within levelsInfos unless info is given.
    /// </summary>
    public ProduceInfo GetProductInfoByIndex(int index, int? power = null, MapBuildingConfig.LevelInfo? info = null)
    {
        var theme = Model!.theme;
        var p = power ?? MapSaves.Record.GetIsland().GetProductProducePower(theme.key, index);
        info ??= theme.levelsInfos[index];
        var capacity = info.Product?.GetProductCapacity() ?? 1;
        // Power 7 with capacity 2 makes 3 products per order. The floor of 1 gives a product
        // without power a count to show, while IsAvailable still keeps it from being ordered.
        var count = Math.Max(1, (int)(p / capacity));
        var costs = MapBuildingConfig.config;
        // Time grows with the amount made and shrinks with each step of index: capacity 2, count
        // 3, a base of 10 and a multiplier of 2 give 30 seconds at index 1.
        var time = (float)(capacity * count * costs.produceTimeBase / Math.Pow(costs.produceTimeMultiplier, index));
        return new ProduceInfo { Time = time, Count = count, LevelInfo = info, IsAvailable = p > 0 };
    }

    /// <summary>
    /// Looking at the first order is enough, because orders finish in queue order. Needs a Model.
    /// </summary>
    public bool IsAvailableToCollect()
    {
        var process = Process;
        return process.orders.Count > 0 && process.GetProgressProductInOrder(0) >= 1;
    }

    public override void Refresh()
    {
        if (Model is not { theme: var theme }) return;
        var island = MapSaves.Record.GetIsland();
        var process = Process;
        if (titleText != null) titleText.Text = TextsManagerStatic.ToText(TitleKey, TitleFormat).Replace("%name", theme.Title, StringComparison.Ordinal);
        if (aboutText != null) aboutText.Text = TextsManagerStatic.ToText(AboutKey, AboutFormat).Replace("%val", island.GetProductBuildings(theme.key, 0).ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);
        // Stays blank unless the loop below finds the selected product available.
        if (timeText != null) timeText.Text = "";
        if (themeIcon != null) themeIcon.Art = theme.ImageBase;

        var products = new List<ProduceProductData>();
        var power = 1;
        var selectedPower = 0;
        for (var i = 0; i < theme.levelsInfos.Count; i++)
        {
            // Once a level has no power, no later one can have any.
            power = power == 0 ? 0 : island.GetProductProducePower(theme.key, i);
            var entry = theme.levelsInfos[i];
            var info = GetProductInfoByIndex(i, power, entry);
            var mode = ProduceProductData.Mode.None;
            if (info.IsAvailable)
            {
                // In this list Active means chosen for the next order; in the queue below it means
                // an order partly done.
                mode = i == process.selectedIndex ? ProduceProductData.Mode.Active : ProduceProductData.Mode.Exist;
                if (mode == ProduceProductData.Mode.Active && timeText != null) timeText.Text = Helpers.TimeToText(info.Time, true);
            }
            // Stays 0 when selectedIndex matches no product, which keeps the add button off.
            if (i == process.selectedIndex) selectedPower = power;
            products.Add(new ProduceProductData { mode = mode, item = entry.Product, count = info.Count, index = i, onClick = OnSelectProductClick });
        }
        if (selectProductList.IsConfigured()) selectProductList.SetModeles(products);

        // One order gives two places and a plus, three cells in all; from five places on the plus
        // is gone.
        var places = Math.Max(process.orders.Count, PlacesShown);
        var withPlus = places < PlacesWithPlus;
        var cells = new List<ProduceProductData>();
        for (var i = 0; i < places + (withPlus ? 1 : 0); i++)
        {
            var cell = new ProduceProductData { index = i, onClick = OnOrderProductClick, mapProccessData = process };
            // Index places is reached just when the plus is shown. A place with neither plus nor
            // order keeps the mode a new cell starts with.
            if (i == places) cell.mode = ProduceProductData.Mode.AddElement;
            else if (i < process.orders.Count)
            {
                var order = process.orders[i];
                var progress = process.GetProgressProductInOrder(i);
                cell.item = new LootItem { ItemName = order.productKey ?? "" }.GetInfo();
                cell.count = order.productCount;
                // Progress of 1 or more is finished, anything above 0 is running, and the rest is
                // still waiting its turn.
                cell.mode = progress >= 1 ? ProduceProductData.Mode.Done : progress > 0 ? ProduceProductData.Mode.Active : ProduceProductData.Mode.Exist;
            }
            cells.Add(cell);
        }
        if (orderProductList.IsConfigured()) orderProductList.SetModeles(cells);

        collectAvailableState.SetState(IsAvailableToCollect());
        // The same two conditions are checked again in OnAddToOrderButton, so change them
        // together.
        addAvailableState.SetState(process.orders.Count < OrdersMax && selectedPower > 0);
    }

    public void OnSelectProductClick(ProduceProductData cell)
    {
        // A tap on the product already chosen does nothing.
        switch (cell.mode)
        {
            case ProduceProductData.Mode.None:
                Navigation?.Push<PopupScreen, PopupContent>(new PopupContent(CantProduceMessage));
                break;
            case ProduceProductData.Mode.Exist:
                Click();
                MapSaves.ChangeStorageAndSave(_ => Process.selectedIndex = cell.index);
                Refresh();
                break;
        }
    }

    public void OnOrderProductClick(ProduceProductData cell)
    {
        switch (cell.mode)
        {
            case ProduceProductData.Mode.Done:
                // Collects all the finished orders at the front, not just the tapped one.
                OnCollectButton(false);
                break;
            case ProduceProductData.Mode.AddElement:
                Navigation?.Push<PopupScreen, PopupContent>(new PopupContent(SoonPlacesMessage));
                break;
        }
    }

    public void OnAddToOrderButton()
    {
        var process = Process;
        // Count and time are fixed here and stored in the order, so later changes in power affect
        // new orders alone.
        var info = GetProductInfoByIndex(process.selectedIndex);
        if (process.orders.Count >= OrdersMax || !info.IsAvailable)
        {
            Log.Info(AddNotAvailable);
            return;
        }
        MapSaves.ChangeStorageAndSave(_ =>
        {
            // Tested before the order is added: the clock starts with the first order, and a later
            // one must not restart it for the order already running.
            if (process.orders.Count == 0) process.produceStart = GameSaves.GameTime;
            process.orders.Add(new MapProccessData.OrderItemData { productKey = info.LevelInfo.product, productCount = info.Count, produceTime = info.Time });
        });
        Click();
        Refresh();
    }

    /// <summary>Takes every finished order from the front of the queue into the inventory; the order still running keeps its progress.</summary>
    public void OnCollectButton(bool withoutRefreshParent)
    {
        if (!IsAvailableToCollect())
        {
            Log.Info(CollectNotAvailable);
            return;
        }
        var process = Process;
        var taken = new List<MapProccessData.OrderItemData>();
        // Finished orders are gathered before any is removed, since progress is asked for by place
        // in the queue. The start then moves on by the time of those taken: start 100 and a first
        // order of 30 seconds give 130, so at 145 the next order keeps its 15 seconds. An emptied
        // queue has no start.
        MapSaves.ChangeStorageAndSave(_ =>
        {
            while (taken.Count < process.orders.Count && process.GetProgressProductInOrder(taken.Count) >= 1) taken.Add(process.orders[taken.Count]);
            process.orders.RemoveRange(0, taken.Count);
            if (process.orders.Count == 0) process.produceStart = null;
            else if (process.produceStart is { } start) process.produceStart = start + taken.Sum(static o => (double)o.produceTime);
        });
        // Reads the list filled inside the save change above, so it has to come after it.
        LootSaves.AppendToStorageGroupAndSave(taken.Select(static o => new LootItem { ItemName = o.productKey ?? "", Count = o.productCount }).ToList());
        UiSounds.Play(ProductionSounds.Collect);
        Refresh();
        // Passing true leaves the collect state of the enclosing ProduceScreen untouched.
        if (!withoutRefreshParent) GetComponentInParent<ProduceScreen>()?.RefreshCollectAvailable();
    }

    void Click()
    {
        if (audioClick != null) AudioSourcesManager.Play(audioClick);
        else UiSounds.Play(UiSounds.Click);
    }
}
