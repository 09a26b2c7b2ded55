using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Design.Theme;

/// <summary>The theme's building blocks: columns and rows, panels and parchment, icons and ribbons, the veil and the dialog frame.</summary>
/// <remarks>Builders take and give components; a part is placed by its node. Sizes are interface pixels.</remarks>
public static class Ui
{
    public const string VeilName = "Veil";
    public const string WindowName = "Window";
    public const float DialogWidth = 900;
    /// <summary>Room inside the dialog frame: its border, plus space under the title ribbon and above the buttons that sit on its lower edge.</summary>
    public static readonly LayoutPadding DialogPadding = new(80, 80, 110, 120);
    /// <summary>How far above the frame's lower edge the footer's centre sits.</summary>
    public const float FooterLift = 6;
    public const float RibbonLift = 8;
    public static readonly Vector2 RibbonSize = new(740, 116);
    public static readonly Vector2 IconSize = new(112, 112);

    /// <summary>Parts one under another, as wide as the column, the column as tall as they need.</summary>
    public static VerticalLayoutGroup Column(float spacing, params Component[] parts) => Column(spacing, Nodes(parts));

    public static VerticalLayoutGroup Column(float spacing, params Node[] parts)
    {
        var node = Box("Column", new Vector2(DialogWidth - DialogPadding.Horizontal, 100));
        node.Add(parts);
        node.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return node.With(new VerticalLayoutGroup { Spacing = spacing, ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
    }

    /// <summary>Parts side by side, centred, the row as wide and tall as they need.</summary>
    public static HorizontalLayoutGroup Row(float spacing, params Component[] parts) => Row(spacing, Nodes(parts));

    public static HorizontalLayoutGroup Row(float spacing, params Node[] parts)
    {
        var node = Box("Row", new Vector2(100, 100));
        node.Add(parts);
        node.With(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        return node.With(new HorizontalLayoutGroup { Spacing = spacing, ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.MiddleCenter });
    }

    /// <summary>A fixed gap in a column or row.</summary>
    public static LayoutElement Space(float size)
    {
        var node = Box("Space", new Vector2(size));
        return node.With(new LayoutElement { MinWidth = size, MinHeight = size, PreferredWidth = size, PreferredHeight = size });
    }

    /// <summary>A violet frame round a parchment sheet.</summary>
    public static Image Panel(Vector2 size) => Sliced("Panel", "ui/panel", size);

    /// <summary>A parchment card for rows and cells; gold for the highlighted one, grey for the locked.</summary>
    public static Image Parchment(Vector2 size, string tone = "") => Sliced("Parchment", tone.Length == 0 ? "ui/parchment" : "ui/parchment-" + tone, size);

    /// <summary>A piece of art at a size, kept in proportion.</summary>
    public static Image Picture(string art, Vector2 size)
    {
        var image = Box("Picture", size).With(new Image { Art = art, PreserveAspect = true });
        image.Node.With(new LayoutElement { PreferredWidth = size.X, PreferredHeight = size.Y, MinWidth = size.X, MinHeight = size.Y });
        return image;
    }

    public static Image Icon(string icon, float size = 112) => Picture(icon.Contains('/') ? icon : "icons/" + icon, new Vector2(size));

    /// <summary>A title band with its caption, which takes the lettering of text on colour; violet, red or teal.</summary>
    public static Image Ribbon(Label caption, string tone = "violet")
    {
        var band = Sliced("Ribbon", "ui/ribbon-" + tone, RibbonSize);
        caption.Style = TextStyle.OnColour;
        caption.Wrap = false;
        caption.Node.Rect!.Stretch(100, 22, 100, 14);
        OutOfLayout(caption.Node);
        band.Node.AddChild(caption.Node);
        return band;
    }

    /// <summary>The dim veil over the whole screen behind a dialog; its button is the tap on the background.</summary>
    public static Button Veil()
    {
        var node = new Node(VeilName);
        node.EnsureRect().Stretch();
        node.With(new Image { Art = "ui/veil" });
        node.With(new GroupOpacity());
        node.With(new OverlayCover());
        return node.With(new Button { ScaleWhenPressed = false });
    }

    /// <summary>The popup frame with a title ribbon on its upper edge, the body inside, and a footer of buttons on its lower edge.</summary>
    /// <returns>The screen's root, spanning the screen: the veil, then the window, animated open and closed.</returns>
    public static Node Dialog(Label? title, Component body, Component? footer = null, Button? close = null, Button? veil = null, float width = DialogWidth)
    {
        var root = new Node("Popup");
        root.EnsureRect().Stretch();
        root.AddChild((veil ?? Veil()).Node);

        var window = Box(WindowName, new Vector2(width, 600));
        window.With(new GroupOpacity());
        window.With(new HitArea());
        var padding = footer == null ? DialogPadding with { Bottom = DialogPadding.Top } : DialogPadding;
        if (title == null) padding = padding with { Top = DialogPadding.Bottom - 30 };
        window.With(new VerticalLayoutGroup { Padding = padding, ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
        window.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        root.AddChild(window);

        var frame = Sliced("Frame", "ui/popup-frame", Vector2.Zero).Node;
        frame.Rect!.Stretch();
        OutOfLayout(frame);
        window.AddChild(frame);
        window.AddChild(body.Node);

        if (title != null)
        {
            var band = Ribbon(title).Node;
            band.Rect!.Anchor(new Vector2(0.5f, 1), RibbonSize, new Vector2(0, RibbonLift), new Vector2(0.5f));
            OutOfLayout(band);
            window.AddChild(band);
        }
        if (footer != null)
        {
            footer.Node.Rect!.Anchor(new Vector2(0.5f, 0), footer.Node.Rect.SizeDelta, new Vector2(0, FooterLift), new Vector2(0.5f));
            OutOfLayout(footer.Node);
            window.AddChild(footer.Node);
        }
        if (close != null)
        {
            close.Node.Rect!.Anchor(new Vector2(1, 1), Buttons.SquareSize, new Vector2(-30, -30), new Vector2(0.5f));
            OutOfLayout(close.Node);
            window.AddChild(close.Node);
        }
        root.With(PopupLife.Animator());
        return root;
    }

    /// <summary>A node with an interface rectangle of a size, centred in its parent.</summary>
    public static Node Box(string name, Vector2 size)
    {
        var node = new Node(name);
        node.EnsureRect().SizeDelta = size;
        return node;
    }

    /// <summary>A one-line text on a box of its own that shrinks to fit the box, from the caption size down to the given size.</summary>
    public static Label FitText(string name, Vector2 size, TextStyle style, float min = FitTextMin, TextAlign? align = null)
    {
        var label = Box(name, size).With(new Label
        {
            FontSize = TextSizes.Caption,
            AutoSize = true,
            MaxSize = TextSizes.Caption,
            MinSize = min,
            Wrap = false,
            Style = style,
        });
        if (align is { } a) label.Align = a;
        return label;
    }

    /// <summary>The smallest a fitted caption shrinks by default.</summary>
    public const float FitTextMin = 16;

    public static Image Sliced(string name, string art, Vector2 size) => Box(name, size).With(new Image { Art = art, Mode = ImageMode.Sliced });

    public static void OutOfLayout(Node node)
    {
        if (node.GetComponent<LayoutElement>() is { } element) element.IgnoreLayout = true;
        else node.With(new LayoutElement { IgnoreLayout = true });
    }

    static Node[] Nodes(Component[] parts)
    {
        var nodes = new Node[parts.Length];
        for (var i = 0; i < parts.Length; i++) nodes[i] = parts[i].Node;
        return nodes;
    }
}
