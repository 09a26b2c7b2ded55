using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Location;

// The field as the location screen needs it: the building views in index order, bound to their buildings, and their refreshes.
public partial class FieldView : UIView<MainScreen>
{
    /// <summary>The building views in building-index order.</summary>
    public readonly List<BuildingView> buildingItems = [];

    public IEnumerable<BuildingView> BuildingsViews => buildingItems;

    public int GetBuildingsCount() => Model?.Location.Config?.BuildingsCount ?? buildingItems.Count;

    // The views the field's template placed, each bound to the building of its slot.
    protected override void Prepare()
    {
        buildingItems.Clear();
        var builds = Model!.Location.GetBuilds();
        foreach (var view in Node.GetComponentsInChildren<BuildingView>(includeInactive: true))
        {
            if (view.slot < 0 || view.slot >= builds.Count) continue;
            view.SetModel(builds[view.slot], activate: true);
            buildingItems.Add(view);
        }
        buildingItems.Sort(static (a, b) => a.slot.CompareTo(b.slot));
    }

    public override void Refresh()
    {
        foreach (var view in buildingItems) view.Refresh();
    }

    /// <summary>The light refresh of every view, at most every few frames.</summary>
    public void EasyRefresh()
    {
        foreach (var view in buildingItems) view.CheckRefresh();
    }
}
