using System.Numerics;
using Tazmorin.Design.MapUnits;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.MapUnits;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;
using State = Tazmorin.Game.MapUnits.UnitView.UnitState;

namespace Tazmorin.Design.MapBuildings;

/// <summary>The player's buildings on the island map: the building itself, its view with the construction timer and ready products, and the placing cursor.</summary>
public static class PlacingTemplates
{
    /// <summary>The buildings stand a little smaller than drawn, as the map's other pieces do.</summary>
    public const float BuildingScale = 0.75f;
    public const string BuildingViewName = "Building";
    public const string CursorName = "PlacingCursor";
    static readonly Vector2 HitSize = new(220, 260);
    static readonly Vector2 CursorSize = new(200, 100);
    const float TimerY = -60;
    const float BadgeY = 230;
    const float ButtonsX = 190;

    /// <summary>A building on the island map, empty until its theme's picture is given.</summary>
    public static Template<Unit> Building => new("MapBuilding", () =>
    {
        var node = new Node("MapBuilding");
        var picture = node.AddComponent(new SpriteVisual { Scale = BuildingScale, Enabled = false });
        var plot = new Node("Plot");
        var ground = plot.AddComponent(new SpriteVisual { Art = "map/zone-free", Scale = BuildingScale, Enabled = false });
        node.AddChild(plot);
        return node.With(new Unit { Type = Unit.UnitType.Building, buildingSprite = picture, defaultSprite = ground });
    });

    /// <summary>The view over a player's building: the construction timer and the products ready to collect.</summary>
    public static Template<UnitView> View => new("BuildingView", () =>
    {
        var root = Box("BuildingView", HitSize);
        var hit = Box(BuildingViewName, HitSize);
        hit.Rect!.AnchoredPosition = new Vector2(0, HitSize.Y / 2 - 30);
        hit.AddComponent(new HitArea());
        var press = hit.AddComponent(new SweetButton { clickSound = Game.Popups.UiSounds.Click });
        // A press on ready products collects at once and a swipe from it collects the buildings it slides onto.
        var touch = hit.AddComponent(new Game.Input.TouchOrDraggingButton());
        root.AddChild(hit);

        var (timer, left, bar) = Map.MapPlates.Timer("hammer", 70, TimerY);

        var product = Picture("products/population", new Vector2(110));
        product.Node.Name = "Ready";
        product.Node.Rect!.AnchoredPosition = new Vector2(0, BadgeY);
        product.Node.AddComponent(new Bobbing());
        var full = Picture("ui/glow", new Vector2(190)).Node;
        full.Name = "Full";
        full.Rect!.AnchoredPosition = new Vector2(0, BadgeY);
        var upgrade = Icon("upgrade", 80).Node;
        upgrade.Rect!.AnchoredPosition = new Vector2(HitSize.X / 2 - 20, BadgeY - 60);
        upgrade.SetActive(false);

        var face = new Node("Face");
        face.EnsureRect().Stretch();
        face.Add(timer, full, product.Node, upgrade);
        root.AddChild(face);
        press.content = face;

        var view = new UnitView
        {
            touchButton = touch,
            proccessLeftText = left,
            progressSlider = bar,
            userProduceImage = product,
            upgradeAvailableIndicator = upgrade,
            state = (UnitView.UnitTypeStates)new UnitView.UnitTypeStates()
                .State(State.Users_Base)
                .State(State.Users_HasProducts, product.Node)
                .State(State.Users_ProductFull, full, product.Node)
                .State(State.Users_Proccessing),
            proccessingState = (UIStatesBoolWithProccess)new UIStatesBoolWithProccess()
                .State(BoolWithProccess.OFF)
                .State(BoolWithProccess.PROCCESS, timer)
                .State(BoolWithProccess.ON, timer),
        };
        press.Clicked += view.OnButton;
        return root.With(view);
    });

    /// <summary>The placing cursor: a pointer over the chosen cell with a tick to build there and a cross to stop placing.</summary>
    public static MapSelectPlaceView Cursor()
    {
        var root = Box(CursorName, CursorSize);
        var free = Picture("map/zone-free", CursorSize).Node;
        free.Name = "Free";
        var blocked = Picture("map/zone-blocked", CursorSize).Node;
        blocked.Name = "Blocked";
        var hand = Icon("pointer-hand", 110).Node;
        hand.Rect!.AnchoredPosition = new Vector2(0, 150);
        hand.AddComponent(new Bobbing());
        var build = Buttons.Icon("check", ButtonColor.Green);
        build.Node.Name = "PlaceHere";
        build.Node.Rect!.AnchoredPosition = new Vector2(ButtonsX, 40);
        var cantBuild = Buttons.Icon("lock", ButtonColor.Orange);
        cantBuild.Node.Name = "NoPlace";
        cantBuild.Node.Rect!.AnchoredPosition = new Vector2(ButtonsX, 40);
        var close = Buttons.Icon("close", ButtonColor.Red);
        close.Node.Name = "StopPlacing";
        close.Node.Rect!.AnchoredPosition = new Vector2(-ButtonsX, 40);
        root.Add(free, blocked, hand, build.Node, cantBuild.Node, close.Node);
        var view = new MapSelectPlaceView
        {
            availableState = (UIStatesBool)new UIStatesBool().State(false, blocked, cantBuild.Node).State(true, free, build.Node),
        };
        build.Clicked += view.OnBuildButton;
        close.Clicked += view.OnCloseButton;
        return root.With(view);
    }
}
