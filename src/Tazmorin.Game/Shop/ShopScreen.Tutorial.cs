using Tazmorin.Engine.Scene;
using Tazmorin.Game.Tutorial;

namespace Tazmorin.Game.Shop;

// The shop's handlers of tutorial steps: the pointer leads to the general tab, then to the row the step is about.
public partial class ShopScreen
{
    /// <summary>The time step: the pointer shows the first time pack's buy button.</summary>
    public void OnTutorialTimeSetup(TutorialView view) =>
        PointTutorialAt(view, static row => row.rubyShopItem?.valueTimeByRuby != null);

    /// <summary>The automation step: the pointer shows the first automation row's buy button.</summary>
    public void OnTutorialAutomateSetup(TutorialView view) =>
        PointTutorialAt(view, static row => row.type == ShopItemData.ShopItemType.AUTOMATE_BUILING);

    /// <summary>The time step waits for the player: a ruby tab opened for the first time scrolls to the time packs.</summary>
    static bool TutorialWantsTimePacks() =>
        !TutorialBase.CheckStepFinished(nameof(Tutorial.Tutorial.Step.SHOP_TIME_PROPULSION)) &&
        TutorialController.GetStepStatus(Tutorial.Tutorial.Step.SHOP_TIME_PROPULSION) == TutorialController.StepStatus.READY;

    void PointTutorialAt(TutorialView view, Func<ShopItemData, bool> wanted)
    {
        if (tab.Value != Tab.General && tabGeneral.Exists())
        {
            view.SetPointerPosition(TutorialView.PointerWorldOfCentre(tabGeneral!), null);
            return;
        }
        foreach (var row in list.Views)
        {
            if (row.Model is not { } model || !wanted(model)) continue;
            Node target = row.buyButton.Exists() ? row.buyButton!.Node : row.Node;
            view.SetPointerPosition(TutorialView.PointerWorldOfCentre(target), null);
            return;
        }
    }
}
