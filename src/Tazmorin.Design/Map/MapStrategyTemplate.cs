/*
 * Assembles the strategy map's screen: banner, progress bar, level star and claim button at the
 * top, and a Controls node for the rest. The nodes are built first, then the MapStrategyScreen
 * receives them, and only after that are its lists, placing controls, side buttons and click
 * handlers connected, because these need the screen object. Names and the map level are read from
 * the saves while the template builds. Island locations, units and transfers are not made here:
 * the screen's lists get templates for them.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Design.Map;

/// <summary>The strategy map screen: the island's name banner with the map level and its bar over the map, and the way into town at the bottom.</summary>
public static class MapStrategyTemplate
{
    /// <summary>Below the overlay's counters at the top of the screen.</summary>
    const float BannerTop = 150;
    /// <summary>
    /// The star and the claim button are placed from this width too, so changing it moves them
    /// along with the bar's ends.
    /// </summary>
    const float BarWidth = 440;
    const float BottomMargin = 40;
    static readonly Vector2 BannerSize = new(720, 130);
    static readonly Vector2 TownButtonSize = new(420, 170);

    public static Template<MapStrategyScreen> Screen => new("MapStrategyScreen", () =>
    {
        var root = new Node("MapStrategyScreen");
        root.EnsureRect().Stretch();

        var title = Label.Banner(IslandName());
        var banner = Ui.Ribbon(title, "violet");
        banner.Node.Rect!.Anchor(new Vector2(0.5f, 1), BannerSize, new Vector2(0, -BannerTop), new Vector2(0.5f, 1));
        root.AddChild(banner.Node);

        var bar = Badges.Bar(BarWidth, "gold", withText: true);
        // The island's progress is read at a glance under its name, so it is lettered as an amount.
        bar.valueText!.FontSize = bar.valueText.MaxSize = TextSizes.AmountMin;
        // The bar's top lies at 150 + 130 + 6 = 286 below the screen's top. Its centre is shifted
        // 40 to the right, so it spans from -180 to 260 around the middle and leaves room for the
        // star.
        bar.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(BarWidth, Badges.BarSize.Y), new Vector2(40, -BannerTop - BannerSize.Y - 6), new Vector2(0.5f, 1));
        root.AddChild(bar.Node);
        var star = Ui.Icon("star", 104);
        // The star's centre is at -230 and its half width 52, so its right edge at -178 just
        // overlaps the bar's left end at -180.
        star.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(104), new Vector2(-BarWidth / 2 - 10, -BannerTop - BannerSize.Y + 26), new Vector2(0.5f, 1));
        // The saved level counts from zero, so 0 is shown as 1. The text is set once, when the
        // screen is built, and this label is not handed to the screen.
        var level = Label.Amount($"{GameSaves.Data.mapLevel + 1}");
        level.Node.Rect!.Stretch(10, 14, 10, 10);
        star.Node.AddChild(level.Node);
        root.AddChild(star.Node);

        var claim = Buttons.Gold(TextsManagerStatic.ToText("Texts/map_level_claim", "Claim"));
        // Centred at 220 + 150 = 370, the button reaches from 240 to 500 and covers the last 20 of
        // the bar. It shows only in the true state of progressDone.
        claim.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(260, 110), new Vector2(BarWidth / 2 + 150, -BannerTop - BannerSize.Y + 20), new Vector2(0.5f, 1));
        root.AddChild(claim.Node);

        // Handed to the screen as uiTransform. The banner, bar, star and claim button are children
        // of the root instead, so what the screen does to the controls does not include them.
        var controls = new Node("Controls");
        controls.EnsureRect().Stretch();
        root.AddChild(controls);
        var town = Buttons.Wide(ButtonColor.Green, TextsManagerStatic.ToText("Texts/to_town", "To town"), "icons/map", TownButtonSize);
        town.Node.Rect!.Anchor(new Vector2(0.5f, 0), TownButtonSize, new Vector2(0, BottomMargin), new Vector2(0.5f, 0));
        controls.AddChild(town.Node);
        controls.AddChild(Challenges.ChallengeTemplates.MapRow());
        controls.AddChild(Challenges.CurrentTaskTemplate.Make());
        // Its nodes join the root here, above the controls, but it can be wired only once the
        // screen exists, further down.
        var placing = MapBuildings.MapStrategyPlacing.Add(root);

        var screen = new MapStrategyScreen
        {
            ignoreAnimator = true,
            uiTransform = controls,
            progressText = bar.valueText,
            showProgress = v => bar.Value = v,
            progressDone = new UIStatesBool { entries = [new() { Key = false }, new() { Key = true, ShowObjects = [claim.Node] }] },
            elements = MapCollectibles.All,
            levelZoneBase = LevelZoneBase,
        };
        screen.levelsList.itemPattern = LocationTileTemplate.Tile;
        screen.unitsList.itemPattern = MapUnits.TowerTemplates.View;
        screen.transfersList.itemPattern = MapBuildings.MapTransferTemplate.Boat;
        placing.Wire(screen);
        MapStrategyButtons.Add(controls, screen);
        claim.Clicked += screen.OnProgressDoneButton;
        // The active location is looked up at the tap, not when the screen is built, so the button
        // follows later changes.
        town.Clicked += () => EnterActiveLocation(screen);
        // Added last, so the tutorial lies over the controls and the placing nodes.
        root.AddChild(Tutorial.TutorialSteps.Map(screen));
        return root.With(screen);
    });

    /// <summary>How far a location's zone reaches before it has any level, in cells.</summary>
    public const float LevelZoneBase = 1.5f;

    static void EnterActiveLocation(MapStrategyScreen screen)
    {
        // Enters the town as a tap on its tile would. Without a view for the active location, the
        // tap does nothing.
        var view = screen.GetMapView(GameSaves.Data.GetIsland().activeLocation);
        if (view != null) screen.OnLevelButton(view);
    }

    /// <summary>
    /// Three names are used in turn: islands 0, 1 and 2 read names 1, 2 and 3, and island 3 reads
    /// name 1 again.
    /// </summary>
    static string IslandName() => TextsManagerStatic.ToText($"Texts/island_name_{GameSaves.Data.activeIsland % 3 + 1}");
}
