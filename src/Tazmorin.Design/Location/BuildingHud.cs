/*
 * Builds the small interface pieces that float over a building as loose nodes, which the caller
 * parents and positions. Piece and Text each make a box with one component; Amount and Bar combine
 * such boxes into a plate or a slider. Positions are offsets of a piece's centre from its
 * parent's, with y pointing up, and nothing is kept between calls.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Design.Location;

/// <summary>The small pieces of interface that float over a building: tags, bubbles, badges and bars, in interface pixels.</summary>
public static class BuildingHud
{
    public const float AmountText = 40;
    public const float BadgeText = 34;
    public static readonly Vector2 TagSize = new(256, 92);
    public static readonly Vector2 BubbleSize = new(260, 90);
    public static readonly Vector2 BarSize = new(190, 40);
    public static readonly Vector2 BadgeSize = new(64, 68);

    public static Node Group(string name, float x = 0, float y = 0) => new(name) { LocalPosition = new Vector3(x, y, 0) };

    /// <summary>
    /// A sliced picture fills the whole size, which suits plates and frames of varying width; an
    /// unsliced one keeps its proportions inside it.
    /// </summary>
    public static Node Piece(string name, string art, Vector2 size, Vector2 at, bool sliced = false)
    {
        var node = Ui.Box(name, size);
        node.Rect!.AnchoredPosition = at;
        node.AddComponent(new Image { Art = art, Mode = sliced ? ImageMode.Sliced : ImageMode.Simple, PreserveAspect = !sliced });
        return node;
    }

    /// <summary>
    /// Long text shrinks to no less than 60% of the given size: 40 goes down to 24.
    /// </summary>
    public static Label Text(string name, Vector2 size, Vector2 at, float fontSize = AmountText, TextAlign align = TextAlign.Center, SKColor? colour = null)
    {
        var node = Ui.Box(name, size);
        node.Rect!.AnchoredPosition = at;
        return node.With(new Label
        {
            FontSize = fontSize,
            AutoSize = true,
            MaxSize = fontSize,
            MinSize = fontSize * 0.6f,
            Align = align,
            Bold = true,
            Style = TextStyle.OnColour,
            Color = colour ?? SKColors.White,
        });
    }

    /// <summary>An amount beside its icon on a plate of the given art.</summary>
    public static (Node Node, Label Text) Amount(string name, string plate, string icon, Vector2 size, Vector2 at)
    {
        var node = Piece(name, plate, size, at, sliced: true);
        // The icon is a square 8 less than the plate's height. On a 256 by 92 tag it spans x -130
        // to -46, and the text box -32 to 116.
        node.AddChild(Piece("Icon", icon, new Vector2(size.Y - 8), new Vector2(-size.X / 2 + size.Y / 2 - 6, 2)));
        var text = Text("Amount", new Vector2(size.X - size.Y - 16, size.Y - 16), new Vector2(size.Y / 2 - 4, 2));
        node.AddChild(text.Node);
        return (node, text);
    }

    /// <summary>A bar whose fill is clipped to the shown share, driven by a slider that the pointer passes through.</summary>
    public static Slider Bar(string name, Vector2 size, Vector2 at, string fill = "ui/bar-fill")
    {
        var node = Piece(name, "ui/bar-frame", size, at, sliced: true);
        node.AddComponent(new HitArea { BlocksPointer = false });
        var clip = new Node("Fill");
        clip.EnsureRect().Stretch(6, 5, 6, 5);
        clip.AddComponent(new RectMask());
        var stripes = Ui.Box("Stripes", new Vector2(size.X - 12, size.Y - 10));
        // Pinned by its left edge at the full inner width (178 for a 190 bar), so a narrower clip
        // crops the stripes instead of squeezing them.
        stripes.Rect!.Anchor(new Vector2(0, 0.5f), stripes.Rect.SizeDelta, Vector2.Zero, new Vector2(0, 0.5f));
        stripes.AddComponent(new Image { Art = fill, Mode = ImageMode.Sliced });
        clip.AddChild(stripes);
        node.AddChild(clip);
        return node.With(new Slider { Fill = clip, Interactable = false });
    }
}
