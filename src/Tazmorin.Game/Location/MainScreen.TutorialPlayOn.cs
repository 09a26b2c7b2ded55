using System.Numerics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Tutorial;

namespace Tazmorin.Game.Location;

// Between automation and the first destruction the guide keeps pointing at the next useful thing to press,
// so that a player who reads nothing still grows the town until the mob can be let in.
public sealed partial class MainScreen
{
    /// <summary>The pointer shows, in this order: a plot the player can pay for, a building whose next level the player
    /// can pay for (by way of the upgrade button), and a building with coins to collect; in upgrade mode with nothing left
    /// to pay for, the way out. The step rests once the town has been destroyed for the first time.</summary>
    public void OnTutorialPlayOnSetup(TutorialView view)
    {
        if (TutorialController.IsFinishedWithDump)
        {
            view.OnSkipButton();
            return;
        }
        if (Field == null || Location == null)
        {
            view.SetShown(false);
            return;
        }
        var coins = GameSaves.Data.Coins.Value;
        if (screenState == ScreenState.Upgrade)
        {
            var upgradable = Field.BuildingsViews.FirstOrDefault(v => v.Model is { IsBuilded: true } b && b.UpgradeCost <= coins);
            var target = upgradable?.Node ?? upgradeButton?.Node;
            view.SetShown(target != null);
            if (target != null)
                view.SetPointerPosition(TutorialView.PointerWorldOf(target) + (upgradable != null ? new Vector3(0, TutorialUpgradeLift, 0) : Vector3.Zero), null);
            return;
        }
        if (screenState != ScreenState.Basic)
        {
            view.SetShown(false);
            return;
        }
        var plot = Field.BuildingsViews.FirstOrDefault(static v => v.Model is { IsBuilded: false } && v.IsCanbeenToBuy() && v.IsCanBeenBuildedByLevel());
        if (plot != null)
        {
            view.SetShown(true);
            view.SetPointerPosition(TutorialView.PointerWorldOf(plot.Node) + new Vector3(0, TutorialBuildingLift, 0), null);
            return;
        }
        if (upgradeButton != null && Field.BuildingsViews.Any(v => v.Model is { IsBuilded: true } b && b.UpgradeCost <= coins))
        {
            view.SetShown(true);
            view.SetPointerPosition(TutorialView.PointerWorldOf(upgradeButton.Node), null);
            return;
        }
        var ready = Field.BuildingsViews.FirstOrDefault(static v => v.Model is { IsBuilded: true, ProduceCount: > 0, Data.isAutomate: false });
        view.SetShown(ready != null);
        if (ready != null) view.SetPointerPosition(TutorialView.PointerWorldOf(ready.Node) + new Vector3(0, TutorialBuildingLift, 0), null);
    }
}
