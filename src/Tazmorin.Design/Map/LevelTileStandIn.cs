/*
 * Assembles a location's map tile from interface parts and hands them to a MapItemView, which
 * holds the labels, plates and art names to show. The name plate carries the level star, while the
 * price button and the alarm hang directly on the root.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Map;

/// <summary>A plain location tile for the map until the tiles' own look arrives: the name under the marker, the level star, the unlock price and the alarm.</summary>
public static class LevelTileStandIn
{
    /// <summary>Tiles are drawn in the map's art pixels; this lifts their lettering to a readable size on the smaller map.</summary>
    const float LetteringScale = 1.45f;
    /// <summary>
    /// In art pixels: the name plate's 300 becomes 435 after the lettering scale and just fits the
    /// width of 440.
    /// </summary>
    static readonly Vector2 TileSize = new(440, 280);

    /// <summary>
    /// Each read returns a new template, and the active island is looked up when a tile is built,
    /// so tiles made after a change of island take the new island's art.
    /// </summary>
    public static Template<MapItemView> Tile => new("Level tile", () =>
    {
        var art = IslandArt.Of(IslandLayouts.ArtOf(GameSaves.Data.activeIsland));
        var root = new Node("Level tile");
        root.EnsureRect().SizeDelta = TileSize;
        root.AddComponent(new HitArea());
        var button = root.AddComponent(new Button());

        var plate = Ui.Box("Name", new Vector2(300, 62));
        plate.Rect!.AnchoredPosition = new Vector2(0, -150);
        plate.LocalScale = new Vector3(LetteringScale, LetteringScale, 1);
        plate.AddComponent(new Engine.Drawing.Image { Art = "ui/plate", Mode = Engine.Drawing.ImageMode.Sliced });
        var title = Label.Amount();
        title.FontSize = 34;
        title.MaxSize = 34;
        title.Node.Rect!.Stretch(60, 6, 16, 6);
        plate.AddChild(title.Node);
        root.AddChild(plate);

        // The star hangs on the plate and inherits its 1.45 scale; a scale of its own would
        // multiply with that. The price and the alarm are children of the root and therefore set
        // it themselves.
        var star = Ui.Icon("star", 74);
        star.Node.Rect!.AnchoredPosition = new Vector2(-124, 0);
        var level = Label.Amount();
        level.Node.Rect!.Stretch(8, 10, 8, 6);
        star.Node.AddChild(level.Node);
        plate.AddChild(star.Node);

        var price = Buttons.Wide(ButtonColor.Green, "", "icons/skull", new Vector2(230, 100));
        price.Node.Rect!.AnchoredPosition = new Vector2(0, 150);
        price.Node.LocalScale = new Vector3(LetteringScale, LetteringScale, 1);
        root.AddChild(price.Node);

        var alarm = Ui.Icon("alarm", 80);
        alarm.Node.Rect!.AnchoredPosition = new Vector2(150, 150);
        alarm.Node.LocalScale = new Vector3(LetteringScale, LetteringScale, 1);
        root.AddChild(alarm.Node);

        var view = new MapItemView
        {
            titleText = title,
            levelText = level,
            levelPlate = star.Node,
            priceUnlockText = Buttons.CaptionOf(price),
            pricePlate = price.Node,
            alarmIndicator = alarm.Node,
            button = button,
            mainArt = art.LocationOpen,
            finalizedArt = art.LocationFinished,
        };
        // Wired last because the handler belongs to the view, which itself needs the price
        // button's node and caption. The tile's own button is only passed to the view.
        price.Clicked += view.OnUnlockButton;
        return root.With(view);
    });
}
