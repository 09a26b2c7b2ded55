/*
 * Switches between three building groups and fills one of two lists for the chosen one. Refresh
 * reads the current tab, so a tab change sets the state before refreshing. Whether collecting is
 * offered is derived from the queue views, hence it is worked out again after the lists are filled
 * and after a collection.
 */
using Tazmorin.Game.Map;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>Production by group: every theme's order queue on the production tab, the cycles of a group's themes on the others.</summary>
public sealed class ProduceScreen : UIScreen<ProduceIntent>
{
    /// <summary>
    /// GetGroubByTab casts these numbers straight to MapBuildingConfig.Group, so they have to stay
    /// in step with that enum's values.
    /// </summary>
    public enum Tab
    {
        LivingGroup = 0,
        ProduceGroup = 1,
        BankGroup = 2,
    }

    public sealed class TabStates : UIStates<Tab>;
    public sealed class CyclesList : UIList<ProduceCycleView, ProduceCycleData>;
    public sealed class ProduceList : UIList<ProduceProduceView, ProduceProduceData>;

    public TabStates tab = new();
    public CyclesList cyclesList = new();
    public ProduceList produceList = new();
    public UIStatesBool produceCollectAvailable = new();

    protected override void Prepare()
    {
        tab.SetState(Tab.ProduceGroup);
        produceCollectAvailable.SetState(false);
    }

    public static MapBuildingConfig.Group GetGroubByTab(Tab value) => (MapBuildingConfig.Group)(int)value;

    public override void Refresh()
    {
        if (tab.Value == Tab.ProduceGroup)
        {
            if (produceList.IsConfigured()) produceList.SetModeles(MapBuildingConfig.Themes.Select(static t => new ProduceProduceData { theme = t }));
        }
        else if (cyclesList.IsConfigured()) cyclesList.SetModeles(ProduceCycleData.ForGroup(GetGroubByTab(tab.Value)));
        RefreshCollectAvailable();
    }

    public void OnTabButton(Tab value)
    {
        tab.SetState(value);
        Refresh();
    }

    public void OnCollectAllButton()
    {
        produceCollectAvailable.SetState(false);
        // ToArray takes a snapshot, so the loop does not depend on the view list staying unchanged
        // while a view collects.
        foreach (var view in produceList.Views.ToArray()) view.OnCollectButton(true);
        RefreshCollectAvailable();
    }

    /// <summary>
    /// The tab is tested first because Refresh does not empty the queue list on the other tabs,
    /// where its views may still report something to collect.
    /// </summary>
    public void RefreshCollectAvailable() =>
        produceCollectAvailable.SetState(tab.Value == Tab.ProduceGroup && produceList.Views.Any(static v => v.collectAvailableState.Value));

    public override void OnAndroidBack() => OnCloseButton();

    public void OnCloseButton() => Close();
}
