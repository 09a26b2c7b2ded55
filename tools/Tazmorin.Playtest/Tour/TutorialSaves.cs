using Tazmorin.Game.Core;
using Step = Tazmorin.Game.Tutorial.Tutorial.Step;

namespace Tazmorin.Playtest.Tour;

/// <summary>Saves partway through the tutorial, for the pictures of its later steps.</summary>
public static class TutorialSaves
{
    /// <summary>Enough coins for the guide to ask for automation.</summary>
    const double AutomateCoins = 80;

    /// <summary>The first two buildings raised and the first one upgraded: the guide's next word is automation.</summary>
    public static PreparedSave Automate { get; } = new("tutorial, automation next", stage =>
    {
        PreparedSaves.FirstBuildingReady.Write!(stage);
        var town = GameSaves.Data.GetIsland(0).GetLocation(0);
        town.GetBuild(0).upgrade = 1;
        var second = town.GetBuild(1);
        second.isBuilded = true;
        second.buildProgress = 3;
        town.coins.Value = AutomateCoins;
        GameSaves.Save();
        PreparedSaves.TutorialPlayed(stage,
            nameof(Step.COLLECT_COINS), Design.Tutorial.TutorialSteps.CollectForUpgrade, nameof(Step.UPGRADE), Design.Tutorial.TutorialSteps.LeaveUpgrade,
            nameof(Step.UPGRADE_RESULT), nameof(Step.BUILD_SECOND));
    });
}
