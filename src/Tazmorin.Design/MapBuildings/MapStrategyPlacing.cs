using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Design.MapBuildings;

/// <summary>What the island map shows for placing buildings: the buildings button with its badge, the placing cursor, and the player's buildings.</summary>
public sealed class MapStrategyPlacing
{
    public const string ButtonName = "Buildings";
    public const string ProduceButtonName = "Production";
    const float ButtonGap = 24;
    const float Margin = 40;
    const float ButtonBottom = 250;

    public required SweetButton Button { get; init; }
    public required SweetButton ProduceButton { get; init; }
    public required CountBadge Badge { get; init; }
    public required MapSelectPlaceView Cursor { get; init; }
    /// <summary>The way into town, put away while placing so that the player stays on the map until placed or cancelled.</summary>
    public Node? TownButton { get; init; }

    /// <summary>Adds the button and the cursor to the map's screen; the button stands apart from the controls a newcomer does not see yet.</summary>
    public static MapStrategyPlacing Add(Node screenRoot)
    {
        var button = Buttons.Icon("hammer", ButtonColor.Orange);
        button.Node.Name = ButtonName;
        button.Node.Rect!.Anchor(new Vector2(1, 0), Buttons.SquareSize, new Vector2(-Margin - Buttons.SquareSize.X / 2, ButtonBottom), new Vector2(0.5f, 0));
        var badge = Badges.Badge();
        badge.Node.Rect!.Anchor(new Vector2(1, 1), Badges.BadgeSize, new Vector2(10, 10), new Vector2(0.5f));
        button.Node.AddChild(badge.Node);
        screenRoot.AddChild(button.Node);
        var produce = Buttons.Icon("hourglass", ButtonColor.Green);
        produce.Node.Name = ProduceButtonName;
        produce.Node.Rect!.Anchor(new Vector2(1, 0), Buttons.SquareSize, new Vector2(-Margin - Buttons.SquareSize.X / 2, ButtonBottom + Buttons.SquareSize.Y + ButtonGap), new Vector2(0.5f, 0));
        screenRoot.AddChild(produce.Node);
        var cursor = PlacingTemplates.Cursor();
        screenRoot.AddChild(cursor.Node);
        var town = screenRoot.Find("Controls")?.Children.FirstOrDefault(static c => c.GetComponent<SweetButton>() != null);
        return new MapStrategyPlacing { Button = button, ProduceButton = produce, Badge = badge, Cursor = cursor, TownButton = town };
    }

    /// <summary>Hands the pieces to the screen; while placing, the button steps aside for the cursor.</summary>
    public void Wire(MapStrategyScreen screen)
    {
        screen.buildingButton = Button.Node;
        screen.produceButton = ProduceButton.Node;
        screen.buildsIndicator = Badge.Node;
        screen.buildsIndicatorText = Badge.countText;
        screen.buildingSelectUI = Cursor;
        screen.attractBuildingButton = () => Game.Widgets.Helpers.Attract(Button);
        Node[] idle = TownButton != null ? [Button.Node, ProduceButton.Node, TownButton] : [Button.Node, ProduceButton.Node];
        screen.buildingMode = (UIStatesBool)new UIStatesBool().State(false, idle).State(true);
        screen.usersUnitsList.itemPattern = PlacingTemplates.View;
        Button.Clicked += screen.OnBuildingsButton;
        ProduceButton.Clicked += screen.OnProduceButton;
    }
}
