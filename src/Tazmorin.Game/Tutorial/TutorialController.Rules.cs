/*
 * Works out from the open main screen and the saved game whether a tutorial step is not ready,
 * ready or done. GetStepStatus is the way in: it settles two special steps itself and sends the
 * others through IsDone, then IsReady. Nothing is stored here, so an answer can change between
 * calls. TutorialBase asks when picking a step and keeps a done one as finished, while
 * TutorialView asks repeatedly to know when to close.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;

namespace Tazmorin.Game.Tutorial;

// Whether a step is ready to show or done, judged from the game as it stands.
public sealed partial class TutorialController
{
    public const double CollectCoinsTarget = 5;
    /// <summary>The second building is asked for once the coins pass its price by this factor.</summary>
    public const float BuildSecondPriceFactor = 1.2f;
    public const double AutomateCoins = 50;

    public static StepStatus GetStepStatus(Tutorial.Step step)
    {
        // Must come before the screen check: this step shows on the island map, where no
        // MainScreen is active.
        if (step == Tutorial.Step.ENTER_FIRST_TOWN) return EnteredATown() ? StepStatus.DONE : StepStatus.READY;
        if (MainScreen.ActiveObject is not { } screen) return StepStatus.NOT_READY;
        if (step == Tutorial.Step.DUMP_CITY)
        {
            // Tested before done, so a postponed or unavailable dump reads NOT_READY even when
            // globals is above zero.
            if (!DumpAskDue(screen)) return StepStatus.NOT_READY;
            return GameSaves.Data.globals.Value > 0 ? StepStatus.DONE : StepStatus.READY;
        }
        // Done wins over ready: with 5 coins COLLECT_COINS is over, whatever the first building
        // has produced.
        if (IsDone(step, screen)) return StepStatus.DONE;
        return IsReady(step, screen) ? StepStatus.READY : StepStatus.NOT_READY;
    }

    /// <summary>
    /// A missing building counts as not built. Steps without a test of their own rely on their
    /// stored key.
    /// </summary>
    static bool IsDone(Tutorial.Step step, MainScreen screen) => step switch
    {
        Tutorial.Step.BUILD_FIRST => screen.GetBuilding(0)?.IsBuilded == true,
        Tutorial.Step.COLLECT_COINS => Coins >= CollectCoinsTarget,
        Tutorial.Step.UPGRADE => AnyUpgraded(screen),
        Tutorial.Step.BUILD_SECOND => screen.GetBuilding(1)?.IsBuilded == true,
        Tutorial.Step.AUTOMATE => screen.GetBuilding(0)?.Data.isAutomate == true,
        Tutorial.Step.None => false,
        _ => TutorialBase.CheckStepFinished(step.ToString()),
    };

    /// <summary>
    /// At a price of 100, BUILD_SECOND needs more than 120 coins.
    /// </summary>
    static bool IsReady(Tutorial.Step step, MainScreen screen) => step switch
    {
        Tutorial.Step.COLLECT_COINS => screen.GetBuilding(0)?.ProduceCount is > 0,
        Tutorial.Step.UPGRADE_RESULT => screen.State == MainScreen.ScreenState.Basic,
        Tutorial.Step.BUILD_SECOND => screen.GetBuilding(1) is { } second && Coins > BuildSecondPriceFactor * second.Price,
        Tutorial.Step.AUTOMATE => Coins >= AutomateCoins,
        Tutorial.Step.DIALOG_KIVRAND_DUMP => screen.Location.IsDumpAvailable(false),
        Tutorial.Step.SHOP_TIME_PROPULSION => GameSaves.Data.rubies.Value >= PriceShopTime,
        _ => true,
    };

    static double Coins => GameSaves.Data.Coins.Value;

    static bool AnyUpgraded(MainScreen screen)
    {
        if (screen.Field == null) return false;
        foreach (var view in screen.Field.BuildingsViews)
            if (view.Model is { IsBuilded: true } building && building.Data.upgrade > 0) return true;
        return false;
    }

    /// <summary>
    /// The delay defaults to DateTime.MinValue, so it holds nothing back until a time is stored.
    /// </summary>
    static bool DumpAskDue(MainScreen screen) =>
        DelayDumpAskTime.Value <= Stage.Current.UtcNow && screen.Location.IsDumpLevelUpReady();

    // A town entered in this run, a town destroyed, or any building standing on the island, says the way into town is known.
    static bool EnteredATown()
    {
        if (MainScreen.ActiveObject != null || IsFinishedWithDump) return true;
        foreach (var town in GameSaves.Data.GetIsland().GetAllLocations())
            foreach (var building in town.AllBuilds())
                if (building.isBuilded) return true;
        return false;
    }
}
