using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Map;

/// <summary>A location tile of the island map: the island's marker, a name plate with the level star and progress, the skull price of a locked tile, and its alarms.</summary>
public static class LocationTileTemplate
{
    /// <summary>The markers are drawn at three quarters of their size, as the whole map is.</summary>
    public static readonly Vector2 MarkerSize = new(382, 248);
    public static readonly Vector2 TileSize = new(400, 330);
    public static readonly Vector2 PlateSize = new(390, 76);
    public static readonly Vector2 PriceSize = new(200, 96);
    static readonly Vector2 GainPlateSize = new(210, 64);
    public const float PlateY = -124;
    const float StarSize = 100;
    // The map is shown at three quarters, so names and amounts are lettered large enough to read there.
    const float TitleSize = 40;
    const float TitleMin = 24;
    /// <summary>The name plate and the coins waiting stand larger than their art, so that a town's name reads on the whole island.</summary>
    const float PlateScale = 1.25f;
    const float BarWidth = 270;
    const float BarHeight = 24;
    const float IconBadge = 72;

    public static Template<MapItemView> Tile => Make(PlateScale);

    /// <summary>The same tile for a list of locations, where the tiles stand side by side and the plates keep their drawn size.</summary>
    public static Template<MapItemView> ListTile => Make(1);

    static Template<MapItemView> Make(float plateScale) => new("LocationTile", () =>
    {
        var root = Box("LocationTile", TileSize);
        var press = root.With(new SweetButton { clickSound = UiSounds.Click });

        var marker = Picture("map/isle1-location-open", MarkerSize);
        marker.PreserveAspect = true;
        marker.Node.Rect!.AnchoredPosition = new Vector2(0, 30);
        root.AddChild(marker.Node);
        press.content = marker.Node;
        // The marker and the name plate take the tap; the rest of the tile's box lies over its neighbours.
        marker.Node.AddComponent(new HitArea());

        var plate = Sliced("Plate", "ui/plate", PlateSize).Node;
        plate.Rect!.AnchoredPosition = new Vector2(20, PlateY);
        plate.LocalScale = new Vector3(plateScale, plateScale, 1);
        plate.AddComponent(new HitArea());
        var title = FitText("Title", new Vector2(PlateSize.X - 84, PlateSize.Y - 8), TextStyle.OnColour, TitleMin);
        title.FontSize = title.MaxSize = TitleSize;
        title.Node.Rect!.AnchoredPosition = new Vector2(30, 6);
        plate.AddChild(title.Node);

        var (barNode, gainFill, fill) = Bar();
        barNode.Rect!.AnchoredPosition = new Vector2(24, -PlateSize.Y / 2 - 4);
        plate.AddChild(barNode);

        var star = Icon("star", StarSize).Node;
        star.Rect!.AnchoredPosition = new Vector2(-PlateSize.X / 2 - 4, 0);
        var level = FitText("Level", new Vector2(StarSize - 34, StarSize - 40), TextStyle.OnColour);
        level.FontSize = level.MaxSize = TitleSize;
        level.Node.Rect!.AnchoredPosition = new Vector2(0, -5);
        star.AddChild(level.Node);
        plate.AddChild(star);
        root.AddChild(plate);

        var unlock = Buttons.Wide(ButtonColor.Green, "", "skull", PriceSize);
        unlock.Node.Name = "Unlock";
        unlock.Node.Rect!.AnchoredPosition = new Vector2(0, PlateY + 10);
        var price = Buttons.CaptionOf(unlock)!;
        var glow = Picture("ui/glow", PriceSize * 1.6f).Node;
        glow.Name = "CanUnlock";
        glow.Rect!.AnchoredPosition = unlock.Node.Rect.AnchoredPosition;
        var locked = Box("Locked", TileSize);
        locked.Add(glow, unlock.Node);
        root.AddChild(locked);

        var alarm = Corner("Alarm", "alarm", new Vector2(150, 110));
        var doubled = Corner("Double", "speed", new Vector2(-150, 110));
        // The coins waiting sit on a plate beside their coin, like every amount of the game.
        var gain = Box("Gain", GainPlateSize);
        gain.Rect!.AnchoredPosition = new Vector2(150, 70);
        gain.LocalScale = new Vector3(plateScale, plateScale, 1);
        gain.SetActive(false);
        var gainPlate = Sliced("Plate", "ui/plate", GainPlateSize).Node;
        var coin = Icon("coin", IconBadge).Node;
        coin.Rect!.AnchoredPosition = new Vector2(-GainPlateSize.X / 2, 0);
        var gainText = FitText("GainText", new Vector2(GainPlateSize.X - IconBadge / 2 - 16, GainPlateSize.Y - 8), TextStyle.OnColour);
        gainText.FontSize = gainText.MaxSize = TextSizes.Amount;
        gainText.Node.Rect!.AnchoredPosition = new Vector2(IconBadge / 4, 2);
        gain.Add(gainPlate, coin, gainText.Node);
        root.Add(alarm, doubled, gain);

        var view = new MapItemView
        {
            markerImage = marker,
            titleText = title,
            levelText = level,
            priceUnlockText = price,
            alarmIndicator = alarm,
            doubleIndicator = doubled,
            gainIndicator = gain,
            gainText = gainText,
            progressSlider = fill,
            progressAndGainSlider = gainFill,
            typeState = new UIStates<MapItemView.ItemType>()
                .State(MapItemView.ItemType.NonAvailable)
                .State(MapItemView.ItemType.Locked, locked)
                .State(MapItemView.ItemType.Opened, plate)
                .State(MapItemView.ItemType.Complete, plate),
            unlockAvailableState = (UIStatesBool)new UIStatesBool().State(false).State(true, glow),
        };
        press.Clicked += view.OnButton;
        unlock.Clicked += view.OnUnlockButton;
        return root.With(view);
    });

    static (Node Bar, Image GainFill, Image Fill) Bar()
    {
        var bar = Box("Bar", new Vector2(BarWidth, BarHeight));
        var frame = Sliced("Frame", "ui/bar-frame", Vector2.Zero).Node;
        frame.Rect!.Stretch();
        var gainFill = Box("WithGain", new Vector2(BarWidth - 8, BarHeight - 8)).With(new Image { Art = "ui/bar-fill", Mode = ImageMode.Filled, Color = new SkiaSharp.SKColor(255, 255, 255, 110) });
        var fill = Box("Fill", new Vector2(BarWidth - 8, BarHeight - 8)).With(new Image { Art = "ui/bar-fill-gold", Mode = ImageMode.Filled });
        bar.Add(frame, gainFill.Node, fill.Node);
        return (bar, gainFill, fill);
    }

    static Node Corner(string name, string icon, Vector2 at)
    {
        var badge = Icon(icon, IconBadge).Node;
        badge.Name = name;
        badge.Rect!.AnchoredPosition = at;
        badge.SetActive(false);
        return badge;
    }
}
