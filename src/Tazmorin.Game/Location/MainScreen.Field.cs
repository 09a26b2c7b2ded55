using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Location;

/// <summary>The screen of one location, as far as its building field reaches it: the field, its views and the hooks they call.</summary>
public partial class MainScreen : UIScreenSimple
{
    public enum ScreenState
    {
        Basic = 0,
        Upgrade = 1,
        Select = 2,
    }

    sealed class Active
    {
        public MainScreen? Screen;
    }

    /// <summary>The location screen last prepared; none before the first location was entered.</summary>
    public static MainScreen? ActiveObject
    {
        get => Stage.CurrentOrNone?.Statics.Get<Active>().Screen;
        private set => Stage.Current.Statics.Get<Active>().Screen = value;
    }

    public Template<BuildingView>? buildingPattern;
    public Node? fieldHolder;
    public ScreenState screenState;

    public LocationItem? Location { get; private set; }
    public FieldView? Field { get; private set; }
    public LevelData? LocationData => Location?.Data;

    protected override void Prepare()
    {
        ActiveObject = this;
        SetupLocation(null);
    }

    public override void Refresh() { }

    /// <summary>Seconds between the light refreshes of the field.</summary>
    public const float FieldRefreshSeconds = 0.05f;

    readonly Platform.Utils.UpdateTimeout refreshTimeout = new(FieldRefreshSeconds);

    protected override void OnFrame()
    {
        if (Field != null && refreshTimeout.Check) Field.EasyRefresh();
    }

    /// <summary>Builds the given location, or the active island's active location, in place of the field there was.</summary>
    public void SetupLocation(int? locationIndex)
    {
        Field?.Node.Destroy();
        Field = null;
        var index = locationIndex ?? GameSaves.Data.GetIsland().activeLocation;
        Location = new LocationItem(index);
        var template = FieldTemplates.Current?.FieldOf(Location.Island, index);
        if (template == null)
        {
            Log.Error($"Location {index} of island {Location.Island} has no field.");
            return;
        }
        Field = template.Instantiate(fieldHolder ?? Node, active: false);
        Field.SetModel(this, true);
    }

    public BuildingItem? GetBuilding(int index) => GetBuildingView(index)?.Model;

    public BuildingView? GetBuildingView(int index)
    {
        if (Field == null) return null;
        foreach (var view in Field.BuildingsViews)
            if (view.Model?.BuildingIndex == index) return view;
        return null;
    }

    /// <summary>Every building view but the one pressed drops its ruby offer.</summary>
    public void OnClearStateButton(BuildingView exceptView)
    {
        if (Field == null) return;
        foreach (var view in Field.BuildingsViews)
            if (view != exceptView) view.SetRubyUseState(BuildingView.RubyUse.None, 0);
    }

    public void ChangeState(ScreenState state)
    {
        screenState = state;
        if (Field == null) return;
        foreach (var view in Field.BuildingsViews)
        {
            view.SetStateUpgrade(state == ScreenState.Upgrade);
            if (state == ScreenState.Select) view.SetRubyUseState(BuildingView.RubyUse.ProgressFinish, 0);
        }
    }

    /// <summary>The indicator refreshes that follow a paid build step; the indicators belong to the screen's own template.</summary>
    public void RefreshPeriodical(bool initial) { }

    public void RefreshResume() { }

    /// <summary>Called when a building has just been completed.</summary>
    public void OnBuildBuilding(BuildingView building) { }
}
