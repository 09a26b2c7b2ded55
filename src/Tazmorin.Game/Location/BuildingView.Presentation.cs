using Tazmorin.Engine.Animation;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Location;

// What the reward presentation reads of a building's view.
public partial class BuildingView : UIView<BuildingItem>
{
    /// <summary>The animator's flag that shows a building working on its own.</summary>
    public const string AutomateFlag = "automate";

    /// <summary>Sets the animator's flags from the building.</summary>
    public void RefreshAnimator()
    {
        if (Model is { } building) GetComponentInChildren<Animator>()?.SetBool(AutomateFlag, building.Data.isAutomate);
    }

    public override void Refresh() => RefreshAnimator();
}
