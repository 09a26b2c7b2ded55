/*
 * Builds the inventory dialog and wires it to an InventoryScreen. The screen object is created
 * first, gets its lists, sections, buttons and merge state while the node tree grows, and joins
 * the finished dialog at the very end. Each list gets a holder node and a cell template and starts
 * without cells, so the layout here has to work for any number of them. The small helpers below
 * make the rows, grids and headed sections that the main template puts together.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Inventory;

/// <summary>The inventory: the three active slots on top, the merge table when it is open, and the scrolling shelves of specialists, items and premium zombies.</summary>
public static class InventoryTemplate
{
    public const string TitleKey = "Texts/inventory_title", ActiveKey = "Texts/inventory_active", MergeHintKey = "Texts/inventory_merge_hint",
        SpecialistsKey = "Texts/inventory_specialists", ItemsKey = "Texts/inventory_items", ZombiesKey = "Texts/inventory_zombies",
        EmptyKey = "Texts/inventory_empty", MergeKey = "Texts/inventory_merge";
    /// <summary>
    /// The height of the visible window onto the shelves, not of their content; what is taller than
    /// this scrolls.
    /// </summary>
    public const float ShelfHeight = 760;
    /// <summary>
    /// Must hold three specialist cards with their gaps: 3 x 230 + 2 x 20 = 730.
    /// </summary>
    public const float ShelfWidth = DialogWidth - 160;
    const float CellGap = 20;
    const int Columns = 3;

    public static Template<InventoryScreen> Screen => new("InventoryScreen", () =>
    {
        var title = Label.Heading(Text(TitleKey, "Inventory"));
        // Not yet on a node. It is attached in the return statement, when its fields below have
        // been set.
        var screen = new InventoryScreen();

        var active = CellRow("ActiveSlots", LootCellTemplates.CellSize.Y);
        screen.activeList.contentHolder = active;
        screen.activeList.itemPattern = LootCellTemplates.Cell;

        var merge = CellRow("MergeSlots", LootCellTemplates.CellSize.Y);
        screen.mergeList.contentHolder = merge;
        screen.mergeList.itemPattern = LootCellTemplates.Cell;
        // The height of 100 is only a start: the size fitter below sets it to what the hint and
        // the slots need.
        var mergeTable = Parchment(new Vector2(ShelfWidth, 100), "gold").Node;
        mergeTable.Name = "MergeTable";
        mergeTable.With(new VerticalLayoutGroup { Padding = new LayoutPadding(20, 20, 18, 24), Spacing = 10, ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
        mergeTable.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        mergeTable.Add(Caption(Text(MergeHintKey, "Pick three alike to merge them")).Node, merge);

        var shelves = Box("Shelves", new Vector2(ShelfWidth, ShelfHeight));
        // Minimum and preferred height are equal, so the dialog keeps its size whether the shelves
        // are empty or full.
        shelves.With(new LayoutElement { MinHeight = ShelfHeight, PreferredHeight = ShelfHeight, FlexibleWidth = 1 });
        // Clips the rows to the window; without it, scrolled cells would be drawn over the rest of
        // the dialog.
        shelves.With(new RectMask());
        var rows = new Node("Rows");
        var rect = rows.EnsureRect();
        // Anchored along the window's top edge with the pivot at the top, so the rows take the
        // full width and grow downwards as the fitter changes their height. A zero SizeDelta means
        // no extra width beyond the anchors.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = Vector2.Zero;
        rows.With(new VerticalLayoutGroup { Spacing = 22, Padding = new LayoutPadding(0, 0, 8, 24), ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = LayoutAlignment.UpperCenter });
        rows.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        shelves.AddChild(rows);
        shelves.With(new ScrollView { Content = rows, Horizontal = false });

        var (specialists, specialistsGrid) = Section("Specialists", Text(SpecialistsKey, "Specialists"), Grid(LootCellTemplates.CardSize));
        var (items, itemsGrid) = Section("Items", Text(ItemsKey, "Items"), Grid(LootCellTemplates.CellSize));
        // Premium zombies are wide rows, so their holder is a plain column and not a grid. It
        // starts empty and is filled through zombiesList.
        var zombiesColumn = Column(16, Array.Empty<Node>()).Node;
        var (zombies, _) = Section("Zombies", Text(ZombiesKey, "Premium zombies"), zombiesColumn);
        var empty = Caption(Text(EmptyKey, "Nothing here yet. Tap zombies, open boxes!"));
        // The empty text sits in the same column as the sections, so it takes the top place when
        // the sections are hidden.
        rows.Add(specialists, items, zombies, empty.Node);
        screen.specialistsList.contentHolder = specialistsGrid;
        screen.specialistsList.itemPattern = LootCellTemplates.SpecialistCard;
        screen.itemsList.contentHolder = itemsGrid;
        screen.itemsList.itemPattern = LootCellTemplates.Cell;
        screen.zombiesList.contentHolder = zombiesColumn;
        screen.zombiesList.itemPattern = LootCellTemplates.ZombieRow;
        // The screen gets the whole section, heading included, apart from the holder its list
        // fills, so a section can be switched without touching its cells.
        screen.specialistsSection = specialists;
        screen.itemsSection = items;
        screen.zombiesSection = zombies;
        screen.emptyText = empty;

        var mergeButton = Buttons.Wide(ButtonColor.Violet, Text(MergeKey, "Merge"), icon: "upgrade");
        mergeButton.Node.Name = "Merge";
        var close = Buttons.Close();
        var veil = Veil();
        screen.mergeButton = mergeButton;
        screen.closeButtons = [close];
        // The on state shows the whole merge table, hint and slots together, and the off state
        // shows nothing. The merge button is in the footer and is not part of this switch.
        screen.mergeState = LootCellTemplates.Switch(mergeTable);

        var body = Column(18, Caption(Text(ActiveKey, "Working now")).Node, active, mergeTable, shelves);
        return Dialog(title, body, Row(0, mergeButton), close, veil).With(screen);
    });

    /// <summary>
    /// Sets minimum and preferred height itself, because a row without cells would otherwise have
    /// no height and the dialog would jump when the first cell arrives.
    /// </summary>
    static Node CellRow(string name, float height)
    {
        var row = Row(CellGap, Array.Empty<Node>()).Node;
        row.Name = name;
        row.With(new LayoutElement { MinHeight = height, PreferredHeight = height });
        return row;
    }

    /// <summary>
    /// Starts one cell high and grows with its content: seven items in three columns make three
    /// rows, and with cells of 280 that is 3 x 280 + 2 x 20 = 880, more than the visible window.
    /// </summary>
    static Node Grid(Vector2 cell)
    {
        var grid = Box("Grid", new Vector2(ShelfWidth, cell.Y));
        grid.With(new GridLayoutGroup { CellSize = cell, Spacing = new Vector2(CellGap), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = Columns, ChildAlignment = LayoutAlignment.UpperCenter });
        grid.With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return grid;
    }

    /// <summary>
    /// Returns the holder it was given next to the new section, so a caller can create the grid
    /// inside the call and still get hold of it.
    /// </summary>
    static (Node Section, Node Holder) Section(string name, string heading, Node holder)
    {
        var label = Label.Heading(heading);
        label.Align = TextAlign.Center;
        label.Wrap = false;
        var section = Column(12, label.Node, holder).Node;
        section.Name = name;
        return (section, holder);
    }

    static Label Caption(string text)
    {
        var label = Label.Caption(text);
        label.Align = TextAlign.Center;
        return label;
    }

    static string Text(string key, string fallback) => TextsManagerStatic.ToText(key, fallback);
}
