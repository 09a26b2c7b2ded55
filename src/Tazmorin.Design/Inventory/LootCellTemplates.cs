using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Inventory;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Inventory;

/// <summary>The loot cells: the square card of an item, the tall card of a specialist, and the wide row of a premium zombie.</summary>
public static class LootCellTemplates
{
    public static readonly Vector2 CellSize = new(212, 280);
    public static readonly Vector2 CardSize = new(230, 316);
    const float LevelWidth = 112, LevelMinSize = 18;
    public static readonly Vector2 ZombieRowSize = new(740, 190);
    static readonly Vector2 PillSize = new(96, 54);
    const float CardBarWidth = 196;
    const float NameMinSize = 18;

    /// <summary>An item on the card of its level: its picture, its name on the band, its count on a pill; a gold glow when it is marked.</summary>
    public static Template<LootItemView> Cell => new("LootCell", () =>
    {
        var (root, view) = Shell("LootCell", CellSize);
        var picture = Picture("loot/card-random", new Vector2(150));
        picture.PreserveAspect = true;
        picture.Node.Rect!.AnchoredPosition = new Vector2(0, 22);
        var title = Label.Caption();
        title.Style = TextStyle.OnColour;
        title.Align = TextAlign.Center;
        title.Wrap = false;
        title.MinSize = NameMinSize;
        title.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(CellSize.X - 28, 44), new Vector2(0, 16), new Vector2(0.5f, 0));
        var (pill, count) = Pill(new Vector2(-4, -4), new Vector2(1, 1));
        root.Add(picture.Node, title.Node, pill);
        view.ItemImage = picture;
        view.ItemText = title;
        view.CountText = count;
        return root.With(view);
    });

    /// <summary>A specialist in the look of the shop: the portrait on its rayed card, how many cards, the name, and the bar to the next level.</summary>
    public static Template<LootItemView> SpecialistCard => new("SpecialistCard", () =>
    {
        var (root, view) = Shell("SpecialistCard", CardSize, framed: true);
        var background = view.BackgroundImage!;
        background.Node.Rect!.Stretch(12, 96, 12, 12);
        var portrait = Picture("characters/portrait-villager", new Vector2(190));
        portrait.PreserveAspect = true;
        portrait.Node.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(190), new Vector2(0, -26), new Vector2(0.5f, 1));
        var (pill, count) = Pill(new Vector2(20, -18), new Vector2(0, 1));
        var level = Label.Caption();
        level.Style = TextStyle.OnColour;
        level.Align = TextAlign.Right;
        level.Wrap = false;
        // The level keeps right of the count's pill; longer words for "level" shrink rather than run under it.
        level.MinSize = LevelMinSize;
        level.Node.Rect!.Anchor(new Vector2(1, 1), new Vector2(LevelWidth, 40), new Vector2(-18, -20), new Vector2(1, 1));
        var name = Label.Caption();
        name.Style = TextStyle.OnParchment;
        name.Align = TextAlign.Center;
        name.Wrap = false;
        name.FontSize = name.MaxSize = TextSizes.Caption + 2;
        name.MinSize = NameMinSize;
        name.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(CardSize.X - 30, 40), new Vector2(0, 56), new Vector2(0.5f, 0));
        var bar = Badges.Bar(CardBarWidth, withText: true);
        bar.Node.Rect!.Anchor(new Vector2(0.5f, 0), new Vector2(CardBarWidth, Badges.BarSize.Y), new Vector2(0, 12), new Vector2(0.5f, 0));
        var slider = bar.Node.With(new Slider { Interactable = false });
        slider.ValueChanged += value => bar.Value = value;
        var ready = Picture("icons/upgrade", new Vector2(64));
        ready.Node.Name = "Ready";
        ready.Node.Rect!.Anchor(new Vector2(1, 0), new Vector2(60), new Vector2(-8, 104), new Vector2(1, 0));
        root.Add(portrait.Node, pill, level.Node, name.Node, bar.Node, ready.Node);
        view.ItemImage = portrait;
        view.CountText = count;
        view.ItemText = name;
        view.LevelText = level;
        view.ProgressText = bar.valueText;
        view.ProgressSlider = slider;
        view.ReadyIndicator = ready.Node;
        return root.With(view);
    });

    /// <summary>A premium zombie as a row: its picture on its card, its name and what it brings to the town, and how many are owned.</summary>
    public static Template<LootItemView> ZombieRow => new("ZombieRow", () =>
    {
        var (root, view) = Shell("ZombieRow", ZombieRowSize, framed: true);
        root.GetComponent<LayoutElement>()!.FlexibleWidth = 1;
        var background = view.BackgroundImage!;
        background.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(140, 166), new Vector2(14, 0), new Vector2(0, 0.5f));
        var picture = Picture("characters/portrait-zombie", new Vector2(128));
        picture.PreserveAspect = true;
        picture.Node.Rect!.Anchor(new Vector2(0, 0.5f), new Vector2(128), new Vector2(20, 6), new Vector2(0, 0.5f));
        var title = Label.Heading();
        title.FontSize = title.MaxSize = TextSizes.Body;
        title.MinSize = TextSizes.Caption;
        title.Wrap = false;
        title.Node.Rect!.Anchor(new Vector2(0, 1), new Vector2(ZombieRowSize.X - 300, 50), new Vector2(176, -22), new Vector2(0, 1));
        var about = Label.Caption();
        about.Node.Rect!.Anchor(new Vector2(0, 0), new Vector2(ZombieRowSize.X - 210, 100), new Vector2(176, 16), new Vector2(0, 0));
        var (pill, count) = Pill(new Vector2(-18, -18), new Vector2(1, 1));
        root.Add(picture.Node, title.Node, about.Node, pill);
        view.ItemImage = picture;
        view.ItemText = title;
        view.DescriptionText = about;
        view.CountText = count;
        return root.With(view);
    });

    /// <summary>The card's body: the tap with its squash and click, the background of its level, the empty look and the marked glow.</summary>
    static (Node Root, LootItemView View) Shell(string name, Vector2 size, bool framed = false)
    {
        var root = framed ? Parchment(size).Node : Box(name, size);
        root.Name = name;
        if (!framed) root.With(new HitArea());
        root.With(new LayoutElement { PreferredWidth = size.X, PreferredHeight = size.Y, MinWidth = size.X, MinHeight = size.Y });
        var glow = Picture("ui/glow", size * 1.25f);
        glow.Color = Palette.Gold.Mid;
        glow.Node.Name = "Marked";
        OutOfLayout(glow.Node);
        var background = Box("Background", size).With(new Image { Art = "loot/card-common" });
        if (!framed) background.Node.Rect!.Stretch();
        var empty = Picture("icons/plus", new Vector2(72));
        empty.Color = Palette.Stone.Mid;
        empty.Node.Name = "Empty";
        root.Add(glow.Node, background.Node, empty.Node);
        var button = root.With(new SweetButton());
        var emptyState = Switch(empty.Node);
        var marked = Switch(glow.Node);
        return (root, new LootItemView { BackgroundImage = background, EmptyState = emptyState, IndicatorState = marked, button = button });
    }

    /// <summary>A switch that shows the objects while on, and those of the other list while off.</summary>
    internal static UIStatesBool Switch(Node? whenOn, Node? whenOff = null)
    {
        var states = new UIStatesBool();
        states.State(false, whenOff);
        states.State(true, whenOn);
        return states;
    }

    static (Node Pill, Label Count) Pill(Vector2 offset, Vector2 corner)
    {
        var pill = Sliced("Count", "ui/count-pill", PillSize);
        pill.Node.Rect!.Anchor(corner, PillSize, offset, corner);
        var count = Label.Amount();
        count.FontSize = count.MaxSize = TextSizes.Caption + 4;
        count.Node.Rect!.Stretch(8, 4, 8, 4);
        count.Align = TextAlign.Center;
        pill.Node.AddChild(count.Node);
        return (pill.Node, count);
    }
}
