using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapUnits;

/// <summary>The upgrade tab of a player's building: what the next level brings, what it takes, and the button that starts it.</summary>
public sealed partial class MapUnitUpgradeView : UIView<UnitItem>
{
    public sealed class UpgradeStates : UIStates<UpgradeType>;

    public MapUnitUpgradeProductList productList = new();
    public Label? levelText;
    public ColorAdaptive? levelColorize;
    public Label? levelNextText;
    public ColorAdaptive? levelNextColorize;
    public ReceiptView? receiptView;
    public UIStatesBool availableUpgradeState = new();
    public UpgradeStates upgradeState = new();

    protected override void Prepare()
    {
        availableUpgradeState.SetState(false);
        upgradeState.SetState(UpgradeType.None);
    }

    public override void Refresh()
    {
        if (Model is not { Config: { } theme } unit) return;
        var t = unit.GetUpgradeType();
        upgradeState.SetState(t);
        var level = unit.Data.Level;
        if (levelText != null) GameManager.Instance?.SetupLevelLabel(level, levelText, levelColorize);
        if (levelNextText != null) GameManager.Instance?.SetupLevelLabel(level + 1, levelNextText, levelNextColorize);
        if (t != UpgradeType.None)
        {
            var receipt = unit.GetUpgradingReceipt();
            receiptView?.SetModel(new ReceiptData { receipt = receipt }, true);
            availableUpgradeState.SetState(receipt.CheckAllInInventory());
        }
        var rows = new List<MapUnitUpgradeProductData> { MapUnitUpgradeProductData.Of(unit, MapUnitUpgradeProductData.Type.Performance) };
        for (var i = 0; i < theme.levelsInfos.Count && i < level + 1; i++)
            rows.Add(MapUnitUpgradeProductData.Stock(unit, theme.levelsInfos[i].Product, i));
        foreach (var row in rows) row.upgradeType = t;
        if (productList.IsConfigured()) productList.SetModeles(rows);
    }

    /// <summary>Whether an upgrade is offered and its whole receipt is in the inventory.</summary>
    public bool CanUpgrade() => Model is { } unit && unit.GetUpgradeType() != UpgradeType.None && unit.GetUpgradingReceipt().CheckAllInInventory();

    /// <summary>Collects what the building made, closes its screen and starts the upgrade, taking its receipt once.</summary>
    public void OnUpgradeButton()
    {
        if (Model is not { } unit || !availableUpgradeState.Value || upgradeState.Value == UpgradeType.None) return;
        if (receiptView?.Model is not { receipt: var receipt }) return;
        // One start per shown receipt: a second press on the closing screen finds the state off.
        availableUpgradeState.SetState(false);
        unit.CollectProduced(null);
        GetComponentInParent<MapUnitScreen>()?.Close();
        var key = upgradeState.Value == UpgradeType.Level ? UnitItem.KeyProccessUpgrading : UnitItem.KeyProccessUpgradingSublevel;
        unit.OnStartPoccess(key, receipt, false);
        UiSounds.Play(ProductionSounds.Upgrade);
        MapStrategyScreen.FindScreen()?.RefreshUserUnitsOnly();
    }
}
