/*
 * Lists the unlocked building themes, shows the recipe of the selected one and hands it to the map
 * for placing. Refresh rebuilds the entries, settles the selection and calls RefreshSelected,
 * which fills the detail views and decides whether building is possible. Picking an entry runs
 * RefreshSelected alone. OnBuildButton relies on the state left by that method, so whatever
 * changes the selection has to call it.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The catalogue of building themes: pick one, see what its next building takes, and go placing it on the map.</summary>
public sealed class BuildingsScreen : UIScreen<BuildingsIntent>
{
    public const string IndicatorAvaialble = "buildings";
    /// <summary>Shown as it stands.</summary>
    public const string NoResourcesMessage = "Has no all resources!";

    public sealed class BuildingsList : UIList<MapBuildingView, MapBuildingData>;

    public BuildingsList buildingsList = new();
    public MapBuildingView? selectedBuilding;
    public ReceiptView? selectReceipt;
    public UIStatesBool selectBuildingAvailableState = new();
    public MapBuildingData? selected;
    public string? audioOpen = UiSounds.PopupOpen;

    /// <summary>How many themes could be placed now: unlocked, not limited, with the recipe in the inventory.</summary>
    public static int GetBuildingsAvailableCount()
    {
        var count = 0;
        foreach (var theme in MapBuildingConfig.Themes)
        {
            var entry = new MapBuildingData(theme, 0);
            if (!entry.IsLocked && !entry.IsLimited && entry.GetBuildingReceipt().CheckAllInInventory()) count++;
        }
        return count;
    }

    protected override void Prepare()
    {
        selectBuildingAvailableState.SetState(false);
        UiSounds.Play(audioOpen);
    }

    public override void Refresh()
    {
        var entries = new List<MapBuildingData>();
        foreach (var theme in MapBuildingConfig.Themes)
        {
            var entry = new MapBuildingData(theme, 0);
            // Locked themes are left out, but limited ones stay listed although
            // GetBuildingsAvailableCount does not count them.
            if (entry.IsLocked) continue;
            // The loop variable is new on each pass, so each callback keeps its own theme.
            entry.OnClick = () => OnItemSelect(theme);
            entries.Add(entry);
        }
        // Falls back to the first entry only while the detail view has no model, so a later
        // refresh keeps the player's pick. It has to stand before RefreshSelected, which gives
        // that view its model. With no unlocked theme the selection is null.
        if (selectedBuilding?.Model == null) selected = entries.FirstOrDefault();
        buildingsList.SetModeles(entries);
        RefreshSelected();
        // Records the present count as seen, so the indicator's last viewed value matches what
        // this screen has just shown.
        GameManager.Instance?.SetIndicatorLastViewed(IndicatorAvaialble, GetBuildingsAvailableCount());
    }

    public void RefreshSelected()
    {
        if (selected is { } entry)
        {
            selectedBuilding?.SetModel(entry, true);
            var receipt = entry.GetBuildingReceipt();
            selectReceipt?.SetModel(new ReceiptData { receipt = receipt }, true);
            // The build button reads this stored result, so it reflects the inventory as of the
            // last RefreshSelected.
            selectBuildingAvailableState.SetState(receipt.CheckAllInInventory());
        }
        else selectBuildingAvailableState.SetState(false);
        buildingsList.Refresh();
    }

    public void OnItemSelect(MapBuildingConfig theme)
    {
        // Makes an entry of its own, so the selection is not the same object as the list's entry
        // for that theme.
        selected = new MapBuildingData(theme, 0);
        RefreshSelected();
    }

    public void OnBuildButton()
    {
        // Covers both an unaffordable recipe and an empty selection; the popup opens and this
        // screen is not closed.
        if (!selectBuildingAvailableState.Value || selected is not { } entry)
        {
            Navigation?.Push<PopupScreen, PopupContent>(new PopupContent(NoResourcesMessage));
            return;
        }
        // The screen closes before the map enters building mode; the entry is already held in a
        // local and does not depend on the screen's field.
        Close();
        MapStrategyScreen.FindScreen()?.SetBuildingMode(entry);
    }

    public void OnCloseButton() => Close();

    public override void OnAndroidBack() => Close();
}
