using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Map;

/// <summary>The plates that the map's towers and buildings share.</summary>
public static class MapPlates
{
    public static readonly Vector2 TimerSize = new(230, 70);
    /// <summary>The plates stand larger than their art: the map is shown at three quarters and its pieces smaller still, and a time must read at a glance.</summary>
    public const float PlateScale = 1.4f;

    /// <summary>A light plate with an icon, the time left and a gold bar under it, centred at a height over its owner.</summary>
    public static (Node Plate, Label Left, Image Bar) Timer(string icon, float iconSize, float y)
    {
        var plate = Sliced("Timer", "ui/plate-light", TimerSize).Node;
        plate.Rect!.AnchoredPosition = new Vector2(0, y);
        plate.LocalScale = new Vector3(PlateScale, PlateScale, 1);
        var picture = Icon(icon, iconSize).Node;
        picture.Rect!.AnchoredPosition = new Vector2(-TimerSize.X / 2 + 8, 2);
        var left = FitText("Left", new Vector2(TimerSize.X - 70, TimerSize.Y - 12), TextStyle.OnParchment, FitTextMin, TextAlign.Center);
        // Lettered as an amount: the map is shown at three quarters.
        left.FontSize = left.MaxSize = TextSizes.AmountMin;
        left.Node.Rect!.AnchoredPosition = new Vector2(22, 2);
        var bar = Box("Bar", new Vector2(TimerSize.X - 60, 14)).With(new Image { Art = "ui/bar-fill-gold", Mode = ImageMode.Filled });
        bar.Node.Rect!.AnchoredPosition = new Vector2(22, -TimerSize.Y / 2 - 4);
        plate.Add(picture, left.Node, bar.Node);
        return (plate, left, bar);
    }
}
