using System.Numerics;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Tutorial;

namespace Tazmorin.Game.Location;

// The town's handlers of tutorial steps: where the pointer goes and which steps the guide speaks in person.
public sealed partial class MainScreen
{
    public const string KivrandHiText = "Texts/kivrand_hi", KivrandBridgeText = "Texts/kivrand_bridge";
    /// <summary>How far above a building's foot the pointer's tip rests, in world units.</summary>
    public const float TutorialBuildingLift = 0.4f;
    /// <summary>How far above the first building the pointer rests in upgrade mode.</summary>
    public const float TutorialUpgradeLift = 1;

    /// <summary>The building steps: the pointer goes to the first building not yet built.</summary>
    public void OnTutorialSetup(TutorialView view)
    {
        var step = Tutorial.Tutorial.ToStep(view.Model?.Name);
        if (step is not (Tutorial.Tutorial.Step.BUILD_FIRST or Tutorial.Tutorial.Step.BUILD_SECOND) || Field == null) return;
        foreach (var building in Field.BuildingsViews)
        {
            if (building.Model is not { IsBuilded: false }) continue;
            view.SetPointerPosition(TutorialView.PointerWorldOf(building.Node) + new Vector3(0, TutorialBuildingLift, 0), null);
            return;
        }
    }

    /// <summary>The upgrade step: in upgrade mode the pointer goes above the first building, else to the step's own target.</summary>
    public void OnTutorialUpdateSetup(TutorialView view)
    {
        if (screenState == ScreenState.Upgrade && GetBuildingView(0) is { } first)
            view.SetPointerPosition(TutorialView.PointerWorldOf(first.Node) + new Vector3(0, TutorialUpgradeLift, 0), null);
        else if (view.Model is { HasPointer: true } step)
            view.SetPointerPosition(step.PointerPosition, null);
    }

    /// <summary>A step about the first building: the pointer rests on it, wherever the field has put it.</summary>
    public void OnTutorialFirstBuildingSetup(TutorialView view)
    {
        if (GetBuildingView(0) is { } first)
            view.SetPointerPosition(TutorialView.PointerWorldOf(first.Node) + new Vector3(0, TutorialBuildingLift, 0), null);
    }

    /// <summary>Collecting while the next step waits for coins: the pointer shows the first building whenever it has coins to give,
    /// and the step rests once the first town has been destroyed.</summary>
    public void OnTutorialCollectSetup(TutorialView view)
    {
        if (TutorialController.IsFinishedWithDump)
        {
            view.OnSkipButton();
            return;
        }
        var first = GetBuildingView(0);
        var ready = screenState == ScreenState.Basic && first?.Model is { IsBuilded: true, ProduceCount: > 0 };
        view.SetShown(ready);
        if (ready) view.SetPointerPosition(TutorialView.PointerWorldOf(first!.Node) + new Vector3(0, TutorialBuildingLift, 0), null);
    }

    /// <summary>Collecting until the first building's upgrade can be paid.</summary>
    public void OnTutorialCollectForUpgradeSetup(TutorialView view)
    {
        if (GetBuilding(0) is { } first && Core.GameSaves.Data.Coins.Value >= first.UpgradeCost)
        {
            view.OnSkipButton();
            return;
        }
        OnTutorialCollectSetup(view);
    }

    /// <summary>Done with upgrading: the pointer shows the way out of upgrade mode, and the step ends once the town is back in its plain mode.</summary>
    public void OnTutorialLeaveUpgradeSetup(TutorialView view)
    {
        if (screenState != ScreenState.Upgrade)
        {
            view.OnSkipButton();
            return;
        }
        if (upgradeButton != null) view.SetPointerPosition(TutorialView.PointerWorldOf(upgradeButton.Node), null);
    }

    /// <summary>The steps in which the guide speaks in person: his popup in place of the overlay; the step ends when it closes.</summary>
    public void OnTutorialDialog(TutorialView view)
    {
        if (!IsActive() || view.Model is not { } model) return;
        view.HideOverlay();
        var text = Tutorial.Tutorial.ToStep(model.Name) switch
        {
            Tutorial.Tutorial.Step.DIALOG_KIVRAND_DUMP => KivrandBridgeText,
            Tutorial.Tutorial.Step.DIALOG_KIVRAND_HELLO => KivrandHiText,
            _ => null,
        };
        if (text == null)
        {
            Log.Error("No Tutorial with Dialog " + model.Name);
            return;
        }
        var content = new KivrandPopupContent(TextsManagerStatic.ToText(text));
        content.SetOnFinish(() => TutorialController.MarkStepComplete(model.Name));
        Navigation?.Push<KivrandScreen, KivrandPopupContent>(content);
    }
}
