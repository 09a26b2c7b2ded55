using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Design.Theme;

/// <summary>The text styles of the theme: headings, body text, captions, amounts and button captions, on colour or on parchment.</summary>
/// <remarks>Each makes a label on a node of its own that shrinks to fit its rectangle, never below the style's smallest size.</remarks>
public static class ThemeLabels
{
    extension(Label)
    {
        /// <summary>A title on parchment.</summary>
        public static Label Heading(string text = "") => Make("Heading", text, TextSizes.Title, TextSizes.TitleMin, TextStyle.OnParchment, wraps: true);

        /// <summary>A title on colour (a ribbon, a banner).</summary>
        public static Label Banner(string text = "") => Make("Banner", text, TextSizes.Title, TextSizes.TitleMin, TextStyle.OnColour, wraps: false);

        /// <summary>Running text on parchment.</summary>
        public static Label Body(string text = "") => Make("Body", text, TextSizes.Body, TextSizes.BodyMin, TextStyle.OnParchmentSecondary, wraps: true);

        /// <summary>A small line on parchment.</summary>
        public static Label Caption(string text = "") => Make("Caption", text, TextSizes.Caption, TextSizes.CaptionMin, TextStyle.OnParchmentSecondary, wraps: true);

        /// <summary>An amount beside its icon, on colour.</summary>
        public static Label Amount(string text = "") => Make("Amount", text, TextSizes.Amount, TextSizes.AmountMin, TextStyle.OnColour, wraps: false);

        /// <summary>The caption of a button, on colour.</summary>
        public static Label ButtonText(string text = "") => Make("Caption", text, TextSizes.Button, TextSizes.ButtonMin, TextStyle.OnColour, wraps: false);
    }

    static Label Make(string name, string text, float size, float min, TextStyle style, bool wraps)
    {
        var node = new Node(name);
        node.EnsureRect().SizeDelta = new Vector2(400, size * 1.4f);
        var label = node.With(new Label
        {
            Text = text,
            FontSize = size,
            AutoSize = true,
            MaxSize = size,
            MinSize = min,
            Wrap = wraps,
            Overflow = TextOverflow.Ellipsis,
            Style = style,
        });
        // Running text spans its column; a one-line caption keeps the width it is given.
        if (wraps) node.With(new LayoutElement { FlexibleWidth = 1 });
        return label;
    }
}
