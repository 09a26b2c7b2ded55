using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Design.Theme;

/// <summary>The theme's buttons: wide captioned sweets in each colour, square icon buttons and the close button.</summary>
/// <remarks>Each answers its <see cref="SweetButton"/>; the caption is the label under <see cref="SweetButton.content"/>, found with <see cref="CaptionOf"/>.</remarks>
public static class Buttons
{
    public static readonly Vector2 WideSize = new(380, 150);
    public static readonly Vector2 SquareSize = new(132, 140);
    /// <summary>The icon laid over a captioned button, oversized as sweets want.</summary>
    public const float CaptionIconSize = 84;
    /// <summary>Room kept clear of the lip at the bottom of the art, in SVG units: captions centre on the face above it.</summary>
    const float LipHeight = 10;
    const float SidePadding = 40;

    public static SweetButton Primary(string text = "") => Wide(ButtonColor.Green, text);
    public static SweetButton Green(string text = "") => Wide(ButtonColor.Green, text);
    public static SweetButton Blue(string text = "") => Wide(ButtonColor.Blue, text);
    public static SweetButton Red(string text = "") => Wide(ButtonColor.Red, text);
    public static SweetButton Gold(string text = "") => Wide(ButtonColor.Gold, text);
    public static SweetButton Orange(string text = "") => Wide(ButtonColor.Orange, text);
    public static SweetButton Violet(string text = "") => Wide(ButtonColor.Violet, text);
    public static SweetButton Grey(string text = "") => Wide(ButtonColor.Grey, text);

    /// <summary>A captioned button, with an icon before the caption when one is given.</summary>
    public static SweetButton Wide(ButtonColor color, string text = "", string? icon = null, Vector2? size = null)
    {
        var art = "ui/button-" + Key(color);
        var button = Shell("Button", art, art + "-pressed", size ?? WideSize);
        var row = Ui.Row(12, Array.Empty<Node>());
        row.ChildAlignment = LayoutAlignment.MiddleCenter;
        row.Node.Rect!.Stretch(SidePadding, LipHeight, SidePadding, 0);
        row.Node.GetComponent<ContentSizeFitter>()!.Enabled = false;
        row.Node.SetParent(button.content!);
        if (icon != null) row.Node.AddChild(Ui.Icon(icon, CaptionIconSize).Node);
        var caption = Label.ButtonText(text);
        caption.Node.Name = "Caption";
        caption.Node.Rect!.SizeDelta = new Vector2(size?.X ?? WideSize.X - 2 * SidePadding, TextSizes.Button * 1.3f);
        caption.Node.With(new LayoutElement { FlexibleWidth = 1, MinWidth = 40 });
        row.Node.AddChild(caption.Node);
        return button;
    }

    /// <summary>A square button with a big icon (settings, shop).</summary>
    public static SweetButton Icon(string icon, ButtonColor color = ButtonColor.Blue)
    {
        var art = "ui/square-" + Key(color);
        var button = Shell("IconButton", art, art + "-pressed", SquareSize);
        var picture = Ui.Icon(icon, 96);
        picture.Node.Rect!.AnchoredPosition = new Vector2(0, LipHeight / 2);
        button.content!.AddChild(picture.Node);
        return button;
    }

    /// <summary>The red close button with its cross.</summary>
    public static SweetButton Close() => Shell("Close", "ui/close", "ui/close-pressed", SquareSize);

    /// <summary>The caption label of a captioned button.</summary>
    public static Label? CaptionOf(SweetButton button) => button.Node.Find("Caption")?.GetComponent<Label>();

    static SweetButton Shell(string name, string art, string pressedArt, Vector2 size)
    {
        var node = new Node(name);
        node.EnsureRect().SizeDelta = size;
        var face = node.With(new Image { Art = art, Mode = ImageMode.Sliced });
        node.With(new LayoutElement { PreferredWidth = size.X, PreferredHeight = size.Y, MinWidth = size.X, MinHeight = size.Y });
        var content = new Node("Content");
        content.EnsureRect().Stretch();
        node.AddChild(content);
        return node.With(new SweetButton { face = face, content = content, pressedArt = pressedArt });
    }

    static string Key(ButtonColor color) => color switch
    {
        ButtonColor.Green => "green",
        ButtonColor.Blue => "blue",
        ButtonColor.Red => "red",
        ButtonColor.Gold => "gold",
        ButtonColor.Orange => "orange",
        ButtonColor.Violet => "violet",
        _ => "grey",
    };
}
