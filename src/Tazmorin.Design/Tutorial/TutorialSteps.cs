using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Tutorial;
using Step = Tazmorin.Game.Tutorial.Tutorial.Step;
using TutorialStep = Tazmorin.Game.Tutorial.TutorialBase.TutorialStep;

namespace Tazmorin.Design.Tutorial;

/// <summary>The tutorial of each screen: the steps it shows, in the order a new player meets them.</summary>
public static class TutorialSteps
{
    /// <summary>Steps of the screens' own making, not counted as the tutorial's: they only bridge the waits between its steps.</summary>
    public const string CollectForUpgrade = "COLLECT_FOR_UPGRADE", LeaveUpgrade = "UPGRADE_LEAVE", CollectMore = "COLLECT_MORE", PlayOn = "PLAY_ON";
    /// <summary>How far above a bottom-row button the pointer's tip rests, in world units.</summary>
    const float ButtonLift = 0.15f;

    /// <summary>The town's tutorial: greeting, first building, collecting, upgrading, second building, automation and the first destruction.</summary>
    public static Node Town(MainScreen screen, Node upgrade, Node shop, Node destroy) => Holder(
    [
        new() { Name = nameof(Step.DIALOG_KIVRAND_HELLO), AdditionalSetup = screen.OnTutorialDialog },
        new() { Name = nameof(Step.BUILD_FIRST), Message = "Tutorial/build_first", AdditionalSetup = screen.OnTutorialSetup },
        new() { Name = nameof(Step.COLLECT_COINS), Message = "Tutorial/collect_coins", AdditionalSetup = screen.OnTutorialCollectSetup },
        new() { Name = CollectForUpgrade, Message = "Tutorial/collect_more", AdditionalSetup = screen.OnTutorialCollectForUpgradeSetup },
        new() { Name = nameof(Step.UPGRADE), Message = "Tutorial/upgrade", PointerTarget = upgrade, PointerOffset = Lift, AdditionalSetup = screen.OnTutorialUpdateSetup },
        new() { Name = nameof(Step.UPGRADE_RESULT), Message = "Tutorial/upgrade_result", HasOkButton = true },
        new() { Name = nameof(Step.BUILD_SECOND), Message = "Tutorial/build_second", AdditionalSetup = screen.OnTutorialSetup },
        new() { Name = nameof(Step.AUTOMATE), Message = "Tutorial/automate", PointerTarget = shop, PointerOffset = Lift },
        new() { Name = nameof(Step.AUTOMATE_RESULT), Message = "Tutorial/automate_result", HasOkButton = true },
        new() { Name = nameof(Step.DIALOG_KIVRAND_DUMP), AdditionalSetup = screen.OnTutorialDialog },
        new() { Name = nameof(Step.DUMP_CITY), Message = "Tutorial/dump_city", PointerTarget = destroy, PointerOffset = Lift },
        new() { Name = nameof(Step.SHOP_TIME_PROPULSION), Message = "Tutorial/shop_time", PointerTarget = shop, PointerOffset = Lift, Timeout = 2 },
        new() { Name = PlayOn, Message = "Tutorial/play_on", NonSequential = true, RequiredStep = nameof(Step.AUTOMATE_RESULT), AdditionalSetup = screen.OnTutorialPlayOnSetup },
        new() { Name = LeaveUpgrade, Message = "Tutorial/upgrade_leave", NonSequential = true, RequiredStep = nameof(Step.UPGRADE), AdditionalSetup = screen.OnTutorialLeaveUpgradeSetup },
        new() { Name = CollectMore, Message = "Tutorial/collect_more", NonSequential = true, RequiredStep = nameof(Step.COLLECT_COINS), AdditionalSetup = screen.OnTutorialCollectSetup },
    ]);

    /// <summary>The shop's tutorial: the automation row, then a time pack once the player has the rubies for one.</summary>
    public static Node Shop(ShopScreen screen) => Holder(
    [
        new() { Name = nameof(Step.AUTOMATE), Message = "Tutorial/automate_buy", AdditionalSetup = screen.OnTutorialAutomateSetup },
        new() { Name = nameof(Step.AUTOMATE_RESULT), Message = "Tutorial/automate_result", HasOkButton = true },
        new() { Name = nameof(Step.SHOP_TIME_PROPULSION), Message = "Tutorial/shop_time_buy", AdditionalSetup = screen.OnTutorialTimeSetup, NonSequential = true, RequiredStep = nameof(Step.DUMP_CITY) },
    ]);

    /// <summary>The island map's tutorial: where to tap first.</summary>
    public static Node Map(MapStrategyScreen screen) => Holder(
    [
        new() { Name = nameof(Step.ENTER_FIRST_TOWN), Message = "Tutorial/enter_town", AdditionalSetup = screen.OnTutorialFirstTownSetup },
    ]);

    static readonly Vector3 Lift = new(0, ButtonLift, 0);

    // Last among the screen's children, so that the overlay lies over the screen's own buttons.
    static Node Holder(List<TutorialStep> steps)
    {
        var node = new Node("Tutorial");
        node.EnsureRect().Stretch();
        node.AddComponent(new Game.Tutorial.Tutorial { stepsOnScreen = steps });
        return node;
    }
}
